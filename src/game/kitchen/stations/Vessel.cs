namespace LadleLane.Game;

/// <summary>A station in which ingredients collect: a plate or a holder.</summary>
public abstract class Vessel : Item
{
    /// <summary>The content, in the order added.</summary>
    public readonly List<Ingredient> ingredients = [];

    public required FoodVisualizer foodVisualizer;

    /// <summary>The recipe that the content forms, if any.</summary>
    public Food? food;

    public override void Init()
    {
        base.Init();
        ShowContent();
    }

    public abstract bool CanAddIngredent(Ingredient ingredient);

    /// <summary>Checks no rule: ask <see cref="CanAddIngredent"/> first.</summary>
    public abstract void AddIngredent(Ingredient ingredient);

    public void AddToIngrediendsList(Ingredient ingredient)
    {
        ingredients.Add(ingredient);
        food = Restaurant.Current.foodData.GetFood(ingredients);
    }

    public virtual void ClearIngrediendsList()
    {
        ingredients.Clear();
        food = null;
    }

    protected void ShowContent() => foodVisualizer.OnUpdateIngredient(food, ingredients);

    protected void Empty()
    {
        ClearIngrediendsList();
        ShowContent();
    }
}

/// <summary>Hands an ingredient to those that will have it.</summary>
public static class Offers
{
    public static bool Offer(this Vessel vessel, Ingredient ingredient)
    {
        if (!vessel.CanAddIngredent(ingredient)) return false;
        vessel.AddIngredent(ingredient);
        return true;
    }

    /// <summary>Gives one portion to each vessel that accepts it, in order, while the portions last. Answers how many were taken.</summary>
    public static int Offer(this IEnumerable<Vessel> vessels, Ingredient ingredient, int portions = int.MaxValue) =>
        vessels.Offer([ingredient], portions);

    /// <summary>The same with several kinds: each vessel in turn is offered each kind.</summary>
    public static int Offer(this IEnumerable<Vessel> vessels, Ingredient[] kinds, int portions)
    {
        var taken = 0;
        foreach (var vessel in vessels)
        {
            foreach (var kind in kinds)
            {
                if (taken < portions && vessel.Offer(kind)) taken++;
            }
        }
        return taken;
    }
}
