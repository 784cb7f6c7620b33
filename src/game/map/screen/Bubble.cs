namespace LadleLane.Game;

/// <summary>The speech bubbles of the map's popups.</summary>
public static class Bubble
{
    /// <summary>
    /// A bubble that pops up, over its neighbours, with its tail on its parent's centre. A lean moves the bubble aside, clear of
    /// something beside its parent, and leaves the tail where it points.
    /// </summary>
    public static Node Above(Label label, float lean = 0) => Popping(Tip(label, -lean).At(lean, -16), Edge.Bottom);

    /// <summary>The same with its tail pointing to the right, for something at the screen's right edge.</summary>
    public static Node LeftOf(Label label) => Beside(label, Edge.Right, 1);

    public static Node RightOf(Label label) => Beside(label, Edge.Left, -1);

    static Node Beside(Label label, Vector2 tailEdge, int tailDirection)
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(tailEdge, 5 * tailDirection).Node;
        tail.Rotation = -90 * tailDirection;
        return Popping(Row(0, label.At(0, -3), tail).Padded(28, 22).Backed("ui/speech-tip").At(-24 * tailDirection, 0), tailEdge);
    }

    static Node Popping(Node bubble, Vector2 pivot)
    {
        (bubble.Pivot, bubble.Order) = (pivot, 1);
        var animator = new Animator { StartState = "Pop", RealTime = true };
        animator.Once("Pop", 0.25f).Track(bubble, Channel.Scale, Curve.Overshoot);
        return bubble.With(animator);
    }
}
