namespace LadleLane.Game;

/// <summary>One step of a <see cref="Tutorial"/>. Its routines end with it, and kitchen taps that it switched off come back on.</summary>
[Placeable]
public abstract class TutorialStep : Component
{
    Action? onComplete;
    bool hasTapsOff, hasOverlay;

    /// <summary>From its start until it completes or is aborted.</summary>
    public bool IsActive { get; private set; }

    protected static TutorialView Overlay => CommonUIManger.Instance.tutorialView;
    protected static GameplayView Hud => GameplayUIManager.Current.gameplayView;

    public void StartStep(Action? onComplete)
    {
        (IsActive, this.onComplete) = (true, onComplete);
        Begin();
    }

    /// <summary>Does nothing when the step's own action has meanwhile aborted the tutorial.</summary>
    public void OnStepComplete()
    {
        if (!IsActive) return;
        Stop();
        onComplete?.Invoke();
    }

    /// <summary>Called on the running step of an aborted tutorial, and on every step before it.</summary>
    public void Abort()
    {
        if (IsActive) Stop();
        Undo();
    }

    /// <summary>Ends in the frame in which the pointer is let go anywhere, unless that was on an advert.</summary>
    protected static IEnumerator<Wait> Released()
    {
        while (!Input.WasReleased || GameTime.IsSuspended) yield return Wait.Frame;
        SoundManager.Instance.PlayButtonClickSFX();
    }

    /// <summary>Ends when the customer has reached the counter. A waiter may send them off again in that very frame.</summary>
    protected static IEnumerator<Wait> DoWaitForStand(Customer customer)
    {
        while (customer.state == CustomerState.Coming) yield return Wait.Frame;
    }

    protected abstract void Begin();

    /// <summary>Lets go of what the step needed while it was active, however it ends.</summary>
    protected virtual void End() { }

    /// <summary>Takes back a change that was meant to last until a later step, which will now never come.</summary>
    protected virtual void Undo() { }

    protected void Show(TutorialViewData data, Action? actionCircleClick = null)
    {
        hasOverlay = true;
        Overlay.ShowView(data, actionCircleClick);
    }

    protected void SwitchTapsOff()
    {
        hasTapsOff = true;
        GameplayManager.Current.SetGameplayIntractable(false);
    }

    protected void CompleteAfter(IEnumerator<Wait> work) => After(Wait.For(work), OnStepComplete);

    void Stop()
    {
        IsActive = false;
        StopRoutines();
        End();
        if (hasOverlay) Overlay.HideView();

        // At a game over the taps stay off; an offer that is taken switches them on.
        if (hasTapsOff && GameplayManager.Instance is { state: not GameplayState.Over } shift) shift.SetGameplayIntractable(true);
        hasOverlay = hasTapsOff = false;
    }
}

/// <summary>A step that shows the overlay for as long as it is active.</summary>
public abstract class TutorialStepWithView : TutorialStep
{
    [Shorthand] public TutorialViewData viewData = new();

    /// <summary>What a tap on the circle does. A step that has one is guided: no other press gets through.</summary>
    protected virtual Action? actionCircleClick => null;

    protected override void Begin() => Show(viewData, actionCircleClick);
}
