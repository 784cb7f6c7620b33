using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>What steers the services: <c>content/settings.json</c>, overridden key by key by the player's own copy.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    static readonly Dictionary<string, JsonElement> Values = [];

    /// <summary>The text of a setting; empty when there is none.</summary>
    public static string Text(string key) => AsText(Values.GetValueOrDefault(key));

    /// <summary>The text of one entry of a setting that is an object; empty when there is none.</summary>
    public static string Text(string key, string entry) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Object } table && table.TryGetProperty(entry, out var value)
            ? AsText(value)
            : "";

    public static bool Flag(string key) => Values.GetValueOrDefault(key).ValueKind == JsonValueKind.True;

    public static float Number(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } number ? number.GetSingle() : fallback;

    internal static void Load(string dataDir)
    {
        Values.Clear();
        Merge(ContentFiles.PathOf(FileName));
        try { Merge(Path.Combine(dataDir, FileName)); }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            Log.Error($"The player's {FileName} is ignored: {error.Message}");
            Notices.Post("Your settings file could not be read, so the usual settings are used.");
        }
    }

    static void Merge(string file)
    {
        if (!File.Exists(file)) return;
        using var document = JsonDocument.Parse(File.ReadAllText(file), Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It does not hold an object.");
        foreach (var setting in document.RootElement.EnumerateObject()) Values[setting.Name] = setting.Value.Clone();
    }

    static string AsText(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
