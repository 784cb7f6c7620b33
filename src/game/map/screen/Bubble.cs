namespace LadleLane.Game;

/// <summary>The speech bubbles of the map's popups.</summary>
public static class Bubble
{
    /// <summary>
    /// A bubble that pops up, over its neighbours, with its tail on its parent's centre. A lean moves the bubble aside, clear of
    /// something beside its parent, and leaves the tail where it points.
    /// </summary>
    public static Node Above(Label label, float lean = 0) => Popping(Tip(label, -lean).At(lean, -16), Edge.Bottom);

    /// <summary>
    /// The same hanging below its parent, with its tail pointing up at its centre, for something whose caption or neighbours above
    /// must stay in sight. A lean moves the bubble aside and leaves the tail where it points.
    /// </summary>
    public static Node Below(Label label, float lean = 0)
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Top, -lean, -1).Node;
        tail.Rotation = 180;
        var bubble = Row(0, label.At(0, -3), tail).Padded(28, 18).Backed("ui/speech-tip").With(new KeepClear { InScene = true });
        return Popping(bubble.At(lean, 16), Edge.Top);
    }

    /// <summary>
    /// The same hanging below its parent and growing to the right from its parent's point, with its tail pointing up from
    /// <paramref name="tailAt"/> along its top edge, for a button at the screen's left edge whose neighbour on the right must stay in sight.
    /// </summary>
    public static Node BelowRight(Label label, float tailAt)
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.TopLeft, tailAt, -1).Node;
        tail.Rotation = 180;
        var bubble = Row(0, label.At(0, -3), tail).Padded(28, 18).Backed("ui/speech-tip").With(new KeepClear { InScene = true });
        return Popping(bubble.Dock(Edge.TopLeft, 0, 16), Edge.TopLeft);
    }

    /// <summary>
    /// The same on its parent's left with its tail pointing to the right, for something at the screen's right edge or whose
    /// neighbours above and below must stay in sight.
    /// </summary>
    public static Node LeftOf(Label label) => Beside(label, Edge.Right, 1);

    /// <summary>
    /// The same hanging below and to the left of its parent, with its tail pointing up and to the right, for a button at the screen's
    /// top right whose neighbour on the left must stay in sight.
    /// </summary>
    public static Node BelowLeftOf(Label label)
    {
        // The tail comes out from behind the bubble's corner, so its base is hidden whatever its angle.
        var tail = Picture("ui/speech-tip-tail", 44, 100).Pin(Edge.TopRight, 10, -6).Set(image => image.Fit = ImageFit.Stretch).Node;
        tail.Rotation = -140;
        var bubble = Row(0, label.At(0, -3)).Padded(28, 22).Backed("ui/speech-tip");
        return Popping(Row(0, tail, bubble).At(-6, 32), Edge.TopRight);
    }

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
