/*
 * Compares each world's map with the catalogue of levels and reports where they disagree. The rule
 * loads every world's package and passes it to ProblemsOf, which first matches the sequence of
 * levels, then the restaurant buildings and rewards, then the gate at the end of each group. The
 * gate checks rely on the first match, so a map that fails it gets no further findings.
 */
namespace LadleLane.Playtest;

/// <summary>What a world's map takes for granted of the catalogue.</summary>
static class MapRules
{
    /// <summary>A map holds each level of its world once, in order, behind gates that lead on to what really follows.</summary>
    [Rule]
    static IEnumerable<string> MapsMatchTheCatalogue()
    {
        var catalogue = DataManager.Instance.worldData;
        foreach (var world in catalogue.worlds)
        {
            var package = Content.Load<WorldAsset>($"W{world.world}/world.json");
            foreach (var problem in ProblemsOf(package, world, catalogue)) yield return $"W{world.world}/map.json: {problem}";
        }
    }

    static IEnumerable<string> ProblemsOf(WorldAsset package, WorldData.World world, WorldData catalogue)
    {
        var map = package.worldMap.Get<WorldMap>();
        var levels = catalogue.AllLevels().Where(level => level.world == world.world).Select(level => level.ToString());
        // Flattening the groups hides an empty one, so that is asked separately. Leaving early
        // matters: the loop below takes the last button of each group, which would throw on an
        // empty group.
        if (!map.levelsGroups.SelectMany(group => group.levelButtons).Select(button => button.Level.ToString()).SequenceEqual(levels)
            || map.levelsGroups.Exists(group => group.levelButtons.Count == 0))
        {
            yield return "its groups must hold the catalogue's levels, each once and in order, and none may be empty.";
            yield break;
        }
        var firstLevels = world.restaurants.Select(each => $"{world.world}-{each.restaurant}-1");
        if (!map.restaurantButtons.Select(button => button.level.ToString()).SequenceEqual(firstLevels))
            yield return "it needs one building for each restaurant, in order, at that restaurant's first level.";
        if (package.restaurantsData.Count(restaurant => restaurant.reward is not null) != world.restaurants.Count)
            yield return "world.json needs an entry with a reward for each restaurant.";

        foreach (var group in map.levelsGroups)
        {
            var last = group.levelButtons[^1].Level;
            var next = catalogue.GetLevelFromLevelInGlobe(catalogue.GetLevelInGlobe(last) + 1);
            // A null next level, after the last of the catalogue, also differs from this world and
            // so gives EndOfWorld. After a last level in restaurant 2 of world 1, a next level in
            // restaurant 3 of that world gives EndOfRestaurant, and one in world 2 gives
            // EndOfWorld.
            var end = next?.world != last.world ? LevelGroupEndType.EndOfWorld
                : next.restaurant != last.restaurant ? LevelGroupEndType.EndOfRestaurant
                : LevelGroupEndType.EndOfGroup;
            if (group.FirstLevel.restaurant != last.restaurant) yield return $"{group.Node.Name} spans two restaurants.";
            if (group.endType != end) yield return $"{group.Node.Name} must end with {end}.";
            if (group.groupEndButton.isCommingSoonBtn != (next is null))
                yield return $"{group.Node.Name}: the last gate, and no other, is coming soon.";
            foreach (var button in group.levelButtons.Where(button => button.levelDetail.keyAt is < 1 or > LevelDetail.ShiftCount))
                yield return $"the key of {button.Level} belongs to none of its shifts, so its gate would not count it rightly.";
        }
    }
}
