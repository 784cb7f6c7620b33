namespace LadleLane.Game;

/// <summary>Turns an object between two angles along a curve, in real time, while it is enabled.</summary>
[Placeable]
public sealed class RotateWithCurveLocal : Component
{
    /// <summary>Its own object when unset.</summary>
    public Node? me;

    /// <summary>Runs a second.</summary>
    public float speed = 1;

    public Curve curve = Curve.Pulse;
    public float startRotation, endRotation;

    /// <summary>The place on the curve that shows while it is disabled.</summary>
    public float onDisablePoint;

    public bool useLoop = true;
    public Action? afterAnimation;

    float i;

    protected override void OnUpdate()
    {
        i += GameTime.RealDelta * speed;
        if (i <= 1)
        {
            Show(i);
            return;
        }
        afterAnimation?.Invoke();
        if (!useLoop) Enabled = false;
        Show(1);
        i = 0;
    }

    protected override void OnDisable() => Show(onDisablePoint);

    void Show(float t) => (me ?? Node).Rotation = float.Lerp(startRotation, endRotation, Maths.Clamp01(curve[t]));
}
