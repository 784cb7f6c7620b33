namespace LadleLane.Game;

/// <summary>The speech bubbles of the map's popups.</summary>
public static class Bubble
{
    /// <summary>A bubble that pops up, over its neighbours, with its tail on its parent's centre.</summary>
    public static Node Above(Label label)
    {
        var bubble = Tip(label).At(0, -16).Set(tip => (tip.Pivot, tip.Order) = (Edge.Bottom, 1));
        var animator = new Animator { StartState = "Pop", RealTime = true };
        animator.Once("Pop", 0.25f).Track(bubble, Channel.Scale, Curve.Overshoot);
        return bubble.With(animator);
    }
}
