/*
 * Build creates the row of cards, and ShowView fills them from today's list before the popup
 * appears. Cards and tasks are matched by position alone. The map button's indication is refreshed
 * after opening and again after closing, when tasks may have been finished or claimed in between.
 */
namespace LadleLane.Game;

/// <summary>Today's three happiness tasks, side by side.</summary>
public sealed class HappinessChallangeView : SimplePopup
{
    public List<HappinessTaskItemUI> happinessTasks = [];

    static DailyHappinessButton MapButton => HappinessChallangeUIManager.Current.dailyHappinessButton;

    public override void ShowView()
    {
        AnalyticsManager.Instance.LogEvent_DailyHappinessOpened();
        SetUI();
        base.ShowView();
        MapButton.SetIndication();
    }

    public void SetUI()
    {
        var today = HappinessChallangeManager.Instance.Today;
        foreach (var (index, card) in happinessTasks.Index())
        {
            // With two tasks today, cards 0 and 1 are filled and card 2 is hidden; it must skip
            // InitUI, as today[2] would be out of range.
            card.Node.Active = index < today.Count;
            if (index < today.Count) card.InitUI(today[index]);
        }
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void HideViewOnAction()
    {
        Close();
        MapButton.SetIndication();
    }

    protected override void Build(Popup popup)
    {
        for (var number = 1; number <= HappinessChallangeManager.TasksADay; number++)
            happinessTasks.Add(Part(new HappinessTaskItemUI()).Named($"Task-{number}"));
        popup.Crest(Icon("ui/happiness", 140).And(Fx.Bob()))
            .Title("Happiness challenge")
            .Close(OnCloseClick)
            .Body(Prose("Even chefs need a break. Do something nice for yourself!", 1180),
                Row(24, [.. happinessTasks.Select(card => card.Node)]));
    }
}
