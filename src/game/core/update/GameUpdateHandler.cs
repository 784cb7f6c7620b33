/*
 * Compares the installed version with an announced one and with the last acknowledged one, kept in
 * preferences, and pays a reward for an update that was installed. OnAttach loads the reward's
 * tuning, and OnCreate stores the installed version if none is stored. Init then sets the flags
 * that the popups read and draws the booster. OnAppUpdateSuccessShown closes the cycle by
 * acknowledging the version, paying and clearing the flag.
 */
using System.Globalization;

namespace LadleLane.Game;

/// <summary>The thank-you for installing an update.</summary>
public sealed class GameUpdataReward
{
    public int gemsQuantity;
    public int infiniteEnergyMin;
    public IAPBoosterData booster = new();
}

/// <summary>Works out, once a run, whether an update is waiting or has just been installed, and rewards the second.</summary>
public sealed class GameUpdateHandler : Manager<GameUpdateHandler>
{
    const string APP_UPDATE_VERSION = "AppUpdateVer";

    public GameUpdataReward gameUpdataReward = new();

    /// <summary>The packs that the reward's booster is drawn from.</summary>
    public List<IAPBoosterData> boosterDatas = [];

    GameUpdateInfo gameUpdateInfo = new();
    string appUpdateVersion = "";

    public bool IsForceUpdate { get; private set; }

    /// <summary>The installed version is newer than the one last acknowledged, and its reward is still to be given.</summary>
    public bool HasUpdateTaken { get; private set; }

    public bool IsNewUpdateAvailable { get; private set; }

    public static string AppUrl => Settings.Text("storeUrl");

    static string Installed => Services.Device.AppVersion;

    /// <summary>Number by number, so that 0.0.12 is newer than 0.0.9. A number that is missing or unreadable counts as 0.</summary>
    public static bool IsNewer(string version, string than)
    {
        string[] mine = version.Split('.'), other = than.Split('.');
        // The shorter version is padded to the longer one's length, so 1.2 equals 1.2.0. The first
        // unequal pair decides: 1.2 against 1.10 compares 2 with 10 and is not newer. Equal
        // versions leave no unequal pair, so the default 0 makes the answer false.
        var orders = Enumerable.Range(0, Math.Max(mine.Length, other.Length)).Select(i => Number(mine, i).CompareTo(Number(other, i)));
        return orders.FirstOrDefault(order => order != 0) > 0;

        // An index past the end yields null, which fails to parse and so becomes 0.
        static long Number(string[] parts, int index) =>
            long.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public static bool IsForcedUpdate(int value) => value == 1;

    public static bool CanShowUpdateMsg(int value) => value == 1;

    public static bool CheckIsNewUpdateAvailable(string version) => IsNewer(version, Installed);

    /// <summary>
    /// With nothing stored the installed version is returned, so the comparison finds no update and
    /// no reward falls due.
    /// </summary>
    public static string GetAppUpdateVersion() => Preferences.GetString(APP_UPDATE_VERSION, Installed);

    public static void ClearPrefs() => Preferences.DeleteKey(APP_UPDATE_VERSION);

    public static void GetGameUpdateInfoJson() => Log.Info(Utility.SerializeObject(new GameUpdateInfo { targetVersion = "0.0.12.1" }));

    /// <summary>
    /// The acknowledged version must be read before CheckHasUpdateTaken, which compares against
    /// that field. With 1.1 acknowledged, 1.2 installed and 1.2 announced, HasUpdateTaken is true
    /// and IsNewUpdateAvailable is false, which is when the thank-you popup is due.
    /// </summary>
    public void Init(GameUpdateInfo announced)
    {
        gameUpdateInfo = announced;
        appUpdateVersion = GetAppUpdateVersion();
        IsForceUpdate = IsForcedUpdate(gameUpdateInfo.isForceUpdate);
        IsNewUpdateAvailable = CheckIsNewUpdateAvailable(gameUpdateInfo.targetVersion);
        HasUpdateTaken = CheckHasUpdateTaken();
        SelectReward();
    }

    /// <summary>
    /// Updates the stored version and the field together, so that both agree for the rest of the
    /// run.
    /// </summary>
    public void SetAppUpdateVersion() => Preferences.SetString(APP_UPDATE_VERSION, appUpdateVersion = Installed);

    public void OnAppUpdateSuccessShown()
    {
        SetAppUpdateVersion();
        GiveGameUpdateReward();
        HasUpdateTaken = false;
    }

    protected override void OnAttach()
    {
        var tuning = Content.Load<Tuning>("tuning/update-reward.json");
        (gameUpdataReward, boosterDatas) = (tuning.gameUpdataReward, tuning.boosterDatas);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Preferences.HasKey(APP_UPDATE_VERSION)) SetAppUpdateVersion();
    }

    bool CheckHasUpdateTaken() => IsNewer(Installed, appUpdateVersion);

    /// <summary>
    /// Needs at least one pack in the list, as an empty one has nothing to index. The pick is kept
    /// in the reward, so the popup shows the same booster that is paid.
    /// </summary>
    void SelectReward() => gameUpdataReward.booster = boosterDatas[Dice.Range(0, boosterDatas.Count)];

    void GiveGameUpdateReward()
    {
        var (player, analytics) = (DataManager.Instance.playerData, AnalyticsManager.Instance);
        var (gems, minutes, booster) = (gameUpdataReward.gemsQuantity, gameUpdataReward.infiniteEnergyMin, gameUpdataReward.booster);
        player.Gem += gems;
        player.AddBoosterQuantity(booster.type, booster.quantity);
        EnergyManager.Instance.StartInfifniteLife(minutes, 0);
        // Saved after the gems and boosters are added, so that one save holds both.
        DataManager.Instance.SavePlayerData();
        // The feedback belongs to the level selection screen, so the reward has to be claimed
        // while that screen is present.
        LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(gameUpdataReward, null);
        analytics.LogEvent_Resource_Added(ResourceCurrency.Boosters, booster.quantity, ResourceItemType.Map, booster.type.ToString());
        analytics.LogEvent_Resource_Added(ResourceCurrency.Gems, gems, ResourceItemType.Map, "Game_Update");
    }

    /// <summary>The reward as a designer sets it.</summary>
    public sealed class Tuning
    {
        public GameUpdataReward gameUpdataReward = new();
        public List<IAPBoosterData> boosterDatas = [];
    }
}
