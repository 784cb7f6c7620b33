/*
 * Passes a task's completion or claim to the manager and only then redraws the card at that index,
 * because the card takes its state from the record just changed.
 */
namespace LadleLane.Game;

/// <summary>Holds the map's screens of the happiness challenge, and keeps them in step with its manager.</summary>
public sealed class HappinessChallangeUIManager : Singleton<HappinessChallangeUIManager>
{
    public required HappinessChallangeView happinessChallangeView;
    public required HappinessTaskView happinessTaskView;
    public required DailyHappinessButton dailyHappinessButton;

    public void SetDataAndInitUI()
    {
        dailyHappinessButton.SetButton(true);
        dailyHappinessButton.SetIndication();
        dailyHappinessButton.WatchTheDay();
    }

    /// <summary>
    /// The index is a position in today's list and in the view's cards alike, so the two must keep
    /// the same order.
    /// </summary>
    public void OnTaskComplete(int taskIndex)
    {
        HappinessChallangeManager.Instance.OnTaskComplete(taskIndex);
        happinessChallangeView.happinessTasks[taskIndex].UpdateUI();
    }

    public void OnRewardClaim(int taskIndex)
    {
        HappinessChallangeManager.Instance.OnRewardClaim(taskIndex);
        happinessChallangeView.happinessTasks[taskIndex].UpdateUI();
    }
}
