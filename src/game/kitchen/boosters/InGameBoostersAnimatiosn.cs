/*
 * Flies a booster's picture, with a particle trail, to a point on the screen, plays a burst there
 * and then calls back. PlayAnimation starts ObjectMove on the nodes that Build made. Landing does
 * not recycle the view: whoever holds it must call Recycle.
 */
namespace LadleLane.Game;

/// <summary>A booster on its way from its button to a customer, who recycles it when it has done its work.</summary>
public sealed class InGameBoostersAnimatiosn(Sprite? sprite, Action<InGameBoostersAnimatiosn> recycle) : View
{
    /// <summary>
    /// Despite its name, speed is a duration in seconds, so a larger value slows the flight.
    /// </summary>
    const float speed = 0.55f, BurstSeconds = 0.4f;

    static readonly Glide Flight = new(Curve.EaseInOut, Curve.Anticipate);

    public Node moveObjects = null!;

    ParticleSystem endParticle = null!, ps = null!;

    public void PlayAnimation(Vector2 startPos, Vector2 endPos, Action onComplete)
    {
        moveObjects.ScreenPosition = startPos;
        Start(ObjectMove(endPos, onComplete));
    }

    public void Recycle() => recycle(this);

    protected override void Build(Node root) => root.With(moveObjects = Box(
        ps = Widget(Fx.Trail()),
        Art("fx/glow").Scaled(1.7f).And(new Scenery()),
        Icon(sprite, 124).PopsIn(),
        endParticle = Widget(Fx.SparkleBurst(190, 20).Set(burst => burst.Life = new(0.3f, BurstSeconds)))));

    IEnumerator<Wait> ObjectMove(Vector2 endPos, Action onComplete)
    {
        ps.Play();
        yield return Wait.For(Flight.Move(moveObjects, endPos, Progress.OverGameTime(speed)));
        ps.Stop();
        endParticle.Play();
        // Lets the burst play out first, because onComplete may recycle this view at once, as
        // InstaServeMe does.
        yield return Wait.Seconds(BurstSeconds);
        onComplete();
    }
}
