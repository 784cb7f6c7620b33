/*
 * Adds up, for each restaurant, the coins its goals are worth and the coins its upgrades cost, and
 * logs both totals side by side. Print takes the names from one catalogue and the content from the
 * other, matched by position.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>Sets the coins that each restaurant's goals ask for against what its upgrades cost.</summary>
public sealed class EconomyHelper(WorldData worldData, LE_WorldData leWorldData)
{
    /// <summary>
    /// The switch binds tighter than the product, so a goal of 20 dishes is worth 20 * CoinPerDish.
    /// Other goals count as 0.
    /// </summary>
    public static int GetLevelCoins(LevelData levelData) => levelData.goalValue * levelData.goal switch
    {
        LevelGoal.Coins => 1,
        LevelGoal.Dishes => GameplayManager.CoinPerDish,
        LevelGoal.Likes => GameplayManager.CoinPerLike,
        _ => 0,
    };

    public static int GetTotalLevelCoins(List<LevelDetail> levelDetails) =>
        levelDetails.SelectMany(level => level.subLevels).Sum(GetLevelCoins);

    public static int GetTotalUpgradeCoins(UpgradesData upgradesData) => upgradesData.upgradeDatas.Sum(item => item.coins.Sum());

    public void Print()
    {
        foreach (var (w, world) in worldData.worlds.Index())
        {
            foreach (var (r, entry) in world.restaurants.Index())
            {
                // Index counts from 0 and these lookups from 1.
                var restaurant = leWorldData.GetWorld(w + 1).GetRestaurant(r + 1);
                var (levels, upgrades) = (GetTotalLevelCoins(restaurant.levelDetails), GetTotalUpgradeCoins(restaurant.upgradesData));
                Log.Info($"{world.name}->{entry.name} Level:{levels} Upgrade:{upgrades}");
            }
        }
    }
}
