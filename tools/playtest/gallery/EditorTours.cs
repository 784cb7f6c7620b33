/*
 * Walks through the level editor's views and the testing panels, and shoots each. The editor tours
 * launch with the editor option on and reach its state through LevelEditor.Current, while the
 * panels need the dev option and the game itself. Within a tour one session runs throughout, so a
 * popup is backed out of before the next tap needs what lies beneath it.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>These run on the real content, so they never say yes to a save.</summary>
static class EditorTours
{
    [Tour]
    static void Editing(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options with { Editor = true });
        gallery.Shoot(game, nameof(LevelLoadView));
        gallery.Shoot(game.Tap("OnLevelClick"), nameof(LevelSelectionEditorView)).PressBack();
        gallery.Shoot(game.Tap("GetLevelDataFromSheet/OnButtonClick"), nameof(MessageView)).PressBack();
        LevelEditor.Current.loadingView.ShowView();
        // nameof keeps only the last part, LoadingView, so the variant is what marks this as the
        // editor's.
        gallery.Shoot(game, nameof(Game.QekLevelEditor.LoadingView), "editor");
        LevelEditor.Current.loadingView.HideView();

        gallery.Shoot(game.LoadShift(LevelEditor.Current.worldData.GetWorld(1).GetRestaurant(1).levelCount, 3), nameof(LevelEditingView));
        game.Enter("OnGemRewardChange", "two");
        gallery.Shoot(game.Tap("OnSpecialConstraintChange"), nameof(LevelEditingView), "dropdown").PressBack();
        gallery.Shoot(game.Tap("Order-1/OnEdit"), nameof(AddFoodView)).PressBack();
        gallery.Shoot(game.Tap("OnAddOrders"), nameof(AddOrdersView)).PressBack();
        gallery.Shoot(game.Tap("OnEditUpgradeLevel").Tap("patty/Step-2"), nameof(EditUpgradeLevelView)).PressBack();
        gallery.Shoot(game.Tap("OnExitWithoutSaving"), nameof(ExitWithoutSavingView)).PressBack();
        // With the orders cleared, leaving leads first to the validation view. Proceeding from
        // there only opens the save question, where the tour ends without an answer.
        game.Pick("OnGoalChange", "Dishes").Pick("OnConstraintChange", "Customer").Tap("OnClearOrders");
        gallery.Shoot(game.Tap("OnSaveAndExit"), nameof(LevelDataValidationView));
        gallery.Shoot(game.Tap("OnProceedAnyway"), nameof(SaveAndExitView));
    }

    [Tour]
    static void EveryMenu(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options with { Editor = true });
        var editor = LevelEditor.Current;
        var restaurants = editor.worldData.AllLevels().GroupBy(level => (level.world, level.restaurant));
        // One pass for each restaurant but the first, on the last level listed for it: restaurants
        // 1-1, 1-2 and 2-1 give two passes.
        foreach (var last in restaurants.Skip(1).Select(levels => levels.Last()))
        {
            editor.StartEditing(last.world, last.restaurant, last.level, 3);
            var key = PackageKey.Of(last.world, last.restaurant);
            // The count is entered after the menu's picture, so 50 shows only in the effect of the
            // add below.
            gallery.Shoot(game.Tap("OnAddOrders"), nameof(AddOrdersView), key).Enter("OnOrderCountChange", "50");
            gallery.Shoot(game.Tap("AddOrdersView/OnAdd"), nameof(LevelEditingView), key);
        }
    }

    [Tour]
    static void TestPanels(Gallery gallery)
    {
        using var game = Driver.AtTitle("1-1-4", options: gallery.Options with { Dev = true });
        // The second press puts the panel away before play goes on; on the map the same key brings
        // up another panel.
        gallery.Shoot(game.Key(Key.P), nameof(ChangePlayerDataForTestingView)).Key(Key.P);
        gallery.Shoot(game.PlayToMap().Key(Key.P), nameof(EnergySystemTesting));
    }
}
