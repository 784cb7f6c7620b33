namespace LadleLane.Game;

/// <summary>Grows a tip, holds it for a while and shrinks it away.</summary>
public sealed class ShowBubbleTip : Component
{
    const float speed = 0.3f, HoldSeconds = 3, initialScale = 0, intermediateScale = 1;

    // It shrinks on a curve of its own, which leans in before it goes, so that it never turns inside out.
    static readonly Curve buttonCurve = Curve.Overshoot, ShrinkCurve = Curve.Anticipate;

    public void ShowSpecialConstaintInfo(Action actionHide) => Start(StartAnimation(actionHide));

    IEnumerator<Wait> StartAnimation(Action actionHide)
    {
        yield return Wait.For(Glide.Resize(Node, initialScale, intermediateScale, buttonCurve, Progress.OverRealTime(speed)));
        yield return Wait.Seconds(HoldSeconds);
        if (Node.Scale != default)
            yield return Wait.For(Glide.Resize(Node, intermediateScale, initialScale, ShrinkCurve, Progress.OverRealTime(speed)));
        actionHide();
    }
}
