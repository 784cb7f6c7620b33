/*
 * Lays out the task board and refreshes it from the stored record. SetUI is the one way to redraw
 * it: rows, buttons and the map's button call it after a claim, a swap or a new day. It fills a
 * row per task and then the bonus panel.
 */
namespace LadleLane.Game;

/// <summary>The task board: the day's tasks, and the gift for doing them all.</summary>
public sealed class DailyTaskView : SimplePopup
{
    public const int RowCount = 3;

    public List<DailyTaskItemUI> dailyTaskItemsUI = [];
    public DailyTaskProgressView dailyTaskProgressView = null!;
    public DailyTaskRewardCollectView dailyTaskRewardCollectView = null!;
    public DailyTaskAnimation dailyTaskAnimation = null!;
    /// <summary>
    /// DailyTaskButton writes this label along with its own, so the board runs no clock.
    /// </summary>
    public Label viewTimerText = null!;

    public override void ShowView()
    {
        AnalyticsManager.Instance.LogEvent_DailyTaskOpened();
        SetUI();
        base.ShowView();
    }

    public void SetUI()
    {
        // This reloads the record, so progress that has not been saved is lost here.
        var tasks = DailyTaskManager.Instance.GetDailyTaskPlayerData().dailyTaskProgresses;
        foreach (var (index, row) in dailyTaskItemsUI.Index())
        {
            // With two tasks in the record the third row is hidden; tasks beyond RowCount would
            // have no row.
            row.Node.Active = index < tasks.Count;
            if (index < tasks.Count) row.InitUI(tasks[index]);
        }
        dailyTaskProgressView.SetUI();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup)
    {
        dailyTaskItemsUI = [.. Enumerable.Range(1, RowCount).Select(number => Part(new DailyTaskItemUI()).Named($"Task-{number}"))];
        var clock = Well("New tasks in", Amount("ui/clock", viewTimerText = Readout(Lettering.Heading).Within(200), 64)).Sized(380, 0);
        var side = Column(36, dailyTaskProgressView = Part(new DailyTaskProgressView()), clock);
        popup.Close(OnCloseClick).Body(Row(24, Column(12, [.. dailyTaskItemsUI.Select(row => row.Node)]), side).At(0, -10));

        var header = Art("daily/task-header").Holding(Text("Daily tasks", Lettering.Title).AtMost(400).At(0, -74));
        popup.Panel.At(0, 130).With(header.Scaled(0.88f).Pin(Edge.Top, 0, 64));
        // Both overlays hang on the popup's root and not on its panel, so their dimming covers the
        // whole popup.
        dailyTaskAnimation = popup.Root.AddChild(new DailyTaskAnimation());
        dailyTaskRewardCollectView = popup.Root.AddChild(new DailyTaskRewardCollectView());
    }
}
