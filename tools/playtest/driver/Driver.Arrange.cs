using System.Text.Json.Nodes;

namespace LadleLane.Playtest;

// Ways to begin in the middle of the game. They write what earlier play would have saved, and then launch on that folder.
partial class Driver
{
    /// <summary>
    /// At the title, as a player who has reached a level ("1-2-3", or "1-2-3-2" for its second shift), has won all before it and has
    /// every package. With <paramref name="quiet"/> nothing will open by itself: the tutorials are done and the day's popups seen.
    /// </summary>
    public static Driver AtTitle(string level = "1-1-1", Action<PlayerData>? arrange = null, RunOptions? options = null, bool quiet = true)
    {
        options ??= new();
        if (!options.Settings.ContainsKey("allPackagesInstalled")) options = options.WithSetting("allPackagesInstalled", true);
        var game = Launch(options);
        var save = DataManager.Instance.playerData;
        Veteran.Reach(save, level);
        if (quiet) Veteran.HasSeenEverything();
        arrange?.Invoke(save);
        DataManager.Instance.SavePlayerData();
        return game.Frames().Relaunch().Until("MainView/OnPlay");
    }

    public static Driver OnMap(string level = "1-1-1", Action<PlayerData>? arrange = null, RunOptions? options = null, bool quiet = true) =>
        AtTitle(level, arrange, options, quiet).PlayToMap();

    /// <summary>In that shift, as the loading view goes.</summary>
    public static Driver InShift(string level, Action<PlayerData>? arrange = null, RunOptions? options = null, bool quiet = true) =>
        OnMap(level, arrange, options, quiet).Tap($"Level-{DataManager.Instance.playerData.level}")
            .Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);

    /// <summary>From the start of a launch, through the title, to the map.</summary>
    public Driver PlayToMap() => Tap("MainView/OnPlay").UntilScene(SceneType.LevelSelection).Wait(1);

    /// <summary>Changes one of the player's settings, written as JSON. The game reads it at its next launch.</summary>
    public Driver SetSetting(string key, string json) => SetEntry("settings.json", key, json);

    /// <summary>Publishes a remote value, written as JSON. The next launch fetches it, and the one after that uses it.</summary>
    public Driver SetRemote(string key, string json) => SetSetting("remoteConfig", "\"remote.json\"").SetEntry("remote.json", key, json);

    /// <summary>Empties a file of each downloaded restaurant, as a power cut just after its download can.</summary>
    public Driver SpoilDownloadedKitchens()
    {
        var packages = Directory.CreateDirectory(Path.Combine(DataDir, "packages"));
        foreach (var kitchen in packages.GetDirectories("W?R?")) File.WriteAllText(Path.Combine(kitchen.FullName, "restaurant.json"), "");
        return this;
    }

    public Driver UntilScene(SceneType scene) => Until(() => SceneLoader.Instance.sceneType == scene, $"the scene {scene}");

    Driver SetEntry(string name, string key, string json)
    {
        var file = Path.Combine(DataDir, name);
        var entries = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))! : new JsonObject();
        entries[key] = JsonNode.Parse(json);
        File.WriteAllText(file, entries.ToJsonString());
        return this;
    }
}

/// <summary>Writes the save of someone who has already played.</summary>
public static class Veteran
{
    public static void Reach(PlayerData save, string position)
    {
        var numbers = position.Split('-').Select(int.Parse).ToArray();
        var (level, catalogue) = (new Level(numbers[0], numbers[1], numbers[2]), DataManager.Instance.worldData);
        for (var earlier = 1; earlier < catalogue.GetLevelInGlobe(level); earlier++)
            save.SetSublevel(catalogue.GetLevelFromLevelInGlobe(earlier)!, LevelDetail.ShiftCount + 1);
        save.SetSublevel(level, numbers.ElementAtOrDefault(3) is > 0 and var shift ? shift : 1);
        (save.level, save.levelPlayerPointer) = (level, new(level));
        DataManager.isFirstGameplayCompleted.Val = true;
    }

    public static void HasDoneTheDaysTasks()
    {
        var tasks = DailyTaskManager.Instance;
        foreach (var category in Enum.GetValues<DailyTaskCategory>()) tasks.AddProgressToDailyTaskPlayerData(category, int.MaxValue);
        tasks.SaveDailyTaskPlayerData();
    }

    /// <summary>Marks as seen all that would open by itself.</summary>
    public static void HasSeenEverything()
    {
        Preferences.SetString(DailyRewardManager.REWARD_COLLECTED_TIME, TimeHandler.SerializeDate(DateTime.MaxValue));
        SpinWheelMain._firstTimeAccessed.Val = true;
        Regular.MysteryBox(coins: 1, shifts: int.MaxValue);
        foreach (var key in Syllabus.Keys) Preferences.SetInt(key, 0);
    }
}
