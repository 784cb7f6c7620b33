namespace LadleLane.Platform;

/// <summary>Which way a row or column runs.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Lays its active children out in a row, a column or a grid, centred, and sizes its object to hold them.</summary>
public sealed class Stack : Component, ILayout
{
    public Axis Axis { get; set; }

    public float Gap { get; set; }

    /// <summary>Free space on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where children sit across the line: 0 at the top or left, 1 at the bottom or right.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>After this many children a new line starts; 0 for one line.</summary>
    public int PerLine { get; set; }

    public Vector2 MinimumSize { get; set; }

    /// <summary>Whether its children are read in order, as cards or steps are, and so run from the right in a right-to-left language.</summary>
    public bool FollowsReading { get; set; }

    /// <summary>Whether a shorter last line of a grid starts where the others do, as the next cards would, rather than centred.</summary>
    public bool ShortLineAtStart { get; set; }

    void ILayout.Arrange()
    {
        var content = Flip(Place(null, default));
        Node.Size = Vector2.Max(content + 2 * Padding, MinimumSize);
        Place(Flip(content).X, Flip((Node.Size - content) / 2));
    }

    /// <summary>Measures the lines, as (along, across), and with a known <paramref name="length"/> puts the children in them.</summary>
    Vector2 Place(float? length, Vector2 origin)
    {
        var children = Node.ChildSpan;
        var total = new Vector2(0, -Gap);
        for (var next = 0; next < children.Length;)
        {
            var (first, count, line) = (next, 0, new Vector2(-Gap, 0));
            for (; next < children.Length && (PerLine == 0 || count < PerLine); next++)
            {
                if (!IsPlaced(children[next])) continue;
                var size = Flip(children[next].Size);
                (count, line) = (count + 1, new(line.X + Gap + size.X, MathF.Max(line.Y, size.Y)));
            }
            if (count == 0) break;
            if (length is { } longest)
                PlaceLine(children[first..next], origin + new Vector2(ShortLineAtStart && first > 0 ? 0 : (longest - line.X) / 2, total.Y + Gap), line.Y);
            total = new(MathF.Max(total.X, line.X), total.Y + Gap + line.Y);
        }
        return Vector2.Max(total, default);
    }

    void PlaceLine(ReadOnlySpan<Node> line, Vector2 corner, float thickness)
    {
        var mirrored = FollowsReading && Localization.IsRightToLeft;
        foreach (var child in line)
        {
            if (!IsPlaced(child)) continue;
            var size = Flip(child.Size);
            var slot = Flip(corner + new Vector2(0, (thickness - size.Y) * Align)) + child.Pivot * child.Size;
            // Mirrored, the child's left edge goes as far in from the right.
            if (mirrored) slot.X = Node.Size.X - slot.X + (2 * child.Pivot.X - 1) * child.Size.X;
            child.Slot = slot;
            corner.X += size.X + Gap;
        }
    }

    /// <summary>A child that is stretched, or pinned anywhere but the centre, floats over the others: a backing, a badge.</summary>
    static bool IsPlaced(Node child) => child.Active && child.Stretch == default && child.Anchor == new Vector2(0.5f);

    Vector2 Flip(Vector2 v) => Axis == Axis.Horizontal ? v : new(v.Y, v.X);
}
