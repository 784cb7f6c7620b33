/*
 * Checks every level file and every restaurant of the catalogue as the level editor would meet
 * them, and returns one line of text for each problem. The first rule walks the level files and
 * holds each shift against the editor's validation and the number of difficulty presets. The
 * second builds the editor's own catalogue from the same world data, then prices and spawns each
 * dish, so that a thrown exception becomes a finding.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>What the level editor must be able to do with every shift of the content.</summary>
static class LevelRules
{
    static WorldData Worlds => DataManager.Instance.worldData;

    [Rule]
    static IEnumerable<string> EveryShiftPassesTheEditorsValidation()
    {
        var presets = DifficultyPresetData.Load().presets.Count;
        foreach (var file in Worlds.AllLevels().Select(LevelDetail.FileOf))
        {
            var level = Content.TryLoad<LevelDetail>(file, out var problems);
            foreach (var problem in problems) yield return $"{problem}";
            // A file that did not load gives a null level, which counts as having no shifts, so
            // only its load problems are reported.
            foreach (var (index, shift) in (level?.subLevels ?? []).Index())
            {
                foreach (var rule in LevelValidation.BrokenRules(shift)) yield return $"{file} shift {index + 1}: {rule}";
                if (shift.difficultyPresetNo < 1 || shift.difficultyPresetNo > presets)
                    yield return $"{file} shift {index + 1}: difficultyPresetNo must be from 1 to {presets}";
            }
        }
    }

    [Rule]
    static IEnumerable<string> TheEditorCanPriceAndDrawEveryDish()
    {
        var catalogue = new LE_WorldData(Worlds);
        List<string> problems = [];
        foreach (var first in Worlds.AllLevels().Where(level => level.level == 1))
        {
            // The try stands inside the loop, so a failure ends the check of one restaurant only;
            // its remaining dishes go untested until the first is mended.
            try
            {
                var restaurant = catalogue.GetWorld(first.world).GetRestaurant(first.restaurant);
                problems.AddRange(UpgradesDataValidator.Findings(restaurant.upgradesData)
                    .Select(line => $"{UpgradesData.FileOf(first)}: {line}"));
                var ordered = restaurant.AllShifts().SelectMany(shift => shift.Data.orders).SelectMany(order => order.ids);
                // Union adds dishes that are ordered but absent from the pool, and tests a dish
                // found in both once.
                foreach (var dish in restaurant.foodPool.items.Select(item => item.food.id).Union(ordered))
                {
                    restaurant.GetFoodCostUsingUpgradeLevel(dish, 1);
                    restaurant.SpawnFood(dish);
                }
            }
            catch (EditorException problem) { problems.Add($"{PackageKey.Of(first.world, first.restaurant)}: {problem.Message}"); }
            catch (ContentException problem) { problems.AddRange(problem.Problems.Select(each => $"{each}")); }
        }
        return problems;
    }
}
