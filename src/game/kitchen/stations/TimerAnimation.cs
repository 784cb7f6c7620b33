namespace LadleLane.Game;

/// <summary>Runs a dial's countdown in game time: green while food cooks, red and shaking while it is about to burn.</summary>
public sealed partial class TimerAnimation : Component
{
    const float ShakeSeconds = 0.1f;

    public Vector2[] movingPositions = [new(-1, 0), new(1, -1), new(0, 1), new(1, 0)];
    public float scaleTime = 0.25f;
    public Curve scaleCurve = Curve.Overshoot;
    public bool isVibrate;

    Timer? timer;

    public void StartGreenTimer(float fillTime, Action? callback) => Begin(greenImage, fillTime, callback);

    public void StartRedTimer(float fillTime, Action? callback)
    {
        Begin(redImage, fillTime, callback);
        StartVibrateClock();
    }

    public void StartVibrateClock()
    {
        isVibrate = true;
        if (movingPositions.Length > 0) Start(Shake());
    }

    public void StopVibrateClock() => isVibrate = false;

    public void ResetImages() => greenImage.FillAmount = redImage.FillAmount = 0;

    public void SetTimer(Timer timer) => this.timer = timer;

    public void StopAllTimerCoroutines() => StopRoutines();

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) StartGreenTimer(10, null);
        if (Input.DebugKey(Key.B)) StartRedTimer(15, null);
    }

    void Begin(Image ring, float fillTime, Action? callback)
    {
        var isRed = ring == redImage;
        ResetImages();
        (redBG.Node.Active, greenBG.Node.Active) = (isRed, !isRed);
        burnParticle.SetPlaying(isRed);
        Start(ScaleIn());
        Start(Fill(ring, fillTime, callback));
    }

    // A countdown leaves the time scale alone: one that starts in the frame in which a broken rule or a lesson froze the game
    // must not thaw it behind the popup.
    IEnumerator<Wait> Fill(Image ring, float fillTime, Action? callback)
    {
        foreach (var t in Progress.OverGameTime(fillTime))
        {
            (ring.FillAmount, clockHand.Rotation) = (t, 360 * t);
            yield return Wait.Frame;
        }
        ResetImages();
        timer?.Hide();
        callback?.Invoke();
    }

    IEnumerator<Wait> ScaleIn()
    {
        foreach (var t in Progress.OverGameTime(scaleTime))
        {
            mainClock.Scale = new(scaleCurve[t]);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Shake()
    {
        for (var step = 0; isVibrate; step++)
        {
            vibrateClock.Position = movingPositions[step % movingPositions.Length];
            mainClock.Position = movingPositions[(step + 1) % movingPositions.Length];
            yield return Wait.Seconds(ShakeSeconds);
        }
        burnParticle.Stop();
    }
}
