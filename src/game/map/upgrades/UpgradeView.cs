/*
 * Runs the cards and tutorials of one restaurant's upgrade screen. UpgradeViews adds the view and
 * calls Init, which collects the cards, fills them from the save and hides the screen; ShowView
 * and HideView then switch it on and off. Each card keeps a reference to this view and reads its
 * level, data and recommendation through it.
 */
namespace LadleLane.Game;

/// <summary>One restaurant's upgrade screen: its stations and food at the steps they have reached.</summary>
public sealed partial class UpgradeView(UpgradeScreen template) : View
{
    public readonly Level level = template.level;
    public readonly UpgradesData upgradesData = template.upgradesData;
    public readonly UpgradeRecommendation upgradeRecommendation = new();
    public List<Tutorial> tutorials = [];
    public List<UpgradeItem> upgradeItems = [];

    public void Init()
    {
        upgradeItems = Node.FindAll<UpgradeItem>();
        InitItems();
        HideView();
    }

    /// <summary>Reads the steps and the locks from the save again.</summary>
    public void InitItems()
    {
        // Cards first: the recommendation reads each card's LastStep, step and lock, which this
        // call sets.
        upgradeItems.ForEach(item => item.Init(this));
        upgradeRecommendation.Init(upgradeItems);
    }

    public void ShowView()
    {
        Node.Active = true;
        upgradeItems.ForEach(item => item.ShowView());
        // Tutorials are checked two frames later, not within this call.
        After(Wait.Frame, () => After(Wait.Frame, CanTutorialTriggr));
    }

    public void HideView()
    {
        AbortTutorial();
        Node.Active = false;
    }

    public bool IsAnyItemUpgradable() => upgradeItems.Exists(item => item.IsItemUpgradable());

    public bool IsItemUpgradable(string id) => GetUpgradeItem(id)?.IsItemUpgradable() == true;

    public UpgradeItem? GetUpgradeItem(string id) => upgradeItems.Find(item => item.upgradeId.id == id);

    public void CanTutorialTriggr() => tutorials.Find(tutorial => tutorial.CanStartTutorial())?.StartTutorial(null);

    public void AbortTutorial() => Tutorial.AbortRunning();

    public void OnUpgradeAll()
    {
        foreach (var item in upgradeItems)
        {
            DataManager.Instance.playerData.SetUpgradeLevel(level, item.upgradeId.id, item.LastStep);
            // Reads the step just stored back into the card; a locked card stays locked, as the
            // lock depends on the player's level.
            item.Init(this);
        }
        DataManager.Instance.SavePlayerData();
    }
}
