namespace LadleLane.Game;

/// <summary>Holds the map's screens of the daily tasks, and plays a banner for each task that has advanced.</summary>
public sealed class DailyTaskUIManager : Singleton<DailyTaskUIManager>
{
    const float BannerSeconds = 3;

    public required DailyTaskView dailyTaskView;
    public required DailyTaskButton dailyTaskButton;
    public required DailyTaskUIFeedBackView dailyTaskUIFeedBackView;

    static DailyTaskManager Manager => DailyTaskManager.Instance;

    public void SetDataAndInitUI()
    {
        StopRoutines();
        dailyTaskUIFeedBackView.HideView();
        LevelSelectionUIManager.Instance?.levelSelectionView.MakeRoomAtTop(false);
        dailyTaskButton.SetButton(true);
        dailyTaskButton.SetIndication();
        if (Manager.canFeedBackShow) Start(CheckForAnimation());
    }

    IEnumerator<Wait> CheckForAnimation()
    {
        var banner = dailyTaskUIFeedBackView;
        while (Manager.GetDailyTaskPlayerData().dailyTaskProgresses.Find(task => task.progress != task.viewProgress) is { } advanced)
        {
            // The banner drops in where the world's name is, which rises out of its way meanwhile.
            var map = LevelSelectionUIManager.Current.levelSelectionView;
            map.MakeRoomAtTop(true);
            banner.ShowView(advanced);
            yield return Wait.Seconds(BannerSeconds);
            banner.animator.Play(DailyTaskUIFeedBackView.outAnimation);
            yield return Wait.Seconds(DailyTaskUIFeedBackView.outAnimationTime);
            banner.HideView();
            map.MakeRoomAtTop(false);
            Manager.AddViewProgress(advanced);
        }
    }
}
