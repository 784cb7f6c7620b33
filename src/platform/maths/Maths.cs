namespace LadleLane.Platform;

/// <summary>The few sums that the standard library lacks. Its own <c>Lerp</c> methods do not clamp.</summary>
public static class Maths
{
    /// <summary>Design pixels to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The unit vector at an angle clockwise from straight up.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step ? to : Vector2.Lerp(from, to, step / distance);
    }
}
