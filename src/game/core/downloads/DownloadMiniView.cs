/*
 * Shows what DownloadUIHandler tells it and hands clicks back to it, deciding nothing about the
 * download itself. ShowView must come before SetView: it sets the texts and the size from which
 * the progress text is worked out, but picks no stage. During the downloading stage a coroutine
 * reads the downloader's progress every frame.
 */
namespace LadleLane.Game;

/// <summary>The small panel over the map that offers a download and follows it. It is no popup: the map stays in use behind it.</summary>
public sealed partial class DownloadMiniView : View
{
    Label restaurantName = null!, downloadedSize = null!, downloadSize = null!;
    Image fillBar = null!;
    Node goConnecting = null!, goDownload = null!, goDownloading = null!, goDownloaded = null!, goLoadLevels = null!, goError = null!;
    DownloadStatus downloadMiniViewStatus;
    float downloadSizeInMB;

    public void ShowView(string assetName, float size)
    {
        restaurantName.Term = assetName;
        downloadSize.SetTerm("{size} MB", ("size", Megabytes(size)));
        downloadSizeInMB = size;
        fillBar.FillAmount = 0;
        Node.Active = true;
    }

    public void HideView() => Node.Active = false;

    public void SetView(DownloadStatus status)
    {
        // Set before the coroutine below starts, since its loop runs only while this says
        // Downloading.
        downloadMiniViewStatus = status;
        goConnecting.Active = status == DownloadStatus.Connecting;
        goDownload.Active = status == DownloadStatus.Download;
        goDownloading.Active = status == DownloadStatus.Downloading;
        goDownloaded.Active = status == DownloadStatus.Downloaded;
        goLoadLevels.Active = status == DownloadStatus.LoadingLevels;
        goError.Active = status == DownloadStatus.Error;
        if (status == DownloadStatus.Downloading) Start(OnDownlading());
    }

    static string Megabytes(float size) => Localization.Fraction(size, "F2");

    void OnDownloadClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        DownloadUIHandler.Instance.DonwloadRestaurant();
    }

    void OnCloseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        DownloadUIHandler.Instance.OnErrorCloseClick();
    }

    IEnumerator<Wait> OnDownlading()
    {
        // No real amount is negative, so the first frame writes the text even at 0 MB.
        var shown = -1f;
        var downloader = AssetManager.Instance.downloader;
        // A change of stage ends the loop too, so a failed download does not leave it running.
        while (downloader.downloadProgress is < 1 and var progress && downloadMiniViewStatus == DownloadStatus.Downloading)
        {
            fillBar.FillAmount = progress;
            var arrived = MathF.Round(downloadSizeInMB * progress, 2);
            // The text is set only when the rounded amount changes: 37.5 MB at 0.5 gives 18.75,
            // and stays untouched until the next hundredth.
            if (arrived != shown) downloadedSize.SetTerm("{size} MB", ("size", Megabytes(shown = arrived)));
            yield return Wait.Frame;
        }
    }
}
