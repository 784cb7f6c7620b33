/*
 * Shows a task's advance as a bar that fills from the progress last shown to the present one. The
 * map's UI manager drives it: ShowView starts the drop and the fill, then the manager waits, plays
 * the way out and calls HideView. The view neither hides itself nor records what it has shown.
 */
namespace LadleLane.Game;

/// <summary>The banner that drops in at the top of the map to show how far a task has advanced.</summary>
public sealed class DailyTaskUIFeedBackView : View
{
    public const string inAnimation = "In", outAnimation = "Out";
    /// <summary>
    /// The UI manager waits this long before it hides the banner, so the clip below uses the same
    /// value.
    /// </summary>
    public const float outAnimationTime = 0.35f;

    /// <summary>
    /// The delay outlasts the 0.45 s drop, and delay plus fill take 2.6 s, which fits in the 3 s
    /// the UI manager gives a banner.
    /// </summary>
    const float FillDelay = 0.6f, FillSeconds = 2, Drop = 180;

    public Label taskTextLocalize = null!, progressText = null!;
    public Image fillbarImage = null!, taskImage = null!;
    public Animator animator = null!;
    public Curve fillUpCurve = Curve.EaseOut;
    public DailyTaskPlayerProgress dailyTaskPlayerProgress = null!;

    ParticleSystem sparkles = null!;

    int Target => DailyTaskManager.Instance.TargetOf(dailyTaskPlayerProgress);

    public void ShowView(DailyTaskPlayerProgress task)
    {
        dailyTaskPlayerProgress = task;
        SetUI();
        Node.Active = true;
        animator.Play(inAnimation);
        StartFillAnimation();
    }

    public void SetUI()
    {
        var dailyTaskItemInfo = DailyTaskManager.Instance.GetDailyTaskItemInfo(dailyTaskPlayerProgress.dailyTaskCategory)!;
        taskTextLocalize.SetTerm(dailyTaskItemInfo.taskText, ("count", Target));
        progressText.Text = $"{Localization.Grouped(dailyTaskPlayerProgress.progress)} / {Localization.Grouped(Target)}";
        taskImage.Sprite = dailyTaskItemInfo.taskSprite;
    }

    /// <summary>
    /// With 2 shown before, 5 now and a target of 10, the bar runs from 0.2 to 0.5.
    /// </summary>
    public void StartFillAnimation() =>
        Start(Fill((float)dailyTaskPlayerProgress.viewProgress / Target, (float)dailyTaskPlayerProgress.progress / Target));

    public void HideView() => Node.Active = false;

    protected override void Build(Node root)
    {
        var card = Box(600, 146,
            taskImage = Icon(null, 96).At(-208, -6),
            taskTextLocalize = Readout(Lettering.Ink(32)).AtMost(400).At(54, -34),
            ProgressBar(400, out fillbarImage, progressText = Readout(), 46).At(54, 18),
            sparkles = Widget(Fx.SparkleBurst(220))).Backed("ui/card");
        animator = root.Pin(Edge.Top, -62, 84).Hidden().With(card).Add(new Animator());
        animator.Once(inAnimation, 0.45f).Y(card, (0, -Drop), (0.7f, 10), (1, 0));
        animator.Once(outAnimation, outAnimationTime).Y(card, (0, 0), (0.3f, 10), (1, -Drop));
    }

    IEnumerator<Wait> Fill(float start, float end)
    {
        // The old amount is set before the delay, so the bar does not show the previous banner's
        // fill while this one drops in.
        fillbarImage.FillAmount = start;
        yield return Wait.Seconds(FillDelay);
        foreach (var t in Progress.OverGameTime(FillSeconds))
        {
            fillbarImage.FillAmount = float.Lerp(start, end, fillUpCurve[t]);
            yield return Wait.Frame;
        }
        // Progress is capped at the target, so the end is 1 exactly when the task is complete, and
        // other advances stop without the sparkles.
        if (end < 1) yield break;
        sparkles.Play();
        SoundManager.Instance.PlaySFX(Sfx.GoalReached);
    }
}
