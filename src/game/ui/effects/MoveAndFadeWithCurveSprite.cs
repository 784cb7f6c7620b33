namespace LadleLane.Game;

/// <summary>Flies a sprite from one object to another in game time, and recolours it on the way.</summary>
[Placeable]
public sealed class MoveAndFadeWithCurveSprite : Component
{
    public Graphic sprite = null!;

    /// <summary>What flies; its own object when unset.</summary>
    public Node? myTransform;

    public Node startPoint = null!, endPoint = null!;
    public float timeToComplete = 1;
    public Gradient colorOverAnimation = new((0.8f, Color.White), (1, Color.Clear));
    public Curve xCurve = Curve.EaseInOut, yCurve = Curve.Anticipate;
    public Action? afterAnimation;

    public void Play()
    {
        StopRoutines();
        Start(Fly(startPoint.ScreenPosition, endPoint.ScreenPosition));
    }

    public void Play(Node startPointA, Node endPointB)
    {
        (startPoint, endPoint) = (startPointA, endPointB);
        Play();
    }

    IEnumerator<Wait> Fly(Vector2 startPosition, Vector2 endPosition)
    {
        foreach (var t in Progress.OverGameTime(timeToComplete))
        {
            (myTransform ?? Node).ScreenPosition = Tween.Blend(startPosition, endPosition, xCurve, yCurve, t);
            sprite.Color = colorOverAnimation[t];
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        afterAnimation?.Invoke();
    }
}
