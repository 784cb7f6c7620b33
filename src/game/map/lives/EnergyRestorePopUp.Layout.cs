/*
 * Lays out the offers of lives, the advert beside the gem refill. The three readouts are kept in
 * fields because ShowView fills them at each opening, and the buttons call the handlers in the
 * class's other half.
 */
namespace LadleLane.Game;

partial class EnergyRestorePopUp
{
    protected override void Build(Popup popup) => popup
        .Title("More lives")
        .Close(OnCloseClick)
        .Body(
            Row(48,
                energyCountText = Readout(Lettering.Heading).AtMost(480),
                CounterPill("ui/gem", playerGemsText = Readout(), width: 220)),
            Space(0),
            Row(24,
                Offer("One more life", Heart(170), Advert("Free", OnADClick)),
                Offer("Full refill", Box(340, 170, Heart(120).At(-100, 18), Heart(120).At(100, 18), Heart(170)),
                    Price(gemsAmountTorestoreText = Readout(), "ui/gem", OnRestoreByGemClick))),
            Text("Lives also come back by themselves, one at a time.", Lettering.Prose with { Size = 32 }).Within(840));

    static Node Offer(string caption, Node picture, Button button) => Well(caption, picture, button).Sized(410, 0);

    static Image Heart(float size) => Icon("ui/heart", size);
}
