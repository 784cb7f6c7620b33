/*
 * Shows a tile for each unlocked dish and passes the clicked dish's id to the callback given to
 * ShowView. Cancel and Escape close the dialog without calling it.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>Picks one of the dishes that are unlocked at the level being edited.</summary>
public sealed class AddFoodView : EditorScreen
{
    Label textTitle = null!;
    TileGrid parent = null!;
    Action<string> onAdd = null!;

    public void ShowView(Action<string> onAdd, bool isEdit)
    {
        this.onAdd = onAdd;
        textTitle.Text = isEdit ? "Click food to edit" : "Click food to add";
        // The tiles must be in place before Activate, because the grid measures its content when
        // it is enabled.
        parent.Refill(Editor.restaurantData.GetUnlockedFoods(Editor.level).ConvertAll(food => AddFoodItemView(food.id)));
        Activate();
    }

    public override void OnBack() => OnCancel();

    protected override void Build(Node root) =>
        root.Dialog(textTitle = Words(""), parent = Part(new TileGrid()), Command("Cancel", OnCancel));

    Node AddFoodItemView(string food) =>
        AsButton(() => OnItemClick(food), DishCard(Editor.restaurantData.SpawnFood(food), food).Padded(6, 8)
            .Plated(Color.White, Palette.Sand))
            .Named(food);

    void OnItemClick(string food)
    {
        // If the callback throws, the dialog stays open, and AsButton's handler reports editor and
        // content errors.
        onAdd(food);
        HideView();
    }

    void OnCancel() => HideView();
}
