/*
 * Asks the player to confirm or cancel a test purchase while the game is suspended. Show keeps the
 * caller's callback and fills in the product; both buttons and the back key then end in Answer,
 * which passes the choice back.
 */
namespace LadleLane.Game;

/// <summary>The test store's till: one product, its price, and the plain fact that nothing is charged.</summary>
public sealed class StoreSheet : ServiceSheet
{
    Label title = null!, price = null!;
    Action<bool> answer = null!;

    public void Show(StoreProduct product, Action<bool> buys)
    {
        // Replaced on each Show, so a choice goes to the latest caller.
        answer = buys;
        title.Term = product.Title;
        price.Text = product.PriceText;
        Enter(suspendGame: true);
    }

    protected override void OnBackKey() => OnCancel();

    protected override void Build(Node root)
    {
        var product = Row(28, Icon("ui/app-icon", 150), title = Text("", Lettering.Heading).Within(400, 130),
            price = Readout(Lettering.Ink(56)).Within(210, 80));
        var sheet = Column(24,
            Text("Test store", new(52, Palette.Slate)).AtMost(800),
            Rule(820),
            product,
            Well(Row(24, Icon("ui/info", 84), Prose("This is a test store. No money is charged.", 420)).Sized(756, 0)),
            Row(32, Secondary("Cancel", OnCancel), Primary("Buy", OnBuy)));
        Sheets.Dimmed(root).Free(sheet.Padded(64, 52).Backed("ui/card"));
    }

    void OnBuy() => Answer(true);

    void OnCancel() => Answer(false);

    void Answer(bool buys)
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // Leaves before answering, so the callback runs with the game's time and keys given back,
        // and a sheet that it opens is not closed again by this Leave.
        Leave();
        answer(buys);
    }
}
