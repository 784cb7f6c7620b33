namespace LadleLane.Game;

/// <summary>The player's lives: a level costs one, they come back on the device's clock, and for a while they can be infinite.</summary>
public sealed partial class EnergyManager : Manager<EnergyManager>
{
    public const string CURRENT_ENERGY_AMOUNT = "CurrentEnergyAmount";
    public const string ENERGY_ADDED_TIME = "EnergyAddedTime";

    public delegate void OnEnergyFull();

    public delegate void OnRemainingTime(float time);

    public static event OnEnergyFull? onEnergyfull;

    /// <summary>A countdown of so many seconds starts now; 0 or less means that none runs.</summary>
    public static event OnRemainingTime? onRemainingTime;

    public EnergyData energyData = Content.Load<EnergyData>("tuning/lives.json");

    /// <summary>Seconds to the next life or to the end of infinite lives, as last worked out.</summary>
    public float totalRemainingTime;

    /// <summary>Whether a level has been started from the map for a life in this run.</summary>
    public bool isLevelPlayed;

    /// <summary>Whether the last level start spent a life, and its level has not yet been set up.</summary>
    bool lifeOnHold;

    /// <summary>How far the clock had gone back in this run when the stored stamps were last restated for it.</summary>
    static double setBackSeen;

    /// <summary>The clock now, as every stamp is written, so that none is moved for a set-back that came before it.</summary>
    string Now => TimeHandler.SerializeDate(Look());

    static string Never => TimeHandler.SerializeDate(TimeHandler.GetInitialTime());

    static bool IsRegenerating => Preferences.HasKey(ENERGY_ADDED_TIME);

    public static void RaiseOnEnergyFull() => onEnergyfull?.Invoke();

    public static void RaiseOnRemainingTime(float time) => onRemainingTime?.Invoke(time);

    /// <summary>Brings the lives up to date with the clock, and tells the displays.</summary>
    public void Initialize()
    {
        if (IsInfiniteEnergy())
        {
            RunInfiniteLifeTime();
            return;
        }
        energyData.currentEnergyAmount = GetCurrentEnergyAmount();
        if (IsEnergyFull()) RaiseOnEnergyFull();
        else CheckForEnergyAdd();
    }

    public bool CanUseEnergy() => energyData.currentEnergyAmount > 0;

    public bool IsEnergyFull() => energyData.currentEnergyAmount >= energyData.maxEnergyAmount;

    /// <summary>Pays for a level start and says whether it may go ahead. With no life left it offers more instead.</summary>
    public bool TrySpendLife(bool fromMap = true)
    {
        lifeOnHold = false;
        Initialize();
        if (IsInfiniteEnergy()) return true;
        if (!CanUseEnergy())
        {
            CommonUIManger.Instance.energyRestorePopUp.ShowView();
            return false;
        }
        energyData.energyAmountbeforeLevelEnetry = energyData.currentEnergyAmount;
        UseEnergy(1);
        lifeOnHold = true;
        isLevelPlayed |= fromMap;
        return true;
    }

    public void KeepSpentLife() => lifeOnHold = false;

    /// <summary>Returns the life that the last level start spent, if it spent one. Infinite lives that have begun since need none.</summary>
    public void GiveBackSpentLife()
    {
        if (!lifeOnHold) return;
        lifeOnHold = false;
        if (!IsInfiniteEnergy()) AddEnergy(1);
    }

    public void UseEnergy(int amount)
    {
        if (!IsRegenerating) SetEnergyAddedTime(Now);
        SetCurrentEnergyData(Math.Max(energyData.currentEnergyAmount - amount, 0));
    }

    public void AddEnergy(int amount)
    {
        SetCurrentEnergyData(Math.Min(energyData.currentEnergyAmount + amount, energyData.maxEnergyAmount));
        if (IsEnergyFull()) RaiseOnEnergyFull();
    }

    /// <summary>The lives bar's countdown has ended: a life is back, and the next period starts now.</summary>
    public void OnEnergyFill()
    {
        AddEnergy(1);
        if (!IsRegenerating) return;
        SetEnergyAddedTime(Now);
        StartCountdown(GetTimeToAddEnergy());
    }

    /// <summary>Credits every whole period since the stored start, and keeps what has passed of the next.</summary>
    public void CheckForEnergyAdd()
    {
        if (!IsRegenerating)
        {
            if (IsEnergyFull()) return;
            SetEnergyAddedTime(Now);
        }
        var period = GetTimeToAddEnergy();
        var now = Look();
        var start = TimeHandler.DeserializeDate(GetEnergyAddedTime());
        // A start still ahead of the clock was stamped before the clock was set back while the game was not running. The gap
        // counts as time passed, once: the start is put as far behind, so that no later look counts it again and the lives go
        // on from the clock as it is now. Beyond a full refill the size of the gap makes no difference.
        if (start > now) start = now.AddSeconds(-Math.Min((start - now).TotalSeconds, (energyData.maxEnergyAmount + 1) * period));
        var elapsed = (now - start).TotalSeconds;
        var periods = (int)Math.Min(elapsed / period, energyData.maxEnergyAmount);
        if (periods > 0)
        {
            AddEnergy(periods);
            if (IsEnergyFull()) return;
        }
        var current = TimeHandler.SerializeDate(start.AddSeconds(periods * period));
        if (current != GetEnergyAddedTime()) SetEnergyAddedTime(current);
        StartCountdown((float)((periods + 1) * period - elapsed));
    }

    /// <summary>
    /// Reads the clock, and first restates the stored starts for any set-back since the last look: the set-back counts as
    /// time passed, once, where measuring from the old starts would take it off what had passed and lengthen the countdowns.
    /// </summary>
    DateTime Look()
    {
        var seconds = ClockWatch.SetBackSince(ref setBackSeen);
        if (seconds > 0)
        {
            var refill = (energyData.maxEnergyAmount + 1) * GetTimeToAddEnergy();
            if (IsRegenerating) SetEnergyAddedTime(ClockWatch.Restated(GetEnergyAddedTime(), seconds, refill));
            if (IsInfiniteEnergy()) SetInfiniteStartTime(ClockWatch.Restated(GetInfiniteStartTime(), seconds, GetInfiniteTime()));
        }
        return TimeHandler.GetNowDateTime();
    }

    public float GetTimeToAddEnergy() => energyData.timeToReloadMinute * 60;

    public int GetCurrentEnergyAmount() =>
        Math.Clamp(Preferences.GetInt(CURRENT_ENERGY_AMOUNT, energyData.maxEnergyAmount), 0, energyData.maxEnergyAmount);

    public void SetCurrentEnergyData(int value) => Preferences.SetInt(CURRENT_ENERGY_AMOUNT, energyData.currentEnergyAmount = value);

    public string GetEnergyAddedTime() => Preferences.GetString(ENERGY_ADDED_TIME, Never);

    public void SetEnergyAddedTime(string time) => Preferences.SetString(ENERGY_ADDED_TIME, time);

    /// <summary>The reward of the out-of-lives advert.</summary>
    public void Event_OnAdShown()
    {
        AnalyticsManager.Instance.LogEvent_ExtraLifeReceived();
        AdjustManager.Instance.TrackEvent(AdjustConstants.Extra_Life);
        AddEnergy(1);
        Initialize();
        CommonUIManger.Instance.energyRestorePopUp.HideView();
    }

    public void Action_OnAdClose() => AnalyticsManager.Instance.LogEvent_RewardAdShowedExtraLife();

    public void Event_OnEnergyFull()
    {
        SetCurrentEnergyData(energyData.maxEnergyAmount);
        totalRemainingTime = 0;
        Preferences.DeleteKey(ENERGY_ADDED_TIME);
        Preferences.DeleteKey(INFINITE_ENERGY_START_TIME);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        energyData.currentEnergyAmount = GetCurrentEnergyAmount();
    }

    protected override void OnEnable() => onEnergyfull += Event_OnEnergyFull;

    protected override void OnDisable() => onEnergyfull -= Event_OnEnergyFull;

    protected override void OnStart() => Initialize();

    // Set-backs in front are seen as they happen; a look only now and then would miss one smaller than the time between.
    protected override void OnUpdate() => Look();

    void StartCountdown(float seconds) => RaiseOnRemainingTime(totalRemainingTime = seconds);
}
