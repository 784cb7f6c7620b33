namespace LadleLane.Game;

/// <summary>A tool that cooks one ingredient at a time.</summary>
public abstract class SingleIngredientCookingTool : CookingTool
{
    /// <summary>What it cooks, or cooked last.</summary>
    public Ingredient ingredient = null!;

    protected virtual bool ReportsCompletion => true;

    public override void CookIngredient(Ingredient ingredient)
    {
        this.ingredient = ingredient;
        RaiseOnCookingStart(ingredient);
        ShowIngredient();
        StartCooking();
    }

    public override void OnCooked()
    {
        base.OnCooked();
        if (ReportsCompletion) RaiseOnCookingComplete(ingredient);
    }

    protected virtual void ShowIngredient() { }
}

/// <summary>Hands its food to the first plate that accepts it.</summary>
public class IngredientCookingTool : SingleIngredientCookingTool
{
    public required ServableGroup servableGroup;

    protected override bool HandOver() => servableGroup.AddIngredent(ingredient);
}

/// <summary>The same for a tool that several containers feed: it shows which ingredient it has.</summary>
public sealed class MultipleIngredientCookingTool : IngredientCookingTool
{
    public required FoodVisualizer foodVisualizer;

    protected override void ShowIngredient() => foodVisualizer.OnUpdateIngredient(ingredient);
}

/// <summary>Gives a portion to every plate that accepts one, on a tap or by itself.</summary>
public sealed class ManyIngredientCookingToolToAllServable : SingleIngredientCookingTool
{
    public List<ServableGroup> ingridentServableGroup = [];
    public required FoodVisualizer foodVisualizer;
    public bool isAutoServe;

    public override void OnClick()
    {
        if (!isAutoServe) base.OnClick();
    }

    public override void OnCooked()
    {
        base.OnCooked();
        if (isAutoServe) ServeFood();
    }

    protected override void ShowIngredient() => foodVisualizer.OnUpdateIngredient([ingredient]);

    protected override bool HandOver() => ingridentServableGroup.SelectMany(group => group.servables).Offer(ingredient) > 0;
}

/// <summary>Gives one portion to each of its groups of holders.</summary>
public sealed class MultiHoldableItemCookingTool : SingleIngredientCookingTool
{
    public List<IngredientHolderGroup> ingredientHolderGroup = [];
    public required FoodVisualizer foodVisualizer;

    protected override void ShowIngredient() => foodVisualizer.OnUpdateIngredient([ingredient]);

    protected override bool HandOver() => ingredientHolderGroup.Sum(group => group.ingredientHolders.Offer(ingredient, portions: 1)) > 0;
}

/// <summary>Fills every holder of its group from one cooking.</summary>
public sealed class MultiHoldableIngridentCookingTool : SingleIngredientCookingTool
{
    public required IngredientHolderGroup ingredientHolderGroup;

    protected override bool ReportsCompletion => false;

    protected override bool HandOver() => ingredientHolderGroup.ingredientHolders.Offer(ingredient) > 0;
}

/// <summary>The first of two stages: it hands its food to another tool.</summary>
public sealed class PreCookingCookingTool : SingleIngredientCookingTool
{
    public required CookingToolGroup cookingToolGroup;

    protected override bool HandOver() => cookingToolGroup.CookIngredient(ingredient);
}

/// <summary>Cooks a whole set of ingredients together, and hands the set to one plate.</summary>
public sealed class MultiIngredientsCookingTool : CookingTool
{
    public List<IngredientAddConstraint> ingredientAddConstraints = [];
    public required FoodVisualizer foodVisualizer;
    public List<Ingredient> ingredients = [];
    public required ServableGroup servableGroup;

    public override bool CanCookIngredient(List<Ingredient> list) =>
        CanCookIngredient() && ingredientAddConstraints.TrueForAll(rule => rule.CanAdd(list));

    public override void CookIngredient(List<Ingredient> list)
    {
        ingredients = [.. list];
        foodVisualizer.OnUpdateIngredient(list);
        StartCooking();
    }

    protected override bool HandOver()
    {
        var plate = servableGroup.CanAddIngredent(ingredients);
        plate?.AddIngredent(ingredients);
        return plate is not null;
    }
}
