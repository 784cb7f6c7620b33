namespace LadleLane.Game;

/// <summary>The kitchen of the level being played.</summary>
public sealed class Restaurant : Component
{
    public FoodData foodData = new();
}
