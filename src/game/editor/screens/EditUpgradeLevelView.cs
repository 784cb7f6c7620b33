/*
 * Lets the designer set an assumed upgrade level for each ingredient unlocked at the level being
 * edited. ShowView rebuilds the lines at each opening, and each line writes a click straight into
 * its mapping and has the economy recomputed. Closing the dialog therefore neither applies nor
 * reverts anything.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>Chooses, for each unlocked ingredient, the upgrade level that the economy's custom line assumes.</summary>
public sealed class EditUpgradeLevelView : EditorScreen
{
    Node parent = null!;

    public void ShowView()
    {
        var restaurant = Editor.restaurantData;
        parent.DestroyChildren();
        var unlocked = restaurant.upgradeIngredientMapping.Where(row => restaurant.IsIngredientUnlocked(row.ingredient, Editor.level));
        foreach (var mapping in unlocked) parent.AddChild(new EditUpgradeLevelItemView(restaurant, mapping));
        Activate();
    }

    public override void OnBack() => OnCancel();

    protected override void Build(Node root) => root.Dialog(Words("Custom upgrade levels"),
        Words("Each button is a level, with the price that it gives.", Faint), parent = Column(Gap).Aligned(0),
        MainCommand("Done", OnCancel));

    void OnCancel() => HideView();
}

/// <summary>One ingredient's line: a button for each step of the item that prices it.</summary>
sealed class EditUpgradeLevelItemView(LE_WorldData.Restaurant restaurant, UpgradeIngredientMapping mapping) : View
{
    Node[] goSelection = [];

    protected override void Build(Node root)
    {
        var item = restaurant.ItemOf(mapping);
        // Sized before the buttons are made, because each Step stores its selection node in this
        // array.
        goSelection = new Node[item.GetUpgradeCount()];
        var textName = Cell(item.name, 260);
        // Select is lazy: the steps are built when the list below is spread, which is still before
        // Mark needs their nodes.
        var goButtons = Enumerable.Range(1, goSelection.Length).Select(Step);
        root.Named(mapping.ingredient.name).With(new Stack { Gap = Gap }).With([textName, .. goButtons]);
        goSelection.Mark(mapping.customUpgradeLevel);
    }

    Node Step(int level)
    {
        var price = Words($"{restaurant.GetIngredientCost(mapping.ingredient, level)}", Strong).At(16, 0);
        // Levels count from 1 and the array from 0, so the button of level 3 fills element 2.
        return Segment($"Step-{level}", 110, price, () => OnUpgradeSelected(level), out goSelection[level - 1])
            .With(Icon("ui/coin", 30).At(-22, 0));
    }

    void OnUpgradeSelected(int upgradeLevel)
    {
        // The assignment inside the call stores the level in the mapping and passes it on to be
        // marked.
        goSelection.Mark(mapping.customUpgradeLevel = upgradeLevel);
        LevelEditor.Current.levelEditingView.RefereshEconomy();
    }
}
