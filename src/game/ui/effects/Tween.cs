namespace LadleLane.Game;

/// <summary>The steps that many effects are made of. A curve may carry a value past its ends.</summary>
public static class Tween
{
    public static IEnumerator<Wait> Scale(Node target, Vector2 from, Vector2 to, Curve curve, Progress progress)
    {
        foreach (var t in progress)
        {
            target.Scale = Vector2.Lerp(from, to, curve[t]);
            yield return Wait.Frame;
        }
    }

    /// <summary>A point between two others, each axis on its own curve.</summary>
    public static Vector2 Blend(Vector2 from, Vector2 to, Curve xCurve, Curve yCurve, float t) =>
        Vector2.Lerp(from, to, new Vector2(xCurve[t], yCurve[t]));

    /// <summary>The point at <paramref name="t"/> of the Bézier curve with these control points.</summary>
    public static Vector2 Bezier(float t, params ReadOnlySpan<Vector2> controls)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        controls.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++) points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }
}
