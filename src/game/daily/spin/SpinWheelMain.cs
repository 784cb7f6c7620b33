namespace LadleLane.Game;

/// <summary>Runs the lucky spin: a free spin, then a wait in which the premium wheel sells spins, then a free spin again.</summary>
public sealed class SpinWheelMain : Singleton<SpinWheelMain>
{
    public const bool FREE = false, PREMIUM = true;

    /// <summary>Holds a spin from its start until it has paid.</summary>
    public const string OwedSpinKey = "OwedSpin";

    /// <summary>The popup has been closed once, and no longer opens by itself.</summary>
    public static readonly BoolVariablePersistent _firstTimeAccessed = new("$#)$@_)#!@!!");

    public static readonly BoolVariablePersistent firstFreeSpunUsed = new("^^(%#)$$@!");

    /// <summary>The wheel has stopped on another spin, which waits for the player whatever the countdown says.</summary>
    static readonly BoolVariablePersistent respinWon = new("RespinWon");

    public static bool currentMode;

    public readonly LuckySpinData data = Content.Load<LuckySpinData>(LuckySpinData.File);
    public required LuckySpinView spinView;
    public required ProbabilityInfoView probabilityInfoView;
    public required MapSpinButton mapSpinButton;
    public SpinRewardHandler spinRewardHandler = null!;

    SpinScheduler? _spinScheduler;
    Routine? countdown;
    OwedSpin? owed;
    double _second;

    public static Sprite? ReSpinSprite => Current.data.reSpinSprite;

    public static Sprite? NoRewardSprite => Current.data.noRewardSprite;

    public bool CanClose => !spinView.spinWheel.isSpinning && !spinView.getRewardAnimation.isAnimationActive;

    /// <summary>A spin has started, in this run or an earlier one, and has not paid yet.</summary>
    public bool IsSpinOwed => owed is not null;

    public bool IsSystemUnlocked() => DailyRules.HasReached(data.unlocksAtLevel);

    public void Init()
    {
        var unlocked = IsSystemUnlocked();
        mapSpinButton.Init(unlocked, spinView.ShowPopup);
        if (!unlocked) return;

        _spinScheduler = new(data.spinTimerFreeWaitTimeInMinutes);
        spinRewardHandler = new(data, spinView, probabilityInfoView);
        spinRewardHandler.Init();
        spinView.spinButton.Init();
        spinView.Init();

        owed = RecordJson.TryRead<OwedSpin>(Preferences.GetString(OwedSpinKey));
        if (owed is not null) ShowMode(owed.Mode, redraw: false);
        if (owed?.Mode == FREE) return;
        RefreshTimer();
        if (firstFreeSpunUsed.Val && !respinWon.Val) return;
        _second = 0;
        ToggleMode(FREE);
    }

    public void OnWheelSpin()
    {
        if (IsSpinOwed) return;
        if (currentMode == FREE)
        {
            _spinScheduler!.FlushScheduluer();
            respinWon.Val = false;
        }
        owed = new(currentMode, spinRewardHandler.GetProbaliticItem());
        Preferences.SetString(OwedSpinKey, RecordJson.Write(owed));
        TurnOwedSpin();
    }

    /// <summary>A purchase turns the premium wheel, even if the free spin came due while the store was busy.</summary>
    public void OnSpinBought()
    {
        if (currentMode == FREE) ToggleMode(PREMIUM);
        OnWheelSpin();
    }

    /// <summary>Turns the wheel to the slot that was drawn, so that ending the game neither loses a spin nor draws it again.</summary>
    public void TurnOwedSpin()
    {
        if (owed is null || spinView.spinWheel.isSpinning) return;
        spinView.ShowButtons(false);
        spinView.spinWheel.Spin(Math.Clamp(owed.Slot, 0, spinRewardHandler.TotalPrizeCount - 1));
    }

    public void OnSpinStop(int rewardIndex)
    {
        owed = null;
        Preferences.DeleteKey(OwedSpinKey);
        if (spinRewardHandler.ClaimReward(rewardIndex)) respinWon.Val = true;
        if (respinWon.Val) ToggleMode(FREE);
        else if (currentMode == PREMIUM) ToggleMode(_second > 0 ? PREMIUM : FREE);
        else RefreshTimer();
    }

    /// <summary>Sets the mode and draws both wheels anew, unless a spin is under way: that must pay what the player saw.</summary>
    public void ToggleMode(bool newMode)
    {
        if (!IsSpinOwed) ShowMode(newMode, redraw: true);
    }

    public void RefreshTimer()
    {
        _second = _spinScheduler!.GetFutureTime();
        countdown?.Stop();
        countdown = Start(CountDown());
    }

    public void UpdateTimerText(double secondVal) => mapSpinButton.SetTimerText(spinView.panelTimerText.Text = Countdown.Long(secondVal));

    protected override void OnStart() => Init();

    protected override void OnAppPause(bool paused)
    {
        if (_spinScheduler is null) return;
        var away = _spinScheduler.OnFocus(!paused);
        if (paused) return;
        _second -= away;
        Log.Info($"subtracted{away}");
        UpdateTimerText(_second);
        if (_second <= 0) ToggleMode(FREE);
    }

    void ShowMode(bool mode, bool redraw)
    {
        currentMode = mode;
        spinView.spinButton.ToggleMode(mode);
        spinView.spinWheel.ToggleMode(mode);
        spinRewardHandler.ToggleMode(mode, redraw);
        spinView.ToggleMode(mode);
        mapSpinButton.ToggleMode(mode);
        probabilityInfoView.ToggleMode(mode);
    }

    IEnumerator<Wait> CountDown()
    {
        ToggleMode(PREMIUM);
        while (_second > 0)
        {
            UpdateTimerText(--_second);
            yield return Wait.Seconds(1);
        }
        while (IsSpinOwed) yield return Wait.Seconds(1);
        ToggleMode(FREE);
    }

    /// <summary>A spin that has been paid for and not yet played.</summary>
    sealed record OwedSpin(bool Mode, int Slot);
}
