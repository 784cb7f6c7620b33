/*
 * Shows the shell around play: a first start, a failing load and an unreadable save. Each tour
 * makes its own game and sets up the trouble before the step that meets it, then shoots the view
 * that results.
 */
namespace LadleLane.Playtest;

/// <summary>The start, a change of scene that fails, and a damaged save.</summary>
static class ShellTours
{
    [Tour]
    static void StartUp(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options);
        gallery.Shoot(game.Wait(3), nameof(InitLoadingView));
        gallery.Shoot(game.Until("LanguageSelectionView/OnOkClick"), nameof(LanguageSelectionView), "first-run");
        gallery.ShootNow(game.Tap("LanguageSelectionView/OnOkClick").UntilGone("LanguageSelectionView").Wait(1), nameof(MainView));
    }

    [Tour]
    static void ChangeOfScene(Gallery gallery)
    {
        using var game = Driver.AtTitle("1-1-2", options: gallery.Options);
        gallery.Shoot(game.Tap("MainView/OnPlay"), nameof(LoadingView)).UntilScene(SceneType.LevelSelection);
        // Starts once the map is reached, so the first change of scene succeeds and the one into
        // restaurant 1-1 fails. Declared after the game, it is disposed before it.
        using var outage = new Outage(PackageKey.Of(1, 1));
        gallery.Shoot(game.Tap("Level-1-1-2").Tap("LevelPopUpView/OnPlay"), nameof(LoadingView), "restaurant");
        gallery.Shoot(game, nameof(LoadingFailedPopup));
    }

    [Tour]
    static void DamagedSave(Gallery gallery)
    {
        // The text stops before its closing brace, so it cannot be parsed as a save.
        using var game = Driver.Launch(gallery.Options with { Prepare = () => Preferences.SetString(PrefsKey.PlayerData, "{ half a sa") });
        gallery.Shoot(game, nameof(NoticeView));
    }
}
