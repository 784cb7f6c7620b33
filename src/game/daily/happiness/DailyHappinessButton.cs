namespace LadleLane.Game;

/// <summary>The map's button for the happiness challenge.</summary>
public sealed class DailyHappinessButton : DailyFeatureButton
{
    protected override Level OpensAt => Manager.happinessChallangeTaskDataSO.openAtLevel;

    static HappinessChallangeManager Manager => HappinessChallangeManager.Instance;

    public void SetIndication() => indicationSign.Active = !Manager.hasVisited || Manager.IsAnyUnClaimedReward();

    public void OnHappinessTaskClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Manager.hasVisited = true;
        HappinessChallangeUIManager.Current.happinessChallangeView.ShowView();
    }

    protected override void Build(Node root) => BuildFaces(root, "ui/happiness", OnHappinessTaskClick, Text("Smile"));
}
