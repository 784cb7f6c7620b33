namespace LadleLane.Platform;

/// <summary>
/// Marks an object's pictures as backdrop or decoration: the sky behind a kitchen, a counter, a panel's cream. A player loses
/// nothing when something lies over them, so the gallery lets them be covered; what they lie over is still judged.
/// </summary>
public sealed class Scenery : Component
{
    /// <summary>Whether what the object holds is scenery too. The title and buttons on a panel are not.</summary>
    public bool Holds { get; init; } = true;

    /// <summary>Whether a graphic is marked as scenery, on its own object or by one that holds it.</summary>
    public static bool Marks(Graphic graphic)
    {
        if (graphic.Node.Find<Scenery>() is not null) return true;
        for (var node = graphic.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<Scenery>() is { Holds: true }) return true;
        }
        return false;
    }
}
