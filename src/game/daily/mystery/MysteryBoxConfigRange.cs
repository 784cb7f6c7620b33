namespace LadleLane.Game;

/// <summary>The remote value that tunes the mystery box. Upper bounds are exclusive.</summary>
public class MystryBoxConfigDefinition : RemoteRecord
{
    public int coinRangeLowerBound;
    public int coinRangeUpperBound;
    public int levelCompletionThresholdUpper;
    public int levelCompletionThresholdLower;
    public Level unlocksAfterLevel = new(1, 1, 1);

    protected override bool IsSound() =>
        unlocksAfterLevel is not null && coinRangeLowerBound > 0 && coinRangeLowerBound <= coinRangeUpperBound
        && levelCompletionThresholdLower >= 0 && levelCompletionThresholdLower <= levelCompletionThresholdUpper;
}

/// <summary>The ranges that each mystery box is drawn from.</summary>
public sealed class MysteryBoxConfigRange : MystryBoxConfigDefinition
{
    public string defaultConfigString = "";

    public void Init(string remoteConfigString)
    {
        Log.Info($"COMING{remoteConfigString}");
        var remote = Parse<MystryBoxConfigDefinition>(remoteConfigString);
        (coinRangeLowerBound, coinRangeUpperBound) = (remote.coinRangeLowerBound, remote.coinRangeUpperBound);
        levelCompletionThresholdLower = remote.levelCompletionThresholdLower;
        levelCompletionThresholdUpper = remote.levelCompletionThresholdUpper;
        unlocksAfterLevel = remote.unlocksAfterLevel;
    }

    public MysteryBoxConfig GenerateNewConfig() => new()
    {
        coinReward = Dice.Range(coinRangeLowerBound, coinRangeUpperBound),
        levelThreshold = Dice.Range(levelCompletionThresholdLower, levelCompletionThresholdUpper),
        unlockLevel = new(unlocksAfterLevel),
    };
}

/// <summary>One drawn box, as it is stored.</summary>
public sealed class MysteryBoxConfig
{
    public int coinReward;

    /// <summary>How many shifts must be played before it comes.</summary>
    public int levelThreshold;

    public Level unlockLevel = new(1, 1, 1);
}
