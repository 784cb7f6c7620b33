namespace LadleLane.Game;

/// <summary>A move across the screen that bends because each axis follows its own curve.</summary>
public sealed record Glide(Curve X, Curve Y)
{
    public IEnumerator<Wait> Move(Node node, Vector2 to, Progress progress)
    {
        var from = node.ScreenPosition;
        foreach (var t in progress)
        {
            node.ScreenPosition = Vector2.Lerp(from, to, new Vector2(X[t], Y[t]));
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes an object from one scale to another.</summary>
    public static IEnumerator<Wait> Resize(Node node, float from, float to, Curve curve, Progress progress)
    {
        foreach (var t in progress)
        {
            node.Scale = new(float.Lerp(from, to, curve[t]));
            yield return Wait.Frame;
        }
    }
}
