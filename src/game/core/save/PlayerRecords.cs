namespace LadleLane.Game;

/// <summary>The save's part for one world.</summary>
public sealed class PlayerWorldData(int world)
{
    public int world = world;
    public List<PlayerRestaurantData> restaurantsData = [];

    public PlayerRestaurantData? GetPlayerRestaurantData(int restaurant) => restaurantsData.Numbered(restaurant);

    public PlayerRestaurantData GetPlayerRestaurantDataForce(int restaurant) => restaurantsData.FilledTo(restaurant, n => new(n));
}

/// <summary>The save's part for one restaurant.</summary>
public sealed class PlayerRestaurantData(int restaurant)
{
    public int restaurant = restaurant;
    public List<PlayerUpgradeData> upgradesData = [];
    public List<PlayerLevelData> levelsData = [];

    public PlayerUpgradeData? GetPlayerUpgradeData(string upgradeId) => upgradesData.Find(upgrade => upgrade.id == upgradeId);

    public PlayerUpgradeData GetPlayerUpgradeDataForce(string upgradeId)
    {
        if (GetPlayerUpgradeData(upgradeId) is { } known) return known;
        upgradesData.Add(new() { id = upgradeId });
        return upgradesData[^1];
    }

    public PlayerLevelData? GetPlayerLevelData(int level) => levelsData.Numbered(level);

    public PlayerLevelData GetPlayerLevelDataForce(int level) => levelsData.FilledTo(level, n => new() { l = n });
}

/// <summary>The level bought of one upgradable item.</summary>
public sealed class PlayerUpgradeData
{
    public string id = "";
    public int lvl;
}

/// <summary>One level's number, and the shift to play next: 4 once all three are done.</summary>
public sealed class PlayerLevelData
{
    public int l;
    public int sl = 1;
}

/// <summary>The stock of one booster.</summary>
public sealed class PlayerBoosterData
{
    public BoosterType type;
    public int quantity;
}

/// <summary>The save's counters.</summary>
public sealed class PlayerStats
{
    public int secondChanceUseCount;
    public int addMoreTimeUseCount;
    public int addMoreCustomerUseCount;
    public int totalVideoAdWatched;
    public int totalInterstiAdWatched;
    public List<IAPProductType> iapPurchased = [];
    public int consumableItemCount;

    public bool IsItemPurchased(IAPProductType product) => iapPurchased.Contains(product);

    public bool IsAnyItemPurchased() => iapPurchased.Count > 0;
}

/// <summary>Lookups in lists whose element k is the record numbered k + 1.</summary>
static class NumberedRecords
{
    public static T? Numbered<T>(this List<T> records, int number) where T : class => number > records.Count ? null : records[number - 1];

    public static T FilledTo<T>(this List<T> records, int number, Func<int, T> make)
    {
        while (records.Count < number) records.Add(make(records.Count + 1));
        return records[number - 1];
    }
}
