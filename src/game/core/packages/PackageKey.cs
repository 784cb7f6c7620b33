namespace LadleLane.Game;

/// <summary>The keys that content packages go by.</summary>
public static class PackageKey
{
    public static string Of(int world) => $"W{world}";

    public static string Of(int world, int restaurant) => $"W{world}R{restaurant}";
}
