/*
 * Starts the advert service and serves the requests that AdManager passes on. AdPath decides when
 * SelfInitialize runs, at once or after the player accepts, and that call makes the first requests
 * of both holders. From then on each holder asks for its next advert when one closes.
 */
namespace LadleLane.Game;

/// <summary>The live advert path: three rewarded slots and one interstitial.</summary>
public sealed class AdManagerAndroid : AdPath
{
    public readonly InterstitialAdType interstitialAd = new();
    public readonly MultipleRewardAdType rewardAd = new();

    /// <inheritdoc cref="AdManager.ShowRewardedAd"/>
    public void ShowRewardedAd(Action? actionWatched, Action? actionShowed)
    {
        AnalyticsManager.Instance.LogEvent_RewardAdAttempted();
        ShowWhenLoaded(rewardAd.IsAdLoaded, rewardAd.LoadRewardAd, () => rewardAd.ShowAd(actionWatched, actionShowed));
    }

    public void ShowInterstitial()
    {
        // Unlike a rewarded request, this one neither waits nor tells the player: when the pacing
        // or the loading says no, nothing happens.
        if (interstitialAd.CanShowInterstitial() && interstitialAd.IsAdLoaded()) interstitialAd.ShowAd();
    }

    public override void SelfInitialize()
    {
        Log.Error("ad manager Self initialize call");
        Services.Adverts.SuspendsGame = true;
        Services.Adverts.Initialize(adapters =>
        {
            foreach (var (name, isReady) in adapters) Log.Info("Adapter: " + name + (isReady ? " is initialized." : " not ready."));
        });

        // A service that needs no consent starts without asking, and must not be told that it was given.
        if (IsAskedForConsent()) SetGDPRConsent();
        // The first requests come after the consent flags above, so that the networks have been
        // told before an advert is asked for.
        rewardAd.LoadRewardAd();
        interstitialAd.LoadInterstitialAd();
    }

    public static void SetGDPRConsent()
    {
        Services.Adverts.SetPrivacy("AdColony", "gdprApplies", "1");
        foreach (var network in (string[])["AdColony", "AppLovin", "EngineAds"]) Services.Adverts.SetPrivacy(network, "consent", "1");
    }

    protected override void OnAttach() => Node.With(interstitialAd).With(rewardAd);
}
