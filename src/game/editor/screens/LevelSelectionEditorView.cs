/*
 * Offers a button for each level from 1 to the given count and hands the chosen number to the
 * caller's callback, then closes. Cancelling closes it without a call.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>Picks a level by its number.</summary>
public sealed class LevelSelectionEditorView : EditorScreen
{
    TileGrid parent = null!;
    Action<int> onLevelChange = null!;

    public void ShowView(int levelCount, Action<int> onLevelChange)
    {
        this.onLevelChange = onLevelChange;
        // The grid is refilled at each opening, because the count differs between restaurants.
        parent.Refill([.. Enumerable.Range(1, levelCount).Select(LevelSelectionButton)]);
        Activate();
    }

    public override void OnBack() => HideView();

    protected override void Build(Node root) =>
        root.Dialog(Words("Choose a level"), parent = Part(new TileGrid()), Command("Cancel", OnBack));

    Node LevelSelectionButton(int level) => Command($"{level}", () => OnLevelSelect(level)).Sized(96, 72).Named($"Level-{level}");

    void OnLevelSelect(int level)
    {
        onLevelChange(level);
        HideView();
    }
}
