/*
 * Moves the clock over midnight while the player is in the background, in the kitchen or
 * collecting rewards, and checks the daily tasks and the happiness challenge on the other side.
 * Tests note the old draw, cross the boundary, and then compare the new draw, its progress and the
 * wealth. The two features keep separate draw times, so DrawnToday asks both. Several checks are
 * repeated after a relaunch, because the new day has to be stored as well as shown.
 */
using static LadleLane.Game.DailyTaskCategory;

namespace LadleLane.Tests;

/// <summary>The daily tasks and the happiness challenge as a day ends while the player is away, cooking or collecting.</summary>
public class MidnightTests
{
    /// <summary>
    /// Two minutes before midnight leave room to act on the old day before the clock is moved.
    /// </summary>
    static readonly RunOptions LateEvening = new() { Now = new(2027, 3, 1, 23, 58, 0) };

    static DailyTaskManager Tasks => DailyTaskManager.Instance;

    static HappinessChallangeManager Happiness => HappinessChallangeManager.Instance;

    static PlayerData Save => DataManager.Instance.playerData;

    static List<DailyTaskPlayerProgress> Today => Tasks.GetDailyTaskPlayerData().dailyTaskProgresses;

    static List<string> HappinessTasks => Happiness.Today.ConvertAll(entry => entry.happinessTask.task);

    static string Countdown(Driver game) => game.Get<DailyTaskButton>().timerText.Text;

    static bool DrawnToday =>
        TimeHandler.GetDayDifference(Tasks.GetDailyTaskTime()) == 0 && TimeHandler.GetDayDifference(Happiness.GetTaskTime()) == 0;

    [Fact]
    public void A_midnight_in_the_background_brings_the_new_day_to_the_open_screens_on_return()
    {
        using var game = Driver.OnMap(Regular.Level, options: LateEvening, arrange: _ => Regular.Tasks((WIN_LEVEL, 3), (SERVE_DISHES, 9)));
        // Collected into a list of texts before the clock moves, so the new draw can be compared
        // with it.
        var yesterday = HappinessTasks;
        (Happiness.Today[0].happinessTask.taskMin, Happiness.Today[0].happinessTask.taskSec) = (0, 30);
        game.Tap("OnHappinessTaskClick").Tap("Task-1/OnReadyClick").Wait(5);

        // An hour from 23:58 ends at about 00:58. Frames lets the game react to the return before
        // anything is read.
        game.Background().Clock(3600).Foreground().Frames();
        Assert.True(DrawnToday);
        Assert.Empty(HappinessTasks.Intersect(yesterday));
        Assert.False(game.Shows("HappinessTaskView/OnClaimClick"));
        // The old task had run 5 of its 30 seconds. Forty more would finish it, so the READY
        // states below show that its timer did not carry over to the new task.
        game.Wait(40).PressBack().Wait(1);
        Assert.All(Happiness.Today, entry => Assert.Equal(HappinessTaskState.READY, entry.State()));
        Assert.True(game.Shows("DailyHappinessButton/Indicator"));

        game.Tap("OnDailyTaskClick").Until("DailyTaskView/Task-3");
        Assert.Equal([0, 0, 0], Today.Select(task => task.progress));
        Assert.False(game.Shows("OnClaimClick"));
    }

    [Fact]
    public void What_is_done_after_a_midnight_in_the_kitchen_counts_for_the_new_day()
    {
        using var game = Driver.InShift(Regular.Level, _ => Regular.Tasks((SERVE_DISHES, 5), (WIN_LEVEL, 0), (EARN_COINS, 10)));
        // Leaves only categories that the counts below cover, so the draw at midnight can be
        // checked in full. It must happen before the clock passes midnight.
        Tasks.dailyTaskDataSO.dailyTaskItemsInfo.RemoveAll(template =>
            template.dailyTaskCategory is not (SERVE_DISHES or WIN_LEVEL or EARN_COINS));
        var yesterday = HappinessTasks;

        // One second before the refresh, so the day ends while the shift is being cooked.
        game.Clock(Tasks.GetRemainingTimeToRefresh() - 1).Autoplay();
        var shift = GameplayManager.Current;
        Dictionary<DailyTaskCategory, int> counts = new() { [SERVE_DISHES] = shift.dish, [WIN_LEVEL] = 1, [EARN_COINS] = shift.coin };
        game.Until("LevelSuccessView").Wait(6).Take().PressBack().UntilScene(SceneType.LevelSelection).Wait(12);

        Assert.True(DrawnToday);
        Assert.Empty(HappinessTasks.Intersect(yesterday));
        CountedForTheNewDay();
        game.Relaunch().PlayToMap();
        CountedForTheNewDay();

        void CountedForTheNewDay()
        {
            Assert.Equal(3, Today.Count);
            // The arranged 5 dishes and 10 coins belong to the old day. Progress must equal the
            // shift's counts alone, capped at each target.
            Assert.All(Today, task => Assert.Equal(Math.Min(counts[task.dailyTaskCategory], Tasks.TargetOf(task)), task.progress));
        }
    }

    [Fact]
    public void After_a_stay_in_the_background_the_countdown_reads_the_device_clock_and_ends_at_midnight()
    {
        using var game = Driver.OnMap(Regular.Level);
        game.Background().Clock(3 * 3600).Foreground().Frames();
        // Just under eleven hours remain after three away, so the session began at about ten in
        // the morning.
        Assert.StartsWith("10:59:", Countdown(game));

        var drawn = Tasks.GetDailyTaskTime();
        // Returns a minute before midnight and waits half of it. The countdown is then under a
        // minute, and the tasks must still be the old draw.
        game.Background().Clock(Tasks.GetRemainingTimeToRefresh() - 60).Foreground().Wait(30);
        Assert.StartsWith("00:00:", Countdown(game));
        Assert.Equal(drawn, Tasks.GetDailyTaskTime());
        // One second past midnight in all, with the game open this time.
        game.Wait(31);
        Assert.True(DrawnToday && Tasks.GetDailyTaskTime() != drawn);
        Assert.StartsWith("23:59:", Countdown(game));
    }

    [Fact]
    public void Rewards_collected_on_either_side_of_midnight_are_paid_once()
    {
        using var game = Driver.OnMap(Regular.Level, options: LateEvening, arrange: _ => Regular.Tasks((WIN_LEVEL, 3), (SERVE_DISHES, 0)));
        var wealth = Save.Coin + Save.Gem;
        wealth += CollectFirstTasks(game);

        // Ten minutes from 23:58 reach 00:08. The rewards paid before midnight must neither be
        // repeated nor taken back.
        game.Background().Clock(600).Foreground().Frames();
        Assert.Equal(wealth, Save.Coin + Save.Gem);
        // Makes the newly drawn first task claimable, since the midnight draw starts without
        // progress.
        Veteran.HasDoneTheDaysTasks();
        wealth += CollectFirstTasks(game);

        var drawn = Today.ConvertAll(task => (task.dailyTaskCategory, task.isClaim));
        // Runs the same checks after a map reload, which keeps the session, and after a relaunch,
        // which has only what was stored.
        foreach (var again in new Func<Driver>[] { () => game.ReloadMap(), () => game.Relaunch().PlayToMap() })
        {
            again().Tap("OnDailyTaskClick").Until("DailyTaskView/Task-1").PressBack().Wait(1);
            Assert.Equal(wealth, Save.Coin + Save.Gem);
            Assert.Equal(drawn, Today.ConvertAll(task => (task.dailyTaskCategory, task.isClaim)));
            Assert.Equal(HappinessTaskState.DONE, Happiness.Today[0].State());
        }
    }

    /// <summary>Claims the first daily task and does and claims the first happiness task, and answers what they paid.</summary>
    static int CollectFirstTasks(Driver game)
    {
        var happiness = Happiness.Today[0].happinessTask;
        (happiness.taskMin, happiness.taskSec) = (0, 2);
        // Worked out before the claims, from the task's own reward and the happiness reward, so
        // the caller can add it to its expected wealth.
        var owed = Tasks.SizeOf(Today[0])!.coinsReward + happiness.rewardQuantity;
        game.Tap("OnDailyTaskClick").Tap("Task-1/OnClaimClick").Wait(1).PressBack().Wait(1);
        game.Tap("OnHappinessTaskClick").Tap("Task-1/OnReadyClick").Tap("HappinessTaskView/OnClaimClick").UntilGone("HappinessTaskView");
        game.PressBack().Wait(1);
        return owed;
    }
}
