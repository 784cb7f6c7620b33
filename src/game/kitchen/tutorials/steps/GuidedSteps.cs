namespace LadleLane.Game;

/// <summary>A step that does one thing for the player when the circle is tapped.</summary>
public abstract class GuidedStep : TutorialStepWithView
{
    /// <summary>After so long, a step that still finds nothing to do is passed over, so that it cannot hold the player for ever.</summary>
    public const float StuckSeconds = 12;

    double startedAt;

    protected sealed override Action actionCircleClick => OnCircleClick;

    /// <summary>What the circle is put on, unless the view data says otherwise.</summary>
    protected virtual Node? Subject => null;

    public void OnCircleClick()
    {
        if (TryAct() || GameTime.RealNow - startedAt > StuckSeconds) OnStepComplete();
    }

    /// <summary>Answers whether there was something to do.</summary>
    protected abstract bool TryAct();

    protected override void Begin()
    {
        startedAt = GameTime.RealNow;
        viewData.transformCircleTarget ??= Subject;
        base.Begin();
    }

    protected static bool Tap(Item? station)
    {
        station?.OnClick();
        return station is not null;
    }
}

/// <summary>Has the player tap a tub of raw food. The <see cref="CookingToolWaitStep"/> that follows does the cooking.</summary>
public sealed class IngredientContainerToCookingToolStep : GuidedStep
{
    public required CookingToolGroup cookingToolGroup;

    protected override bool TryAct()
    {
        viewData.transformCircleTarget?.Find<Item>()?.Animate();
        return cookingToolGroup.CanCookIngredient() is not null;
    }
}

/// <summary>Has the player tap a tub.</summary>
public sealed class IngredientContainerToHolderStep : GuidedStep
{
    public required IngredientContainer ingredientContainer;

    protected override Node Subject => ingredientContainer;

    protected override bool TryAct() => Tap(ingredientContainer);
}

/// <summary>Has the player send a holder's content on to be cooked.</summary>
public sealed class HolderToMultiIngredientCookingToolStep : GuidedStep
{
    public required IngredientHolder ingredientHolder;

    protected override Node Subject => ingredientHolder;

    protected override bool TryAct() => Tap(ingredientHolder);
}

/// <summary>Has the player take cooked food off its tool. It does not burn meanwhile.</summary>
public sealed class CookingToolToServableStep : GuidedStep
{
    public required CookingToolGroup cookingToolGroup;

    protected override Node? Subject => Cooked?.Node;

    CookingTool? Cooked => cookingToolGroup.GetCookingToolsWithState(CookingToolState.Cooked).FirstOrDefault();

    protected override void Begin()
    {
        Cooked?.timer.Hide();
        base.Begin();
    }

    protected override bool TryAct() => Tap(Cooked);

    protected override void Undo() => Cooked?.ResetBurnTimerAfterSecondChanceFoodBurn();
}

/// <summary>Has the player serve a dish.</summary>
public class ServableGroupToCustomerStep : GuidedStep
{
    public required ServableGroup servableGroup;

    protected override Node? Subject => (servableGroup.CanServe(out _) ?? servableGroup.servables.FirstOrDefault())?.Node;

    protected override void Begin()
    {
        servableGroup.CanServe(out var customer);
        // The second ring goes round the whole of who is served: the customer, with the order.
        viewData.transformSecondaryCircleTarget ??= customer?.Node;

        // With a waiter, a finished dish has already been served.
        if (GameManager.Instance.preBoosters.Contains(BoosterType.Waiter)) OnStepComplete();
        else base.Begin();
    }

    protected override bool TryAct()
    {
        var plate = servableGroup.CanServe(out var customer);
        plate?.Serve(customer!);
        return plate is not null;
    }
}

/// <summary>The same, with the combo bar lit as well.</summary>
public sealed class ServableGroupToCustomerForComboStep : ServableGroupToCustomerStep
{
    protected override void Begin()
    {
        viewData.transformSecondaryCircleTarget = Hud.comboBar;
        base.Begin();
    }
}

/// <summary>Runs a designer's actions when the circle is tapped.</summary>
public sealed class ActionOnCircleClickStep : GuidedStep
{
    public List<TutorialAction> actions = [];

    protected override Node? Subject => actions.FirstOrDefault()?.Subject;

    protected override void Begin()
    {
        actions.ForEach(action => action.Prepare());
        base.Begin();
    }

    protected override bool TryAct() => actions.TrueForAll(action => action.TryRun(viewData.FindCircleTarget()));
}
