namespace LadleLane.Platform;

/// <summary>Random numbers for what is only seen, so that a sparkle more or less never changes what <see cref="Dice"/> decides.</summary>
public static class LookDice
{
    static Random? random;

    static Random Source => random ??= new(1);

    /// <summary>A point inside the unit sphere, seen from the front.</summary>
    public static Vector2 InsideUnitSphere
    {
        get
        {
            var distance = MathF.Sqrt(1 - MathF.Pow(Source.NextSingle(), 2 / 3f));
            return Maths.Heading(Range(0, 360)) * distance;
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    /// <summary>Between the pair's x and its y.</summary>
    public static float Range(Vector2 bounds) => Range(bounds.X, bounds.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
