/*
 * Runs dispensers in small JSON kitchens and checks both the machine's state and where its product
 * ends up. The plain kinds start without a tap, fill their cups or trays and fall idle; serving
 * from them is what sets them going again. The oven with burning differs: its product stays inside
 * until a tap, and can be spoilt. The machine is at the node "Machine", and `In` lists a group's
 * places separated by commas.
 */
using static LadleLane.Tests.TestKitchen;

namespace LadleLane.Tests;

/// <summary>Every kind of dispenser, on a small kitchen of its own.</summary>
public sealed class DispenserTests
{
    static DispenserState State => Get<Dispenser>("Machine").state;

    /// <summary>
    /// In ",a" only the named second cup is filled. `ingredientToGenerate` counts portions over the
    /// whole run: 3 spread over two trays end as "ab,a", while 1 leaves the second cup empty.
    /// </summary>
    [Theory]
    [InlineData(""" "SingleItemDispenser": { "piece": "timed", "ingredient": "a", "servable": "C2" } """, ",a", ",")]
    [InlineData(""" "MultiItemDispenser": { "piece": "timed", "ingredient": "a", "servableGroup": "Cups" } """, "a,a", ",")]
    [InlineData("""
        "MultiHoldableItemDispenser": { "piece": "timed", "ingredient": "a", "ingredientHolderGroup": "Trays" }
        """, ",", "a,a")]
    [InlineData("""
        "MultipleItemDispenser": {
          "piece": "timed", "ingredients": ["a", "b"], "ingredientHolderGroups": ["Trays"], "ingredientToGenerate": 3 }
        """, ",", "ab,a")]
    [InlineData("""
        "MultipleItemDispenserToServable": {
          "piece": "timed", "ingredients": ["a", "b"], "servableGroups": ["Cups"], "ingredientToGenerate": 1 }
        """, "a,", ",")]
    public void Each_kind_starts_with_the_shift_and_fills_what_it_should(string dispenser, string cups, string trays)
    {
        using var kitchen = new TestKitchen($$"""
            "/Machine": { "piece": "dialled", {{dispenser}} }, "/Cups": { "piece": "cups" }, "/Trays": { "piece": "trays" }
            """);

        // Nothing has been tapped yet, so being busy here shows that the machine starts by itself.
        Assert.Equal(DispenserState.Busy, State);
        kitchen.Wait(3);
        Assert.Equal((DispenserState.Free, cups, trays), (State, In("Cups"), In("Trays")));
    }

    [Fact]
    public void A_cup_cannot_be_thrown_away_and_serving_it_through_the_zone_refills_it()
    {
        using var kitchen = new TestKitchen("""
            "/Machine": { "piece": "dialled",
              "SingleItemDispenser": { "piece": "timed", "ingredient": "a", "servable": "C2", "dispenserVisualizers": "." },
              "DispenserVisualizerAsGameObject": "Pour", "/Pour": {} },
            "/Cups": { "piece": "cups", "ServeFromGroup": "." }
            """, order: "a a");

        // The tap lands on the group's zone, not on a cup, and still serves the filled C2.
        // Emptying it sets the machine pouring again, which the active "Pour" node shows.
        kitchen.AwaitCustomer().Tap("Cups");
        Assert.Equal((1, ",", true), (Served, In("Cups"), Find("Pour")!.Active));
        // The wait refills the cup for the second order, and the next wait fills it once more. The
        // final double tap must leave that drink in place, and with the cup full the pouring look
        // is off.
        kitchen.Wait(1).Tap("Cups").Wait(1).DoubleTap("C2");
        Assert.Equal((2, ",a", false), (Served, In("Cups"), Find("Pour")!.Active));
    }

    [Fact]
    public void A_fryer_starts_again_when_its_baskets_have_been_used()
    {
        using var kitchen = new TestKitchen("""
            "/Machine": { "piece": "dialled", "MultiHoldableItemDispenserWithAutoStartOnAllServeConstraint": {
              "piece": "timed", "ingredient": "a", "ingredientHolderGroup": "Baskets", "onNoOfItemsServedStartAutomatic": 2 } },
            "/Baskets": { "IngredientHolderGroup": ".", "ServeFromHolderGroup": ".",
              "/H1": { "FoodVisualizer": {}, "DispenserItemHolder": { "piece": "holds", "servableGroup": "Plates" } },
              "/H2": { "FoodVisualizer": {}, "DispenserItemHolder": { "piece": "holds", "servableGroup": "Plates" } } }
            """);

        // One tap on the zone empties only the first basket. That is one portion served of the two
        // in `onNoOfItemsServedStartAutomatic`, so the fryer stays free.
        kitchen.Wait(1.5f).Tap("Baskets");
        Assert.Equal((DispenserState.Free, ",a"), (State, In("Baskets")));
        // The second portion reaches the threshold of 2 and starts the fryer, with no tap on the
        // machine.
        kitchen.Tap("Baskets");
        Assert.Equal((DispenserState.Busy, "a,a"), (State, In("Plates")));
        // Both plates are still full, so tapping the refilled baskets must leave their food where
        // it is.
        kitchen.Wait(1).Tap("H1", "H2");
        Assert.Equal((DispenserState.Free, "a,a"), (State, In("Baskets")));
    }

    /// <summary>
    /// The start types part ways after a burnt batch is thrown away: the manual oven goes idle, the
    /// automatic one begins cooking again at once.
    /// </summary>
    [Theory]
    [InlineData("Manual", DispenserCookingState.None)]
    [InlineData("Automatic", DispenserCookingState.Cooking)]
    public void An_oven_keeps_its_product_until_tapped_and_can_go_on_after_a_burn(string start, DispenserCookingState afterDustbin)
    {
        using var kitchen = new TestKitchen($$"""
            "/Machine": { "piece": "dialled", "MultiItemDispenserWithBurn": {
              "piece": "timed", "ingredient": "a", "servableGroup": "Cups", "burnTime": 2, "startType": "{{start}}" } },
            "/Cups": { "piece": "cups" }
            """);
        var oven = Get<MultiItemDispenserWithBurn>("Machine");

        // The wait outlasts cooking and the burn time of 2. A single tap on the burnt batch must
        // neither serve nor clear it.
        kitchen.Tap("Machine").Wait(3).Tap("Machine");
        Assert.Equal((DispenserCookingState.Burned, ","), (oven.dispenserCookingState, In("Cups")));
        kitchen.DoubleTap("Machine");
        Assert.Equal(afterDustbin, oven.dispenserCookingState);
        // The first tap starts the manual oven, while the automatic one is already cooking. The
        // later tap moves the product to the cups, and the last wait shows that neither type
        // begins another batch while both are full.
        kitchen.Tap("Machine").Wait(1).Tap("Machine").Wait(3);
        Assert.Equal((DispenserCookingState.None, "a,a"), (oven.dispenserCookingState, In("Cups")));
    }
}
