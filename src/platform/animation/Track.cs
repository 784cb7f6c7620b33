namespace LadleLane.Platform;

/// <summary>What a track animates. Places and angles add to the rest pose, scales multiply it, the others replace it.</summary>
public enum Channel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha, Fill, Active }

/// <summary>One number of one object over the time of a <see cref="Clip"/>.</summary>
public sealed class Track
{
    /// <summary>Without this or <see cref="TargetName"/>, the animator's own object.</summary>
    public Node? Target { get; set; }

    /// <summary>The name of an object below the animator's.</summary>
    public string? TargetName { get; set; }

    public Channel Channel { get; set; }

    /// <summary>Values spread evenly over the clip, for a track without a <see cref="Curve"/>.</summary>
    public float[] Values { get; set; } = [0];

    public Curve? Curve { get; set; }

    internal Curve CurveIn(Clip clip) => Curve ??= Keyframe.ToCurve([.. Values], clip.Loop);

    internal Node TargetUnder(Node root) => Target ?? (TargetName is null ? root : root.Find(TargetName))
        ?? throw new InvalidOperationException($"{root.Path} has no {TargetName} to animate.");
}

/// <summary>An object, or the name of one below the animator's.</summary>
public readonly record struct TrackTarget(Node? Node, string? Name)
{
    public static implicit operator TrackTarget(Node node) => new(node, null);

    public static implicit operator TrackTarget(Component component) => new(component.Node, null);

    public static implicit operator TrackTarget(string name) => new(null, name);
}

/// <summary>A value at a time between 0 and 1; without a time it takes its even share of the clip.</summary>
public readonly record struct Keyframe(float? Time, float Value)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    internal static Curve ToCurve(Keyframe[] frames, bool loop)
    {
        (float Time, float Value)[] keys = [.. frames.Select((key, i) => (key.Time ?? i / MathF.Max(1, frames.Length - 1), key.Value))];
        // A loop that ends where it began borrows a key from each neighbouring turn, so that the seam has no kink.
        return loop && keys is [(0, var first), var second, .., (1, var last)] && first == last
            ? new([(keys[^2].Time - 1, keys[^2].Value), .. keys, (second.Time + 1, second.Value)])
            : new(keys);
    }
}
