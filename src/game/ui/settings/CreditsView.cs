namespace LadleLane.Game;

/// <summary>Rolls the credits, after a moment to read the first lines.</summary>
public sealed partial class CreditsView : SimplePopup
{
    const float StillSeconds = 2;

    public Vector2 initialPosition = new(0, FadeHeight), moveDirection = new(0, -70);
    public Node content = null!;
    public float moveSpeed = 1;
    public bool move = true;

    public void SetMove(bool status) => move = status;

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
        (content.Position, move) = (initialPosition, false);
        After(StillSeconds, StopForSec);
    }

    protected override void OnUpdate()
    {
        if (!move) return;
        content.Position += moveDirection * GameTime.Delta * moveSpeed;
        // Once the last line has left, the first comes in again from below.
        if (content.Position.Y < -content.Size.Y) content.Position = initialPosition with { Y = Height };
    }

    void StopForSec() => SetMove(true);
}
