namespace LadleLane.Platform;

/// <summary>The scene in force, and the objects that outlive it.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Node>> Builders = [];
    static Node? root, kept;

    /// <summary>Everything under it is destroyed when another scene loads.</summary>
    public static Node Root => root ??= Node.Root("");

    /// <summary>Holds the objects that are kept across loads.</summary>
    public static Node Kept => kept ??= Node.Root("Kept");

    public static string Name => Root.Name;

    /// <summary>Says how a scene is built: the builder hangs the scene's objects under the object it is given.</summary>
    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    public static void Keep(Node node) => node.SetParent(Kept);

    /// <summary>Replaces the scene. The new one is built whole, and then its objects are created in the tree's order.</summary>
    public static void Load(string name)
    {
        var build = Builders[name];
        Root.DestroyNow();
        root = Node.Root(name);
        root.Active = false;
        build(root);
        root.Active = true;
    }

    /// <summary>Replaces the scene over the next frames, so that a loading view can be drawn first.</summary>
    public static Operation LoadAsync(string name)
    {
        var operation = new Operation();
        Workers.NextFrame(() =>
        {
            operation.Progress = 0.5f;
            Workers.NextFrame(() =>
            {
                Load(name);
                operation.Succeed();
            });
        });
        return operation;
    }

    /// <summary>Every such component in the scene and among the kept objects, inactive ones included.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Root.FindAll<T>(), .. Kept.FindAll<T>()];
}
