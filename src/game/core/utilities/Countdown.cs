using System.Globalization;

namespace LadleLane.Game;

/// <summary>How every countdown reads. The hours carry the days, so 25 hours read "25:00:00"; a time that is over reads as zero.</summary>
public static class Countdown
{
    /// <summary>Always with hours: "00:04:59".</summary>
    public static string Long(double seconds)
    {
        var whole = Whole(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", whole / 3600, whole / 60 % 60, whole % 60);
    }

    /// <summary>With hours only when there are any: "04:59", "02:04:59".</summary>
    public static string Short(double seconds)
    {
        var whole = Whole(seconds);
        return whole < 3600 ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole / 60, whole % 60) : Long(seconds);
    }

    /// <summary>Shows the seconds left once a second of game time, and ends when none are left.</summary>
    public static IEnumerator<Wait> Run(float seconds, Action<float> show, Action? onEnd = null)
    {
        for (; seconds > 0; seconds--)
        {
            show(seconds);
            yield return Wait.Seconds(1);
        }
        onEnd?.Invoke();
    }

    static long Whole(double seconds) => (long)Math.Max(seconds, 0);
}
