/*
 * Tests packages from the offer on the map through download, checking and unpacking to play,
 * against a LoopbackHost that serves the files. A test sets Mishaps or replaces an archive on the
 * host, drives the game through Driver or calls the downloader itself, and then looks at the
 * status, the folders and the catalogue. Background work normally keeps step with the game's
 * frames. Tests that must look at a transfer while it is stalled switch Workers.Lockstep off and
 * poll with InRealTime instead.
 */
using System.IO.Compression;
using System.Threading;

namespace LadleLane.Tests;

/// <summary>Downloading, installing and loading the restaurants and worlds that do not ship with the game.</summary>
public sealed class DownloadTests : IDisposable
{
    const string Archive = "W1R2.zip";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so mishaps and replaced archives do
    /// not carry over to the next one.
    /// </summary>
    readonly LoopbackHost host = new();

    /// <summary>
    /// Nothing beyond what ships counts as installed, and packages are fetched from the local host.
    /// </summary>
    RunOptions Options => new RunOptions().WithSetting("allPackagesInstalled", false).WithSetting("packageSource", host.Address);

    /// <summary>
    /// The indices count from 0, so (0, 1) is the restaurant that the downloader calls (1, 2) and
    /// the archive W1R2.
    /// </summary>
    static bool IsAvailable => AssetManager.Instance.worldData.IsRestaurantAvailable(0, 1);

    static DownloadStatus Stage => DownloadUIHandler.Instance.downloadStatus;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_restaurant_is_offered_downloaded_with_progress_and_played()
    {
        using var game = Driver.OnMap("1-2-2", options: Options);
        OfferSecondRestaurant(game);
        // The size is shown in megabytes with two decimals. The first division is between
        // integers, so the part of a kilobyte left over is dropped before the second.
        Assert.Contains(FormattableString.Invariant($"{host.Files[Archive].Length / 1024 / 1024f:F2}"), game.TextOf(nameof(DownloadMiniView)));

        // The transfer has to hang partway while frames go on, which needs the workers to run in
        // their own time.
        Workers.Lockstep = false;
        host.Mishaps[Archive] = Mishap.Stall;
        game.Tap("DownloadMiniView/OnDownloadClick");
        InRealTime(game, () => AssetManager.Instance.downloader.downloadProgress > 0.49f);
        Assert.Equal((DownloadStatus.Downloading, false), (game.Frames().Get<DownloadUIHandler>().downloadStatus, IsAvailable));
        // The package has no folder until the download is complete, so a half-fetched one cannot
        // be taken for an installed one.
        Assert.Null(Services.Packages.FolderOf("W1R2"));

        host.Mishaps.Clear();
        Workers.Lockstep = true;
        game.UntilGone(nameof(DownloadMiniView)).Tap("Level-1-2-2").Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
        // The restaurant is played from the downloaded copy in the data folder, not from files
        // that ship with the game.
        Assert.StartsWith(game.DataDir, Services.Packages.FolderOf(AssetManager.Instance.loader.restauratAddress!));
        game.Autoplay();
        Assert.Equal(2, DataManager.Instance.playerData.GetSublevel(new(1, 2, 2)));
        Assert.Empty(game.Missing);
    }

    [Theory]
    [InlineData("NotFound")]
    [InlineData("Cut")]
    [InlineData("Stall")]
    [InlineData("wrong sum")]
    [InlineData("too long")]
    [InlineData("leaves its folder")]
    [InlineData("unpacks to too much")]
    public void A_bad_download_ends_in_an_error_with_nothing_installed_and_a_retry_works(string fault)
    {
        // A stall ends only by the time-out, so that case gets 2 seconds to keep the test short.
        using var game = Driver.OnMap("1-2-2", options: Options.WithSetting("networkTimeoutSeconds", fault == "Stall" ? 2 : 30));
        var good = host.Files[Archive];
        // Only the first three names are Mishap values. For the others the parse fails and the
        // archive itself is altered below.
        if (Enum.TryParse(fault, out Mishap mishap)) host.Mishaps[Archive] = mishap;
        // Inverting one byte keeps the length, so a check of the size alone would not notice it.
        if (fault == "wrong sum") host.Files[Archive] = [.. good[..10], (byte)~good[10], .. good[11..]];
        if (fault == "too long") host.Files[Archive] = [.. good, 0];
        // The entry's path climbs two folders up, out of the one it is unpacked in.
        if (fault == "leaves its folder") host.PutPackage("W1R2", Zip("../../escaped.txt", 1));
        // Zeros compress to very little, so the archive is small to fetch and passes the limit, by
        // one byte, only as it is unpacked.
        if (fault == "unpacks to too much") host.PutPackage("W1R2", Zip("zeros", Archives.MaxBytes + 1));

        OfferSecondRestaurant(game).Tap("DownloadMiniView/OnDownloadClick").Until("DownloadMiniView/OnCloseClick").Wait(1);
        Assert.Equal((DownloadStatus.Error, false), (Stage, IsAvailable));
        // Not even a partial file may stay behind. The call throws if the folder is missing, so
        // the folder itself must be there.
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(game.DataDir, "packages")));

        host.Mishaps.Clear();
        host.PutPackage("W1R2", good);
        game.Tap("DownloadMiniView/OnCloseClick");
        OfferSecondRestaurant(game).Tap("DownloadMiniView/OnDownloadClick").UntilGone(nameof(DownloadMiniView));
        Assert.Equal((DownloadStatus.None, true), (Stage, IsAvailable));
        Assert.Contains("Asset_Download_Failed_Reason AssetReferance=W1R2 FailedReason=Internet_Available", game.FirebaseEvents());
    }

    [Fact]
    public void A_download_that_ends_during_a_level_is_announced_back_on_the_map()
    {
        using var game = Driver.InShift("1-1-2", options: Options);
        // The download is started from the shift and the map is loaded at once, so the news of its
        // end has to wait for the map.
        AssetManager.Instance.downloader.DownloadRestaurantAsset(1, 2);
        SceneLoader.Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.GamePlay);
        game.UntilScene(SceneType.LevelSelection);
        Assert.Contains("Ready to cook!", game.TextOf(nameof(DownloadMiniView)));
        // The announcement goes away by itself, without a tap.
        Assert.False(game.Wait(2).Shows(nameof(DownloadMiniView)));
    }

    [Fact]
    public void A_gate_that_only_waited_for_its_download_opens_by_itself()
    {
        // A sublevel is the next shift to play, so one past ShiftCount means that the level is
        // finished and the gate lacks only its download.
        using var game = Driver.OnMap("1-1-15", save => save.SetSublevel(save.level, LevelDetail.ShiftCount + 1), Options);
        game.Tap(WorldMap.Current.GetCurrentLevelsGroup()!.groupEndButton.Node).Tap("DownloadMiniView/OnDownloadClick");
        game.Until(nameof(GiftBoxAnimation));
        Assert.Equal(DownloadStatus.None, Stage);
    }

    [Fact]
    public void A_world_is_downloaded_at_the_last_gate_and_fetched_afresh_if_it_is_damaged_later()
    {
        using var game = Driver.OnMap("1-4-15", save => save.SetSublevel(save.level, LevelDetail.ShiftCount + 1), Options);
        // Here the download needs no tap on its button, but the gate has to be tapped a second
        // time once the popup has gone.
        game.Tap("Gate-1-4-15").Until(nameof(DownloadMiniView)).UntilGone(nameof(DownloadMiniView));
        game.Tap("Gate-1-4-15").Until(nameof(GiftBoxAnimation));
        Assert.Equal(2, WorldMap.Current.GetWorld());

        // A map cut off in the middle cannot be read, so the first load fails. Retry then succeeds
        // because the package is fetched again.
        File.WriteAllText(Path.Combine(Services.Packages.FolderOf("W2")!, "map.json"), "{ half a m");
        game.Relaunch().Tap("MainView/OnPlay").Tap("LoadingFailedPopup/OnRetry").UntilScene(SceneType.LevelSelection);
        Assert.Equal(2, WorldMap.Current.GetWorld());
    }

    [Fact]
    public void What_is_installed_stays_available_without_its_source_and_a_changed_package_is_offered_again()
    {
        using var game = Driver.Launch(Options).Wait(1);
        AssetManager.Instance.downloader.DownloadRestaurantAsset(1, 2);
        game.Wait(1);

        // Without the manifest the game cannot ask what the source holds, so the second restaurant
        // stays available only through what is on the device.
        host.Mishaps[PackageEntry.ManifestName] = Mishap.NotFound;
        game.Relaunch().Wait(1);
        Assert.Equal([true, true, false, false], AssetManager.Instance.worldData.GetWorld(1).restaurants.Select(each => each.isAvailable));

        host.Mishaps.Clear();
        // The host now has another archive under the same name, so after a relaunch the installed
        // one no longer counts until it is downloaded again.
        host.PutPackage("W1R2", Zip("newer", 1));
        game.Relaunch().Wait(1);
        Assert.False(IsAvailable);
        AssetManager.Instance.downloader.DownloadRestaurantAsset(1, 2);
        game.Wait(1);
        Assert.True(File.Exists(Path.Combine(Services.Packages.FolderOf("W1R2")!, "newer")));
    }

    [Fact]
    public void A_world_from_an_older_build_is_played_as_it_is_now_without_being_offered_again()
    {
        using var game = Driver.AtTitle("2-1-1", options: new RunOptions().WithSetting("allPackagesInstalled", false));
        Services.Packages.Download("W2");
        game.Wait(1);
        var folder = Services.Packages.FolderOf("W2")!;
        // A different stored sum makes the package look like one from another build, and the
        // spoilt level shows whether its files are really replaced.
        File.WriteAllText(Path.Combine(folder, ".sha256"), "older");
        File.WriteAllText(Path.Combine(folder, "levels/2-1-1.json"), "older");

        game.Relaunch().PlayToMap();
        Assert.Equal(2, WorldMap.Current.GetWorld());
        Assert.Equal(ContentFiles.ReadText("packages/W2/levels/2-1-1.json"), File.ReadAllText(Path.Combine(folder, "levels/2-1-1.json")));
        // Renewing the world does not bring in its second restaurant.
        Assert.Null(Services.Packages.FolderOf("W2R2"));
    }

    /// <summary>
    /// The edge lies between 1-4-1, which keeps the local catalogue, and 1-4-2, which takes the
    /// remote one if it arrives.
    /// </summary>
    [Theory]
    [InlineData("1-4-1", Mishap.None, false)]
    [InlineData("1-4-2", Mishap.None, true)]
    [InlineData("1-4-2", Mishap.NotFound, false)]
    public void The_sources_catalogue_is_used_only_far_into_the_game_and_only_if_it_arrives(string level, Mishap mishap, bool remote)
    {
        host.Mishaps["WorldData.zip"] = mishap;
        using var game = Driver.AtTitle(level, options: Options);
        var assets = AssetManager.Instance;
        Assert.True(assets.assetInitialized);
        Assert.Same(remote ? assets.remoteWorldData : assets.localWorldData, DataManager.Instance.worldData);
    }

    [Fact]
    public void A_catalogue_that_arrives_after_the_time_out_is_kept_but_not_used()
    {
        using var game = Driver.Launch(Options).Wait(1);
        List<bool> answers = [];
        host.Mishaps["WorldData.zip"] = Mishap.Stall;
        Workers.Lockstep = false;
        var assets = AssetManager.Instance;
        var load = assets.Start(assets.loader.LodWorldDataAsset(answers.Add));
        // By now the wait for the catalogue has run out and the caller has been told false, though
        // the transfer is still stalled.
        game.Wait(7.1f);
        host.Mishaps.Clear();
        InRealTime(game, () => load.IsDone);
        // This is checked after the load has ended, so it also shows that the late arrival did not
        // answer a second time.
        Assert.Equal([false], answers);
        Assert.NotNull(assets.remoteWorldData);
    }

    [Fact]
    public void A_held_package_is_reused_and_a_failed_one_is_not_held()
    {
        host.Mishaps["W2.zip"] = Mishap.NotFound;
        using var game = Driver.Launch(Options).Wait(1);
        var loader = AssetManager.Instance.loader;
        // Two frames are enough for a package already held but not for one that must be loaded.
        // The load is then run to its end, so that the next call starts with nothing under way.
        bool LoadsAtOnce(int world)
        {
            var load = loader.Start(loader.LoadWorldAsset(world, isBeginGamePlay: true));
            game.Frames(2);
            var atOnce = load.IsDone;
            game.Until(() => load.IsDone);
            return atOnce;
        }

        // The tuple is evaluated from left to right, so the first call loads world 1 and the
        // second finds it held.
        Assert.Equal((false, true, "W1"), (LoadsAtOnce(1), LoadsAtOnce(1), loader.worldAddress));
        // The failed load of world 2 leaves no address, and world 1 is no longer held either, so
        // it has to load again below.
        Assert.Equal((false, null), (LoadsAtOnce(2), loader.worldAddress));
        Assert.False(LoadsAtOnce(1));
    }

    [Theory]
    [InlineData(Mishap.None, true)]
    [InlineData(Mishap.NotFound, false)]
    public void Each_connectivity_check_answers_its_caller_once(Mishap mishap, bool online)
    {
        host.Put("ping", "pong");
        host.Mishaps["ping"] = mishap;
        using var game = Driver.Launch(Options.WithSetting("connectivityUrl", $"{host.Address}/ping"));
        List<bool> answers = [];
        InternetChecker.Instance.CheckInternet(answers.Add);
        // The second check is asked for before a frame has run, so two are pending together and
        // each must still get one answer.
        InternetChecker.Instance.CheckInternet(answers.Add);
        game.Wait(1);
        Assert.Equal([online, online], answers);
    }

    static Driver OfferSecondRestaurant(Driver game) => game.Tap("Level-1-2-2").Until("DownloadMiniView/OnDownloadClick");

    /// <summary>
    /// Each poll runs a frame, since the game has to go on while the workers run in real time.
    /// SpinUntil returns false after 30 seconds, which fails the test instead of hanging it.
    /// </summary>
    static void InRealTime(Driver game, Func<bool> holds) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Frames();
        return holds();
    }, TimeSpan.FromSeconds(30)));

    static byte[] Zip(string name, long length)
    {
        MemoryStream bytes = new();
        // The archive's directory is written when it is disposed, so the block must close before
        // the bytes are taken. ToArray still works on the stream this closes.
        using (ZipArchive zip = new(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(name, CompressionLevel.Fastest).Open())
            entry.Write(new byte[length]);
        return bytes.ToArray();
    }
}
