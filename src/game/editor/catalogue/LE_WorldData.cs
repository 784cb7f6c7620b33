namespace LadleLane.Game.QekLevelEditor;

/// <summary>The editor's catalogue: the very files that the game plays, by world and restaurant. Numbers are positions from 1.</summary>
public sealed partial class LE_WorldData(WorldData worldData)
{
    public readonly List<World> worlds = [.. worldData.worlds.Select((world, index) => new World(index + 1, world))];

    public World GetWorld(int world) => worlds.Entry(world, "world");

    /// <summary>One world. A restaurant is read when it is first asked for, so that a broken one keeps nobody from the others.</summary>
    public sealed class World(int world, WorldData.World entry)
    {
        readonly Dictionary<int, Restaurant> restaurants = [];

        public Restaurant GetRestaurant(int restaurant) => restaurants.GetValueOrDefault(restaurant)
            ?? (restaurants[restaurant] = Restaurant.Load(world, restaurant, entry.restaurants.Entry(restaurant, "restaurant").levelCount));
    }
}

/// <summary>Ties an ingredient to the kitchen item that prices and unlocks it.</summary>
public sealed class UpgradeIngredientMapping(UpgradeId upgradeId, Ingredient ingredient)
{
    public readonly UpgradeId upgradeId = upgradeId;
    public readonly Ingredient ingredient = ingredient;

    /// <summary>The upgrade level that the economy's custom column assumes. It is never saved.</summary>
    public int customUpgradeLevel = 1;

    /// <summary>Reads the ties from a kitchen's own price appliers, so that the preview cannot disagree with the game.</summary>
    public static List<UpgradeIngredientMapping> Of(Node kitchen) =>
        [.. kitchen.FindAll<ApplyUpgrade>().SelectMany(Of).DistinctBy(row => row.ingredient)];

    static IEnumerable<UpgradeIngredientMapping> Of(ApplyUpgrade applier)
    {
        if (applier is ApplyPriceUpgradeToIngredient several)
            return several.ingredientPriceUpgrades.Select(entry => new UpgradeIngredientMapping(entry.upgradeId, entry.ingredient));

        var priced = applier switch
        {
            ApplyPriceUpgrade => applier.Node.Find<IngredientContainer>()?.ingredient,
            ApplyPriceUpgradeToDispenser => applier.Node.Find<Dispenser>()?.ingredient,
            ApplyPriceUpgradeToBaseGeneratingHolder => applier.Node.Find<IngredientHolder>()?.rawIngredient,
            _ => null,
        };
        return priced is null ? [] : [new(applier.upgradeId, priced)];
    }
}
