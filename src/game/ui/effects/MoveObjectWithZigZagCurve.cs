namespace LadleLane.Game;

/// <summary>An S between two points of the screen: far out to the left of the straight line, then half as far to the right.</summary>
public readonly record struct ZigZagPath(Vector2 Start, Vector2 End)
{
    public Vector2 this[float t]
    {
        get
        {
            var line = End - Start;
            var left = new Vector2(line.Y, -line.X);
            return Tween.Bezier(t, Start, Start + line / 4 + left / 2, Start + line / 2, End - line / 4 - left / 4, End);
        }
    }

    /// <summary>Carries an object along the path in game time.</summary>
    public IEnumerator<Wait> Fly(Node item, float seconds, Curve moveCurve)
    {
        foreach (var t in Progress.OverGameTime(seconds))
        {
            item.ScreenPosition = this[moveCurve[t]];
            yield return Wait.Frame;
        }
    }
}

/// <summary>Flies objects along a <see cref="ZigZagPath"/>, any number at once.</summary>
[Placeable]
public sealed class MoveObjectWithZigZagCurve : Component
{
    public Node start = null!, end = null!, targetObject = null!;
    public Curve moveCurve = Curve.EaseInOut;

    /// <summary>The seconds of one flight.</summary>
    public float speed = 1;

    public void PlayAnimation() => Play(targetObject, start.ScreenPosition, end.ScreenPosition);

    public void Play(Node item, Vector2 startPosition, Vector2 endPosition) =>
        Start(new ZigZagPath(startPosition, endPosition).Fly(item, speed, moveCurve));

    public void StopAnimation() => StopRoutines();
}
