using System.Text.Json.Nodes;

namespace LadleLane.Tests;

/// <summary>Reads back what a run has reported. Both relaunch the game, which is what makes sure that the files are complete.</summary>
static class AnalyticsFiles
{
    /// <summary>Each event as "Name Key=Value Key=Value".</summary>
    public static List<string> FirebaseEvents(this Driver game) => Read(game, "firebase", entry =>
        entry["parameters"]!.AsObject().Select(parameter => $"{parameter.Key}={parameter.Value}").Prepend($"{entry["event"]}"));

    /// <summary>Each event as its values with blanks between them, such as "design Shop_Opened".</summary>
    public static List<string> SecondEvents(this Driver game) => Read(game, "second", entry =>
        entry.Skip(1).Select(field => field.Value is JsonArray texts ? string.Join('/', texts) : $"{field.Value}"));

    static List<string> Read(Driver game, string name, Func<JsonObject, IEnumerable<string>> words) =>
    [
        .. File.ReadAllText(Path.Combine(game.Relaunch().DataDir, "analytics", $"{name}.jsonl")).Split('\n').SkipLast(1)
            .Select(line => string.Join(' ', words(JsonNode.Parse(line)!.AsObject()))),
    ];
}
