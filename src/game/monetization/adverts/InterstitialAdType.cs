/*
 * Keeps one interstitial in hand and times the next. LoadInterstitialAd builds an advert, wires
 * its events and requests it; AdManagerAndroid asks CanShowInterstitial and IsAdLoaded before it
 * calls ShowAd. The closing event then requests a successor, counts and saves the view, and
 * restarts the gap. The pacing rule is a class of its own, because AdmostManager holds an instance
 * too.
 */
namespace LadleLane.Game;

/// <summary>Holds the one interstitial advert, and decides whether it may be shown.</summary>
public sealed class InterstitialAdType() : AdType("interstitial")
{
    readonly InterstitialPacing pacing = new();
    IAdvert? interstitial;

    protected override IAdvert? Current => interstitial;

    public bool CanShowInterstitial() => !IAPManager.instance.isAnyNonConsumablePurchased && pacing.IsDue;

    public bool IsAdLoaded() => interstitial is { IsLoaded: true };

    /// <summary>
    /// Checks nothing itself, so ask CanShowInterstitial and IsAdLoaded first: the session mark and
    /// the analytics event follow even where there is no advert.
    /// </summary>
    public void ShowAd()
    {
        interstitial?.Show();
        NoAdsPushView.MarkAdShownForSession();
        Funnel.LogEvent_InterstitialAdShown();
    }

    public void SetInterstitialAdData(float interstitialAdGap, Level interstitialStartFrom) =>
        pacing.Change(interstitialAdGap, interstitialStartFrom);

    public void LoadInterstitialAd()
    {
        // Each load makes a new advert object, so the old one is released first and the handlers
        // are attached once to each.
        interstitial?.Destroy();
        interstitial = Services.Adverts.Create(AdKind.Interstitial, adUnitId);
        interstitial.Loaded += HandleInterstitialLoaded;
        interstitial.FailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.Paid += HandleRewardPaidEvent;
        interstitial.Load(CreateAdRequest());
        Funnel.LogEvent_InterstitialAdRequested();
    }

    static void HandleInterstitialLoaded() => Funnel.LogEvent_InterstitialAdFilled();

    static void HandleInterstitialFailedToLoad(string message)
    {
        // A no-fill is logged twice, as its own event and as a failure.
        if (message == IAdvert.NoFill) Funnel.LogEvent_InterstitialAdNoFilled();
        Funnel.LogEvent_InterstitialAdFailed(message);
    }

    void HandleInterstitialClosed()
    {
        LoadInterstitialAd();
        var watched = ++DataManager.Instance.playerData.stats.totalInterstiAdWatched;
        DataManager.Instance.SavePlayerData();
        AnalyticsManager.Instance.LogEvent_InterstirialAdShowed(watched);
        // The gap runs from the closing, not from the showing, so time spent watching does not
        // count towards it.
        pacing.lastTimeInterstitialShowed = GameTime.Now;
    }
}

/// <summary>Spares players who have bought anything, are new, or have seen an interstitial lately. Its times are game time.</summary>
sealed class InterstitialPacing
{
    public double lastTimeInterstitialShowed;

    Level interstitialStartFrom = new(1, 2, 2);
    float interstitialAdGap = 300;

    /// <summary>
    /// With the default gap, an advert closed at game time 1000 blocks the next until 1300. The
    /// last time starts at 0, so none is due before game time 300 either.
    /// </summary>
    public bool IsDue => DataManager.Instance.playerData is var player && !player.stats.IsAnyItemPurchased()
        && !player.level.IsBefore(interstitialStartFrom) && GameTime.Now - lastTimeInterstitialShowed >= interstitialAdGap;

    public void Change(float gap, Level from)
    {
        (interstitialAdGap, interstitialStartFrom) = (gap, from);
        Log.Info($"{gap} : w {from.world} R {from.restaurant} L {from.level}");
    }
}
