namespace LadleLane.Game;

partial class ShopBoosterUI
{
    Label boosterName = null!, boosterBuyCountText = null!, gemsCountText = null!, boosterInfoLocalize = null!;
    Label localizationParamsManager_PlayerBooster = null!, localizationParamsManager_OpenAtLevel = null!;
    Image boosterImage = null!;
    Node boosterInfomation = null!, boosterBuyCount = null!, infoButton = null!, buyButton = null!, freeButton = null!, lockButton = null!;

    /// <summary>The booster's stock and price, which its tip takes the place of while its picture stays in sight.</summary>
    Node face = null!;

    /// <summary>The information button stands at the card's right, above the stock and price.</summary>
    const float InfoButtonX = 130, InfoButtonY = -94;

    /// <summary>The room of the stock and the price beside the picture, which the tip fills.</summary>
    const float TipX = 84, TipY = 44, TipWidth = 200, TipHeight = 168;

    protected override void Build(Node root)
    {
        boosterBuyCount = Badge(boosterBuyCountText = Readout());
        // All around the card is another card or the shop's tabs, which must stay in sight, and the name and picture say what the
        // tip explains: so the tip stands where the stock and price were, with its tail up at the button that opened it.
        boosterInfoLocalize = Text("", Lettering.Ink(30)).Within(TipWidth - 20, TipHeight - 28);
        boosterInfomation = Tip(boosterInfoLocalize).At(0, TipY - TipHeight / 2 - InfoButtonY);
        infoButton = IconButton("ui/info", OnInformationClick, 96).Holding(boosterInfomation.Hidden());
        lockButton = Box(180, 108, localizationParamsManager_OpenAtLevel = Text("", Lettering.White(38)).AtMost(144).At(0, -8))
            .Backed("ui/button-grey");
        face = Box(
            localizationParamsManager_PlayerBooster = Text("", Lettering.Ink(30)).AtMost(176).At(82, -22),
            buyButton = Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 180, 108).At(82, 66),
            freeButton = Lozenge("ui/button-green", OnFreeClick, 180, 108, Text("Free", Lettering.White(42)).AtMost(126)).At(82, 66),
            lockButton.At(82, 66));
        root.Sized(381, 294).Backed("ui/card").With(
            boosterName = Text("", Lettering.Counter).AtMost(236).At(-40, -100).Set(name => name.Group = tab.names),
            infoButton.At(InfoButtonX, InfoButtonY),
            // The sky well holds the booster's picture and, on its bottom edge, how many come in a pack.
            Box(150, 184).Named("Picture").With(new Block { Color = Palette.Sky, CornerRadius = 24 }).At(-96, 28).With(
                boosterImage = Icon(null, 140).At(0, -14),
                boosterBuyCount.At(0, 66)),
            face);
    }

    /// <summary>A speech bubble of the stock and price's size, which pops out of the button from its tail's point.</summary>
    static Node Tip(Label text)
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Top, InfoButtonX - TipX, -1).Node;
        tail.Rotation = 180;
        var bubble = Box(TipWidth, TipHeight, text.At(0, -3), tail).Backed("ui/speech-tip");
        (bubble.Pivot, bubble.Order) = (new(0.5f + (InfoButtonX - TipX) / TipWidth, 0), 1);
        var animator = new Animator { StartState = "Pop", RealTime = true };
        animator.Once("Pop", 0.25f).Track(bubble, Channel.Scale, Curve.Overshoot);
        return bubble.With(animator);
    }
}
