/*
 * Trades an advert for a gem prize that is rolled and paid elsewhere. A tap on Watch asks for the
 * advert and reports the attempt; when the reward arrives, the popup opens AdGemsClaimView, which
 * picks and credits the gems, and then hides itself. ReportAttempt is static because
 * AdGemsClaimView reports its repeat adverts through it too.
 */
namespace LadleLane.Game;

/// <summary>Offers free gems for an advert to a player who leaves the shop.</summary>
public sealed class WatchAdView : SimplePopup
{
    ParticleSystem gemStarEffect = null!, idleGlowEffect = null!;
    AnimateScaleWithCurve gemIdleAnimation = null!;

    /// <summary>Tells analytics that an advert for gems has been asked for.</summary>
    public static void ReportAttempt()
    {
        AnalyticsManager.Instance.LogEvent_GemsTriggeredAtLevel(Seller.LevelInPlay);
        AnalyticsManager.Instance.LogEvent_GemsRewardAdAttempted();
    }

    public override void ShowView()
    {
        Open();
        ShowFx(() =>
        {
            gemStarEffect.Play();
            idleGlowEffect.Play();
            gemIdleAnimation.PlayAnimation();
        });
    }

    public override void HideView()
    {
        // Undoes what ShowView started, the looping picture animation included, before the base
        // class hides the popup.
        gemStarEffect.Stop();
        idleGlowEffect.Stop();
        gemIdleAnimation.StopAnimation();
        base.HideView();
    }

    public void OnAdWatchClick()
    {
        Click();
        // The popup is not hidden here but in the reward callback, so an advert that brings no
        // reward leaves the offer standing.
        AdManager.Instance.ShowRewardedAd(Action_OnRewardReceive, Action_OnAdShowed);
        ReportAttempt();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup)
    {
        gemIdleAnimation = new() { loop = true, animationSpeed = 1.4f, endScale = new(1.07f) };
        var picture = Box(400, 340,
            idleGlowEffect = Widget(Fx.Ring(200)).Set(rings => rings.Rate = 0.7f),
            Picture("shop/free-gems", 380, 314).And(gemIdleAnimation),
            gemStarEffect = Widget(Fx.Twinkle(340, 280)));
        popup.Title("Free gems")
            .Close(OnCloseClick)
            .Body(Row(32, picture, Prose("Watch a short advert and get a handful of gems!", 440)))
            .Buttons(Advert("Watch", OnAdWatchClick));
    }

    static void Action_OnAdShowed() => AnalyticsManager.Instance.LogEvent_GemsRewardAdShowed();

    void Action_OnRewardReceive()
    {
        // No gems are added here: ShowView rolls the amount, and the player's claim there credits
        // it.
        LevelSelectionUIManager.Current.adGemsClaimView.ShowView(AdjustConstants.AdjustWhereFreeGemsClick.AfterShopScreen);
        HideView();
    }
}
