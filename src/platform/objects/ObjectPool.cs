namespace LadleLane.Platform;

/// <summary>Keeps copies of templates for use again and again. The pools belong to the scene and go with it.</summary>
public sealed class ObjectPool : Component
{
    static ObjectPool? current;

    readonly Dictionary<Node, Stack<Node>> spares = [];
    readonly Dictionary<Node, Stack<Node>> homes = [];

    static ObjectPool Current => current.Exists() ? current : current = Scenes.Root.AddChild(new ObjectPool());

    /// <summary>Makes sure that so many inactive copies are waiting.</summary>
    public static void CreatePool(Node template, int count)
    {
        var waiting = Current.SparesOf(template);
        while (waiting.Count < count) waiting.Push(Current.Make(template));
    }

    /// <summary>An active copy, placed as its template is, under the given object or else directly in the scene.</summary>
    public static Node Spawn(Node template, Node? parent = null)
    {
        var copy = Current.SparesOf(template).TryPop(out var spare) ? spare : Current.Make(template);
        (copy.Position, copy.Scale, copy.Rotation) = (template.Position, template.Scale, template.Rotation);
        copy.SetParent(parent ?? Scenes.Root);
        copy.Active = true;
        return copy;
    }

    public static T Spawn<T>(T template, Node? parent = null) where T : Component => Spawn(template.Node, parent).Get<T>();

    /// <summary>Puts a copy back. An object that came from no pool is destroyed.</summary>
    public static void Recycle(Node copy)
    {
        if (!Current.homes.TryGetValue(copy, out var home)) copy.Destroy();
        else if (copy.Parent != Current.Node && !copy.IsDestroyed)
        {
            copy.Active = false;
            copy.SetParent(Current.Node);
            home.Push(copy);
        }
    }

    protected internal override void OnDestroy()
    {
        spares.Clear();
        homes.Clear();
    }

    Stack<Node> SparesOf(Node template) => spares.TryGetValue(template, out var waiting) ? waiting : spares[template] = [];

    Node Make(Node template)
    {
        var copy = template.Copy();
        copy.Active = false;
        copy.SetParent(Node);
        homes[copy] = SparesOf(template);
        return copy;
    }
}
