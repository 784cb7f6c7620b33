/*
 * Offers a mediation service's interface on top of whatever advert service is in place. After
 * Initialize, Load creates an advert through Services.Adverts and ties its events to Reported, and
 * Show brings up the one last loaded for that kind. Initialize has to come first, because Load
 * does nothing without a config.
 */
namespace LadleLane.Platform;

/// <summary>What the mediation service reports of an advert.</summary>
public enum MediationEvent { Ready, Failed, Shown, FailedToShow, Clicked, Completed, Dismissed, StatusChanged }

/// <summary>What a mediation service is started with. The privacy answers are "1" for yes.</summary>
public sealed record MediationConfig(string ApplicationId, string InterstitialId, string RewardedVideoId)
{
    public string UserConsent { get; init; } = "0";
    public string SubjectToGdpr { get; init; } = "0";
    public string SubjectToCcpa { get; init; } = "0";
    public string IsUserChild { get; init; } = "0";
}

/// <summary>An advert service that itself keeps one advert of each kind.</summary>
public interface IMediation
{
    event Action<AdKind, MediationEvent>? Reported;

    event Action? ConsentRequested;

    bool IsInitialized { get; }

    void Initialize(MediationConfig config);

    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);

    /// <summary>A paused service loads nothing.</summary>
    void SetPaused(bool paused);

    void Destroy();
}

/// <summary>Mediates for one network only: whichever is <see cref="Services.Adverts"/>.</summary>
sealed class LocalMediation : IMediation
{
    /// <summary>
    /// An advert stays here after it was shown, until the next Load of its kind replaces it.
    /// </summary>
    readonly Dictionary<AdKind, IAdvert> adverts = [];
    /// <summary>
    /// Null before Initialize and again after Destroy.
    /// </summary>
    MediationConfig? config;
    bool paused;

    public event Action<AdKind, MediationEvent>? Reported;

    public event Action? ConsentRequested;

    public bool IsInitialized => config is not null;

    public void Initialize(MediationConfig config)
    {
        this.config = config;
        Services.Adverts.SuspendsGame = true;
        // Waits a frame, so a caller may subscribe to ConsentRequested just after this call
        // returns.
        if (Services.Adverts.NeedsConsent && config.UserConsent != "1") Workers.NextFrame(() => ConsentRequested?.Invoke());
    }

    public void Load(AdKind kind)
    {
        // An advert that is ready is kept, so repeated calls do not waste it, and no Ready is
        // reported again.
        if (config is null || paused || IsReady(kind)) return;
        var unitId = kind == AdKind.Rewarded ? config.RewardedVideoId : config.InterstitialId;
        var advert = adverts[kind] = Services.Adverts.Create(kind, unitId);
        advert.Loaded += () => Report(MediationEvent.Ready);
        advert.FailedToLoad += _ => Report(MediationEvent.Failed);
        advert.Opening += () => Report(MediationEvent.Shown);
        advert.FailedToShow += _ => Report(MediationEvent.FailedToShow);
        advert.LeftApplication += () => Report(MediationEvent.Clicked);
        advert.RewardEarned += () => Report(MediationEvent.Completed);
        advert.Closed += () => Report(MediationEvent.Dismissed);
        // Handlers run in the order they were added, so Dismissed comes before StatusChanged; a
        // house rewarded advert watched to its end reports Completed ahead of both.
        advert.Closed += () => Report(MediationEvent.StatusChanged);
        advert.Load(new());

        void Report(MediationEvent happened) => Reported?.Invoke(kind, happened);
    }

    public bool IsReady(AdKind kind) => adverts.GetValueOrDefault(kind) is { IsLoaded: true };

    /// <summary>
    /// Reports nothing if no advert of the kind was ever created; a house advert that is not loaded
    /// answers with FailedToShow a frame later.
    /// </summary>
    public void Show(AdKind kind) => adverts.GetValueOrDefault(kind)?.Show();

    /// <summary>
    /// Holds back Load alone; an advert that is already loaded can still be shown.
    /// </summary>
    public void SetPaused(bool paused) => this.paused = paused;

    /// <summary>
    /// The destroyed adverts stay in the dictionary, but a house advert no longer counts as loaded,
    /// so Load can replace it after a new Initialize.
    /// </summary>
    public void Destroy()
    {
        foreach (var advert in adverts.Values) advert.Destroy();
        config = null;
    }
}
