namespace LadleLane.Game;

/// <summary>A station on the way to a plate or a cooking tool, which collects ingredients under rules.</summary>
public class IngredientHolder : Vessel
{
    public List<IngredientAddConstraint> ingredientAddConstraints = [];

    /// <summary>The base with which a generating holder refills itself.</summary>
    public Ingredient? rawIngredient;

    public override bool CanAddIngredent(Ingredient ingredient) =>
        ingredientAddConstraints.TrueForAll(rule => rule.CanAdd(ingredient, ingredients));

    public override void AddIngredent(Ingredient ingredient)
    {
        AddToIngrediendsList(ingredient);
        ShowContent();
        Animate();
    }

    /// <summary>Gives away the first ingredient that finds a taker. Whatever else it holds is then discarded.</summary>
    protected bool HandOver(Predicate<Ingredient> give)
    {
        if (!Array.Exists([.. ingredients], give)) return false;
        Empty();
        Sounds.PlayIngredientContainerToServableSFX();
        return true;
    }
}

/// <summary>Hands its content to a plate.</summary>
public sealed class ServableIngredientHolder : IngredientHolder
{
    public required ServableGroup servableGroup;

    public override void OnClick()
    {
        base.OnClick();
        HandOver(servableGroup.AddIngredent);
    }
}

/// <summary>Hands its content to a plate, and tells the dispenser that filled it.</summary>
public sealed class DispenserItemHolder : IngredientHolder, IDispenserReceiver
{
    public required ServableGroup servableGroup;

    public Dispenser? dispenser { get; set; }

    public override void OnClick()
    {
        base.OnClick();
        if (HandOver(servableGroup.AddIngredent)) dispenser?.OnItemServed();
    }
}

/// <summary>Hands its content to a cooking tool.</summary>
public sealed class CookableIngredientHolder : IngredientHolder
{
    public required CookingToolGroup cookingToolGroup;

    public override void OnClick()
    {
        base.OnClick();
        HandOver(cookingToolGroup.CookIngredient);
    }
}

/// <summary>Collects several ingredients, such as toppings on a base, and has them cooked together.</summary>
public sealed class CookableMultiIngredientsHolder : IngredientHolder
{
    public RawIngredientGenerationType generationType;
    public required CookingToolGroup cookingToolGroup;

    /// <summary>Whether the holder refills itself with its raw ingredient.</summary>
    public enum RawIngredientGenerationType { Automatic, Manual }

    public override void Init()
    {
        base.Init();
        GenerateRawIngredient();
    }

    public override void OnClick()
    {
        base.OnClick();
        if (cookingToolGroup.CookIngredient(ingredients)) StartAfresh();
    }

    public override void OnDoubleClick()
    {
        if (ingredients.Count <= 1) return;
        StartAfresh();
        Dustbin.Current.OnUse(this);
    }

    public void GenerateRawIngredient()
    {
        if (generationType == RawIngredientGenerationType.Manual) return;
        AddIngredent(rawIngredient ?? throw new InvalidOperationException($"{Node.Path} refills itself, but has no rawIngredient."));
    }

    void StartAfresh()
    {
        Empty();
        GenerateRawIngredient();
    }
}
