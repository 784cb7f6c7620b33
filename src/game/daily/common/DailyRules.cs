namespace LadleLane.Game;

/// <summary>What every daily feature asks about the player and the clock.</summary>
public static class DailyRules
{
    public static string NowStamp => TimeHandler.SerializeDate(TimeHandler.GetNowDateTime());

    public static string NeverStamp => TimeHandler.SerializeDate(TimeHandler.GetInitialTime());

    /// <summary>From now to the next local midnight.</summary>
    public static double SecondsToMidnight => (TimeHandler.GetNowDateTime().Date.AddDays(1) - TimeHandler.GetNowDateTime()).TotalSeconds;

    public static bool HasReached(Level level) => !DataManager.Instance.playerData.level.IsBefore(level);
}
