namespace LadleLane.Playtest;

/// <summary>A station that an upgrade has just unlocked.</summary>
static class BurgerHatchTours
{
    [Tour]
    static void NewStation(Gallery gallery)
    {
        using var game = Driver.InShift("1-1-2", options: gallery.Options);
        game.Until(() => Camera.Current.RaycasterEnabled).Wait(0.3f);
        gallery.ShootNow(game, "Restaurant-W1R1-unlock");
    }
}
