namespace LadleLane.Playtest;

/// <summary>Finds text that does not fit, controls that are off screen, and lesson rings that the window cuts or that stand far out.</summary>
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
        // What lies over what, and what a lesson's message and rings hide, the eye judges by ink.
        foreach (var problem in LessonInspector.Problems(coverings: false)) yield return problem;
        foreach (var problem in TextInspector.Problems()) yield return problem;
    }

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
