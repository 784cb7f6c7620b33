namespace LadleLane.Game;

/// <summary>The tuning of the lucky spin.</summary>
public sealed class LuckySpinData
{
    public const string File = "daily/spin.json";

    public Level unlocksAtLevel = new(1, 1, 1);
    public int spinTimerFreeWaitTimeInMinutes;
    public Sprite? noRewardSprite, reSpinSprite;
    public SpinRewardDataSO nonPremiumRewardData = new(), premiumRewardData = new();
}

/// <summary>One wheel's catalogue, a row for each slot.</summary>
public sealed class SpinRewardDataSO
{
    [Shorthand]
    public RewardConfig[] rewardList = [];

    public RewardConfig[] Rewards => rewardList;
}

/// <summary>What one slot may hold, and how often the wheel stops there.</summary>
public sealed class RewardConfig : IComparable<float>
{
    /// <summary>The range of the amount, without its end.</summary>
    public int start, end;

    public SpinRewardType rewardType;
    public float ProbabilityPercent;

    public float Percent => ProbabilityPercent / 100;

    /// <summary>A fresh draw each time.</summary>
    public int RewardAmount => Dice.Range(start, end);

    public int CompareTo(float percent) => Percent.CompareTo(percent);
}
