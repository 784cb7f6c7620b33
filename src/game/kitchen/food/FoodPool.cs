namespace LadleLane.Game;

/// <summary>Hands out the small models of dishes.</summary>
public sealed class FoodPool : Singleton<FoodPool>
{
    public Node Spawn(Food food) => new(food.id);
}
