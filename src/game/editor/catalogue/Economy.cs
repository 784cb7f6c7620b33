namespace LadleLane.Game.QekLevelEditor;

/// <summary>What a shift pays if every order is served, every customer is pleased and no combo is broken.</summary>
public sealed class Economy
{
    /// <summary>The base coins with the whole kitchen at upgrade level 1, 2 and 3, and at the designer's custom levels.</summary>
    public readonly int coin1, coin2, coin3, coinCustom;

    public readonly int tip, combo;
    public readonly int orderCount, dishCount;

    public Economy(LE_WorldData.Restaurant restaurantData, LevelData levelData)
    {
        var dishes = levelData.orders.SelectMany(order => order.ids).ToList();
        (orderCount, dishCount) = (levelData.orders.Count, dishes.Count);
        (coin1, coin2, coin3) = (CoinsAt(1), CoinsAt(2), CoinsAt(3));
        coinCustom = Coins(restaurantData.GetFoodCostUsingCustomUpgradeLevel);
        tip = dishes.Sum(id => restaurantData.RecipeOf(id).ingredients.Count);
        combo = Enumerable.Range(0, dishCount).Sum(index => ComboManager.RewardAt(index % ComboManager.FullCombo + 1));

        int CoinsAt(int upgradeLevel) => Coins(id => restaurantData.GetFoodCostUsingUpgradeLevel(id, upgradeLevel));

        int Coins(Func<string, int> priceOf) => levelData.goal switch
        {
            LevelGoal.Coins => dishes.Sum(priceOf),
            LevelGoal.Dishes => GameplayManager.CoinPerDish * dishCount,
            LevelGoal.Likes => GameplayManager.CoinPerLike * orderCount,
            _ => 0,
        };
    }

    public int totalCoin1 => coin1 + tip + combo;

    public int totalCoin2 => coin2 + tip + combo;

    public int totalCoin3 => coin3 + tip + combo;

    public int totalCoinCustom => coinCustom + tip + combo;
}
