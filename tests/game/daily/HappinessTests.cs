/*
 * Checks that a happiness task completes only after its full time in one sitting, and that its
 * reward is paid once. The tests shorten a task's time on the live object, start it from its card,
 * and then read its state and the player's wealth.
 */
namespace LadleLane.Tests;

/// <summary>The happiness challenge.</summary>
public class HappinessTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    static HappinessChallangeManager Manager => HappinessChallangeManager.Instance;

    [Fact]
    public void A_task_needs_its_whole_time_in_one_sitting_and_pays_once()
    {
        using var game = Driver.OnMap(Regular.Level);
        // Coins and gems are added together because the reward may be either.
        var (task, wealth) = (Manager.Today[0].happinessTask, Save.Coin + Save.Gem);
        (task.taskMin, task.taskSec) = (0, 10);

        // The popup is closed at 9.9 of 10 seconds and the task started again for 9. Nearly 19
        // seconds in all must not complete it, since closing discards the time.
        game.Tap("OnHappinessTaskClick").Tap("Task-1/OnReadyClick").Wait(9.9f).PressBack().Wait(2).Tap("Task-1/OnReadyClick").Wait(9);
        Assert.False(Manager.Today[0].isCompleted);
        // Another 1.5 seconds bring the second sitting to 10.5. The relaunch before the claim
        // shows that completion is stored.
        game.Wait(1.5f).Relaunch().PlayToMap().Tap("OnHappinessTaskClick").Tap("Task-1/OnClaimClick");
        // Index 0 is already paid and index 1 was never done, so neither call may add to the total
        // below.
        Manager.OnRewardClaim(0);
        Manager.OnRewardClaim(1);

        game.Frames().Relaunch().PlayToMap();
        Assert.Equal(wealth + task.rewardQuantity, Save.Coin + Save.Gem);
        Assert.Equal(HappinessTaskState.DONE, Manager.Today[0].State());
    }

    [Fact]
    public void Claiming_in_the_task_popup_closes_it_and_ticks_the_card()
    {
        using var game = Driver.OnMap(Regular.Level);
        (Manager.Today[1].happinessTask.taskMin, Manager.Today[1].happinessTask.taskSec) = (0, 2);
        game.Tap("OnHappinessTaskClick").Tap("Task-2/OnReadyClick").Tap("HappinessTaskView/OnClaimClick").UntilGone("HappinessTaskView");
        Assert.EndsWith("Done", game.TextOf("HappinessChallangeView/Task-2"));

        game.PressBack().Wait(1);
        Assert.True(MapScroller.Current.isInterectable && !game.Shows("DailyHappinessButton/Indicator"));
    }
}
