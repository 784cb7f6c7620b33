namespace LadleLane.Platform;

/// <summary>Makes an object take presses, and so covers whatever is drawn behind it. In the world it is the object's collider.</summary>
public sealed class HitArea : Component
{
    static Search? search;

    /// <summary>The area in the object's own space; the object's box when unset.</summary>
    [Shorthand]
    public Rect? Area { get; set; }

    /// <summary>A smaller area is grown to this, so that a finger can find it.</summary>
    public float MinimumSize { get; set; }

    /// <summary>How far past every side of the area a press still counts, for a sign that stands out over the edge.</summary>
    public float Reach { get; set; }

    public Rect ScreenArea => Node.ToScreen(Within(Node.Box));

    /// <summary>The topmost area at a point of the screen.</summary>
    public static HitArea? At(Vector2 point) => (search ??= new()).Topmost(point);

    Rect Within(in Rect box)
    {
        var area = Area ?? box;
        area = Rect.Around(area.Centre, Vector2.Max(area.Size + new Vector2(2 * Reach), new(MinimumSize)));
        // A pressed button shrinks towards its pivot, which may be at one side, but must not slip from under the finger.
        var squash = MathF.Min(Node.Squash, 1);
        return new(area.X / squash, area.Y / squash, area.Width / squash, area.Height / squash);
    }

    /// <summary>A hit area that is under the point, in drawing order.</summary>
    readonly record struct Hit(HitArea Area);

    /// <summary>Walks the tree as drawing does, so that what covers a thing also takes its presses.</summary>
    sealed class Search() : TreeWalk<Hit>(new())
    {
        Vector2 point;

        public HitArea? Topmost(Vector2 at)
        {
            point = at;
            return Walk() is [.., var top] ? top.Area : null;
        }

        protected override void Visit(Component component, in Placement place)
        {
            if (component is not HitArea area || !place.BlocksPointer || !place.Clip.Contains(point)) return;
            if (!place.OnCanvas && Camera.Instance is { RaycasterEnabled: false }) return;
            if (Matrix3x2.Invert(place.Matrix, out var inverse) && area.Within(place.Box).Contains(Vector2.Transform(point, inverse)))
                Found.Add(new(area), place.Order);
        }
    }
}
