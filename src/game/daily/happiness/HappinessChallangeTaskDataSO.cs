namespace LadleLane.Game;

/// <summary>What a happiness task pays in.</summary>
public enum RewardTypeForHappness { COINS, GEMS }

/// <summary>A task that is not done yet, done with its reward waiting, or done and claimed.</summary>
public enum HappinessTaskState { READY, CLAIM, DONE }

/// <summary>The catalogue of the happiness challenge.</summary>
public sealed class HappinessChallangeTaskDataSO
{
    public const string File = "daily/happiness.json";

    public Level openAtLevel = new(1, 1, 1);
    public List<HappinessTask> happinessTasks = [];

    public void ToJson() => Log.Info(RecordJson.Write(this));
}

/// <summary>A small kindness to do away from the screen.</summary>
public sealed class HappinessTask
{
    /// <summary>The term of its text, which is also its identity.</summary>
    public string task = "";

    public RewardTypeForHappness rewardType;
    public int rewardQuantity;
    public int taskMin, taskSec;

    /// <summary>The id of its picture.</summary>
    public string emojiSprite = "";

    public Reward Prize() => rewardType == RewardTypeForHappness.GEMS ? Reward.Gems(rewardQuantity) : Reward.Coins(rewardQuantity);
}

/// <summary>One of today's tasks, as it is stored.</summary>
public sealed class HappinessTaskProgress
{
    public HappinessTask happinessTask = new();
    public bool isCompleted;
    public bool isRewardClaimed;

    public HappinessTaskState State() =>
        !isCompleted ? HappinessTaskState.READY : isRewardClaimed ? HappinessTaskState.DONE : HappinessTaskState.CLAIM;
}

/// <summary>The stored record of today's tasks.</summary>
public sealed class HappinessChallangeProgress
{
    public List<HappinessTaskProgress> happinessTasks = [];
}
