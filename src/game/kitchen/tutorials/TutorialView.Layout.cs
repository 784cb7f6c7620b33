namespace LadleLane.Game;

public sealed partial class TutorialView
{
    const string OneTap = "OneTap", TwoTaps = "TwoTaps";
    const float HandSize = 150, ArrowSize = 84, AsideScale = 0.78f;

    /// <summary>How large the message's words are at a scale of 1, and the hint below them, which stays readable at the smallest scale.</summary>
    const float Words = 44, Hint = 36;

    public Node goMsg = null!, goTapToContinue = null!, goCircleRing = null!, goSecondaryCircle = null!, goArrow = null!, doubleTap = null!;

    /// <summary>The circle's unseen button.</summary>
    public Node goCircle = null!;

    /// <summary>Its position is the very point to tap.</summary>
    public Node goHand = null!;

    public Label textMsgLocalize = null!;

    readonly Sprite roundRing = "ui/tutorial-ring", frameRing = "ui/tutorial-frame";

    Cutout imageBg = null!;
    Image ringPicture = null!, secondaryPicture = null!;
    CanvasGroup ringFade = null!, secondaryFade = null!;
    HitArea blocker = null!;
    Image chef = null!;
    Node card = null!;
    Animator handMotion = null!, messageMotion = null!;

    /// <summary>Hides the message while what it stands beside is still moving to make room for it.</summary>
    CanvasGroup messageFade = null!;

    protected override void Build(Node root) => root.Fill().With(
        imageBg = Widget(new Cutout { Color = Palette.Dim }).Fill().And(blocker = new HitArea()),
        goSecondaryCircle = Fading(Box(secondaryPicture = Ring()), out secondaryFade),
        goCircleRing = Fading(Box(ringPicture = Ring()), out ringFade),
        goCircle = Box().Named(nameof(OnCircleClick)).Add(new Button { OnClick = OnCircleClick, PressedScale = 1 }),
        goMsg = Message(),
        goArrow = Box(Box(Icon("ui/back-arrow", ArrowSize).Set(arrow => arrow.Node.Rotation = -90)).With(Fx.Bob(22, 0.8f))),
        doubleTap = Row(0, Text("Tap twice!", Lettering.White(40)).AtMost(360).At(0, -3))
            .Padded(30, 0).Sized(120, 72).Backed("ui/round-badge").With(Fx.Bob(6, 0.9f)).Named("DoubleTap").Hidden(),
        goHand = Hand());

    /// <summary>A circle, or a frame that stretches to its target's shape.</summary>
    Image Ring() => Widget(new Image { Sprite = roundRing }).Fill(-10);

    static Node Fading(Node node, out CanvasGroup fade)
    {
        fade = node.Add(new CanvasGroup { BlocksPointer = false });
        return node;
    }

    /// <summary>The chef leans on the left end of a card, and her hat stands above it.</summary>
    Node Message()
    {
        var words = Column(4,
            // The card is only as wide as the words, which wrap as the place that the message takes asks.
            textMsgLocalize = Text("", Lettering.Ink(Words)).Within(Wraps[0]).Set(label => label.Hugs = true),
            // The hint keeps to one line, so that the card never narrows to a column of a word or two a line.
            goTapToContinue = Text("Tap to continue", new TextStyle(Hint, Palette.DarkWood)).AtMost(600).And(Fx.Pulse(1.06f)));
        // The chef stands in the room on the left, which is as tall as the words ask.
        card = Row(0, Box(204, 0), words).Padded(40, 36).Sized(0, 190).Backed("ui/card")
            .With(chef = Picture("ui/chef-happy", 250, 290).Dock(Edge.BottomLeft, -24, -12));
        var content = Column(0, Space(100), card).Padded(24, 0);
        messageMotion = content.Add(new Animator { StartState = nameof(Message), RealTime = true });
        messageFade = content.Add(new CanvasGroup { BlocksPointer = false });
        messageMotion
            .Once(nameof(Message), 0.3f).Scale(card, (0, 0.8f), (0.6f, 1.04f), (1, 1)).Y(chef, (0, 0), (0.55f, -18), (1, 0));
        return content.Named(nameof(Message));
    }

    Node Hand()
    {
        var picture = Icon("ui/pointing-hand", HandSize).At(0, 10);
        picture.Node.Pivot = new(0.41f, 0.04f);
        var ripple = Icon("fx/ring", 130).And(new Scenery());
        var hand = Box(ripple, picture).Named(nameof(Hand));

        handMotion = hand.Add(new Animator { StartState = OneTap, RealTime = true });
        handMotion.Loop(OneTap, 1.1f)
            .Y(picture, (0, 30), (0.35f, 0), (0.5f, 0), (1, 30))
            .Scale(ripple, (0, 0.2f), (0.35f, 0.2f), (0.8f, 1.2f), (1, 1.2f))
            .Alpha(ripple, (0, 0), (0.34f, 0), (0.36f, 1), (0.8f, 0), (1, 0));
        handMotion.Loop(TwoTaps, 1.3f)
            .Y(picture, (0, 30), (0.2f, 0), (0.3f, 26), (0.4f, 0), (0.7f, 30), (1, 30))
            .Scale(ripple, (0, 0.2f), (0.2f, 0.2f), (0.39f, 1), (0.4f, 0.2f), (0.7f, 1.2f), (1, 1.2f))
            .Alpha(ripple, (0, 0), (0.19f, 0), (0.2f, 1), (0.39f, 0.3f), (0.4f, 1), (0.7f, 0), (1, 0));
        return hand;
    }
}
