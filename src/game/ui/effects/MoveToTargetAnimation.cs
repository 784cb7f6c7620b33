namespace LadleLane.Game;

/// <summary>Flies a set of icons one after another to a target that may move, on mirrored paths by turns. It runs on game time.</summary>
[Placeable]
public sealed class MoveToTargetAnimation : Component
{
    const float LaunchInterval = 0.1f, RestAtTarget = 0.4f;

    /// <summary>The icons, inactive at rest.</summary>
    public Node[] objects = [];

    public Node initialPos = null!, endPos = null!;
    public Curve xMoveCurve = Curve.EaseInOut, yMoveCurve = Curve.Anticipate;

    /// <summary>The seconds of one icon's flight.</summary>
    public float speed = 0.6f;

    /// <summary><paramref name="action"/> runs once every icon has set off.</summary>
    public void StartAnimation(Action? action = null) => Start(Launch(action));

    public void SetInitialPosition()
    {
        foreach (var icon in objects) icon.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.B)) StartAnimation();
    }

    protected override void OnDisable()
    {
        foreach (var icon in objects) icon.ScreenPosition = initialPos.ScreenPosition;
    }

    IEnumerator<Wait> Launch(Action? action)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            Start(i % 2 == 0 ? Fly(objects[i], xMoveCurve, yMoveCurve) : Fly(objects[i], yMoveCurve, xMoveCurve));
            yield return Wait.Seconds(LaunchInterval);
        }
        yield return Wait.Frame;
        action?.Invoke();
    }

    IEnumerator<Wait> Fly(Node icon, Curve xCurve, Curve yCurve)
    {
        icon.Active = true;
        var start = initialPos.ScreenPosition;
        foreach (var t in Progress.OverGameTime(speed))
        {
            icon.ScreenPosition = Tween.Blend(start, endPos.ScreenPosition, xCurve, yCurve, t);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(RestAtTarget);
        icon.Active = false;
        icon.ScreenPosition = initialPos.ScreenPosition;
    }
}
