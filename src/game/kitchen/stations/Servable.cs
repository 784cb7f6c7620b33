namespace LadleLane.Game;

/// <summary>A plate or cup on which a dish is made, and from which it is served.</summary>
public class Servable : Component
{
    public Food? food;
}
