/*
 * Holds the two reward animations of the success popup. One grows the prize icons in turn, each
 * with a burst and a sound; the other launches pooled coins from one node to another and reports
 * back so that the caller can go on.
 */
namespace LadleLane.Game;

/// <summary>Pops the success popup's prizes up one after another.</summary>
public sealed class LevelSuccessCoinGemAnimation((Node Icon, Sfx Sound)[] prizes) : Component
{
    const float scaleSpeed = 0.28f;

    static readonly Curve scaleCurve = Curve.Overshoot;

    /// <summary>
    /// Call this before StartAnimation, or icons waiting for their turn would stand at full size
    /// until their growth begins.
    /// </summary>
    public void InitialScale()
    {
        foreach (var (icon, _) in prizes) icon.Scale = default;
    }

    public void StartAnimation() => Start(ObjectScaleAnimation());

    protected override void OnAttach()
    {
        // Each icon gets its own burst here, which ObjectScaleAnimation later fetches with Get.
        foreach (var (icon, _) in prizes) icon.Add(Fx.SparkleBurst());
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) StartAnimation();
    }

    IEnumerator<Wait> ObjectScaleAnimation()
    {
        foreach (var (icon, sound) in prizes)
        {
            yield return Wait.For(Glide.Resize(icon, 0, 1, scaleCurve, Progress.OverGameTime(scaleSpeed)));
            // A hidden prize still takes its 0.28 s turn but gives no burst or sound.
            if (!icon.IsActiveInHierarchy) continue;
            icon.Get<ParticleSystem>().Play();
            SoundManager.Instance.PlaySFX(sound);
        }
    }
}

/// <summary>Sends a string of coins from the advert button to the coin prize.</summary>
public sealed class DoubleCoinAnimation(Node startPos, Node endPos) : View
{
    const int Coins = 7;
    const float speed = 0.5f, intermediateScale = 1.5f, Spacing = 0.15f;

    static readonly Glide Flight = new(Curve.Anticipate, Curve.EaseInOut);
    static readonly Curve scaleCurve = Curve.EaseOut;

    /// <summary>
    /// Made once in Build and reused on each run; Fly puts a coin back at the start before moving
    /// it.
    /// </summary>
    Image[] coinImages = [];

    /// <summary>The callback runs just after the last coin has set off.</summary>
    public void StartAnimation(Action actionComplete) => Start(Launch(actionComplete));

    protected override void Build(Node root)
    {
        coinImages = [.. Enumerable.Range(0, Coins).Select(_ => Icon("ui/coin", 70).Hidden())];
        root.With([.. coinImages]);
    }

    IEnumerator<Wait> Launch(Action actionComplete)
    {
        // Seven launches 0.15 s apart bring the callback at about 1.05 s. The last coin leaves at
        // 0.9 s and flies for 0.5 s, so it is still in the air then.
        foreach (var coin in coinImages)
        {
            Start(Fly(coin.Node));
            yield return Wait.Seconds(Spacing);
        }
        actionComplete();
    }

    IEnumerator<Wait> Fly(Node coin)
    {
        (coin.Active, coin.ScreenPosition) = (true, startPos.ScreenPosition);
        // Started without waiting, so the coin grows to 1.5 times its size during the flight, over
        // the same 0.5 s.
        Start(Glide.Resize(coin, 1, intermediateScale, scaleCurve, Progress.OverGameTime(speed)));
        yield return Wait.For(Flight.Move(coin, endPos.ScreenPosition, Progress.OverGameTime(speed)));
        SoundManager.Instance.PlaySFX(Sfx.Coin);
        yield return Wait.Seconds(0.1f);
        coin.Active = false;
    }
}
