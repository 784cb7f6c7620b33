namespace LadleLane.Game;

/// <summary>The points of a box that something can be pinned to.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}

/// <summary>Chained settings for layouts. Each returns what it was called on, so one expression places and keeps a widget.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>From the parent's centre or, in a row or column, from its place there.</summary>
        public Node At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>Puts its centre at an offset from a point of its parent, and takes it out of the parent's row or column.</summary>
        public Node Pin(Vector2 edge, float x = 0, float y = 0) => node.At(x, y).Set(n => n.Anchor = edge);

        /// <summary>Like <c>Pin</c>, but with its own matching edge at that point, so that it grows inwards.</summary>
        public Node Dock(Vector2 edge, float x = 0, float y = 0) => node.Pin(edge, x, y).Set(n => n.Pivot = edge);

        /// <summary>A row or column takes this as its least size.</summary>
        public Node Sized(float width, float height) => node.Set(n =>
        {
            n.Size = new(width, height);
            n.Find<Stack>()?.MinimumSize = n.Size;
        });

        /// <summary>A row or grid of things read in order, such as cards or steps, runs from the right in a right-to-left language.</summary>
        public Node InReadingOrder() => node.Set(n => n.Get<Stack>().FollowsReading = true);

        /// <summary>Fills its parent, less an inset on every side.</summary>
        public Node Fill(float inset = 0) => node.Set(n => (n.Stretch, n.Size) = (Vector2.One, new(-2 * inset)));

        public Node Scaled(float scale) => node.Set(n => n.Scale = new(scale));

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Hidden() => node.Set(n => n.Active = false);

        /// <summary>For a row or column: the free space on each side.</summary>
        public Node Padded(float x, float y) => node.Set(n => n.Get<Stack>().Padding = new(x, y));

        /// <summary>For a row or column: 0 lines its children up at the top or left, 1 at the bottom or right.</summary>
        public Node Aligned(float align) => node.Set(n => n.Get<Stack>().Align = align);

        /// <summary>Puts a stretched sprite behind its children.</summary>
        public Node Backed(Sprite sprite) => node.With(new Image { Sprite = sprite });
    }

    extension<T>(T widget) where T : Component
    {
        public T At(float x, float y) => widget.Set(w => w.Node.At(x, y));

        public T Pin(Vector2 edge, float x = 0, float y = 0) => widget.Set(w => w.Node.Pin(edge, x, y));

        public T Dock(Vector2 edge, float x = 0, float y = 0) => widget.Set(w => w.Node.Dock(edge, x, y));

        public T Sized(float width, float height) => widget.Set(w => w.Node.Sized(width, height));

        public T Fill(float inset = 0) => widget.Set(w => w.Node.Fill(inset));

        public T Scaled(float scale) => widget.Set(w => w.Node.Scaled(scale));

        public T Named(string name) => widget.Set(w => w.Node.Named(name));

        public T Hidden() => widget.Set(w => w.Node.Hidden());

        /// <summary>Gives its object more children.</summary>
        public T Holding(params Node[] children) => widget.Set(w => w.Node.With(children));

        /// <summary>Gives its object another component.</summary>
        public T And(Component companion) => widget.Set(w => w.Node.Add(companion));
    }

    /// <summary>Lets a label wrap within a width, or with a height too, shrink to stay within both.</summary>
    public static Label Within(this Label label, float width, float height = 0) =>
        label.Set(l => (l.Limit, l.Hugs) = (new(width, height), false));

    /// <summary>Keeps a label on one line, shrinking it if it gets wider than this.</summary>
    public static Label AtMost(this Label label, float width) =>
        label.Set(l => (l.Limit, l.Hugs) = (new(width, l.Style.Size * 1.2f), true));

    public static T Set<T>(this T target, Action<T> change) where T : class
    {
        change(target);
        return target;
    }
}
