namespace LadleLane.Game;

/// <summary>Keeps the day's happiness challenge.</summary>
public sealed class HappinessChallangeManager : Manager<HappinessChallangeManager>
{
    public void OnMapInit() { }
}
