/*
 * Holds the game's loaded catalogues to rules of order, reference and naming, yielding a line for
 * each breach. Nothing here calls the rules: ContentCheck finds them by their attribute, private
 * or not, and turns each into a delegate, so a rule must stay static, take no parameters and
 * return IEnumerable<string>. The singletons they read are there because ContentCheck launches a
 * game before each rule.
 */
namespace LadleLane.Playtest;

/// <summary>What the catalogue of worlds, the loading tips and the save corrections take for granted.</summary>
static class CatalogueRules
{
    /// <summary>These lists are read by position, so an entry out of place would be taken for another.</summary>
    [Rule]
    static IEnumerable<string> ListsStandInOrder()
    {
        var (data, sprites) = (DataManager.Instance, DataManager.Instance.commonSpriteData);
        // BoosterType.None has no entry in the list, so it is put in front to make the sequence
        // match the whole enumeration.
        if (!IsInOrder(data.boostersData.boosterInfos.Select(booster => booster.type).Prepend(BoosterType.None)))
            yield return "tuning/boosters.json: boosterInfos needs each booster once, in the order of BoosterType.";
        if (!IsInOrder(sprites.levelGoalsData.Select(entry => entry.levelGoal))
            || !IsInOrder(sprites.levelConstraintsData.Select(entry => entry.levelConstraint))
            || !IsInOrder(sprites.levelSpecialConstraintsData.Select(entry => entry.levelSpecialConstraint)))
            yield return "tuning/sprites.json: each list needs every member of its enumeration once, in order.";
        foreach (var (index, world) in data.worldData.worlds.Index())
        {
            // Index counts from 0, so the third world must carry the number 3.
            if (world.world != index + 1 || world.restaurants.Index().Any(each => each.Item.restaurant != each.Index + 1))
                yield return $"worlds.json: {world.name} and its restaurants must be numbered from 1, in order.";
        }
        if (data.customerCharactersData.characters.Count == 0) yield return "tuning/customers.json: there are no customers.";
    }

    [Rule]
    static IEnumerable<string> PositionsAreLevelsOfTheGame()
    {
        var data = DataManager.Instance;
        foreach (var booster in data.boostersData.boosterInfos.Where(booster => !Exists(booster.openLevel)))
            yield return $"tuning/boosters.json: {booster.type} opens at {booster.openLevel}, which is no level.";
        foreach (var move in data.runTimeLevelDataCorrector.levelToChangeDatas)
        {
            if (move.correctionType == RunTimeLevelDataCorrector.CorrectionType.ChangeLevel && !Exists(move.targetLevel))
                yield return $"tuning/corrections.json: {move.idOfCorrection} moves players to {move.targetLevel}, which is no level.";
        }

        bool Exists(Level level) => data.worldData.AllLevels().Any(level.IsAt);
    }

    [Rule]
    static IEnumerable<string> TheLoadingViewHasTips()
    {
        var tips = CommonUIManger.Instance.mainLoadingView.loadingData.tips;
        if (tips.Length == 0) yield return "tuning/loading.json tips: needs at least one.";
        foreach (var tip in tips.Where(tip => !Localization.Terms.ContainsKey(tip)))
            yield return $"tuning/loading.json tips: \"{tip}\" is no term.";
    }

    /// <summary>Applied ids are stored with nothing between them, so one can be mistaken inside another or across two.</summary>
    [Rule]
    static IEnumerable<string> CorrectionsCannotBeMistaken()
    {
        var ids = DataManager.Instance.runTimeLevelDataCorrector.levelToChangeDatas.ConvertAll(correction => correction.idOfCorrection);
        foreach (var (index, id) in ids.Index())
        {
            // Leaves out by position, not by value, so the twin of a duplicated id stays among the
            // others and Contains reports both.
            var others = ids.Where((_, other) => other != index).ToList();
            if (id == "" || others.Exists(other => other.Contains(id)) || SpansOthers(id, others))
                yield return $"tuning/corrections.json: the id \"{id}\" could count as applied when it is not.";
        }
    }

    /// <summary>
    /// Looks for the id across a join: with "xab" and "12y" among the others, "ab12" is found at
    /// cut 2. The id must not be empty, as Range throws on a count of -1.
    /// </summary>
    static bool SpansOthers(string id, List<string> others) => Enumerable.Range(1, id.Length - 1).Any(cut =>
        others.Exists(other => other.EndsWith(id[..cut], StringComparison.Ordinal)) && CanOpenWith(id[cut..], others));

    /// <summary>
    /// Follows rest through as many ids as it takes: "1234" uses up "12", and the "34" left over
    /// opens "345". Where rest equals an id the first test succeeds, so the recursion is never
    /// handed an empty rest.
    /// </summary>
    static bool CanOpenWith(string rest, List<string> others) => others.Exists(other => other.StartsWith(rest, StringComparison.Ordinal)
        || other != "" && rest.StartsWith(other, StringComparison.Ordinal) && CanOpenWith(rest[other.Length..], others));

    /// <summary>
    /// SequenceEqual fails on a missing, repeated or misplaced member alike. GetValues sorts by
    /// unsigned value, so Order is needed to bring negative members to the front.
    /// </summary>
    static bool IsInOrder<T>(IEnumerable<T> members) where T : struct, Enum => members.SequenceEqual(Enum.GetValues<T>().Order());
}
