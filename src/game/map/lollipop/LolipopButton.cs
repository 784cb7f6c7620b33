/*
 * Turns the state kept by LolipopManager into one of three looks: locked, counting down or ready
 * to collect. SetButtonData chooses the look at the start, when the stock changes and when the app
 * comes back. The end of the countdown raises a static event, whose handler here shows the ready
 * look and stores the batch as finished.
 */
namespace LadleLane.Game;

/// <summary>The map's lollipop button: locked, counting down, or calling the player to collect. Its countdown finishes the batch.</summary>
public sealed partial class LolipopButton : View
{
    public Label timerText = null!, collectText = null!, lollipopText = null!, openAt = null!;
    public Node lollipopImage = null!, collectObject = null!;
    public TapAwayTip bubbleTip = null!;
    public Animator lollipopAnimator = null!, collectAnimator = null!;
    public Button lockButton = null!;

    Routine? regenerationRoutine;

    static LolipopManager lolipopManager => LolipopManager.Current;

    public void OnUILolipopClick() => LolipopUIManager.Current.OnUILolipopClick();

    public void LockClick()
    {
        if (lolipopManager.isBubbleTipEnable) return;
        SoundManager.Instance.PlayButtonClickSFX();
        ShowBubbleTip();
    }

    public void ShowBubbleTip()
    {
        openAt.SetTerm("Lollipops open at level {level}", ("level", lolipopManager.Booster.openLevel.level));
        bubbleTip.Show();
    }

    public void HideBubbleTip() => bubbleTip.Hide();

    public void SetButtonData()
    {
        HideBubbleTip();
        var locked = lolipopManager.IsBoosterLock();
        collectObject.Active = !locked;
        lockButton.Node.Active = locked;
        if (locked) return;
        // The countdown below only displays the stored period: after one hour away from a wait of
        // four, RestatePeriod gives three hours and the count goes on from there.
        OnStorageAmountChange();
        if (lolipopManager.IsBatchReady) SetLook(ready: true);
        else StartReGeneration(lolipopManager.RestatePeriod());
    }

    public void StartReGeneration(float second)
    {
        // The collect tab or a change of stock can restart the count while one runs. Left running,
        // the old one would write to the same label and could finish the batch too early.
        regenerationRoutine?.Stop();
        SetLook(ready: false);
        regenerationRoutine = Start(Countdown.Run(second, UpdateTimertext, LolipopManager.RaiseOnTimeTickCompelte));
    }

    public void UpdateTimertext(float seconds) => timerText.Text = Countdown.Long(seconds);

    public void OnTimeTickComplete()
    {
        SetLook(ready: true);
        lolipopManager.FinishBatch();
    }

    public void OnAmountChange() => SetButtonData();

    public void OnStorageAmountChange() => lollipopText.Text = lolipopManager.StockText;

    protected override void OnEnable()
    {
        LolipopManager.onTimeTickComplete += OnTimeTickComplete;
        LolipopManager.onLolipopAmountChange += OnAmountChange;
        LolipopManager.onLolipopStorageChange += OnStorageAmountChange;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive this view, so a handler left behind would still be
        // called on it.
        LolipopManager.onTimeTickComplete -= OnTimeTickComplete;
        LolipopManager.onLolipopAmountChange -= OnAmountChange;
        LolipopManager.onLolipopStorageChange -= OnStorageAmountChange;
    }

    protected override void OnStart() => SetButtonData();

    protected override void OnAppPause(bool paused)
    {
        if (!paused) SetButtonData();
    }

    void SetLook(bool ready)
    {
        lollipopAnimator.Node.Active = collectAnimator.Node.Active = ready;
        timerPill.Active = lollipopImage.Active = !ready;
    }
}
