namespace LadleLane.Game;

/// <summary>Sends named events to the first analytics back end. Whatever comes before <see cref="Init"/> is dropped.</summary>
public sealed class FirebaseAnalytics : Component
{
    public bool isInit;

    public void Init()
    {
        Log.Info("FirebaseAnalytics Init Successfully");
        isInit = true;
        var service = Services.EventAnalytics;
        service.CollectionEnabled = true;
        service.SetUserProperty("sign_up_method", "Guest");
        service.UserId = Services.Device.UniqueId;
        service.SessionTimeout = TimeSpan.FromMinutes(5);
        LogGameStart();
    }

    public void LogGameStart() => LogEvent(AnalyticsConstants.EventGameStart);

    public void LogEvent(string eventName) => LogEventWithParameters(eventName, []);

    public void LogEventWithParameters(string eventName, Dictionary<string, string> data)
    {
        if (isInit) Services.EventAnalytics.LogEvent(eventName, ConvertToArrayOfParameters(data));
    }

    static AnalyticsParameter[] ConvertToArrayOfParameters(Dictionary<string, string> data) =>
        [.. data.Select(entry => new AnalyticsParameter(entry.Key, entry.Value))];
}
