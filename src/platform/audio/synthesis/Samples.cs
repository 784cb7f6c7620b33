/*
 * Holds the sine, peak and scaling arithmetic that the synthesis and mixing code applies to
 * samples.
 */
namespace LadleLane.Platform;

/// <summary>Arithmetic on raw sound.</summary>
static class Samples
{
    const int TableSize = 8192;

    /// <summary>
    /// The extra entry at the end serves a phase of exactly 1, which gives index 8192.
    /// </summary>
    static readonly float[] Sines = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>The sine of a phase from 0 to 1.</summary>
    public static float Sine(float phase) => Sines[(int)(phase * TableSize)];

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        // The floor avoids dividing by zero, so silence stays silence.
        var gain = peak / MathF.Max(Peak(samples), 1e-6f);
        foreach (ref var sample in samples) sample *= gain;
    }
}
