/*
 * Runs a countdown for one task and then swaps the timer for its reward. SetUI loads the task,
 * ShowView starts the countdown, and its end leads to OnTaskComplete, which reports to the UI
 * manager. Claiming records the reward, plays the coins and closes the screen. SetUI must precede
 * ShowView, as the index, the task and the length all come from it.
 */
namespace LadleLane.Game;

/// <summary>Keeps the player company through one happiness task. Its timer runs only while it is open, and always from the top.</summary>
public sealed class HappinessTaskView : BaseView
{
    public Button okButton = null!;
    public Node timerGO = null!, rewardGO = null!;
    public Label timerText = null!, taskTextLocalize = null!, rewardQuantityText = null!;
    public Image taskImage = null!, rewardImage = null!;
    public ParticleMoveAnimationAdvance coinCollectAnimation = null!;
    public int taskIndex;
    public HappinessTask happinessTask = null!;

    /// <summary>The task's whole length in seconds.</summary>
    public float timeElapsed;

    Routine? timer;
    Image timeBar = null!;
    Node rays = null!, timeTrack = null!;
    ParticleSystem confetti = null!;

    static HappinessChallangeUIManager UI => HappinessChallangeUIManager.Current;

    public void SetUI(int taskIndex)
    {
        // The length joins both fields in seconds: 2 minutes and 30 seconds give 30 + 2 * 60 =
        // 150.
        var task = HappinessChallangeManager.Instance.Today[taskIndex].happinessTask;
        (this.taskIndex, happinessTask, timeElapsed) = (taskIndex, task, task.taskSec + task.taskMin * 60);
        (taskImage.Sprite, taskTextLocalize.Term, rewardImage.Sprite) = (task.emojiSprite, task.task, task.Prize().SmallSprite);
        rewardQuantityText.SetNumber(task.rewardQuantity);
    }

    public void ShowView()
    {
        Open();
        ShowPhase(isTaskCompleted: false);
        // OnClaimClick leaves the button disabled, and this same view is opened again for other
        // tasks.
        okButton.Interactable = true;
        ShowFx();
        TaskTimer(timeElapsed);
    }

    public void TaskTimer(float second)
    {
        // An earlier countdown is stopped first, or two would write to the same label and each
        // would complete the task.
        timer?.Stop();
        timer = Start(Countdown.Run(second, UpdateTimertext, OnTaskComplete));
    }

    /// <summary>
    /// The bar fills as the seconds left run down: of 150 seconds, 150 left gives 0 and 30 left
    /// gives 1 - 0.2 = 0.8.
    /// </summary>
    public void UpdateTimertext(float sec) => (timerText.Text, timeBar.FillAmount) = (Countdown.Short(sec), 1 - sec / timeElapsed);

    public void OnTaskComplete()
    {
        ShowPhase(isTaskCompleted: true);
        confetti.Play();
        SoundManager.Instance.PlaySFX(Sfx.Reward);
        UI.OnTaskComplete(taskIndex);
    }

    /// <summary>
    /// The claim is recorded before the coins fly, so it does not depend on the animation reaching
    /// its end. The button is disabled meanwhile to keep a second press from claiming again, and
    /// HideView runs as the shower's callback.
    /// </summary>
    public void OnClaimClick()
    {
        UI.OnRewardClaim(taskIndex);
        okButton.Interactable = false;
        coinCollectAnimation.Shower(happinessTask.Prize(), HideView);
    }

    public void OnCloseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView()
    {
        // Stopping the timer keeps a task that is closed early from completing behind the closed
        // screen; it stays READY and starts over next time.
        timer?.Stop();
        coinCollectAnimation.StopAnimation();
        HideFx(Close);
    }

    protected override void Build(Popup popup) => popup
        .Title("A moment for you")
        .Close(OnCloseClick)
        .Body(
            // The confetti bursts from behind the picture, and the words below it are drawn over it as it falls.
            Box(800, 300, rays = Fx.Sunburst(440), confetti = Widget(Fx.Confetti()), taskImage = Icon(null, 300).And(Fx.Bob(10, 4))),
            taskTextLocalize = Readout(Lettering.Heading).Within(800, 64),
            Box(800, 100,
                timerGO = Amount("ui/hourglass", timerText = Readout(Lettering.Ink(68)).Within(190), 88),
                rewardGO = Row(16, Text("Well done!", Lettering.Ink(60)).AtMost(460), rewardImage = Icon(null, 100),
                    rewardQuantityText = Readout(Lettering.White(72))),
                coinCollectAnimation = DailyPrizes.Flight()))
        .Buttons(timeTrack = ProgressBar(640, out timeBar, height: 64).At(0, -50), okButton = Primary("Claim", OnClaimClick))
        .Panel.At(0, 36);

    /// <summary>
    /// The two sets of nodes are exact opposites: timer and bar before completion, reward, rays and
    /// claim button after it.
    /// </summary>
    void ShowPhase(bool isTaskCompleted)
    {
        timerGO.Active = timeTrack.Active = !isTaskCompleted;
        rewardGO.Active = okButton.Node.Active = rays.Active = isTaskCompleted;
    }
}
