namespace LadleLane.Game;

/// <summary>Closes a won shift: shows what it paid, offers to double the coins for an advert, and leads to the map.</summary>
public sealed partial class LevelSuccessView : BaseView
{
    const float PulseSeconds = 0.2f, textScale = 1.5f, ChefFadeSeconds = 0.2f;

    static readonly Curve textCurve = Curve.EaseOut;

    /// <summary>Points a new player at <see cref="doubleCoinButton"/>.</summary>
    public Tutorial? adTutorial;

    GameplayManager shift = null!;
    LevelDetail levelDetail = null!;

    public void ShowView()
    {
        shift = GameplayManager.Current;
        levelDetail = shift.levelDetail;
        Open();
        levelNumberTextLocalizeParam.ShowShiftTitle();
        textCoin.SetNumber(shift.coin);
        textGem.SetNumber(shift.GemsForWinning);
        goGem.Active = shift.GemsForWinning > 0;
        goKey.Active = !levelDetail.isExtraShift && levelDetail.keyAt == levelDetail.sublevel;
        foreach (var (i, star) in stars.Index()) star.Sprite = i < levelDetail.GetSubLevelForDisplay() ? "ui/star" : "ui/star-empty";
        left.Play();
        right.Play();
        levelSuccessCoinGemAnimation.InitialScale();
        ShowFx(() =>
        {
            levelSuccessCoinGemAnimation.StartAnimation();
            // The popup grows on real time, so the player may already have left it for the loading view.
            if (SceneLoader.Instance.sceneType == SceneType.GamePlay && adTutorial?.CanStartTutorial() == true) adTutorial.StartTutorial(null);
        });
    }

    /// <summary>While a lesson speaks over the popup, its chef does the talking, and this one steps out so that only one shows.</summary>
    protected override void OnLateUpdate() =>
        chef.Alpha = Maths.Clamp01(chef.Alpha + (Tutorial.IsRunning ? -1 : 1) * GameTime.RealDelta / ChefFadeSeconds);

    public void OnDoubleCoinClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        var data = DataManager.Instance;
        AnalyticsManager.Instance.LogEvent_DoubleCoinsClicked();
        AnalyticsManager.Instance.LogEvent_DoubleCoinTriggeredAtLevel(data.worldData.GetLevelInGlobe(data.playerData.levelPlayerPointer));
        AdManager.Instance.ShowRewardedAd(Action_OnDoubleCoinReceive, Action_AdClose);
    }

    public void OnNext() => Leave(openNextLevel: true);

    public void OnClose() => Leave(openNextLevel: false);

    public override void OnBackButtonPressed() => OnClose();

    public override void HideView() => HideFx(Close);

    void Leave(bool openNextLevel)
    {
        SoundManager.Instance.PlayButtonClickSFX();
        ShiftScreens.LeaveForMap(levelDetail.willGotKey
            ? new(openNextLevel, doOpenUpgrade: false, levelDetail.level, shift.isNewLevelUnlocked)
            : new(openNextLevel, doOpenUpgrade: false, shift.isNewLevelUnlocked));
    }

    /// <summary>The coins are saved before they fly, so that leaving early cannot lose them.</summary>
    void Action_OnDoubleCoinReceive()
    {
        if (!doubleCoinButton.Interactable) return;
        doubleCoinButton.Interactable = false;
        DataManager.Instance.playerData.Coin += shift.coin;
        DataManager.Instance.SavePlayerData();
        AnalyticsManager.Instance.LogEvent_DoubleCoinsReceived();
        AnalyticsManager.Instance.LogEvent_Resource_Added(ResourceCurrency.Coins, shift.coin, ResourceItemType.Gameplay, "Double_Coin_Ad");
        AdjustManager.Instance.TrackEvent(AdjustConstants.Double_Coins_On_Level_Complete);
        shift.coin *= 2;

        // The back key can leave for the map while the advert is still loading.
        if (IsDestroyed) return;
        ShowClaimed();
        doubleCoinAnimation.StartAnimation(Action_DoubleCoinAnimationComplete);
    }

    static void Action_AdClose() => AnalyticsManager.Instance.LogEvent_RewardAdShowedDoubleCoins();

    void Action_DoubleCoinAnimationComplete() => Start(PulseCounter());

    IEnumerator<Wait> PulseCounter()
    {
        yield return Wait.For(Glide.Resize(textCoin, 1, textScale, textCurve, Progress.OverGameTime(PulseSeconds)));
        textCoin.SetNumber(shift.coin);
        yield return Wait.For(Glide.Resize(textCoin, textScale, 1, textCurve, Progress.OverGameTime(PulseSeconds)));
    }
}
