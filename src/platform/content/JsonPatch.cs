using System.Text;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>Carries the difference between two JSON texts into a third, hand-written one, and leaves the rest of that one alone.</summary>
sealed class JsonPatch
{
    readonly List<(int Start, int End, string Text)> splices = [];

    /// <summary>The texts <paramref name="before"/> and <paramref name="after"/> must spell out every member.</summary>
    public static string Apply(string written, string before, string after)
    {
        var (patch, root) = (new JsonPatch(), Piece.Parse(written));
        patch.Carry(root, Piece.Parse(before), Piece.Parse(after));

        var (result, done) = (new StringBuilder(), 0);
        foreach (var (start, end, text) in patch.splices.OrderBy(splice => splice.Start))
        {
            result.Append(root.Slice(done, start)).Append(text.ReplaceLineEndings(written.Contains('\r') ? "\r\n" : "\n"));
            done = end;
        }
        return result.Append(root.Slice(done, root.Source.Length)).ToString();
    }

    void Carry(Piece written, Piece before, Piece after)
    {
        if (before.Text == after.Text) return;
        if (written.Parts is [{ Key: not null }, ..] && after.Parts is [{ Key: not null }, ..]) CarryMembers(written, before, after);
        else if (written.Parts is [{ Key: null }, ..] && written.Parts.Count == after.Parts.Count
            && before.Parts.Count == after.Parts.Count)
        {
            foreach (var (item, old, changed) in written.Parts.Zip(before.Parts, after.Parts)) Carry(item, old, changed);
        }
        else splices.Add((written.Start, written.End, after.Text));
    }

    /// <summary>A member that was left out goes in before the next one that is written, which spares its neighbours a new comma.</summary>
    void CarryMembers(Piece written, Piece before, Piece after)
    {
        var gap = written.Gap;
        foreach (var (index, member) in after.Parts.Index())
        {
            if (before.Member(member.Key) is not { } old || old.Text == member.Text) continue;
            if (written.Member(member.Key) is { } present) Carry(present, old, member);
            else if (after.Parts.Skip(index).Select(later => written.Member(later.Key)).OfType<Piece>().FirstOrDefault() is { } next)
                splices.Add((next.KeyStart, next.KeyStart, $"\"{member.Key}\": {member.Text},{gap}"));
            else splices.Add((written.Parts[^1].End, written.Parts[^1].End, $",{gap}\"{member.Key}\": {member.Text}"));
        }
    }

    /// <summary>A value, the key that it stands under, and where both lie among the bytes of their text.</summary>
    sealed record Piece(byte[] Source, string? Key, int KeyStart, int Start, int End, List<Piece> Parts)
    {
        public string Text => Slice(Start, End);

        /// <summary>What this object has between a comma and a key: a blank, or a line break and an indent.</summary>
        public string Gap =>
            Slice(Start, Parts[^1].KeyStart).Split('\n') is [_, .., var line] && string.IsNullOrWhiteSpace(line) ? "\n" + line : " ";

        public static Piece Parse(string text)
        {
            var source = Encoding.UTF8.GetBytes(text);
            var reader = new Utf8JsonReader(source, Json.Lenient);
            reader.Read();
            return Read(ref reader, source);
        }

        public string Slice(int from, int to) => Encoding.UTF8.GetString(Source.AsSpan(from..to));

        public Piece? Member(string? key) => Parts.Find(part => string.Equals(part.Key, key, StringComparison.OrdinalIgnoreCase));

        static Piece Read(ref Utf8JsonReader reader, byte[] source)
        {
            var keyStart = (int)reader.TokenStartIndex;
            var key = reader.TokenType == JsonTokenType.PropertyName ? reader.GetString() : null;
            if (key is not null) reader.Read();

            var start = (int)reader.TokenStartIndex;
            List<Piece> parts = [];
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
                    parts.Add(Read(ref reader, source));
            }
            return new(source, key, keyStart, start, (int)reader.BytesConsumed, parts);
        }
    }
}
