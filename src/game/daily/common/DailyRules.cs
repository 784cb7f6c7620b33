namespace LadleLane.Game;

/// <summary>What every daily feature asks about the player and the clock.</summary>
public static class DailyRules
{
    public static string NowStamp => TimeHandler.SerializeDate(TimeHandler.GetNowDateTime());

    public static string NeverStamp => TimeHandler.SerializeDate(TimeHandler.GetInitialTime());

    public static bool HasReached(Level level) => !DataManager.Instance.playerData.level.IsBefore(level);
}
