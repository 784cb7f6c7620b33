namespace LadleLane.Game;

/// <summary>What buying an upgrade changes: the price of a dish, the dishes on offer, or a cooking time.</summary>
public enum UpgradeType { Price, Dish, CookTime }

/// <summary>A restaurant's upgradable items.</summary>
[Shared]
public sealed class UpgradesData
{
    public List<UpgradeData> upgradeDatas = [];

    /// <summary>Where a restaurant's upgrades lie: with its world, since the map sells them.</summary>
    public static string FileOf(Level level) => $"W{level.world}/R{level.restaurant}/upgrades.json";

    public UpgradeData? GetUpgradeData(string id) => upgradeDatas.Find(item => item.upgradeId == id);
}

/// <summary>One upgradable item. Its levels count from 0, which is how it comes.</summary>
public sealed class UpgradeData
{
    public string name = "";
    public string upgradeId = "";

    /// <summary>The restaurant's level from which the item exists.</summary>
    public int unlockAt = 1;

    public int upgradePriority = 1;
    public List<Upgrade> upgrades = [];

    /// <summary>The price of reaching each level.</summary>
    public List<int> coins = [0, 100, 200];

    public Upgrade? GetUpgrade(UpgradeType type) => upgrades.Find(upgrade => upgrade.GetUpgradeType() == type);

    public int GetUpgradeCount() => coins.Count;
}

/// <summary>One effect of an item, with its value at each upgrade level.</summary>
public abstract class Upgrade(params List<int> data)
{
    [Shorthand] public List<int> data = data;

    public abstract UpgradeType GetUpgradeType();

    public int GetCount() => data.Count;

    public int GetValue(int upgradeIndex) => data[upgradeIndex];
}

/// <summary>The coins that the item's ingredient earns.</summary>
public sealed class PriceUpgrade() : Upgrade(1, 2, 3)
{
    public override UpgradeType GetUpgradeType() => UpgradeType.Price;
}

/// <summary>How many units of the item are in use.</summary>
public sealed class DishUpgrade() : Upgrade(1, 2, 3)
{
    public override UpgradeType GetUpgradeType() => UpgradeType.Dish;
}

/// <summary>The item's cooking time in seconds.</summary>
public sealed class CookTimeUpgrade() : Upgrade(7, 5, 3)
{
    public override UpgradeType GetUpgradeType() => UpgradeType.CookTime;
}
