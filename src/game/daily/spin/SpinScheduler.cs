using System.Text.Json;

namespace LadleLane.Game;

/// <summary>Keeps the time at which the next free spin is due.</summary>
public sealed class SpinScheduler(int _waitTimeInMinutes)
{
    public const string TIMER_KEY = "#$%@#%", FOCUS_TIMER_KEY = ")(#$*%*@)#(%";

    static DateTimeOffset Now => DeviceClock.Source.GetLocalNow();

    /// <summary>Seconds until it is due; negative once it has passed.</summary>
    public double GetFutureTime() => (CheckForExistingProgress() - Now).TotalSeconds;

    /// <summary>The due time. Without one, a full wait starts now.</summary>
    public DateTimeOffset CheckForExistingProgress() => Read(TIMER_KEY) ?? Store(TIMER_KEY, Now.AddMinutes(_waitTimeInMinutes));

    public void FlushScheduluer() => Preferences.DeleteKey(TIMER_KEY);

    /// <summary>On a return, the seconds spent away; otherwise 0.</summary>
    public double OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Store(FOCUS_TIMER_KEY, Now);
            return 0;
        }
        var left = Read(FOCUS_TIMER_KEY) ?? Now;
        Preferences.DeleteKey(FOCUS_TIMER_KEY);
        return (Now - left).TotalSeconds;
    }

    static DateTimeOffset Store(string key, DateTimeOffset time)
    {
        Preferences.SetString(key, RecordJson.Write(time));
        return time;
    }

    static DateTimeOffset? Read(string key)
    {
        if (!Preferences.HasKey(key)) return null;
        try { return RecordJson.Read<DateTimeOffset>(Preferences.GetString(key)); }
        catch (JsonException) { return null; }
    }
}
