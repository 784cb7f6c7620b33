namespace LadleLane.Playtest;

/// <summary>
/// Finds labels and buttons that lie partly over each other: anywhere on the screen, across popups, screens and the world, but not a
/// badge on its button, a text on its own card, what an opaque screen hides, nor what shows only through a popup's dimming.
/// </summary>
static class OverlapInspector
{
    /// <summary>Boxes are a little larger than their ink, so they may touch by this much.</summary>
    const float Slack = 8;

    /// <summary>A screen-wide shade at least this strong puts the world and other popups behind it out of play.</summary>
    const float Dimming = 0.3f;

    public static IEnumerable<string> Problems(List<Node> nodes)
    {
        var order = DrawingOrder();
        var shown = nodes.FindAll(node => order.ContainsKey(node) && node.Stretch != Vector2.One && !Shown(node).IsEmpty && !PeepsIn(node));
        shown.Sort((first, second) => order[first].CompareTo(order[second]));
        var covers = Covers(order);
        var panels = Panels(order);
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (lower, upper) = (shown[i], shown[j]);
                if (lower.IsWithin(upper) || upper.IsWithin(lower) || LiesOn(lower, upper) || LiesOn(upper, lower)) continue;
                var overlap = Shown(lower).Inflate(-Slack).Intersect(Shown(upper).Inflate(-Slack)).Intersect(Screen.Visible);
                if (overlap.IsEmpty || overlap.Width <= 0 || overlap.Height <= 0) continue;
                if (IsLifted(upper, lower) || IsScrolledUnder(lower, upper) || IsOutOfPlay(lower, upper, overlap, order, covers) || IsUnderPanel(lower, upper, overlap, order, panels))
                    continue;
                yield return $"{Describe(upper)} overlaps {Describe(lower)}";
            }
        }
    }

    /// <summary>
    /// Whether the lower one is out of play where they meet, behind a screen-wide cover that is drawn before the upper one. Through a
    /// popup's dimming, what is on the screen's own fixed layer (its bars, the loading view) still shows, but not under the popup's
    /// panel; the world and other popups behind a dimming are out of play, and all behind an opaque screen.
    /// </summary>
    static bool IsOutOfPlay(Node lower, Node upper, Rect overlap, Dictionary<Node, int> order, List<(Node Node, bool Dims)> covers)
    {
        var behindDimming = false;
        foreach (var (cover, dims) in covers)
        {
            if (order[cover] <= order[lower] || order[cover] >= order[upper]) continue;
            if (!dims) return true;
            behindDimming = true;
        }
        if (!behindDimming) return false;
        if (lower.FindAbove<Canvas>() is null || lower.FindAbove<BaseView>() is not null) return true;
        var panel = PanelOf(upper.FindAbove<BaseView>()?.Node ?? upper);
        return panel is null || panel.ScreenBox.Contains(overlap.Centre);
    }

    /// <summary>
    /// Whether a thing of the map passes under the screen's own buttons as the map scrolls. Only what the map opens on must stay
    /// clear of them: the player's level, the gates and the restaurants' signs.
    /// </summary>
    static bool IsScrolledUnder(Node lower, Node upper) =>
        lower.FindAbove<Canvas>() is null && upper.FindAbove<Canvas>() is not null && lower.FindAbove<WorldMap>() is { } map
        && !(map.levelButtonForAutoScroll?.Node is { } level && lower.IsWithin(level))
        && lower.FindAbove<GroupEndButton>() is null && lower.FindAbove<RestaurantButton>() is null;

    /// <summary>Whether the upper one is meant to lie over the lower: in a bubble or list lifted above its sheet, or in a speech bubble.</summary>
    static bool IsLifted(Node upper, Node lower)
    {
        for (var node = upper; node is not null && !lower.IsWithin(node); node = node.Parent)
        {
            if (node.Order is not null && node.Find<Canvas>() is null) return true;
            if (node.Find<Image>() is { Sprite.Id: var sprite } && sprite.StartsWith("ui/speech", StringComparison.Ordinal)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the lower one is hidden where they meet by a panel drawn over it that holds the upper one or comes before it: a popup's
    /// panel, a bubble, an open list. A button's own face is no panel: what it lies over shows around it.
    /// </summary>
    static bool IsUnderPanel(Node lower, Node upper, Rect overlap, Dictionary<Node, int> order, List<Node> panels) =>
        panels.Exists(panel => order[panel] > order[lower] && (order[panel] < order[upper] || upper.IsWithin(panel))
            && !lower.IsWithin(panel) && panel.ScreenBox.Contains(overlap));

    /// <summary>What is solid and no part of a control: the backing of a panel, a card, a notice, a bubble or a list.</summary>
    static List<Node> Panels(Dictionary<Node, int> order)
    {
        List<Node> panels = [];
        foreach (var node in order.Keys)
        {
            if (!Sight.Shows(node) || node.FindAbove<Control>() is not null || node.Stretch == Vector2.One) continue;
            foreach (var component in node.Components)
            {
                if (component is Block or Image && ((Graphic)component) is { IsLive: true, Alpha: >= 0.99f }) panels.Add(node);
            }
        }
        return panels;
    }

    /// <summary>What covers the whole screen and hides or dims all drawn before it: a screen's backdrop, a popup's dimming.</summary>
    static List<(Node Node, bool Dims)> Covers(Dictionary<Node, int> order)
    {
        List<(Node, bool)> covers = [];
        foreach (var node in order.Keys)
        {
            // A popup under another gives up its dimming to the top one's, and still stands over the scene.
            if (node.Find<BaseView>() is { bg: { } backdrop } && Sight.Shows(node) && !backdrop.IsLive && order.ContainsKey(backdrop.Node))
                covers.Add((backdrop.Node, true));
            if (!Sight.Shows(node) || !node.ScreenBox.Contains(Screen.Visible.Inflate(-Slack))) continue;
            var (dims, hides) = (false, false);
            foreach (var component in node.Components)
            {
                if (component is Graphic { IsLive: true } graphic)
                {
                    dims |= graphic is Block or Cutout && graphic.Alpha is >= Dimming and < 0.99f;
                    hides |= graphic is Block or Image && graphic.Alpha >= 0.99f;
                }
                hides |= component is HitArea { IsLive: true } && node.Components.Count == 1;
            }
            if (dims || hides) covers.Add((node, dims && !hides));
        }
        return covers;
    }

    /// <summary>A thing of the world that shows less than half, at the screen's edge: the rest of a map that scrolls.</summary>
    static bool PeepsIn(Node node)
    {
        if (node.FindAbove<Canvas>() is not null) return false;
        var (box, seen) = (node.ScreenBox, node.ScreenBox.Intersect(Screen.Visible));
        return seen.IsEmpty || seen.Width * seen.Height < box.Width * box.Height / 2;
    }

    /// <summary>Lies wholly on the other, as a text on its card or a badge in its button's corner.</summary>
    static bool LiesOn(Node small, Node large) => Shown(large).Inflate(Slack).Contains(Shown(small));

    /// <summary>A popup's cream panel, which hides all behind it.</summary>
    static Node? PanelOf(Node popup)
    {
        foreach (var child in popup.Children)
        {
            if (child.Name == "Panel" && Sight.Shows(child)) return child;
            if (PanelOf(child) is { } panel) return panel;
        }
        return null;
    }

    /// <summary>Where each object that shows comes in the drawing, back to front, as the renderer sorts by order and then by arrival.</summary>
    static Dictionary<Node, int> DrawingOrder()
    {
        List<(int Order, int Rank, Node Node)> run = [];
        Visit(Scenes.Root, 0);
        Visit(Scenes.Kept, 0);
        run.Sort();
        var ranks = new Dictionary<Node, int>();
        foreach (var (index, entry) in run.Index()) ranks[entry.Node] = index;
        return ranks;

        void Visit(Node node, int inherited)
        {
            if (!node.Active) return;
            var (first, order) = (run.Count, node.Order ?? inherited);
            var inside = node.IsSortingGroup ? 0 : order;
            run.Add((inside, run.Count, node));
            foreach (var child in node.Children) Visit(child, inside);
            if (!node.IsSortingGroup) return;
            var group = run[first..];
            group.Sort();
            for (var i = 0; i < group.Count; i++) run[first + i] = (order, first + i, group[i].Node);
        }
    }

    static Rect Shown(Node node) => node.FindAbove<Mask>() is { } mask ? node.ScreenBox.Intersect(mask.Node.ScreenBox) : node.ScreenBox;

    static string Describe(Node node) => node.Find<Label>() is { } label
        ? $"\"{label.Text}\""
        : string.Join('/', node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries));
}
