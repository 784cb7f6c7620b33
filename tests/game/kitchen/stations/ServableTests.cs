/*
 * Plays short shifts in a TestKitchen and checks what taps do to the dishes on plates and holders.
 * Each test hands over its stations as a JSON fragment, taps them by name and reads the vessels
 * back with In, where commas part the vessels: "," is two empty plates, and "b," has b on the
 * first. Served, In and the other static helpers look at the running game, so they mean something
 * only while the test's kitchen is alive.
 */
using static LadleLane.Tests.TestKitchen;

namespace LadleLane.Tests;

/// <summary>Plates and holders: serving, throwing away and showing a dish.</summary>
public sealed class ServableTests
{
    const string A = """ "/A": { "ServableIngredientContainer": { "ingredient": "a", "servableGroup": "Plates" } } """;

    /// <summary>
    /// The rows lie on either side of the limit: 24 frames, 0.4 seconds at 60 frames a second, is
    /// already too slow, and b stays.
    /// </summary>
    [Theory]
    [InlineData(23, ",")]
    [InlineData(24, "b,")]
    public void Two_taps_within_four_tenths_of_a_second_throw_a_dish_away(int framesApart, string left)
    {
        using var kitchen = new TestKitchen(""" "/Handle": { "ItemClickTrigger": "P1" } """);
        // The double tap on the handle must leave b alone. If it threw the dish away, the 24-frame
        // row would find "," here and not "b,".
        kitchen.Tap("B").DoubleTap("Handle");
        var plate = Find("P1")!.ScreenPosition;
        kitchen.Game.Tap(plate).Frames(framesApart - 2).Tap(plate);
        Assert.Equal(left, In("Plates"));
    }

    [Fact]
    public void Only_a_wanted_dish_is_served_and_a_hasty_double_tap_wastes_nothing()
    {
        using var kitchen = new TestKitchen(A, order: "ab");
        kitchen.AwaitCustomer().Tap("A", "P1");
        // The order is the single dish "ab", so a plate with just a is refused and keeps its
        // ingredient.
        Assert.Equal((0, "a,"), (Served, In("Plates")));
        // The first tap of the pair serves the finished dish and the second lands on an emptied
        // plate. The bin staying shut shows that the pair did not count as throwing away.
        kitchen.Tap("B").DoubleTap("P1");
        Assert.Equal((1, ",", false), (Served, In("Plates"), Dustbin.Current.goOpen.Active));
    }

    [Fact]
    public void The_waiter_serves_a_dish_that_is_ready_and_one_as_it_is_finished()
    {
        using var kitchen = new TestKitchen(A, order: "a ab", boosters: BoosterType.Waiter);
        // No plate is tapped in this test, so both dishes leave through the waiter. The second is
        // laid as b, then a, and still counts as "ab".
        kitchen.Tap("A").AwaitCustomer();
        Assert.Equal(1, Served);
        kitchen.Tap("B", "A");
        Assert.Equal((2, ","), (Served, In("Plates")));
    }

    [Fact]
    public void A_plate_that_nobody_wants_moves_on_and_a_holder_gives_one_thing_and_drops_the_rest()
    {
        using var kitchen = new TestKitchen("""
            "/Iron": { "ServableGroup": ".", "FoodVisualizer": {},
              "SimpleServableAndHolder": { "piece": "holds", "servableGroup": "Plates" } },
            "/A": { "ServableIngredientContainer": { "ingredient": "a", "servableGroup": "Iron" } },
            "/Tray": { "piece": "tray" },
            "/TrayA": { "MixableIngredientContainer": { "ingredient": "a", "ingredientHolder": "Tray" } },
            "/TrayC": { "MixableIngredientContainer": { "ingredient": "c", "ingredientHolder": "Tray" } },
            "/Bowl": { "FoodVisualizer": {}, "CookableIngredientHolder": { "piece": "holds", "cookingToolGroup": "Tool" } },
            "/BowlB": { "MixableIngredientContainer": { "ingredient": "b", "ingredientHolder": "Bowl" } },
            "/Tool": { "piece": "tool", "IngredientCookingTool": { "piece": "timed", "servableGroup": "Plates" } }
            """);

        // The first two taps on Iron move its a to P1 and then P2. The third finds an a on both,
        // which "holds" does not allow twice, so it stays on Iron.
        kitchen.Tap("A", "Iron", "A", "Iron", "A", "Iron");
        Assert.Equal(("a", "a,a"), (In("Iron"), In("Plates")));
        // P1 already has an a, so c alone moves over, and the tray's a is dropped.
        kitchen.Tap("TrayA", "TrayC", "Tray");
        Assert.Equal(("", "ac,a"), (In("Tray"), In("Plates")));
        kitchen.Tap("BowlB", "Bowl").Wait(1).Tap("Tool");
        Assert.Equal(("", "acb,a"), (In("Bowl"), In("Plates")));
    }

    [Fact]
    public void A_plate_shows_its_recipe_and_swaps_clips_by_the_order_of_its_ingredients()
    {
        using var kitchen = new TestKitchen("""
            "/Dish": { "ServableGroup": ".", "SimpleServable": { "piece": "holds" }, "Animator": {}, "/Bare": {}, "/Full": {},
              "FoodToGameObjectVisualizer": { "goEmpty": "Bare", "map": { "ab": "Full" }, "animatorControllerSwaper": "." },
              "AnimatorControllerSwaper": { "target": ".", "map": [
                { "ingredients": ["a", "b"], "animatorController": { "clips": [{ "name": "AB" }] } },
                { "ingredients": ["b", "a"], "animatorController": { "clips": [{ "name": "BA" }] } }] } },
            "/DishA": { "ServableIngredientContainer": { "ingredient": "a", "servableGroup": "Dish" } },
            "/DishB": { "ServableIngredientContainer": { "ingredient": "b", "servableGroup": "Dish" } }
            """);

        // Alone, b has no entry in the map, so goEmpty shows. Adding a completes the recipe "ab"
        // for the picture, while the clips follow the order b, a and come from "BA".
        kitchen.Tap("DishB");
        Assert.Equal((true, false), (Find("Bare")!.Active, Find("Full")!.Active));
        kitchen.Tap("DishA");
        Assert.Equal((false, true, true), (Find("Bare")!.Active, Find("Full")!.Active, Get<Animator>("Dish").Has("BA")));
    }
}
