/*
 * Builds a small restaurant on disk, points the game's content at it and compares the whole list
 * that KitchenRules.OfRestaurant returns with the two complaints expected. The order matters:
 * Write fills a temporary folder, then the test launches a game and sets
 * ContentFiles.PackageFolder, and only then does it run the check. xUnit makes a new instance for
 * each test and disposes it afterwards, so a test has a folder to itself.
 */
namespace LadleLane.Tests;

/// <summary>The check of a restaurant's kitchen against its levels, on a restaurant of three dishes and two levels.</summary>
public sealed class KitchenRulesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ladle-lane-").FullName;

    [Fact]
    public void A_dish_that_no_level_orders_and_one_ordered_before_it_can_be_made_are_reported()
    {
        Write("W1R1/restaurant.json", """{ "prefabRestaurant": "W1R1/kitchen.json" }""");
        Write("W1R1/recipes.json",
            """{ "ingredients": { "a": 1, "b": 1, "c": 1 }, "foods": { "a": ["a"], "ab": ["a", "b"], "abc": ["a", "b", "c"] } }""");
        Write("W1R1/kitchen.json", """
            {
              "use": "pieces/kitchen.json", "assets": { "FoodData": "W1R1/recipes.json" },
              "piece": "kitchen", "$recipes": "W1R1/recipes.json",
              "/Dustbin": { "piece": "dustbin" },
              "/Dishes": { "FoodPool": { "items": { "a": {}, "ab": {}, "abc": {} } } },
              "/Plates": { "ServableGroup": ".", "/P1": { "FoodVisualizer": {}, "SimpleServable": { "foodVisualizer": "." } } },
              "/A": { "ServableIngredientContainer": { "ingredient": "a", "servableGroup": "Plates" } },
              "/B": { "ServableIngredientContainer": { "ingredient": "b", "servableGroup": "Plates" }, "ApplyLock": "b" },
              "/C": { "ServableIngredientContainer": { "ingredient": "c", "servableGroup": "Plates" } }
            }
            """);
        // The id here must equal the one in station B's "ApplyLock", as that ties the tub to this
        // unlock level.
        Write("W1/R1/upgrades.json", """{ "upgradeDatas": [{ "upgradeId": "b", "name": "B", "unlockAt": 2, "coins": [0] }] }""");
        // The tub of b opens at the second level, but the first already asks for "ab"; nobody asks for "abc".
        Write("W1/levels/1-1-1.json", Level("1-1-1", "a ab", "a"));
        Write("W1/levels/1-1-2.json", Level("1-1-2", "ab", "a ab"));

        using var game = Driver.Launch();
        // The two packages written above resolve to their folders, and any other key gets null.
        ContentFiles.PackageFolder = key => key is "W1" or "W1R1" ? Path.Combine(folder, key) : null;

        // The lists must match in order and length, so an extra complaint, say about "ab" at
        // 1-1-2, fails as well.
        Assert.Equal(
            [
                "W1/levels/1-1-1.json shift 1: \"ab\" needs b, which no station gives at this level.",
                "W1R1: the FoodPool has \"abc\", which no level orders.",
            ],
            KitchenRules.OfRestaurant([new(1, 1, 1), new(1, 1, 2)]));
    }

    /// <summary>
    /// Pads the orders with "a" and cuts them at three, one for each shift: "a ab", "a" gives
    /// shifts of "a ab", "a" and "a".
    /// </summary>
    static string Level(string level, params string[] orders) => $$"""
        {
          "level": "{{level}}", "keyAt": 3,
          "subLevels": [{{string.Join(", ", orders.Append("a").Append("a").Take(3).Select(order => $$"""
            { "goalValue": 10, "constraintValue": 2, "orders": ["{{order}}"], "customerPatient": 30 }
            """))}}]
        }
        """;

    void Write(string name, string text)
    {
        // WriteAllText makes no folders, so the parent is created first; Create does nothing if it
        // exists.
        var file = new FileInfo(Path.Combine(folder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
