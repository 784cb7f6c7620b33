/*
 * Checks what a kitchen looks like once upgrades and locks have been applied to it. Upgrade levels
 * are written to the save through `arrange`, and the tests then read the finished nodes, groups
 * and prices. Removing a node is not enough: the groups and the restaurant keep lists of their
 * own, which must agree with what is left. The last test plays a real level instead, to see how a
 * new item is revealed.
 */
using static LadleLane.Tests.TestKitchen;

namespace LadleLane.Tests;

/// <summary>What upgrades and locks make of a kitchen.</summary>
public sealed class RestaurantTests
{
    /// <summary>
    /// Only "all" is given a level in the save, namely 1, so the lists indexed by level below show
    /// their entry for 1.
    /// </summary>
    [Fact]
    public void Upgrades_set_prices_times_numbers_and_looks()
    {
        using var kitchen = new TestKitchen("""
            "/Tool": { "piece": "tool", "IngredientCookingTool": { "piece": "timed", "servableGroup": "Plates" },
              "ApplyCookTimeUpgrade": "all", "ApplyBurnTimeUpgrade": "all", "/Raw": { "ApplyPriceUpgrade": "all" },
              "ApplyPriceUpgradeToIngredient": { "upgradeId": "all", "ingredientPriceUpgrades": { "b": "new" } } },
            "/Oven": { "piece": "dialled", "MultiItemDispenserWithBurn": { "piece": "timed", "ingredient": "c", "servableGroup": "Pick" },
              "ApplyCookTimeUpgradeToDispenser": "all", "ApplyBurnTimeUpgradeToDispenser": "all", "ApplyPriceUpgradeToDispenser": "all" },
            "/Pick": { "piece": "cups", "/C3": { "piece": "cup" }, "ApplyDishUpgradePick": "all" },
            "/Swap": { "ServableGroup": {}, "/One": { "piece": "plate" }, "/Two": { "piece": "plates" },
              "ApplyDishUpgradeSwap": { "upgradeId": "all", "itemLists": ["One", "Two"] } },
            "/Destroy": { "/0": {}, "/1": {}, "/2": {}, "ApplyUpgradeToGameObjectDestroy": { "upgradeId": "all", "gameObjects": "." } },
            "/Greater": { "/0": {}, "/1": {}, "/2": {},
              "ApplyUpgradeToGameObjectDestroyIfGrater": { "upgradeId": "all", "gameObjects": "." } },
            "/Switch": { "/0": {}, "/1": { "active": false },
              "ApplyUpgradeToGameObjectSetActive": { "upgradeId": "all", "gameObjects": "." } },
            "/Look": { "sprite": "ui/coin", "ApplyUpgradeToSpriteRenderer": { "upgradeId": "all", "target": ".", "sprites": ["ui/gem"] } }
            """, arrange: save => save.SetUpgradeLevel(TestKitchen.Level, "all", 1));
        // Inactive children are left out, so a node that was removed and one that was only
        // switched off look the same here.
        static string Left(string name) => string.Join(' ', Find(name)!.Children.Where(child => child.Active).Select(child => child.Name));

        var (tool, oven) = (Get<CookingTool>("Tool"), Get<MultiItemDispenserWithBurn>("Oven"));
        Assert.Equal((5, 19, 5, 19), (tool.cookTime, tool.burnTime, oven.cookTime, oven.burnTime));
        // One term for each ingredient of "abc": a and c take 6 from "all", set on the raw
        // container and on the oven, and b takes 20 from "new", set through the tool.
        Assert.Equal(6 + 20 + 6, Restaurant.Current.foodData.GetFood("abc")!.GetCost());
        // At level 1, Destroy keeps only child 1, Greater keeps 0 and 1 and drops what lies above,
        // and Switch turns 0 off and 1 on. Swap likewise keeps "Two", the second of its list.
        Assert.Equal(["C1 C2", "Two", "1", "0 1", "1"], [Left("Pick"), Left("Swap"), Left("Destroy"), Left("Greater"), Left("Switch")]);
        // The total of 6 is two cups, the two plates of "Two" and the kitchen's own two plates. C3
        // and "One" must be gone from the lists too, or it would be 8.
        Assert.Equal((2, 2, 6),
            (Get<ServableGroup>("Pick").servables.Count, Get<ServableGroup>("Swap").servables.Count, Restaurant.Current.servables.Count));
        Assert.Equal("ui/gem", Get<SpriteRenderer>("Look").Sprite!.Id);
        // Appliers must be gone from the tree once they have done their work.
        Assert.Empty(Restaurant.Current.Node.FindAll<ApplyUpgrade>());
    }

    [Fact]
    public void Locks_go_by_the_level_being_played_and_a_locked_plate_leaves_its_group()
    {
        using var kitchen = new TestKitchen("""
            "/Shelf": { "piece": "plates", "/P1": { "ApplyLock": "later" }, "/P2": { "ApplyLock": "new" } },
            "/Cover": { "ApplyLockInverse": "later" }, "/OldCover": { "ApplyLockInverse": "new" }, "/Unknown": { "ApplyLock": "?" }
            """);

        // "new" is open at the level being played and "later" is not, so P1 goes and P2 stays, in
        // the group's list as well.
        Assert.Equal("P2", Assert.Single(Get<ServableGroup>("Shelf").servables).Node.Name);
        // The inverse lock keeps a cover for as long as its item is locked. An id that is not
        // known, "?", leaves its node in place.
        Assert.Equal((true, false, true), (Find("Cover") is not null, Find("OldCover") is not null, Find("Unknown") is not null));
    }

    [Fact]
    public void A_new_item_is_hidden_until_play_starts_on_the_first_visit_only()
    {
        using var game = Driver.InShift("1-1-2");
        Assert.False(game.Shows("LemonadeMachine"));
        game.Until("LemonadeMachine");
        // The fallback of 1 tells a stored 0 from a missing key, so this passes only if the visit
        // was really written down.
        Assert.Equal(0, Preferences.GetInt("GW1R1lemonade-machine", 1));

        // Loading the scene again makes a second visit, on which the machine must show as soon as
        // the scene is there.
        SceneLoader.Instance.LoadGamePlayScene(SceneType.GamePlay);
        Assert.True(game.Frames().UntilScene(SceneType.GamePlay).Shows("LemonadeMachine"));
    }
}
