/*
 * Plays one badge's trip from a served customer to the goal. PlayAnimation places the badge and
 * the burst, then a routine pops the badge, flies it, bursts at the target, hands the view to
 * recycle and reports completion.
 */
namespace LadleLane.Game;

/// <summary>The coin, dish or like that pops up at a served customer and flies to the HUD's goal.</summary>
public sealed class MainConstrainMoveAnimation(Sprite? badge, Action<MainConstrainMoveAnimation> recycle) : View
{
    const float startSize = 0.85f, intermediateSize = 1.4f, endSize = 1, sizeSpeed = 0.1f, speed = 0.45f, BurstSeconds = 0.4f;

    static readonly Glide Flight = new(Curve.EaseIn, Curve.Anticipate);

    Image mainConstrain = null!;
    ParticleSystem bubbles = null!, glow = null!;

    public void PlayAnimation(Vector2 startPos, Vector2 endPos, Action onComplete)
    {
        mainConstrain.Node.ScreenPosition = startPos;
        // The burst waits at the destination from the start, since it plays only once the badge
        // has arrived.
        bubbles.Node.ScreenPosition = endPos;
        Start(MainConstrainAnimation(endPos, onComplete));
    }

    // A badge on its way to the bar is decoration: it passes over what it meets.
    protected override void Build(Node root) => root.With(new Scenery()).With(
        mainConstrain = Icon(badge, 76).Holding(glow = Widget(Fx.Trail())),
        bubbles = Widget(Fx.SparkleBurst(70, 8).Set(burst => burst.Life = new(0.3f, BurstSeconds))));

    IEnumerator<Wait> StartToIntermediateScale()
    {
        mainConstrain.Enabled = true;
        glow.Play();
        yield return Wait.For(Glide.Resize(mainConstrain, startSize, intermediateSize, Curve.EaseOut, Progress.OverGameTime(sizeSpeed)));
        yield return Wait.For(Glide.Resize(mainConstrain, intermediateSize, endSize, Curve.EaseOut, Progress.OverGameTime(sizeSpeed)));
    }

    /// <summary>
    /// The steps run in sequence: 0.1 s growing, 0.1 s settling, 0.45 s flying and 0.4 s bursting,
    /// so onComplete comes about 1.05 s after the start.
    /// </summary>
    IEnumerator<Wait> MainConstrainAnimation(Vector2 endPos, Action onComplete)
    {
        yield return Wait.For(StartToIntermediateScale());
        yield return Wait.For(Flight.Move(mainConstrain, endPos, Progress.OverGameTime(speed)));

        mainConstrain.Enabled = false;
        glow.Stop();
        bubbles.Play();
        SoundManager.Instance.PlaySFX(Sfx.Coin);
        // This wait matches the longest particle life, so the view is not recycled while sparkles
        // are still showing.
        yield return Wait.Seconds(BurstSeconds);
        recycle(this);
        onComplete();
    }
}
