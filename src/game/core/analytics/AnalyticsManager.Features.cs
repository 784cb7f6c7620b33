using static LadleLane.Game.AnalyticsConstants;

namespace LadleLane.Game;

// The menus, the map, the daily features and content delivery.
public sealed partial class AnalyticsManager
{
    public void LogEvent_PlayClicked()
    {
        var connected = Services.Device.HasNetwork;
        Report(EventPlayClicked, $"{EventPlayClicked}:Internet{connected}", (Parameters.IsInternet, connected));
    }

    public void LogEvent_LanguageSelected(string language) =>
        Report(EventLanguageSelected, $"Language:{language}", (Parameters.Language, language));

    public void LogEvent_OnUpgradeItem(int world, int restaurant, string upgradeItem, int upgradeItemLevel) =>
        Report(EventOnUpgradeItem, $"Upgrade:{world}:{restaurant}:{upgradeItem}:{upgradeItemLevel}",
            (Parameters.WorldNo, world), (Parameters.RestaurantNo, restaurant),
            (Parameters.UpgradeItem, upgradeItem), (Parameters.UpgradeItemLevel, upgradeItemLevel));

    public void LogEvent_DailyRewardClaimed(int dayCount) =>
        Report(EventDailyRewardClaimed, $"{EventDailyRewardClaimed}:{dayCount}", (Parameters.DailyRewardDay, dayCount));

    public void LogEvent_BoosterPurchased(string boosterType, string boosterPurchaseLocation) =>
        Report(EventBoosterPurchased, $"{EventBoosterPurchased}:{boosterPurchaseLocation}:{boosterType}",
            (Parameters.BoosterType, boosterType), (Parameters.BoosterPurchaseLocation, boosterPurchaseLocation));

    public void LogEvent_BoosterUsed(int levelInGlobe, int tier, string boosterType, string boosterUsedLocation) =>
        Report(EventBoosterUsed, $"{EventBoosterUsed}:{boosterUsedLocation}:{boosterType}:{levelInGlobe}:{tier}",
            (Parameters.LevelNo, levelInGlobe), (Parameters.Tier, tier),
            (Parameters.BoosterType, boosterType), (Parameters.BoosterUsedLocation, boosterUsedLocation));

    public void LogEvent_LolipopClaimed(int totalLolipops) =>
        Report(EventLolipopClaimed, $"{Parameters.TotalLolipops}:{totalLolipops}", (Parameters.TotalLolipops, totalLolipops));

    public void LogEvent_DailyTaskRefreshWith(string refreshWith) =>
        Report(EventDailyTaskRefreshed, $"DailyTask:RefreshWith:{refreshWith}", (Parameters.DailyTaskRefreshWith, refreshWith));

    public void LogEvent_ShopOpened() => Report(EventShopOpened);
    public void LogEvent_RatingScreenOpened() => Report(EventRatingScreenOpened, "Rating:ScreenOpend");
    public void LogEvent_RateButtonCicked() => Report(EventRateButtonClicked, "Rating:RateClicked");
    public void LogEvent_RateComplainButtonCicked() => Report(EventRateComplainButtonClicked, "Rating:ComplainClicked");
    public void LogEvent_LolipopStorageUpgrade() => Report(EventLolipopStorageUpgrade);
    public void LogEvent_ExtraLifePurchased() => Report(EventExtraLifePurchased);
    public void LogEvent_FreeSpinSuccessful() => Report(EventFreeSpin);
    public void LogEvent_PremiumSpinAttempted() => Report(EventPremiumSpinAttempted);
    public void LogEven_PremiumSpinSuccessfull() => Report(EventPremiumSpinSuccessfull);
    public void LogEvent_DailyTaskOpened() => Report(EventDailyTaskOpened, "DailyTask:Opened");
    public void LogEvent_DailyTaskCalimed() => Report(EventDailyTaskClaimed, "DailyTask:Claimed");
    public void LogEvent_DailyTaskBonusCliamed() => Report(EventDailyTaskBonusClaimed, "DailyTask:BonusCliamed");
    public void LogEvent_MysteryBoxPopUpOpened() => Report(EventMysteryBoxOpened, "MysteryBox:MysteryBox_Opened");
    public void LogEvent_MysteryBoxRewardAttempted() => Report(EventMysteryBoxRewardAttempted, "MysteryBox:MysteryBox_Reward_Attempted");
    public void LogEvent_MysteryBoxRewardClaimed() => Report(EventMysteryBoxRewardClaimed, "MysteryBox:MysteryBox_Reward_Claimed");
    public void LogEvent_DailyHappinessOpened() => Report(EventDailyHappinessOpened, "Daily Happiness:Opened");
    public void LogEvent_DailyHappinessAttemped() => Report(EventDailyHappinessAttemped, "Daily Happiness:Attemped");
    public void LogEvent_DailyHappinessClaimed() => Report(EventDailyHappinessClaimed, "Daily Happiness:Claimed");
    public void LogEvent_DailyHappinessAllClaimed() => Report(EventDailyHappinessAllClaimed, "Daily Happiness:All Claimed");

    public void LogEvent_WorldDataAssetLoadAttempted() => Report(WorldDataAssetLoadAttempted);
    public void LogEvent_WorldDataAssetLoadSuccess() => Report(WorldDataAssetLoadSuccess);
    public void LogEvent_WorldDataAssetLoadFailed() => Report(WorldDataAssetLoadFailed);
    public void LogEvent_AssetDownloadStatusCheck() => Report(AssetDownloadStatusCheck);
    public void LogEvent_AssetDownloadAttempted(string key) => Package(AssetDownloadAttempted, key);
    public void LogEvent_AssetDownloadStarted(string key) => Package(AssetDownloadStarted, key);
    public void LogEvent_AssetDownloadSuccess(string key) => Package(AssetDownloadSuccess, key);
    public void LogEvent_AssetDownloadFailed(string key) => Package(AssetDownloadFailed, key);
    public void LogEvent_AssetLoadStarted(string key) => Package(AssetLoadStarted, key);
    public void LogEvent_AssetLoadSuccess(string key) => Package(AssetLoadSuccess, key);
    public void LogEvent_AssetLoadFailed(string key) => Package(AssetLoadFailed, key);

    public void LogEvent_AssetDwonloadFailedReason(string key, string reason) =>
        Report(AssetDownloadFailedReason, $"{AssetDownloadFailedReason}:{reason}:{key}",
            (Parameters.AssetReferance, key), (Parameters.FailedReason, reason));

    void Package(string eventName, string key) => Report(eventName, $"{eventName}:{key}", (Parameters.AssetReferance, key));
}
