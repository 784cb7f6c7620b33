/*
 * Tells the player on the map that a task or the bonus can be claimed, opens the board, and brings
 * in a new day's tasks. The seconds given to ShowTimeLeft go to two labels, the button's own and
 * the board's.
 */
namespace LadleLane.Game;

/// <summary>The map's button for the daily tasks. Its countdown brings in the new day at midnight.</summary>
public sealed class DailyTaskButton : DailyFeatureButton
{
    public Label timerText = null!;

    protected override Level OpensAt => Manager.dailyTaskDataSO.openAtLevel;

    protected override bool IsDayBehind => Manager.IsDayBehind;

    static DailyTaskManager Manager => DailyTaskManager.Instance;

    static DailyTaskView Board => DailyTaskUIManager.Current.dailyTaskView;

    public void SetIndication()
    {
        var tasks = Manager.GetDailyTaskPlayerData().dailyTaskProgresses;
        indicationSign.Active =
            tasks.Exists(task => Manager.GetDailyTaskItemButtonState(task) == DailyTaskItemButtonState.CLAIM) || Manager.IsBonusWaiting;
        WatchTheDay();
    }

    public void UpdateTimertext(float sec) => timerText.Text = Board.viewTimerText.Text = Countdown.Long(sec);

    public void OnDailyTaskClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Board.ShowView();
    }

    protected override void Build(Node root) => BuildFaces(root, "ui/tasks", OnDailyTaskClick, timerText = Readout(), tipBelow: true);

    protected override void ShowTimeLeft(float seconds) => UpdateTimertext(seconds);

    protected override void OnNewDay()
    {
        // Clearing the flag makes OnMapInit run SetData, which draws new tasks when the stored day
        // is behind. The board is redrawn last, so that it reads the new record.
        Manager.isDataSet = false;
        Manager.OnMapInit();
        Board.SetUI();
    }
}
