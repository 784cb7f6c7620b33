namespace LadleLane.Game;

/// <summary>How far a cooking dispenser's product has got.</summary>
public enum DispenserCookingState { None, Cooking, Cooked, Burned }

/// <summary>
/// A dispenser that cooks: it stays busy until its product is tapped on to the plates, or has burnt and been thrown away.
/// </summary>
public sealed class MultiItemDispenserWithBurn : Dispenser
{
    public float burnTime;
    public required ServableGroup servableGroup;
    public DispenserCookingState dispenserCookingState;

    public override IEnumerable<Vessel> LinkedReceivers => servableGroup.servables;

    public override void OnClick()
    {
        var wasCooked = dispenserCookingState == DispenserCookingState.Cooked;
        base.OnClick();
        if (wasCooked && servableGroup.servables.Offer(ingredient) > 0) StopDispenser();
    }

    public override void OnDoubleClick()
    {
        if (dispenserCookingState != DispenserCookingState.Burned) return;
        StopDispenser();
        Dustbin.Current.OnUse(this);
        // Nothing reached the plates, so none of them would ever ask an automatic one for more.
        OnItemServed();
    }

    public override void StartDispenser()
    {
        if (state == DispenserState.Busy) return;
        (state, dispenserCookingState) = (DispenserState.Busy, DispenserCookingState.Cooking);
        if (HasBooster(BoosterType.InstantCook)) OnCooked();
        else StartCountdown(OnCooked);
    }

    public override void SetBurnTime(float time) => burnTime = time;

    public override void StopDispenser()
    {
        base.StopDispenser();
        dispenserCookingState = DispenserCookingState.None;
        timer.Hide();
    }

    void OnCooked()
    {
        dispenserCookingState = DispenserCookingState.Cooked;
        foreach (var look in dispenserVisualizers) look.OnCooked();
        if (!HasBooster(BoosterType.BurnProof)) timer.StartBurnTimer(burnTime, OnBurned);
    }

    void OnBurned()
    {
        dispenserCookingState = DispenserCookingState.Burned;
        foreach (var look in dispenserVisualizers) look.OnBurned();
        GameplayManager.Current.OnFoodBurn(Node);
        Sounds.PlayFoodBurnedSFX();
    }
}
