namespace LadleLane.Tests;

/// <summary>Where things show on the screen, laid out as the next frame will draw them.</summary>
static class Boxes
{
    public static Rect Of(Node node)
    {
        Layout.Settle();
        Assert.True(Sight.Shows(node), $"{node} shows");
        return node.ScreenBox;
    }

    /// <summary>A box and all that hangs out of it, such as a caption under an icon.</summary>
    public static Rect Extent(Node node) =>
        node.Subtree().Where(Sight.Shows).Select(Of).Aggregate((first, second) => first.Union(second));
}
