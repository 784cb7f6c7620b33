namespace LadleLane.Game;

partial class ShopBoosterUI
{
    Label boosterName = null!, boosterBuyCountText = null!, gemsCountText = null!, boosterInfoLocalize = null!;
    Label ownedText = null!, openAtLevelText = null!;
    Image boosterImage = null!;
    Node boosterInfomation = null!, boosterBuyCount = null!, infoButton = null!, buyButton = null!, freeButton = null!, lockButton = null!;

    protected override void Build(Node root)
    {
        boosterBuyCount = Badge(boosterBuyCountText = Readout());
        infoButton = IconButton("ui/info", OnInformationClick, 60).Holding(
            boosterInfomation = Tip(boosterInfoLocalize = Text("", Lettering.Ink(32)).Within(380)).Dock(Edge.Top).Hidden());
        boosterInfomation.Set(bubble => (bubble.Pivot, bubble.Position, bubble.Order) = (Edge.Bottom, new(0, -18), 1));
        lockButton = Box(196, 100, openAtLevelText = Text("", Lettering.White(38)).AtMost(150).At(0, -8)).Backed("ui/button-grey");
        root.Sized(381, 294).Backed("ui/card").With(
            boosterName = Text("", Lettering.Counter).AtMost(250).At(-26, -100),
            infoButton.At(140, -98),
            Icon("fx/glow", 200).At(-100, 14),
            boosterImage = Icon(null, 140).At(-100, 14),
            boosterBuyCount.At(-100, 90),
            ownedText = Text("", Lettering.Small).AtMost(180).At(72, -14),
            buyButton = Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 196, 100).At(72, 66),
            freeButton = Lozenge("ui/button-green", OnFreeClick, 196, 100, Text("Free", Lettering.White(42)).AtMost(140)).At(72, 66),
            lockButton.At(72, 66));
    }
}
