using System.Text;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>Where a value is written, and the way to it from its file's root.</summary>
readonly record struct Place(string File, int Line, string Path);

/// <summary>The kinds of JSON value.</summary>
enum JsonKind { Null, Bool, Number, Text, List, Object }

/// <summary>A JSON value that remembers its file and line, wherever a piece carries it.</summary>
sealed record Json(JsonKind Kind, string File, int Line)
{
    public static readonly JsonReaderOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>A text's characters, or a number or a truth value as it is written.</summary>
    public string Text { get; init; } = "";

    public IReadOnlyList<Json> Items { get; init; } = [];

    public OrderedDictionary<string, Json> Members { get; init; } = [];

    public static Json Parse(ReadOnlySpan<byte> bytes, string file)
    {
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(bytes, Lenient);
        var (line, counted) = (1, 0);
        reader.Read();
        var root = ReadValue(ref reader, bytes);
        // Reading on is what finds text after the root's end.
        reader.Read();
        return root;

        Json ReadValue(ref Utf8JsonReader reader, ReadOnlySpan<byte> bytes)
        {
            line += bytes[counted..(int)reader.TokenStartIndex].Count((byte)'\n');
            counted = (int)reader.TokenStartIndex;
            var start = line;
            switch (reader.TokenType)
            {
                case JsonTokenType.StartArray:
                    List<Json> items = [];
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(ReadValue(ref reader, bytes));
                    return new(JsonKind.List, file, start) { Items = items };
                case JsonTokenType.StartObject:
                    var record = new Json(JsonKind.Object, file, start);
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                    {
                        var key = reader.GetString()!;
                        reader.Read();
                        if (!record.Members.TryAdd(key, ReadValue(ref reader, bytes)))
                            throw new JsonException($"\"{key}\" is written twice.", null, line - 1, null);
                    }
                    return record;
                case JsonTokenType.String: return new(JsonKind.Text, file, start) { Text = reader.GetString()! };
                case JsonTokenType.Null: return new(JsonKind.Null, file, start);
                default:
                    var kind = reader.TokenType == JsonTokenType.Number ? JsonKind.Number : JsonKind.Bool;
                    return new(kind, file, start) { Text = Encoding.UTF8.GetString(reader.ValueSpan) };
            }
        }
    }

    public Place At(string path) => new(File, Line, path);

    public Json AsText(string text) => new(JsonKind.Text, File, Line) { Text = text };

    /// <summary>This object with only some of its members.</summary>
    public Json Where(Func<string, bool> keep) => this with { Members = new(Members.Where(member => keep(member.Key))) };

    public override string ToString() => Kind switch
    {
        JsonKind.Text => $"\"{Text}\"",
        JsonKind.List => "a list",
        JsonKind.Object => "an object",
        JsonKind.Null => "null",
        _ => Text,
    };
}
