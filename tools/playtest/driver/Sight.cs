using System.Text;

namespace LadleLane.Playtest;

/// <summary>What a player could see on the screen right now.</summary>
public static class Sight
{
    static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    /// <summary>
    /// The showing object that a name means: "A/B" is a B anywhere under an A. Of several, one that can be pressed comes first.
    /// </summary>
    public static Node? Find(string name)
    {
        var found = FindAll(name);
        return found.Count < 2 ? found.FirstOrDefault() : found.Find(node => IsReady(node) && PointOn(node) is not null) ?? found[0];
    }

    public static List<Node> FindAll(string name)
    {
        var steps = name.Split('/');
        List<Node> found = [];
        Search(Scenes.Root, 0);
        Search(Scenes.Kept, 0);
        return found;

        void Search(Node node, int matched)
        {
            if (!node.Active) return;
            if (node.Name == steps[matched])
            {
                if (matched < steps.Length - 1) matched++;
                else if (Shows(node)) found.Add(node);
            }
            for (var i = 0; i < node.Children.Count; i++) Search(node.Children[i], matched);
        }
    }

    public static bool Shows(Node node) => node.IsActiveInHierarchy && node.WorldScale is { X: not 0, Y: not 0 } && Opacity(node) > 0.01f;

    public static bool Shows(Graphic graphic) => graphic.IsLive && graphic.Alpha > 0.01f && Shows(graphic.Node);

    /// <summary>Not behind the loading view or an advert, and not in a popup that is still opening or already closing.</summary>
    public static bool IsReady(Node node)
    {
        if (GameTime.IsSuspended && node.FindAbove<ServiceSheet>() is null) return false;
        if (CommonUIManger.HasInstance && CommonUIManger.Instance.mainLoadingView.Node is { Active: true } loading
            && node.FindAbove<CommonUIManger>() is null && node != loading)
            return false;
        return Opacity(node) > 0.3f
            && node.FindAbove<BaseView>() is null or { IsHiding: false, cg: { Interactable: true, Alpha: > 0.99f } };
    }

    /// <summary>The area of an object that a player would aim at.</summary>
    public static Rect AreaOf(Node node) =>
        (node.Find<HitArea>() ?? (node.Box.IsEmpty ? node.FindAll<HitArea>().Find(area => area.IsLive) : null))
            ?.ScreenArea ?? node.ScreenBox;

    /// <summary>A point where a press would reach that object, if there is one.</summary>
    public static Vector2? PointOn(Node node)
    {
        var area = AreaOf(node);
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (HitArea.At(point)?.Node.IsWithin(node) == true
                || (Pointer.TargetAt(point) is { } target && node.IsWithin(target))) return point;
        }
        return null;
    }

    /// <summary>The scene and its open popups, in a line.</summary>
    public static string Summary() =>
        string.Join(", ", Scenes.FindAll<View>().Where(view => view.IsLive && view is BaseView or LoadingView)
            .Select(view => view.GetType().Name).Prepend(Scenes.Name));

    /// <summary>Every named object and every text that shows, with its rectangle.</summary>
    public static string Tree()
    {
        var lines = new StringBuilder();
        Print(Scenes.Root, 0);
        Print(Scenes.Kept, 0);
        return lines.ToString();

        void Print(Node node, int depth)
        {
            if (!Shows(node)) return;
            var text = node.Find<Label>() is { Text: not "" } label && Shows(label) ? $" \"{label.Text.ReplaceLineEndings(" ")}\"" : "";
            if (node.Name != "" || text != "")
            {
                var box = node.Find<HitArea>()?.ScreenArea ?? node.ScreenBox;
                var name = (node.Name + text).Trim();
                lines.Append(' ', 2 * depth++)
                    .AppendLine(FormattableString.Invariant($"{name} [{box.X:0} {box.Y:0} {box.Width:0} {box.Height:0}]"));
            }
            foreach (var child in node.Children) Print(child, depth);
        }
    }

    static float Opacity(Node? node) =>
        node is null ? 1 : (node.Find<CanvasGroup>() is { IsLive: true } group ? group.Alpha : 1) * Opacity(node.Parent);
}
