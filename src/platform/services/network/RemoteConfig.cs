using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>Values that a publisher can change without a new build.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Makes the values of the last good fetch current, be it from this launch or an earlier one.</summary>
    void Activate();

    /// <summary>The current value of a key, else its default, else the empty text.</summary>
    string GetText(string key);

    /// <summary>Fetches and keeps fresh values without making them current. A failure leaves the kept ones alone.</summary>
    Operation Fetch();
}

/// <summary>Fetches one JSON object from a file or a web address, if there is one, and keeps it in the player's folder.</summary>
sealed class JsonRemoteConfig(Fetcher fetcher, string? address, string keptFile) : IRemoteConfig
{
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> current = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void Activate()
    {
        // A forced update kept from a source that has since been taken out of the settings could never be lifted.
        if (address is null || !File.Exists(keptFile)) return;
        try { current = Parse(File.ReadAllText(keptFile)); }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error)) { Log.Warning($"{keptFile}: {error.Message}"); }
    }

    public string GetText(string key) => current.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public Operation Fetch() => fetcher.Run(async _ =>
    {
        if (address is null) return false;
        var text = await fetcher.ReadText(address);
        Parse(text);
        Disk.Replace(keptFile, text);
        return true;
    });

    /// <summary>A value may be written as JSON in its place, or as a string that holds the JSON.</summary>
    static Dictionary<string, string> Parse(string text) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("It does not hold an object."))
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
