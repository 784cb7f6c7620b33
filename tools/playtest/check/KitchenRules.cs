/*
 * Cross-checks a restaurant's kitchen, upgrades and level files, taking the levels of the
 * catalogue one restaurant at a time. OfRestaurant loads the kitchen and the upgrades, passes them
 * to the narrower checks and puts the file or package in front of what those report. Supplies
 * tells what a station gives, both for the wiring and for what can be cooked at a level.
 * OfAppliers adds to the scene and overwrites upgrade levels in the player's data, so the rule
 * counts on the game that ContentCheck launches for it alone.
 */
namespace LadleLane.Playtest;

/// <summary>What a restaurant's kitchen, upgrades and levels take for granted of one another.</summary>
public static class KitchenRules
{
    /// <summary>Each restaurant's kitchen, upgrades and levels load and agree with one another.</summary>
    [Rule]
    static IEnumerable<string> RestaurantsHangTogether() => DataManager.Instance.worldData.AllLevels()
        .GroupBy(level => (level.world, level.restaurant)).SelectMany(levels => OfRestaurant([.. levels]));

    /// <summary>All that is wrong with one restaurant, whose levels these are.</summary>
    public static IEnumerable<string> OfRestaurant(IReadOnlyList<Level> levels)
    {
        // The list must hold at least one level; groups made by GroupBy do.
        var first = levels[0];
        var key = PackageKey.Of(first.world, first.restaurant);
        var kitchen = Content.TryLoad<RestaurantAsset>($"{key}/restaurant.json", out var inKitchen)?.prefabRestaurant;
        var upgrades = Content.TryLoad<UpgradesData>(UpgradesData.FileOf(first), out var inUpgrades);
        // The checks need both files, so if either fails to load, only the loading problems are
        // reported.
        return kitchen is null || upgrades is null
            ? inKitchen.Concat(inUpgrades).Select(problem => problem.ToString())
            : [
                .. OfUpgrades(upgrades).Select(problem => $"{UpgradesData.FileOf(first)}: {problem}"),
                .. OfWiring(kitchen, upgrades).Concat(OfAppliers(kitchen, upgrades, first)).Select(problem => $"{key}: {problem}"),
                .. levels.SelectMany(level => OfLevel(level, kitchen, upgrades)),
                .. OfMenu(kitchen, levels).Select(problem => $"{key}: {problem}"),
            ];
    }

    /// <summary>
    /// The pool has a model of each dish that can be ordered, so a dish there that no level orders is one whose stations and
    /// upgrades never matter to the player. Each shift is held to what its stations give, so where it is first ordered it can be made.
    /// </summary>
    static IEnumerable<string> OfMenu(Restaurant kitchen, IEnumerable<Level> levels)
    {
        // A level file that fails to load adds no orders here; OfLevel reports the failure itself.
        var ordered = levels.Select(level => Content.TryLoad<LevelDetail>(LevelDetail.FileOf(level), out _))
            .SelectMany(detail => detail?.subLevels ?? []).SelectMany(shift => shift.orders).SelectMany(order => order.ids).ToHashSet();
        return kitchen.Node.FindAll<FoodPool>().SelectMany(pool => pool.items).Select(item => item.food.id).Distinct()
            .Where(dish => !ordered.Contains(dish)).Select(dish => $"the FoodPool has \"{dish}\", which no level orders.");
    }

    static IEnumerable<string> OfUpgrades(UpgradesData upgrades)
    {
        foreach (var item in upgrades.upgradeDatas)
        {
            // A lookup by id leads to one record, so another record with the same id does not find
            // itself.
            if (upgrades.GetUpgradeData(item.upgradeId) != item) yield return $"\"{item.upgradeId}\" is there twice.";
            if (item.upgrades.Exists(upgrade => upgrade.GetCount() != item.GetUpgradeCount()))
                yield return $"\"{item.upgradeId}\" needs as many values of each kind as it has prices.";
        }
    }

    static IEnumerable<string> OfWiring(Restaurant kitchen, UpgradesData upgrades)
    {
        var root = kitchen.Node;
        if (root.FindAll<FoodPool>() is not [_] || root.FindAll<Dustbin>() is not [_])
            yield return "it needs one FoodPool and one Dustbin.";
        foreach (var component in root.FindAll<Component>())
        {
            var id = (component as ApplyLock)?.upgradeId ?? (component as ItemUnlockFx)?.upgradeId
                ?? (component as ApplyUpgrade)?.upgradeId;
            var item = id is { } named ? upgrades.GetUpgradeData(named.id) : null;
            // The first arm that matches decides, so a component gets one problem at most. Unknown
            // upgrades are taken first, which lets the next two arms use item without a null test;
            // they accept spare sprites or objects but not too few. A receiver with no dispenser
            // is let off if it stands under an ApplyDishUpgradeSwap. MustContainAll is split by
            // station because a MultiIngredientsCookingTool is asked about a whole load at once,
            // the others about one ingredient at a time, as Station.Accepts shows.
            var problem = component switch
            {
                _ when id is not null && item is null => $"names the upgrade \"{id.Value.id}\", which the restaurant does not have",
                ApplyUpgradeToSpriteRenderer look when look.sprites.Length < item!.GetUpgradeCount() => "needs a sprite for each level",
                ApplyUpgradeToGameObjects look when look.gameObjects.Length < item!.GetUpgradeCount() => "needs an object for each level",
                Dispenser dispenser when !Supplies(dispenser).Any() => "makes nothing",
                Dispenser dispenser when dispenser.LinkedReceivers.Any(receiver => receiver is not IDispenserReceiver) =>
                    "may feed only a DispenserItemServable or a DispenserItemHolder",
                MultiHoldableItemDispenserWithAutoStartOnAllServeConstraint { onNoOfItemsServedStartAutomatic: < 1 } =>
                    "must count to 1 or more",
                IDispenserReceiver when !root.FindAll<Dispenser>().Exists(each => each.LinkedReceivers.Contains(component))
                    && component.Node.FindAbove<ApplyDishUpgradeSwap>() is null => "has no dispenser that feeds it",
                CookableMultiIngredientsHolder { rawIngredient: null, generationType: 0 } => "refills itself, so it needs a rawIngredient",
                MultiIngredientsCookingTool tool when !tool.ingredientAddConstraints.TrueForAll(rule => rule is MustContainAll) =>
                    "can only use the rule MustContainAll",
                SimpleServable plate when plate.ingredientAddConstraints.Exists(rule => rule is MustContainAll) =>
                    "cannot use MustContainAll",
                IngredientHolder holder when holder.ingredientAddConstraints.Exists(rule => rule is MustContainAll) =>
                    "cannot use MustContainAll",
                _ => null,
            };
            // Each problem above completes this sentence, so it starts with a verb and has no full
            // stop.
            if (problem is not null) yield return $"the {component.GetType().Name} of {component.Node.Path} {problem}.";
        }
    }

    /// <summary>Tries every applier at every upgrade level, on a copy of the kitchen.</summary>
    static IEnumerable<string> OfAppliers(Restaurant kitchen, UpgradesData upgrades, Level level)
    {
        // This method is no iterator: it has run to its end before Concat in OfRestaurant asks
        // OfWiring for its first problem.
        Scenes.Root.AddChild(new GameplayManager
        {
            physics2DRaycaster = new(),
            upgradesData = upgrades,
            levelDetail = new() { level = level },
        });
        List<string> problems = [];
        // Runs up to the longest upgrade while shorter ones stay at their last level. With counts
        // of 3 and 5 the steps are 0 to 4, and the first item is held at 2 for the last two.
        for (var step = 0; upgrades.upgradeDatas.Exists(item => step < item.GetUpgradeCount()); step++)
        {
            foreach (var item in upgrades.upgradeDatas)
                DataManager.Instance.playerData.SetUpgradeLevel(level, item.upgradeId, Math.Min(step, item.GetUpgradeCount() - 1));
            // A new copy for each step keeps one step's changes out of the next and leaves the
            // kitchen itself untouched for the other checks.
            foreach (var applier in kitchen.Node.Copy().FindAll<ApplyUpgrade>())
            {
                // Caught one by one, so that a failing applier does not hide the rest.
                try { applier.Apply(); }
                catch (Exception error) { problems.Add($"the {applier.GetType().Name} of {applier.Node.Path}: {error.Message}"); }
            }
        }
        return problems;
    }

    static IEnumerable<string> OfLevel(Level level, Restaurant kitchen, UpgradesData upgrades)
    {
        var file = LevelDetail.FileOf(level);
        if (Content.TryLoad<LevelDetail>(file, out var problems) is not { } detail) return problems.Select(problem => problem.ToString());
        if (!detail.level.IsAt(level) || detail.subLevels.Count != LevelDetail.ShiftCount)
            return [$"{file}: it must be {level}, with three shifts."];

        // Only stations open at this level count, so a dish ordered before its station unlocks is
        // reported.
        var pantry = kitchen.Node.FindAll<Item>().Where(item => !IsLocked(item.Node)).SelectMany(Supplies).ToHashSet();
        return detail.subLevels.SelectMany((shift, index) => OfShift(shift, kitchen, pantry)
            .Select(problem => $"{file} shift {index + 1}: {problem}"));

        // A lock on any ancestor shuts the station too. With unlockAt 3, an ApplyLock shuts at
        // level 2 and opens at 3, while an ApplyLockInverse does the opposite. If the upgrade is
        // unknown the comparison with null is false, as if it were already unlocked; OfWiring
        // reports that case.
        bool IsLocked(Node? node) => node is not null && (IsLocked(node.Parent) || node.Components.OfType<ApplyLock>().Any(each =>
            level.level < upgrades.GetUpgradeData(each.upgradeId.id)?.unlockAt != each is ApplyLockInverse));
    }

    static IEnumerable<string> OfShift(LevelData shift, Restaurant kitchen, HashSet<Ingredient> pantry)
    {
        if (shift.goalValue < 1 || shift.constraintValue < 1) yield return "its goal and its constraint must be above 0.";
        // Equal values are refused as well: a patience of 10 with a randomness of 10 could leave
        // 0, while 10 with 9 leaves at least 1.
        if (shift.customerPatient <= shift.customerPatientRandomness) yield return "customers could come with no patience at all.";
        if (shift.orders is [] || shift.orders.Exists(order => order.ids.Count is < 1 or > CustomerView.LongestOrder))
            yield return $"it needs orders, each of 1 to {CustomerView.LongestOrder} dishes.";
        foreach (var id in shift.orders.SelectMany(order => order.ids))
        {
            // Each test relies on the ones before it, so a dish gets one problem at a time.
            // Looking the recipe up again by its ingredients must lead back to it; otherwise those
            // ingredients would count as another dish. Find stops at the first ingredient that is
            // lacking, so a second one shows only after that is put right.
            if (kitchen.foodData.GetFood(id) is not { } food) yield return $"there is no recipe \"{id}\".";
            else if (kitchen.foodData.GetFood(food.ingredients) != food) yield return $"an earlier recipe has the ingredients of \"{id}\".";
            else if (kitchen.Node.FindAll<FoodPool>().TrueForAll(pool => pool.GetItem(food) is null))
                yield return $"\"{id}\" has no model.";
            else if (food.ingredients.Find(needed => !pantry.Contains(needed)) is { } lacking)
                yield return $"\"{id}\" needs {lacking}, which no station gives at this level.";
        }
    }

    /// <summary>
    /// OfType drops nulls, so a station whose ingredient is unset supplies nothing; that is how
    /// OfWiring finds a dispenser that makes nothing. The typed empty array in the last arm gives
    /// the switch its type, which must allow null.
    /// </summary>
    static IEnumerable<Ingredient> Supplies(Item station) => (station switch
    {
        IngredientContainer container => [container.ingredient],
        MultipleItemDispenser dispenser => dispenser.ingredients,
        MultipleItemDispenserToServable dispenser => dispenser.ingredients,
        Dispenser dispenser => [dispenser.ingredient],
        CookableMultiIngredientsHolder holder => [holder.rawIngredient],
        _ => (Ingredient?[])[],
    }).OfType<Ingredient>();
}
