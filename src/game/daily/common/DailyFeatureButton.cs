namespace LadleLane.Game;

/// <summary>The map button of a daily feature: locked with a tip until its level, then open with a mark when something waits.</summary>
public abstract class DailyFeatureButton : View
{
    public Node indicationSign = null!, lockButton = null!, unlockButton = null!;
    public TapAwayTip bubbleTip = null!;
    public Label openAt = null!;

    public bool isBubbleTipEnable => bubbleTip.IsOpen;

    protected abstract Level OpensAt { get; }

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

    /// <summary>The red mark on the corner of a round button.</summary>
    internal static Node CallingMark() => Badge(Readout(text: "!"), calls: true).Pin(Edge.TopLeft, 12, 14).With(Fx.Pulse(1.16f));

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
}
