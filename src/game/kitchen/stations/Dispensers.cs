namespace LadleLane.Game;

/// <summary>Fills one plate.</summary>
public sealed class SingleItemDispenser : Dispenser
{
    public required Servable servable;

    public override IEnumerable<Vessel> LinkedReceivers => [servable];

    protected override void Deliver() => servable.Offer(ingredient);
}

/// <summary>Fills every plate of a group.</summary>
public sealed class MultiItemDispenser : Dispenser
{
    public required ServableGroup servableGroup;

    public override IEnumerable<Vessel> LinkedReceivers => servableGroup.servables;

    protected override void Deliver() => servableGroup.servables.Offer(ingredient);
}

/// <summary>Makes several kinds, and gives so many portions to each group of holders.</summary>
public sealed class MultipleItemDispenser : Dispenser
{
    public Ingredient[] ingredients = [];
    public IngredientHolderGroup[] ingredientHolderGroups = [];
    public int ingredientToGenerate;

    protected override void Deliver()
    {
        foreach (var group in ingredientHolderGroups) group.ingredientHolders.Offer(ingredients, ingredientToGenerate);
    }
}

/// <summary>Makes several kinds, and gives so many portions to each group of plates.</summary>
public sealed class MultipleItemDispenserToServable : Dispenser
{
    public Ingredient[] ingredients = [];
    public ServableGroup[] servableGroups = [];
    public int ingredientToGenerate;

    public override IEnumerable<Vessel> LinkedReceivers => servableGroups.SelectMany(group => group.servables);

    protected override void Deliver()
    {
        foreach (var group in servableGroups) group.servables.Offer(ingredients, ingredientToGenerate);
    }
}

/// <summary>Fills every holder of a group.</summary>
public class MultiHoldableItemDispenser : Dispenser
{
    public required IngredientHolderGroup ingredientHolderGroup;

    protected override void Deliver() => ingredientHolderGroup.ingredientHolders.Offer(ingredient);
}

/// <summary>Fills every holder of a group, and starts again each time so many of them have been used.</summary>
public sealed class MultiHoldableItemDispenserWithAutoStartOnAllServeConstraint : MultiHoldableItemDispenser
{
    public int onNoOfItemsServedStartAutomatic = 1;

    int servedCount;

    public override IEnumerable<Vessel> LinkedReceivers => ingredientHolderGroup.ingredientHolders;

    public override void OnItemServed()
    {
        if (++servedCount < onNoOfItemsServedStartAutomatic) return;
        servedCount = 0;
        base.OnItemServed();
    }
}
