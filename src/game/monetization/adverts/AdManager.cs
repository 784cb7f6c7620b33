namespace LadleLane.Game;

/// <summary>The one door through which the game shows adverts.</summary>
public sealed class AdManager : Manager<AdManager>
{
    public AdManagerAndroid adManagerAndroid = null!;
    public AdmostManager admostManager = null!;

    /// <summary>
    /// Grant the reward in <paramref name="actionWatched"/> and only there; <paramref name="actionShowed"/> runs when the advert has
    /// closed. Neither runs when no advert could be shown.
    /// </summary>
    public void ShowRewardedAd(Action? actionWatched, Action? actionShowed) => adManagerAndroid.ShowRewardedAd(actionWatched, actionShowed);

    public void ShowInterstitial() => adManagerAndroid.ShowInterstitial();

    public bool IsRewardedAdLoad() => adManagerAndroid.rewardAd.IsAdLoaded();

    public void SetInterstitialAdData(float interstitialAdGap, Level interstitialStartFrom) =>
        adManagerAndroid.interstitialAd.SetInterstitialAdData(interstitialAdGap, interstitialStartFrom);

    protected override void OnAttach()
    {
        adManagerAndroid = Node.AddChild(new AdManagerAndroid());
        admostManager = Node.AddChild(new AdmostManager(), active: false);
    }
}
