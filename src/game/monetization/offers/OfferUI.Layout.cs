/*
 * Builds the offer card's nodes, empty until Initialize fills them. Build makes the parts that
 * both shapes share, and the wide flag then picks one of two layouts, which places them and adds
 * the picture and the buy button. Each layout calls MakeSeller, and only one of them runs, so a
 * built card gets a single seller.
 */
namespace LadleLane.Game;

partial class OfferUI
{
    Label packNameLocalize = null!, coinText = null!, gemText = null!, offerParam = null!;
    Image packImage = null!, coinImage = null!, gemImage = null!;
    Node coinsObject = null!, gemsObject = null!, boostersUI = null!;

    protected override void Build(Node root)
    {
        var lettering = Lettering.White(wide ? 72 : 52);
        // A currency has two forms, a counted amount and a plain picture. All four nodes start
        // hidden, and ShowCurrency turns on one form of a currency that the offer has, so a
        // currency it lacks stays out of sight. The amount's icon is 1.2 times the lettering: 86.4
        // on the wide card, 62.4 on the upright one.
        var currencies = Row(wide ? 56 : 24,
            coinsObject = Amount("ui/coin", coinText = Readout(lettering), lettering.Size * 1.2f).Hidden(),
            coinImage = Icon(null).Hidden(),
            gemsObject = Amount("ui/gem", gemText = Readout(lettering), lettering.Size * 1.2f).Hidden(),
            gemImage = Icon(null).Hidden());
        (packNameLocalize, offerParam, boostersUI) = (Text(""), Text(""), Row(wide ? 40 : 18).Backed("ui/inset-well"));
        root.Backed("ui/card");
        if (wide) LayWide(root, currencies);
        else LayUpright(root, currencies);
    }

    void LayWide(Node root, Node currencies) => root.Sized(ShopView.PageWidth, ShopView.PageHeight).With(
        Fx.Sunburst(560).At(-400, -6),
        // The sticker is stuck on the pack's picture, and bobs with it.
        packImage = Picture(null, 680, 510).At(-400, 0).And(Fx.Bob()).Holding(Sticker(offerParam, 190).At(-260, -180)),
        Widget(Fx.Twinkle(560, 400).Set(sparkles => sparkles.PlayOnEnable = true)).At(-400, 0),
        Ribbon(packNameLocalize, 700, 116).At(360, -206),
        currencies.At(360, -100),
        boostersUI.Sized(700, 180).At(360, 44),
        BuyButton(MakeSeller(), 400, 124).At(360, 208));

    void LayUpright(Node root, Node currencies) => root.Sized(500, 660).With(
        Icon("fx/sunburst", 330).At(0, -140),
        packImage = Picture(null, 290, 239).At(0, -146).Holding(Sticker(offerParam, 140).At(166, -44)),
        Caption(packNameLocalize, 380).At(0, -284),
        currencies.At(0, 6),
        boostersUI.Sized(452, 144).At(0, 120),
        BuyButton(MakeSeller(), 340, 108).At(0, 252));
}
