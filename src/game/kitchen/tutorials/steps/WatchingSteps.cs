namespace LadleLane.Game;

/// <summary>A step that leaves the kitchen to the player, and completes when it hears that the expected thing has happened.</summary>
public abstract class WatchingStep : TutorialStepWithView
{
    const float OptionalSeconds = 10;

    /// <summary>An optional hint is dropped when it cannot be followed, or has been ignored for a while.</summary>
    public bool isOptional;

    protected virtual bool ShowsOverlay => true;
    protected abstract bool CanBeFollowed { get; }

    protected override void Begin()
    {
        if (ShowsOverlay) base.Begin();
        Add();
        if (isOptional) CompleteAfter(WhileItHelps());
    }

    protected override void End() => Remove();

    /// <summary>Subscribes to the kitchen's events.</summary>
    protected abstract void Add();

    protected abstract void Remove();

    protected void CompleteIf(bool isExpected)
    {
        if (isExpected) OnStepComplete();
    }

    IEnumerator<Wait> WhileItHelps()
    {
        // The kitchen tells of a change before it is complete, so the first look comes at the frame's end.
        yield return Wait.EndOfFrame;
        for (var until = GameTime.Now + OptionalSeconds; GameTime.Now < until && CanBeFollowed;) yield return Wait.Frame;
    }

    protected static bool AnyIs(List<CookingTool> tools, CookingToolState state)
    {
        foreach (var tool in tools)
        {
            if (tool.state == state) return true;
        }

        return false;
    }
}

/// <summary>Waits for a tub's ingredient to start cooking.</summary>
public sealed class IngredientContainerToCookingToolNonIntrusiveStep : WatchingStep
{
    public required IngredientContainer ingredientContainer;
    public required CookingToolGroup cookingToolGroup;

    protected override bool CanBeFollowed => AnyIs(cookingToolGroup.cookingTools, CookingToolState.Empty);

    protected override void Add() => cookingToolGroup.cookingTools.ForEach(tool => tool.onCookingStart += OnCookingStart);

    protected override void Remove() => cookingToolGroup.cookingTools.ForEach(tool => tool.onCookingStart -= OnCookingStart);

    void OnCookingStart(Ingredient started) => CompleteIf(started == ingredientContainer.ingredient);
}

/// <summary>Waits, unseen, for an ingredient to finish cooking.</summary>
public sealed class CookingToolWaitNonIntrusiveStep : WatchingStep
{
    public required CookingToolGroup cookingToolGroup;
    public required Ingredient ingredient;

    protected override bool ShowsOverlay => false;
    protected override bool CanBeFollowed => AnyIs(cookingToolGroup.cookingTools, CookingToolState.Cooking);

    protected override void Add() => cookingToolGroup.cookingTools.ForEach(tool => tool.onCookingComplete += OnCookingComplete);

    protected override void Remove() => cookingToolGroup.cookingTools.ForEach(tool => tool.onCookingComplete -= OnCookingComplete);

    void OnCookingComplete(Ingredient cooked) => CompleteIf(cooked == ingredient);
}

/// <summary>Waits for an ingredient to land on a plate.</summary>
public abstract class PlateWatchingStep : WatchingStep
{
    public required ServableGroup servableGroup;

    protected abstract Ingredient Expected { get; }
    protected override bool CanBeFollowed => servableGroup.CanAddIngredent(Expected) is not null;

    protected override void Add() => servableGroup.servables.ForEach(plate => plate.onIngredientAdded += OnIngredientAdded);

    protected override void Remove() => servableGroup.servables.ForEach(plate => plate.onIngredientAdded -= OnIngredientAdded);

    void OnIngredientAdded(Ingredient added) => CompleteIf(added == Expected);
}

/// <summary>Waits for a tub's ingredient to land on a plate.</summary>
public sealed class IngredientContainerToServableNonIntrusiveStep : PlateWatchingStep
{
    public required IngredientContainer ingredientContainer;

    protected override Ingredient Expected => ingredientContainer.ingredient;
}

/// <summary>Waits for cooked food to land on a plate.</summary>
public sealed class CookingToolToServableNonIntrusiveStep : PlateWatchingStep
{
    public required Ingredient ingredient;

    protected override Ingredient Expected => ingredient;
    protected override bool CanBeFollowed => AnyIs(Restaurant.Current.cookingTools, CookingToolState.Cooked) && base.CanBeFollowed;
}

/// <summary>Points at the plate that holds a dish, and waits for that dish to be served.</summary>
public sealed class ServableGroupToCustomerNonIntrusiveStep : WatchingStep
{
    public required ServableGroup servableGroup;
    public required Food food;

    Servable? plateWithFood;

    protected override bool CanBeFollowed => plateWithFood?.food == food;

    protected override void Begin()
    {
        plateWithFood = servableGroup.servables.Find(plate => plate.food == food);
        viewData.transformCircleTarget = plateWithFood?.Node ?? viewData.transformCircleTarget;
        base.Begin();
    }

    protected override void Add() => servableGroup.servables.ForEach(plate => plate.onFoodServed += OnFoodServed);

    protected override void Remove() => servableGroup.servables.ForEach(plate => plate.onFoodServed -= OnFoodServed);

    void OnFoodServed(Food served) => CompleteIf(served == food);
}
