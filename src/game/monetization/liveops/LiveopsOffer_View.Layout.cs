/*
 * Lays out the live-ops popup from the offer record and leaves the changing parts empty. ShowView
 * in the other half of the class fills the extras row and the price, and starts the routine that
 * writes the countdown, each time the popup opens.
 */
namespace LadleLane.Game;

partial class LiveopsOffer_View
{
    Label timerText = null!, priceText = null!;
    Node extras = null!;

    protected override void Describe(Popup popup)
    {
        var picture = Box(640, 500,
            Fx.Sunburst(560),
            Picture(Offer.packSprite, 640, 480).And(Fx.Bob()),
            Widget(Fx.Twinkle(560, 420)).Set(sparkles => sparkles.PlayOnEnable = true));
        var goods = Column(28,
            Row(32, Text("Ends in").AtMost(300), CounterPill("ui/clock", timerText = Readout(), width: 300)),
            Row(56, Currency("ui/coin", Offer.coins, Offer.isCoin), Currency("ui/gem", Offer.gems, Offer.isGem)),
            extras = Row(36).Sized(680, 190).Backed("ui/inset-well"));
        popup.Title(Offer.packName).Body(Row(32, picture, goods)).Buttons(Price(priceText = Readout(), null, OnBuy, 420, 148));
        popup.Panel.At(0, 30);
    }

    /// <summary>
    /// The row is built even when its flag is off, only inactive. The handler checks the same flags
    /// before granting, so a hidden currency is not paid either.
    /// </summary>
    static Node Currency(Sprite icon, int amount, bool shown) =>
        Amount(icon, Readout(Lettering.White(72)).Set(label => label.SetNumber(amount)), 88).Set(row => row.Active = shown);
}
