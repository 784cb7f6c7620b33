namespace LadleLane.Game.QekLevelEditor;

/// <summary>Deals a number of dishes, mixed by weight, into orders of one to three.</summary>
public static class OrderGenerator
{
    public const int MostDishes = 3;

    /// <summary>Some weight must be above 0.</summary>
    public static List<Order> Deal(LE_WorldData.Restaurant restaurant, List<(string Food, int Weight)> menu, int orderCount, int dishCount)
    {
        if (dishCount < orderCount || dishCount > MostDishes * orderCount)
            throw new EditorException($"{orderCount} orders hold {orderCount} to {MostDishes * orderCount} dishes, not {dishCount}.");

        // Each share is rounded up, and the shuffle decides which dishes are the surplus.
        var total = menu.Sum(entry => (float)entry.Weight);
        var pool = menu.SelectMany(entry => Enumerable.Repeat(entry.Food, ShareOf(entry.Weight))).ToList();
        pool.Shuffle();
        pool = pool[^dishCount..];

        var orders = pool[..orderCount].ConvertAll(id => new Order { ids = [id] });
        foreach (var id in pool[orderCount..]) Dice.Pick(orders.FindAll(order => order.ids.Count < MostDishes)).ids.Add(id);
        orders.ForEach(order => order.ids = restaurant.InDisplayOrder(order.ids));
        return orders;

        int ShareOf(int weight) => (int)MathF.Ceiling((float)dishCount * weight / total);
    }
}
