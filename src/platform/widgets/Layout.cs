namespace LadleLane.Platform;

/// <summary>A component that sizes its object or places its children. Children are arranged before their parent.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Keeps rows, columns and labels arranged. The work is done only after a change, and only when someone looks.</summary>
public static class Layout
{
    static bool stale, arranging;

    public static void Invalidate() => stale |= !arranging;

    public static void Settle()
    {
        if (!stale) return;
        stale = false;
        arranging = true;
        try
        {
            Arrange(Scenes.Root);
            Arrange(Scenes.Kept);
        }
        finally { arranging = false; }
    }

    /// <summary>Arranges a hidden object as it will be when it shows, so that what it holds can be measured ahead.</summary>
    internal static void ArrangeHidden(Node node)
    {
        arranging = true;
        try
        {
            foreach (var child in node.ChildSpan) Arrange(child);
            foreach (var component in node.ComponentSpan) (component as ILayout)?.Arrange();
        }
        finally { arranging = false; }
    }

    static void Arrange(Node node)
    {
        if (!node.Active) return;
        foreach (var child in node.ChildSpan) Arrange(child);
        foreach (var component in node.ComponentSpan) (component as ILayout)?.Arrange();
    }
}
