/*
 * Runs one endless loop, Twinkle, which waits a random time and then starts a separate Shine for
 * the next star in the array. The loop doesn't wait for a shine to end, so stars can overlap: by
 * default one lasts about 1.1 seconds, against waits of 0.2 to 0.7.
 */
namespace LadleLane.Game;

/// <summary>Makes stars grow, spin and vanish in turn, at random intervals of game time.</summary>
[Placeable]
public sealed class StarParticleAnimation : Component
{
    const float DegreesAFrame = 5;

    public Image[] starImages = [];
    public Curve sizeCurve = Curve.EaseInOut, rotationCurve = Curve.Pulse;
    public float scaleTime = 0.3f, rotationTime = 0.5f, minWaitTime = 0.2f, maxWaitTime = 0.7f;

    /// <summary>
    /// Begins at -1 because Twinkle steps before it reads: three stars run 0, 1, 2, 0.
    /// </summary>
    int starImageIndex = -1;
    Routine? twinkling;

    protected override void OnEnable()
    {
        // Routines outlive a mere disabling, and two loops would twinkle twice as fast.
        if (twinkling is { IsDone: false } || starImages.Length == 0) return;
        foreach (var star in starImages) star.Node.Active = false;
        twinkling = Start(Twinkle());
    }

    IEnumerator<Wait> Twinkle()
    {
        while (true)
        {
            starImageIndex = (starImageIndex + 1) % starImages.Length;
            yield return Wait.Seconds(LookDice.Range(minWaitTime, maxWaitTime));
            Start(Shine(starImages[starImageIndex].Node));
        }
    }

    IEnumerator<Wait> Shine(Node star)
    {
        star.Active = true;
        yield return Wait.For(Tween.Scale(star, Vector2.Zero, Vector2.One, sizeCurve, Progress.OverGameTime(scaleTime)));
        foreach (var t in Progress.OverGameTime(rotationTime))
        {
            // The step is per frame, not scaled by time, so without this check a star would keep
            // turning while game time stands still.
            if (GameTime.Delta > 0) star.Rotation += rotationCurve[t] * DegreesAFrame;
            yield return Wait.Frame;
        }
        yield return Wait.For(Tween.Scale(star, Vector2.One, Vector2.Zero, sizeCurve, Progress.OverGameTime(scaleTime)));
        star.Active = false;
    }
}
