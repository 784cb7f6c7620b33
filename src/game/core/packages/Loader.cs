/*
 * Brings content packages into memory and reports each outcome through a callback. The catalogue
 * load races a time-out, and Answer lets only the first of the two reach the caller. World and
 * restaurant packages go through a Held each, which reuses what it holds when the key matches, and
 * otherwise loads afresh, publishes the contents to AssetManager and then reports. SceneLoader's
 * return actions take over from there, with either the scene's set-up or the failure popup.
 */
namespace LadleLane.Game;

/// <summary>Loads the catalogue package, and holds one world package and one restaurant package for as long as they are wanted.</summary>
public sealed class Loader : Component
{
    const float CataloguePatience = 7, FreshLoadDelay = 2;

    /// <summary>Set by whichever answers first, the catalogue load or its time-out.</summary>
    public bool loadTimeOut;

    readonly Held<WorldAsset> worldAssetOPHandle = new("world.json", asset => AssetManager.Instance.worldAsset = asset);
    readonly Held<RestaurantAsset> restaurantAssetOPHandle =
        new("restaurant.json", asset => AssetManager.Instance.restaurantAsset = asset);

    public string? worldAddress => worldAssetOPHandle.Key;

    public string? restauratAddress => restaurantAssetOPHandle.Key;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public IEnumerator<Wait> LodWorldDataAsset(Action<bool> onLoadingComplete)
    {
        loadTimeOut = false;
        // The 7 seconds cover download and load together. The flag is cleared first, or an earlier
        // run's answer would silence this one.
        Start(LoadTimeOut(onLoadingComplete));
        Analytics.LogEvent_WorldDataAssetLoadAttempted();

        // Only the source's present catalogue will do: one kept from an earlier day may be older than the game's own.
        const string key = AssetManager.REMOTE_WORLD_DATA;
        var download = Services.Packages.Download(key);
        yield return Wait.For(download);
        // A failed download leaves load null, so the status comparison below gives false and the
        // game's own catalogue is used.
        var load = download.Error is null ? Services.Packages.Load(key, () => Read<WorldData>(key, "worlds.json")) : null;
        if (load is not null) yield return Wait.For(load);

        var loaded = load?.Status == OperationStatus.Succeeded;
        // Stored before the answer, because the callback reads it when told true. After a time-out
        // it is still stored, but the callback does not run again.
        if (loaded) AssetManager.Instance.remoteWorldData = load!.Result;
        Answer(onLoadingComplete, loaded);
        // Logs how the load itself ended, whoever answered first: one that succeeds after 9
        // seconds counts as a success here, although the caller was told false at 7.
        if (loaded) Analytics.LogEvent_WorldDataAssetLoadSuccess();
        else Analytics.LogEvent_WorldDataAssetLoadFailed();
    }

    /// <summary>With <paramref name="isBeginGamePlay"/> the package is wanted beside the first level, and no map is set up.</summary>
    public IEnumerator<Wait> LoadWorldAsset(int world, bool isBeginGamePlay) => worldAssetOPHandle.Load(PackageKey.Of(world), loaded =>
    {
        // Beside the first level the outcome starts nothing: success only publishes the package,
        // and failure is only logged and reported.
        if (!isBeginGamePlay) Start(SceneLoader.Instance.DoLoadLevelSelectionSceneRetrunAction(loaded));
    });

    public IEnumerator<Wait> LoadRestaurantAsset(int world, int restaurant) => restaurantAssetOPHandle.Load(
        PackageKey.Of(world, restaurant), loaded => Start(SceneLoader.Instance.DoLoadGamePlaySceneReturnAction(loaded)));

    public void ReleaseWorldAsset() => worldAssetOPHandle.Release();

    public void ReleaseRestaurantAsset() => restaurantAssetOPHandle.Release();

    static T Read<T>(string key, string file) where T : class => Content.Load<T>($"{key}/{file}");

    IEnumerator<Wait> LoadTimeOut(Action<bool> onLoadingComplete)
    {
        yield return Wait.Seconds(CataloguePatience);
        Answer(onLoadingComplete, false);
    }

    void Answer(Action<bool> onLoadingComplete, bool loaded)
    {
        if (loadTimeOut) return;
        loadTimeOut = true;
        onLoadingComplete(loaded);
    }

    /// <summary>The one package of its kind that is in memory.</summary>
    sealed class Held<T>(string file, Action<T> publish) where T : class
    {
        T? contents;

        public string? Key { get; private set; }

        public void Release() => (Key, contents) = (null, null);

        public IEnumerator<Wait> Load(string key, Action<bool> complete)
        {
            // A package already held skips the delay and the load, but is published and reported
            // just like a fresh one.
            if (key == Key && contents is not null)
            {
                publish(contents);
                complete(true);
                yield return Wait.Frame;
                yield break;
            }

            // Until the new load succeeds, Key is null. After a failure nothing is held, so a
            // retry, or a return to the earlier package, loads afresh.
            Release();
            // Runs on game time, so a frozen game would never get past it; SceneLoader sets the
            // scale to 1 before it changes scene.
            yield return Wait.Seconds(FreshLoadDelay);
            Analytics.LogEvent_AssetLoadStarted(key);
            var load = Services.Packages.Load(key, () => Read<T>(key, file));
            yield return Wait.For(load);
            if (load.Error is { } error)
            {
                Log.Error($"{key} cannot be loaded: {error.Message}");
                Services.CrashReports.ReportNonFatal(error);
                complete(false);
                Analytics.LogEvent_AssetLoadFailed(key);
                yield break;
            }

            (Key, contents) = (key, load.Result);
            // Publishing must come before complete, since the set-up that complete starts reads
            // the package from AssetManager.
            publish(contents!);
            complete(true);
            Analytics.LogEvent_AssetLoadSuccess(key);
        }
    }
}
