/*
 * Loads the catalogue of a daily feature and holds it to a table of conditions, each paired with
 * the text to report if it fails. Broken turns the failed pairs into lines that begin with the
 * file's name, while AreSound and AreTerms build pairs that several rules need. The pairs are
 * computed before Broken runs, so a condition is evaluated even where an earlier one has failed,
 * and it should not count on that one having held. ContentCheck finds the rules by their attribute
 * and runs them.
 */
namespace LadleLane.Playtest;

/// <summary>What the daily features take for granted about their catalogues.</summary>
public static class DailyContentRules
{
    /// <summary>Whichever tasks are drawn first, the day can be filled and there is still one left to swap in.</summary>
    public static bool AlwaysFills(DailyTaskDataSO tasks)
    {
        return GoesOn([]);

        // Walks every order in which tasks can be drawn. With a taskCount of 2 it asks for a
        // candidate beside 0, 1 and 2 taken categories, the last being the one to swap in. A
        // single dead end makes the whole answer false, and the work multiplies with each further
        // task.
        bool GoesOn(List<DailyTaskCategory> taken) => tasks.CandidatesBeside(taken) is [_, ..] next
            && (taken.Count >= tasks.taskCount || next.TrueForAll(template => GoesOn([.. taken, template.dailyTaskCategory])));
    }

    [Rule]
    static IEnumerable<string> Bonus()
    {
        var calendar = Content.Load<DailyRewardDataSO>(DailyRewardDataSO.File);
        var days = calendar.daysRewardData;
        var alternatives = days.SelectMany(day => day.dayRewardDataItems).ToList();
        var amounts = alternatives.SelectMany(alternative => alternative.itemsInfo).ToList();
        // These join the keys of the amounts in AreSound, so that a clash between a day's choice
        // and an amount is caught too.
        string[] keys = [calendar.dayPrefString, .. days.Select(day => day.prefsKeySelectedItem)];
        // The number of records follows from nonRepeatDays: 6 single days would call for at least
        // 8 records.
        return Broken(DailyRewardDataSO.File,
            (calendar.nonRepeatDays == DailyRewardView.CardCount - 1,
                $"the calendar has room for {DailyRewardView.CardCount - 1} single days"),
            (days.Count >= calendar.nonRepeatDays + 2, "the repeat day needs two records"),
            (days.TrueForAll(day => day.dayRewardDataItems.Count > 0), "a day has no alternative"),
            (alternatives.TrueForAll(each => each.itemsInfo.Count is > 0 and <= DayRewardDataItem.MostItems),
                "a day holds one item or two"),
            AreSound(amounts, keys));
    }

    [Rule]
    static IEnumerable<string> Tasks()
    {
        var tasks = Content.Load<DailyTaskDataSO>(DailyTaskDataSO.File);
        var (templates, groups) =
            (tasks.dailyTaskItemsInfo, tasks.dailyTaskBonusRewards.ConvertAll(group => group.dailyTaskBonusRewardItems));
        var sizes = templates.ConvertAll(template => template.dailyTaskItemTargetAndRewards);
        // Sorting the templates' categories and comparing them with the whole enumeration catches
        // a missing template and a doubled one alike.
        return Broken(DailyTaskDataSO.File,
            (tasks.taskCount is > 0 and <= DailyTaskView.RowCount, $"the board has room for 1 to {DailyTaskView.RowCount} tasks"),
            (AlwaysFills(tasks), "the catalogue cannot always fill a day and leave a task to swap in"),
            (templates.Select(template => template.dailyTaskCategory).Order().SequenceEqual(Enum.GetValues<DailyTaskCategory>()),
                "each category needs exactly one template"),
            (sizes.TrueForAll(list => list.Count > 0 && list.TrueForAll(size => size.target > 0)), "a template needs targets above 0"),
            (groups.Count > 0 && groups.TrueForAll(group => group.Count > 0), "the bonus needs groups, and each group items"),
            AreSound([.. groups.SelectMany(group => group)]),
            AreTerms(templates.SelectMany(template => new[] { template.title, template.taskText })));
    }

    [Rule]
    static IEnumerable<string> Happiness()
    {
        var tasks = Content.Load<HappinessChallangeTaskDataSO>(HappinessChallangeTaskDataSO.File).happinessTasks;
        return Broken(HappinessChallangeTaskDataSO.File,
            (tasks.Count >= 2 * HappinessChallangeManager.TasksADay, "the catalogue cannot fill two days running"),
            (tasks.DistinctBy(task => task.task).Count() == tasks.Count, "two tasks have the same text"),
            (tasks.TrueForAll(task => Sprite.Get(task.emojiSprite).Exists), "a task has no picture"),
            AreTerms(tasks.Select(task => task.task)));
    }

    [Rule]
    static IEnumerable<string> Wheels()
    {
        var spin = Content.Load<LuckySpinData>(LuckySpinData.File);
        // The message does not tell which wheel is wrong, so the same fault in both becomes one
        // line when ContentCheck removes duplicates. The tolerance absorbs the rounding of a float
        // sum.
        return new[] { spin.nonPremiumRewardData.Rewards, spin.premiumRewardData.Rewards }.SelectMany(rows => Broken(LuckySpinData.File,
            (rows.Length == SpinWheel._totalPrizeCount, $"a wheel has {SpinWheel._totalPrizeCount} slots"),
            (MathF.Abs(rows.Sum(row => row.ProbabilityPercent) - 100) < 0.01f, "the chances that the player is shown must add up to 100")));
    }

    [Rule]
    static IEnumerable<string> Reminders()
    {
        var kinds = Content.Load<List<BaseLocalNotification>>(LocalNotificationHandler.File);
        // A kind that is none of these three makes the cast throw, and ContentCheck then reports
        // the exception's message instead of this rule's lines.
        var texts = kinds.SelectMany(kind => kind switch
        {
            EnergyNotification lives => [lives.energyFullData, lives.infiniteEnergyData],
            OneTimeNotification once => [once.notificationData],
            _ => new[] { ((SimpleNotification)kind).notificationData },
        });
        var terms = texts.SelectMany(data => new[] { data.title, data.text }).Concat(kinds.Select(kind => kind.notificationName));
        return Broken(LocalNotificationHandler.File, AreTerms(terms));
    }

    static (bool, string) AreSound(IReadOnlyList<DrawnAmount> amounts, params string[] otherKeys)
    {
        string[] keys = ["", .. otherKeys, .. amounts.Select(amount => amount.prefsKeySlectedQuantity)];
        // Where both bounds are 0 the amount is qunatity; otherwise the lower bound must itself be
        // above 0. So 0 to 5 fails even with a qunatity of 10, and 2 to 5 passes with a qunatity
        // of 0.
        var positive = amounts.All(amount => (amount is { minQuantity: 0, maxQuantity: 0 } ? amount.qunatity : amount.minQuantity) > 0);
        return (positive && keys.Distinct().Count() == keys.Length, "each amount must be above 0, and each preference key different");
    }

    static (bool, string) AreTerms(IEnumerable<string> terms)
    {
        var missing = terms.Where(term => !Localization.Terms.ContainsKey(term)).ToList();
        return (missing is [], $"in no file of texts: {string.Join(", ", missing)}");
    }

    static IEnumerable<string> Broken(string file, params (bool Holds, string Problem)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{file}: {rule.Problem}");
}
