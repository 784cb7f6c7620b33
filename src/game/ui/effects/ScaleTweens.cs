namespace LadleLane.Game;

/// <summary>Scales an object along a curve in game time, once or over and over.</summary>
[Placeable]
public sealed class AnimateScaleWithCurve : Component
{
    /// <summary>Its own object when unset.</summary>
    public Node? targetObject;

    /// <summary>The seconds of one run.</summary>
    public float animationSpeed = 0.5f;

    public bool loop, animateOnEnable;
    public Vector2 startScale = Vector2.One, endScale = new(1.2f);
    public Curve scaleCurve = Curve.Pulse;

    Routine? scaleCoroutine;

    public void PlayAnimation()
    {
        StopAnimation();
        scaleCoroutine = Start(Run());
    }

    public void StopAnimation() => scaleCoroutine?.Stop();

    protected override void OnEnable()
    {
        if (animateOnEnable) PlayAnimation();
    }

    IEnumerator<Wait> Run()
    {
        var target = targetObject ?? Node;
        do yield return Wait.For(Tween.Scale(target, startScale, endScale, scaleCurve, Progress.OverGameTime(animationSpeed)));
        while (loop);
    }
}

/// <summary>Dips its object's scale at a click, in game time.</summary>
[Placeable]
public sealed class ButtonScaleAnimation : Component
{
    public Curve scaleCurve = Curve.Pulse;

    /// <summary>The seconds of one run.</summary>
    public float speed = 0.2f;

    public Vector2 startScale = Vector2.One, smallScale = new(0.88f);

    public void ButtonClick() => Start(Tween.Scale(Node, startScale, smallScale, scaleCurve, Progress.OverGameTime(speed)));
}

/// <summary>Dips its object's scale at a click, in real time.</summary>
[Placeable]
public sealed class ButtomClickAnimation : Component
{
    public Vector2 intermediateScale = new(0.88f), initialScale = Vector2.One;
    public Curve buttonCurve = Curve.Pulse;

    /// <summary>The seconds of one run.</summary>
    public float speed = 0.2f;

    public void OnButtonClick() => Start(Tween.Scale(Node, initialScale, intermediateScale, buttonCurve, Progress.OverRealTime(speed)));

    protected override void OnStart() => Node.Scale = initialScale;
}
