/*
 * Checks that each restaurant has a matching upgrade screen, and that lives and lollipops are set
 * up with usable amounts. The first rule pairs screens with restaurants by position and hands each
 * match to ProblemsOf, which compares the screen's cards with the upgrade data in both directions.
 * The second reads the tuning values through the managers that hold them.
 */
namespace LadleLane.Playtest;

/// <summary>What the upgrade screens, the lives and the lollipops take for granted.</summary>
static class SupplyRules
{
    [Rule]
    static IEnumerable<string> EveryRestaurantHasAnUpgradeScreen()
    {
        foreach (var world in DataManager.Instance.worldData.worlds)
        {
            var file = $"W{world.world}/world.json";
            var screens = Content.Load<WorldAsset>(file).GetUpgradeViews();
            foreach (var restaurant in world.restaurants)
            {
                // Restaurants count from 1 and the list from 0, so restaurant 3 is looked for at
                // index 2. The check below also compares the screen's own level, which catches
                // screens that are present but out of order.
                var screen = screens.ElementAtOrDefault(restaurant.restaurant - 1);
                var problems = screen is not null && (screen.level.world, screen.level.restaurant) == (world.world, restaurant.restaurant)
                    ? ProblemsOf(screen)
                    : ["it is missing, or names another restaurant"];
                foreach (var problem in problems) yield return $"{file}, upgrade screen of restaurant {restaurant.restaurant}: {problem}";
            }
        }
    }

    [Rule]
    static IEnumerable<string> LivesAndLollipopsComeBack()
    {
        var lives = EnergyManager.Instance.energyData;
        if (lives is not { maxEnergyAmount: > 0, timeToReloadMinute: > 0, restoreAmonuntOfEnergyByGems: > 0 })
            yield return "tuning/lives.json: the maximum, the minutes for a life and the lives sold must be above 0";

        var lollipops = new LolipopManager();
        if (lollipops.GetTimeToreLoadLolipop() <= 0 || lollipops.GetTotalNumberOfLolipopToCollect() <= 0)
            yield return "tuning/lollipops.json: the period and the batch must be above 0";
        var capacities = lollipops.lolipopData.lolipopUpgradeDatas.ConvertAll(step => step.storage);
        // The leading 0 pairs each capacity with the one before it and makes the first prove
        // itself above 0. Capacities 5, 8, 8 give the pairs (0, 5), (5, 8) and (8, 8), and the
        // last one fails.
        if (capacities.Count == 0 || capacities.Prepend(0).Zip(capacities).Any(pair => pair.Second <= pair.First))
            yield return "tuning/lollipops.json: there must be storage steps, each larger than the one before";
    }

    static IEnumerable<string> ProblemsOf(UpgradeScreen screen)
    {
        if (screen.items.Count == 0) yield return "it has no items";
        foreach (var card in screen.items)
        {
            if (screen.upgradesData.GetUpgradeData(card.id) is not { } item) yield return $"there is no upgrade \"{card.id}\"";
            else if (card.steps.Count != item.GetUpgradeCount()) yield return $"\"{card.id}\" needs {item.GetUpgradeCount()} pictures";
        }
        foreach (var item in screen.upgradesData.upgradeDatas)
        {
            // The loop above starts from the cards and can't notice an upgrade without one; this
            // one starts from the upgrades, and reports both a missing card and a doubled one.
            if (screen.items.Count(card => card.id == item.upgradeId) != 1) yield return $"\"{item.upgradeId}\" must be on it once";
            if (!Localization.Terms.ContainsKey(item.name)) yield return $"the name \"{item.name}\" is in no file of texts";
        }
    }
}
