namespace LadleLane.Game;

partial class ShopBoosterUI
{
    Label boosterName = null!, boosterBuyCountText = null!, gemsCountText = null!, boosterInfoLocalize = null!;
    Label localizationParamsManager_PlayerBooster = null!, localizationParamsManager_OpenAtLevel = null!;
    Image boosterImage = null!;
    Node boosterInfomation = null!, boosterBuyCount = null!, infoButton = null!, buyButton = null!, freeButton = null!, lockButton = null!;

    /// <summary>The booster's picture, stock and price, which its tip takes the place of.</summary>
    Node face = null!;

    /// <summary>The information button stands at the card's right; its tip leans back to the middle of the card.</summary>
    const float InfoButtonX = 130;

    protected override void Build(Node root)
    {
        boosterBuyCount = Badge(boosterBuyCountText = Readout());
        // The tip turns the card over: it takes the place of the card's face, below the name, as all around the card is another
        // card or the shop's tabs, which must stay in sight.
        boosterInfoLocalize = Text("", Lettering.Ink(30)).Within(290);
        boosterInfomation = Box(Bubble.Below(boosterInfoLocalize, -InfoButtonX)).Pin(Edge.Bottom, 0, 2);
        infoButton = IconButton("ui/info", OnInformationClick, 96).Holding(boosterInfomation.Hidden());
        lockButton = Box(180, 108, localizationParamsManager_OpenAtLevel = Text("", Lettering.White(38)).AtMost(144).At(0, -8))
            .Backed("ui/button-grey");
        face = Box(
            // The sky well holds the booster's picture and, on its bottom edge, how many come in a pack.
            Box(158, 184).With(new Block { Color = Palette.Sky, CornerRadius = 24 }).At(-92, 28).With(
                boosterImage = Icon(null, 140).At(0, -14),
                boosterBuyCount.At(0, 66)),
            localizationParamsManager_PlayerBooster = Text("", Lettering.Ink(30)).AtMost(176).At(82, -22),
            buyButton = Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 180, 108).At(82, 66),
            freeButton = Lozenge("ui/button-green", OnFreeClick, 180, 108, Text("Free", Lettering.White(42)).AtMost(126)).At(82, 66),
            lockButton.At(82, 66));
        root.Sized(381, 294).Backed("ui/card").With(
            boosterName = Text("", Lettering.Counter).AtMost(236).At(-40, -100).Set(name => name.Group = tab.names),
            infoButton.At(InfoButtonX, -94),
            face);
    }
}
