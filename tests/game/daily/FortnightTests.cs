/*
 * Runs the daily bonus, tasks, happiness challenge, wheel and mystery box together while the
 * device clock is moved by hand. The long test repeats one round per day: move the clock,
 * relaunch, claim the bonus, spin, win a shift, then compare stored progress with the counts that
 * WinShift took from the kitchen. The shorter tests cover a midnight on the map, the order of
 * popups that open by themselves, and records that cannot be read. State carries over between
 * launches through the save and Preferences, so the order of steps matters.
 */
using static LadleLane.Game.DailyTaskCategory;

namespace LadleLane.Tests;

/// <summary>The daily features together, over days of the device's clock.</summary>
public class FortnightTests
{
    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    static PlayerData Save => DataManager.Instance.playerData;

    static List<DailyTaskPlayerProgress> Today => Tasks.GetDailyTaskPlayerData().dailyTaskProgresses;

    static List<string> HappinessTasks => HappinessChallangeManager.Instance.Today.ConvertAll(entry => entry.happinessTask.task);

    /// <summary>
    /// Needs the bonus popup to be up or about to open. It returns once the collect view has come
    /// and gone, so the next tap does not land on it.
    /// </summary>
    static Driver ClaimBonus(Driver game) =>
        game.Tap("PlayAnimationOut").Until("DailyRewardCollectView").UntilGone("DailyRewardCollectView");

    /// <summary>Wins the next shift, and answers what a task of each kind should have counted in it.</summary>
    static Dictionary<DailyTaskCategory, int> WinShift(Driver game)
    {
        // A sublevel beyond ShiftCount means that the level has no shift left, so the first level
        // at or below it is the next to play.
        var level = DataManager.Instance.worldData.AllLevels().First(each => Save.GetSublevel(each) <= LevelDetail.ShiftCount);
        game.Tap($"Level-{level}").Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay).Autoplay();
        var shift = GameplayManager.Current;
        // Read after Autoplay but before the kitchen scene is left. The zeros are expectations
        // too: a task for spending, boosters or lollipops must not move.
        Dictionary<DailyTaskCategory, int> counts = new()
        {
            [PLAY_LEVEL] = 1, [WIN_LEVEL] = 1, [COLLECT_KEYS] = shift.levelDetail.willGotKey ? 1 : 0, [COLLECT_GEMS] = shift.GemsForWinning,
            [EARN_COINS] = shift.coin, [EARN_TIPS_COINS] = shift.totalCoinsFromTip, [EARN_COMBO_COINS] = shift.totalCoinsFromCombo,
            [SERVE_DISHES] = shift.dish, [SPEND_COINS] = 0, [USE_BOOSTER] = 0, [USE_LOLLIPOP] = 0,
        };
        game.Until("LevelSuccessView").Wait(6).Take().PressBack().UntilScene(SceneType.LevelSelection).Wait(12);
        return counts;
    }

    [Fact]
    public void A_fortnight_gives_the_right_bonus_tasks_spins_and_boxes()
    {
        const int Missed = -1, DayBegunOnTheMap = 3;
        // The index is the day and the value is the zero-based bonus expected on it. The bonus
        // climbs to 5 and stays there (days 5 and 6), and the missed day 7 sends it back to 0 on
        // day 8.
        int[] calendar = [0, 1, 2, 3, 4, 5, 5, Missed, 0, 1, 2, 3, 4, 5];
        var (shiftsToBox, boxes, yesterday) = (2, 0, new List<string>());
        using var game = Driver.AtTitle("1-2-6", save =>
        {
            ShiftTrial.Equip(save, "all");
            // Without a collection time the bonus starts from its first day.
            Preferences.DeleteKey(DailyRewardManager.REWARD_COLLECTED_TIME);
            Regular.MysteryBox(coins: 100, shiftsToBox);
        });

        foreach (var (day, bonusDay) in calendar.Index())
        {
            if (day == DayBegunOnTheMap)
            {
                // Stops the clock 30 seconds short of the refresh and waits on the map, so the day
                // begins with the game open. The ten hours added afterwards stay within that new
                // day.
                game.Clock(Tasks.GetRemainingTimeToRefresh() - 30).Relaunch().PlayToMap().Wait(30);
                Assert.Equal([0, 0, 0], Today.Select(task => task.progress));
                game.Clock(10 * 3600);
            }
            else game.Frames().Clock(Regular.Day);
            // The clock has already moved, but the game is not launched, which is what makes the
            // day missed.
            if (bonusDay == Missed) continue;

            game.Relaunch().PlayToMap().Until("DailyRewardView");
            Assert.Equal(bonusDay, DailyRewardManager.Current.today);
            // DistinctBy drops a repeated category, so this also fails unless the three tasks
            // differ.
            Assert.Equal([0, 0, 0], Today.DistinctBy(task => task.dailyTaskCategory).Select(task => task.progress));
            // Except removes repeats as well as yesterday's entries, so 3 means three different
            // tasks, none of them from the day before.
            Assert.Equal(3, HappinessTasks.Except(yesterday).Count());
            yesterday = HappinessTasks;

            ClaimBonus(game).Wait(1).Tap("MapSpinButton/OnButtonClick");
            Assert.Equal("Free spin!", game.Until("OnSpinClick").TextOf("OnSpinClick"));
            // Fixes the outcome, since a respin would leave the wheel free and change the rest of
            // the round.
            SpinWheelMain.Current.spinRewardHandler.customIndex = 0;
            game.Tap("OnSpinClick").Wait(1).Tap("LuckySpinView/HideView").UntilGone("LuckySpinView");

            var counts = WinShift(game);
            // Coins from the bonus and the wheel must not count, so progress equals the shift's
            // own number, capped at the target: with a target of 35 dishes, 5 served give 5 and 40
            // give 35. Categories that WinShift does not compute are skipped.
            Assert.All(Today.Where(task => counts.ContainsKey(task.dailyTaskCategory)),
                task => Assert.Equal(Math.Min(counts[task.dailyTaskCategory], Tasks.TargetOf(task)), task.progress));
            // The countdown is lowered inside the assertion, once per played day. The box must
            // show exactly when it reaches 0, and the next threshold then comes from the stored
            // configuration.
            Assert.Equal(--shiftsToBox == 0, game.Shows("MystryBoxView"));
            if (shiftsToBox > 0) continue;
            game.Tap("MystryBoxView/HideView").Wait(1);
            (shiftsToBox, boxes) = (MystryBoxMain.FetchConfig().levelThreshold, boxes + 1);
        }
        Assert.InRange(boxes, 2, 3);

        var lastDay = Today.ConvertAll(task => (task.dailyTaskCategory, task.progress));
        // Setting the clock back three days must bring neither a new bonus nor a free spin, and
        // must not redraw the tasks.
        game.Frames().Clock(-3 * Regular.Day).Relaunch().PlayToMap().Wait(3);
        Assert.Equal((false, SpinWheelMain.PREMIUM), (game.Shows("DailyRewardView"), SpinWheelMain.currentMode));
        Assert.Equal(lastDay, Today.ConvertAll(task => (task.dailyTaskCategory, task.progress)));
        Assert.Equal(yesterday, HappinessTasks);
    }

    [Fact]
    public void Midnight_on_the_map_brings_new_tasks_to_the_open_board_and_the_bonus_to_the_next_map()
    {
        using var game = Driver.OnMap(Regular.Level, options: new() { Now = new(2027, 3, 1, 23, 59, 0) }, arrange: _ =>
        {
            Regular.BonusDue(1);
            Regular.Tasks((WIN_LEVEL, 3));
        });
        ClaimBonus(game).Wait(1).Tap("OnDailyTaskClick").Until("Task-1/OnClaimClick").Wait(60);
        // One finished task was arranged, so a third card with nothing to claim shows that the
        // open board was redrawn.
        Assert.True(game.Shows("DailyTaskView/Task-3") && !game.Shows("OnClaimClick"));
        Assert.StartsWith("23:59:", game.Get<DailyTaskView>().viewTimerText.Text);

        game.ReloadMap().Until("DailyRewardView");
        // Bonus 1 was claimed before midnight, so the next one is due, but it appears only when
        // the map is loaded again.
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
        // DailyRewardView is not in popupsInOutFx, so the list is empty while the bonus is up and
        // the view is checked separately.
        Assert.Empty(Open(game));
        Assert.True(game.Shows("DailyRewardView"));
        Assert.Equal(["LuckySpinView"], Open(ClaimBonus(game)));
        Assert.Equal(["MystryBoxView"], Open(game.PressBack()));
        Assert.False(MapScroller.Current.isInterectable);
        Assert.Empty(Open(game.Tap("MystryBoxView/HideView")));
        Assert.True(MapScroller.Current.isInterectable);
        Assert.Empty(Open(game.ReloadMap()));

        static List<string> Open(Driver game)
        {
            // Gives a popup that opens by itself time to appear before the list is read, so an
            // empty answer means that none came.
            game.Wait(3);
            return CommonUIManger.Instance.popupsInOutFx.ConvertAll(popup => popup.Node.Name);
        }
    }

    /// <summary>
    /// The texts fail at different depths: one is no JSON, one has nulls and a number out of range,
    /// and one is well formed but names an unknown category and task.
    /// </summary>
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
        // Written while the game runs, and read at the relaunch below. The same text goes under
        // each key, so readers also meet fields that belong to another record.
        foreach (var key in keys) Preferences.SetString(key, damaged);

        ClaimBonus(game.Frames().Relaunch().PlayToMap()).Wait(12);
        // The bonus index 99 lies outside the calendar and falls back to 0.
        Assert.Equal((0, 3), (DailyRewardManager.Current.today, Tasks.dailyTaskPlayerData.dailyTaskProgresses.Count));
        Assert.Equal(3, HappinessTasks.Count(Localization.Terms.ContainsKey));
        Assert.True(MystryBoxMain.FetchConfig().coinReward > 0 && !SpinWheelMain.Current.IsSpinOwed);
    }
}
