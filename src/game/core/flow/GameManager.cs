namespace LadleLane.Game;

/// <summary>Carries the chosen level, its restaurant's upgrades and the chosen boosters into the level scene.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public LevelDetail levelDetail = null!;
    public UpgradesData upgradesData = null!;
    public List<BoosterType> preBoosters = [];

    /// <summary>The first of <see cref="preBoosters"/> is a tutorial's gift, and costs nothing.</summary>
    public bool isPreBoosterFromTutorial;

    /// <summary>The preference key of the extra shift being played, or empty.</summary>
    public string prefsKeyExtraShift = "";

    /// <summary>The boosters that the level being loaded was paid with, until it is set up or given up.</summary>
    readonly List<BoosterType> boostersOnHold = [];

    static PlayerData Save => DataManager.Instance.playerData;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void StartGame(LevelDetail levelDetail, UpgradesData upgradesData, SceneType loadingFromSceneType)
    {
        (this.levelDetail, this.upgradesData) = (levelDetail, upgradesData);
        SetLevelPlayerPointer();
        UseSelectedPreBoosters();
        DataManager.Instance.SavePlayerData();
        SceneLoader.Instance.LoadGamePlayScene(loadingFromSceneType);
        LogEventForStartGame();
    }

    public void SetLevelPlayerPointer() => Save.levelPlayerPointer = new(levelDetail.level);

    public void UseSelectedPreBoosters()
    {
        boostersOnHold.Clear();
        foreach (var booster in preBoosters.ToArray())
        {
            if (isPreBoosterFromTutorial) isPreBoosterFromTutorial = false;
            else
            {
                Save.AddBoosterQuantity(booster, -1);
                boostersOnHold.Add(booster);
            }
            Analytics.LogEvent_Resource_Used(ResourceCurrency.Boosters, 1, ResourceItemType.Map, booster.ToString());
            DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.USE_BOOSTER, 1);
        }
    }

    /// <summary>The level has been set up: what it cost is spent for good.</summary>
    public void KeepStartCost()
    {
        boostersOnHold.Clear();
        EnergyManager.Instance.KeepSpentLife();
    }

    /// <summary>
    /// The player gave up on a level that never loaded: the life and the boosters that it took come back, once, and are saved in the
    /// same frame.
    /// </summary>
    public void GiveBackStartCost()
    {
        foreach (var booster in boostersOnHold) Save.AddBoosterQuantity(booster, 1);
        boostersOnHold.Clear();
        EnergyManager.Instance.GiveBackSpentLife();
        DataManager.Instance.SavePlayerData();
    }

    public void ClearBoostersList() => preBoosters.Clear();

    public void PerfromSetup() => Services.Device.KeepScreenAwake = true;

    public void LogEventForStartGame()
    {
        var (world, restaurant, inGlobe) = (levelDetail.level.world, levelDetail.level.restaurant, levelDetail.levelInGlobe);
        var lives = EnergyManager.Instance.energyData.currentEnergyAmount;
        if (levelDetail.isExtraShift) Analytics.LogEvent_LevelEntryExtraShift(world, restaurant, inGlobe, Save.Coin, Save.Gem, lives);
        else Analytics.LogEvent_LevelEntry(world, restaurant, inGlobe, levelDetail.sublevel, Save.Coin, Save.Gem, lives);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance) PerfromSetup();
    }
}
