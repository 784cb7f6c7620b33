/*
 * Draws three tasks a day from the catalogue, stores them with their progress as JSON beside the
 * time of the draw, and pays for those completed. SetData either reloads the stored tasks or draws
 * new ones, and runs at start and again from OnMapInit when the day has changed or no data is set.
 * Progress lives in todaysChallangeProgressData, so each change to it must be followed by SaveData
 * to outlast the run.
 */
namespace LadleLane.Game;

/// <summary>Keeps the day's happiness challenge: three tasks, none of them yesterday's.</summary>
public sealed class HappinessChallangeManager : Manager<HappinessChallangeManager>
{
    public const string TODAY_HAPPINESS_TASKS_PREFS = "TodayHappinessTaskPrefs", TASK_ALLOTED_TIME_PREFS = "TaskTimePrefs";
    public const int TasksADay = 3;

    public HappinessChallangeTaskDataSO happinessChallangeTaskDataSO =
        Content.Load<HappinessChallangeTaskDataSO>(HappinessChallangeTaskDataSO.File);

    public HappinessChallangeProgress todaysChallangeProgressData = new();

    /// <summary>The challenge has been opened in this run.</summary>
    public bool hasVisited;

    /// <summary>
    /// Stays false while SetData has never got through, which makes OnMapInit try again and keeps
    /// it from filling the screens.
    /// </summary>
    public bool isDataSet;

    public List<HappinessTaskProgress> Today => todaysChallangeProgressData.happinessTasks;

    List<HappinessTask> Catalogue => happinessChallangeTaskDataSO.happinessTasks;

    /// <summary>
    /// A clock moved back gives a negative difference, which keeps the current tasks.
    /// </summary>
    public static bool CheckIsNewDay(int dayDifference) => dayDifference > 0;

    /// <summary>Today's tasks were drawn on an earlier day than the device's.</summary>
    public bool IsDayBehind => CheckIsNewDay(TimeHandler.GetDayDifference(GetTaskTime()));

    public bool IsSystemEnable() => DailyRules.HasReached(happinessChallangeTaskDataSO.openAtLevel);

    public void OnMapInit()
    {
        if (!IsSystemEnable()) return;
        // A catalogue that is too small leaves the button locked, and the rest of the map working.
        if (!isDataSet || IsDayBehind) Faults.Guard(SetData);
        if (isDataSet) HappinessChallangeUIManager.Current.SetDataAndInitUI();
    }

    public void SetData()
    {
        // On a new day the stored tasks are not loaded at all; on the same day they are replaced
        // only if LoadData refuses them.
        if (IsDayBehind || !LoadData())
        {
            DrawAndSave();
            // Stamped only after the draw has succeeded, so a draw that throws leaves the old time
            // and is tried again.
            SetTaskTime();
            // New tasks call for a visit, as they do after a relaunch.
            hasVisited = false;
        }
        isDataSet = true;
    }

    public string GetTaskTime() => Preferences.GetString(TASK_ALLOTED_TIME_PREFS, DailyRules.NeverStamp);

    public void SetTaskTime() => Preferences.SetString(TASK_ALLOTED_TIME_PREFS, DailyRules.NowStamp);

    /// <summary>
    /// Gives an empty list when nothing readable is stored, so that the next draw excludes nothing.
    /// </summary>
    public List<HappinessTask> GetHappinssTaskListFromPrefsData() =>
        ReadStored()?.happinessTasks.ConvertAll(entry => entry.happinessTask) ?? [];

    public void CreateHappinessChallangeData(List<HappinessTask> excludeTaskList) => todaysChallangeProgressData = new()
    {
        happinessTasks = GetRandomHappinessTaskList(excludeTaskList).ConvertAll(task => new HappinessTaskProgress { happinessTask = task }),
    };

    public List<HappinessTask> GetRandomHappinessTaskList(List<HappinessTask> excludeTaskList)
    {
        // Up to three tasks are excluded and three are needed, so 6 - 3 still leaves a full day.
        if (Catalogue.Count < 2 * TasksADay) throw new InvalidOperationException("Minimum 6 Happiness Task Are Required");
        excludeTaskList.ForEach(excluded => Log.Info($"(Ex) : {excluded.task}"));
        // Compares the task field because the excluded tasks were read from JSON and are not the
        // catalogue's objects.
        var fresh = Catalogue.FindAll(task => !excludeTaskList.Exists(excluded => excluded.task == task.task));
        fresh.Shuffle();
        return [.. fresh.Take(TasksADay)];
    }

    public void SaveData() => Preferences.SetString(TODAY_HAPPINESS_TASKS_PREFS, RecordJson.Write(todaysChallangeProgressData));

    /// <summary>False when nothing readable is stored, or a stored task has left the catalogue.</summary>
    public bool LoadData()
    {
        if (ReadStored() is not { } stored) return false;
        foreach (var task in stored.happinessTasks.Select(entry => entry.happinessTask))
        {
            // The picture comes from the catalogue's entry, while the other fields stay as stored.
            if (Catalogue.Find(listed => listed.task == task.task) is not { } listed) return false;
            task.emojiSprite = listed.emojiSprite;
        }
        // Replaced only once every task has been found, so a refusal leaves the data in memory as
        // it was.
        todaysChallangeProgressData = stored;
        return true;
    }

    public void OnTaskComplete(int taskIndex)
    {
        Today[taskIndex].isCompleted = true;
        SaveData();
    }

    public bool IsAnyUnClaimedReward() => Today.Exists(entry => entry.State() == HappinessTaskState.CLAIM);

    public void OnRewardClaim(int taskIndex)
    {
        var entry = Today[taskIndex];
        // A task in any other state pays nothing.
        if (entry.State() != HappinessTaskState.CLAIM) return;
        entry.isRewardClaimed = true;
        DailyPrizes.Pay(entry.happinessTask.Prize(), "HappinessChallange");
        DataManager.Instance.SavePlayerData();
        // The prize and the claim are kept in separate stores, so both saves are needed.
        SaveData();
        AnalyticsManager.Instance.LogEvent_DailyHappinessClaimed();
        if (!IsAnyUnClaimedReward()) AnalyticsManager.Instance.LogEvent_DailyHappinessAllClaimed();
    }

    /// <summary>
    /// Clears only what is stored; the tasks in memory stay until SetData replaces them.
    /// </summary>
    public void ClearHappinessChallangePrefs()
    {
        Preferences.DeleteKey(TODAY_HAPPINESS_TASKS_PREFS);
        Preferences.DeleteKey(TASK_ALLOTED_TIME_PREFS);
    }

    public void Test_CreateHappinessChallange() => DrawAndSave();

    protected override void OnStart() => SetData();

    static HappinessChallangeProgress? ReadStored()
    {
        var stored = RecordJson.TryRead<HappinessChallangeProgress>(Preferences.GetString(TODAY_HAPPINESS_TASKS_PREFS));
        // The upper limit also protects the draw, since more than three exclusions could leave too
        // few fresh tasks.
        if (stored?.happinessTasks is not { Count: > 0 and <= TasksADay } entries) return null;
        // JSON can hold null entries whatever the declared types say, and one of them rejects the
        // whole record.
        return entries.TrueForAll(entry => entry?.happinessTask is not null) ? stored : null;
    }

    void DrawAndSave()
    {
        // Yesterday's tasks are read from the preferences as the exclusions, so this has to come
        // before SaveData overwrites them.
        CreateHappinessChallangeData(GetHappinssTaskListFromPrefsData());
        SaveData();
    }
}
