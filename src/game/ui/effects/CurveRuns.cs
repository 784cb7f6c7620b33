namespace LadleLane.Game;

/// <summary>An effect that runs from 0 to 1 while it is enabled, and shows a resting state while it is not.</summary>
[Placeable]
public abstract class CurveRun : Component
{
    /// <summary>Runs a second.</summary>
    public float speed = 1;

    public bool useLoop;

    /// <summary>How a run without a loop ends: by disabling the component, or else by freezing it for good.</summary>
    public bool disableScriptAfterAnimation = true;

    public Action? afterAnimaton;

    float i;
    bool stop;

    protected abstract float FrameTime { get; }

    public void Animate()
    {
        Enabled = true;
        ShowStart();
    }

    public void Stop() => Enabled = false;

    protected abstract void Show(float t);

    protected virtual void ShowStart() => Show(0);

    protected abstract void ShowRest();

    protected override void OnUpdate()
    {
        if (stop) return;
        i += FrameTime * speed;
        if (i < 1)
        {
            Show(i);
            return;
        }
        i = 0;
        if (useLoop) return;
        if (disableScriptAfterAnimation) Stop();
        else stop = true;
        afterAnimaton?.Invoke();
    }

    protected override void OnDisable()
    {
        ShowRest();
        i = 0;
    }
}

/// <summary>Moves its object between two others in real time, each axis on its own curve, and follows them if they move.</summary>
public sealed class MoveWithCurveSeparateAxis : CurveRun
{
    public Node startPos = null!, endPos = null!;
    public Curve xAnimationCurve = Curve.EaseInOut, yAnimationCurve = Curve.EaseInOut;

    Vector2 onDisablePos;

    protected override float FrameTime => GameTime.RealDelta;

    protected override void OnCreate() => onDisablePos = endPos.WorldPosition;

    protected override void Show(float t) =>
        Node.ScreenPosition = Tween.Blend(startPos.ScreenPosition, endPos.ScreenPosition, xAnimationCurve, yAnimationCurve, t);

    protected override void ShowStart() => Node.ScreenPosition = startPos.ScreenPosition;

    protected override void ShowRest() => Node.WorldPosition = onDisablePos;
}

/// <summary>Scrolls or zooms the texture rectangle of an image in game time.</summary>
public sealed class RawImageUVRectAnimation : CurveRun
{
    /// <summary>The image on its own object when unset.</summary>
    public Image? rawImage;

    /// <summary>From and to.</summary>
    public Vector2 xOffset, yOffset, xScale = Vector2.One, yScale = Vector2.One;

    public Curve animationCurve = Curve.Linear;

    /// <summary>The place on the curve that shows while it is disabled.</summary>
    public float onDisableValue = 1;

    protected override float FrameTime => GameTime.Delta;

    protected override void OnCreate() => rawImage ??= Node.Get<Image>();

    protected override void Show(float t)
    {
        var blend = animationCurve[t];
        rawImage?.UvRect = new(Along(xOffset), Along(yOffset), Along(xScale), Along(yScale));

        float Along(Vector2 range) => float.Lerp(range.X, range.Y, blend);
    }

    protected override void ShowRest() => Show(onDisableValue);
}
