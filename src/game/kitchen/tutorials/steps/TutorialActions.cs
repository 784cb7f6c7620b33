namespace LadleLane.Game;

/// <summary>Something that an <see cref="ActionOnCircleClickStep"/> does for the player.</summary>
public abstract class TutorialAction
{
    /// <summary>What it acts on, if it knows that itself.</summary>
    public virtual Node? Subject => null;

    /// <summary>Runs as the step starts.</summary>
    public virtual void Prepare() { }

    /// <summary>Answers false when it cannot be done yet.</summary>
    public abstract bool TryRun(Node? circled);
}

/// <summary>Taps any station of the kitchen.</summary>
public sealed class TapStation : TutorialAction
{
    [Shorthand] public required Item station;

    public override Node Subject => station;

    public override bool TryRun(Node? circled)
    {
        station.OrNull()?.OnClick();
        return true;
    }
}

/// <summary>Presses the button that the circle is on, once its popup has opened.</summary>
public sealed class PressButton : TutorialAction
{
    public override bool TryRun(Node? circled)
    {
        if (circled?.Find<Button>() is not { } button) return true;
        if (!button.IsUsable) return false;
        button.OnClick?.Invoke();
        return true;
    }
}

/// <summary>Marks a booster of the level popup as free, and chooses it.</summary>
public sealed class ChooseFreeBooster : TutorialAction
{
    [Shorthand] public required BoosterType booster;

    public override Node Subject => Slot;

    LevelPopupBoosterItemView Slot =>
        LevelSelectionUIManager.Current.levelPopUpView.levelPopupBoosterView.levelPopupBoosterItemsView
            .First(slot => slot.boosterType == booster);

    public override void Prepare() => Slot.SetBoosterFree();

    public override bool TryRun(Node? circled)
    {
        UseBoosterStep.TopUp(booster);
        if (!Slot.isBoosterSelected) Slot.OnBoosterClick();
        return true;
    }
}
