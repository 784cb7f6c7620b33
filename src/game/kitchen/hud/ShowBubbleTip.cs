namespace LadleLane.Game;

/// <summary>Grows a tip, holds it for a while and shrinks it away.</summary>
public sealed class ShowBubbleTip : Component
{
    const float speed = 0.3f, HoldSeconds = 3;

    public void ShowSpecialConstaintInfo(Action actionHide) => Start(StartAnimation(actionHide));

    IEnumerator<Wait> StartAnimation(Action actionHide)
    {
        yield return Wait.For(Glide.Resize(Node, 0, 1, Curve.Overshoot, Progress.OverRealTime(speed)));
        yield return Wait.Seconds(HoldSeconds);
        if (Node.Scale != default) yield return Wait.For(Glide.Resize(Node, 1, 0, Curve.Anticipate, Progress.OverRealTime(speed)));
        actionHide();
    }
}
