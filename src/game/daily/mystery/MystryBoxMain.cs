namespace LadleLane.Game;

/// <summary>Offers a mystery box after every few shifts.</summary>
public sealed class MystryBoxMain : Component
{
    public static void AddCompletionCount() { }
}
