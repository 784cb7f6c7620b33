namespace LadleLane.Platform;

/// <summary>Performs a score. It touches no state of the game, so it may run on any thread.</summary>
static class Synthesiser
{
    /// <summary>The longest that a note may ring on after its score has ended.</summary>
    const float RingSeconds = 3;

    public static Recording Perform(Score score)
    {
        var length = 2 * Recording.FramesIn(score.Seconds);
        var mix = new float[length + 2 * Recording.FramesIn(RingSeconds + Room.TailSeconds)];
        foreach (var track in score.Tracks) AddTrack(mix, track);
        AddRoom(mix, score.Room);

        var sound = score.Loops ? WrapTail(mix, length) : TrimTail(mix);
        Samples.Normalise(sound, score.Level * short.MaxValue);
        var data = new short[sound.Length];
        for (var i = 0; i < data.Length; i++) data[i] = (short)sound[i];
        return new(data, score.Ducks);
    }

    static void AddTrack(float[] mix, ScoreTrack track)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var alike in track.Notes.GroupBy(note => note.Tone))
        {
            var samples = track.Instrument.Play(alike.Key);
            foreach (var note in alike)
            {
                var into = mix.AsSpan(2 * Recording.FramesIn(note.Start));
                for (int i = 0, end = Math.Min(samples.Length, into.Length / 2); i < end; i++)
                {
                    into[2 * i] += samples[i] * note.Strength * left;
                    into[2 * i + 1] += samples[i] * note.Strength * right;
                }
            }
        }
    }

    static void AddRoom(float[] mix, float amount)
    {
        var (left, right, bass) = (new Room(0), new Room(29), 0f);
        for (var i = 0; i < mix.Length; i += 2)
        {
            // The bass stays dry: its echoes would only be mud.
            var middle = (mix[i] + mix[i + 1]) / 2 + 1e-12f;
            bass += (middle - bass) * 0.035f;
            mix[i] += left.Echo(middle - bass) * amount;
            mix[i + 1] += right.Echo(middle - bass) * amount;
        }
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the loop has no seam.</summary>
    static Span<float> WrapTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
    }

    static Span<float> TrimTail(float[] mix)
    {
        var audible = Samples.Peak(mix) / 1000;
        var last = Array.FindLastIndex(mix, sample => MathF.Abs(sample) >= audible);
        return mix.AsSpan(0, last / 2 * 2 + 2);
    }
}
