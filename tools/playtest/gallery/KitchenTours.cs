namespace LadleLane.Playtest;

/// <summary>Every restaurant of the catalogue: a new one needs no tour of its own.</summary>
static class KitchenTours
{
    const int Rounds = 4, DishesOnShow = CustomerManager.MaxCustomers * CustomerView.LongestOrder;

    /// <summary>The first step shows the start of the menu, and the last step its end.</summary>
    [Tour]
    static void InFullSwing(Gallery gallery)
    {
        foreach (var level in Kitchens.All(gallery.Options))
        {
            Shoot(0, "first", menu => menu.Take(DishesOnShow));
            Shoot(Kitchens.LastStep, "last", menu => menu.TakeLast(DishesOnShow));

            void Shoot(int step, string name, Func<List<Food>, IEnumerable<Food>> dishes)
            {
                var shift = BurgerHatch.Shift(customers: 20, shift => (shift.initCustomers, shift.customerPatient) = (4, 200));
                using var game = Kitchens.Open(level, step, shift, menu => dishes(menu).Chunk(CustomerView.LongestOrder), gallery.Options);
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
                gallery.ShootNow(game.UntilWaiting(1).Wait(1), $"Restaurant-{Kitchens.PackageOf(level)}-opening");

            using var map = Driver.OnMap(level.ToString(), save => Kitchens.Upgrade(save, 1), gallery.Options);
            map.Get<UpgradeViews>().ShowView(level, null);
            gallery.Shoot(map.Wait(2), nameof(UpgradeView), Kitchens.PackageOf(level));
        }
    }

    /// <summary>Works every station but those that serve, so that food stands at each stage of its way.</summary>
    static void KeepBusy(Driver game)
    {
        var stations = Kitchens.TapAreas.FindAll(node =>
            node.Find<IPointerDownHandler>() is SimpleServableAndHolder or not (Servable or ServeFromGroup or ItemClickTrigger));
        var supplies = stations.FindAll(node => node.Find<IngredientContainer>() is not null);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var station in stations.Concat(supplies.Where((_, index) => (index + round) % 2 == 0))) game.Tap(station).Wait(0.15f);
            if (round < Rounds - 1) game.Wait(3);
        }

        // The last round has just emptied the tools, so they are loaded once more.
        var loaders = stations.FindAll(node =>
            node.Find<IPointerDownHandler>() is RawIngredientContainer or CookableIngredientHolder or ServeFromHolderGroup);
        foreach (var loader in loaders.Concat(loaders)) game.Tap(loader);
        game.Wait(0.6f);
    }
}
