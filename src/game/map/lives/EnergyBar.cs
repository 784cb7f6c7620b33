/*
 * Shows the lives that EnergyManager keeps and times the wait for the next. The manager's events
 * redraw the hearts and replace the countdown; when a countdown ends, the bar reports back, and
 * the manager raises an event again for whatever follows. The bar holds no count of its own.
 */
namespace LadleLane.Game;

/// <summary>The map's row of hearts. Its countdown is what brings a life back while the player watches.</summary>
public sealed partial class EnergyBar : View
{
    public Node infiniteBar = null!, energyHeartBar = null!;
    public Node[] heartSprite = [];
    public ParticleSystem[] heartParticle = [];
    public Label timerText = null!, fullText = null!;

    Routine? countdown;

    static EnergyManager Lives => EnergyManager.Instance;

    public void Event_OnRemainingTime(float time)
    {
        InitializeUI();
        // Two countdowns left running would each report an end, and so credit a life too many.
        countdown?.Stop();
        if (time > 0) countdown = Start(CountDown(time));
    }

    public void Event_OnEnrgyFull() => Event_OnRemainingTime(0);

    public void InitializeUI()
    {
        infiniteBar.Active = Lives.IsInfiniteEnergy();
        energyHeartBar.Active = !infiniteBar.Active;
        for (var i = 0; i < heartSprite.Length; i++) heartSprite[i].Active = i < Lives.energyData.currentEnergyAmount;
        timerText.Node.Active = Lives.totalRemainingTime > 0;
        fullText.Node.Active = !timerText.Node.Active;
    }

    /// <summary>Breaks the hearts that the last level cost.</summary>
    public void OnHeartAnimation()
    {
        if (!Lives.isLevelPlayed) return;
        // With 5 lives before and 4 now, only index 4 breaks. If none are missing, the loop does
        // not run.
        for (var i = Lives.energyData.energyAmountbeforeLevelEnetry - 1; i >= Lives.energyData.currentEnergyAmount; i--)
        {
            heartParticle[i].Play();
            heartSprite[i].Active = false;
        }
    }

    public void OnTimerTickComplete()
    {
        if (Lives.IsInfiniteEnergy()) Lives.OnInfiniteTimerComplete();
        else Lives.OnEnergyFill();
    }

    protected override void OnEnable()
    {
        EnergyManager.onRemainingTime += Event_OnRemainingTime;
        EnergyManager.onEnergyfull += Event_OnEnrgyFull;
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler left on them would still be called once the bar is
        // disabled.
        EnergyManager.onRemainingTime -= Event_OnRemainingTime;
        EnergyManager.onEnergyfull -= Event_OnEnrgyFull;
    }

    protected override void OnAppPause(bool paused)
    {
        // Credits the lives that came back while away and restarts the countdown from the time now
        // left.
        if (!paused) Lives.Initialize();
    }

    IEnumerator<Wait> CountDown(float seconds)
    {
        yield return Wait.For(Countdown.Run(seconds, left => SetTimerText(left - 1)));
        yield return Wait.Frame;
        // Leads back to Event_OnRemainingTime, which stops this very routine, so it has to stay
        // the last step.
        OnTimerTickComplete();
    }

    void SetTimerText(float seconds) => timerText.Text = Countdown.Short(seconds);
}
