namespace LadleLane.Game;

partial class ShopBoosterUI
{
    Label boosterName = null!, boosterBuyCountText = null!, gemsCountText = null!, boosterInfoLocalize = null!;
    Label localizationParamsManager_PlayerBooster = null!, localizationParamsManager_OpenAtLevel = null!;
    Image boosterImage = null!;
    Node boosterInfomation = null!, boosterBuyCount = null!, infoButton = null!, buyButton = null!, freeButton = null!, lockButton = null!;

    /// <summary>The information button stands at the card's right; its tip leans back over the middle of the card.</summary>
    const float InfoTipLean = -140;

    protected override void Build(Node root)
    {
        boosterBuyCount = Badge(boosterBuyCountText = Readout());
        // The tip hangs over its own card, below the button: above, it would hide the shop's tabs or the card over it.
        boosterInfomation = Box(Bubble.Below(boosterInfoLocalize = Text("", Lettering.Ink(32)).Within(320), InfoTipLean)).Pin(Edge.Bottom);
        infoButton = IconButton("ui/info", OnInformationClick, 96).Holding(boosterInfomation.Hidden());
        lockButton = Box(180, 108, localizationParamsManager_OpenAtLevel = Text("", Lettering.White(38)).AtMost(144).At(0, -8))
            .Backed("ui/button-grey");
        root.Sized(381, 294).Backed("ui/card").With(
            boosterName = Text("", Lettering.Counter).AtMost(236).At(-40, -100).Set(name => name.Group = tab.names),
            infoButton.At(130, -94),
            // The sky well holds the booster's picture and, on its bottom edge, how many come in a pack.
            Box(158, 184).With(new Block { Color = Palette.Sky, CornerRadius = 24 }).At(-92, 28).With(
                boosterImage = Icon(null, 140).At(0, -14),
                boosterBuyCount.At(0, 66)),
            localizationParamsManager_PlayerBooster = Text("", Lettering.Ink(30)).AtMost(176).At(82, -22),
            buyButton = Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 180, 108).At(82, 66),
            freeButton = Lozenge("ui/button-green", OnFreeClick, 180, 108, Text("Free", Lettering.White(42)).AtMost(126)).At(82, 66),
            lockButton.At(82, 66));
    }
}
