/*
 * Sends facts through AnalyticsManager and compares the lines that arrive at Firebase and at the
 * second back end. The game is launched through Driver, whose FirebaseEvents and SecondEvents
 * return what each has heard so far as text. Start-up logs events of its own, so the tests skip to
 * the first line they know or look for one line among the others.
 */
namespace LadleLane.Tests;

/// <summary>What the analytics back ends hear, with and without the online services.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void Each_kind_of_fact_reaches_its_back_ends_in_its_form()
    {
        using var game = Driver.Launch().Wait(1);
        var report = AnalyticsManager.Instance;
        // The arguments come out under different names and shapes: UniqueLevelNo=21 is worked out
        // rather than passed in, and the second back end's 1/7/3 leaves out restaurant 2.
        report.LogEvent_LevelEntry(1, 2, 7, 3, 250, 50, 4);
        report.LogEvent_LevelFailedExtraShift(1, 2, 7, 250, 50, 4);
        report.LogEvent_BoosterUsed(12, 2, "BurnProof", AnalyticsConstants.Location.PAUSE_VIEW);
        report.LogEvent_RewardAdShowedLolipop();
        report.LogEvent_InterstirialAdShowed(3);
        report.LogEvent_Resource_Used(ResourceCurrency.Gems, 5, ResourceItemType.Offer, "Life");
        // The no-fill event ends in the country, so the name has to be set before the call for DE
        // to appear.
        report.adAnalytics.countryName = "DE";
        report.adAnalytics.LogEvent_RewardedAdNoFilled();

        var firebase = game.FirebaseEvents();
        Assert.Equal("Game_Start", firebase[0]);
        Assert.Equal(
        [
            "Level_Entry WorldNo=1 RestaurantNo=2 LevelNo=7 Tier=3 UniqueLevelNo=21 Coins=250 Gems=50 Health=4",
            "Level_Failed_ExtraShift WorldNo=1 RestaurantNo=2 LevelNo=7 Coins=250 Gems=50 Health=4",
            "Booster_Used LevelNo=12 Tier=2 BoosterType=BurnProof BoosterUsedLocation=PauseView",
            "RewardAd_Showed_Lolipop",
            "InterstitialAd_Showed TotalInterstitialAds=3",
        ], firebase.SkipWhile(line => !line.StartsWith("Level_")).Take(5));
        Assert.Equal(
        [
            "progression Start 1/7/3 250",
            "design ExtraShift:Fail:1:7",
            "design Booster_Used:PauseView:BurnProof:12:2",
            "design RewardedVideoShow:Lolipop_Speedup",
            "design InterstirialAdShowed",
            "resource Sink Gems 5 Offers Life",
            "design Rewarded_Ad_No_Filled:DE",
        ], game.SecondEvents().SkipWhile(line => !line.StartsWith("progression")).Take(7));
    }

    [Fact]
    public void Without_its_online_services_the_game_reaches_the_title_and_only_the_second_back_end_hears_of_it()
    {
        // The dependency check is replaced before the launch by one that reports Firebase as
        // unavailable.
        using var game = Driver.Launch(new()
        {
            Prepare = () => Services.CheckDependencies = () => Workers.Run(() => DependencyStatus.UnavailableOther),
        });
        game.Until("MainView/OnPlay");
        AnalyticsManager.Instance.LogEvent_ShopOpened();
        Assert.False(FirebaseManager.Instance.remoteConfig.IsInitialized());
        Assert.Contains("design Shop_Opened", game.SecondEvents());
        // The extra second gives a late event time to arrive, so its absence means more than that
        // it was still on its way.
        Assert.DoesNotContain("Shop_Opened", game.Wait(1).FirebaseEvents());
    }

    [Fact]
    public void Coin_balances_fall_in_their_buckets()
    {
        using var game = Driver.Launch();
        // The pairs sit on the edges: 1999 is still 0K and 2000 is 2K, while 14999 stays in 10K
        // until 15000 opens the next bucket.
        foreach (var (coins, bucket) in new[] { (1999, "0K"), (2000, "2K"), (5000, "5K"), (14999, "10K"), (15000, "15K") })
        {
            DataManager.Instance.playerData.Coin = coins;
            Assert.Equal(bucket, AnalyticsManager.GetCoinCountCategory());
        }
    }
}
