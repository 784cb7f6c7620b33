/*
 * Lets a source treat several stations as one target, searching them in list order. The Can
 * methods return the station that would accept, while CookIngredient and AddIngredent also hand
 * the food over and report whether it was taken. During set-up, Restaurant passes the surviving
 * Members back through SetDished, so that destroyed stations are gone before play.
 */
namespace LadleLane.Game;

/// <summary>An ordered list of stations that a source feeds. A hand-over goes to the first that accepts it.</summary>
[Placeable]
public abstract class Group : Component
{
    public abstract IEnumerable<Item> Members { get; }

    /// <summary>Replaces the members, as a dish upgrade does.</summary>
    public abstract void SetDished(List<Item> items);
}

/// <summary>Cooking tools that share a source.</summary>
public sealed class CookingToolGroup : Group
{
    [Shorthand] public List<CookingTool> cookingTools = [];

    public override IEnumerable<Item> Members => cookingTools;

    /// <summary>
    /// The group gets a new list, so code holding the earlier one does not see the change. Cast
    /// throws if an item is not a CookingTool; the other groups likewise accept only their own
    /// kind.
    /// </summary>
    public override void SetDished(List<Item> items) => cookingTools = [.. items.Cast<CookingTool>()];

    public CookingTool? CanCookIngredient() => cookingTools.Find(tool => tool.CanCookIngredient());

    public CookingTool? CanCookIngredient(List<Ingredient> ingredients) => cookingTools.Find(tool => tool.CanCookIngredient(ingredients));

    /// <summary>
    /// False means that no tool accepted, as in an empty group. Nothing has been cooked then, and
    /// the caller keeps its ingredient.
    /// </summary>
    public bool CookIngredient(Ingredient ingredient)
    {
        var tool = CanCookIngredient();
        tool?.CookIngredient(ingredient);
        return tool is not null;
    }

    /// <summary>
    /// A holder empties itself right after a success, so a tool that keeps the set should copy it,
    /// as MultiIngredientsCookingTool does.
    /// </summary>
    public bool CookIngredient(List<Ingredient> ingredients)
    {
        var tool = CanCookIngredient(ingredients);
        tool?.CookIngredient(ingredients);
        return tool is not null;
    }

    public List<CookingTool> GetCookingToolsWithState(CookingToolState state) => cookingTools.FindAll(tool => tool.state == state);
}

/// <summary>Dispensers whose number an upgrade sets.</summary>
public sealed class DispenserGroup : Group
{
    [Shorthand] public List<Dispenser> dispensers = [];

    public override IEnumerable<Item> Members => dispensers;

    public override void SetDished(List<Item> items) => dispensers = [.. items.Cast<Dispenser>()];
}

/// <summary>Holders that share a source.</summary>
public sealed class IngredientHolderGroup : Group
{
    [Shorthand] public List<IngredientHolder> ingredientHolders = [];

    public override IEnumerable<Item> Members => ingredientHolders;

    public override void SetDished(List<Item> items) => ingredientHolders = [.. items.Cast<IngredientHolder>()];
}

/// <summary>Plates that share a source.</summary>
public sealed class ServableGroup : Group
{
    [Shorthand] public List<Servable> servables = [];

    public override IEnumerable<Item> Members => servables;

    /// <summary>The first of these plates whose dish somebody wants.</summary>
    public static Servable? CanServe(List<Servable> plates, out Customer? customer)
    {
        customer = null;
        foreach (var plate in plates)
        {
            // Each try overwrites customer, so plate and customer are either both found or both
            // null. If only the second of three plates is wanted, the third is not asked.
            if ((customer = plate.CanServe()) is not null) return plate;
        }
        return null;
    }

    public override void SetDished(List<Item> items) => servables = [.. items.Cast<Servable>()];

    public Servable? CanAddIngredent(Ingredient ingredient) => servables.Find(plate => plate.CanAddIngredent(ingredient));

    public Servable? CanAddIngredent(List<Ingredient> ingredients) => servables.Find(plate => plate.CanAddIngredent(ingredients));

    /// <summary>
    /// The limit of one portion keeps a single serving from filling several plates; dispensers that
    /// fill a whole group call Offer without it.
    /// </summary>
    public bool AddIngredent(Ingredient ingredient) => servables.Offer(ingredient, portions: 1) > 0;

    public Servable? CanServe(out Customer? customer) => CanServe(servables, out customer);
}
