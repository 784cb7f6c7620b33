namespace LadleLane.Game;

/// <summary>
/// Marks what a tutorial's message must never hide: the HUD, the stations with their food and the furniture they stand on, the
/// customers' faces and orders, the cards on offer, and the map's levels, gates, signs and restaurants.
/// </summary>
public sealed class KeepClear : Component
{
    static readonly List<KeepClear> Showing = [];

    /// <summary>Those that are live now. Their order is of no account.</summary>
    public static IReadOnlyList<KeepClear> All => Showing;

    /// <summary>Measured by all that it and what stands on it draw, rather than by where it takes taps.</summary>
    public bool ByPictures { get; init; }

    /// <summary>
    /// May be hidden where nothing else leaves room, as the stations may: the HUD, the customers and what a popup or the map shows
    /// may not.
    /// </summary>
    public bool Yields { get; init; }

    /// <summary>Part of the scene, which a popup hides: the HUD's bars stay in sight over one, the scene's stations do not.</summary>
    public bool InScene { get; init; }

    /// <summary>Stands behind the kitchen's counter, which hides all of it below the counter's top: a customer.</summary>
    public bool BehindCounter { get; init; }

    /// <summary>Where it is on the screen, empty while nothing of it shows. A customer who is still walking in counts where she will stand.</summary>
    public Rect Area => Measure(ahead: float.MaxValue, whole: false);

    /// <summary>
    /// Where a customer who is still walking in passes next, from where she is now; empty for all else. A message that shows keeps
    /// clear of it, but does not step aside again and again as she walks on behind it.
    /// </summary>
    public Rect Passing => Measure(ahead: PassingReach, whole: true);

    /// <summary>About as far as a customer walks while a message comes in and is read.</summary>
    const float PassingReach = 640;

    Rect Measure(float ahead, bool whole)
    {
        if (!Node.IsActiveInHierarchy) return default;
        var area = ByPictures ? PicturesOf(Node) ?? default : Spot.AreaOf(Node);
        if (area.IsEmpty || Node.FindAbove<CustomerCharacter>() is not { comingTo: { } spot } guest) return whole ? default : area;
        var way = spot.ScreenPosition - guest.Node.ScreenPosition;
        if (way.Length() > ahead) way *= ahead / way.Length();
        var there = new Rect(area.X + way.X, area.Y + way.Y, area.Width, area.Height);
        return whole ? area.Union(there) : there;
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>Every picture on and below a node, on the screen; a sprite of the scene by its ink, as a figure's parts fill little of their box.</summary>
    public static Rect? PicturesOf(Node node)
    {
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? (sprite.Ink is { IsEmpty: false } ink ? node.ToScreen(ink) : null)
            : node.Find<Image>() is { Sprite: not null } ? node.ScreenBox : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && PicturesOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }
}
