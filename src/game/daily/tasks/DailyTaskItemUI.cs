/*
 * Shows one stored task and passes the player's clicks on to the manager, which checks, changes
 * and saves the record. The board calls InitUI for each row in use; after a claim or a swap the
 * row asks the board to redraw, which calls InitUI again with freshly loaded data. Swaps by gems
 * and by advert both end in Refreshreward.
 */
namespace LadleLane.Game;

/// <summary>One task on the board: claim it when it is done, or swap it for gems or an advert.</summary>
public sealed partial class DailyTaskItemUI : View
{
    public DailyTaskPlayerProgress dailyTaskPlayerProgress = null!;
    public int taskIndex;

    static DailyTaskManager Manager => DailyTaskManager.Instance;

    static DailyTaskUIManager UI => DailyTaskUIManager.Current;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// The task must come from the manager's current list, since IndexOf compares references and
    /// gives -1 for an object of an earlier load. Clicks use the index because each reload replaces
    /// the task objects.
    /// </summary>
    public void InitUI(DailyTaskPlayerProgress task)
    {
        (dailyTaskPlayerProgress, taskIndex) = (task, Manager.dailyTaskPlayerData.dailyTaskProgresses.IndexOf(task));
        // Neither lookup is null for a loaded task: a record with a task that has no size in the
        // catalogue is rejected on reading.
        var (dailyTaskItemInfo, size) = (Manager.GetDailyTaskItemInfo(task.dailyTaskCategory)!, Manager.SizeOf(task)!);
        titleTextLocalize.Term = dailyTaskItemInfo.title;
        taskTextLocalize.SetTerm(dailyTaskItemInfo.taskText, ("count", size.target));
        taskImage.Sprite = dailyTaskItemInfo.taskSprite;
        progressText.Text = $"{Localization.Grouped(task.progress)} / {Localization.Grouped(size.target)}";
        progressImage.Fill((float)task.progress / size.target);
        rewardCoinText.SetNumber(size.coinsReward);
        gemsText.SetNumber(Manager.dailyTaskDataSO.gemsForRefresh);
        SetButton();
    }

    public void SetButton()
    {
        var state = Manager.GetDailyTaskItemButtonState(dailyTaskPlayerProgress);
        // A task at 3 of 5 is in REFRESH, but gets a swap button just when the catalogue has a
        // replacement. A loaded advert goes before gems.
        var canSwap = state == DailyTaskItemButtonState.REFRESH && Manager.HasReplacement;
        adRefresh.Active = canSwap && AdManager.Instance.IsRewardedAdLoad();
        gemRefresh.Active = canSwap && !adRefresh.Active;
        claimButton.Active = state == DailyTaskItemButtonState.CLAIM;
        doneButton.Active = state == DailyTaskItemButtonState.DONE;
    }

    public void OnClaimClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Manager.OnItemRewardCliam(taskIndex);
        UI.dailyTaskView.SetUI();
        UI.dailyTaskButton.SetIndication();
        Analytics.LogEvent_DailyTaskCalimed();
        // The manager has already paid; this is the show. SetUI has put the reloaded task in the
        // row, and claiming leaves its size as it was.
        coinCollectAnimation.Shower(Reward.Coins(Manager.SizeOf(dailyTaskPlayerProgress)!.coinsReward));
        sparkles.Play();
    }

    public void OnGemRefreshClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        var (data, price) = (DataManager.Instance, Manager.dailyTaskDataSO.gemsForRefresh);
        // With too few gems the click ends here, and neither the gems nor the task change.
        if (!data.playerData.IsEnoughGems(price))
        {
            LevelSelectionUIManager.Current.notEnoughGemsView.ShowView(Node);
            return;
        }
        data.playerData.Gem -= price;
        data.SavePlayerData();
        Analytics.LogEvent_DailyTaskRefreshWith("Gems");
        Analytics.LogEvent_Resource_Used("Gems", price, "Meta", "DT_Refresh");
        Refreshreward();
    }

    public void OnAdRefreshClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        AdManager.Instance.ShowRewardedAd(AdSuccessFullWatched, AdShowed);
        Analytics.LogEvent_DailyTaskRefreshRewardAdAttempted();
        Analytics.LogEvent_DailyTaskRefreshWith("Ad");
    }

    public void AdSuccessFullWatched()
    {
        Refreshreward();
        Analytics.LogEvent_DailyTaskRefreshRewardAdCompleted();
        AdjustManager.Instance.TrackEvent(AdjustConstants.Refresh_Daily_Task);
    }

    public void AdShowed() => Analytics.LogEvent_DailyTaskRefreshRewardAdShowed();

    public void Refreshreward()
    {
        Manager.RefreshItem(taskIndex);
        // The whole board is redrawn, because the new task's category also decides whether the
        // other rows still have a replacement.
        UI.dailyTaskView.SetUI();
        animator.Play(Flip);
    }
}
