namespace LadleLane.Game;

/// <summary>Draws a slot by its weight. It sorts both catalogues, likeliest row first, which fixes the order of the slots.</summary>
public sealed class ProbabilityController(SpinRewardDataSO premium, SpinRewardDataSO free)
{
    readonly float[] _probabilityPercentPremium = SortedWeights(premium), _probabilityPercentCasual = SortedWeights(free);

    /// <summary>The weights count relative to their sum.</summary>
    public static int GetRandom(float[] weights)
    {
        var sum = weights.Sum();
        if (sum > 1) Log.Warning($"Overall probability is greater than 1 ->{sum}");
        var point = Dice.Value * sum;
        for (var i = 0; i < weights.Length; i++)
        {
            if (point <= weights[i]) return i;
            point -= weights[i];
        }
        return weights.Length - 1;
    }

    public int ChoiceRandom(bool isPremium) => GetRandom(isPremium ? _probabilityPercentPremium : _probabilityPercentCasual);

    static float[] SortedWeights(SpinRewardDataSO wheel)
    {
        wheel.rewardList = [.. wheel.Rewards.OrderByDescending(row => row.Percent)];
        return Array.ConvertAll(wheel.Rewards, row => row.Percent);
    }
}
