namespace LadleLane.Game;

/// <summary>One entry of an order bubble: the dish that is wanted, and the check mark that replaces it.</summary>
public sealed class FoodView
{
    public const int FirstDishOrder = 150;

    public readonly Node go, goCheckMark;
    public Food? food;

    Node? goFood;

    public FoodView() => go = Box(goCheckMark = Art("kitchen/check-mark").PopsIn().Hidden());

    public void Init(Food food, int renderOrder)
    {
        this.food = food;
        goFood = SpawnModel(food, FirstDishOrder + renderOrder);
        goFood.SetParent(go);
        goFood.Position = default;
        goCheckMark.Active = false;
    }

    public void Hide()
    {
        if (goFood is not null) ObjectPool.Recycle(goFood);
        (food, goFood) = (null, null);
        goCheckMark.Active = false;
    }

    public static Node SpawnModel(Food food, int order) =>
        FoodPool.Current.Spawn(food).Set(model => (model.Order, model.IsSortingGroup) = (order, true));
}
