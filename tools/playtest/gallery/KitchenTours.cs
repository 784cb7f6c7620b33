namespace LadleLane.Playtest;

/// <summary>Every restaurant of the catalogue: a new one needs no tour of its own.</summary>
static class KitchenTours
{
    const int LastStep = 2, Rounds = 4;

    [Tour]
    static void InFullSwing(Gallery gallery)
    {
        foreach (var level in Kitchens.All(gallery.Options))
        {
            foreach (var (step, name) in new[] { (0, "first"), (LastStep, "last") })
            {
                using var game = Kitchens.Open(level, step, gallery.Options);
                KeepBusy(game);
                gallery.ShootNow(game, $"Restaurant-{Kitchens.PackageOf(level)}-{name}");
            }
        }
    }

    [Tour]
    static void OpeningDayAndUpgrades(Gallery gallery)
    {
        foreach (var level in Kitchens.All(gallery.Options))
        {
            using (var game = Driver.InShift($"{level.world}-{level.restaurant}-1", options: gallery.Options))
                gallery.ShootNow(game.Wait(6), $"Restaurant-{Kitchens.PackageOf(level)}-opening");

            using var map = Driver.OnMap(level.ToString(), save => Kitchens.Upgrade(save, 1), gallery.Options);
            map.Get<UpgradeViews>().ShowView(level, null);
            gallery.Shoot(map.Wait(2), nameof(UpgradeView), Kitchens.PackageOf(level));
        }
    }

    /// <summary>Works every station but the plates, so that food stands at each stage of its way.</summary>
    static void KeepBusy(Driver game)
    {
        var stations = Kitchens.TapAreas.FindAll(node => node.Find<Servable>() is null && node.Find<ServeFromGroup>() is null);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var station in stations) game.Tap(station).Wait(0.15f);
            game.Wait(round < Rounds - 1 ? 3 : 1);
        }
    }
}
