namespace LadleLane.Game;

/// <summary>Rolls the credits a page at a time, each held still long enough to read, and begins again after the last.</summary>
public sealed partial class CreditsView : SimplePopup
{
    const float HoldSeconds = 3.5f, TurnSeconds = 0.8f;

    public Node content = null!;

    /// <summary>The page that shows, and how long since it came; past its hold, it is rolling on to the next.</summary>
    int page;

    float shown;

    public void OnClose()
    {
        Click();
        HideView();
    }

    protected override void HideViewOnAction()
    {
        LevelSelectionUIManager.Current.levelSelectionView.OnSettingClick();
        Close();
    }

    protected override void OnEnable()
    {
        (page, shown) = (0, 0);
        Roll();
    }

    protected override void OnUpdate()
    {
        shown += GameTime.Delta;
        if (shown >= HoldSeconds + TurnSeconds) (page, shown) = ((page + 1) % Pages, shown - HoldSeconds - TurnSeconds);
        Roll();
    }

    void Roll() => content.Position = new(0, -(page + Curve.EaseInOut[Maths.Clamp01((shown - HoldSeconds) / TurnSeconds)]) * Height);
}
