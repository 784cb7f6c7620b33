namespace LadleLane.Game;

// Infinite lives lie over the ordinary ones, which they leave alone until they end.
partial class EnergyManager
{
    public const string INFINITE_ENERGY_START_TIME = "InfiniteEnergyStartTime";
    public const string INFINITE_ENERGY_TIME = "InfiniteEnergyTime";

    const float DefaultInfiniteSeconds = 1800, MostInfiniteSeconds = 365 * 24 * 3600;

    public bool IsInfiniteEnergy() => Preferences.HasKey(INFINITE_ENERGY_START_TIME);

    /// <summary>Starts infinite lives, or adds to what is left of them.</summary>
    public void StartInfifniteLife(double min, double sec)
    {
        // A period that ran out unnoticed, as it can inside a level, takes nothing from the new one.
        var left = IsInfiniteEnergy() ? RestateInfiniteTime() : 0;
        SetInfiniteTime(min, sec + Math.Max(left, 0));
        SetInfiniteStartTime(Now);
        StartCountdown(GetInfiniteTime());
    }

    public void RunInfiniteLifeTime()
    {
        var left = RestateInfiniteTime();
        if (left <= 0) OnInfiniteTimerComplete();
        else StartCountdown(left);
    }

    /// <summary>Infinite lives always end with full lives.</summary>
    public void OnInfiniteTimerComplete()
    {
        Preferences.DeleteKey(INFINITE_ENERGY_START_TIME);
        Preferences.DeleteKey(ENERGY_ADDED_TIME);
        SetCurrentEnergyData(energyData.maxEnergyAmount);
        StartCountdown(0);
    }

    /// <summary>
    /// What is left of infinite lives, stored anew as a period that starts now. A start ahead of the clock, where a clock set back
    /// leaves it, then counts as time passed once; left ahead, the same gap would count for less and less as the clock caught up,
    /// and the period would outlast what was granted. Restating it on leaving too means that any set-back while away is seen.
    /// </summary>
    float RestateInfiniteTime()
    {
        Look();
        var left = TimeHandler.GetRemainingSeconds(GetInfiniteTime(), GetInfiniteStartTime());
        if (left <= 0) return left;
        SetInfiniteStartTime(Now);
        SetInfiniteTime(0, left);
        return left;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && IsInfiniteEnergy()) RestateInfiniteTime();
        else Look();
    }

    public string GetInfiniteStartTime() => Preferences.GetString(INFINITE_ENERGY_START_TIME, Never);

    public void SetInfiniteStartTime(string startTime) => Preferences.SetString(INFINITE_ENERGY_START_TIME, startTime);

    public float GetInfiniteTime() =>
        Math.Clamp(Preferences.GetFloat(INFINITE_ENERGY_TIME, DefaultInfiniteSeconds), 0, MostInfiniteSeconds);

    public void SetInfiniteTime(double min, double sec) => Preferences.SetFloat(INFINITE_ENERGY_TIME, (float)(sec + min * 60));
}
