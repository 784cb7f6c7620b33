namespace LadleLane.Game;

/// <summary>Flies copies of an icon one after another, each on its own arc, as coins fly to the balance. It runs on game time.</summary>
[Placeable]
public sealed class ParticleMoveAnimationAdvance : Component
{
    /// <summary>The template of the flying icon.</summary>
    public Node targetObject = null!;

    public bool animateOnEnable;
    public int maximumInstances = 10;

    /// <summary>The seconds of one icon's flight.</summary>
    public float speed = 1;

    public float interval = 0.1f;

    /// <summary>The least and the greatest scatter around each point, in pixels.</summary>
    public Vector2 minMaxStartRadius = new(40, 50), minMaxMidRadius = new(200, 250), minMaxEndRadius = new(4, 5);

    /// <summary>Holds the copies; its own object when unset.</summary>
    public Node? parent;

    public Node startPoint = null!, endPoint = null!, midPoint = null!;
    public Vector2 startScale = Vector2.One, endScale = new(0.7f);
    public Curve moveCurve = Curve.EaseInOut, scaleCurve = Curve.EaseIn;

    Node[] instanceObjects = [];
    Action? action;

    /// <summary>Replaces a play in progress, whose callback is then never called.</summary>
    public void PlayAnimation(Action? action)
    {
        StopAnimation();
        this.action = action;
        Start(Launch(startPoint.ScreenPosition, midPoint.ScreenPosition, endPoint.ScreenPosition));
    }

    public void StopAnimation()
    {
        StopRoutines();
        foreach (var icon in instanceObjects) icon.Active = false;
    }

    protected override void OnCreate()
    {
        instanceObjects = new Node[maximumInstances];
        for (var i = 0; i < maximumInstances; i++)
        {
            instanceObjects[i] = targetObject.Copy().Hidden();
            instanceObjects[i].SetParent(parent ?? Node);
        }
    }

    protected override void OnEnable()
    {
        if (animateOnEnable) PlayAnimation(null);
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.C)) PlayAnimation(null);
    }

    protected override void OnDisable()
    {
        // Deactivation has ended the flights, which would leave their icons hanging in the air at the next showing.
        if (!Node.IsActiveInHierarchy) StopAnimation();
    }

    static Vector2 Scatter(Vector2 point, Vector2 radius) => point + LookDice.InsideUnitSphere * LookDice.Range(radius);

    IEnumerator<Wait> Launch(Vector2 startPosition, Vector2 midPosition, Vector2 endPosition)
    {
        foreach (var icon in instanceObjects)
        {
            Start(Fly(icon, Scatter(startPosition, minMaxStartRadius), Scatter(midPosition, minMaxMidRadius),
                Scatter(endPosition, minMaxEndRadius)));
            yield return Wait.Seconds(interval);
        }
    }

    IEnumerator<Wait> Fly(Node icon, Vector2 start, Vector2 middle, Vector2 end)
    {
        icon.Active = true;
        foreach (var t in Progress.OverGameTime(speed))
        {
            icon.ScreenPosition = Tween.Bezier(moveCurve[t], start, middle, end);
            icon.Scale = Vector2.Lerp(startScale, endScale, scaleCurve[t]);
            yield return Wait.Frame;
        }
        icon.Active = false;
        if (icon != instanceObjects[^1]) yield break;
        // Stopping first lets the callback start another play.
        StopAnimation();
        action?.Invoke();
    }
}
