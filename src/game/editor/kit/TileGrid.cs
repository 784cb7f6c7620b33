namespace LadleLane.Game.QekLevelEditor;

/// <summary>A dialog's tiles. The grid widens to keep them in three lines, and scrolls once the screen is too narrow for that.</summary>
sealed class TileGrid : View
{
    const int Lines = 3, FewestColumns = 5, MostColumns = 11;
    const float Gap = 8, Tallest = 690;

    ScrollView list = null!;

    public void Refill(IReadOnlyList<Node> tiles)
    {
        list.Content.DestroyChildren();
        list.Content.With([.. tiles]).Get<Stack>().PerLine = Math.Clamp((tiles.Count + Lines - 1) / Lines, FewestColumns, MostColumns);
    }

    protected override void Build(Node root)
    {
        root.With(new Stack()).With(list = Scroll(0, 0, Grid(FewestColumns, Gap).Padded(2 * Gap, 0)));
        list.Node.AddChild(new ScrollThumb(list));
    }

    protected override void OnEnable()
    {
        Layout.Settle();
        list.Node.Size = list.Content.Size with { Y = MathF.Min(list.Content.Size.Y, Tallest) };
        list.Offset = 0;
    }
}
