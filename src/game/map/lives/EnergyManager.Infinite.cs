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
        var left = IsInfiniteEnergy() ? GetInfiniteTime() - TimeHandler.GetTimeDifference(GetInfiniteStartTime()).TotalSeconds : 0;
        SetInfiniteTime(min, sec + Math.Max(left, 0));
        SetInfiniteStartTime(Now);
        StartCountdown(GetInfiniteTime());
    }

    public void RunInfiniteLifeTime()
    {
        var left = TimeHandler.GetRemainingSeconds(GetInfiniteTime(), GetInfiniteStartTime());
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

    public string GetInfiniteStartTime() => Preferences.GetString(INFINITE_ENERGY_START_TIME, Never);

    public void SetInfiniteStartTime(string startTime) => Preferences.SetString(INFINITE_ENERGY_START_TIME, startTime);

    public float GetInfiniteTime() =>
        Math.Clamp(Preferences.GetFloat(INFINITE_ENERGY_TIME, DefaultInfiniteSeconds), 0, MostInfiniteSeconds);

    public void SetInfiniteTime(double min, double sec) => Preferences.SetFloat(INFINITE_ENERGY_TIME, (float)(sec + min * 60));
}
