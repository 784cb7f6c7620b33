using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>Which file the preferences were read from, if any.</summary>
enum PreferenceOrigin { Intact, LastGoodCopy, Lost }

/// <summary>The stages of replacing a file.</summary>
enum WriteStage { Create, Write, Flush, Rename }

/// <summary>The preferences on disk: one flat JSON object and its last good copy. Each is only ever replaced whole.</summary>
/// <param name="before">Told of each stage of a write, which lets a test make that stage fail.</param>
sealed class PreferenceFile(string folder, Action<WriteStage>? before = null)
{
    readonly string main = Path.Combine(folder, "preferences.json");
    readonly string copy = Path.Combine(folder, "preferences.last-good.json");

    /// <summary>Files that could not be read and are still in their place. Nothing is written until they are out of the way.</summary>
    readonly Queue<string> damaged = [];

    public (Dictionary<string, object> Values, PreferenceOrigin Origin) Read()
    {
        if (TryRead(main) is { } values) return (values, PreferenceOrigin.Intact);
        var lastGood = TryRead(copy);
        var origin = lastGood is not null ? PreferenceOrigin.LastGoodCopy
            : damaged.Count > 0 ? PreferenceOrigin.Lost
            : PreferenceOrigin.Intact;
        Disk.Try(SetDamagedAside);
        return (lastGood ?? [], origin);
    }

    public void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        var bytes = Encode(values);
        Replace(main, bytes);
        Replace(copy, bytes);
    }

    static byte[] Encode(Dictionary<string, object> values)
    {
        using MemoryStream bytes = new();
        using (Utf8JsonWriter json = new(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is string text) json.WriteString(key, text);
                else if (value is int whole) json.WriteNumber(key, whole);
                else if (value is float number && float.IsFinite(number))
                {
                    // A float always shows a point or an exponent, which is how it is told from an int when it is read.
                    var digits = number.ToString(CultureInfo.InvariantCulture);
                    json.WritePropertyName(key);
                    json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                }
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    static object Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => value.GetSingle(),
        _ => throw new JsonException("A preference is a number or a string."),
    };

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream) ?? throw new JsonException("It holds null.");
            return stored.ToDictionary(entry => entry.Key, entry => Decode(entry.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || Disk.IsFailure(error))
        {
            Log.Error($"{file} cannot be read: {error.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    void SetDamagedAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"));
            if (File.Exists(file)) File.Move(file, names.First(name => !Path.Exists(name)));
        }
    }

    void Replace(string file, byte[] bytes)
    {
        var fresh = file + ".new";
        before?.Invoke(WriteStage.Create);
        using (var stream = File.Create(fresh))
        {
            before?.Invoke(WriteStage.Write);
            stream.Write(bytes);
            before?.Invoke(WriteStage.Flush);
            stream.Flush(flushToDisk: true);
        }
        before?.Invoke(WriteStage.Rename);
        File.Move(fresh, file, overwrite: true);
    }
}
