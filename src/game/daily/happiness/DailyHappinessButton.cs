namespace LadleLane.Game;

/// <summary>The map's button for the happiness challenge.</summary>
public sealed class DailyHappinessButton : DailyFeatureButton
{
    protected override Level OpensAt => Manager.happinessChallangeTaskDataSO.openAtLevel;

    protected override bool IsDayBehind => Manager.IsDayBehind;

    static HappinessChallangeManager Manager => HappinessChallangeManager.Instance;

    public void SetIndication() => indicationSign.Active = !Manager.hasVisited || Manager.IsAnyUnClaimedReward();

    public void OnHappinessTaskClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Manager.hasVisited = true;
        HappinessChallangeUIManager.Current.happinessChallangeView.ShowView();
    }

    protected override void Build(Node root) => BuildFaces(root, "ui/happiness", OnHappinessTaskClick, Text("Smile"));

    protected override void OnNewDay()
    {
        Manager.OnMapInit();
        var screens = HappinessChallangeUIManager.Current;
        // An open task is yesterday's: its timer and its claim would otherwise land on the new task in its place.
        if (screens.happinessTaskView.Node.Active) screens.happinessTaskView.HideView();
        screens.happinessChallangeView.SetUI();
    }
}
