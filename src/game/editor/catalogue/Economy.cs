/*
 * Computes a shift's best possible income once, in the constructor, and keeps the results in
 * fields. Base coins depend on the goal, and the same tip and combo are added to each of the four
 * columns. Later changes to the orders or upgrade levels do not show until a new Economy is made.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>What a shift pays if every order is served, every customer is pleased and no combo is broken.</summary>
public sealed class Economy
{
    /// <summary>The base coins with the whole kitchen at upgrade level 1, 2 and 3, and at the designer's custom levels.</summary>
    public int coin1, coin2, coin3, coinCustom;

    public int tip, combo;
    public int totalCoin1, totalCoin2, totalCoin3, totalCoinCustom;
    public int orderCount, dishCount;

    readonly LE_WorldData.Restaurant restaurantData;
    readonly LevelData levelData;

    public Economy(LE_WorldData.Restaurant restaurantData, LevelData levelData)
    {
        (this.restaurantData, this.levelData) = (restaurantData, levelData);
        RefereshCoin();
        RefereshTip();
        RefereshCombo();
        // Must follow the three calls above, whose results it adds up.
        RefereshTotalCoin();
        RefereshOrderCount();
    }

    IEnumerable<string> Dishes => levelData.orders.SelectMany(order => order.ids);

    void RefereshCoin()
    {
        (coin1, coin2, coin3) = (CoinsAt(1), CoinsAt(2), CoinsAt(3));
        coinCustom = Coins(restaurantData.GetFoodCostUsingCustomUpgradeLevel);

        int CoinsAt(int upgradeLevel) => Coins(id => restaurantData.GetFoodCostUsingUpgradeLevel(id, upgradeLevel));

        // Only the Coins goal uses prices, so for other goals the four columns are equal.
        int Coins(Func<string, int> priceOf) => levelData.goal switch
        {
            LevelGoal.Coins => Dishes.Sum(priceOf),
            LevelGoal.Dishes => GameplayManager.CoinPerDish * Dishes.Count(),
            LevelGoal.Likes => GameplayManager.CoinPerLike * levelData.orders.Count,
            _ => 0,
        };
    }

    void RefereshTip() => tip = Dishes.Sum(id => restaurantData.RecipeOf(id).ingredients.Count);

    /// <summary>
    /// The reward climbs with each dish and starts over after a full combo: if FullCombo were 5,
    /// dishes 1 to 5 would earn steps 1 to 5 and dish 6 step 1 again.
    /// </summary>
    void RefereshCombo() => combo = Dishes.Index().Sum(dish => ComboManager.RewardAt(dish.Index % ComboManager.FullCombo + 1));

    void RefereshTotalCoin()
    {
        var extras = tip + combo;
        (totalCoin1, totalCoin2, totalCoin3, totalCoinCustom) = (coin1 + extras, coin2 + extras, coin3 + extras, coinCustom + extras);
    }

    void RefereshOrderCount() => (orderCount, dishCount) = (levelData.orders.Count, Dishes.Count());
}
