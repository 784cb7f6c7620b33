using static LadleLane.Game.AnalyticsConstants;

namespace LadleLane.Game;

// Adverts and purchases.
public sealed partial class AnalyticsManager
{
    public void LogEvent_RewardAdAttempted() => AdAsked(EventRewardAdAttempted, EventRewardAd);
    public void LogEvent_RewardAdShowed() => AdClosed(EventRewardAdShowed, EventRewardAd);
    public void LogEvent_RewardAdCompleted() => AdPaid(EventRewardAdCompleted, EventRewardAd);

    public void LogEvent_AddMoreCustomerRewardAdAttempted() =>
        AdAsked(EventAddMoreCustomerAdBoosterAttempted, EventAddMoreCustomerAdBooster);
    public void LogEvent_AddMoreCustomerRewardAdShowed() => AdClosed(EventAddMoreCustomerAdBoosterShowed, EventAddMoreCustomerAdBooster);
    public void LogEvent_AddMoreCustomerRewardAdCompleted() =>
        AdPaid(EventAddMoreCustomerAdBoosterCompleted, EventAddMoreCustomerAdBooster);

    public void LogEvent_AddMoreTimeRewardAdAttempted() => AdAsked(EventAddMoreTimeAdBoosterAttempted, EventAddMoreTimeAdBooster);
    public void LogEvent_AddMoreTimeRewardAdShowed() => AdClosed(EventAddMoreTimeAdBoosterShowed, EventAddMoreTimeAdBooster);
    public void LogEvent_AddMoreTimeRewardAdCompleted() => AdPaid(EventAddMoreTimeAdBoosterCompleted, EventAddMoreTimeAdBooster);

    public void LogEvent_DailyTaskRefreshRewardAdAttempted() => AdAsked(EventDailyTaskAdRefreshAttempted, EventDailyTaskAdRefresh);
    public void LogEvent_DailyTaskRefreshRewardAdShowed() => AdClosed(EventDailyTaskAdRefreshShowed, EventDailyTaskAdRefresh);
    public void LogEvent_DailyTaskRefreshRewardAdCompleted() => AdPaid(EventDailyTaskAdRefreshCompleted, EventDailyTaskAdRefresh);

    public void LogEvent_GemsRewardAdAttempted() => AdAsked(EventGemsAdAttempted, EventGemsAd);
    public void LogEvent_GemsRewardAdShowed() => AdClosed(EventGemsAdShowed, EventGemsAd);
    public void LogEvent_GemsRewardAdCompleted() => AdPaid(EventGemsAdCompleted, EventGemsAd);

    public void LogEvent_MysteryBoxRewardAdAttempted() => AdAsked(EventMysteryBoxAdAttempted, EventMysteryBoxAd);
    public void LogEvent_MysteryBoxRewardAdShowed() => AdClosed(EventMysteryBoxAdShowed, EventMysteryBoxAd);
    public void LogEvent_MysteryBoxRewardAdCompleted() => AdPaid(EventMysteryBoxAdCompleted, EventMysteryBoxAd);

    public void LogEvent_LolipopSpeedupAttempted() => AdAsked(EventLolipopSpeedupAttempted, EventLolipopSpeedup);
    public void LogEvent_RewardAdShowedLolipop() => AdClosed(EventRewardAdShowedLolipop, EventLolipopSpeedup);
    public void LogEvent_LolipopSpeedupReceivedSuccessfully() => AdPaid(EventLolipopSpeedupReceivedSuccessfully, EventLolipopSpeedup);

    public void LogEvent_DoubleCoinsClicked() => AdAsked(EventDoubleCoinsClicked, EventDoubleCoins);
    public void LogEvent_RewardAdShowedDoubleCoins() => AdClosed(EventRewardAdShowedDoubleCoins, EventDoubleCoins);
    public void LogEvent_DoubleCoinsReceived() => AdPaid(EventDoubleCoinsReceived, EventDoubleCoins);

    public void LogEvent_ExtraLifeClicked() => AdAsked(EventExtraLifeClicked, EventExtraLife);
    public void LogEvent_RewardAdShowedExtraLife() => AdClosed(EventRewardAdShowedExtraLife, EventExtraLife);
    public void LogEvent_ExtraLifeReceived() => AdPaid(EventExtraLifeReceived, EventExtraLife);

    public void LogEvent_GemsTriggeredAtLevel(int level) => Triggered(EventGems_Triggered, level);
    public void LogEvent_DoubleCoinTriggeredAtLevel(int level) => Triggered(EventDouble_Coins_Triggered, level);
    public void LogEvent_ExtraLifeTriggeredAtLevel(int level) => Triggered(EventExtraLife_Triggered, level);
    public void LogEvent_MysteryBoxTriggeredAtLevel(int level) => Triggered(EventMysteryBox_Triggered, level);
    public void LogEvent_IAPShopPurchaseTriggeredAtLevel(int level) => Triggered(EventIAP_Shop_Purchase_Triggered, level);
    public void LogEvent_IAPOfferPurchaseTriggeredAtLevel(int level) => Triggered(EventIAP_Offer_Purchase_Triggered, level);
    public void LogEvent_IAPUpgradeItemPurchaseTriggeredAtLevel(int level) => Triggered(EventIAP_UpgradeItem_Purchase_Triggered, level);
    public void LogEvent_IAPLevelBoosterPurchaseTriggeredAtLevel(int level) => Triggered(EventIAP_Level_Booster_Purchase_Triggered, level);
    public void LogEvent_IAPLevelFailPurchaseTriggeredAtLevel(int level) => Triggered(EventIAP_LevelFail_Purchase_Triggered, level);

    public void LogEvent_InterstirialAdShowed(int totalInterstitialAds) =>
        Report(EventIntersitialAdShowed, "InterstirialAdShowed", (Parameters.TotalInterstitialAds, totalInterstitialAds));

    public void LogEvent_IAPAttempted(string iapProductName, string iapProductId) =>
        Purchase(EventIAPAttempted, "Attempted", iapProductName, iapProductId);

    public void LogEvent_IAPSuccessfull(string iapProductName, string iapProductId) =>
        Purchase(EventIAPSuccessfull, "Successfull", iapProductName, iapProductId);

    public void LogEvent_IAPFailed(string iapProductName, string iapProductId) =>
        Purchase(EventIAPFailed, "Fail", iapProductName, iapProductId);

    void AdAsked(string eventName, string placement) => Report(eventName, $"RewardedVideoClicked:{placement}");

    void AdClosed(string eventName, string placement) => Report(eventName, $"RewardedVideoShow:{placement}");

    void AdPaid(string eventName, string placement) => Report(eventName, $"RewardedVideoRewardReceived:{placement}");

    void Triggered(string eventName, int level) => Report(eventName, $"{eventName}:{level}", (Parameters.LevelNo, level));

    void Purchase(string eventName, string step, string productName, string productId) =>
        Report(eventName, $"IAP:{step}:{productId}", (Parameters.IAPProductName, productName), (Parameters.IAPProductId, productId));
}
