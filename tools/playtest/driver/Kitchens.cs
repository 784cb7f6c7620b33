namespace LadleLane.Playtest;

/// <summary>What holds for any restaurant's kitchen, whatever it cooks.</summary>
public static class Kitchens
{
    /// <summary>By this level a restaurant has all its stations.</summary>
    const int CompleteAt = 13;

    /// <summary>Each restaurant that has a kitchen, as a level at which it is complete.</summary>
    public static List<Level> All(RunOptions? options = null)
    {
        using var game = Driver.Launch((options ?? new()).WithSetting("allPackagesInstalled", true));
        return [.. DataManager.Instance.worldData.AllLevels()
            .Where(level => level.level == CompleteAt && Content.Exists($"{PackageOf(level)}/restaurant.json"))];
    }

    public static string PackageOf(Level level) => $"W{level.world}R{level.restaurant}";

    /// <summary>Every place in the kitchen that takes a press.</summary>
    public static List<Node> TapAreas => [.. Restaurant.Current.Node.FindAll<HitArea>().Select(area => area.Node)];

    /// <summary>Gives every item of the player's restaurant that upgrade step, or its last.</summary>
    public static void Upgrade(PlayerData save, int step)
    {
        foreach (var item in Content.Load<UpgradesData>(UpgradesData.FileOf(save.level)).upgradeDatas)
            save.SetUpgradeLevel(save.level, item.upgradeId, Math.Min(step, item.GetUpgradeCount() - 1));
    }

    /// <summary>Plays a shift that nothing ends: four customers who never tire of waiting, and between them want the menu.</summary>
    public static Driver Open(Level level, int step, RunOptions? options = null)
    {
        var shift = BurgerHatch.Shift(customers: 99, shift => (shift.initCustomers, shift.customerPatient) = (4, 9999));
        return BurgerHatch.Play(shift, save =>
        {
            Upgrade(save, step);
            var kitchen = Content.Load<RestaurantAsset>($"{PackageOf(level)}/restaurant.json").prefabRestaurant;
            var menu = kitchen.Node.FindAll<FoodPool>()[0].items.ConvertAll(item => item.food.id);
            shift.orders = [.. menu.Where((_, index) => step == 0 || index >= menu.Count - 12).Chunk(3).Select(BurgerHatch.Order)];
        }, level.ToString(), options);
    }
}
