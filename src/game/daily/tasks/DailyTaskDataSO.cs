namespace LadleLane.Game;

/// <summary>What the bonus for all of a day's tasks can be. The members match those of <see cref="DayRewardType"/>.</summary>
public enum DailyTaskBonusRewardType
{
    COIN, GEM, BOOSTER_INSTACOOK, BOOSTER_DOUBLECOIN, BOOSTER_BURNPROOF, BOOSTER_WAITER, BOOSTER_WONDERDISH, BOOSTER_ZESTRO,
    INFINITE_ENERGY,
}

/// <summary>The catalogue of daily tasks and of their bonus.</summary>
public sealed class DailyTaskDataSO
{
    public const string File = "daily/tasks.json";

    public Level openAtLevel = new(1, 1, 1);
    public int taskCount;
    public int gemsForRefresh;
    public List<DailyTaskItemInfo> dailyTaskItemsInfo = [];
    public List<DailyTaskBonusReward> dailyTaskBonusRewards = [];

    /// <summary>The templates that may join a day which already has these categories.</summary>
    public List<DailyTaskItemInfo> CandidatesBeside(IReadOnlyList<DailyTaskCategory> taken) =>
        dailyTaskItemsInfo.FindAll(template => !template.IsContain(taken) && !template.IsSame(taken));
}

/// <summary>The template of one category's task. Its title and text are terms; the text takes the target as {count}.</summary>
public sealed class DailyTaskItemInfo
{
    public DailyTaskCategory dailyTaskCategory;
    public string title = "", taskText = "";
    public Sprite? taskSprite;

    /// <summary>It is not drawn for a day that already has one of these.</summary>
    public List<DailyTaskCategory> notAllow = [];

    public List<DailyTaskItemTargetAndReward> dailyTaskItemTargetAndRewards = [];

    public int GetRandomItemTarget() => Dice.Range(0, dailyTaskItemTargetAndRewards.Count);

    /// <summary>Whether a day already has this very task.</summary>
    public bool IsContain(IReadOnlyList<DailyTaskCategory> taken) => taken.Contains(dailyTaskCategory);

    /// <summary>Whether a day already has a task that is too much like this one.</summary>
    public bool IsSame(IReadOnlyList<DailyTaskCategory> taken) => notAllow.Exists(taken.Contains);
}

/// <summary>One size of a task, and what it pays.</summary>
public sealed class DailyTaskItemTargetAndReward
{
    public int target;
    public int coinsReward;
}

/// <summary>A group of bonuses. A group is drawn first, then one of its items.</summary>
public sealed class DailyTaskBonusReward
{
    [Shorthand]
    public List<DailyTaskBonusRewardItem> dailyTaskBonusRewardItems = [];
}

/// <summary>One possible bonus. Its amount is drawn the first time it comes up, and stays.</summary>
public sealed class DailyTaskBonusRewardItem : DrawnAmount
{
    public DailyTaskBonusRewardType dailyTaskBonusRewardType;
}
