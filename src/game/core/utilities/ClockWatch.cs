namespace LadleLane.Game;

/// <summary>
/// Notices the device clock going back while the game runs, in front or away. A period stored as a stamp of the clock and
/// measured against it would lose what the clock gave back, and its countdown would grow; its owner hears how far the clock
/// went back since it last asked, and restates the stamp so that the set-back counts as time passed, once.
/// The lives manager, which lasts the whole run, looks every frame, so that a set-back in front is seen however small.
/// </summary>
public static class ClockWatch
{
    static DateTime lastLook;

    /// <summary>Seconds that the clock has gone back since the run began, over every set-back seen.</summary>
    static double setBack;

    /// <summary>Reads the clock, and gives how far it has gone back since the reader's mark, which then moves up to now.</summary>
    public static double SetBackSince(ref double mark)
    {
        var now = TimeHandler.GetNowDateTime();
        if (now < lastLook) setBack += (lastLook - now).TotalSeconds;
        lastLook = now;
        var since = setBack - mark;
        mark = setBack;
        return since;
    }

    /// <summary>
    /// The stamp restated after a set-back of so many seconds, so that the time since it is what it was before the clock
    /// went back plus the set-back, and no more than <paramref name="most"/>, beyond which the period's length makes no
    /// difference. The set-back has already taken its seconds off the time since the stamp; hence twice.
    /// </summary>
    public static string Restated(string stamp, double seconds, double most)
    {
        var now = TimeHandler.GetNowDateTime();
        var since = Math.Min((now - TimeHandler.DeserializeDate(stamp)).TotalSeconds + 2 * seconds, most);
        return TimeHandler.SerializeDate(now.AddSeconds(-since));
    }
}
