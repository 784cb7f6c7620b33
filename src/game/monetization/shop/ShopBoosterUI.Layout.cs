namespace LadleLane.Game;

partial class ShopBoosterUI
{
    Label boosterName = null!, boosterBuyCountText = null!, gemsCountText = null!, boosterInfoLocalize = null!;
    Label localizationParamsManager_PlayerBooster = null!, localizationParamsManager_OpenAtLevel = null!;
    Image boosterImage = null!;
    Node boosterInfomation = null!, boosterBuyCount = null!, infoButton = null!, buyButton = null!, freeButton = null!, lockButton = null!;

    /// <summary>A shade over the shop while the tip is open, drawn below this card and above all else, so the tip may lie on its neighbours.</summary>
    Node shade = null!, tipTail = null!;

    /// <summary>The information button stands at the card's right, above the stock and price.</summary>
    const float InfoButtonX = 130, InfoButtonY = -94;

    /// <summary>The card's size, and its tip's bubble, which stands below or above it and points at it; and the orders that lift it.</summary>
    const float CardWidth = 381, CardHeight = 294, TipWidth = 360, TipHeight = 150, TailHeight = 30;
    const int ShadeOrder = 10, OpenCardOrder = 11, TipOrder = 12;

    protected override void Build(Node root)
    {
        boosterBuyCount = Badge(boosterBuyCountText = Readout());
        // The name, the picture, the stock and the price say what the tip explains, so all stay in sight: the bubble stands below
        // a card of the upper row and above one of the lower, on the other cards, and the rest of the shop is shaded while it is open.
        boosterInfoLocalize = Text("", Lettering.Ink(30)).Within(TipWidth - 48, TipHeight - 36);
        boosterInfomation = Tip(boosterInfoLocalize, out tipTail).Hidden();
        infoButton = IconButton("ui/info", OnInformationClick, 96);
        lockButton = Box(180, 108, localizationParamsManager_OpenAtLevel = Text("", Lettering.White(38)).AtMost(144).At(0, -8))
            .Backed("ui/button-grey");
        shade = Widget(new Block { Color = Palette.Dim }).Sized(8000, 8000).Hidden();
        shade.Order = ShadeOrder;
        root.Sized(CardWidth, CardHeight).Backed("ui/card").With(
            shade,
            boosterInfomation,
            boosterName = Text("", Lettering.Counter).AtMost(236).At(-40, -100).Set(name => name.Group = tab.names),
            infoButton.At(InfoButtonX, InfoButtonY),
            // The sky well holds the booster's picture and, on its bottom edge, how many come in a pack.
            Box(150, 184).Named("Picture").With(new Block { Color = Palette.Sky, CornerRadius = 24 }).At(-96, 28).With(
                boosterImage = Icon(null, 140).At(0, -14),
                boosterBuyCount.At(0, 66)),
            localizationParamsManager_PlayerBooster = Text("", Lettering.Ink(30)).AtMost(176).At(82, -22),
            buyButton = Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 180, 108).At(82, 66),
            freeButton = Lozenge("ui/button-green", OnFreeClick, 180, 108, Text("Free", Lettering.White(42)).AtMost(126)).At(82, 66),
            lockButton.At(82, 66));
    }

    /// <summary>Lifts the card with its tip over the shade, or lets it back among the others.</summary>
    void SetTipOpen(bool open)
    {
        if (open)
        {
            // Below a card in the upper half of the tab, above one in the lower, with the tail at the card's middle.
            var below = Node.ScreenPosition.Y <= tab.Node.ScreenBox.Centre.Y;
            // The bubble turns on its tail's edge, which is where it stands.
            var (sign, reach) = (below ? 1 : -1, CardHeight / 2 + TailHeight - 6);
            boosterInfomation.Position = new(0, sign * reach);
            boosterInfomation.Pivot = new(0.5f, below ? 0 : 1);
            tipTail.Position = new(0, -sign * (TipHeight + TailHeight) / 2);
            tipTail.Rotation = below ? 180 : 0;
        }
        boosterInfomation.Active = shade.Active = open;
        Node.Order = open ? OpenCardOrder : null;
    }

    /// <summary>A speech bubble beside the card, which pops out from its tail's point.</summary>
    static Node Tip(Label text, out Node tail)
    {
        tail = Picture("ui/speech-tip-tail", 48, TailHeight).Node;
        var bubble = Box(TipWidth, TipHeight, text.At(0, -3), tail).Backed("ui/speech-tip");
        bubble.Order = TipOrder;
        var animator = new Animator { StartState = "Pop", RealTime = true };
        animator.Once("Pop", 0.25f).Track(bubble, Channel.Scale, Curve.Overshoot);
        return bubble.With(animator);
    }
}
