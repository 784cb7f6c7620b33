namespace LadleLane.Platform;

/// <summary>The game's random numbers. A run's seed decides all of them.</summary>
public static class Dice
{
    static Random? general, shuffles;

    static Random General => general ??= new();

    /// <summary>The second generator, kept for shuffling lists.</summary>
    static Random Shuffles => shuffles ??= new();

    /// <summary>From 0 to 1, both possible.</summary>
    public static float Value => General.Next(1 << 24 | 1) / (float)(1 << 24);

    /// <summary>A point inside the unit sphere, seen from the front.</summary>
    public static Vector2 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return new(point.X, point.Y);
            }
        }
    }

    public static void Seed(int seed) => (general, shuffles) = (new(seed), new(~seed));

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : General.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index below <paramref name="count"/>, from the generator for shuffles.</summary>
    public static int ShuffleIndex(int count) => Shuffles.Next(count);
}
