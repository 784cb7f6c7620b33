using System.Text.Json;
using System.Text.Json.Serialization;

namespace LadleLane.Platform;

/// <summary>A voice of <c>content/audio/instruments.json</c>: fading sine partials, and filtered noise. Times are in seconds.</summary>
sealed class Instrument
{
    const float VibratoHertz = 5.4f, VibratoOnset = 0.3f;

    /// <summary>How many time constants a fade takes to become inaudible.</summary>
    const float Faded = 6;

    static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>The strength of each partial.</summary>
    public float[] Partials { get; init; } = [];

    /// <summary>Each partial's frequency as a multiple of the note's. Without them the partials are the harmonics.</summary>
    public float[]? Ratios { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How quickly the tone dies away while the note is held; 0 sustains it.</summary>
    public float Decay { get; init; }

    /// <summary>How much faster the higher partials die, which is what makes a string sound plucked.</summary>
    public float Damping { get; init; }

    public float Release { get; init; } = 0.04f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>In semitones: a second copy of the tone this far above beats against the first.</summary>
    public float Chorus { get; init; }

    /// <summary>In semitones: the note starts this far off and settles within <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.03f;

    /// <summary>The strength of the breath, click or hiss.</summary>
    public float Noise { get; init; }

    /// <summary>The middle of the noise's band, as a multiple of the note's frequency.</summary>
    public float NoiseRatio { get; init; } = 1;

    public float NoiseDecay { get; init; }

    /// <summary>The MIDI note that a drum sounds at when a score just says to hit it.</summary>
    public int Pitch { get; init; } = 60;

    public static Dictionary<string, Instrument> ReadAll() => JsonSerializer.Deserialize<Dictionary<string, Instrument>>(
        File.ReadAllText(ContentFiles.PathOf("audio/instruments.json")), Format)!;

    /// <summary>One note with its release, scaled to a peak of 1.</summary>
    public float[] Play(Tone tone)
    {
        var sustains = (Partials.Length > 0 && Decay == 0) || (Noise > 0 && NoiseDecay == 0);
        var longestDecay = sustains ? float.MaxValue : MathF.Max(Decay, NoiseDecay);
        var samples = new float[Recording.FramesIn(MathF.Min(tone.Seconds + Release * Faded, Attack + longestDecay * Faded))];
        var turns = PitchCurve(tone, samples.Length);
        for (var i = 0; i < Partials.Length; i++)
        {
            var ratio = Ratios?[i] ?? i + 1;
            var rate = RateOf(Decay) + Damping * MathF.Max(0, ratio - 1);
            AddPartial(samples, turns, ratio, Partials[i], rate);
            if (Chorus > 0) AddPartial(samples, turns, ratio * Interval(Chorus), Partials[i] * 0.6f, rate);
        }
        if (Noise > 0) AddNoise(samples, turns);
        Shape(samples, Recording.FramesIn(tone.Seconds));
        Samples.Normalise(samples, 1);
        return samples;
    }

    static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    static float RateOf(float decay) => decay > 0 ? 1 / decay : 0;

    static float FallPerSample(float rate) => MathF.Exp(-rate / Recording.Rate);

    static void AddPartial(float[] samples, float[] turns, float ratio, float level, float decayRate)
    {
        // A partial above half the sample rate would fold back as a false note.
        if (MathF.Max(turns[0], turns[^1]) * ratio > 0.4f) return;
        var (phase, fall) = (0f, FallPerSample(decayRate));
        for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
        {
            samples[i] += level * Samples.Sine(phase);
            phase += turns[i] * ratio;
            if (phase >= 1) phase--;
        }
    }

    /// <summary>The note's frequency at each sample, in turns per sample.</summary>
    float[] PitchCurve(Tone tone, int length)
    {
        var turns = new float[length];
        var (bend, settle) = (Bend, FallPerSample(1 / BendTime));
        for (var i = 0; i < length; i++, bend = MathF.Abs(bend) < 1e-4f ? 0 : bend * settle)
        {
            var time = (float)i / Recording.Rate;
            var waver = Vibrato * MathF.Min(1, time / VibratoOnset) * Samples.Sine(time * VibratoHertz % 1);
            var pitch = float.Lerp(tone.Pitch, tone.EndPitch, MathF.Min(1, time / tone.Seconds)) + bend + waver;
            turns[i] = 440 * Interval(pitch - 69) / Recording.Rate;
        }
        return turns;
    }

    /// <summary>White noise through a band-pass filter that follows the pitch.</summary>
    void AddNoise(float[] samples, float[] turns)
    {
        var dice = new Random(1);
        var (low, band, level, fall) = (0f, 0f, Noise, FallPerSample(RateOf(NoiseDecay)));
        for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
        {
            var tuning = MathF.Min(1, MathF.Tau * turns[i] * NoiseRatio);
            low += tuning * band;
            band += tuning * (dice.NextSingle() * 2 - 1 - low - band * 0.8f);
            samples[i] += level * band;
        }
    }

    void Shape(float[] samples, int held)
    {
        var (attack, level, fall) = (Recording.FramesIn(Attack), 1f, FallPerSample(1 / Release));
        var close = Recording.FramesIn(0.004f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i > held) level *= fall;
            samples[i] *= level * MathF.Min(1, (float)i / attack) * MathF.Min(1, (samples.Length - 1f - i) / close);
        }
    }
}
