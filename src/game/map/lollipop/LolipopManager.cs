namespace LadleLane.Game;

/// <summary>Makes one batch of lollipops in each period of the device's clock. A finished batch waits until it is collected.</summary>
public sealed class LolipopManager : Singleton<LolipopManager>
{
    public const string LAST_LOLLIPOP_COLLECT_TIME = "LastLollipopCollectTime";
    public const string REGENRATION_TIME = "RegerationTime";

    public delegate void OnLolipopAmountChange();

    public delegate void OnTimeTickComplete();

    public delegate void OnLolipopStorageChange();

    public delegate void OnSpeedUpTimerClick();

    public static event OnLolipopAmountChange? onLolipopAmountChange;
    public static event OnTimeTickComplete? onTimeTickComplete;
    public static event OnLolipopStorageChange? onLolipopStorageChange;
    public static event OnSpeedUpTimerClick? onSpeedUpTimerClick;

    /// <summary>How far the clock had gone back in this run when the stamp was last restated for it; it outlasts the scene.</summary>
    static double setBackSeen;

    public LolipopData lolipopData = Content.Load<LolipopData>("tuning/lollipops.json");
    public LolipopButton lolipopButton = null!;

    /// <summary>Whether the lock's bubble shows.</summary>
    public bool isBubbleTipEnable => lolipopButton.bubbleTip.IsOpen;

    public BoosterData Booster => DataManager.Instance.boostersData.GetBoosterInformation(BoosterType.Lollipop);

    public bool IsBatchReady => GetLastLolipopCollectTime() == Never;

    /// <summary>Of the running period; 0 or less once it is over.</summary>
    public float SecondsLeft => TimeHandler.GetRemainingSeconds(GetRegerationTime(), GetLastLolipopCollectTime());

    /// <summary>The stock over the capacity: "4/10".</summary>
    public string StockText => $"{Localization.Grouped(GetCurrentLolipopAmount())}/{Localization.Grouped(GetCurrentStorageAmount())}";

    static PlayerData Player => DataManager.Instance.playerData;

    /// <summary>The stamp that stands for a finished batch.</summary>
    static string Never => TimeHandler.SerializeDate(TimeHandler.GetInitialTime());

    public static void RaiseOnLilopopAmountChange() => onLolipopAmountChange?.Invoke();

    public static void RaiseOnTimeTickCompelte() => onTimeTickComplete?.Invoke();

    public static void RaiseOnLolipopStorageChange() => onLolipopStorageChange?.Invoke();

    public static void RaiseOnSpeedUpTimerClick() => onSpeedUpTimerClick?.Invoke();

    public bool IsBoosterLock() => Booster.IsLocked;

    public int GetCurrentLolipopAmount() => Player.GetBoosterData(BoosterType.Lollipop).quantity;

    public int GetCurrentStorageIndex() => Math.Clamp(Player.LollipopUpgradeIndex, 0, lolipopData.lolipopUpgradeDatas.Count - 1);

    public int GetCurrentStorageAmount() => lolipopData.lolipopUpgradeDatas[GetCurrentStorageIndex()].storage;

    public void SetUpgradeDataIndex(int index)
    {
        Player.LollipopUpgradeIndex = index;
        DataManager.Instance.SavePlayerData();
    }

    public int GetTotalNumberOfLolipopToCollect() => lolipopData.totalNumberOfLolipopToCollect;

    /// <summary>As much of a batch as fits. Gifts ignore the storage, so this can be below 0.</summary>
    public int GetNoOfLolipopCanBeAdded() =>
        Math.Min(GetTotalNumberOfLolipopToCollect(), GetCurrentStorageAmount() - GetCurrentLolipopAmount());

    public bool CanLolipopAdd() => GetCurrentLolipopAmount() < GetCurrentStorageAmount();

    public void AddCurrentLolipopAmount(int amountToAdd)
    {
        Player.AddBoosterQuantity(BoosterType.Lollipop, amountToAdd);
        DataManager.Instance.SavePlayerData();
    }

    /// <summary>Takes as much of the batch as fits, and starts the next period.</summary>
    public void Collect()
    {
        var amount = GetNoOfLolipopCanBeAdded();
        // The period comes first, because the views restart their countdowns from it when the stock changes.
        StartPeriod(GetTimeToreLoadLolipop());
        AddCurrentLolipopAmount(amount);
        AnalyticsManager.Instance.LogEvent_LolipopClaimed(amount);
        AnalyticsManager.Instance.LogEvent_Resource_Added(
            ResourceCurrency.Boosters, amount, ResourceItemType.Map, nameof(BoosterType.Lollipop));
    }

    public void SpeedUp()
    {
        Look();
        StartPeriod(MathF.Max(SecondsLeft - GetTimeToSpeedUp(), 0));
    }

    /// <summary>
    /// What is left of the running period, stored anew as a period that starts now; the views count down from this. A stamp
    /// ahead of the clock, where a clock set back leaves it, then counts as time passed once; left ahead, the same gap would
    /// count for less and less as the clock caught up, and the wait would grow. Restating it on leaving too means that any
    /// set-back while away is seen.
    /// </summary>
    public float RestatePeriod()
    {
        Look();
        var left = SecondsLeft;
        if (left > 0) StartPeriod(left);
        return left;
    }

    public void FinishBatch() => SetLastLolipopCollectTime(TimeHandler.GetInitialTime());

    public string GetLastLolipopCollectTime() => Preferences.GetString(LAST_LOLLIPOP_COLLECT_TIME, Never);

    public void SetLastLolipopCollectTime(DateTime time) =>
        Preferences.SetString(LAST_LOLLIPOP_COLLECT_TIME, TimeHandler.SerializeDate(time));

    public float GetRegerationTime() => Math.Clamp(Preferences.GetFloat(REGENRATION_TIME), 0, GetTimeToreLoadLolipop());

    public void SetRegerationTime(float time) => Preferences.SetFloat(REGENRATION_TIME, time);

    public float GetTimeToreLoadLolipop() => Seconds(lolipopData.timeToReloadHr, lolipopData.timeToRealodMin, lolipopData.timeToRealodSec);

    public float GetTimeToSpeedUp() =>
        Seconds(lolipopData.timeToSpeedUpByHr, lolipopData.timeToSpeedUpByMin, lolipopData.timeToSpeedUpBySec);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Preferences.HasKey(LAST_LOLLIPOP_COLLECT_TIME)) return;
        SetUpgradeDataIndex(0);
        FinishBatch();
    }

    protected override void OnEnable() => EventManager.onBoosterDataChange += OnBoosterDataChange;

    protected override void OnDisable() => EventManager.onBoosterDataChange -= OnBoosterDataChange;

    protected override void OnAppPause(bool paused)
    {
        if (paused && !IsBatchReady) RestatePeriod();
        else Look();
    }

    static int Seconds(int hours, int minutes, int seconds) => hours * 3600 + minutes * 60 + seconds;

    void OnBoosterDataChange(PlayerBoosterData booster)
    {
        if (booster.type == BoosterType.Lollipop) RaiseOnLilopopAmountChange();
    }

    /// <summary>
    /// Reads the clock, and first restates the running period's stamp for any set-back since the last look, in this scene or
    /// before it: the set-back counts as time passed, once, where measuring from the old stamp would lengthen the wait.
    /// </summary>
    DateTime Look()
    {
        var seconds = ClockWatch.SetBackSince(ref setBackSeen);
        if (seconds > 0 && !IsBatchReady)
            Preferences.SetString(LAST_LOLLIPOP_COLLECT_TIME, ClockWatch.Restated(GetLastLolipopCollectTime(), seconds, GetRegerationTime()));
        return TimeHandler.GetNowDateTime();
    }

    void StartPeriod(float seconds)
    {
        SetLastLolipopCollectTime(Look());
        SetRegerationTime(seconds);
    }
}
