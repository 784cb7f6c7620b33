namespace LadleLane.Game;

/// <summary>The squash and stretch with which a station answers.</summary>
[Placeable]
public sealed class ItemAnimator : Singleton<ItemAnimator>
{
    const float BounceSeconds = 0.35f;

    public Curve curveX = new((0, 1), (0.15f, 1.08f), (0.5f, 0.97f), (1, 1));
    public Curve curveY = new((0, 1), (0.15f, 0.9f), (0.5f, 1.06f), (1, 1));

    public void Animate(Node t, Vector2 scale) => Start(Bounce(t, scale));

    IEnumerator<Wait> Bounce(Node target, Vector2 rest)
    {
        foreach (var t in Progress.OverGameTime(BounceSeconds))
        {
            target.Scale = rest * new Vector2(curveX[t], curveY[t]);
            yield return Wait.Frame;
        }
        target.Scale = rest;
    }
}

/// <summary>The flight of a served dish from its plate to the customer's bubble.</summary>
[Placeable]
public sealed class FoodMoveAnimation : Singleton<FoodMoveAnimation>
{
    public Curve moveCurve = Curve.EaseInOut;

    /// <summary>The seconds of one flight.</summary>
    public float speed = 0.4f;

    public IEnumerator<Wait> MoveItem(Node itemToMove, Vector2 startPosition, Vector2 endPosition) =>
        new ZigZagPath(Camera.WorldToScreen(startPosition), Camera.WorldToScreen(endPosition)).Fly(itemToMove, speed, moveCurve);

    public void Play(Node item, Vector2 startPosition, Vector2 endPosition) => Start(MoveItem(item, startPosition, endPosition));
}
