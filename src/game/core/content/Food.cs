namespace LadleLane.Game;

/// <summary>One part of a dish. Its identity is the object itself, and its name is unique in its restaurant.</summary>
[Shared]
public sealed class Ingredient : INamedAsset
{
    public string name = "";

    /// <summary>The coins that it adds to a dish's price. A price upgrade changes it when the kitchen is set up.</summary>
    public int cost;

    string INamedAsset.AssetName => name;

    public override string ToString() => name;
}

/// <summary>A recipe.</summary>
[Shared]
public sealed class Food : INamedAsset
{
    public string id = "";
    public List<Ingredient> ingredients = [];

    /// <summary>Its place in the level editor's list.</summary>
    public int displayOrder;

    string INamedAsset.AssetName => id;

    public static bool IsSame(Food first, Food second) => IsSame(first.ingredients, second.ingredients);

    /// <summary>The same ingredients, each as often, in any order.</summary>
    /// <remarks>A plate asks this of every recipe at each ingredient it is given, so it counts without queries.</remarks>
    public static bool IsSame(IReadOnlyList<Ingredient> first, IReadOnlyList<Ingredient> second)
    {
        if (first.Count != second.Count) return false;
        for (var i = 0; i < first.Count; i++)
        {
            if (CountOf(first[i], first) != CountOf(first[i], second)) return false;
        }
        return true;
    }

    public int GetCost() => ingredients.Sum(ingredient => ingredient.cost);

    static int CountOf(Ingredient wanted, IReadOnlyList<Ingredient> list)
    {
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == wanted) count++;
        }
        return count;
    }

    public override string ToString() => id;
}

/// <summary>A restaurant's recipe book.</summary>
[Shared]
public sealed class FoodData
{
    /// <summary>Every ingredient of the kitchen, raw ones included.</summary>
    public List<Ingredient> ingredients = [];

    public List<Food> foods = [];

    /// <summary>Where a restaurant's recipes lie: with its world, so that the map and the editor reach them without the kitchen.</summary>
    public static string FileOf(Level level) => $"W{level.world}/R{level.restaurant}/recipes.json";

    public Food? GetFood(string id) => foods.Find(food => food.id == id);

    public Food? GetFood(IReadOnlyList<Ingredient> ingredients)
    {
        foreach (var food in foods)
        {
            if (Food.IsSame(food.ingredients, ingredients)) return food;
        }
        return null;
    }
}
