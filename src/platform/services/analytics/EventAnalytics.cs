using System.Text.Json.Nodes;

namespace LadleLane.Platform;

public readonly record struct AnalyticsParameter(string Key, string Value);

/// <summary>The analytics back end that takes named events with text parameters.</summary>
public interface IEventAnalytics
{
    /// <summary>Events are dropped until this is switched on.</summary>
    bool CollectionEnabled { get; set; }

    string UserId { get; set; }

    /// <summary>How long a silence ends a session.</summary>
    TimeSpan SessionTimeout { get; set; }

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

/// <summary>Writes each event to a file in the player's folder. The first one of a session also says who is playing.</summary>
sealed class LocalEventAnalytics(JsonLines file) : IEventAnalytics
{
    readonly JsonObject userProperties = [];
    DateTime lastEvent;

    public bool CollectionEnabled { get; set; }

    public string UserId { get; set; } = "";

    public TimeSpan SessionTimeout { get; set; } = TimeSpan.FromMinutes(30);

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!CollectionEnabled) return;
        JsonObject values = [];
        foreach (var (key, value) in parameters) values[key] = value;
        JsonObject entry = new() { ["event"] = name, ["parameters"] = values };
        if ((DeviceClock.UtcNow - lastEvent).Duration() > SessionTimeout)
            entry["newSession"] = new JsonObject { ["user"] = UserId, ["properties"] = userProperties.DeepClone() };
        lastEvent = DeviceClock.UtcNow;
        file.Append(entry);
    }
}
