namespace LadleLane.Game;

/// <summary>An endless supply of one ingredient.</summary>
public class IngredientContainer : Item
{
    public required Ingredient ingredient;
}

/// <summary>Puts a portion on the first free cooking tool.</summary>
public sealed class RawIngredientContainer : IngredientContainer
{
    public required CookingToolGroup cookingToolGroup;

    public override void OnClick()
    {
        base.OnClick();
        cookingToolGroup.CookIngredient(ingredient);
    }
}

/// <summary>Puts a portion on the first plate that accepts it.</summary>
public sealed class ServableIngredientContainer : IngredientContainer
{
    public required ServableGroup servableGroup;

    public override void OnClick()
    {
        base.OnClick();
        if (servableGroup.AddIngredent(ingredient)) Sounds.PlayIngredientContainerToServableSFX();
    }
}

/// <summary>Puts a portion in its one holder.</summary>
public sealed class MixableIngredientContainer : IngredientContainer
{
    public required IngredientHolder ingredientHolder;

    public override void OnClick()
    {
        base.OnClick();
        if (ingredientHolder.Offer(ingredient)) Sounds.PlayIngredientContainerToServableSFX();
    }
}
