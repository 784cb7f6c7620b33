/*
 * Finds tutorials that could not be played through as written. The rule loads the syllabus and
 * sends each entry through ProblemsOf, which always checks the steps by themselves and then,
 * depending on the entry's place, checks them against the first shift of its level or against the
 * world's map. The small helpers at the end answer what a step brings, serves, shows or points at,
 * and the checks share them. ProblemsOfSteps needs no level file, so it can be called alone.
 */
namespace LadleLane.Playtest;

/// <summary>What a tutorial needs of its own steps, and of the level that it is tied to.</summary>
public static class TutorialRules
{
    /// <summary>The faults that show without a look at any other file.</summary>
    public static IEnumerable<string> ProblemsOfSteps(Tutorial tutorial)
    {
        var steps = tutorial.steps;
        if (steps is []) yield return "it has no steps.";
        // Only the last such step counts, as it decides the state in which the tutorial leaves the
        // shift; earlier pauses are fine once a later step releases them.
        if (steps.OfType<PauseCustomerGenerationStep>().LastOrDefault() is { isPaused: true })
            yield return "it never releases the customers.";
        if (steps.OfType<ChangeComboStateStep>().LastOrDefault() is { state: ChangeComboStateStep.State.Freez })
            yield return "it leaves the combo frozen.";

        // Both values carry over from step to step, so the steps must be walked in order: a guest
        // is allowed only while the latest pause step holds the customers back.
        var (isHeld, taken) = (false, new HashSet<int>());
        foreach (var step in steps)
        {
            if (step is PauseCustomerGenerationStep pause) isHeld = pause.isPaused;
            foreach (var slot in SlotsOf(step))
            {
                if (!isHeld) yield return "it brings a guest while the shift's own customers are not held back.";
                // Add returns false for a slot already in the set, so a second guest in the same
                // slot is reported. A slot out of range is never added.
                if (slot is < 0 or >= CustomerManager.MaxCustomers || !taken.Add(slot))
                    yield return $"slot {slot} is no free place for a guest.";
            }

            foreach (var data in ViewsOf(step).Where(data => data.msgTerm is { } term && !Localization.Terms.ContainsKey(term)))
                yield return $"\"{data.msgTerm}\" is in no file of texts.";
        }
    }

    /// <summary>The faults of a kitchen's tutorial in the first shift of its level.</summary>
    public static IEnumerable<string> ProblemsInShift(Tutorial tutorial, LevelData shift, UpgradesData upgrades)
    {
        var (steps, guests) = (tutorial.steps, tutorial.steps.SelectMany(SlotsOf).Count());
        // With 3 guests the constraint value must be at least 4, so that a customer remains after
        // the last guest.
        if (shift.constraint != LevelConstraint.Customer)
            yield return "its shift may not be timed, since the clock runs while the player reads.";
        else if (shift.constraintValue <= guests)
            yield return "its shift needs more customers than it brings, or it would end before its last step.";

        if (steps.Exists(step => step is CustomerLike) && shift.goal != LevelGoal.Likes) yield return "its shift's goal must be Likes.";
        foreach (var step in steps.OfType<UseBoosterStep>().Where(step => !IsOpenAt(step.Booster, tutorial.level)))
            yield return $"{step.Booster} is still locked at its level.";

        // Guests take the shift's first orders, so 2 guests leave the dishes of orders 1 and 2. A
        // tutorial without guests may still serve the first order, hence the minimum of 1.
        var ordered = shift.orders.Take(Math.Max(guests, 1)).SelectMany(order => order.ids).ToList();
        // Prepending null pairs each step with the one before it, and the first step with nothing.
        // Remove uses up one ordered dish for each serving: if a dish was ordered twice, its third
        // serving is reported.
        foreach (var food in steps.Prepend(null).Zip(steps, DishServedBy).OfType<Food>().Where(food => !ordered.Remove(food.id)))
            yield return $"it serves a {food.id} that no guest has ordered; they take the shift's first orders.";

        foreach (var (node, id) in steps.SelectMany(StationsOf).SelectMany(LocksAbove).Distinct())
        {
            // An id without upgrade data gives null, and the comparison is then false, so such a
            // lock is not reported here.
            if (upgrades.GetUpgradeData(id)?.unlockAt > tutorial.level.level) yield return $"{node.Name} is still locked at its level.";
        }
    }

    [Rule]
    static IEnumerable<string> TutorialsCanBeTaken()
    {
        var entries = Syllabus.Load();
        return
            from entry in entries
            let isTwin = entries.Count(other => other.Tutorial.prefsKey == entry.Tutorial.prefsKey) > 1
            from problem in ProblemsOf(entry).Concat(isTwin ? ["another tutorial has the same key."] : [])
            select $"{entry.File}: {entry.Tutorial.prefsKey}: {problem}";
    }

    static IEnumerable<string> ProblemsOf(SyllabusEntry entry)
    {
        var (tutorial, level) = (entry.Tutorial, entry.Tutorial.level);
        var own = ProblemsOfSteps(tutorial);
        if (entry.Place == TutorialPlace.AnyShift) return own;

        var package = entry.Place == TutorialPlace.Kitchen ? $"W{level.world}R{level.restaurant}/" : $"W{level.world}/";
        // The existence check comes before any load, so a wrong level ends as a finding and not as
        // an exception from the loads below.
        if (!entry.File.StartsWith(package, StringComparison.Ordinal) || !Content.Exists(LevelDetail.FileOf(level)))
            return [.. own, $"{level} is none of its package's levels."];

        return own.Concat(entry.Place == TutorialPlace.Kitchen
            ? ProblemsInShift(tutorial, Content.Load<LevelDetail>(LevelDetail.FileOf(level)).subLevels[0], UpgradesOf(level))
            : tutorial.steps.SelectMany(step => ProblemsOnMap(step, level)));
    }

    public static IEnumerable<string> ProblemsOnMap(TutorialStep step, Level level)
    {
        if (step is LevelButtonClickStep click)
        {
            var groups = Content.Load<WorldAsset>($"W{level.world}/world.json").worldMap.Get<WorldMap>().levelsGroups;
            var current = groups.Find(group => group.GetLevelButton(level) is not null);
            // The tapped button is found by position within the group that holds the tutorial's
            // own level: level 3 means index 2 of that group, whatever level stands there. The
            // next line therefore compares the button's real level with the intended one, and a
            // missing button fails as well.
            var tapped = current?.levelButtons.ElementAtOrDefault(click.level.level - 1);
            if (tapped?.Level.IsAt(click.level) != true) yield return $"it points at {click.level}, but would tap another button.";
        }

        if (step is UpgradeItemClickStep { upgradeId.id: var id }
            && (UpgradesOf(level).GetUpgradeData(id) is not { } item || item.unlockAt > level.level || item.GetUpgradeCount() < 2))
            yield return $"the upgrade \"{id}\" is not on sale at its level.";

        foreach (var gift in (step as ActionOnCircleClickStep)?.actions.OfType<ChooseFreeBooster>() ?? [])
        {
            if (!BoostersData.PreLevel.Contains(gift.booster) || !IsOpenAt(gift.booster, level))
                yield return $"{gift.booster} cannot be chosen before its level.";
        }
    }

    static UpgradesData UpgradesOf(Level level) => Content.Load<UpgradesData>(UpgradesData.FileOf(level));

    /// <summary>
    /// A booster counts as open on its opening level itself, not only after it.
    /// </summary>
    static bool IsOpenAt(BoosterType booster, Level level) =>
        !level.IsBefore(DataManager.Instance.boostersData.GetBoosterInformation(booster).openLevel);

    static IEnumerable<int> SlotsOf(TutorialStep step) => step switch
    {
        GenerateCustomerStep guest => [guest.slotIndex],
        StagedStep staged => staged.Cast.Select(each => each.Slot),
        _ => [],
    };

    /// <summary>
    /// A plain serving step names no dish, so its food comes from the step directly before it; with
    /// any other step between them the result is null, and the caller's OfType drops it.
    /// </summary>
    static Food? DishServedBy(TutorialStep? before, TutorialStep step) => (before, step) switch
    {
        (_, ServableGroupToCustomerNonIntrusiveStep watch) => watch.food,
        (InstantAddFoodToServableStep made, ServableGroupToCustomerStep) => made.food,
        _ => null,
    };

    static IEnumerable<TutorialViewData> ViewsOf(TutorialStep step) => ValuesOf(step).OfType<TutorialViewData>();

    /// <summary>Every object of the kitchen that a step works or points at.</summary>
    static IEnumerable<Node> StationsOf(TutorialStep step) =>
        ValuesOf(step).OfType<Component>().Select(component => component.Node)
            .Concat(ViewsOf(step).Select(data => data.transformCircleTarget).OfType<Node>())
            .Concat((step as ActionOnCircleClickStep)?.actions.OfType<TapStation>().Select(tap => tap.Subject) ?? []);

    /// <summary>
    /// GetFields without flags returns public fields only. A station or view that a new step keeps
    /// in a property, a private field or a list escapes the checks built on this.
    /// </summary>
    static IEnumerable<object?> ValuesOf(TutorialStep step) => step.GetType().GetFields().Select(field => field.GetValue(step));

    static IEnumerable<(Node, string)> LocksAbove(Node station)
    {
        // The walk starts at the station itself and goes up to the root, because a lock on a
        // parent shuts what stands below it. An inverse lock is passed over, and the walk goes on
        // above it.
        for (var node = station; node is not null; node = node.Parent)
        {
            if (node.Find<ApplyLock>() is { } locked and not ApplyLockInverse) yield return (node, locked.upgradeId.id);
        }
    }
}
