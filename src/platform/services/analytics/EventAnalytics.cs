using System.Text.Json.Nodes;

namespace LadleLane.Platform;

/// <summary>One parameter of an event: a text or a whole number.</summary>
public readonly record struct AnalyticsParameter(string Key, string Value)
{
    public AnalyticsParameter(string key, long number) : this(key, FormattableString.Invariant($"{number}")) => Number = number;

    public long? Number { get; }
}

/// <summary>The analytics back end that takes named events with parameters.</summary>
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
        foreach (var each in parameters) values[each.Key] = each.Number is { } number ? number : each.Value;
        JsonObject entry = new() { ["event"] = name, ["parameters"] = values };
        if ((DeviceClock.UtcNow - lastEvent).Duration() > SessionTimeout)
            entry["newSession"] = new JsonObject { ["user"] = UserId, ["properties"] = userProperties.DeepClone() };
        lastEvent = DeviceClock.UtcNow;
        file.Append(entry);
    }
}
