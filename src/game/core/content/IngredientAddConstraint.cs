namespace LadleLane.Game;

/// <summary>A rule about what may go together. Each rule answers one of the two questions and refuses the other.</summary>
[Shared]
public abstract class IngredientAddConstraint
{
    /// <summary>May one more ingredient join a dish?</summary>
    public virtual bool CanAdd(Ingredient ingredientToAdd, IReadOnlyList<Ingredient> currentIngredients) => false;

    /// <summary>May this whole set be taken at once?</summary>
    public virtual bool CanAdd(IReadOnlyList<Ingredient> currentIngredients) => false;
}

/// <summary>Only these ingredients.</summary>
public sealed class Eligible : IngredientAddConstraint
{
    [Shorthand] public List<Ingredient> filter = [];

    public override bool CanAdd(Ingredient ingredientToAdd, IReadOnlyList<Ingredient> currentIngredients) =>
        filter.Contains(ingredientToAdd);
}

/// <summary>Nothing twice.</summary>
public sealed class SameNotAllowed : IngredientAddConstraint
{
    public override bool CanAdd(Ingredient ingredientToAdd, IReadOnlyList<Ingredient> currentIngredients) =>
        !currentIngredients.Contains(ingredientToAdd);
}

/// <summary>Only the listed ingredients, each up to its count.</summary>
public sealed class MaxCountAllowed : IngredientAddConstraint
{
    [Shorthand] public List<MaxIngridentCountData> maxIngridentCountDatas = [];

    public override bool CanAdd(Ingredient ingredientToAdd, IReadOnlyList<Ingredient> currentIngredients) =>
        maxIngridentCountDatas.Find(limit => limit.ingredient.name == ingredientToAdd.name) is { } limit
        && currentIngredients.Count(present => present.name == ingredientToAdd.name) < limit.maxCount;
}

/// <summary>How often one ingredient may be in a dish.</summary>
public sealed class MaxIngridentCountData
{
    public required Ingredient ingredient;
    public int maxCount;
}

/// <summary>A rule that sets a condition for the ingredients in its filter and lets all others pass.</summary>
public abstract class FilteredConstraint : IngredientAddConstraint
{
    public List<Ingredient> filter = [];

    public sealed override bool CanAdd(Ingredient ingredientToAdd, IReadOnlyList<Ingredient> currentIngredients) =>
        !filter.Contains(ingredientToAdd) || IsMetBy(currentIngredients);

    protected abstract bool IsMetBy(IReadOnlyList<Ingredient> dish);
}

/// <summary>These go only on a dish that has that one.</summary>
public sealed class MustContain : FilteredConstraint
{
    public required Ingredient mustRequired;

    protected override bool IsMetBy(IReadOnlyList<Ingredient> dish) => dish.Contains(mustRequired);
}

/// <summary>These never go on a dish that has that one.</summary>
public sealed class MustNotContain : FilteredConstraint
{
    public required Ingredient mustNotRequired;

    protected override bool IsMetBy(IReadOnlyList<Ingredient> dish) => !dish.Contains(mustNotRequired);
}

/// <summary>These go only on a dish that has one of those.</summary>
public sealed class MustContainOneOfFollowing : FilteredConstraint
{
    public List<Ingredient> mustRequiredOneOfFollowing = [];

    protected override bool IsMetBy(IReadOnlyList<Ingredient> dish) => mustRequiredOneOfFollowing.Exists(dish.Contains);
}

/// <summary>These go only on a dish that has the whole of one of those combinations.</summary>
public sealed class MustContainTwoOfFollowing : FilteredConstraint
{
    public List<TwoIngredientConstraintData> mustContainTwoOfFollowing = [];

    protected override bool IsMetBy(IReadOnlyList<Ingredient> dish) =>
        mustContainTwoOfFollowing.Exists(set => set.CanContainIngredient(dish));
}

/// <summary>One combination of ingredients.</summary>
public sealed class TwoIngredientConstraintData
{
    [Shorthand] public List<Ingredient> ingredients = [];

    public bool CanContainIngredient(IReadOnlyList<Ingredient> currentIngredients) => ingredients.TrueForAll(currentIngredients.Contains);
}

/// <summary>A set is taken only when it has all of these.</summary>
public sealed class MustContainAll : IngredientAddConstraint
{
    [Shorthand] public List<Ingredient> requiredIngredients = [];

    public override bool CanAdd(IReadOnlyList<Ingredient> currentIngredients) =>
        currentIngredients.Count >= requiredIngredients.Count && requiredIngredients.TrueForAll(currentIngredients.Contains);
}
