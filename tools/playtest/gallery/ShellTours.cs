namespace LadleLane.Playtest;

static class ShellTours
{
    [Tour]
    static void StartUp(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options);
        gallery.Shoot(game.Wait(3), nameof(InitLoadingView));
        gallery.ShootNow(game.Until("MainView/OnPlay").Wait(1), nameof(MainView));
    }

    [Tour]
    static void DamagedSave(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options with { Prepare = () => Preferences.SetString(PrefsKey.PlayerData, "{ half a sa") });
        gallery.Shoot(game, nameof(NoticeView));
    }
}
