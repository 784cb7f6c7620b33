namespace LadleLane.Game;

/// <summary>A station's countdown dial. It builds its own looks. Hiding it cancels the countdown.</summary>
[Placeable]
public sealed class Timer : Component
{
    /// <summary>Above every station, below the order bubbles.</summary>
    const int DialOrder = 90;

    public readonly TimerAnimation timerAnimation = new();

    public void Show()
    {
        Node.Active = true;
        timerAnimation.SetTimer(this);
    }

    public void Hide() => Node.Active = false;

    public void StartCookTimer(float time, Action? callback)
    {
        Show();
        timerAnimation.StartGreenTimer(time, callback);
    }

    public void StartBurnTimer(float time, Action? callback)
    {
        Show();
        timerAnimation.StartRedTimer(time, callback);
    }

    public void RestartBurnTimer(float time, Action? callback)
    {
        timerAnimation.StopAllTimerCoroutines();
        StartBurnTimer(time, callback);
    }

    protected override void OnAttach()
    {
        Node.Order ??= DialOrder;
        Node.AddChild(timerAnimation);
    }
}
