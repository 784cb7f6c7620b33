namespace LadleLane.Game;

/// <summary>Hands out the models of dishes that order bubbles show and that fly to customers.</summary>
[Placeable]
public sealed class FoodPool : Singleton<FoodPool>
{
    const int CopiesInAdvance = 5;

    /// <summary>The templates stand in the kitchen, so that upgrades change their looks too.</summary>
    [Shorthand] public List<FoodPoolItem> items = [];

    public void Init()
    {
        foreach (var item in items) (item.prefab.Active, item.scale) = (true, item.prefab.Scale.X);
    }

    public void CreatePool()
    {
        foreach (var item in items)
        {
            ObjectPool.CreatePool(item.prefab, CopiesInAdvance);
            item.prefab.Active = false;
        }
    }

    public Node Spawn(Food food)
    {
        var item = GetItem(food) ?? throw new InvalidOperationException($"The dish \"{food.id}\" has no model.");
        var model = ObjectPool.Spawn(item.prefab);
        model.Scale = new(item.scale);
        return model;
    }

    public FoodPoolItem? GetItem(Food food) => items.Find(item => item.food == food);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }
}

/// <summary>The model of one dish, centred on its object.</summary>
public sealed class FoodPoolItem
{
    public required Food food;
    public required Node prefab;
    public float scale = 1;
}
