/*
 * Turns each stage of a rewarded or interstitial advert into one design event. The LogEvent
 * methods choose a fixed name, some add a colon and a detail, and all of them pass through Send.
 * Failures carry the caller's reason, while unfilled requests carry the country that OnStart reads
 * from the device.
 */
namespace LadleLane.Game;

/// <summary>Reports the advert network's side of every advert, to the second analytics service only.</summary>
public sealed class AdAnalytics : Component
{
    const string DESIGN_EVENT_TYPE_REWARDED_AD_REQUESTED = "Rewarded_Ad_Requested";
    const string DESIGN_EVENT_TYPE_REWARDED_AD_FILLED = "Rewarded_Ad_Filled";
    const string DESIGN_EVENT_TYPE_REWARDED_AD_SHOWN = "Rewarded_Ad_Shown";
    /// <summary>
    /// Rewarded adverts have this further stage beyond being shown; interstitials have no
    /// counterpart to it.
    /// </summary>
    const string DESIGN_EVENT_TYPE_REWARDED_FULL_AD_SHOWN = "Rewarded_Full_Ad_Shown";
    const string DESIGN_EVENT_TYPE_REWARDED_AD_FAILED = "Rewarded_Ad_Failed";
    const string DESIGN_EVENT_TYPE_REWARDED_AD_NO_FILLED = "Rewarded_Ad_No_Filled";
    const string DESIGN_EVENT_TYPE_INTERSTITIAL_AD_REQUESTED = "Interstitial_Ad_Requested";
    const string DESIGN_EVENT_TYPE_INTERSTITIAL_AD_FILLED = "Interstitial_Ad_Filled";
    const string DESIGN_EVENT_TYPE_INTERSTITIAL_AD_SHOWN = "Interstitial_Ad_Shown";
    const string DESIGN_EVENT_TYPE_INTERSTITIAL_AD_FAILED = "Interstitial_Ad_Failed";
    const string DESIGN_EVENT_TYPE_INTERSTITIAL_AD_NO_FILLED = "Interstitial_Ad_No_Filled";

    /// <summary>
    /// Holds this placeholder until OnStart has run, so an unfilled request logged earlier is
    /// reported under "DefaultCountry".
    /// </summary>
    public string countryName = "DefaultCountry";

    public void LogEvent_RewardedAdRequested() => Send(DESIGN_EVENT_TYPE_REWARDED_AD_REQUESTED);
    public void LogEvent_RewardedAdFilled() => Send(DESIGN_EVENT_TYPE_REWARDED_AD_FILLED);
    public void LogEvent_RewardedAdShown() => Send(DESIGN_EVENT_TYPE_REWARDED_AD_SHOWN);
    public void LogEvent_RewardedAdFullShown() => Send(DESIGN_EVENT_TYPE_REWARDED_FULL_AD_SHOWN);
    /// <summary>
    /// The reason becomes part of the event's name: "timeout" gives "Rewarded_Ad_Failed:timeout".
    /// Each different wording therefore makes a different event, so reasons are best kept to a
    /// small, fixed set.
    /// </summary>
    public void LogEvent_RewardedAdFailed(string reason) => Send($"{DESIGN_EVENT_TYPE_REWARDED_AD_FAILED}:{reason}");
    public void LogEvent_RewardedAdNoFilled() => Send($"{DESIGN_EVENT_TYPE_REWARDED_AD_NO_FILLED}:{countryName}");
    public void LogEvent_InterstitialAdRequested() => Send(DESIGN_EVENT_TYPE_INTERSTITIAL_AD_REQUESTED);
    public void LogEvent_InterstitialAdFilled() => Send(DESIGN_EVENT_TYPE_INTERSTITIAL_AD_FILLED);
    public void LogEvent_InterstitialAdShown() => Send(DESIGN_EVENT_TYPE_INTERSTITIAL_AD_SHOWN);
    public void LogEvent_InterstitialAdFailed(string reason) => Send($"{DESIGN_EVENT_TYPE_INTERSTITIAL_AD_FAILED}:{reason}");
    public void LogEvent_InterstitialAdNoFilled() => Send($"{DESIGN_EVENT_TYPE_INTERSTITIAL_AD_NO_FILLED}:{countryName}");

    /// <summary>
    /// Only a null country becomes "Not Found"; an empty one is passed on as it is.
    /// </summary>
    public static string GetMobileCountry() => Services.Device.Country ?? "Not Found";

    /// <summary>
    /// The country is read once here, so a later change on the device does not reach the events of
    /// this component.
    /// </summary>
    protected override void OnStart() => countryName = GetMobileCountry();

    /// <summary>
    /// The one way out to the service for every event above, and so the place to change how they
    /// are sent.
    /// </summary>
    static void Send(string text) => Services.GameplayAnalytics.Design(text);
}
