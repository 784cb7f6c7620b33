namespace LadleLane.Playtest;

/// <summary>Finds where to press for a station: on the station itself, or on an area that stands in for it.</summary>
sealed class Aim(Restaurant restaurant)
{
    static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    readonly Dictionary<Node, Vector2> points = [];
    readonly ILookup<Item, Node> standIns = StandIns(restaurant.Node).ToLookup(pair => pair.Item, pair => pair.Area);

    /// <summary>A stand-in knows no double tap, so nothing is thrown away through one.</summary>
    public Vector2? At(Move move) => PointOn(move.Station.Item.Node)
        ?? (move.Trashes ? null : standIns[move.Station.Item].Select(PointOn).FirstOrDefault(point => point is not null));

    static IEnumerable<(Item Item, Node Area)> StandIns(Node kitchen) =>
    [
        .. kitchen.FindAll<ItemClickTrigger>().Select(zone => (zone.target, zone.Node)),
        .. from zone in kitchen.FindAll<ServeFromGroup>() from item in zone.servableGroup.Members select (item, zone.Node),
        .. from zone in kitchen.FindAll<ServeFromHolderGroup>() from item in zone.ingredientHolderGroup.Members select (item, zone.Node),
    ];

    Vector2? PointOn(Node node)
    {
        if (points.TryGetValue(node, out var known)) return known;
        if (node.Find<HitArea>() is null && node.Children.All(child => child.Find<HitArea>() is null)) return null;
        var area = Sight.AreaOf(node);
        foreach (var point in from x in Shares from y in Shares select area.Min + area.Size * new Vector2(x, y))
        {
            if (Pointer.TargetAt(point) == node) return points[node] = point;
        }
        return null;
    }
}
