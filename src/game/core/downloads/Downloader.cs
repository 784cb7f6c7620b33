/*
 * Fetches a world's or a restaurant's package, reports each step to DownloadUIHandler and to
 * analytics, and updates the catalogue. Both public methods go through Download, which notes the
 * target in shared fields and starts the coroutine that waits for the operation. A second
 * coroutine copies the operation's progress into downloadProgress, which the panel and its handler
 * poll.
 */
namespace LadleLane.Game;

/// <summary>Whether the downloader is busy with a package.</summary>
public enum AssetDownloadStatus { None, Downloading }

/// <summary>Downloads one package at a time, and marks its catalogue entry available when it has arrived.</summary>
public sealed class Downloader : Component
{
    /// <summary>
    /// Restaurant numbers count from 1, so -1 cannot be mistaken for one.
    /// </summary>
    const int WholeWorld = -1;

    public float downloadProgress;
    public AssetDownloadStatus downloadStatus;

    string assetName = "";
    float downloadSize;
    int worldTemp;
    int restaurantTemp;
    string addressTemp = "";

    static WorldData Catalogue => AssetManager.Instance.worldData;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void DownloadWorldAsset(int world) =>
        Download(world, WholeWorld, PackageKey.Of(world), Catalogue.GetWorldName(world), Catalogue.GetWorldDownloadSize(world));

    public void DownloadRestaurantAsset(int world, int restaurant) => Download(world, restaurant, PackageKey.Of(world, restaurant),
        Catalogue.GetRestaurantName(world, restaurant), Catalogue.GetRestaurantDownloadSize(world, restaurant));

    void Download(int world, int restaurant, string key, string name, float size)
    {
        // The fields below describe the running download and are read again when it ends, so a
        // second request is dropped, not queued.
        if (downloadStatus == AssetDownloadStatus.Downloading) return;
        (worldTemp, restaurantTemp, addressTemp, assetName, downloadSize) = (world, restaurant, key, name, size);
        Analytics.LogEvent_AssetDownloadAttempted(key);
        Start(DownlodAsset(Services.Packages.Download(key)));
    }

    IEnumerator<Wait> DownlodAsset(Operation handle)
    {
        var (panel, key) = (DownloadUIHandler.Instance, addressTemp);
        downloadStatus = AssetDownloadStatus.Downloading;
        // Must be reset before the panel is told: its handler polls this value, and what the last
        // download left there would end the connecting stage at once.
        downloadProgress = 0;
        panel.ConnectingToServer(assetName, downloadSize);
        Analytics.LogEvent_AssetDownloadStarted(key);
        Start(DownloadProgress(handle));
        yield return Wait.For(handle);

        // Cleared on failure as well, or no later download could start.
        downloadStatus = AssetDownloadStatus.None;
        if (handle.Error is { } error)
        {
            Log.Error($"{key} cannot be downloaded: {error.Message}");
            panel.DownloadError();
            Analytics.LogEvent_AssetDownloadFailed(key);
            InternetChecker.Instance.CheckInternet(isNetAvailable => OnInternetCheckReturnAction(key, isNetAvailable));
            yield break;
        }
        // The catalogue comes first, because the panel's handler then sets up the map's buttons
        // and later asks whether the restaurant is available.
        OnDownloaded();
        panel.Downloaded();
        Analytics.LogEvent_AssetDownloadSuccess(key);
    }

    IEnumerator<Wait> DownloadProgress(Operation handle)
    {
        // The last value copied may be below 1, so the end of a download is told by Downloaded or
        // DownloadError and not by this number.
        while (!handle.IsDone)
        {
            downloadProgress = handle.Progress;
            yield return Wait.Frame;
        }
    }

    void OnDownloaded()
    {
        var world = Catalogue.GetWorld(worldTemp);
        // A world's package marks only the world's own entry, and its restaurants keep their flags
        // and sizes.
        if (restaurantTemp == WholeWorld)
        {
            (world.isAvailable, world.downloadSize) = (true, 0);
            return;
        }
        var restaurant = world.GetRestaurant(restaurantTemp);
        (restaurant.isAvailable, restaurant.downloadSize) = (true, 0);
    }

    /// <summary>It is told the key, since another download may have begun by the time the check answers.</summary>
    static void OnInternetCheckReturnAction(string key, bool isNetAvailable) =>
        Analytics.LogEvent_AssetDwonloadFailedReason(key, isNetAvailable ? "Internet_Available" : "No_Internet");
}
