namespace LadleLane.Game;

/// <summary>
/// The map button of a daily feature: locked with a tip until its level, then open with a mark when something waits, and watching
/// for the midnight that brings the feature's new day.
/// </summary>
public abstract class DailyFeatureButton : View
{
    public Node indicationSign = null!, lockButton = null!, unlockButton = null!;
    public TapAwayTip bubbleTip = null!;
    public Label openAt = null!;

    /// <summary>The running watch for midnight, if any.</summary>
    protected Routine? refreshTimer;

    public bool isBubbleTipEnable => bubbleTip.IsOpen;

    protected abstract Level OpensAt { get; }

    /// <summary>The feature's tasks were drawn on an earlier day than the device's.</summary>
    protected abstract bool IsDayBehind { get; }

    /// <summary>
    /// Watches for the next local midnight, and then brings in the new day. Each tick reads the device clock again, so neither a stay
    /// in the background, when no frame runs, nor a moved clock leaves it behind.
    /// </summary>
    public void WatchTheDay()
    {
        refreshTimer?.Stop();
        refreshTimer = Start(UntilNewDay());
    }

    public void SetButton(bool unlocked)
    {
        (lockButton.Active, unlockButton.Active) = (!unlocked, unlocked);
        HideBubbleTip();
    }

    public void OnLockClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (!isBubbleTipEnable) ShowBubbleTip();
    }

    public void ShowBubbleTip()
    {
        openAt.SetTerm("Opens at level {level}", ("level", DataManager.Instance.worldData.GetLevelInGlobe(OpensAt)));
        bubbleTip.Show();
    }

    public void HideBubbleTip() => bubbleTip.Hide();

    /// <summary>Shows how long is left of the day, where the button has a countdown.</summary>
    protected virtual void ShowTimeLeft(float seconds) { }

    /// <summary>Draws the new day's tasks and shows them on every screen of the feature.</summary>
    protected abstract void OnNewDay();

    /// <summary>A day that began while the game was away is brought in as it comes back, before the player can act on the old one.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused && unlockButton.Active) WatchTheDay();
    }

    /// <summary>
    /// The red mark on the corner of a round button. It rises little above the rim, to stay clear of what stands over the button: the
    /// bar's counters, or the button above it in the column.
    /// </summary>
    internal static Node CallingMark() => Badge(Readout(text: "!"), calls: true).Pin(Edge.TopRight, -12, 40).With(Fx.Pulse(1.16f));

    /// <param name="tipBelow">For the top button of its column, whose tip would hide the button on its left.</param>
    protected void BuildFaces(Node root, Sprite icon, Action onClick, Label caption, bool tipBelow = false)
    {
        unlockButton = RoundButton(icon, onClick, caption).Holding(indicationSign = CallingMark().Named("Indicator")).Hidden();
        lockButton = RoundButton(icon, OnLockClick).Holding(Icon("ui/lock", 72).Pin(Edge.Bottom, 0, -14));
        openAt = Readout(Lettering.Ink(32));
        bubbleTip = tipBelow
            ? Part(new TapAwayTip(Bubble.BelowLeftOf(openAt))).Pin(Edge.BottomLeft)
            : Part(new TapAwayTip(Bubble.LeftOf(openAt))).Pin(Edge.Left);
        root.Sized(132, 132).With(unlockButton, lockButton, bubbleTip);
    }

    IEnumerator<Wait> UntilNewDay()
    {
        while (!IsDayBehind)
        {
            var left = DailyRules.SecondsToMidnight;
            ShowTimeLeft((float)left);
            // Wakes as the device clock passes a whole second of what is left, so that the text changes with it.
            yield return Wait.Seconds((float)(left - Math.Ceiling(left) + 1));
        }
        refreshTimer = null;
        OnNewDay();
    }
}
