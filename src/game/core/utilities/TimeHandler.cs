using System.Globalization;

namespace LadleLane.Game;

/// <summary>Stamps of the device's local clock, stored as tick counts.</summary>
public static class TimeHandler
{
    public static DateTime GetNowDateTime() => DeviceClock.Now;

    /// <summary>The stamp that means never.</summary>
    public static DateTime GetInitialTime() => new(2000, 1, 1);

    public static string SerializeDate(DateTime dateTime) => dateTime.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text that is no tick count reads as never.</summary>
    public static DateTime DeserializeDate(string ticks) =>
        long.TryParse(ticks, NumberStyles.None, null, out var count) && count <= DateTime.MaxValue.Ticks ? new(count) : GetInitialTime();

    public static TimeSpan GetTimeDifference(string storedTimerString) => GetNowDateTime() - DeserializeDate(storedTimerString);

    /// <summary>What is left of a period that began at the stamp. A stamp in the future counts as one equally far in the past.</summary>
    public static float GetRemainingSeconds(float sourceTime, string storedTimeString) =>
        (float)(sourceTime - Math.Abs(GetTimeDifference(storedTimeString).TotalSeconds));

    /// <summary>Calendar days from the stamp to today.</summary>
    public static int GetDayDifference(string storedTimeString) => (GetNowDateTime().Date - DeserializeDate(storedTimeString).Date).Days;
}
