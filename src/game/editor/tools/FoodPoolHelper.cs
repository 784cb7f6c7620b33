/*
 * Builds one model for each food by copying a plate that can show it and cutting the copy down.
 * Create empties the pool, finds the plates under root, and for each food passes through
 * TemplateFor, ModelOf and Add. The extension methods do the cutting and destroy pictures, so they
 * must be given a copy and not the kitchen's own plate.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>Fills a food pool with models cut from a kitchen's own plates. The models become this object's children.</summary>
public sealed class FoodPoolHelper(FoodData foodData, FoodPool foodPool, Node root) : Component
{
    const float Spacing = 4 * Maths.PixelsPerUnit;

    /// <summary>A dish that no plate shows is logged and left out.</summary>
    public void Create()
    {
        // Old entries and models go first, so a second run doesn't double them. The models are
        // destroyed before the search below, which could otherwise pick one as a template if this
        // object is under root.
        foodPool.items.Clear();
        Utility.DestroyChildrenImmediate(Node);
        var visuals = root.FindAll<FoodVisualizer>();
        foreach (var food in foodData.foods)
        {
            if (TemplateFor(food, visuals) is { } template) Add(food, ModelOf(food, template));
            else Log.Warning($"Nothing in the kitchen shows {food}.");
        }
    }

    /// <summary>
    /// A plate that maps the whole dish wins over one that is put together from ingredients. The
    /// latter is chosen by the food's first ingredient alone.
    /// </summary>
    static FoodVisualizer? TemplateFor(Food food, List<FoodVisualizer> visuals) =>
        visuals.Find(visual => visual is FoodToGameObjectVisualizer dishes && dishes.map.Exists(entry => entry.food == food))
        ?? visuals.Find(visual =>
            visual is IngredientToGameObjectVisualizer parts
            && parts.map.Exists(entry => entry.Ingredient == food.ingredients.FirstOrDefault()));

    static Node ModelOf(Food food, FoodVisualizer template)
    {
        var model = template.Node.Copy();
        // Finds the copy's counterpart of the template by exact type. Just one of the two casts
        // below then succeeds.
        var visual = model.Components.First(component => component.GetType() == template.GetType());
        (visual as FoodToGameObjectVisualizer)?.OnUpdateIngredientFoodPool(food.ingredients);
        (visual as IngredientToGameObjectVisualizer)?.OnUpdateIngredientFoodPool(food.ingredients);
        // ToList takes a snapshot, because destroying a component while its collection is being
        // walked could break the loop.
        foreach (var part in model.Components.Where(part => part == visual || part is Servable or HitArea).ToList()) part.DestroyNow();
        return model;
    }

    void Add(Food food, Node model)
    {
        model.Named(food.id).SetParent(Node);
        // Count is read before the new entry is added, so models stand at 0, Spacing, 2 * Spacing
        // and so on.
        model.WorldPosition = new(Spacing * foodPool.items.Count, 0);
        (model.Order, model.IsSortingGroup) = (Game.FoodView.FirstDishOrder, true);
        foodPool.items.Add(new() { food = food, prefab = model });
    }
}

/// <summary>Cuts a plate's pictures down to those of one dish, for good.</summary>
public static class FoodPoolExtension
{
    public static void OnUpdateIngredientFoodPool(this FoodToGameObjectVisualizer o, List<Ingredient> ingredients) =>
        o.map.ForEach(entry => KeepIf(Food.IsSame(entry.food.ingredients, ingredients), entry.gameObject));

    /// <summary>
    /// Keeps a picture for each ingredient of the dish, where the overload above keeps those of the
    /// matching dish.
    /// </summary>
    public static void OnUpdateIngredientFoodPool(this IngredientToGameObjectVisualizer o, List<Ingredient> ingredients) =>
        o.map.ForEach(entry => KeepIf(ingredients.Contains(entry.Ingredient), entry.gameObject));

    static void KeepIf(bool wanted, Node picture)
    {
        if (wanted) picture.Active = true;
        else picture.DestroyNow();
    }
}
