namespace LadleLane.Game;

/// <summary>What a task's row offers.</summary>
public enum DailyTaskItemButtonState { NONE, CLAIM, DONE, REFRESH }

/// <summary>The stored record of the day's tasks.</summary>
public sealed class DailyTaskPlayerData
{
    public List<DailyTaskPlayerProgress> dailyTaskProgresses = [];
    public bool isBonusrewardClaimed;

    public static DailyTaskPlayerData GetDefaultData() => new();
}

/// <summary>One of the day's tasks, and how far it has come.</summary>
public sealed class DailyTaskPlayerProgress
{
    public DailyTaskCategory dailyTaskCategory;
    public int selectedTargetindex;
    public int progress;

    /// <summary>The progress that the map's banner last showed.</summary>
    public int viewProgress;

    public bool isClaim;

    public void Reset() => (progress, viewProgress, isClaim) = (0, 0, false);
}
