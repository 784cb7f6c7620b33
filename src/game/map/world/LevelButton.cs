namespace LadleLane.Game;

/// <summary>One level on the map.</summary>
public sealed class LevelButton : Component
{
    public void OnClick() { }
}
