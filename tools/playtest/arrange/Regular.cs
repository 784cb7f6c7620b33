namespace LadleLane.Playtest;

/// <summary>Writes what earlier days would have left of the daily features. Call these while arranging a run.</summary>
public static class Regular
{
    /// <summary>A level at which every daily feature is open.</summary>
    public const string Level = "1-2-5";

    public const double Day = 24 * 3600;

    /// <summary>Collected yesterday, so that the bonus of this day index is due.</summary>
    public static void BonusDue(int dayIndex)
    {
        Preferences.SetString(DailyRewardManager.REWARD_COLLECTED_TIME, TimeHandler.SerializeDate(DeviceClock.Now.AddDays(-1)));
        Content.Load<DailyRewardDataSO>(DailyRewardDataSO.File).Day = dayIndex;
    }

    /// <summary>Today's tasks, each in its smallest size. Progress beyond the target counts as reaching it.</summary>
    public static void Tasks(params (DailyTaskCategory Category, int Progress)[] tasks)
    {
        var manager = DailyTaskManager.Instance;
        var record = new DailyTaskPlayerData();
        foreach (var (category, progress) in tasks)
            record.dailyTaskProgresses.Add(
                new() { dailyTaskCategory = category, progress = Math.Min(progress, manager.GetTarget(category, 0)) });
        Preferences.SetString(DailyTaskManager.DailyTaskPlayerDataPrefs, RecordJson.Write(record));
        manager.SetDailyTaskTime(DailyRules.NowStamp);
    }

    /// <summary>A box of so many coins that comes after so many more shifts.</summary>
    public static void MysteryBox(int coins, int shifts = 0) =>
        Preferences.SetString(MystryBoxMain.CONFIG_KEY,
            RecordJson.Write(new MysteryBoxConfig { coinReward = coins, levelThreshold = shifts }));
}
