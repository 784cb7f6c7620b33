/*
 * Holds one drawn slot, from its catalogue row to its prize and picture. Init draws the amount and
 * the booster once, and RewardListHolder stores the result, so that later reads show and pay the
 * same thing. Prize and Picture both go through RewardType, which resolves a booster group to one
 * booster.
 */
namespace LadleLane.Game;

/// <summary>What a slot of the wheel can hold. It is stored as its number. Infinite lives are counted in minutes.</summary>
public enum SpinRewardType
{
    /// <summary>
    /// Saved lists and the catalogue check depend on these numbers, so a new type belongs at the
    /// end.
    /// </summary>
    NONE, COIN, GEM, BOOSTER_GROUP_1, BOOSTER_GROUP_2, BOOSTER_LOLIPOP, INFINITE_ENERGY, RESPIN,
    BOOSTER_INSTACOOK, BOOSTER_DOUBLECOIN, BOOSTER_BURNPROOF, BOOSTER_WAITER, BOOSTER_WONDERDISH, BOOSTER_ZESTRO,
}

/// <summary>One slot as it was drawn and is stored.</summary>
public sealed class SpinReward
{
    /// <summary>
    /// The stored index points into this order, so moving a member changes what a saved slot pays.
    /// </summary>
    public static readonly IReadOnlyList<SpinRewardType> BoosterGroup1 =
        [SpinRewardType.BOOSTER_DOUBLECOIN, SpinRewardType.BOOSTER_BURNPROOF, SpinRewardType.BOOSTER_INSTACOOK];

    /// <summary>
    /// It needs as many members as BoosterGroup1, whose count bounds the index for both groups.
    /// </summary>
    public static readonly IReadOnlyList<SpinRewardType> BoosterGroup2 =
        [SpinRewardType.BOOSTER_WAITER, SpinRewardType.BOOSTER_WONDERDISH, SpinRewardType.BOOSTER_ZESTRO];

    /// <summary>
    /// Kept as the catalogue has it, group included, because RewardListHolder compares it with the
    /// row to tell whether a saved list still fits.
    /// </summary>
    public SpinRewardType _spinRewardType;
    public int rewardAmount;

    /// <summary>Which member of a booster group it holds.</summary>
    public int index;

    public float probabilityPercent;

    /// <summary>
    /// BOOSTER_GROUP_2 with index 1, for example, gives BOOSTER_WONDERDISH.
    /// </summary>
    public SpinRewardType RewardType => _spinRewardType switch
    {
        SpinRewardType.BOOSTER_GROUP_1 => BoosterGroup1[index],
        SpinRewardType.BOOSTER_GROUP_2 => BoosterGroup2[index],
        _ => _spinRewardType,
    };

    /// <summary>
    /// RewardAmount rolls anew on each read, so it is read once and kept. The index is drawn for
    /// ungrouped types too, which ignore it.
    /// </summary>
    public void Init(RewardConfig row) => (_spinRewardType, rewardAmount, index, probabilityPercent) =
        (row.rewardType, row.RewardAmount, Dice.Range(0, BoosterGroup1.Count), row.ProbabilityPercent);

    /// <summary>Null for a blank and for another spin.</summary>
    public Reward? Prize() => RewardType switch
    {
        SpinRewardType.COIN => Reward.Coins(rewardAmount),
        SpinRewardType.GEM => Reward.Gems(rewardAmount),
        SpinRewardType.INFINITE_ENERGY => Reward.InfiniteLives(rewardAmount),
        SpinRewardType.BOOSTER_LOLIPOP => Reward.Booster(BoosterType.Lollipop, rewardAmount),
        SpinRewardType.BOOSTER_INSTACOOK => Reward.Booster(BoosterType.InstantCook, rewardAmount),
        SpinRewardType.BOOSTER_DOUBLECOIN => Reward.Booster(BoosterType.DoubleCoin, rewardAmount),
        SpinRewardType.BOOSTER_BURNPROOF => Reward.Booster(BoosterType.BurnProof, rewardAmount),
        SpinRewardType.BOOSTER_WAITER => Reward.Booster(BoosterType.Waiter, rewardAmount),
        SpinRewardType.BOOSTER_WONDERDISH => Reward.Booster(BoosterType.WonderDish, rewardAmount),
        SpinRewardType.BOOSTER_ZESTRO => Reward.Booster(BoosterType.Zestro, rewardAmount),
        _ => null,
    };

    public Sprite? Picture() =>
        Prize()?.Sprite ?? (RewardType == SpinRewardType.RESPIN ? SpinWheelMain.ReSpinSprite : SpinWheelMain.NoRewardSprite);
}
