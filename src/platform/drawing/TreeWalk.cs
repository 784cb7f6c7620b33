using System.Runtime.InteropServices;

namespace LadleLane.Platform;

/// <summary>What an object inherits on the way down the tree.</summary>
struct Placement
{
    /// <summary>From the object's space to the screen's design pixels.</summary>
    public Matrix3x2 Matrix;
    public Rect Box, Clip;
    public float Alpha;
    public int Order;
    public bool OnCanvas, BlocksPointer;
}

/// <summary>
/// Visits all that shows and puts the findings back to front. Drawing and presses share it, so they agree on what is on top.
/// </summary>
abstract class TreeWalk<T>(SortedRun<T> found) where T : struct
{
    protected SortedRun<T> Found => found;

    protected ReadOnlySpan<T> Walk()
    {
        Layout.Settle();
        found.Clear();
        var shift = Matrix3x2.CreateTranslation(Camera.Shift);
        var start = new Placement { Matrix = shift, Clip = Screen.Visible, Alpha = 1, BlocksPointer = true };
        Visit(Scenes.Root, start);
        Visit(Scenes.Kept, start);
        found.Close(0, 0);
        return found.Items;
    }

    protected abstract void Visit(Component component, in Placement place);

    /// <summary>Whether a child is walked into: one that is active, unless a walk looks further.</summary>
    protected virtual bool Shows(Node child) => child.Active;

    /// <summary>Whether a component of a walked object takes part: one that is live, unless a walk looks further.</summary>
    protected virtual bool Counts(Component component) => component.IsLive;

    void Visit(Node node, in Placement parent)
    {
        var place = parent;
        place.Box = node.BoxIn(parent.Box);
        place.Matrix = node.MatrixIn(parent.Box) * parent.Matrix;
        if (place.Matrix.GetDeterminant() == 0) return;
        foreach (var component in node.ComponentSpan)
        {
            if (Counts(component)) Inherit(component, ref place);
        }

        var (first, order) = (found.Count, node.Order ?? parent.Order);
        place.Order = node.IsSortingGroup ? 0 : order;
        foreach (var component in node.ComponentSpan)
        {
            if (Counts(component)) Visit(component, place);
        }
        foreach (var child in node.ChildSpan)
        {
            if (Shows(child)) Visit(child, place);
        }
        if (node.IsSortingGroup) found.Close(first, order);
    }

    static void Inherit(Component component, ref Placement place)
    {
        switch (component)
        {
            case Canvas:
                place.OnCanvas = true;
                place.Matrix = component.Node.WorldMatrix;
                break;
            case CanvasGroup group:
                place.Alpha *= group.Alpha;
                place.BlocksPointer &= group.BlocksPointer;
                break;
            case Mask mask:
                place.Clip = place.Clip.Intersect(mask.Shape?.ScreenBox ?? place.Box.Transform(place.Matrix));
                break;
        }
    }
}

/// <summary>A list that is sorted stretch by stretch, by order and then by arrival.</summary>
sealed class SortedRun<T> where T : struct
{
    readonly List<T> items = [], sorted = [];
    readonly List<(int Order, int Rank, int Index)> keys = [];

    public int Count => keys.Count;

    public ReadOnlySpan<T> Items
    {
        get
        {
            sorted.Clear();
            foreach (var key in keys) sorted.Add(items[key.Index]);
            return CollectionsMarshal.AsSpan(sorted);
        }
    }

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    public void Add(in T item, int order)
    {
        keys.Add((order, keys.Count, items.Count));
        items.Add(item);
    }

    /// <summary>Sorts all that was added since <paramref name="first"/>, and makes it one block of the given order.</summary>
    public void Close(int first, int order)
    {
        var run = CollectionsMarshal.AsSpan(keys)[first..];
        run.Sort();
        for (var i = 0; i < run.Length; i++) run[i] = (order, first + i, run[i].Index);
    }
}
