/*
 * Turns a booster tap into an effect on standing customers and books its cost. UseInGameBooster
 * picks the method for the type; each looks for a target first and returns false before BookUse
 * when there is none, so a wasted tap costs nothing.
 */
namespace LadleLane.Game;

// Who the three in-level boosters go to, and what they cost.
public sealed partial class CustomerManager
{
    /// <summary>The customer who got the latest lollipop.</summary>
    public Customer? customerLollipop;

    /// <summary>False when the booster found nobody to act on; nothing is spent then.</summary>
    public bool UseInGameBooster(BoosterType boosterType, bool isUsageFreeForTutorial) => boosterType switch
    {
        BoosterType.Lollipop => UseLollipop(),
        BoosterType.WonderDish => UseWonderdish(isUsageFreeForTutorial),
        BoosterType.Zestro => UseZestro(isUsageFreeForTutorial),
        _ => false,
    };

    /// <summary>
    /// Guests with a running lollipop are left out: a second one would overwrite the first flight's
    /// reference, and that flight could no longer be recycled.
    /// </summary>
    public Customer? GetCustomerWithLowestPatientForLollipop() =>
        LeastPatient(StandingCustomers.Where(guest => !guest.isLolipopAnimRunning));

    public Customer? GetCustomerWithLowestPatientForWonderdish() => LeastPatient(StandingCustomers);

    /// <summary>
    /// Called once per use, so a Zestro that serves four guests still costs one.
    /// </summary>
    static void BookUse(BoosterType booster, bool isFree)
    {
        if (!isFree) DataManager.Instance.playerData.AddBoosterQuantity(booster, -1);
        DataManager.Instance.SavePlayerData();
        SoundManager.Instance.PlaySFX(Sfx.Booster);
        AnalyticsManager.Instance.LogEvent_Resource_Used(ResourceCurrency.Boosters, 1, ResourceItemType.Gameplay, booster.ToString());
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.USE_BOOSTER, 1);
    }

    bool UseLollipop()
    {
        // Assigned before the null check, so a failed use also clears the previous guest.
        customerLollipop = GetCustomerWithLowestPatientForLollipop();
        if (customerLollipop is null) return false;
        customerLollipop.MakePatientFullByUseOfLollipop();
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.USE_LOLLIPOP, 1);
        BookUse(BoosterType.Lollipop, isFree: false);
        return true;
    }

    bool UseWonderdish(bool isFree)
    {
        if (GetCustomerWithLowestPatientForWonderdish() is not { } guest) return false;
        guest.InstaServeMeUsingWonderdish();
        BookUse(BoosterType.WonderDish, isFree);
        return true;
    }

    bool UseZestro(bool isFree)
    {
        if (!StandingCustomers.Any()) return false;
        // StandingCustomers is evaluated lazily, but each guest turns to Leaving only after it has
        // been yielded, so the loop skips nobody.
        foreach (var guest in StandingCustomers) guest.InstaServeMeUsingZestro();
        BookUse(BoosterType.Zestro, isFree);
        return true;
    }
}
