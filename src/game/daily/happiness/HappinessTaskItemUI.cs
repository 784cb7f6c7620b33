/*
 * Shows one stored task and offers the button that fits its state. InitUI binds the card to a
 * progress entry, and UpdateUI reads that entry again whenever the UI manager reports a change.
 * Start hands over to the task screen, while a claim goes through the UI manager, which redraws
 * this card before the coins fly.
 */
namespace LadleLane.Game;

/// <summary>The card of one happiness task.</summary>
public sealed class HappinessTaskItemUI : View
{
    public Image taskImage = null!, rewardImage = null!;
    public Label taskTextLocalize = null!, rewardText = null!;
    public Node readyButton = null!, claimButton = null!, doneButton = null!;
    public ParticleMoveAnimationAdvance coinCollectAnimation = null!;
    public int taskIndex;

    /// <summary>
    /// The entry is held by reference and not copied, so UpdateUI shows a change only if it was
    /// made on this very object.
    /// </summary>
    HappinessTaskProgress progress = null!;

    public HappinessTaskState taskState => progress.State();

    static HappinessChallangeUIManager UI => HappinessChallangeUIManager.Current;

    public void InitUI(HappinessTaskProgress entry)
    {
        (progress, taskIndex) = (entry, HappinessChallangeManager.Instance.Today.IndexOf(entry));
        var task = entry.happinessTask;
        (taskImage.Sprite, taskTextLocalize.Term, rewardImage.Sprite) = (task.emojiSprite, task.task, task.Prize().SmallSprite);
        rewardText.SetNumber(task.rewardQuantity);
        UpdateUI();
    }

    /// <summary>
    /// State() gives exactly one of three values, so one button shows at a time. A completed but
    /// unclaimed task gives CLAIM.
    /// </summary>
    public void UpdateUI()
    {
        readyButton.Active = taskState == HappinessTaskState.READY;
        claimButton.Active = taskState == HappinessTaskState.CLAIM;
        doneButton.Active = taskState == HappinessTaskState.DONE;
    }

    public void OnReadyClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        AnalyticsManager.Instance.LogEvent_DailyHappinessAttemped();
        // SetUI has to come first, since ShowView starts the timer with the length that SetUI
        // stores.
        UI.happinessTaskView.SetUI(taskIndex);
        UI.happinessTaskView.ShowView();
    }

    public void OnClaimClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.OnRewardClaim(taskIndex);
        coinCollectAnimation.Shower(progress.happinessTask.Prize());
    }

    protected override void Build(Node root) => root.Sized(390, 570).Backed("ui/card").With(
        taskImage = Icon(null, 230).At(0, -146),
        taskTextLocalize = Readout(Lettering.Ink(34)).Within(340, 96).At(0, 24),
        Row(8, rewardImage = Icon(null, 60), rewardText = Readout(Lettering.Heading)).At(0, 106),
        Box(
            readyButton = Secondary("Start", OnReadyClick),
            claimButton = Lozenge("ui/button-green", OnClaimClick, 290, 120, Text("Claim", Lettering.White(46)).AtMost(220))
                .And(Fx.Pulse(1.05f)),
            doneButton = Amount("ui/tick", Text("Done", Lettering.Heading).AtMost(200)),
            coinCollectAnimation = DailyPrizes.Flight()).At(0, 200));
}
