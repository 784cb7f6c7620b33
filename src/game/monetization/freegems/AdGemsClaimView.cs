/*
 * Rolls a gem prize when the popup opens and pays it on the first tap of any claim control.
 * ShowView keeps the roll in gems, so the amount shown is the amount credited. Both click handlers
 * go through Claim and differ only in the callback they give the gem animation: one hides the
 * popup, the other closes it and asks for another advert, whose reward calls ShowView again with a
 * fresh roll.
 */
namespace LadleLane.Game;

/// <summary>The gems that an advert pays: from the least up to, but not including, the most.</summary>
public sealed class FreeGemsData
{
    public int minGems;
    public int maxGems;
}

/// <summary>Shows the gems that an advert has earned, to be claimed with or without watching one more.</summary>
public sealed partial class AdGemsClaimView : BaseView
{
    readonly FreeGemsData roll = Content.Load<FreeGemsData>("monetization/free-gems.json");
    AdjustConstants.AdjustWhereFreeGemsClick adjustWhereFreeGemsClick;
    int gems;

    public void ShowView(AdjustConstants.AdjustWhereFreeGemsClick where)
    {
        adjustWhereFreeGemsClick = where;
        SetButtons(true);
        gems = Dice.Range(roll.minGems, roll.maxGems);
        gemsText.SetTerm("x{count}", ("count", gems));
        Open();
        ShowFx(gemStarEffect.Play);
        SoundManager.Instance.PlaySFX(Sfx.Reward);
    }

    public override void HideView()
    {
        gemStarEffect.Stop();
        HideFx(Close);
    }

    public void OnClaimClick() => Claim(HideView);

    public void OnClaimAndWatchClick() => Claim(OnActionComplete);

    static void Action_OnAdClosed() => Log.Info("Reward Closed Called");

    void Claim(Action landed)
    {
        // Build does not set the end point, so it is taken at each claim from the map UI that is
        // current then.
        particleMoveAnimationAdvance.endPoint = LevelSelectionUIManager.Current.levelSelectionView.gemIcon;
        particleMoveAnimationAdvance.PlayAnimation(landed);
        prizeSqueeze.ButtonClick();
        SoundManager.Instance.PlaySFX(Sfx.Gem);
        // The gems are credited and saved without waiting for the landed callback, so the prize
        // does not depend on the animation finishing.
        DataManager.Instance.playerData.Gem += gems;
        AnalyticsManager.Instance.LogEvent_Resource_Added("Gems", gems, "Map", "Ads");
        AnalyticsManager.Instance.LogEvent_GemsRewardAdCompleted();
        DataManager.Instance.SavePlayerData();
        // Locks all three controls until the next ShowView, so that a second tap cannot pay the
        // same roll again.
        SetButtons(false);
    }

    void OnActionComplete()
    {
        Close();
        AdManager.Instance.adManagerAndroid.ShowRewardedAd(Action_OnRewardReceive, Action_OnAdClosed);
        WatchAdView.ReportAttempt();
    }

    void Action_OnRewardReceive()
    {
        Log.Info("Reward Claimed Called");
        ShowView(adjustWhereFreeGemsClick);
    }

    void SetButtons(bool interactable) =>
        bgButton.Interactable = claimButton.Interactable = claimAndWatchButton.Interactable = interactable;
}
