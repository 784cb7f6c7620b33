/*
 * Settles which catalogue the game runs on, then asks of each package in it whether a download is
 * needed. OnStart either keeps the catalogue from DataManager or has Loader try for the remote
 * one, and both ways end in SettleCatalogue. From there CheckWorldData walks the worlds and writes
 * availability and size into the catalogue's own entries.
 */
namespace LadleLane.Game;

/// <summary>Owns the catalogue in use and the contents of the last packages loaded, and finds out which packages need a download.</summary>
public sealed class AssetManager : Manager<AssetManager>
{
    public const string REMOTE_WORLD_DATA = "WorldData";

    public readonly Loader loader = new();
    public readonly Downloader downloader = new();
    public bool assetInitialized;
    public WorldData worldData = null!;
    public WorldData localWorldData = null!;
    public WorldData? remoteWorldData;

    /// <summary>A player past this level may soon outgrow the catalogue that came with the game.</summary>
    public Level worldDataRemoteLevel = new(1, 4, 1);

    /// <summary>
    /// Loader publishes into this field and the next. Its Release leaves them alone, so the
    /// previous package stays here until another one loads.
    /// </summary>
    public WorldAsset? worldAsset;
    public RestaurantAsset? restaurantAsset;

    public void OnWorldAssetLoadingComplete(bool isRemote)
    {
        Log.Error(isRemote ? "RemoteAssetLoaded" : "LocalAssetLoaded");
        // DataManager and this class must share one catalogue, so both are set together. Loader
        // stores remoteWorldData before it answers true, which is what makes the null-forgiving
        // read hold.
        DataManager.Instance.worldData = worldData = isRemote ? remoteWorldData! : localWorldData;
        SettleCatalogue();
    }

    protected override void OnAttach() => Node.With(loader).With(downloader);

    protected override void OnCreate()
    {
        base.OnCreate();
        worldData = localWorldData = DataManager.Instance.worldData;
    }

    protected override void OnStart()
    {
        var reached = DataManager.Instance.playerData.level;
        if (worldDataRemoteLevel.IsBefore(reached)) Start(loader.LodWorldDataAsset(OnWorldAssetLoadingComplete));
        else SettleCatalogue();
    }

    void SettleCatalogue()
    {
        assetInitialized = true;
        Start(CheckWorldData());
    }

    IEnumerator<Wait> CheckWorldData()
    {
        for (var world = 1; world <= worldData.worlds.Count; world++)
        {
            Start(CheckWorldDownloadStatus(world));
            for (var restaurant = 1; restaurant <= worldData.GetWorld(world).restaurants.Count; restaurant++)
            {
                Start(CheckRestaurantDownloadStatus(world, restaurant));
                // These pauses spread the queries out: a world with 3 restaurants takes 3 + 2 = 5
                // frames.
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        // Marks that the checks have been started; some may still be waiting for their size.
        AnalyticsManager.Instance.LogEvent_AssetDownloadStatusCheck();
    }

    IEnumerator<Wait> CheckWorldDownloadStatus(int world)
    {
        var entry = worldData.GetWorld(world);
        return CheckPackage(PackageKey.Of(world), (ready, size) => (entry.isAvailable, entry.downloadSize) = (ready, size));
    }

    IEnumerator<Wait> CheckRestaurantDownloadStatus(int world, int restaurant)
    {
        var entry = worldData.GetWorld(world).GetRestaurant(restaurant);
        return CheckPackage(PackageKey.Of(world, restaurant), (ready, size) => (entry.isAvailable, entry.downloadSize) = (ready, size));
    }

    static IEnumerator<Wait> CheckPackage(string key, Action<bool, float> note)
    {
        // A slow source must not hold back what is already on the device.
        note(Services.Packages.FolderOf(key) is not null, 0);
        var query = Services.Packages.GetDownloadSize(key);
        yield return Wait.For(query);
        // Replaces the first answer: 0 bytes left means ready, while anything more marks even a
        // package found on the device as not ready. A failed query lets the first answer stand.
        if (query.Status == OperationStatus.Succeeded) note(query.Result == 0, Utility.ConvertByteToMegaByte(query.Result));
    }
}
