namespace LadleLane.Game;

/// <summary>A plate. A tap serves its dish to a customer who wants it; a double tap throws it away.</summary>
public class Servable : Vessel
{
    public delegate void OnIngredientAdded(Ingredient ingredient);

    public delegate void OnFoodServed(Food food);

    public event OnIngredientAdded? onIngredientAdded;
    public event OnFoodServed? onFoodServed;

    public override void Init()
    {
        base.Init();
        Restaurant.Current.servables.Add(this);
    }

    public override bool CanAddIngredent(Ingredient ingredient) => false;

    public virtual bool CanAddIngredent(List<Ingredient> list) => false;

    public override void AddIngredent(Ingredient ingredient)
    {
        AddToIngrediendsList(ingredient);
        ShowContent();
        onIngredientAdded?.Invoke(ingredient);
        Animate();
        CheckForWaiter();
    }

    public virtual void AddIngredent(List<Ingredient> list)
    {
        Log.Info("AddIngredent");
        list.ForEach(AddToIngrediendsList);
        ShowContent();
        Animate();
        CheckForWaiter();
    }

    public override void ClearIngrediendsList()
    {
        Log.Info("Clear");
        base.ClearIngrediendsList();
    }

    /// <summary>The customer who would get this dish now, if any.</summary>
    public Customer? CanServe() => food is null ? null : CustomerManager.Current.CanServeFood(this);

    public void CheckForWaiter()
    {
        if (HasBooster(BoosterType.Waiter)) ServeIfWanted();
    }

    public virtual void Serve(Customer customer)
    {
        var dish = food!;
        onFoodServed?.Invoke(dish);
        customer.ServeFood(dish, this, isInstaServed: false);
        Empty();
        Sounds.PlayFoodServeSFX();
    }

    public override void OnClick()
    {
        base.OnClick();
        ServeIfWanted();
    }

    public override void OnDoubleClick()
    {
        if (ingredients.Count == 0) return;
        Empty();
        Dustbin.Current.OnUse(this);
    }

    void ServeIfWanted()
    {
        if (CanServe() is { } customer) Serve(customer);
    }
}

/// <summary>A plate that takes whatever its rules allow.</summary>
public class SimpleServable : Servable
{
    public List<IngredientAddConstraint> ingredientAddConstraints = [];

    public override bool CanAddIngredent(Ingredient ingredient) =>
        ingredientAddConstraints.TrueForAll(rule => rule.CanAdd(ingredient, ingredients));

    /// <summary>Each is judged against the present content alone, not against the others in the list.</summary>
    public override bool CanAddIngredent(List<Ingredient> list) => list.TrueForAll(CanAddIngredent);
}

/// <summary>A plate or cup that a dispenser fills, and that tells it when it has been used.</summary>
public sealed class DispenserItemServable : SimpleServable, IDispenserReceiver
{
    /// <summary>With no more than so many ingredients it cannot be thrown away.</summary>
    public int minIngredientToDustbin = 1;

    public Dispenser? dispenser { get; set; }

    public override void Serve(Customer customer)
    {
        base.Serve(customer);
        dispenser?.OnItemServed();
    }

    public override void OnDoubleClick()
    {
        if (ingredients.Count <= minIngredientToDustbin) return;
        base.OnDoubleClick();
        dispenser?.OnItemServed();
    }
}

/// <summary>A plate that moves its content on to another when nobody wants it as it is.</summary>
public sealed class SimpleServableAndHolder : SimpleServable
{
    public required ServableGroup servableGroup;

    /// <summary>The plate chosen by the last hand-over.</summary>
    public Servable? servable;

    public override void OnClick()
    {
        base.OnClick();
        if (ingredients.Count == 0 || (servable = servableGroup.CanAddIngredent(ingredients)) is null) return;
        Sounds.PlayCookingToolToServableSFX();
        foreach (var ingredient in ingredients.ToArray()) servable.AddIngredent(ingredient);
        Empty();
        Sounds.PlayFoodServeSFX();
    }
}
