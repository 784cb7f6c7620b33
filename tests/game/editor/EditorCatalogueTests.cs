/*
 * Builds one small café in memory, where toast takes two breads and tea takes one tea, and puts
 * the editor's calculations to it. Prices, unlocking, dealing and upgrade checks read the café,
 * while the shift rules need only a shift, which ShiftOf makes from short text. xUnit constructs
 * the class anew for each test case, so the test that damages the café cannot upset the others.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Tests;

/// <summary>What the level editor works out from a restaurant: prices, validation, dishes and holes.</summary>
public sealed class EditorCatalogueTests : EngineFixture
{
    readonly LE_WorldData.Restaurant cafe;

    public EditorCatalogueTests()
    {
        Ingredient bread = new() { name = "bread" }, tea = new() { name = "tea" };
        List<Food> foods =
            [new() { id = "toast", ingredients = [bread, bread], displayOrder = 2 }, new() { id = "tea", ingredients = [tea] }];
        var teaPrices = new PriceUpgrade { data = [5, 6] };
        cafe = new()
        {
            foodData = new() { foods = foods },
            foodPool = new() { items = foods.ConvertAll(food => new FoodPoolItem { food = food, prefab = new() }) },
            upgradesData = new()
            {
                upgradeDatas =
                [
                    new() { name = "Bread", upgradeId = "bread", upgrades = [new PriceUpgrade()] },
                    new() { name = "Tea", upgradeId = "tea", unlockAt = 5, coins = [0, 50], upgrades = [teaPrices] },
                ],
            },
            upgradeIngredientMapping = [new("bread", bread) { customUpgradeLevel = 2 }, new("tea", tea) { customUpgradeLevel = 0 }],
        };
    }

    /// <summary>
    /// The Coins orders hold four breads and one tea. Tea costs 5, then 6, and stays on 6; the sums
    /// imply bread at 1, 2 and 3. That gives 4+5=9, 8+6=14 and 12+6=18. The custom sum takes bread
    /// at level 2 and tea, whose level 0 lies below the first step, at 5: 8+5=13. The other goals
    /// leave ingredient prices out: 10 for each of 7 dishes, or for each of 3 orders.
    /// </summary>
    [Theory]
    [InlineData(LevelGoal.Coins, "toast tea,toast", "9 14 18 13, tip 5, combo 5")]
    [InlineData(LevelGoal.Dishes, "tea tea tea,tea tea tea,tea", "70 70 70 70, tip 7, combo 20")]
    [InlineData(LevelGoal.Likes, "tea tea tea,tea tea tea,tea tea tea", "30 30 30 30, tip 9, combo 30")]
    public void The_economy_prices_each_ingredient_at_the_nearest_step_of_its_item(LevelGoal goal, string orders, string expected)
    {
        var sums = new Economy(cafe, ShiftOf(goal, orders));
        Assert.Equal(expected, $"{sums.coin1} {sums.coin2} {sums.coin3} {sums.coinCustom}, tip {sums.tip}, combo {sums.combo}");
    }

    /// <summary>
    /// The shift has 2 orders with 3 dishes. A coin goal of 3 is too low and 4 passes; a dish goal
    /// may reach 3, and a like goal 2 under a customer limit.
    /// </summary>
    [Theory]
    [InlineData(LevelGoal.Coins, 3, LevelConstraint.Customer, 2, "COIN")]
    [InlineData(LevelGoal.Coins, 4, LevelConstraint.Customer, 2, "")]
    [InlineData(LevelGoal.Dishes, 3, LevelConstraint.Customer, 2, "")]
    [InlineData(LevelGoal.Dishes, 4, LevelConstraint.Customer, 1, "DISH Total")]
    [InlineData(LevelGoal.Likes, 2, LevelConstraint.Customer, 3, "Total")]
    [InlineData(LevelGoal.Likes, 3, LevelConstraint.Customer, 2, "LIKE")]
    [InlineData(LevelGoal.Likes, 99, LevelConstraint.Time, 30, "TIME")]
    [InlineData(LevelGoal.Likes, 99, LevelConstraint.Time, 31, "")]
    public void Validation_holds_a_shift_against_its_orders(LevelGoal goal, int value, LevelConstraint limit, int most, string broken)
    {
        var shift = ShiftOf(goal, "toast tea,tea");
        (shift.goalValue, shift.constraint, shift.constraintValue) = (value, limit, most);
        Assert.Equal(broken, string.Join(' ', LevelValidation.BrokenRules(shift).Select(rule => rule.Split(' ')[0])));
    }

    [Fact]
    public void Dishes_unlock_with_their_items_and_are_dealt_by_weight_in_display_order()
    {
        Assert.Equal(["toast"], cafe.GetUnlockedFoods(4).Select(food => food.id));
        Assert.Equal(["tea", "toast"], cafe.GetUnlockedFoods(5).Select(food => food.id));

        // 16 orders share 40 dishes. Toast has 1 of the 4 parts of the weight, hence exactly 10,
        // and comes after tea within an order because its displayOrder is higher.
        var orders = OrderGenerator.Deal(cafe, [("toast", 1), ("tea", 3)], 16, 40);
        Assert.Equal(10, orders.Sum(order => order.ids.Count(id => id == "toast")));
        Assert.All(orders, order => Assert.DoesNotContain("toast tea", $"{order}"));
        // Four orders can take neither 3 dishes, which leaves one order empty, nor 13, which is
        // more than three each.
        Assert.All([3, 13], dishes => Assert.Throws<EditorException>(() => OrderGenerator.Deal(cafe, [("tea", 1)], 4, dishes)));
    }

    [Fact]
    public void Holes_in_the_upgrades_are_named()
    {
        // Tea now has three costs against two price steps.
        cafe.upgradesData.upgradeDatas[1].coins.Add(90);
        cafe.upgradeIngredientMapping.RemoveAt(0);

        Assert.Contains("\"tea\" needs a PriceUpgrade",
            Assert.Throws<EditorException>(() => cafe.GetFoodCostUsingUpgradeLevel("tea", 1)).Message);
        Assert.Contains("\"bread\"", Assert.Throws<EditorException>(() => cafe.GetUnlockedFoods(1)).Message);
        Assert.Equal(["Upgrade Count Missmatch. Name = Tea", "Enter unique upgradePriority."],
            UpgradesDataValidator.Findings(cafe.upgradesData));
    }

    static LevelData ShiftOf(LevelGoal goal, string orders) =>
        new() { goal = goal, orders = [.. orders.Split(',').Select(ids => BurgerHatch.Order(ids.Split(' ')))] };
}
