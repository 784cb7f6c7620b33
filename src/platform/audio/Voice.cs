namespace LadleLane.Platform;

/// <summary>A recording while it sounds. Its loudness glides rather than jumps, since a jump is heard as a click.</summary>
sealed class Voice(AudioItem item, Recording recording, bool isMusic)
{
    const float QuickGlide = 1 / (0.03f * Recording.Rate), SlowGlide = 1 / (0.15f * Recording.Rate);

    // Music begins under the ring of its own last bar, so it is faded in.
    float gain = isMusic ? 0 : item.Category.Volume;

    public AudioItem Item => item;

    public bool IsMusic => isMusic;

    /// <summary>Whether the music should make way for it. It comes back while the last of the sound rings out.</summary>
    public bool Ducks => recording.Ducks && item.Category.Volume > 0.5f && Frame < recording.Frames * 2 / 3;

    public int Frame { get; private set; }

    /// <summary>Set to fade it out and end it.</summary>
    public bool IsLeaving { get; set; }

    public bool HasEnded => Frame == recording.Frames || (IsLeaving && gain < 0.001f);

    public void AddTo(Span<float> output, float share)
    {
        var data = recording.Data;
        var (target, glide) = IsLeaving ? (0, SlowGlide) : (item.Category.Volume * share, QuickGlide);
        for (var i = 0; i < output.Length && Frame < recording.Frames; i += 2)
        {
            gain += (target - gain) * glide;
            output[i] += data[2 * Frame] * gain / short.MaxValue;
            output[i + 1] += data[2 * Frame + 1] * gain / short.MaxValue;
            if (++Frame == recording.Frames && isMusic) Frame = 0;
        }
    }
}
