/*
 * Parses a score line by line and places its notes in seconds as it goes. Read joins continued
 * lines and hands each statement to Obey, which changes a setting, stores a phrase or chords, or
 * has AddTrack turn steps into notes. Order matters: a track uses the settings, phrases and chords
 * read so far, so these must stand above it. Having chords makes a score loop over their bars;
 * without them it lasts as long as its longest track. The fields build up during a read, so a
 * reader serves one score.
 */
using System.Globalization;

namespace LadleLane.Platform;

/// <summary>Turns the text of one score into notes. A line is a statement, and an indented line continues the one above.</summary>
sealed class ScoreReader(Dictionary<string, Instrument> instruments)
{
    const float SoftHit = 0.5f, Offbeat = 0.85f, StrumSeconds = 0.009f;

    readonly Dictionary<string, string[]> phrases = [];
    /// <summary>
    /// One entry per bar, holding the chords that share that bar.
    /// </summary>
    readonly List<Harmony[]> chords = [];
    readonly List<ScoreTrack> tracks = [];
    /// <summary>
    /// The fixed seed gives a score the same unevenness each time it is read.
    /// </summary>
    readonly Random hand = new(1);
    float tempo = 120, swing, level = 0.5f, room = 0.25f;
    int stepsPerBeat = 2, stepsPerBar = 8, longestTrack;
    bool ducks;

    bool Loops => chords.Count > 0;

    /// <summary>
    /// At tempo 120 with 2 steps to a beat, a step lasts 0.25 seconds.
    /// </summary>
    double StepSeconds => 60.0 / tempo / stepsPerBeat;

    public Score Read(string text)
    {
        // Comments and blank lines go first, so they may stand between a statement and its
        // continuation.
        var lines = text.Split('\n').Where(line => line.Trim() is not ("" or ['#', ..]));
        foreach (var statement in string.Join('\n', lines).Replace("\n ", " ").Split('\n'))
            Obey(statement.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
        return new(tracks, (Loops ? chords.Count * stepsPerBar : longestTrack) * StepSeconds, Loops, level, room, ducks);
    }

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    static Harmony[] ChordsOf(string bar) => Array.ConvertAll(bar.Split(','), name => new Harmony(name));

    void Obey(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]: tempo = Number(value); break;
            case ["steps", var beat, "bar", var bar]: (stepsPerBeat, stepsPerBar) = (Whole(beat), Whole(bar)); break;
            case ["swing", var value]: swing = Number(value); break;
            case ["level", var value]: level = Math.Clamp(Number(value), 0, 1); break;
            case ["room", var value]: room = Number(value); break;
            case ["duck"]: ducks = true; break;
            case ["phrase", var name, .. var body]: phrases[name] = Expand(body); break;
            case ["chords", .. var bars]: chords.AddRange(Expand(bars).Select(ChordsOf)); break;
            case ["track", var instrument, .. var rest]: AddTrack(instrument, rest); break;
            default: throw new FormatException($"'{string.Join(' ', words)}' is not a statement.");
        }
    }

    /// <summary>
    /// A phrase's body is expanded when it is defined, so one pass is enough here even for phrases
    /// built from earlier ones.
    /// </summary>
    string[] Expand(IEnumerable<string> words) =>
    [
        .. words.SelectMany(word => word is ['@', .. var name]
            ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"No phrase is named '{name}'.")
            : [word]),
    ];

    void AddTrack(string name, string[] words)
    {
        var instrument = instruments.GetValueOrDefault(name) ?? throw new FormatException($"No instrument is named '{name}'.");
        // Options end at the first word without an equals sign, and the steps begin there.
        var options = words.TakeWhile(word => word.Contains('=')).ToList();
        var player = options.Aggregate(new Player(instrument), (soFar, option) => option.Split('=') switch
        {
            ["volume", var value] => soFar with { Volume = Number(value) },
            ["pan", var value] => soFar with { Pan = Number(value) },
            ["octave", var value] => soFar with { Shift = 12 * Whole(value) },
            ["lowest", var value] => soFar with { Lowest = Harmony.Pitch(value) },
            ["bars", var value] => soFar with { Bars = value },
            _ => throw new FormatException($"'{option}' is not an option of a track."),
        });
        var steps = StepsOf(Expand(words.Skip(options.Count)));
        longestTrack = Math.Max(longestTrack, steps.Count);
        // With 8 steps to a bar, bars=1-4,9-12 gives the passages (0, 32) and (64, 32). Each
        // passage starts the steps again from the first.
        var passages = Loops ? (player.Bars ?? $"1-{chords.Count}").Split(',').Select(Passage) : [(0, steps.Count)];
        tracks.Add(new(instrument, player.Pan, [.. passages.SelectMany(passage => Play(player, steps, passage))]));
    }

    (int Start, int Length) Passage(string bars) =>
        Array.ConvertAll(bars.Split('-'), Whole) is [>= 1 and var first, var last] && first <= last && last <= chords.Count
            ? ((first - 1) * stepsPerBar, (last - first + 1) * stepsPerBar)
            : throw new FormatException($"The score has no bars {bars}.");

    /// <summary>Drops the bar lines, having checked that each stands where a bar ends.</summary>
    List<string> StepsOf(string[] words)
    {
        List<string> steps = [];
        // The added bar line makes a looping track end on a whole bar, so that its repeats stay in
        // line with the chords.
        foreach (var word in Loops ? words.Append("|") : words)
        {
            if (word != "|") steps.Add(word);
            else if (steps.Count % stepsPerBar != 0)
                throw new FormatException($"The bar that ends '{string.Join(' ', steps.TakeLast(4))}' is not {stepsPerBar} steps long.");
        }
        // Play takes a remainder by this count, so it must not be zero.
        return steps.Count > 0 ? steps : throw new FormatException("A track has no steps.");
    }

    /// <summary>The notes of a passage, for which the steps are repeated as often as it takes.</summary>
    IEnumerable<Note> Play(Player player, List<string> steps, (int Start, int Length) passage)
    {
        for (var i = 0; i < passage.Length; i++)
        {
            var word = steps[i % steps.Count];
            if (word is "." or "-") continue;
            // Each "-" lengthens the note before it, even where the steps wrap round to repeat,
            // but not past the passage's end. So "c4 - - ." holds for 3 steps. A "-" that follows
            // a rest is passed over as silence.
            var (step, held) = (passage.Start + i, 1);
            while (i + held < passage.Length && steps[(i + held) % steps.Count] == "-") held++;

            // Rounding to milliseconds lets notes of the same length compare equal, although their
            // start times differ in the last digits.
            var seconds = (float)Math.Round(TimeOf(step + held) - TimeOf(step), 3);
            var pitches = PitchesOf(word, player, step);
            // No player strikes twice alike, and a little unevenness is most of what keeps a loop from sounding like a machine.
            var accent = word == "o" ? SoftHit : Loops && step % stepsPerBeat != 0 ? Offbeat : 1;
            // Dividing by the square root keeps chords from swamping single notes: each of four
            // notes gets half the strength.
            var strength = player.Volume * accent * (1 - hand.NextSingle() * 0.12f) / MathF.Sqrt(pitches.Length);
            foreach (var (order, (from, to)) in pitches.Index())
                yield return new(TimeOf(step) + order * StrumSeconds, new(from + player.Shift, to + player.Shift, seconds), strength);
        }
    }

    (int From, int To)[] PitchesOf(string word, Player player, int step)
    {
        // A word such as "c4>g4" glides from the first note to the second; the words below start
        // and end on the same pitch.
        if (word.Split('>') is [var from, var to]) return [(Harmony.Pitch(from), Harmony.Pitch(to))];
        // Note names start with a letter, so a leading digit can only mean a degree of the current
        // chord.
        int[] pitches = word switch
        {
            "x" or "o" => [player.Instrument.Pitch],
            "*" => ChordAt(step).Voicing(player.Lowest),
            [>= '1' and <= '9', ..] => [ChordAt(step).Degree(word, player.Lowest)],
            _ => Array.ConvertAll(word.Split('+'), Harmony.Pitch),
        };
        return Array.ConvertAll(pitches, pitch => (pitch, pitch));
    }

    Harmony ChordAt(int step)
    {
        var bar = Loops ? chords[step / stepsPerBar] : throw new FormatException("A track follows chords, but the score has none.");
        // Chords share a bar by whole-number division: with 8 steps and 3 chords, steps 0 to 2
        // take the first, 3 to 5 the second, and 6 and 7 the third.
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }

    /// <summary>
    /// Swing delays the odd steps by that fraction of a step and leaves the even ones in place. At
    /// 0.2, step 1 falls at 1.2 steps and step 2 still at 2, so lengths measured between steps
    /// alternate too.
    /// </summary>
    double TimeOf(int step) => (step + step % 2 * (double)swing) * StepSeconds;

    /// <summary>How one track is played.</summary>
    sealed record Player(Instrument Instrument, float Volume = 1, float Pan = 0, int Shift = 0, int Lowest = 55, string? Bars = null);
}
