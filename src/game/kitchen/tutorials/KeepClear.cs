namespace LadleLane.Game;

/// <summary>Marks what a tutorial's message must never hide: the HUD's buttons, and the customers' faces and orders.</summary>
public sealed class KeepClear : Component
{
    static readonly List<KeepClear> Showing = [];

    /// <summary>Those that are live now. Their order is of no account.</summary>
    public static IReadOnlyList<KeepClear> All => Showing;

    /// <summary>Where it is on the screen; empty while nothing of it shows.</summary>
    public Rect Area => Node.IsActiveInHierarchy ? Spot.AreaOf(Node) : default;

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);
}
