/*
 * Loads the restaurant of each package the levels refer to, gathers the types of its components
 * and their rules, and compares them with the concrete station, rule, look and applier types in
 * the game's assembly. Reflection supplies the expected list, so a new subclass must appear in a
 * kitchen or be added to `Idle`.
 */
namespace LadleLane.Tests;

/// <summary>That between them the shipped kitchens use every kind of station, tap zone, rule, look and applier.</summary>
public sealed class CampaignKitchenTests
{
    /// <summary>Bases that can be placed, but do no work of their own.</summary>
    static readonly Type[] Idle =
        [typeof(Item), typeof(IngredientContainer), typeof(CookingTool), typeof(Dispenser), typeof(IngredientHolder), typeof(Servable)];

    /// <summary>
    /// Subclasses count through `IsAssignableTo`, but use is matched by exact type: a placed
    /// subclass does not cover its concrete base.
    /// </summary>
    static readonly Type[] Families =
    [
        typeof(Item), typeof(IngredientAddConstraint), typeof(ItemClickTrigger), typeof(ServeFromGroup), typeof(ServeFromHolderGroup),
        typeof(CookingFoodVisualizer), typeof(DispenserVisualizer), typeof(FoodVisualizer), typeof(ApplyUpgrade), typeof(ApplyLock),
    ];

    [Fact]
    public void Between_them_the_kitchens_use_every_station_tap_zone_rule_visualizer_and_applier()
    {
        using var game = Driver.Launch(new RunOptions().WithSetting("allPackagesInstalled", true));
        // The query is lazy and runs inside the assertion, so `game` must still be open there.
        var used = DataManager.Instance.worldData.AllLevels().Select(Kitchens.PackageOf).Distinct()
            .SelectMany(package => Content.Load<RestaurantAsset>($"{package}/restaurant.json").prefabRestaurant.Node.FindAll<Component>())
            .SelectMany(component => RulesOf(component).Append(component))
            .Select(each => each.GetType());

        var kinds = typeof(Item).Assembly.GetTypes().Where(type => !type.IsAbstract && Families.Any(type.IsAssignableTo)).Except(Idle);

        Assert.Empty(kinds.Except(used).Select(type => type.Name));
    }

    /// <summary>
    /// Rules hang on fields of their station, so the component search has to be widened by hand.
    /// </summary>
    static IEnumerable<object> RulesOf(Component station) => station switch
    {
        SimpleServable plate => plate.ingredientAddConstraints,
        IngredientHolder holder => holder.ingredientAddConstraints,
        MultiIngredientsCookingTool tool => tool.ingredientAddConstraints,
        _ => [],
    };
}
