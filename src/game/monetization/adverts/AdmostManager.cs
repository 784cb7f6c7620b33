/*
 * Passes requests to the mediation client and turns its events back into the caller's callbacks.
 * SelfInitialize starts the client, subscribes OnClientEvent and makes the first loads. A show
 * mutes the sound and returns; what follows arrives as events, which pay the reward, restore the
 * sound, report the closing or load again. The rewarded callbacks wait in two fields between the
 * request and those events.
 */
namespace LadleLane.Game;

/// <summary>The second advert path, through a mediation service. It keeps the live path's contract, but is switched off.</summary>
public sealed class AdmostManager : AdPath
{
    readonly InterstitialPacing pacing = new();
    /// <summary>
    /// Each rewarded request overwrites both, and they are read only when an event's frame ends, so
    /// the latest request is the one answered.
    /// </summary>
    Action? actionWatched, actionShowed;

    static IMediation Client => Services.Mediation;

    public static bool IsRewardedAdLoad() => Client.IsReady(AdKind.Rewarded);

    public static void LoadInterstitial() => Client.Load(AdKind.Interstitial);

    public static void LoadRewardedVideo() => Client.Load(AdKind.Rewarded);

    public static void StartTestSuite() => Log.Info("The mediation service has no test suite here.");

    public override void SelfInitialize()
    {
        Client.Initialize(new(Unit("mediationApp"), Unit("interstitial"), Unit("rewarded"))
        {
            UserConsent = IsAskedForConsent() ? "1" : "0",
            SubjectToGdpr = "1",
            SubjectToCcpa = "1",
            IsUserChild = "1",
        });
        // Subscribed before the two loads below, so that their reports are heard.
        Client.Reported += OnClientEvent;
        Client.ConsentRequested += () => Log.Info("Mediation: consent requested");
        LoadInterstitial();
        LoadRewardedVideo();

        static string Unit(string name) => Settings.Text("advertUnits", name);
    }

    public bool CanShowInterstitial() => pacing.IsDue;

    public void SetInterstitialAdData(float interstitialAdGap, Level interstitialStartFrom) =>
        pacing.Change(interstitialAdGap, interstitialStartFrom);

    public void ShowInterstitial()
    {
        if (CanShowInterstitial() && Client.IsReady(AdKind.Interstitial)) ShowMuted(AdKind.Interstitial);
        else LoadInterstitial();
    }

    public void ShowRewardedVideo(Action? actionWatched, Action? actionShowed)
    {
        (this.actionWatched, this.actionShowed) = (actionWatched, actionShowed);
        ShowWhenLoaded(IsRewardedAdLoad, LoadRewardedVideo, () => ShowMuted(AdKind.Rewarded));
    }

    protected override void OnAppPause(bool paused)
    {
        // A pause can arrive before SelfInitialize has run, for instance while consent is still
        // being asked for.
        if (Client.IsInitialized) Client.SetPaused(paused);
    }

    protected override void OnDestroy() => Client.Destroy();

    static void ShowMuted(AdKind kind)
    {
        // Every show mutes first, so a dismissal or a failure to show must unmute, or the game
        // stays silent.
        SoundManager.Instance.MuteMusicAndSFX();
        Client.Show(kind);
    }

    void OnClientEvent(AdKind kind, MediationEvent happened)
    {
        Log.Info($"Mediation: {kind} {happened}");
        switch (happened)
        {
            case MediationEvent.Completed:
                After(Wait.EndOfFrame, () => RewardedAdSlots.PayOut(actionWatched));
                break;
            // Only a rewarded closing has a caller to tell. An interstitial's fails this guard and
            // drops to the next case, which just unmutes.
            case MediationEvent.Dismissed when kind == AdKind.Rewarded:
                After(Wait.EndOfFrame, OnVideoDismissed);
                break;
            case MediationEvent.Dismissed or MediationEvent.FailedToShow:
                SoundManager.Instance.UnMuteMusicAndSFX();
                break;
            case MediationEvent.StatusChanged:
                Client.Load(kind);
                break;
        }
    }

    void OnVideoDismissed()
    {
        SoundManager.Instance.UnMuteMusicAndSFX();
        RewardedAdSlots.ReportClosed();
        actionShowed?.Invoke();
    }
}
