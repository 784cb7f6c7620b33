namespace LadleLane.Playtest;

/// <summary>Chooses among the things that a press would reach right now, favouring those it has chosen least.</summary>
sealed class Targets(Random dice)
{
    readonly Dictionary<string, int> chosen = [];

    /// <summary>A point on one of them, or null when nothing takes a press.</summary>
    public Vector2? Choose(Func<Node, bool>? wanted = null)
    {
        var candidates = new List<Node>();
        Collect(Scenes.Root, candidates);
        Collect(Scenes.Kept, candidates);
        var drawn = candidates.Where(wanted ?? (_ => true))
            .Select(node => (Node: node, Point: Sight.AreaOf(node).Centre))
            .Where(target => Screen.Visible.Contains(target.Point))
            .OrderBy(target => dice.NextDouble() * (1 + chosen.GetValueOrDefault(KindOf(target.Node))))
            .ToList();

        // A search for what lies under a point is dear, and under a popup most of them would only find its dimmed background.
        var cover = CommonUIManger.Instance.popupsInOutFx.Count > 0 && !Tutorial.IsRunning;
        foreach (var (node, point) in drawn)
        {
            if (cover && node.FindAbove<Canvas>() is null) continue;
            if (Pointer.TargetAt(point) is not { } reached) continue;
            if (reached != node && (wanted is not null || reached.FindAbove<BaseView>() is not null)) continue;
            chosen[KindOf(node)] = chosen.GetValueOrDefault(KindOf(node)) + 1;
            return point;
        }
        return null;
    }

    static string KindOf(Node node) => $"{node.FindAbove<View>()?.GetType().Name}/{node.Name}";

    static void Collect(Node node, List<Node> found)
    {
        if (!node.Active) return;
        if (node.Components.Any(TakesPresses)) found.Add(node);
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], found);
    }

    static bool TakesPresses(Component component) =>
        component is (IPointerDownHandler or IPointerClickHandler) and { IsLive: true } and not Control { IsUsable: false };
}
