namespace LadleLane.Game;

partial class LolipopButton
{
    const float Size = 132, IconSize = 90;

    /// <summary>How far the tip reaches out to the left of the button, short of the screen's edge.</summary>
    const float TipInset = 14;

    Node timerPill = null!;

    protected override void Build(Node root)
    {
        var waving = Icon("ui/booster-lollipop", IconSize).Hidden();
        lollipopAnimator = waving.Node.Add(new Animator { StartState = Fx.Idle });
        lollipopAnimator.Loop(Fx.Idle, 2).Rotation(waving.Node, (0, 0), (0.08f, -14), (0.2f, 14), (0.32f, -8), (0.42f, 0));

        collectText = Text("Collect", Lettering.White(28)).AtMost(118);
        var call = Box(148, 56, collectText.At(0, -4)).Backed("ui/button-green");
        collectAnimator = call.Pin(Edge.Bottom, 0, 2).Hidden().Add(Fx.Pulse());

        collectObject = Tap(OnUILolipopClick, Picture("ui/button-round", Size, Size).Holding(
            lollipopImage = Icon("ui/booster-lollipop", IconSize),
            waving,
            Badge(lollipopText = Readout()).Scaled(0.74f).Pin(Edge.TopRight, -4, 24),
            timerPill = Caption(timerText = Readout(), 120).Pin(Edge.Bottom, 0, -2),
            collectAnimator));
        lockButton = RoundButton("ui/booster-lollipop", LockClick).Holding(Icon("ui/lock", 72).Pin(Edge.Bottom, 0, -14)).Hidden();

        // The tip hangs below the button, over the grass: on its right it would hide the restaurant and its name.
        openAt = Readout(Lettering.Ink(28)).Within(220);
        bubbleTip = Part(new TapAwayTip(Bubble.BelowRight(openAt, Size / 2 + TipInset))).Pin(Edge.BottomLeft, -TipInset, 26);

        root.Sized(Size, Size).With(collectObject, lockButton, bubbleTip);
    }
}
