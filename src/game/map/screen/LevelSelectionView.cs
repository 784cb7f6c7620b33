namespace LadleLane.Game;

/// <summary>The bar and the side buttons over the map.</summary>
public sealed partial class LevelSelectionView : BalanceBar
{
    const string IconsIn = "Level Selection Icons Hide Animation In", IconsOut = "Level Selection Icons Hide Animation Out";
    const float FadeSeconds = 0.2f;

    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    public void SetWorld(int world) => worldName.Term = DataManager.Instance.worldData.GetWorldName(world);

    /// <summary>Slides the side buttons in, or out of the way of a full-screen offer.</summary>
    public void SetIcon(bool isInterRactable)
    {
        var state = isInterRactable ? IconsIn : IconsOut;
        if (iconInOutAnimator.State != state) iconInOutAnimator.Play(state);
    }

    public void OnSettingClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.settingView.ShowView();
    }

    public void OnShopClick(int defaultIndex)
    {
        AnalyticsManager.Instance.LogEvent_ShopOpened();
        OpenShop(defaultIndex);
    }

    public void OnGemClick() => OpenShop((int)CurrentTab.IAP);

    public void OnEnergyBarClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        EnergyUIManager.Current.LoadEnergyRestorePopup();
    }

    public void OnGemsAddClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        AdManager.Instance.ShowRewardedAd(Action_OnRewardReceive, Action_OnRewardAdShowed);
        AnalyticsManager.Instance.LogEvent_GemsRewardAdAttempted();
    }

    public void OnWorldSwitchClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.worldSelectionView.ShowView();
    }

    /// <summary>The bar shows above popups, but works only over the map and the level popup. The upgrade screen has its own.</summary>
    protected override void OnLateUpdate()
    {
        var popups = CommonUIManger.Instance.popupsInOutFx;
        balances.Alpha = UI.upgradeViews.Node.Active ? 0 : 1;
        // The daily bonus stays off the list, so that the back key passes it by; the bar gives way to it all the same.
        balances.BlocksPointer = popups is [] or [LevelPopUpView] && !IsBonusShowing();
        // The side buttons make way for a popup, except for the gifts, whose boosters fly to one of them. The bonus's calendar sends
        // them away itself, and its collect view lets them back for its prizes to fly to.
        var shown = iconInOutAnimator.State != IconsOut && popups is [] or [GiftBoxAnimation];
        icons.Alpha = Maths.MoveTowards(icons.Alpha, shown ? 1 : 0, GameTime.RealDelta / FadeSeconds);
        // A reward's own coin and gem counters stand in for these while it counts up what it gave, rather than half over them.
        var counted = UI.commonRewardFeedback.ShowsBar || UI.boosterPurchaseFeedback.ShowsBar;
        counters.Alpha = Maths.MoveTowards(counters.Alpha, counted ? 0 : 1, GameTime.RealDelta / FadeSeconds);
    }

    static bool IsBonusShowing() => DailyRewardUIManager.Instance is { } bonus
        && (bonus.dailyRewardView.Node.Active || bonus.dailyRewardCollectView.Node.Active);

    static void OpenShop(int tab)
    {
        ShopManager.Current.shopView.ShowView();
        ShopManager.Current.shopView.OnTabSelection(tab);
    }

    static void Action_OnRewardReceive()
    {
        UI.adGemsClaimView.ShowView(AdjustConstants.AdjustWhereFreeGemsClick.InLevelSelectionScene);
        AnalyticsManager.Instance.LogEvent_GemsRewardAdCompleted();
    }

    static void Action_OnRewardAdShowed() => AnalyticsManager.Instance.LogEvent_GemsRewardAdShowed();
}
