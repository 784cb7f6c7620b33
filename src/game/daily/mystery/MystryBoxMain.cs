namespace LadleLane.Game;

/// <summary>Offers a box of coins for an advert after every few shifts, won or lost.</summary>
public sealed class MystryBoxMain : Singleton<MystryBoxMain>
{
    public const string CONFIG_KEY = ")@_!___@@#*$", REMOTE_CONF_ID = "mystery_box_conf";

    static readonly PersistentInt _levelsPlayedCount = new("#%^$%$#**("), _levelThreshold = new("#%^**$%$#(");

    public required MystryBoxView mysteryBoxView;

    bool _isUnlocked;
    int _rewardAmount;

    static MysteryBoxConfigRange mysteryBoxConfigRange => FirebaseManager.Instance.remoteConfig.mysteryBoxConfigRange;

    /// <summary>Counts a finished shift. It needs no map, and counts while the box is still locked.</summary>
    public static void AddCompletionCount()
    {
        _levelsPlayedCount.Value++;
        Log.Info("Added");
    }

    public static bool IsSystemUnlocked(Level unlockLevel) => DailyRules.HasReached(unlockLevel);

    /// <summary>The stored box; a new one is drawn when there is none that can be read.</summary>
    public static MysteryBoxConfig FetchConfig()
    {
        if (RecordJson.TryRead<MysteryBoxConfig>(Preferences.GetString(CONFIG_KEY)) is { coinReward: > 0, unlockLevel: not null } stored)
            return stored;
        var drawn = mysteryBoxConfigRange.GenerateNewConfig();
        Preferences.SetString(CONFIG_KEY, RecordJson.Write(drawn));
        return drawn;
    }

    public void Init()
    {
        var config = FetchConfig();
        _isUnlocked = IsSystemUnlocked(config.unlockLevel);
        if (_isUnlocked) SetConfig(config);
    }

    public void SetConfig(MysteryBoxConfig config) => (_levelThreshold.Value, _rewardAmount) = (config.levelThreshold, config.coinReward);

    public void RefreshConfig()
    {
        Preferences.DeleteKey(CONFIG_KEY);
        _levelsPlayedCount.Value = 0;
        SetConfig(FetchConfig());
    }

    public bool CheckForCompletion()
    {
        var due = _isUnlocked && _levelsPlayedCount.Value >= _levelThreshold.Value;
        Log.Info($"Checkingg..{_levelsPlayedCount.Value}<p t>{_levelThreshold.Value} res->{due}");
        return due;
    }

    /// <summary>Pays the box and replaces it in the same breath, so that ending the game now cannot bring it back.</summary>
    public void RewardPlayer()
    {
        var coins = _rewardAmount;
        RefreshConfig();
        DailyPrizes.Pay(Reward.Coins(coins), "MysteryBox");
        DataManager.Instance.SavePlayerData();
        AnalyticsManager.Instance.LogEvent_MysteryBoxRewardAdCompleted();
        AnalyticsManager.Instance.LogEvent_MysteryBoxRewardClaimed();
        AdjustManager.Instance.TrackEvent(AdjustConstants.Mystry_Box);
        After(MystryBoxView.BurstSeconds,
            () => LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(coins, mysteryBoxView.HideView));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"AWALEEE {Node.Name}");
    }

    protected override void OnStart() => Init();
}
