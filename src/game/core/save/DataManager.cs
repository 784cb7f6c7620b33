namespace LadleLane.Game;

/// <summary>What had to be done about a damaged save at start-up.</summary>
public enum SaveRecovery { None, LastGoodSave, Defaults }

/// <summary>Holds the save and the catalogues that every scene reads.</summary>
public sealed class DataManager : Manager<DataManager>
{
    /// <summary>False until a level has ended for the first time.</summary>
    public static readonly BoolVariablePersistent isFirstGameplayCompleted = new(PrefsKey.FirstGameplayCompleted);

    public WorldData worldData = new();
    public BoostersData boostersData = new();
    public PlayerData playerData = new();
    public CommonSpriteData commonSpriteData = new();
    public CustomerCharactersData customerCharactersData = new();
    public RunTimeLevelDataCorrector runTimeLevelDataCorrector = new();

    /// <summary>The start scene tells the player about anything but <see cref="SaveRecovery.None"/>.</summary>
    public SaveRecovery Recovery { get; private set; }

    /// <summary>No save was found at launch: the game is new on this device, or was never played past the title.</summary>
    public bool IsFirstRun { get; private set; }

    public void SavePlayerData()
    {
        var text = Utility.SerializeObject(playerData);
        Preferences.SetString(PrefsKey.PlayerData, text);
        if (playerData.IsSound()) Preferences.SetString(PrefsKey.LastGoodPlayerData, text);
    }

    public void LoadPlayerData()
    {
        // A number where the text belongs is as damaged as a text cut short. Taken for an absent save, it would start the player
        // afresh without a word, and the next save would write the defaults over the last good copy.
        var text = Preferences.GetString(PrefsKey.PlayerData);
        IsFirstRun = text == "" && (Preferences.HasString(PrefsKey.PlayerData) || !Preferences.HasKey(PrefsKey.PlayerData));
        playerData = IsFirstRun ? PlayerData.GetDefaultData() : PlayerData.Parse(text) ?? Recover();

        // The first save comes in the frame of a press: the title's Play for a new install, a shift's start for anyone else.
        // Writing a copy of the record on another thread now has the record's form built by then, so that the press shows at once.
        // Reading raises no event, so the copy tells no display anything from the worker.
        Workers.Run(() => Utility.SerializeObject(text == "" ? PlayerData.GetDefaultData() : PlayerData.Parse(text)));

        // Once the damaged text is replaced, the player is not told again at every start.
        if (Recovery != SaveRecovery.None) SavePlayerData();
        playerData.RaiseBalanceEvents();
    }

    public void PrintData() => Log.Info(Utility.SerializeObject(playerData));

    protected override void OnAttach()
    {
        worldData = Content.Load<WorldData>("worlds.json");
        boostersData = Content.Load<BoostersData>("tuning/boosters.json");
        commonSpriteData = Content.Load<CommonSpriteData>("tuning/sprites.json");
        customerCharactersData = Content.Load<CustomerCharactersData>("tuning/customers.json");
        runTimeLevelDataCorrector = Content.Load<RunTimeLevelDataCorrector>("tuning/corrections.json");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            LoadPlayerData();
            runTimeLevelDataCorrector.CheckLevelData();
        }
        Log.Enabled = false;
    }

    PlayerData Recover()
    {
        Preferences.CopyKey(PrefsKey.PlayerData, PrefsKey.DamagedPlayerData);
        var lastGood = PlayerData.Parse(Preferences.GetString(PrefsKey.LastGoodPlayerData));
        Recovery = lastGood is null ? SaveRecovery.Defaults : SaveRecovery.LastGoodSave;
        return lastGood ?? PlayerData.GetDefaultData();
    }
}
