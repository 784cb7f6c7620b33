using System.Text.Json.Nodes;

namespace LadleLane.Platform;

/// <summary>What happened to a level: begun, won or lost.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>Whether currency came in or was spent.</summary>
public enum ResourceFlow { Source, Sink }

/// <summary>The second analytics back end, which follows design paths, progress through levels and the flow of currencies.</summary>
public interface IGameplayAnalytics
{
    /// <summary>Events are dropped until this is called.</summary>
    void Initialize();

    /// <summary>Reports a colon-separated path.</summary>
    void Design(string text);

    void Progression(ProgressionStatus status, string first, string second, string third, int score);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}

/// <summary>Writes each event to a file in the player's folder.</summary>
sealed class LocalGameplayAnalytics(JsonLines file) : IGameplayAnalytics
{
    bool initialized;

    public void Initialize() => initialized = true;

    public void Design(string text) => Append(new() { ["kind"] = "design", ["text"] = text });

    public void Progression(ProgressionStatus status, string first, string second, string third, int score) => Append(new()
    {
        ["kind"] = "progression",
        ["status"] = status.ToString(),
        ["texts"] = new JsonArray(first, second, third),
        ["score"] = score,
    });

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Append(new()
    {
        ["kind"] = "resource",
        ["flow"] = flow.ToString(),
        ["currency"] = currency,
        ["amount"] = amount,
        ["itemType"] = itemType,
        ["itemId"] = itemId,
    });

    void Append(JsonObject entry)
    {
        if (initialized) file.Append(entry);
    }
}
