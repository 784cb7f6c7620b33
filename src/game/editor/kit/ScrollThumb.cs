namespace LadleLane.Game.QekLevelEditor;

/// <summary>A thin bar at a list's right edge that shows which share of the list is in view.</summary>
sealed class ScrollThumb(ScrollView list) : View
{
    const float Width = 8;

    protected override void Build(Node root) => root.Dock(Edge.TopRight).With(new Block { Color = Palette.Wood, CornerRadius = Width / 2 });

    protected override void OnLateUpdate()
    {
        var (window, range) = (list.Node.Size.Y, list.Range);
        var share = window / (window + range);
        (Node.Size, Node.Position) = (new(Width, window * share), new(0, list.Offset * share));
        Node.Get<Block>().Enabled = range > 0;
    }
}
