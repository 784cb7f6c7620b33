/*
 * Builds a small kitchen from a JSON fragment for each test, taps and waits its way through a
 * cooking cycle, then compares the tool's state with what lies on the plates or racks. The tool
 * under test sits at the node "Tool", which `State` reads. `In` gives the contents of a group's
 * places, separated by commas, so "a," means the first of two is filled and "," means both are
 * empty. Timing matters throughout, because food left on a tool goes on from cooked to burned.
 */
using static LadleLane.Tests.TestKitchen;

namespace LadleLane.Tests;

/// <summary>Every kind of cooking tool, on a small kitchen of its own.</summary>
public sealed class CookingToolTests
{
    /// <summary>
    /// Two plates and a burn time of 2 give tests a tool that can run out of room and then burn
    /// within a short wait.
    /// </summary>
    const string Pan = """
        "/Tool": { "piece": "tool", "IngredientCookingTool": { "piece": "timed", "burnTime": 2, "servableGroup": "Plates" } }
        """;

    static CookingToolState State => Get<CookingTool>("Tool").state;

    /// <summary>
    /// The expected strings tell the kinds apart. From one raw portion, "a," is a single plate,
    /// "a,a" every plate, "a,,a," the first place of both Left and Right, and "a,a,," both places
    /// of Left alone.
    /// </summary>
    [Theory]
    [InlineData(""" "IngredientCookingTool": { "piece": "timed", "servableGroup": "Plates" } """, "a,", ",,,")]
    [InlineData("""
        "MultipleIngredientCookingTool": { "piece": "timed", "servableGroup": "Plates", "foodVisualizer": "." }
        """, "a,", ",,,")]
    [InlineData("""
        "ManyIngredientCookingToolToAllServable": { "piece": "timed", "ingridentServableGroup": ["Plates"], "foodVisualizer": "." }
        """, "a,a", ",,,")]
    [InlineData("""
        "MultiHoldableItemCookingTool": { "piece": "timed", "ingredientHolderGroup": "Racks", "foodVisualizer": "." }
        """, ",", "a,,a,")]
    [InlineData(""" "MultiHoldableIngridentCookingTool": { "piece": "timed", "ingredientHolderGroup": "Left" } """, ",", "a,a,,")]
    public void Each_kind_hands_its_food_where_it_should_and_only_once_cooked(string tool, string plates, string racks)
    {
        using var kitchen = new TestKitchen($$"""
            "/Tool": { "piece": "tool", {{tool}} }, "/Racks": { "/Left": { "piece": "trays" }, "/Right": { "piece": "trays" } }
            """);

        // The second tap comes while the food is still cooking and must move nothing; the same tap
        // after the wait empties the tool.
        kitchen.Tap("Raw", "Tool");
        Assert.Equal((CookingToolState.Cooking, ",", ",,,"), (State, In("Plates"), In("Racks")));
        kitchen.Wait(0.3f).Tap("Tool");
        Assert.Equal((CookingToolState.Empty, plates, racks), (State, In("Plates"), In("Racks")));
    }

    [Fact]
    public void Food_with_nowhere_to_go_burns_and_only_a_double_tap_clears_it()
    {
        using var kitchen = new TestKitchen(Pan);
        // The first two portions fill both plates, so the third has nowhere to go. Double-tapping
        // it while it is merely cooked must leave it on the tool.
        kitchen.Tap("Raw").Wait(1).Tap("Tool", "Raw").Wait(1).Tap("Tool", "Raw").Wait(1).DoubleTap("Tool");
        Assert.Equal((CookingToolState.Cooked, "a,a"), (State, In("Plates")));

        // Separate taps on the tool do not add up to a double tap, and raw food cannot replace the
        // burnt portion.
        kitchen.Wait(2).Tap("Tool", "Tool", "Raw");
        Assert.Equal(CookingToolState.Burned, State);
        kitchen.DoubleTap("Tool");
        Assert.Equal((CookingToolState.Empty, true), (State, Dustbin.Current.goOpen.Active));
        // The bin opens for the throw and must have closed by itself by the end of this wait.
        kitchen.Wait(3);
        Assert.Equal((CookingToolState.Empty, false), (State, Dustbin.Current.goOpen.Active));
    }

    [Fact]
    public void Instant_cook_skips_the_countdown_and_burn_proof_the_burning()
    {
        using var kitchen = new TestKitchen(Pan, boosters: [BoosterType.InstantCook, BoosterType.BurnProof]);
        List<string> events = [];
        // Handlers are attached before the tap because both events are expected during it, with no
        // wait in between.
        Get<CookingTool>("Tool").onCookingStart += ingredient => events.Add($"start {ingredient}");
        Get<CookingTool>("Tool").onCookingComplete += ingredient => events.Add($"complete {ingredient}");

        kitchen.Tap("Raw");
        Assert.Equal(["start a", "complete a"], events);
        // Five seconds is well past the burn time of 2, so only the booster can keep the food
        // cooked.
        kitchen.Wait(5);
        Assert.Equal(CookingToolState.Cooked, State);
    }

    [Fact]
    public void A_second_chance_restarts_the_burn_countdown_and_a_frozen_level_stays_frozen()
    {
        using var kitchen = new TestKitchen(Pan);
        // The food is cooked within the first second, so at least one of its two burn seconds is
        // gone before the reset.
        kitchen.Tap("Raw").Wait(2);
        GameTime.Scale = 0;
        Restaurant.Current.ResetBurnTimerAfterSecondChanceFoodBurn();
        // With the scale at 0 this wait must not use up the countdown, and the reset itself must
        // not set time going again.
        kitchen.Wait(5);
        Assert.Equal(0, GameTime.Scale);

        GameTime.Scale = 1;
        // A full countdown of 2 is due again: 1.9 leaves the food cooked, and 0.2 more makes 2.1
        // and burns it. Without the reset at most one second would be left, and the food would
        // burn during the first wait.
        kitchen.Wait(1.9f);
        Assert.Equal(CookingToolState.Cooked, State);
        kitchen.Wait(0.2f);
        Assert.Equal(CookingToolState.Burned, State);
    }

    [Fact]
    public void A_first_stage_feeds_a_second_that_serves_by_itself()
    {
        using var kitchen = new TestKitchen("""
            "/Tool": { "piece": "tool", "PreCookingCookingTool": { "piece": "timed", "cookingToolGroup": "Pot" } },
            "/Pot": { "piece": "dialled", "CookingToolGroup": ".", "ManyIngredientCookingToolToAllServable": {
              "piece": "timed", "ingridentServableGroup": ["Plates"], "foodVisualizer": ".", "isAutoServe": true } }
            """);

        // Tapping the first tool passes its food to the pot, so the tool is empty while the plates
        // have nothing yet.
        kitchen.Tap("Raw").Wait(1).Tap("Tool");
        Assert.Equal((CookingToolState.Empty, ","), (State, In("Plates")));
        // No tap here: `isAutoServe` alone must carry the food from the pot to both plates.
        kitchen.Wait(1);
        Assert.Equal((CookingToolState.Empty, "a,a"), (Get<CookingTool>("Pot").state, In("Plates")));
    }

    [Fact]
    public void A_topped_base_is_baked_whole_and_the_board_refills_itself()
    {
        using var kitchen = new TestKitchen("""
            "/Tool": { "piece": "dialled", "CookingToolGroup": ".", "MultiIngredientsCookingTool": {
              "piece": "timed", "foodVisualizer": ".", "servableGroup": "Plates",
                "ingredientAddConstraints": { "MustContainAll": ["a", "c"] } } },
            "/Board": { "FoodVisualizer": {},
              "CookableMultiIngredientsHolder": { "piece": "holds", "rawIngredient": "a", "cookingToolGroup": "Tool" } },
            "/C": { "MixableIngredientContainer": { "ingredient": "c", "ingredientHolder": "Board" } }
            """);

        // A bare base lacks the "c" that the tool's rule demands, so it cannot be baked; nor is it
        // thrown away, as the closed bin shows.
        kitchen.DoubleTap("Board");
        Assert.Equal((CookingToolState.Empty, "a", false), (State, In("Board"), Dustbin.Current.goOpen.Active));
        // The first tap on C makes "ac" and the second adds nothing. Tapping the board sends "ac"
        // to the tool and brings a fresh "a", which the last tap tops again.
        kitchen.Tap("C", "C", "Board", "C");
        Assert.Equal("ac", In("Board"));
        // The tool still holds the first base, so the topped second one cannot move on and the
        // double tap bins it. The board then refills with "a".
        kitchen.DoubleTap("Board");
        Assert.Equal(("a", true), (In("Board"), Dustbin.Current.goOpen.Active));
        kitchen.Tap("Tool", "B").AwaitCustomer().Tap("P1");
        Assert.Equal((1, ","), (Served, In("Plates")));
    }

    [Fact]
    public void Visualizers_follow_the_tool()
    {
        using var kitchen = new TestKitchen("""
            "/Tool": {
              "piece": "tool", "IngredientCookingTool": { "timer": "Dial", "cookTime": 2.5, "burnTime": 1, "servableGroup": "Plates",
                "cookingFoodVisualizers": "." },
              "CookingFoodVisualizerAsGameObject": { "goCooking": "Fat", "goBurned": "Ash" }, "/Fat": {}, "/Ash": {},
              "/Fumes": { "piece": "fumes" },
              "/Speed": { "Animator": {}, "CookingFoodVisualizerAsSpeedAnimator": {
                "animators": ".", "usePreCookAnimation": true, "preCookingAnimation": "Pre", "cookingAnimation": "Cook",
                  "burnAnimation": "Burn" } },
              "/Timed": { "Animator": {},
                "CookingFoodVisualizerAsTimedAnimator": { "animators": ".", "waitTime": 1, "timedAnimation": "Soon" } },
              "/Tub": { "Animator": {}, "CookingFoodVisualizerAtIngredientContainer": { "animator": ".", "cookingAnimation": "Stir" } },
              "/Skin": { "sprite": "ui/coin", "FoodCookAlphaAnimation": ".",
                "CookingFoodVisualizerAsSpriteRenderer": { "target": ".", "spriteBurned": "ui/gem" } } }
            """);
        (string?, string?, string?) States() => (Get<Animator>("Speed").State, Get<Animator>("Timed").State, Get<Animator>("Tub").State);

        // Before any wait the speed animator plays its pre-cooking clip, while the timed one has
        // no state until its `waitTime` of 1 has passed.
        kitchen.Tap("Raw");
        Assert.Equal((("Pre", null, "Stir"), true, false), (States(), Find("Fat")!.Active, Find("Ash")!.Active));
        // This is past the timed animator's 1 second but short of the cook time of 2.5, so the
        // cooking looks are checked midway, with the skin only partly faded in.
        kitchen.Wait(1.3f);
        Assert.Equal((("Cook", "Soon", "Stir"), 0.5f), (States(), Get<Animator>("Speed").Speed));
        Assert.InRange(Get<SpriteRenderer>("Skin").Alpha, 0.6f, 0.8f);
        kitchen.Wait(2);
        // Burning swaps Fat for Ash and stops the tub's stirring, but leaves the timed animator in
        // "Soon", since its clip depends on the wait alone.
        Assert.Equal((("Burn", "Soon", "No Motion"), false, true), (States(), Find("Fat")!.Active, Find("Ash")!.Active));
        Assert.Equal((false, true), (Get<ParticleSystem>("Steam").IsEmitting, Get<ParticleSystem>("Smoke").IsEmitting));
        Assert.Equal("ui/gem", Get<SpriteRenderer>("Skin").Sprite?.Id);
    }
}
