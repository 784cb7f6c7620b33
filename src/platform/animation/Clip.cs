namespace LadleLane.Platform;

/// <summary>
/// One state of an <see cref="Animator"/>: tracks and events over a time that runs from 0 to 1.
/// Keys are bare values, spread evenly (<c>0, -8, 0</c>), or pairs of time and value (<c>(0, 0), (0.7f, 1.2f), (1, 1)</c>).
/// </summary>
public sealed class Clip
{
    public string Name { get; set; } = "";

    /// <summary>In seconds.</summary>
    public float Length { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The state that follows when this one ends.</summary>
    public string? Next { get; set; }

    /// <summary>The animator's float parameter that multiplies this clip's speed.</summary>
    public string? SpeedParameter { get; set; }

    public List<Track> Tracks { get; set; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public Clip X(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.X, keys);

    public Clip Y(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.Y, keys);

    public Clip Scale(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.Scale, keys);

    public Clip ScaleX(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.ScaleX, keys);

    public Clip ScaleY(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.ScaleY, keys);

    public Clip Rotation(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.Rotation, keys);

    public Clip Alpha(TrackTarget target, params Keyframe[] keys) => Track(target, Channel.Alpha, keys);

    /// <summary>Keeps the object active between two times, and inactive outside them.</summary>
    public Clip Show(TrackTarget target, float from = 0, float to = 1) =>
        Track(target, Channel.Active, new Curve((from - 0.001f, 0), (from, 1), (to, 1), (to + 0.001f, 0)));

    public Clip Hide(TrackTarget target) => Track(target, Channel.Active, Curve.Constant(0));

    public Clip Track(TrackTarget target, Channel channel, Curve curve)
    {
        Tracks.Add(new() { Target = target.Node, TargetName = target.Name, Channel = channel, Curve = curve });
        return this;
    }

    /// <summary>Runs an action each time the clip passes a time between 0 and 1.</summary>
    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new(time, action));
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    Clip Track(TrackTarget target, Channel channel, Keyframe[] keys) => Track(target, channel, Keyframe.ToCurve(keys, Loop));
}

/// <summary>A call at a time of a clip.</summary>
sealed record ClipEvent(float Time, Action Action);
