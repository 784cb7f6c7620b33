namespace LadleLane.Platform;

/// <summary>A smooth curve through its keys that never overshoots them, and holds its end values outside them.</summary>
[Shared]
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve EaseIn = Sample(t => t * t);
    public static readonly Curve EaseOut = Sample(t => 1 - MathF.Pow(1 - t, 3));
    public static readonly Curve EaseInOut = Sample(t => t * t * (3 - 2 * t));

    /// <summary>Arrives quickly, passes its goal a little and settles.</summary>
    public static readonly Curve Overshoot = Sample(t => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * (t - 1) * (t - 1));

    /// <summary>Draws back a little before it leaves.</summary>
    public static readonly Curve Anticipate = Sample(t => 2.7f * t * t * t - 1.7f * t * t);

    /// <summary>From 0 to 1 and back to 0.</summary>
    public static readonly Curve Pulse = Sample(t => (1 - MathF.Cos(t * MathF.Tau)) / 2);

    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 0; i < keys.Length && keys.Length > 1; i++)
        {
            var before = Slope(Math.Max(i - 1, 0));
            var after = Slope(Math.Min(i, keys.Length - 2));
            slopes[i] = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }

        float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
    }

    public float this[float time]
    {
        get
        {
            if (time <= keys[0].Time) return keys[0].Value;
            for (var i = 1; i < keys.Length; i++)
            {
                if (time >= keys[i].Time) continue;
                var (from, to) = (keys[i - 1], keys[i]);
                var span = to.Time - from.Time;
                var t = (time - from.Time) / span;
                var bend = span * t * (1 - t) * (slopes[i - 1] * (1 - t) - slopes[i] * t);
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
            }
            return keys[^1].Value;
        }
    }

    public static Curve Constant(float value) => new((0, value));

    /// <summary>A curve that follows a formula from 0 to 1.</summary>
    public static Curve Sample(Func<float, float> formula) =>
        new([.. Enumerable.Range(0, 17).Select(i => (i / 16f, MathF.Round(formula(i / 16f), 5)))]);
}
