namespace LadleLane.Game;

partial class LolipopButton
{
    const float Size = 132, IconSize = 90, StatusY = 44;

    protected override void Build(Node root)
    {
        var waving = Icon("ui/booster-lollipop", IconSize).Hidden();
        lollipopAnimator = waving.Node.Add(new Animator { StartState = Fx.Idle });
        lollipopAnimator.Loop(Fx.Idle, 2).Rotation(waving.Node, (0, 0), (0.08f, -14), (0.2f, 14), (0.32f, -8), (0.42f, 0));

        collectText = Text("Collect", Lettering.White(28)).AtMost(126);
        var call = Box(156, 56, collectText.At(0, -4)).Backed("ui/button-green");
        collectAnimator = call.Pin(Edge.Bottom, 0, StatusY + 4).Hidden().Add(Fx.Pulse());

        collectObject = Tap(OnUILolipopClick, Picture("ui/button-round", Size, Size).Holding(
            lollipopImage = Icon("ui/booster-lollipop", IconSize),
            waving,
            Caption(lollipopText = Readout(), 110).Pin(Edge.Bottom, 0, -2),
            timerText = Readout(Lettering.White(28)).Pin(Edge.Bottom, 0, StatusY),
            collectAnimator));
        lockButton = RoundButton("ui/booster-lollipop", LockClick).Holding(Icon("ui/lock", 72).Pin(Edge.Bottom, 0, -14)).Hidden();

        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Left, -5, 0).Set(image => image.Node.Rotation = 90);
        bubbleTip = Row(0, (openAt = Readout(Lettering.Ink(32))).At(0, -3), tail).Padded(28, 22).Backed("ui/speech-tip");
        bubbleTip.Dock(Edge.Left, Size + 24, 0).Hidden();
        bubbleTip.Add(new Animator { StartState = "Show" }).Once("Show", 0.2f).Scale(bubbleTip, 0.3f, 1.08f, 1);

        root.Sized(Size, Size).With(collectObject, lockButton, bubbleTip);
    }
}
