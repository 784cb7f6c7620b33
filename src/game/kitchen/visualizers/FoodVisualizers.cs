namespace LadleLane.Game;

/// <summary>Shows what a plate, a holder or a tool has in it. This one only shows an object while there is nothing.</summary>
[Placeable]
public class FoodVisualizer : Component
{
    [Shorthand] public Node? goEmpty;

    /// <summary>Plates and holders call this one, so content that forms no recipe looks like none.</summary>
    public virtual void OnUpdateIngredient(Food? food, List<Ingredient> ingredients) =>
        goEmpty?.Active = food is not { ingredients.Count: > 0 };

    public virtual void OnUpdateIngredient(List<Ingredient>? ingredients) => goEmpty?.Active = ingredients is not { Count: > 0 };

    public virtual void OnUpdateIngredient(Ingredient? ingredient) => goEmpty?.Active = ingredient is null;
}

/// <summary>Shows one object for each recipe.</summary>
public sealed class FoodToGameObjectVisualizer : FoodVisualizer
{
    [Shorthand] public List<FoodToGameObjectMap> map = [];
    public AnimatorControllerSwaper? animatorControllerSwaper;

    public override void OnUpdateIngredient(Food? food, List<Ingredient> ingredients)
    {
        CheckForSwapAnimatorController(ingredients);
        base.OnUpdateIngredient(food, ingredients);
        foreach (var entry in map) entry.gameObject.Active = entry.food == food;
    }

    public void CheckForSwapAnimatorController(List<Ingredient> ingredients) => animatorControllerSwaper?.CheckForSwap(ingredients);

    /// <summary>The object that shows a recipe.</summary>
    public sealed class FoodToGameObjectMap
    {
        public required Food food;
        public required Node gameObject;
    }
}

/// <summary>Shows one object for each ingredient.</summary>
public sealed class IngredientToGameObjectVisualizer : FoodVisualizer
{
    [Shorthand] public List<IngredientToGameObjectMap> map = [];

    public override void OnUpdateIngredient(Food? food, List<Ingredient> ingredients) => OnUpdateIngredient(food?.ingredients);

    public override void OnUpdateIngredient(Ingredient? ingredient) => OnUpdateIngredient(ingredient is null ? [] : [ingredient]);

    public override void OnUpdateIngredient(List<Ingredient>? ingredients)
    {
        base.OnUpdateIngredient(ingredients);
        foreach (var entry in map) entry.gameObject.Active = ingredients?.Contains(entry.Ingredient) == true;
    }

    /// <summary>The object that shows an ingredient.</summary>
    public sealed class IngredientToGameObjectMap
    {
        public required Ingredient Ingredient;
        public required Node gameObject;
    }
}

/// <summary>Gives an animator other clips when exactly these ingredients are held, in this order.</summary>
[Placeable]
public sealed class AnimatorControllerSwaper : Component
{
    public required Animator target;
    public List<IngredientsToAnimatorControllerMap> map = [];

    public static bool IsSame(List<Ingredient> a, List<Ingredient> b) => a.SequenceEqual(b);

    public void CheckForSwap(List<Ingredient> ingredients)
    {
        if (Get(ingredients) is { } entry) target.Controller = entry.animatorController;
    }

    public IngredientsToAnimatorControllerMap? Get(List<Ingredient> ingredients) =>
        map.Find(entry => IsSame(entry.ingredients, ingredients));
}

/// <summary>The clips for one sequence of ingredients.</summary>
public sealed class IngredientsToAnimatorControllerMap
{
    public List<Ingredient> ingredients = [];
    public required AnimatorController animatorController;
}

/// <summary>Plays an animation each time its object appears.</summary>
[Placeable]
public sealed class IngredientAddVisualizerAsAnimator : Component
{
    public required Animator target;
    public string state = "";

    protected override void OnEnable() => target.PlayIfNamed(state);
}
