namespace LadleLane.Tests;

/// <summary>The daily features together, over days of the device's clock.</summary>
public class FortnightTests
{
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    static List<string> HappinessTasks => HappinessChallangeManager.Instance.Today.ConvertAll(entry => entry.happinessTask.task);

    static Driver ClaimBonus(Driver game) =>
        game.Tap("PlayAnimationOut").Until("DailyRewardCollectView").UntilGone("DailyRewardCollectView");

    [Fact]
    public void A_fortnight_gives_the_right_bonus_tasks_spins_and_boxes()
    {
        const int Missed = -1;
        int[] calendar = [0, 1, 2, 3, 4, 5, 5, Missed, 0, 1, 2, 3, 4, 5];
        using var game = Driver.AtTitle(Regular.Level, _ => Preferences.DeleteKey(DailyRewardManager.REWARD_COLLECTED_TIME));
        Regular.MysteryBox(coins: 100, shifts: 5);
        var (shiftsToBox, boxes, yesterday) = (5, 0, new List<string>());

        foreach (var bonusDay in calendar)
        {
            game.Frames().Clock(Regular.Day);
            if (bonusDay == Missed) continue;
            game.Relaunch().PlayToMap().Until("DailyRewardView");
            Assert.Equal(bonusDay, DailyRewardManager.Current.today);
            Assert.Equal(shiftsToBox <= 0, ClaimBonus(game).Wait(1).Shows("MystryBoxView"));
            if (shiftsToBox <= 0)
            {
                game.Tap("MystryBoxView/HideView").Wait(1);
                (shiftsToBox, boxes) = (MystryBoxMain.FetchConfig().levelThreshold, boxes + 1);
            }

            var today = Tasks.GetDailyTaskPlayerData().dailyTaskProgresses;
            Assert.Equal([0, 0, 0], today.DistinctBy(task => task.dailyTaskCategory).Select(task => task.progress));
            Assert.Equal(3, HappinessTasks.Except(yesterday).Count());
            yesterday = HappinessTasks;

            Assert.Equal("Free spin!", game.Tap("MapSpinButton/OnButtonClick").Until("OnSpinClick").TextOf("OnSpinClick"));
            SpinWheelMain.Current.spinRewardHandler.customIndex = 0;
            game.Tap("OnSpinClick").Wait(7);

            Tasks.AddProgressToDailyTaskPlayerData(today[0].dailyTaskCategory, 1);
            Tasks.SaveDailyTaskPlayerData();
            for (var shift = 0; shift < 2; shift++, shiftsToBox--) MystryBoxMain.AddCompletionCount();
        }
        Assert.InRange(boxes, 3, 4);

        Regular.MysteryBox(coins: 100, shifts: 99);
        game.Frames().Clock(-3 * Regular.Day).Relaunch().PlayToMap().Wait(3);
        Assert.False(game.Shows("DailyRewardView"));
        Assert.Equal((1, SpinWheelMain.PREMIUM), (Tasks.dailyTaskPlayerData.dailyTaskProgresses[0].progress, SpinWheelMain.currentMode));
        Assert.Equal(yesterday, HappinessTasks);
    }

    [Fact]
    public void Midnight_on_the_map_brings_new_tasks_to_the_open_board_and_the_bonus_to_the_next_map()
    {
        using var game = Driver.OnMap(Regular.Level, options: new() { Now = new(2027, 3, 1, 23, 59, 0) }, arrange: _ =>
        {
            Regular.BonusDue(1);
            Regular.Tasks((DailyTaskCategory.WIN_LEVEL, 3));
        });
        ClaimBonus(game).Wait(1).Tap("OnDailyTaskClick").Until("Task-1/OnClaimClick").Wait(60);
        Assert.True(game.Shows("DailyTaskView/Task-3") && !game.Shows("OnClaimClick"));
        Assert.StartsWith("23:59:", game.Get<DailyTaskView>().viewTimerText.Text);

        game.ReloadMap().Until("DailyRewardView");
        Assert.Equal(2, DailyRewardManager.Current.today);
    }

    [Fact]
    public void The_popups_that_open_by_themselves_come_in_order_and_each_once()
    {
        using var game = Driver.OnMap(Regular.Level, _ =>
        {
            Regular.BonusDue(0);
            SpinWheelMain._firstTimeAccessed.Val = false;
            Regular.MysteryBox(100);
        });
        Assert.Equal(["DailyRewardView"], Open(game));
        Assert.Equal(["LuckySpinView"], Open(ClaimBonus(game)));
        Assert.Equal(["MystryBoxView"], Open(game.PressBack()));
        Assert.False(MapScroller.Current.isInterectable);
        Assert.Empty(Open(game.Tap("MystryBoxView/HideView")));
        Assert.True(MapScroller.Current.isInterectable);
        Assert.Empty(Open(game.ReloadMap()));

        static List<string> Open(Driver game)
        {
            game.Wait(3);
            return CommonUIManger.Instance.popupsInOutFx.ConvertAll(popup => popup.Node.Name);
        }
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"dailyTaskProgresses":[null],"happinessTasks":null,"unlockLevel":null,"Slot":99}""")]
    [InlineData("""{"dailyTaskProgresses":[{"dailyTaskCategory":77}],"happinessTasks":[{"happinessTask":{"task":"Gone"}}]}""")]
    public void Records_that_cannot_be_used_are_drawn_anew(string damaged)
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(99));
        string[] keys =
        [
            DailyTaskManager.DailyTaskPlayerDataPrefs, HappinessChallangeManager.TODAY_HAPPINESS_TASKS_PREFS, MystryBoxMain.CONFIG_KEY,
            RewardListHolder.REWARD_LIST_KEY, SpinScheduler.TIMER_KEY, SpinWheelMain.OwedSpinKey,
        ];
        foreach (var key in keys) Preferences.SetString(key, damaged);

        ClaimBonus(game.Frames().Relaunch().PlayToMap()).Wait(12);
        Assert.Equal((0, 3), (DailyRewardManager.Current.today, Tasks.dailyTaskPlayerData.dailyTaskProgresses.Count));
        Assert.Equal(3, HappinessTasks.Count(Localization.Terms.ContainsKey));
        Assert.True(MystryBoxMain.FetchConfig().coinReward > 0 && !SpinWheelMain.Current.IsSpinOwed);
    }
}
