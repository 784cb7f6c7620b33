/*
 * Runs a panel's entrance and exit as routines on one component: a launcher starts a scaling
 * routine for each part, and a fade colours the background beside them. Both directions begin with
 * StopRoutines, so a new play replaces the one in progress. Parts enter in array order and leave
 * in reverse.
 */
namespace LadleLane.Game;

/// <summary>Scales the parts of a panel that is no popup in and out one after another, in real time.</summary>
[Placeable]
public sealed class PopUpInOutAnimationAdvance : Component
{
    public Node[] objects = [];

    /// <summary>In seconds; X is for the way in and Y for the way out.</summary>
    public Vector2 interval = new(0.06f, 0.03f), speed = new(0.3f, 0.15f), bgSpeed = new(0.25f, 0.2f);

    public Vector2 startScale = Vector2.Zero, endScale = Vector2.One;
    public Curve xInCurve = Curve.Overshoot, yInCurve = Curve.Overshoot, xOutCurve = Curve.Anticipate, yOutCurve = Curve.Anticipate;
    public Graphic? bg;
    public Gradient bgColor = new(Palette.Dim.WithAlpha(0), Palette.Dim);
    public bool setDefaultScale = true, animateOnEnable = true, isBG = true;

    public void AnimateIn()
    {
        Node.Active = true;
        // Activation can already have begun a play through OnEnable, and this ends it before the
        // one below starts.
        StopRoutines();
        if (isBG) Start(Fade(0, 1, bgSpeed.X));
        Start(PlayInAnimation());
    }

    /// <summary>
    /// The action is dropped if another play starts before the exit ends, since it runs at the tail
    /// of the stopped routine.
    /// </summary>
    public void AnimateOut(Action? action, bool selfDeactive = false)
    {
        StopRoutines();
        Start(PlayOutAnimation(action, selfDeactive));
    }

    public void AnimateOut(bool selfDeactivate) => AnimateOut(null, selfDeactivate);

    public void SetSizeZero()
    {
        foreach (var part in objects) part.Scale = startScale;
    }

    protected override void OnCreate()
    {
        if (setDefaultScale) SetSizeZero();
    }

    protected override void OnEnable()
    {
        // Without animateOnEnable the parts then stay at startScale until AnimateIn is called.
        if (setDefaultScale) SetSizeZero();
        if (animateOnEnable) AnimateIn();
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.T)) AnimateIn();
        if (Input.DebugKey(Key.Y)) AnimateOut(null);
    }

    IEnumerator<Wait> PlayInAnimation()
    {
        foreach (var part in objects)
        {
            // Started on its own, not awaited, so that parts overlap: by default the third sets
            // off at about 0.12 s and arrives at about 0.42 s.
            Start(BaseView.LerpObject(part, startScale, endScale, xInCurve, yInCurve, speed.X));
            yield return Wait.RealSeconds(interval.X);
        }
    }

    IEnumerator<Wait> PlayOutAnimation(Action? action, bool selfDeactive)
    {
        for (var i = objects.Length - 1; i >= 0; i--)
        {
            Start(BaseView.LerpObject(objects[i], endScale, startScale, xOutCurve, yOutCurve, speed.Y));
            // The first part leaves last and needs no gap after it, as the wait below covers its
            // flight.
            if (i > 0) yield return Wait.RealSeconds(interval.Y);
        }
        // The background outlasts the last part, and the end waits for whichever of the two there is.
        if (isBG && bgSpeed.Y < speed.Y) bgSpeed.Y = speed.Y + 0.1f;
        yield return isBG ? Wait.For(Fade(1, 0, bgSpeed.Y)) : Wait.RealSeconds(speed.Y);
        yield return Wait.Frame;
        // Comes before the deactivation, which ends the object's routines.
        action?.Invoke();
        if (selfDeactive) Node.Active = false;
    }

    IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        foreach (var t in Progress.OverRealTime(seconds))
        {
            // Without a bg the loop still takes its full time, so an exit with isBG set ends no
            // sooner.
            bg?.Color = bgColor[float.Lerp(from, to, t)];
            yield return Wait.Frame;
        }
    }
}
