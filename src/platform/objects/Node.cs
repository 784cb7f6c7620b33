using System.Runtime.InteropServices;

namespace LadleLane.Platform;

/// <summary>
/// A named object in the tree, with components and children. It comes alive when it hangs, active, under a scene's root;
/// until then it is only a description, which is what a template is.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivation();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>A new object that carries a component and is named after its class.</summary>
    public static Node Of<T>(T component) where T : Component => new Node(component.GetType().Name).With(component);

    internal static Node Root(string name) => new(name) { isRoot = true, IsActiveInHierarchy = true };

    public T Add<T>(T component) where T : Component
    {
        Adopt(component);
        component.OnAttach();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a new component; one that already sits on an object brings that object along as a child.</summary>
    public Node With(Component component)
    {
        if (component.Node is { } own) own.SetParent(this);
        else Add(component);
        return this;
    }

    /// <summary>Appends children and returns this object.</summary>
    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren) child.SetParent(this);
        return this;
    }

    /// <summary>Appends a child object that carries the component and is named after its class.</summary>
    public T AddChild<T>(T component, bool active = true) where T : Component
    {
        var child = Of(component);
        child.Active &= active;
        child.SetParent(this);
        return component;
    }

    /// <summary>
    /// Moves this object to the end of another's children. With <paramref name="keepWorld"/> it stays where and as large as it is.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        var (position, scale) = keepWorld ? (WorldPosition, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorld) (WorldPosition, WorldScale) = (position, scale);
        RefreshActivation();
    }

    /// <summary>A copy of this object and all below it, in no scene yet. References within the tree point into the copy.</summary>
    public Node Copy()
    {
        var copy = Copier.Copy(this);
        (copy.Parent, copy.isRoot, copy.Slot) = (null, false, null);
        foreach (var node in copy.Subtree())
        {
            node.IsActiveInHierarchy = false;
            foreach (var component in node.ComponentSpan) component.ForgetLife();
        }
        return copy;
    }

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Layout.Invalidate();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T? Find<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, inactive ones included, depth first.</summary>
    public List<T> FindAll<T>() where T : class => [.. Subtree().SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first object of that name below this one, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in ChildSpan)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public List<Node> Subtree()
    {
        List<Node> all = [];
        Collect(this);
        return all;

        void Collect(Node node)
        {
            all.Add(node);
            foreach (var child in node.ChildSpan) Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys this object and all below it at the frame's end.</summary>
    public void Destroy() => Scheduler.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        isRoot = false;
        SetParent(null);
        var doomed = Subtree();
        foreach (var component in doomed.SelectMany(node => node.components).ToList()) component.DestroyNow();
        // Taking the tree apart keeps one forgotten reference from holding a whole scene in memory.
        foreach (var node in doomed)
        {
            (node.IsDestroyed, node.Parent) = (true, null);
            node.children.Clear();
        }
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].DestroyNow();
    }

    public override string ToString() => Path;

    /// <summary>Takes a component without telling it, as a copy of a finished template needs.</summary>
    internal void Adopt(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>The whole subtree knows its new state before any component is told, so a callback never sees half a change.</summary>
    void RefreshActivation()
    {
        Layout.Invalidate();
        var told = Scheduler.BeginBatch();
        Mark(this);
        Scheduler.EndBatch(told);

        static void Mark(Node node)
        {
            var active = node.Active && (node.isRoot || node.Parent is { IsActiveInHierarchy: true });
            if (active == node.IsActiveInHierarchy) return;
            node.IsActiveInHierarchy = active;
            foreach (var component in node.ComponentSpan) Scheduler.AddToBatch(component);
            foreach (var child in node.ChildSpan) Mark(child);
        }
    }
}
