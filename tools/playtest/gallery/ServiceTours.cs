/*
 * Takes the download panel and the update popups through their stages by controlling what the game
 * hears from its services. One tour puts a wrapper before the package service and moves its single
 * transfer by hand; the other writes a remote configuration into the game's folder and relaunches
 * to have it read. Each tour steers one game, so its shots depend on their order.
 */
namespace LadleLane.Playtest;

/// <summary>The download panel's stages and the three update popups.</summary>
static class ServiceTours
{
    [Tour]
    static void Download(Gallery gallery)
    {
        using var game = Driver.OnMap("1-2-2", options: gallery.Options.WithSetting("allPackagesInstalled", false));
        // Wraps the service in place once the game is on the map, so folder, size and load
        // requests still reach it while Download is held.
        SlowPackages source = new(Services.Packages);
        Services.Packages = source;
        const string panel = nameof(DownloadMiniView);
        gallery.Shoot(game.Tap("Level-1-2-2"), panel);
        gallery.Shoot(game.Tap($"{panel}/OnDownloadClick"), panel, "connecting");
        source.Transfer.Progress = 0.6f;
        gallery.Shoot(game, panel, "downloading");
        source.Transfer.Fail(new IOException("The connection was cut."));
        gallery.Shoot(game, panel, "error");
        // Another try through the wrapper would get the same failed Transfer, so the real service
        // returns before the last download.
        Services.Packages = source.Real;
        gallery.Shoot(game.Tap("Level-1-2-2").Tap($"{panel}/OnDownloadClick"), panel, "downloaded");
    }

    [Tour]
    static void Updates(Gallery gallery)
    {
        using var game = Driver.AtTitle("1-1-2", options: gallery.Options.WithSetting("remoteConfig", "remote.json"));
        gallery.Shoot(AfterAnnouncing("99", forced: 1), nameof(ForceUpdatePopup));
        gallery.Shoot(AfterAnnouncing("99", forced: 0).PlayToMap(), nameof(NormalUpdatePopup));
        // The stored and the announced version are both 0.1 for this popup, and the preference
        // must be written before AfterAnnouncing relaunches.
        Preferences.SetString("AppUpdateVer", "0.1");
        gallery.Shoot(AfterAnnouncing("0.1", forced: 0).PlayToMap(), nameof(GameSuccessUpdatePopup));

        Driver AfterAnnouncing(string version, int forced)
        {
            var announcement = Utility.SerializeObject(new GameUpdateInfo { targetVersion = version, isForceUpdate = forced });
            File.WriteAllText(Path.Combine(game.DataDir, "remote.json"), $$"""{ "test_config_GameUpdateData_string": {{announcement}} }""");
            return game.Relaunch().Wait(1).Relaunch();
        }
    }

    /// <summary>A download that moves only when the tour moves it, since a real one is over within a frame.</summary>
    sealed record SlowPackages(IPackages Real) : IPackages
    {
        public Operation Transfer { get; } = new();

        public Operation Download(string key) => Transfer;

        public string? FolderOf(string key) => Real.FolderOf(key);

        public Operation<long> GetDownloadSize(string key) => Real.GetDownloadSize(key);

        public Operation<T> Load<T>(string key, Func<T> read) => Real.Load(key, read);
    }
}
