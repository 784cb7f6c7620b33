namespace LadleLane.Game;

/// <summary>What the holders of every kind of advert share: their unit, their request and the report of what a showing earned.</summary>
public abstract class AdType(string unitSetting) : Component
{
    public string adUnitId = Settings.Text("advertUnits", unitSetting);

    protected static AdAnalytics Funnel => AnalyticsManager.Instance.adAnalytics;

    /// <summary>The advert that a payment is put down to.</summary>
    protected abstract IAdvert? Current { get; }

    public static AdRequest CreateAdRequest() => new();

    public void HandleRewardPaidEvent(AdValue value)
    {
        var network = Current?.AdapterName ?? "";
        Log.Error($"HandleAdPaidEvent received with ad value (in micros):{value.Micros}, precision: {value.Precision}, "
            + $"currency:{value.Currency}from ad network adapter{network}");
        Services.EventAnalytics.LogEvent("paid_ad_impression", new("valuemicros", value.Micros), new("currency", value.Currency),
            new("precision", value.Precision), new("adunitid", adUnitId), new("network", network));
    }
}
