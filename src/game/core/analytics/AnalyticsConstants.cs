/*
 * Holds the fixed texts that analytics calls share: event names, parameter keys, booster
 * locations, and the currencies and places of resource events. There is no logic here, only
 * constants for callers to pass on. Event names, locations and resource texts are written out as
 * literals, so their C# names can change without changing what is sent. Parameter keys are made
 * with nameof, so there a rename does change the key. As constants are copied into the code that
 * uses them, an assembly that refers to these must be rebuilt after a change.
 */
namespace LadleLane.Game;

/// <summary>The names that dashboards know events by. Changing one, even its spelling, breaks their history.</summary>
public static class AnalyticsConstants
{
    /// <summary>
    /// The Event prefix belongs to the C# name alone: this one is sent as "Game_Start". Look an
    /// event up on a dashboard by its value, not by the name of its constant.
    /// </summary>
    public const string EventGameStart = "Game_Start";
    public const string EventPlayClicked = "Play_Clicked";
    public const string EventLanguageSelected = "Language_Selected";
    public const string EventShopOpened = "Shop_Opened";
    public const string EventOnUpgradeItem = "On_Upgrade_Item";
    public const string EventDailyRewardClaimed = "Daily_Reward_Claimed";
    public const string EventBoosterPurchased = "Booster_Purchased";
    public const string EventBoosterUsed = "Booster_Used";
    public const string EventLevelEntry = "Level_Entry";
    /// <summary>
    /// The double l at the end is part of the sent text, here and in the extra shift, IAP and
    /// premium spin events. The asset events end in "Success" instead, so one search for a single
    /// ending does not find both.
    /// </summary>
    public const string EventLevelSuccessfull = "Level_Successfull";
    public const string EventLevelFailed = "Level_Failed";
    /// <summary>
    /// Extra shifts have their own three names, made by adding "_ExtraShift" to the ordinary ones.
    /// A count of exactly "Level_Entry" therefore leaves them out, and a total over all entries has
    /// to add the two.
    /// </summary>
    public const string EventLevelEntryExtraShift = "Level_Entry_ExtraShift";
    public const string EventLevelSuccessfullExtraShift = "Level_Successfull_ExtraShift";
    public const string EventLevelFailedExtraShift = "Level_Failed_ExtraShift";
    /// <summary>
    /// The lollipop events spell the word with one l in the middle, in the C# names and in the sent
    /// text alike. AdjustConstants spells its own token Lollipop_Speed_Up, so the two cannot be
    /// matched by text.
    /// </summary>
    public const string EventLolipopSpeedup = "Lolipop_Speedup";
    public const string EventLolipopClaimed = "Lolipop_Claimed";
    public const string EventLolipopStorageUpgrade = "Lolipop_Storage_Upgrade";
    public const string EventLolipopSpeedupAttempted = "Lolipop_Speedup_Attempted";
    /// <summary>
    /// The advert step of this flow puts the advert first, "RewardAd_Showed_Lolipop", so filtering
    /// on names that begin with "Lolipop_" misses it. The same holds for the double coins and extra
    /// life flows below.
    /// </summary>
    public const string EventRewardAdShowedLolipop = "RewardAd_Showed_Lolipop";
    public const string EventLolipopSpeedupReceivedSuccessfully = "Lolipop_Speedup_Received_Successfully";
    public const string EventRatingScreenOpened = "Rating_Screen_Opened";
    public const string EventRateButtonClicked = "Rate_Button_Clicked";
    public const string EventRateComplainButtonClicked = "Rate_Complain_Button_Clicked";
    public const string EventMysteryBoxOpened = "MysteryBox_Opened";
    public const string EventMysteryBoxRewardAttempted = "MysteryBox_Reward_Attempted";
    public const string EventMysteryBoxRewardClaimed = "MysteryBox_Reward_Claimed";
    public const string EventDoubleCoins = "Double_Coins";
    public const string EventDoubleCoinsClicked = "Double_Coins_Clicked";
    public const string EventDoubleCoinsReceived = "Double_Coins_Received";
    public const string EventRewardAdShowedDoubleCoins = "RewardAd_Showed_DoubleCoins";
    /// <summary>
    /// These four name what was triggered, and the five after them name the place of a purchase: a
    /// failed level, an item upgrade, a level booster, the shop or an offer. The place is part of
    /// the event's name, so a new place needs a new constant.
    /// </summary>
    public const string EventDouble_Coins_Triggered = "Double_Coins_Triggered";
    public const string EventGems_Triggered = "Gems_Triggered";
    public const string EventExtraLife_Triggered = "ExtraLife_Triggered";
    public const string EventMysteryBox_Triggered = "MysteryBox_Triggered";
    public const string EventIAP_LevelFail_Purchase_Triggered = "IAP_LevelFail_Purchase_Triggered";
    public const string EventIAP_UpgradeItem_Purchase_Triggered = "IAP_UpgradeItem_Purchase_Triggered";
    /// <summary>
    /// The value joins "LevelBooster" into one word although the C# name parts it, so the text
    /// cannot be worked out from the name.
    /// </summary>
    public const string EventIAP_Level_Booster_Purchase_Triggered = "IAP_LevelBooster_Purchase_Triggered";
    public const string EventIAP_Shop_Purchase_Triggered = "IAP_Shop_Purchase_Triggered";
    public const string EventIAP_Offer_Purchase_Triggered = "IAP_Offer_Purchase_Triggered";
    /// <summary>
    /// The plain events write "Extra_Life" with an underscore, while the triggered and advert
    /// events write "ExtraLife". A search for only one of the forms finds only part of the flow.
    /// </summary>
    public const string EventExtraLife = "Extra_Life";
    public const string EventExtraLifeReceived = "Extra_Life_Received";
    public const string EventExtraLifePurchased = "Extra_Life_Purchased";
    public const string EventExtraLifeClicked = "Extra_Life_Clicked";
    public const string EventRewardAdShowedExtraLife = "RewardAd_Showed_ExtraLife";
    /// <summary>
    /// The C# name and the value are spelled differently here; what is sent is
    /// "InterstitialAd_Showed".
    /// </summary>
    public const string EventIntersitialAdShowed = "InterstitialAd_Showed";
    public const string EventIAPSuccessfull = "IAP_Successfull";
    public const string EventIAPAttempted = "IAP_Attempted";
    public const string EventIAPFailed = "IAP_Failed";
    /// <summary>
    /// Begins a set of four: the bare name, then the same name with "_Attempted", "_Showed" and
    /// "_Completed". The adverts for more customers, more time, task refresh, gems and the mystery
    /// box repeat the pattern. Each text is written out in full, so renaming a set means changing
    /// four strings.
    /// </summary>
    public const string EventRewardAd = "RewardAd";
    public const string EventRewardAdAttempted = "RewardAd_Attempted";
    public const string EventRewardAdShowed = "RewardAd_Showed";
    public const string EventRewardAdCompleted = "RewardAd_Completed";
    public const string EventDailyTaskOpened = "Daily_Task_Opened";
    public const string EventDailyTaskRefreshed = "Daily_Task_Refreshed";
    public const string EventDailyTaskClaimed = "Daily_Task_Claimed";
    public const string EventDailyTaskBonusClaimed = "Daily_Task_Bonus_Claimed";
    public const string EventFreeSpin = "FreeSpin";
    public const string EventPremiumSpinAttempted = "PremiumSpin_Attempted";
    public const string EventPremiumSpinSuccessfull = "PremiumSpin_Successfull";
    /// <summary>
    /// The value drops the "AdBooster" of the C# name, here and in the more time set, so these are
    /// sent as "AddMoreCustomer" and "AddMoreTime" with their endings.
    /// </summary>
    public const string EventAddMoreCustomerAdBooster = "AddMoreCustomer";
    public const string EventAddMoreCustomerAdBoosterAttempted = "AddMoreCustomer_Attempted";
    public const string EventAddMoreCustomerAdBoosterShowed = "AddMoreCustomer_Showed";
    public const string EventAddMoreCustomerAdBoosterCompleted = "AddMoreCustomer_Completed";
    public const string EventAddMoreTimeAdBooster = "AddMoreTime";
    public const string EventAddMoreTimeAdBoosterAttempted = "AddMoreTime_Attempted";
    public const string EventAddMoreTimeAdBoosterShowed = "AddMoreTime_Showed";
    public const string EventAddMoreTimeAdBoosterCompleted = "AddMoreTime_Completed";
    public const string EventDailyTaskAdRefresh = "DailyTaskAdRefresh";
    public const string EventDailyTaskAdRefreshAttempted = "DailyTaskAdRefresh_Attempted";
    public const string EventDailyTaskAdRefreshShowed = "DailyTaskAdRefresh_Showed";
    public const string EventDailyTaskAdRefreshCompleted = "DailyTaskAdRefresh_Completed";
    public const string EventGemsAd = "GemsAd";
    public const string EventGemsAdAttempted = "GemsAd_Attempted";
    public const string EventGemsAdShowed = "GemsAd_Showed";
    public const string EventGemsAdCompleted = "GemsAd_Completed";
    /// <summary>
    /// Kept apart from the "MysteryBox_" events above by the "Ad" before the underscore:
    /// "MysteryBoxAd_Attempted" is one event and "MysteryBox_Reward_Attempted" another.
    /// </summary>
    public const string EventMysteryBoxAd = "MysteryBoxAd";
    public const string EventMysteryBoxAdAttempted = "MysteryBoxAd_Attempted";
    public const string EventMysteryBoxAdShowed = "MysteryBoxAd_Showed";
    public const string EventMysteryBoxAdCompleted = "MysteryBoxAd_Completed";
    /// <summary>
    /// From here to the failure reason the C# names have no Event prefix, though they are event
    /// names like the rest. World data has its own three load events beside the general asset ones.
    /// </summary>
    public const string AssetDownloadAttempted = "Asset_Download_Attempted";
    public const string AssetDownloadStarted = "Asset_Download_Started";
    public const string AssetDownloadSuccess = "Asset_Download_Success";
    public const string AssetDownloadFailed = "Asset_Download_Failed";
    public const string AssetLoadStarted = "Asset_Load_Started";
    public const string AssetLoadSuccess = "Asset_Load_Success";
    public const string AssetLoadFailed = "Asset_Load_Failed";
    public const string WorldDataAssetLoadAttempted = "WorldData_Asset_Load_Attempted";
    public const string WorldDataAssetLoadSuccess = "WorldData_Asset_Load_Success";
    public const string WorldDataAssetLoadFailed = "WorldData_Asset_Load_Failed";
    public const string AssetDownloadStatusCheck = "Asset_Download_Status_Check";
    /// <summary>
    /// An event name in its own right, not to be confused with the parameter key FailedReason
    /// below.
    /// </summary>
    public const string AssetDownloadFailedReason = "Asset_Download_Failed_Reason";
    public const string EventDailyHappinessOpened = "Daily_Happiness_Opened";
    /// <summary>
    /// "Attemped" is what is sent, unlike the "Attempted" of the other events, so a search by that
    /// ending does not find this one.
    /// </summary>
    public const string EventDailyHappinessAttemped = "Daily_Happiness_Attemped";
    public const string EventDailyHappinessClaimed = "Daily_Happiness_Claimed";
    public const string EventDailyHappinessAllClaimed = "Daily_Happiness_All_Claimed";

    /// <summary>The keys of event parameters.</summary>
    public static class Parameters
    {
        /// <summary>
        /// Here nameof makes the key equal to the C# name, so a rename by the editor silently
        /// changes what is sent. To rename a constant and keep its history, replace nameof with the
        /// old text as a literal.
        /// </summary>
        public const string IsInternet = nameof(IsInternet);
        public const string Language = nameof(Language);
        public const string LevelNo = nameof(LevelNo);
        public const string UniqueLevelNo = nameof(UniqueLevelNo);
        public const string Tier = nameof(Tier);
        public const string Health = nameof(Health);
        public const string WorldNo = nameof(WorldNo);
        public const string RestaurantNo = nameof(RestaurantNo);
        public const string Coins = nameof(Coins);
        public const string Gems = nameof(Gems);
        public const string TotalLolipops = nameof(TotalLolipops);
        public const string TotalInterstitialAds = nameof(TotalInterstitialAds);
        public const string IAPProductId = nameof(IAPProductId);
        public const string IAPProductName = nameof(IAPProductName);
        public const string BoosterType = nameof(BoosterType);
        public const string BoosterPurchaseLocation = nameof(BoosterPurchaseLocation);
        public const string BoosterUsedLocation = nameof(BoosterUsedLocation);
        public const string DailyRewardDay = nameof(DailyRewardDay);
        public const string UpgradeItem = nameof(UpgradeItem);
        public const string UpgradeItemLevel = nameof(UpgradeItemLevel);
        public const string DailyTaskRefreshWith = nameof(DailyTaskRefreshWith);
        /// <summary>
        /// The key is sent exactly as spelled here, so a correction to the name would start a new
        /// key.
        /// </summary>
        public const string AssetReferance = nameof(AssetReferance);
        public const string FailedReason = nameof(FailedReason);
    }

    /// <summary>Where a booster is bought or used.</summary>
    public static class Location
    {
        /// <summary>
        /// Unlike the parameter keys, these are literals: SHOP_VIEW is sent as "ShopView", and
        /// renaming the constant leaves that as it is.
        /// </summary>
        public const string SHOP_VIEW = "ShopView";
        public const string LEVEL_POPUP_VIEW = "LevelPopupView";
        public const string PAUSE_VIEW = "PauseView";
        public const string RETRY_POPUP_VIEW = "RetryPopupView";
        public const string MINIBOOSTER_PURCHASE_VIEW = "MiniBoosterPurchaseView";
    }
}

/// <summary>The currencies of resource events.</summary>
public static class ResourceCurrency
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";
    /// <summary>
    /// Boosters stand beside coins and gems, so gaining or spending them can be reported as a
    /// resource event too.
    /// </summary>
    public const string Boosters = "Boosters";
}

/// <summary>Where in the game a currency was gained or spent.</summary>
public static class ResourceItemType
{
    public const string Upgrade = "Upgrade";
    public const string Shop = "Shop";
    public const string Gameplay = "Gameplay";
    /// <summary>
    /// The value is plural although the constant is not, so it has to be looked up as "Offers".
    /// </summary>
    public const string Offer = "Offers";
    /// <summary>
    /// The small shops are told apart by where they open: during an upgrade, at a level or in play.
    /// Each has its own text, so none of them is counted under "Shop".
    /// </summary>
    public const string Upgrade_Minishop = "Upgrade_Minishop";
    public const string Level_Minishop = "Level_Minishop";
    public const string Bundles = "Bundles";
    public const string Meta = "Meta";
    public const string Map = "Map";
    public const string Gameplay_Minishop = "Gameplay_Minishop";
}
