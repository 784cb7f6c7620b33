using System.Text.Json.Serialization;

namespace LadleLane.Game;

/// <summary>The save. Its public members, in this order, are the stored document. Changing it saves nothing.</summary>
public sealed class PlayerData
{
    const int StartingBoosters = 3;

    public Level level = new(1, 1, 1);
    public Level levelPlayerPointer = new(1, 1, 1);
    public List<PlayerWorldData> worldsData = [];
    public List<PlayerBoosterData> boostersData = [];
    public PlayerStats stats = new();

    // The balances are stored from their fields, so that reading a save raises no event: the load raises each once, for the
    // record it keeps, and the copy that it reads ahead on a worker raises none.
    [JsonInclude, JsonPropertyName("Coin")]
    int coin = 250;

    [JsonInclude, JsonPropertyName("Gem")]
    int gem = 50;

    [JsonInclude, JsonPropertyName("Key")]
    int key;

    [JsonInclude, JsonPropertyName("LollipopUpgradeIndex")]
    int lollipopUpgradeIndex;

    [JsonIgnore]
    public int Coin
    {
        get => coin;
        set
        {
            coin = value;
            EventManager.RaiseOnCoinChange(value);
        }
    }

    [JsonIgnore]
    public int Gem
    {
        get => gem;
        set
        {
            gem = value;
            EventManager.RaiseOnGemChange(value);
        }
    }

    [JsonIgnore]
    public int Key
    {
        get => key;
        set => key = value;
    }

    [JsonIgnore]
    public int LollipopUpgradeIndex
    {
        get => lollipopUpgradeIndex;
        set
        {
            lollipopUpgradeIndex = value;
            LolipopManager.RaiseOnLolipopStorageChange();
        }
    }

    public static PlayerData GetDefaultData()
    {
        var data = new PlayerData();
        data.FillBoosters(type => type == BoosterType.Lollipop ? 0 : StartingBoosters);
        return data;
    }

    /// <summary>The save in a stored text, or null when the game could not run on it.</summary>
    public static PlayerData? Parse(string text)
    {
        if (RecordJson.TryRead<PlayerData>(text) is not { } data || !data.IsSound()) return null;
        data.FillBoosters(_ => 0);
        (data.coin, data.gem, data.key) = (Bounded(data.coin), Bounded(data.gem), Bounded(data.key));
        data.boostersData.ForEach(booster => booster.quantity = Bounded(booster.quantity));
        return data;
    }

    public bool IsSound() =>
        level is { world: > 0, restaurant: > 0, level: > 0 } && levelPlayerPointer is { world: > 0, restaurant: > 0, level: > 0 }
        && stats?.iapPurchased is not null && IsWhole(boostersData) && IsWhole(worldsData)
        && worldsData.TrueForAll(world => IsWhole(world.restaurantsData) && world.restaurantsData.TrueForAll(restaurant =>
            IsWhole(restaurant.upgradesData) && IsWhole(restaurant.levelsData) && restaurant.levelsData.TrueForAll(shift => shift.sl > 0)));

    /// <summary>Tells every display the balances of a record that has just been loaded.</summary>
    public void RaiseBalanceEvents()
    {
        EventManager.RaiseOnCoinChange(coin);
        EventManager.RaiseOnGemChange(gem);
        LolipopManager.RaiseOnLolipopStorageChange();
    }

    public bool IsEnoughGems(int required) => Gem >= required;

    public bool IsEnoughCoins(int required) => Coin >= required;

    public PlayerBoosterData GetBoosterData(BoosterType type) => boostersData[(int)type];

    public void AddBoosterQuantity(BoosterType type, int amount) => SetBoosterQuantity(type, GetBoosterData(type).quantity + amount);

    public void SetBoosterQuantity(BoosterType type, int quantity)
    {
        var booster = GetBoosterData(type);
        booster.quantity = quantity;
        EventManager.RaiseOnBoosterDataChange(booster);
    }

    public PlayerWorldData? GetPlayerWorldData(int world) => worldsData.Numbered(world);

    public PlayerWorldData GetPlayerWorldDataForce(int world) => worldsData.FilledTo(world, n => new(n));

    public int GetUpgradeLevel(Level level, string upgradeId) => RestaurantOf(level)?.GetPlayerUpgradeData(upgradeId)?.lvl ?? 0;

    public void SetUpgradeLevel(Level level, string upgradeId, int upgradeLevel) =>
        FilledRestaurantOf(level).GetPlayerUpgradeDataForce(upgradeId).lvl = upgradeLevel;

    public int GetSublevel(Level level) => RestaurantOf(level)?.GetPlayerLevelData(level.level)?.sl ?? 1;

    public void SetSublevel(Level level, int sublevel) => FilledRestaurantOf(level).GetPlayerLevelDataForce(level.level).sl = sublevel;

    /// <summary>Forgets every shift played. Upgrades, balances and the progress level stay.</summary>
    public void ClearPlayerLevelData()
    {
        foreach (var restaurant in worldsData.SelectMany(world => world.restaurantsData)) restaurant.levelsData.Clear();
    }

    /// <summary>No debts, and room to earn more without the number wrapping round.</summary>
    static int Bounded(int stored) => Math.Clamp(stored, 0, 999_999_999);

    static bool IsWhole<T>(List<T>? records) => records is not null && records.TrueForAll(record => record is not null);

    PlayerRestaurantData? RestaurantOf(Level level) => GetPlayerWorldData(level.world)?.GetPlayerRestaurantData(level.restaurant);

    PlayerRestaurantData FilledRestaurantOf(Level level) =>
        GetPlayerWorldDataForce(level.world).GetPlayerRestaurantDataForce(level.restaurant);

    void FillBoosters(Func<BoosterType, int> quantity)
    {
        for (var type = (BoosterType)boostersData.Count; type <= BoosterType.Waiter; type++)
            boostersData.Add(new() { type = type, quantity = quantity(type) });
    }
}
