namespace LadleLane.Game;

/// <summary>The lucky spin's popup. It opens by itself once to introduce the wheel, and again for a spin that is still owed.</summary>
public sealed partial class LuckySpinView : BaseView, IAutoOpenable
{
    const float PremiumOutSeconds = 0.5f, WingFoldSeconds = 1;

    bool _previousMode, isClosing;
    Routine? wingFold;

    static SpinWheelMain _spinWheelMain => SpinWheelMain.Current;

    public void Init() => _previousMode = SpinWheelMain.currentMode;

    public bool CanShowPopup() =>
        _spinWheelMain.IsSystemUnlocked() && (!SpinWheelMain._firstTimeAccessed.Val || _spinWheelMain.IsSpinOwed);

    public void ShowPopup() => SetActive(true);

    public void HidePopup() => SetActive(false);

    public override void HideView() => SetActive(false);

    public void SetActive(bool toggleValue)
    {
        if (toggleValue == Node.Active || isClosing) return;
        SoundManager.Instance.PlayButtonClickSFX();
        if (toggleValue) Show();
        else if (_spinWheelMain.CanClose) Leave();
    }

    /// <summary>The spin and close buttons are away from the start of a spin until its prize has landed.</summary>
    public void ShowButtons(bool shown) => spinButton.Node.Active = closeButton.Node.Active = shown;

    public void ToggleMode(bool currentMode)
    {
        Light.Active = premiumTimer.Active = currentMode;
        freeOffer.Active = !currentMode;
        SetHeaderText(currentMode);
        ToggleModeAnimation(currentMode);
        _previousMode = currentMode;
    }

    public void SetHeaderText(bool premium) => headerText.Term = premium ? "Premium spin" : "Lucky spin";

    public void ToggleModeAnimation(bool premium)
    {
        if (premium == _previousMode || !Node.Active) return;
        wingFold?.Stop();
        if (premium) premiumWing.Active = true;
        else wingFold = After(WingFoldSeconds, DeactivatePremiumWing);
        animator.Play(premium ? PREMIUM_IN_ANIMATION : PREMIUM_OUT_ANIMATION);
    }

    public void StartInAnimation()
    {
        if (SpinWheelMain.currentMode == SpinWheelMain.FREE) return;
        premiumWing.Active = Light.Active = true;
        animator.Play(IN_ANIMATION);
    }

    public void StartOutAnimation()
    {
        if (SpinWheelMain.currentMode == SpinWheelMain.FREE)
        {
            HideFx(HideGameObs);
            return;
        }
        animator.Play(OUT_ANIMATION);
        After(PremiumOutSeconds, () => HideFx(HideGameObs));
    }

    public void DeactivatePremiumWing() => premiumWing.Active = false;

    public void HideGameObs()
    {
        Close();
        premiumWing.Active = Light.Active = isClosing = false;
    }

    void Show()
    {
        // With its button away the popup takes no delivery of a purchase, which must wait for the owed spin to end.
        ShowButtons(!_spinWheelMain.IsSpinOwed);
        Open();
        ShowFx();
        StartInAnimation();
        _spinWheelMain.TurnOwedSpin();
    }

    void Leave()
    {
        (isClosing, cg.Interactable) = (true, false);
        StartOutAnimation();
        SpinWheelMain._firstTimeAccessed.Val = true;
        AutoOpenPopupHandler.Current.StartShowPopups();
    }

    static void OnInfoClick() => _spinWheelMain.probabilityInfoView.SetActive(true);
}
