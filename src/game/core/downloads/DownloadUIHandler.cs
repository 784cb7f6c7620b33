/*
 * Holds the stage of the current download and keeps the panel in step with it. ShowDownload offers
 * a restaurant, the panel's button passes it to the Downloader, and the Downloader reports back
 * through ConnectingToServer and then Downloaded or DownloadError. The stage is stored even when
 * the map is not there to show it, and the end of the next loading view puts the panel back from
 * the stored stage, name and size.
 */
namespace LadleLane.Game;

/// <summary>The stages of the download panel.</summary>
public enum DownloadStatus { None, Connecting, Download, Downloading, Downloaded, LoadingLevels, Error }

/// <summary>Takes the map's download panel through its stages. It outlives the map, so a download goes on during a level.</summary>
public sealed class DownloadUIHandler : Manager<DownloadUIHandler>
{
    const float ConnectedAtProgress = 0.1f, SuccessSeconds = 1.5f;

    public DownloadMiniView downloadMiniView = null!;
    public DownloadStatus downloadStatus;

    string assetName = "";
    float assetDownloadSize;
    /// <summary>
    /// Despite their names, this and restaurantIndex hold numbers that count from 1, as the
    /// catalogue's lookups and the Downloader expect.
    /// </summary>
    int worldIndex;
    int restaurantIndex;

    static bool IsMapActive => Scenes.Name == SceneName.LevelSelection;

    static WorldData Catalogue => AssetManager.Instance.worldData;

    bool IsBusy => downloadStatus is DownloadStatus.Connecting or DownloadStatus.Downloading;

    /// <summary>Offers a restaurant's download.</summary>
    public void ShowDownload(int world, int restaurant)
    {
        // Show would overwrite the name, size and stage of the running download, so an offer made
        // meanwhile is dropped.
        if (IsBusy) return;
        (worldIndex, restaurantIndex) = (world, restaurant);
        var size = Catalogue.GetRestaurantDownloadSize(world, restaurant);
        Show(Catalogue.GetRestaurantName(world, restaurant), size, DownloadStatus.Download);
    }

    public void DonwloadRestaurant() => AssetManager.Instance.downloader.DownloadRestaurantAsset(worldIndex, restaurantIndex);

    public void ConnectingToServer(string restaurantName, float downloadSize)
    {
        Show(restaurantName, downloadSize, DownloadStatus.Connecting);
        Start(OnConnectingCheckForDownloading());
    }

    public void DownloadError()
    {
        // Stored before the map is checked, so that an error during a level can still be shown on
        // the return to the map.
        downloadStatus = DownloadStatus.Error;
        if (IsMapActive) downloadMiniView.SetView(downloadStatus);
    }

    public void Downloaded()
    {
        downloadStatus = DownloadStatus.Downloaded;

        // The map scene is there for a while before its map is; the end of the loading view comes back to this.
        if (!IsMapActive || WorldMap.Instance is not { } map) return;
        downloadMiniView.SetView(downloadStatus);
        SoundManager.Instance.PlaySFX(Sfx.Upgrade);
        map.InitRestaurantButtons();
        // The reset comes after the buttons are set up anew, and the gate itself may open only
        // once the success message has had its time.
        map.GetLastGroupEndButtonOfCurrentMap().Reset();
        Start(ClosePopOnDownloaded());
    }

    public void OnErrorCloseClick()
    {
        if (downloadStatus != DownloadStatus.Error) return;
        downloadStatus = DownloadStatus.None;
        downloadMiniView.HideView();
    }

    protected override void OnAttach()
    {
        Node.Add(new Canvas(CanvasOrder.Hud + 1));
        downloadMiniView = Node.AddChild(new DownloadMiniView());
    }

    protected override void OnEnable()
    {
        LoadingView.onLoadingStart += Event_OnloadingStart;
        LoadingView.onLoadingEnd += Event_OnLoadingEnd;
    }

    protected override void OnDisable()
    {
        LoadingView.onLoadingStart -= Event_OnloadingStart;
        LoadingView.onLoadingEnd -= Event_OnLoadingEnd;
    }

    void Show(string name, float size, DownloadStatus stage)
    {
        (assetName, assetDownloadSize, downloadStatus) = (name, size, stage);
        downloadMiniView.ShowView(name, size);
        downloadMiniView.SetView(stage);
    }

    IEnumerator<Wait> OnConnectingCheckForDownloading()
    {
        // The loop also ends when the download finishes or fails before it counts as connected,
        // because either one changes the stage.
        while (downloadStatus == DownloadStatus.Connecting)
        {
            // Progress of 0.05 waits another frame, while 0.1 moves the panel on to Downloading.
            if (AssetManager.Instance.downloader.downloadProgress < ConnectedAtProgress) yield return Wait.Frame;
            else downloadMiniView.SetView(downloadStatus = DownloadStatus.Downloading);
        }
    }

    IEnumerator<Wait> ClosePopOnDownloaded()
    {
        yield return Wait.Seconds(SuccessSeconds);
        // Another download may have begun during the wait, and its panel must stay up.
        if (downloadStatus == DownloadStatus.Downloaded) downloadMiniView.HideView();
        OnDownloadSuccessMiniPopupCloseOpenGiftBox();
    }

    /// <summary>Opens the gate that was only waiting for this download.</summary>
    void OnDownloadSuccessMiniPopupCloseOpenGiftBox()
    {
        if (WorldMap.Instance is not { } map) return;
        // The next group's first level must come right after the keys collected: with 10 keys it
        // has to be level 11 of its world. The availability query takes indices, hence the - 1 on
        // both numbers.
        if (map.GetCurrentLevelsGroup() is { } group && group.Next()?.FirstLevel is { } level
            && Catalogue.GetLevelInWorld(level) == map.GetTotalCollectedKey() + 1
            && Catalogue.IsRestaurantAvailable(level.world - 1, level.restaurant - 1))
        {
            group.groupEndButton.Set();
            group.groupEndButton.AutoClick();
        }

        // A stage of the next download, begun meanwhile, is not this one's to clear.
        if (downloadStatus == DownloadStatus.Downloaded) downloadStatus = DownloadStatus.None;
    }

    void Event_OnloadingStart()
    {
        downloadMiniView.HideView();
        // An error is forgotten when loading starts from the map, where it could be seen. One that
        // came during a level is kept for Event_OnLoadingEnd.
        if (IsMapActive && downloadStatus == DownloadStatus.Error) downloadStatus = DownloadStatus.None;
    }

    void Event_OnLoadingEnd()
    {
        if (!IsMapActive || downloadStatus is not (DownloadStatus.Downloading or DownloadStatus.Downloaded or DownloadStatus.Error)) return;
        Show(assetName, assetDownloadSize, downloadStatus);
        // Does the map's share of the work, which Downloaded left undone if the map was not there
        // when the package arrived.
        if (downloadStatus == DownloadStatus.Downloaded) Downloaded();
    }
}
