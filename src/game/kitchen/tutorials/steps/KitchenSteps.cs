namespace LadleLane.Game;

/// <summary>Cooks an ingredient for the player, quickly.</summary>
public sealed class CookingToolWaitStep : TutorialStepWithView
{
    public const float StepCookTime = 1;

    public required CookingToolGroup cookingToolGroup;
    public required Ingredient ingredient;

    protected override void Begin()
    {
        var tool = cookingToolGroup.CanCookIngredient();
        viewData.transformCircleTarget ??= tool?.Node;
        base.Begin();
        if (tool is null) After(GuidedStep.StuckSeconds, OnStepComplete);
        else CompleteAfter(Cook(tool));
    }

    IEnumerator<Wait> Cook(CookingTool tool)
    {
        var cookTime = tool.cookTime;
        tool.cookTime = StepCookTime;
        cookingToolGroup.CookIngredient(ingredient);
        tool.cookTime = cookTime;

        yield return Wait.Seconds(StepCookTime);

        // The dial may end a frame later, and the next step must find the food cooked.
        while (tool.state == CookingToolState.Cooking) yield return Wait.Frame;
    }
}

/// <summary>Waits while any tool cooks or any dispenser runs. What is ready then does not burn.</summary>
public sealed class WaitForStationStep : TutorialStepWithView
{
    public required Item station;

    protected override void Begin()
    {
        viewData.transformCircleTarget ??= station;
        base.Begin();
        CompleteAfter(Ready());
    }

    protected override void Undo() => (station as CookingTool)?.ResetBurnTimerAfterSecondChanceFoodBurn();

    IEnumerator<Wait> Ready()
    {
        while (IsWorking()) yield return Wait.Frame;
        ((station as CookingTool)?.timer ?? (station as Dispenser)?.timer)?.Hide();
    }

    bool IsWorking() => station switch
    {
        // It stays busy until its food is taken.
        MultiItemDispenserWithBurn grill => grill.dispenserCookingState == DispenserCookingState.Cooking,
        _ => station is CookingTool { state: CookingToolState.Cooking } or Dispenser { state: DispenserState.Busy },
    };
}

/// <summary>Puts a dish on a plate without any taps, as far as the plate accepts it.</summary>
public sealed class InstantAddFoodToServableStep : TutorialStep
{
    public required Servable servable;
    public required Food food;

    protected override void Begin()
    {
        foreach (var ingredient in food.ingredients) servable.Offer(ingredient);
        OnStepComplete();
    }
}

/// <summary>Brings in a customer with the shift's next order, and waits until they stand at the counter.</summary>
public sealed class GenerateCustomerStep : TutorialStep
{
    public int slotIndex, startSpawnPointIndex, endSpawnPointIndex;
    public float patient = float.MaxValue;

    /// <summary>Whether the customer is there at once, without walking in.</summary>
    public bool isInstant;

    protected override void Begin()
    {
        SwitchTapsOff();
        var customers = CustomerManager.Current;
        var slot = customers.slots[slotIndex];
        var start = isInstant ? slot.Node : customers.spawnPoints[startSpawnPointIndex];
        CompleteAfter(DoWaitForStand(customers.GenerateCustomer(slot, start, customers.spawnPoints[endSpawnPointIndex], patient)));
    }
}

/// <summary>Stops the shift's own stream of customers, or lets it go on.</summary>
public sealed class PauseCustomerGenerationStep : TutorialStep
{
    [Shorthand] public bool isPaused;

    protected override void Begin()
    {
        if (isPaused) CustomerManager.Current.PauseCustomerGeneration();
        else CustomerManager.Current.ResumeCustomerGeneration();
        OnStepComplete();
    }

    protected override void Undo() => CustomerManager.Current.ResumeCustomerGeneration();
}

/// <summary>Keeps a combo from lapsing, or ends it and puts its clock right again.</summary>
public sealed class ChangeComboStateStep : TutorialStep
{
    [Shorthand] public State state;

    /// <summary>Stop the combo's clock, or end the combo.</summary>
    public enum State { Freez, Reset }

    protected override void Begin()
    {
        if (state == State.Freez) ComboManager.Current.FreezComboTimerForTutorial();
        else ComboManager.Current.ResetComboForTutorial();
        OnStepComplete();
    }

    protected override void Undo() => ComboManager.Current.ResetComboForTutorial();
}
