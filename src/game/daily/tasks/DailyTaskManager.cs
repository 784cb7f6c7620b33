namespace LadleLane.Game;

/// <summary>Keeps the day's tasks and the player's progress on them.</summary>
public sealed class DailyTaskManager : Manager<DailyTaskManager>
{
    public void AddProgressToDailyTaskPlayerData(DailyTaskCategory category, int quantity) { }

    public void SaveDailyTaskPlayerData() { }

    public void OnMapInit() { }
}
