namespace LadleLane.Game;

// What the in-level boosters do to a customer.
public sealed partial class Customer
{
    const float RefillPerSecond = 30;

    InGameBoostersAnimatiosn? fxInGameBoosterLollipop;

    /// <summary>The wonder dish or Zestro on its way here.</summary>
    InGameBoostersAnimatiosn? fxInstaServe;

    Routine? refill;

    public bool isLolipopAnimRunning => fxInGameBoosterLollipop is not null;

    static GameplayView Hud => GameplayUIManager.Current.gameplayView;

    bool IsUnderBooster => isLolipopAnimRunning || fxInstaServe is not null;

    /// <summary>The patience is full at once; the bar follows when the lollipop has landed.</summary>
    public void MakePatientFullByUseOfLollipop()
    {
        var patientWhileUsedLollipop = currentPatient;
        currentPatient = patient;
        fxInGameBoosterLollipop = Hud.SpawnBoosterLollipopFx(
            view.goPatientTop.ScreenPosition, () => refill = Start(RefillBar(patientWhileUsedLollipop)));
    }

    public void InstaServeMeUsingWonderdish() => AwaitInstaServe(Hud.SpawnBoosterWonderdishFx(view.BubblePosition, InstaServeMe));

    public void InstaServeMeUsingZestro() => AwaitInstaServe(Hud.SpawnBoosterZestroFx(view.BubblePosition, InstaServeMe));

    public void InstaServeMe()
    {
        Release(ref fxInstaServe);
        state = CustomerState.Standing;
        while (order.foods is [var next, ..]) ServeFood(next, servable: null, isInstaServed: true);
    }

    /// <summary>Finishes a running lollipop at once.</summary>
    public void CheckForBoosterLollipopFxCompleteWhileLeaving()
    {
        if (!isLolipopAnimRunning) return;
        refill?.Stop();
        Release(ref fxInGameBoosterLollipop);
        SetCurrentPatient(patient);
    }

    static void Release(ref InGameBoostersAnimatiosn? fx)
    {
        fx?.Recycle();
        fx = null;
    }

    /// <summary>A flight that is taken back never lands, so it cannot call a departed customer back.</summary>
    void CancelBoosters()
    {
        Release(ref fxInstaServe);
        Release(ref fxInGameBoosterLollipop);
    }

    /// <summary>The customer counts as leaving meanwhile, so that no tap or other booster picks it.</summary>
    void AwaitInstaServe(InGameBoostersAnimatiosn flight) => (state, fxInstaServe) = (CustomerState.Leaving, flight);

    IEnumerator<Wait> RefillBar(float shown)
    {
        while (shown < patient)
        {
            shown = Maths.MoveTowards(shown, patient, RefillPerSecond * GameTime.Delta);
            view.SetPatient(Maths.Clamp01(shown / patient));
            fxInGameBoosterLollipop!.moveObjects.ScreenPosition = view.goPatientTop.ScreenPosition;
            yield return Wait.Frame;
        }
        CheckForBoosterLollipopFxCompleteWhileLeaving();
    }
}
