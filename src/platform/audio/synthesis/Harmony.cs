namespace LadleLane.Platform;

/// <summary>A chord by its name, such as "F#m7", and the spelling of notes.</summary>
sealed class Harmony
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    readonly int root;
    readonly int[] intervals;

    public Harmony(string name)
    {
        (root, var kind) = Spell(name);
        intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"'{name}' is not a chord.");
    }

    /// <summary>The MIDI number of a note such as "c4" (middle C), "f#5" or "bb2".</summary>
    public static int Pitch(string name) => Spell(name) is (var step, [>= '0' and <= '9' and var octave])
        ? step + 12 * (octave - '0' + 1)
        : throw new FormatException($"'{name}' is not a note.");

    /// <summary>All its notes, packed into the octave from <paramref name="lowest"/> up, so that chords follow smoothly.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => AtOrAbove(root + interval, lowest)).Order()];

    /// <summary>One of its notes, counted from the first root at or above <paramref name="lowest"/>.</summary>
    public int Degree(string degree, int lowest) => AtOrAbove(root, lowest) + degree switch
    {
        "1" => 0,
        "3" => intervals[1],
        "5" => intervals[2],
        "5," => intervals[2] - 12,
        "7" => intervals.Length > 3 ? intervals[3] : 12,
        "8" => 12,
        "10" => intervals[1] + 12,
        "12" => intervals[2] + 12,
        _ => throw new FormatException($"'{degree}' is not a note of a chord."),
    };

    static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    static (int Step, string Suffix) Spell(string name)
    {
        var step = name is [var letter and not ' ', ..] ? "c d ef g a b".IndexOf(char.ToLowerInvariant(letter)) : -1;
        if (step < 0) throw new FormatException($"'{name}' is not a note.");
        return name is [_, '#' or 'b', ..] ? (step + (name[1] == '#' ? 1 : -1), name[2..]) : (step, name[1..]);
    }
}
