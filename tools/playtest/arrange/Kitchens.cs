namespace LadleLane.Playtest;

/// <summary>What holds for any restaurant's kitchen, whatever it cooks.</summary>
public static class Kitchens
{
    public const int LastStep = 2;

    /// <summary>By this level a restaurant has all its stations.</summary>
    const int CompleteAt = 13;

    /// <summary>Every place in the kitchen that takes a press.</summary>
    public static List<Node> TapAreas => [.. Restaurant.Current.Node.FindAll<HitArea>().Select(area => area.Node)];

    /// <summary>Each restaurant, as a level at which it is complete.</summary>
    public static List<Level> All(RunOptions? options = null)
    {
        using var game = Driver.Launch(options);
        return [.. DataManager.Instance.worldData.AllLevels().Where(level => level.level == CompleteAt)];
    }

    public static string PackageOf(Level level) => $"W{level.world}R{level.restaurant}";

    /// <summary>Gives every item of the player's restaurant that upgrade step, or its last.</summary>
    public static void Upgrade(PlayerData save, int step)
    {
        foreach (var item in Content.Load<UpgradesData>(UpgradesData.FileOf(save.level)).upgradeDatas)
            save.SetUpgradeLevel(save.level, item.upgradeId, Math.Min(step, item.GetUpgradeCount() - 1));
    }

    /// <summary>Plays a made-up shift at an upgrade step, with orders chosen from the dishes that the restaurant sells.</summary>
    public static Driver Open(
        Level level, int step, LevelData shift, Func<List<Food>, IEnumerable<Food[]>> choose, RunOptions? options = null) =>
        BurgerHatch.Play(shift, save =>
        {
            Upgrade(save, step);
            var kitchen = Content.Load<RestaurantAsset>($"{PackageOf(level)}/restaurant.json").prefabRestaurant;
            var menu = kitchen.Node.FindAll<FoodPool>()[0].items.ConvertAll(item => item.food);
            shift.orders = [.. choose(menu).Select(dishes => BurgerHatch.Order([.. dishes.Select(dish => dish.id)]))];
        }, level.ToString(), options);
}
