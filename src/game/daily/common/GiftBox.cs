namespace LadleLane.Game;

/// <summary>A box that can wobble to be noticed, and burst open in confetti.</summary>
public sealed class GiftBox(Sprite body, Sprite lid) : View
{
    const string Shut = "Shut", Wobbling = "Wobbling", Bursting = "Bursting", Opened = "Opened";

    Animator animator = null!;
    ParticleSystem confetti = null!;

    public bool IsOpen => animator.State is Bursting or Opened;

    public static GiftBox Present() => Part(new GiftBox("daily/gift-base", "daily/gift-lid"));

    public void ShowShut(bool wobbling) => animator.Play(wobbling ? Wobbling : Shut);

    public void ShowOpen() => animator.Play(Opened);

    /// <summary>The lid comes off after half a second.</summary>
    public void Burst() => animator.Play(Bursting);

    protected override void Build(Node root)
    {
        Node top = Art(lid).At(0, -120), box = Box(Art(body), top).At(0, 108);
        root.Sized(240, 250).With(box, confetti = Widget(Fx.Confetti()));

        animator = root.Add(new Animator { RealTime = true, StartState = Wobbling });
        animator.Loop(Wobbling, 1.8f)
            .Rotation(box, (0, 0), (0.08f, -6), (0.17f, 6), (0.26f, -4), (0.35f, 0))
            .Y(top, (0, 0), (0.15f, -16), (0.35f, 0));
        animator.Once(Bursting, 1)
            .Rotation(box, (0, 0), (0.1f, -8), (0.2f, 8), (0.3f, -8), (0.4f, 0))
            .ScaleY(box, (0.3f, 1), (0.46f, 0.8f), (0.6f, 1.12f), (0.8f, 1))
            .Y(top, (0.48f, 0), (0.7f, -220), (1, -260)).X(top, (0.48f, 0), (1, 190)).Rotation(top, (0.48f, 0), (1, 50))
            .Alpha(top, (0.75f, 1), (1, 0))
            .Event(0.5f, Celebrate);
        // An opened lid rests ajar, low enough to stay clear of a caption over the box.
        animator.Once(Opened, 0.1f).Y(top, -22, -22).X(top, 34, 34).Rotation(top, 24, 24);
    }

    void Celebrate()
    {
        confetti.Play();
        SoundManager.Instance.PlaySFX(Sfx.Reward);
    }
}
