namespace LadleLane.Platform;

/// <summary>The two clocks of the frame loop: game time, which <see cref="Scale"/> can stop, and real time.</summary>
public static class GameTime
{
    public const float Step = 1 / 60f;

    /// <summary>A longer frame counts as this long, so that a stall does not burn the food.</summary>
    public const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever the scale, while something that is not the game is in front of it.</summary>
    public static bool IsSuspended { get; set; }

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = IsSuspended ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
