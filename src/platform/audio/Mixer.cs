namespace LadleLane.Platform;

/// <summary>
/// Makes heard what <see cref="AudioController"/> plays. A host with a sound card creates one on the game's thread, and calls
/// <see cref="Fill"/> from the card's.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = Recording.Rate, Channels = 2;

    const int MostVoices = 24;
    const float Ceiling = 0.95f, Ducked = 0.2f;

    /// <summary>The same item twice within this many frames would only be one louder sound.</summary>
    const int RepeatGap = SampleRate * 45 / 1000;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices + 4);
    readonly Dictionary<string, Instrument> instruments = Instrument.ReadAll();
    readonly Dictionary<AudioClip, Recording> effects = [];
    AudioClip? wantedTune;
    Recording? tune;
    float limiter = 1;

    public Mixer()
    {
        var clips = AudioController.Items.Values.SelectMany(item => item.SubItems).Select(subItem => subItem.Clip).OfType<AudioClip>();
        foreach (var clip in clips.Where(clip => clip.Id.StartsWith("effects/", StringComparison.Ordinal)).Distinct())
            Synthesise(clip, recording => effects[clip] = recording);
        AudioController.Played += OnPlayed;
        AudioController.MusicStarted += OnMusicStarted;
    }

    /// <summary>Writes the next stretch of sound, left and right in turn.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var musicShare = voices.Exists(static voice => voice.Ducks) ? Ducked : 1;
            foreach (var voice in voices) voice.AddTo(output, voice.IsMusic ? musicShare : 1);
            voices.RemoveAll(static voice => voice.HasEnded);
        }
        Limit(output);
    }

    public void Dispose()
    {
        AudioController.Played -= OnPlayed;
        AudioController.MusicStarted -= OnMusicStarted;
    }

    void OnPlayed(AudioCue cue)
    {
        if (cue.Clip is null || !effects.TryGetValue(cue.Clip, out var recording)) return;
        lock (gate)
        {
            if (voices.Count < MostVoices && !voices.Exists(voice => voice.Item == cue.Item && voice.Frame < RepeatGap))
                voices.Add(new(cue.Item, recording, isMusic: false));
        }
    }

    /// <summary>Only the latest tune is kept: each is some megabytes, and is made anew in under a second.</summary>
    void OnMusicStarted(AudioCue cue)
    {
        lock (gate) voices.ForEach(voice => voice.IsLeaving = voice.IsMusic);
        if (cue.Clip == wantedTune && tune is not null) Begin(tune);
        else
        {
            (wantedTune, tune) = (cue.Clip, null);
            Synthesise(cue.Clip, recording =>
            {
                if (cue.Clip == wantedTune && tune is null) Begin(tune = recording);
            });
        }

        void Begin(Recording recording)
        {
            lock (gate) voices.Add(new(cue.Item, recording, isMusic: true));
        }
    }

    void Synthesise(AudioClip? clip, Action<Recording> then)
    {
        if (clip?.File is not { } file) return;
        Workers.Run(() => Synthesiser.Perform(Score.Read(file, instruments)), work =>
        {
            if (work.Result is { } recording) then(recording);
            else Faults.Report(work.Error!);
        });
    }

    /// <summary>Turns a pile of sounds down at once and back up over a tenth of a second, where clipping would crackle.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var loudest = MathF.Max(Ceiling, Samples.Peak(output.Slice(i, Channels)));
            limiter = MathF.Min(limiter + (1 - limiter) * (10f / SampleRate), Ceiling / loudest);
            output[i] *= limiter;
            output[i + 1] *= limiter;
        }
    }
}
