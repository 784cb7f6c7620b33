/*
 * Shows the lucky spin's state on the map and passes a press to the action given to Init.
 * SpinWheelMain drives it, switching the mode and sending the same countdown text that the popup
 * shows.
 */
namespace LadleLane.Game;

/// <summary>The map's button for the lucky spin. It calls when a spin is free, and otherwise counts down to the next.</summary>
public sealed class MapSpinButton : View
{
    public Label timerText = null!;

    Node countdownBadge = null!, freeLook = null!;
    Action? buttonClickAction;

    public void Init(bool isUnlocked, Action onMapSpinButtonClicked)
    {
        (Node.Active, buttonClickAction) = (isUnlocked, onMapSpinButtonClicked);
        Log.Info($"currentMode{SpinWheelMain.currentMode}");
    }

    /// <summary>
    /// True is the premium mode, in which the player waits for the next free spin, so the countdown
    /// takes the place of the call.
    /// </summary>
    public void ToggleMode(bool currentMode) => (countdownBadge.Active, freeLook.Active) = (currentMode, !currentMode);

    public void SetTimerText(string time) => timerText.Text = time;

    public void OnButtonClick() => buttonClickAction?.Invoke();

    protected override void Build(Node root)
    {
        countdownBadge = Caption(timerText = Readout(), 150).Pin(Edge.Bottom, 0, -2);
        freeLook = Box(Caption(Text("Spin"), 150).Pin(Edge.Bottom, 0, -2), DailyFeatureButton.CallingMark()).Fill();
        // It starts hidden, and Init shows it once the feature is unlocked.
        root.Sized(132, 132).Hidden().With(RoundButton("ui/spin", OnButtonClick).Holding(countdownBadge, freeLook));
    }
}
