namespace LadleLane.Game;

/// <summary>The goods a <see cref="Reward"/> can hold.</summary>
public enum RewardKind { Coins, Gems, Booster, InfiniteLives }

/// <summary>Something the player is given. Gifts, purchases and daily prizes all grant and picture their goods through it.</summary>
/// <param name="Amount">For infinite lives, minutes.</param>
public readonly record struct Reward(RewardKind Kind, int Amount, BoosterType BoosterType = BoosterType.None)
{
    /// <summary>The picture of a prize: a heap of coins or gems, the booster, the endless heart.</summary>
    public Sprite? Sprite => Kind switch
    {
        RewardKind.Coins => Data.commonSpriteData.coinPack,
        RewardKind.Gems => Data.commonSpriteData.gemsPackSprite,
        RewardKind.Booster => Data.boostersData.GetBoosterInformation(BoosterType).sprite,
        _ => Data.commonSpriteData.infiniteEnergySprite,
    };

    /// <summary>A picture for small places: one coin or one gem in place of the heap.</summary>
    public Sprite? SmallSprite => Kind switch { RewardKind.Coins => "ui/coin", RewardKind.Gems => "ui/gem", _ => Sprite };

    /// <summary>"x5", or "30min" for infinite lives, in the current language.</summary>
    public string Caption => Kind == RewardKind.InfiniteLives
        ? Localization.Translate("{minutes}min", ("minutes", Amount))
        : Localization.Translate("x{count}", ("count", Amount));

    static DataManager Data => DataManager.Instance;

    public static Reward Coins(int amount) => new(RewardKind.Coins, amount);

    public static Reward Gems(int amount) => new(RewardKind.Gems, amount);

    public static Reward Booster(BoosterType type, int quantity) => new(RewardKind.Booster, quantity, type);

    public static Reward Booster(IAPBoosterData line) => Booster(line.type, line.quantity);

    public static Reward InfiniteLives(int minutes) => new(RewardKind.InfiniteLives, minutes);

    /// <summary>The goods of a bundle in the order in which they are shown, without those of which there are none.</summary>
    public static List<Reward> List(int coins = 0, int gems = 0, IEnumerable<IAPBoosterData>? boosters = null, int minutes = 0)
    {
        List<Reward> all = [Coins(coins), Gems(gems), .. (boosters ?? []).Select(Booster), InfiniteLives(minutes)];
        return all.FindAll(reward => !reward.IsNothing);
    }

    /// <summary>Grants several rewards and saves.</summary>
    public static void GrantAndSave(params IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards) reward.Grant();
        Data.SavePlayerData();
    }

    bool IsNothing => Amount <= 0 || (Kind == RewardKind.Booster && BoosterType == BoosterType.None);

    /// <summary>Adds it to what the player has. Saving is left to the caller.</summary>
    public void Grant()
    {
        if (IsNothing) return;
        switch (Kind)
        {
            case RewardKind.Coins: Data.playerData.Coin += Amount; break;
            case RewardKind.Gems: Data.playerData.Gem += Amount; break;
            case RewardKind.Booster: Data.playerData.AddBoosterQuantity(BoosterType, Amount); break;
            default: EnergyManager.Instance.StartInfifniteLife(Amount, 0); break;
        }
    }
}
