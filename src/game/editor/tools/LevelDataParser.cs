namespace LadleLane.Game.QekLevelEditor;

/// <summary>Reads shifts of the older format, in which dishes go by number.</summary>
public sealed class LevelDataParser(string dataJYX, List<JYX.OrderMapping> map)
{
    public List<JYX.LevelJYX> configs = [];

    public void Parse()
    {
        configs = Utility.DeserializeObject<List<JYX.LevelJYX>>(dataJYX);
        Log.Info("Parse Complete");
    }

    /// <summary>A dish that the map lacks is logged and left out, and so is an order that has no dish left.</summary>
    public void Filler(JYX.LevelJYX from, LevelData to)
    {
        (to.goal, to.goalValue) = ((LevelGoal)from.levelTarget, from.targetValue);
        (to.constraint, to.constraintValue) = ((LevelConstraint)from.mainConstraint, from.constraintValue);
        to.specialConstraint = (LevelSpecialConstraint)from.specialConstraint;
        to.orders = from.orders.ConvertAll(OrderOf).FindAll(order => order.ids.Count > 0);
        (to.initWait, to.initCustomers) = (from.firstCustomerSpawnTime, from.initialCustomerSpawns);
        (to.customerPatient, to.customerPatientRandomness) = (from.customerWaitTime, from.timeVariation);
        to.generationInterval = from.nextCustomerTime;
    }

    public Food? GetFood(JYX.OrderItem orderItem) =>
        map.Find(entry => entry.orderItem.foodID == orderItem.foodID && entry.orderItem.reciepeIndex == orderItem.reciepeIndex)?.food;

    Order OrderOf(JYX.Order legacy)
    {
        var order = new Order();
        foreach (var item in legacy.orderItems)
        {
            if (GetFood(item) is { } food) order.ids.Add(food.id);
            else Log.Error($"fff\nNo dish is mapped to {item.foodID}:{item.reciepeIndex}.");
        }
        return order;
    }
}
