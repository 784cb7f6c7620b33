namespace LadleLane.Game;

/// <summary>
/// Marks what a tutorial's message must never hide: the HUD, the stations and their food, the customers and their orders, the
/// cards on offer and the map's key markers.
/// </summary>
public sealed class KeepClear : Component
{
    static readonly List<KeepClear> Showing = [];

    /// <summary>Those that are live now. Their order is of no account.</summary>
    public static IReadOnlyList<KeepClear> All => Showing;

    /// <summary>Measured by all that it and what stands on it draw, rather than by where it takes taps.</summary>
    public bool ByPictures { get; init; }

    /// <summary>Part of the scene, which a popup hides: the HUD's bars stay in sight over one, the scene's stations do not.</summary>
    public bool InScene { get; init; }

    /// <summary>
    /// Where it is on the screen, empty while nothing of it shows. A customer who is still walking in counts all the way to where
    /// she will stand, which only shrinks as she comes, so that the message does not step aside again and again.
    /// </summary>
    public Rect Area
    {
        get
        {
            if (!Node.IsActiveInHierarchy) return default;
            var area = ByPictures ? PicturesOf(Node) ?? default : Spot.AreaOf(Node);
            if (area.IsEmpty || Node.FindAbove<CustomerCharacter>() is not { comingTo: { } spot } guest) return area;
            var ahead = spot.ScreenPosition - guest.Node.ScreenPosition;
            return area.Union(new(area.X + ahead.X, area.Y + ahead.Y, area.Width, area.Height));
        }
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>Every picture on and below a node, on the screen.</summary>
    public static Rect? PicturesOf(Node node)
    {
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? node.ToScreen(sprite.Bounds)
            : node.Find<Image>() is { Sprite: not null } ? node.ScreenBox : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && PicturesOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }
}
