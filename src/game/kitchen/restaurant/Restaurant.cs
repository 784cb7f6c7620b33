namespace LadleLane.Game;

/// <summary>The kitchen of the level being played.</summary>
public sealed class Restaurant : Singleton<Restaurant>
{
    public FoodData foodData = new();

    public void OnGameStart() { }

    public void CheckForWaiter() { }

    public void ResetBurnTimerAfterSecondChanceFoodBurn() { }
}
