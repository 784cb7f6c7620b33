namespace LadleLane.Platform;

/// <summary>What an instrument is asked to sound: MIDI notes to start and end on, and how long it is held.</summary>
readonly record struct Tone(int Pitch, int EndPitch, float Seconds);

/// <summary>One note of a track, placed in time.</summary>
readonly record struct Note(double Start, Tone Tone, float Strength);

/// <summary>One instrument's notes and where it stands between the speakers.</summary>
sealed record ScoreTrack(Instrument Instrument, float Pan, List<Note> Notes);

/// <summary>A tune or an effect with every note placed in time. <c>docs/audio.md</c> describes how one is written.</summary>
sealed record Score(List<ScoreTrack> Tracks, double Seconds, bool Loops, float Level, float Room, bool Ducks)
{
    public static Score Read(string path, Dictionary<string, Instrument> instruments)
    {
        try { return new ScoreReader(instruments).Read(File.ReadAllText(path)); }
        catch (FormatException problem) { throw new InvalidDataException($"{path}: {problem.Message}", problem); }
    }
}
