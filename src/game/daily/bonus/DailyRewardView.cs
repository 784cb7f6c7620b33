namespace LadleLane.Game;

/// <summary>
/// The bonus calendar. It opens by itself, and the only way out is to claim. It stays off the open-popup list, so that the back key
/// passes it by and asks about quitting, as on the bare map.
/// </summary>
public sealed partial class DailyRewardView : BaseView, IAutoOpenable
{
    static DailyRewardManager Manager => DailyRewardManager.Current;

    static DailyRewardUIManager UI => DailyRewardUIManager.Current;

    public bool CanShowPopup() => UI.CanShow();

    public void ShowPopup() => ShowView();

    public void HidePopup() => AutoOpenPopupHandler.Current.StartShowPopups();

    public void ShowView()
    {
        Open();
        SetView();
        LevelSelectionUIManager.Current.levelSelectionView.SetIcon(false);
    }

    public void SetView()
    {
        foreach (var (index, card) in dailyRewardItemsUI.Index())
        {
            var day = Manager.GetDayReward(index);
            card.SetUI(day, index);
            Manager.SetTodayItemInfo(Manager.GetItemInfo(Manager.GetOneToFiveDayRewardDataItem(day)), index);
        }

        // The last single day and the gift share a place, which the day takes while it is today or tomorrow.
        var isLastDayNear = Manager.dailyRewardDataSO.nonRepeatDays - Manager.today is 1 or 2;
        (dailyRewardItemsUI[^2].Node.Active, dailyRewardItemsUI[^1].Node.Active) = (isLastDayNear, !isLastDayNear);
        UI.dailyRewardAnimation.ShowAnimation(Manager.today);
    }

    public void OnTapToContinue()
    {
        AnalyticsManager.Instance.LogEvent_DailyRewardClaimed(Manager.today);
        UI.dailyRewardCollectView.SetData(Manager.GetTodayItemInfo());
    }

    public override void HideView()
    {
        LevelSelectionUIManager.Current.levelSelectionView.SetIcon(true);
        Close();
    }

    static void PlayAnimationOut() => UI.dailyRewardAnimation.PlayAnimationOut();
}
