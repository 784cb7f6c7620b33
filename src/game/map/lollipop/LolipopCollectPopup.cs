/*
 * Shows the state of the batch on the collect tab and acts on its two buttons. SetPopupData
 * redraws the tab when it is enabled, when the stock changes and when the app returns. While a
 * batch is being made, this tab's countdown only draws; the map button's raises the event that
 * ends the wait for both. Collecting goes through LolipopManager, which starts the next period.
 */
namespace LadleLane.Game;

/// <summary>The lollipop popup's first tab: collect a finished batch, or hurry the next one along for an advert.</summary>
public sealed partial class LolipopCollectPopup : View
{
    public Button collectButton = null!, timerButton = null!;
    public Image fillBarImage = null!;
    public Label timerText = null!, speedByTimerLocalizeParameter = null!, lollipopCountParameter = null!;
    public MoveToTargetAnimation moveToTargetAnimation = null!;

    Routine? regenerationRoutine;

    static LolipopManager lolipopManager => LolipopManager.Current;

    public void ShowView() => Node.Active = true;

    public void HideView()
    {
        moveToTargetAnimation.SetInitialPosition();
        Node.Active = false;
    }

    public void OnCollectClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        var popups = LolipopUIManager.Current;
        // With a capacity of 10 and a batch of 5, a stock of 10 is full, 8 leaves room for 2 and
        // offers that part, and 5 leaves room for the whole batch. Fullness is tested first,
        // because no room at all is also less than a batch.
        if (!lolipopManager.CanLolipopAdd()) popups.notEnoughStoragePanel.ShowView();
        else if (lolipopManager.GetNoOfLolipopCanBeAdded() < lolipopManager.GetTotalNumberOfLolipopToCollect())
            popups.lolipopNowStoreaPopup.ShowView();
        else
        {
            moveToTargetAnimation.StartAnimation();
            lolipopManager.Collect();
        }
    }

    public void OnTimerAdClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        AdManager.Instance.ShowRewardedAd(EventManager_OnSpeedUpTimerClick, OnAdClose);
        AnalyticsManager.Instance.LogEvent_LolipopSpeedupAttempted();
    }

    public void OnAdClose() => AnalyticsManager.Instance.LogEvent_RewardAdShowedLolipop();

    /// <summary>The advert has been watched.</summary>
    public void EventManager_OnSpeedUpTimerClick()
    {
        AnalyticsManager.Instance.LogEvent_LolipopSpeedupReceivedSuccessfully();
        AdjustManager.Instance.TrackEvent(AdjustConstants.Lollipop_Speed_Up);
        // With 1 hour left and a speed-up of 2, SpeedUp stores a period of 0 and not a negative
        // one, and the restarted countdowns have nothing left to count.
        lolipopManager.SpeedUp();
        SetTimerData();
    }

    public void SetPopupData()
    {
        SetButton();
        SetPopupTextData();
    }

    public void SetButton()
    {
        if (lolipopManager.IsBatchReady) OnCllectButtonActivate();
        else SetTimerData();
    }

    public void SetPopupTextData()
    {
        ShowStock(lollipopCountParameter);
        speedByTimerLocalizeParameter.SetTerm("{hours} h sooner", ("hours", lolipopManager.lolipopData.timeToSpeedUpByHr));
    }

    /// <summary>Restarts this tab's countdown together with the map button's, whose end finishes the batch.</summary>
    public void SetTimerData()
    {
        var seconds = lolipopManager.RestatePeriod();
        StartReGeneration(seconds);
        lolipopManager.lolipopButton.StartReGeneration(seconds);
    }

    public void StartReGeneration(float second)
    {
        // SetLook also stops the old countdown, so it must come before the new one is stored, or
        // it would stop that one instead.
        SetLook(ready: false);
        regenerationRoutine = Start(Countdown.Run(second, UpdateTimertext));
    }

    public void UpdateTimertext(float sec)
    {
        timerText.Text = Countdown.Long(sec);
        // Measured against the full reload time and not the stored period, which shrinks when it
        // is restated: with 1 hour left of 4 the bar stands at 0.75.
        fillBarImage.FillAmount = 1 - sec / lolipopManager.GetTimeToreLoadLolipop();
    }

    public void OnCllectButtonActivate()
    {
        SetLook(ready: true);
        UpdateTimertext(0);
    }

    public void OnTimerTickComplete()
    {
        OnCllectButtonActivate();
        // The map button's handler does this too. Both write the same stamp, so it does not matter
        // which runs first.
        lolipopManager.FinishBatch();
    }

    internal static void ShowStock(Label label) => label.SetTerm(
        "In the jar: {count} of {capacity}",
        ("count", lolipopManager.GetCurrentLolipopAmount()),
        ("capacity", lolipopManager.GetCurrentStorageAmount()));

    protected override void OnEnable()
    {
        LolipopManager.onLolipopAmountChange += SetPopupData;
        LolipopManager.onTimeTickComplete += OnTimerTickComplete;
        LolipopManager.onLolipopStorageChange += SetPopupTextData;
        LolipopManager.onSpeedUpTimerClick += EventManager_OnSpeedUpTimerClick;
        // The tab is not subscribed while it is hidden, so it catches up here on what it missed.
        SetPopupData();
    }

    protected override void OnDisable()
    {
        LolipopManager.onLolipopAmountChange -= SetPopupData;
        LolipopManager.onTimeTickComplete -= OnTimerTickComplete;
        LolipopManager.onLolipopStorageChange -= SetPopupTextData;
        LolipopManager.onSpeedUpTimerClick -= EventManager_OnSpeedUpTimerClick;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) SetPopupData();
    }

    void SetLook(bool ready)
    {
        regenerationRoutine?.Stop();
        collectButton.Node.Active = ready;
        timerButton.Node.Active = !ready;
    }
}
