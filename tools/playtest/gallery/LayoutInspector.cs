namespace LadleLane.Playtest;

/// <summary>Finds text that does not fit, controls that overlap or are off screen, and lessons that hide what they teach.</summary>
static class LayoutInspector
{
    /// <summary>Boxes are a little larger than their ink, so they may touch by this much.</summary>
    const float Slack = 8;

    public static IEnumerable<string> Problems()
    {
        var labels = Scenes.FindAll<Label>().FindAll(label => label.Text != "" && Sight.Shows(label));
        foreach (var label in labels)
        {
            if (label.Overflows || SpillsFromBacking(label)) yield return $"\"{label.Text}\" overflows";
        }

        var controls = Scenes.FindAll<Control>()
            .FindAll(control => control is not ScrollView && control.IsLive && Sight.Shows(control.Node));
        foreach (var node in labels.Concat<Component>(controls).Select(component => component.Node))
        {
            if (IsFixed(node) && !Screen.Visible.Inflate(Slack).Contains(node.ScreenBox)) yield return $"{Describe(node)} is off screen";
        }
        foreach (var problem in Overlaps([.. controls.Select(control => control.Node)])) yield return problem;
        foreach (var problem in Overlaps([.. labels.Select(label => label.Node)])) yield return problem;
        foreach (var problem in LessonInspector.Problems()) yield return problem;
        foreach (var problem in TextInspector.Problems()) yield return problem;
    }

    static IEnumerable<string> Overlaps(List<Node> nodes) =>
        from first in nodes.Index()
        from second in nodes.Skip(first.Index + 1)
        where SheetOf(first.Item) is { } sheet && sheet == SheetOf(second) && !first.Item.IsWithin(second) && !second.IsWithin(first.Item)
        where first.Item.Stretch != Vector2.One && second.Stretch != Vector2.One
        where Shown(first.Item).Inflate(-Slack).Overlaps(Shown(second).Inflate(-Slack))
        select $"{Describe(first.Item)} overlaps {Describe(second)}";

    /// <summary>Things overlap only within one popup, one screen of a canvas, or one bubble that is lifted above them.</summary>
    static Node? SheetOf(Node? node) =>
        node?.Parent is null ? null
        : node.Order is not null || node.Find<BaseView>() is not null || node.Parent.Find<Canvas>() is not null ? node
        : SheetOf(node.Parent);

    static Rect Shown(Node node) => node.FindAbove<Mask>() is { } mask ? node.ScreenBox.Intersect(mask.Node.ScreenBox) : node.ScreenBox;

    static bool IsFixed(Node node) => node.FindAbove<Canvas>() is not null && node.FindAbove<Mask>() is null;

    /// <summary>A label may not be wider than the button, pill or card that it is written on.</summary>
    static bool SpillsFromBacking(Label label)
    {
        for (var node = label.Node; node.Parent is { } parent && node.Anchor == new Vector2(0.5f); node = parent)
        {
            if (parent.Find<Image>() is not null)
                return label.Node.ScreenBox.Width > parent.ScreenBox.Width + Slack && parent.ScreenBox.Contains(label.Node.ScreenPosition);
        }
        return false;
    }

    static string Describe(Node node) => node.Find<Label>() is { } label
        ? $"\"{label.Text}\""
        : string.Join('/', node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries));
}
