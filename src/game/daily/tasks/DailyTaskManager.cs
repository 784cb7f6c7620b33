namespace LadleLane.Game;

/// <summary>
/// Keeps the day's tasks and the player's progress on them. The stored record is the truth: progress is counted in memory, and whoever
/// feeds it saves at the end of the shift or purchase, before anything reloads.
/// </summary>
public sealed class DailyTaskManager : Manager<DailyTaskManager>
{
    public const string DailyTaskPlayerDataPrefs = "DailyTaskPlayerData", DAILY_TASK_TIME = "DailyTaskTime";

    public DailyTaskDataSO dailyTaskDataSO = Content.Load<DailyTaskDataSO>(DailyTaskDataSO.File);
    public DailyTaskPlayerData dailyTaskPlayerData = DailyTaskPlayerData.GetDefaultData();
    public DailyTaskBonusRewardItem? selectedBonusRewardItem;

    /// <summary>Unlocked and set up in this run.</summary>
    public bool isSystemEnabled;

    /// <summary>The tasks have been brought up to date in this run.</summary>
    public bool isDataSet;

    /// <summary>Banners play from the second map of a run on.</summary>
    public bool canFeedBackShow;

    /// <summary>Whether the catalogue has a task that could replace one of today's.</summary>
    public bool HasReplacement => Candidates().Count > 0;

    /// <summary>The tasks were drawn on an earlier day than the device's.</summary>
    public bool IsDayBehind => TimeHandler.GetDayDifference(GetDailyTaskTime()) > 0;

    public bool IsBonusWaiting => IsAllTaskClaimed() && !dailyTaskPlayerData.isBonusrewardClaimed;

    List<DailyTaskPlayerProgress> Tasks => dailyTaskPlayerData.dailyTaskProgresses;

    public static Reward PrizeOf(DailyTaskBonusRewardType kind, int amount) => DailyRewardManager.PrizeOf((DayRewardType)kind, amount);

    public bool IsSystemEnable() => DailyRules.HasReached(dailyTaskDataSO.openAtLevel);

    public void OnMapInit()
    {
        if (!IsSystemEnable()) return;
        // The day may have turned during a shift or while the map was not shown.
        if (!isDataSet || IsDayBehind) SetData();
        DailyTaskUIManager.Current.SetDataAndInitUI();
        canFeedBackShow = true;
    }

    public void SetData()
    {
        isSystemEnabled = true;
        if (TimeHandler.GetDayDifference(GetDailyTaskTime()) > 0 || ReadStored() is null) ResetDailyTaskPlayerData();
        GetDailyTaskPlayerData();
        isDataSet = true;
    }

    /// <summary>Draws a new day: fewer tasks than asked for, if no more of the catalogue go together.</summary>
    public void ResetDailyTaskPlayerData()
    {
        dailyTaskPlayerData = DailyTaskPlayerData.GetDefaultData();
        while (Tasks.Count < dailyTaskDataSO.taskCount && DrawTask() is { } task) Tasks.Add(task);
        SaveDailyTaskPlayerData();
        SetDailyTaskTime(DailyRules.NowStamp);
    }

    public void AddProgressToDailyTaskPlayerData(DailyTaskCategory dailyTaskCategory, int quantity)
    {
        if (!isSystemEnabled) return;
        // A shift that runs past midnight counts what follows for the new day's tasks.
        if (IsDayBehind) SetData();
        if (Tasks.Find(task => task.dailyTaskCategory == dailyTaskCategory) is not { } fed) return;
        fed.progress += AddedAmount(fed, quantity);
    }

    public void AddViewProgress(DailyTaskPlayerProgress targetProgress)
    {
        foreach (var task in Tasks.Where(task => task.dailyTaskCategory == targetProgress.dailyTaskCategory))
            task.viewProgress = task.progress;
        SaveDailyTaskPlayerData();
    }

    public void OnItemRewardCliam(int playerDataIndex)
    {
        if (StoredTaskIn(DailyTaskItemButtonState.CLAIM, playerDataIndex) is not { } task) return;
        (task.viewProgress, task.isClaim) = (task.progress, true);
        AddRewardToPlayerData(DailyTaskBonusRewardType.COIN, SizeOf(task)!.coinsReward);
        SaveDailyTaskPlayerData();
    }

    public void RefreshItem(int itemIndex)
    {
        if (StoredTaskIn(DailyTaskItemButtonState.REFRESH, itemIndex) is null || DrawTask() is not { } fresh) return;
        Tasks[itemIndex] = fresh;
        SaveDailyTaskPlayerData();
    }

    public void OnDailyBonusCollected()
    {
        if (!IsBonusWaiting) return;
        dailyTaskPlayerData.isBonusrewardClaimed = true;
        SaveDailyTaskPlayerData();
        var bonus = SetDailyBonusReward();
        AddRewardToPlayerData(bonus.dailyTaskBonusRewardType, bonus.SelectedQuantity);
    }

    public DailyTaskBonusRewardItem? GetBonusRewardItemInfo() => selectedBonusRewardItem;

    public void SaveDailyTaskPlayerData()
    {
        if (isSystemEnabled) Preferences.SetString(DailyTaskPlayerDataPrefs, RecordJson.Write(dailyTaskPlayerData));
    }

    /// <summary>Reloads the record, dropping whatever was not saved.</summary>
    public DailyTaskPlayerData GetDailyTaskPlayerData() => dailyTaskPlayerData = ReadStored() ?? DailyTaskPlayerData.GetDefaultData();

    public DailyTaskItemInfo? GetDailyTaskItemInfo(DailyTaskCategory category) =>
        dailyTaskDataSO.dailyTaskItemsInfo.Find(template => template.dailyTaskCategory == category);

    public int GetTarget(DailyTaskCategory category, int index) => SizeOf(category, index)?.target ?? 0;

    public int TargetOf(DailyTaskPlayerProgress task) => GetTarget(task.dailyTaskCategory, task.selectedTargetindex);

    public DailyTaskItemTargetAndReward? SizeOf(DailyTaskPlayerProgress task) => SizeOf(task.dailyTaskCategory, task.selectedTargetindex);

    public DailyTaskItemButtonState GetDailyTaskItemButtonState(DailyTaskPlayerProgress task) => (TargetOf(task) - task.progress) switch
    {
        _ when task.isClaim => DailyTaskItemButtonState.DONE,
        0 => DailyTaskItemButtonState.CLAIM,
        > 0 => DailyTaskItemButtonState.REFRESH,
        _ => DailyTaskItemButtonState.NONE,
    };

    public int ClaimedTask() => GetDailyTaskPlayerData().dailyTaskProgresses.Count(task => task.isClaim);

    public bool IsAllTaskClaimed() => ClaimedTask() is > 0 and var claimed && claimed == Tasks.Count;

    /// <summary>Seconds to the next midnight.</summary>
    public float GetRemainingTimeToRefresh() => (float)DailyRules.SecondsToMidnight;

    public string GetDailyTaskTime() => Preferences.GetString(DAILY_TASK_TIME, DailyRules.NeverStamp);

    public void SetDailyTaskTime(string stamp) => Preferences.SetString(DAILY_TASK_TIME, stamp);

    protected override void OnStart()
    {
        if (IsSystemEnable()) SetData();
    }

    static void AddRewardToPlayerData(DailyTaskBonusRewardType kind, int quantity)
    {
        DailyPrizes.Pay(PrizeOf(kind, quantity), "DailyTask", "DT_");
        DataManager.Instance.SavePlayerData();
    }

    /// <summary>Progress never passes the target.</summary>
    int AddedAmount(DailyTaskPlayerProgress task, int amount) => Math.Clamp(amount, 0, TargetOf(task) - task.progress);

    DailyTaskBonusRewardItem SetDailyBonusReward()
    {
        selectedBonusRewardItem = Dice.Pick(Dice.Pick(dailyTaskDataSO.dailyTaskBonusRewards).dailyTaskBonusRewardItems);
        selectedBonusRewardItem.SetQuantity();
        return selectedBonusRewardItem;
    }

    DailyTaskItemTargetAndReward? SizeOf(DailyTaskCategory category, int index) =>
        GetDailyTaskItemInfo(category)?.dailyTaskItemTargetAndRewards.ElementAtOrDefault(index);

    DailyTaskPlayerProgress? StoredTaskIn(DailyTaskItemButtonState state, int index) =>
        GetDailyTaskPlayerData().dailyTaskProgresses.ElementAtOrDefault(index) is { } task && GetDailyTaskItemButtonState(task) == state
            ? task
            : null;

    List<DailyTaskItemInfo> Candidates() => dailyTaskDataSO.CandidatesBeside(Tasks.ConvertAll(task => task.dailyTaskCategory));

    DailyTaskPlayerProgress? DrawTask()
    {
        if (Candidates() is not [_, ..] candidates) return null;
        var template = Dice.Pick(candidates);
        return new() { dailyTaskCategory = template.dailyTaskCategory, selectedTargetindex = template.GetRandomItemTarget() };
    }

    /// <summary>Null for a record that is missing or damaged, or that no longer fits the catalogue.</summary>
    DailyTaskPlayerData? ReadStored()
    {
        var stored = RecordJson.TryRead<DailyTaskPlayerData>(Preferences.GetString(DailyTaskPlayerDataPrefs));
        if (stored?.dailyTaskProgresses is not [_, ..] tasks) return null;
        return tasks.Count <= dailyTaskDataSO.taskCount && tasks.TrueForAll(Fits) ? stored : null;

        bool Fits(DailyTaskPlayerProgress? task) => task is { progress: >= 0 } && SizeOf(task) is { } size && task.progress <= size.target;
    }
}
