namespace LadleLane.Game;

/// <summary>Slides the goal strip in, sends its badges to the HUD, and slides it out.</summary>
public sealed class GoalStripAnimation : Component
{
    const float SlideInSeconds = 0.4f, ReadingSeconds = 0.8f, goalStripOutSpeed = 0.35f, OffScreen = 1000;

    static readonly Glide SlideIn = new(Curve.Linear, Curve.Overshoot), goalStripOutCurve = new(Curve.Linear, Curve.Anticipate);

    public required GoalStripLine[] lines;

    /// <summary>The shade over the kitchen, which comes and goes with the strip.</summary>
    public required Block dim;

    public void StripOutAnimation(float waitTime, Action action) => Start(_GoalStripAnimation(waitTime, action));

    public void ConstraintMoveAnimation()
    {
        foreach (var line in lines) line.SendBadgeToHud();
    }

    IEnumerator<Wait> _GoalStripAnimation(float waitTime, Action action)
    {
        var middle = Screen.Frame.Centre;
        Node.ScreenPosition = middle - new Vector2(0, OffScreen);
        Start(SlideIn.Move(Node, middle, Progress.OverRealTime(SlideInSeconds)));
        Start(Shade(SlideInSeconds, showing: true));
        yield return Wait.Seconds(ReadingSeconds);
        ConstraintMoveAnimation();
        yield return Wait.Seconds(waitTime);
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        var goalStripEndPos = middle + new Vector2(0, OffScreen);
        Start(Shade(goalStripOutSpeed, showing: false));
        yield return Wait.For(goalStripOutCurve.Move(Node, goalStripEndPos, Progress.OverRealTime(goalStripOutSpeed)));
        action();
    }

    IEnumerator<Wait> Shade(float seconds, bool showing)
    {
        foreach (var t in Progress.OverRealTime(seconds))
        {
            dim.Color = Palette.Dim.WithAlpha(Palette.Dim.A * (showing ? t : 1 - t));
            yield return Wait.Frame;
        }
        dim.Color = Palette.Dim.WithAlpha(showing ? Palette.Dim.A : 0);
    }
}

/// <summary>One demand on the goal strip: a card with a picture and a few words. A copy of the picture flies to the HUD.</summary>
public sealed class GoalStripLine(Image hudIcon) : View
{
    const float BadgeSize = 170, constraintOutSpeed = 1.2f, BurstSeconds = 0.4f;

    // The badge stays put for half of its time, so that it can be seen beside its words.
    static readonly Curve constraintXCurve = new((0.5f, 0), (1, 1)), constraintYCurve = new((0.45f, 0), (0.6f, -0.08f), (1, 1));
    static readonly Glide Flight = new(constraintXCurve, constraintYCurve);

    Image picture = null!, badge = null!;
    Label text = null!;
    ParticleSystem landing = null!;

    /// <summary>Without a term the line stays hidden.</summary>
    public void Show(string? term, int count = 0)
    {
        Node.Active = term is not null;
        picture.Sprite = badge.Sprite = hudIcon.Sprite;
        if (term is not null) text.SetTerm(term, ("count", count));
    }

    public void SendBadgeToHud() => Start(MoveToTarget());

    protected override void Build(Node root) => root.With(new Stack()).With(Card(
        Box(BadgeSize, BadgeSize + 24,
            Fx.Sunburst(250),
            picture = Icon(null, BadgeSize),
            badge = Icon(null, BadgeSize).Holding(landing = Widget(Fx.SparkleBurst(220)))),
        text = Text("", Lettering.Ink(48)).Within(380, 124)));

    IEnumerator<Wait> MoveToTarget()
    {
        Start(Glide.Resize(badge, 1, hudIcon.Node.Size.X / BadgeSize, constraintXCurve, Progress.OverRealTime(constraintOutSpeed)));
        yield return Wait.For(Flight.Move(badge, hudIcon.Node.ScreenPosition, Progress.OverRealTime(constraintOutSpeed)));
        badge.Enabled = false;
        landing.Play();
        yield return Wait.Seconds(BurstSeconds);
        badge.Node.Active = false;
    }
}
