namespace LadleLane.Game;

/// <summary>Holds rewarded adverts, and turns their events into the callbacks of the latest request at the frame's end.</summary>
public abstract class RewardedAdSlots() : AdType("rewarded")
{
    Action? actionWatched, actionShowed;
    IAdvert? currentRewardAd;

    protected override IAdvert? Current => currentRewardAd;

    /// <summary>The advert to show next, loaded if any is.</summary>
    protected abstract IAdvert? Next { get; }

    public bool IsAdLoaded() => Next is { IsLoaded: true };

    public abstract void LoadRewardAd();

    public void ShowAd(Action? actionWatched, Action? actionShowed)
    {
        (this.actionWatched, this.actionShowed) = (actionWatched, actionShowed);
        currentRewardAd = Next;
        currentRewardAd?.Show();
    }

    /// <summary>Tells analytics, and then the caller, that the reward was earned.</summary>
    public static void PayOut(Action? actionWatched)
    {
        AnalyticsManager.Instance.LogEvent_RewardAdCompleted();
        Funnel.LogEvent_RewardedAdFullShown();
        actionWatched?.Invoke();
    }

    public static void ReportClosed()
    {
        AnalyticsManager.Instance.LogEvent_RewardAdShowed();
        Funnel.LogEvent_RewardedAdShown();
    }

    protected IAdvert CreateAndLoadRewardAd()
    {
        var advert = Services.Adverts.Create(AdKind.Rewarded, adUnitId);
        advert.Loaded += HandleRewardedAdLoaded;
        advert.FailedToLoad += HandleRewardedAdFailedToLoad;
        advert.RewardEarned += HandleUserEarnedReward;
        advert.Closed += HandleRewardedAdClosed;
        advert.Paid += HandleRewardPaidEvent;
        advert.Load(CreateAdRequest());
        Funnel.LogEvent_RewardedAdRequested();
        return advert;
    }

    static void HandleRewardedAdLoaded() => Funnel.LogEvent_RewardedAdFilled();

    static void HandleRewardedAdFailedToLoad(string message)
    {
        if (message == IAdvert.NoFill) Funnel.LogEvent_RewardedAdNoFilled();
        Funnel.LogEvent_RewardedAdFailed(message);
    }

    void HandleUserEarnedReward() => Start(DoWaitForFrameAndCallWatched());

    void HandleRewardedAdClosed() => Start(DoWaitForFrameAndCallShowed());

    IEnumerator<Wait> DoWaitForFrameAndCallWatched()
    {
        yield return Wait.EndOfFrame;
        PayOut(actionWatched);
    }

    IEnumerator<Wait> DoWaitForFrameAndCallShowed()
    {
        yield return Wait.EndOfFrame;
        ReportClosed();
        LoadRewardAd();
        actionShowed?.Invoke();
    }
}

/// <summary>Keeps three rewarded adverts loaded, so that a request is served at once while a shown slot reloads.</summary>
public sealed class MultipleRewardAdType : RewardedAdSlots
{
    IAdvert? rewardedAdOne, rewardedAdTwo, rewardedAdThree;

    protected override IAdvert? Next => IsRewardAdOneLoadAd() ? rewardedAdOne : IsRewardAdTwoLoadAd() ? rewardedAdTwo : rewardedAdThree;

    public bool IsRewardAdOneLoadAd() => rewardedAdOne is { IsLoaded: true };

    public bool IsRewardAdTwoLoadAd() => rewardedAdTwo is { IsLoaded: true };

    public bool IsRewardAdThreeLoadAd() => rewardedAdThree is { IsLoaded: true };

    public override void LoadRewardAd()
    {
        if (!IsRewardAdOneLoadAd()) rewardedAdOne = CreateAndLoadRewardAd();
        if (!IsRewardAdTwoLoadAd()) rewardedAdTwo = CreateAndLoadRewardAd();
        if (!IsRewardAdThreeLoadAd()) rewardedAdThree = CreateAndLoadRewardAd();
    }
}

/// <summary>The single-slot form, for a service that allows only one loaded advert.</summary>
public sealed class RewardAdType : RewardedAdSlots
{
    IAdvert? rewardedAd;

    protected override IAdvert? Next => rewardedAd;

    public override void LoadRewardAd() => rewardedAd = CreateAndLoadRewardAd();
}
