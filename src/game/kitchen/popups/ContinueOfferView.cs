/*
 * Sells a failed shift a little more play, for gems, for free or for watching an advert. The base
 * class tracks how much the accepted route adds and passes it to the callback, while the two
 * subclasses supply the amounts, wording, free-use counter and analytics events. ShowView starts
 * from the gem amount, and a rewarded advert swaps in the smaller one before answering.
 * GameplayManager then puts the amount into the remaining customers or seconds and resumes play.
 */
namespace LadleLane.Game;

/// <summary>Offers more customers or seconds to a shift that fell short; an advert buys fewer than gems do.</summary>
public abstract class ContinueOfferView(int adAmount, int gemsAmount) : ReviveOfferView
{
    Node adBoosterGO = null!;
    int amountToAdd;

    /// <summary>The callback gets whether the offer was used, and what it adds.</summary>
    public void ShowView(Action<bool, int> action)
    {
        // Reset on each showing, since an advert used last time would have left the smaller amount
        // here.
        amountToAdd = gemsAmount;
        // The advert button is hidden when the offer is free, as the free use already grants the
        // larger amount.
        adBoosterGO.Active = !IsFree && AdBoosterManager.Instance.CanShowAdBooster();
        // The lambda reads amountToAdd when the player answers, not now, which lets the advert
        // route change it in between. On a refusal the amount is still passed, but GameplayManager
        // ignores it.
        ShowOffer(isUsed => action(isUsed, amountToAdd));
    }

    /// <summary>
    /// The click only requests the advert. The reward comes through Action_OnBoosterAdReceive,
    /// while the close callback just logs and grants nothing.
    /// </summary>
    public void OnAdBoosterClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        LogAdAttempted();
        AdManager.Instance.adManagerAndroid.ShowRewardedAd(Action_OnBoosterAdReceive, Action_AdClose);
    }

    protected abstract void LogAdAttempted();

    protected abstract void LogAdCompleted();

    protected abstract void Action_AdClose();

    /// <summary>
    /// The picture and pitch quote the gem amount and the button quotes the advert amount, so a
    /// time offer shows +30 beside a button for 10 seconds.
    /// </summary>
    protected void BuildOffer(Popup popup, string title, Sprite icon, string pitchTerm, string advertTerm)
    {
        var advertText = Text("", Lettering.White(46)).AtMost(280).Set(label => label.SetTerm(advertTerm, ("count", adAmount)));
        adBoosterGO = Lozenge("ui/button-blue", OnAdBoosterClick, 290, 120, Icon("ui/advert", 64), advertText);
        var picture = Icon(icon, 200).Holding(Readout(Lettering.White(88), $"+{gemsAmount}").Pin(Edge.BottomRight, -24, -20)).And(Fx.Bob());
        BuildOffer(popup, Text(title), picture, Prose("").Set(label => label.SetTerm(pitchTerm, ("count", gemsAmount))), adBoosterGO);
    }

    void Action_OnBoosterAdReceive()
    {
        AdBoosterManager.Instance.adBoosterUseCount++;
        // This must precede Answer, which leads to the callback that reads the amount.
        amountToAdd = adAmount;
        LogAdCompleted();
        Answer(true);
    }
}

/// <summary>The continue offer of a shift that ran out of customers.</summary>
public sealed class AddMoreCustomerView() : ContinueOfferView(adPurchaseAddCustomerCount, gemsPurchaseAddCustomerCount)
{
    const int adPurchaseAddCustomerCount = 1, gemsPurchaseAddCustomerCount = 3;

    /// <summary>
    /// Returning a ref hands out the counter itself, so a write through it lands in the player's
    /// stats.
    /// </summary>
    protected override ref int FreeUseCount => ref Player.stats.addMoreCustomerUseCount;

    protected override void LogAdAttempted() => AnalyticsManager.Instance.LogEvent_AddMoreCustomerRewardAdAttempted();

    protected override void LogAdCompleted() => AnalyticsManager.Instance.LogEvent_AddMoreCustomerRewardAdCompleted();

    protected override void Action_AdClose() => AnalyticsManager.Instance.LogEvent_AddMoreCustomerRewardAdShowed();

    protected override void Build(Popup popup) =>
        BuildOffer(popup, "Out of customers!", "ui/customer", "Invite {count} more customers and reach your goal!", "+{count} customer");
}

/// <summary>The continue offer of a shift that ran out of time.</summary>
public sealed class AddMoreTimeView() : ContinueOfferView(adPurchaseAddTimeSec, gemsPurchaseAddTimeSec)
{
    /// <summary>
    /// The bought seconds become the new RemainingTime, and the timer routine is started again from
    /// that value.
    /// </summary>
    const int adPurchaseAddTimeSec = 10, gemsPurchaseAddTimeSec = 30;

    protected override ref int FreeUseCount => ref Player.stats.addMoreTimeUseCount;

    protected override void LogAdAttempted() => AnalyticsManager.Instance.LogEvent_AddMoreTimeRewardAdAttempted();

    protected override void LogAdCompleted() => AnalyticsManager.Instance.LogEvent_AddMoreTimeRewardAdCompleted();

    protected override void Action_AdClose() => AnalyticsManager.Instance.LogEvent_AddMoreTimeRewardAdShowed();

    protected override void Build(Popup popup) =>
        BuildOffer(popup, "Time's up!", "ui/clock", "Stay open {count} more seconds and reach your goal!", "+{count} seconds");
}
