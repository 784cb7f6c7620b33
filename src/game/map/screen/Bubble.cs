namespace LadleLane.Game;

/// <summary>The speech bubbles of the map's popups.</summary>
public static class Bubble
{
    /// <summary>A bubble that pops up, over its neighbours, with its tail on its parent's centre.</summary>
    public static Node Above(Label label) => Popping(Tip(label).At(0, -16), Edge.Bottom);

    /// <summary>The same with its tail pointing to the right, for something at the screen's edge.</summary>
    public static Node LeftOf(Label label)
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Right, 5).Set(image => image.Node.Rotation = -90);
        return Popping(Row(0, label.At(0, -3), tail).Padded(28, 22).Backed("ui/speech-tip").At(-24, 0), Edge.Right);
    }

    static Node Popping(Node bubble, Vector2 pivot)
    {
        (bubble.Pivot, bubble.Order) = (pivot, 1);
        var animator = new Animator { StartState = "Pop", RealTime = true };
        animator.Once("Pop", 0.25f).Track(bubble, Channel.Scale, Curve.Overshoot);
        return bubble.With(animator);
    }
}
