namespace LadleLane.Game;

/// <summary>A speech bubble that explains a lock, and goes away at the next press anywhere.</summary>
public sealed class TapAwayTip(Node bubble) : View
{
    Routine? tapActionCoroutine;

    public bool IsOpen => Node.Active;

    public void Show()
    {
        Node.Active = true;
        WaitForTapAction();
    }

    public void Hide() => Node.Active = false;

    protected override void Build(Node root) => root.Hidden().With(bubble);

    void WaitForTapAction()
    {
        tapActionCoroutine?.Stop();
        tapActionCoroutine = Start(WaitForClickAction());
    }

    IEnumerator<Wait> WaitForClickAction()
    {
        do yield return Wait.Frame;
        while (!Input.WasPressed);
        Hide();
    }
}
