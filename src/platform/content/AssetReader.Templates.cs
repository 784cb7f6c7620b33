namespace LadleLane.Platform;

// A template is made in steps, so that a reference may point anywhere in it: all objects and components, then their fields,
// then OnAttach, and last the references that point at what a component built in its OnAttach.
sealed partial class AssetReader
{
    static readonly Dictionary<string, string> NodeKeys = new()
    {
        ["name"] = nameof(Node.Name),
        ["at"] = nameof(Node.Position),
        ["scale"] = nameof(Node.Scale),
        ["rotation"] = nameof(Node.Rotation),
        ["size"] = nameof(Node.Size),
        ["stretch"] = nameof(Node.Stretch),
        ["anchor"] = nameof(Node.Anchor),
        ["pivot"] = nameof(Node.Pivot),
        ["order"] = nameof(Node.Order),
        ["sortingGroup"] = nameof(Node.IsSortingGroup),
        ["active"] = nameof(Node.Active),
    };

    readonly List<(Component Component, Json Json, string Path)> made = [];
    readonly Dictionary<(Node Owner, string Path), Node> inlined = [];

    /// <summary>The object whose component is being filled in. References start from it.</summary>
    Node? owner;

    bool isLastChance, isWaiting;

    object? ReadObject(Json json, Type type, string path)
    {
        var node = json.Kind switch
        {
            JsonKind.Object when owner is null => BuildTemplate(json, path),
            JsonKind.Object => Inline(json, path),
            JsonKind.Text => Find(json, path),
            _ => (Node?)Expected("an object or the name of one", json, path),
        };
        if (node is null || type == typeof(Node)) return node;
        return node.Components.Where(type.IsInstanceOfType).ToList() switch
        {
            [var only] => only,
            [] => Dangling(json, path, $"{node.Name} has no {type.Name}."),
            _ => Report(json, path, $"{node.Name} has more than one {type.Name}."),
        };
    }

    Node BuildTemplate(Json json, string path)
    {
        var root = Build(json, path == "" ? Path.GetFileNameWithoutExtension(json.File) : null, path);
        List<(Component Component, Member Member, Json Value, string Path)> waiting = [];
        var problems = loading.Problems.Count;
        isLastChance = false;

        // Objects written inside a field join the list while it is walked.
        for (var i = 0; i < made.Count; i++)
        {
            var (component, fields, at) = made[i];
            foreach (var (member, value) in Assignments(fields, component.GetType(), at))
            {
                (owner, isWaiting) = (component.Node, false);
                Assign(component, member, value, at);
                if (isWaiting) waiting.Add((component, member, value, at));
            }
        }
        if (loading.Problems.Count == problems) Attach(root);

        isLastChance = true;
        foreach (var (component, member, value, at) in waiting)
        {
            owner = component.Node;
            Assign(component, member, value, at);
        }
        owner = null;
        made.Clear();
        return root;
    }

    /// <summary>Children first, so that a component finds all below it complete.</summary>
    void Attach(Node node)
    {
        foreach (var child in node.Children.ToArray()) Attach(child);
        foreach (var (component, json, path) in made.FindAll(each => each.Component.Node == node)) Guard(json, path, component.OnAttach);
    }

    /// <summary>An object written inside a component's field becomes a child of that component's object.</summary>
    Node Inline(Json json, string path)
    {
        if (inlined.TryGetValue((owner!, path), out var known)) return known;
        var node = inlined[(owner!, path)] = Build(json, null, path);
        node.SetParent(owner);
        return node;
    }

    Node Build(Json json, string? name, string path)
    {
        var node = new Node(name ?? json.Members.Keys.FirstOrDefault(key => key is [>= 'A' and <= 'Z', ..]) ?? "Object");
        if (json.Kind != JsonKind.Object) Expected("an object", json, path);
        foreach (var (key, value) in json.Members.Where(member => member.Value.Kind != JsonKind.Null))
        {
            if (key is ['/', .. var child]) Build(value, child, path + key).SetParent(node);
            else if (key is "sprite") AddComponent(node, nameof(SpriteRenderer), value, path);
            else if (key is "tap") AddComponent(node, nameof(HitArea), value, path);
            else if (key is [>= 'A' and <= 'Z', ..]) AddComponent(node, key.Split('#')[0], value, path);
            else if (NodeKeys.TryGetValue(key, out var property))
                Assign(node, Schema.MembersOf(typeof(Node)).First(member => member.Name == property), value, path);
            else Report(value, path, $"an object has no \"{key}\".{Suggest(key, [.. NodeKeys.Keys, "sprite", "tap"])}");
        }
        return node;
    }

    void AddComponent(Node node, string kind, Json json, string path)
    {
        if (!Schema.Components.TryGetValue(kind, out var make))
        {
            Report(json, path, $"{kind} is no component that content may place.{Suggest(kind, Schema.Components.Keys)}");
            return;
        }
        var component = make();
        node.Adopt(component);
        made.Add((component, json, Join(path, kind)));
    }

    /// <summary>A list given as one name: that object's children, or every such component on it and below it.</summary>
    IEnumerable<object> FindAll(Json json, Type element, string path) =>
        Find(json, path) is not { } node ? []
        : element == typeof(Node) ? node.Children
        : node.FindAll<Component>().Where(element.IsInstanceOfType);

    /// <summary>
    /// The first name is looked for below the owner, then below each object above it; each further name below the one before.
    /// </summary>
    Node? Find(Json json, string path)
    {
        if (owner is null) return (Node?)Expected("a template or its file", json, path);
        var node = owner;
        foreach (var (i, name) in json.Text.Split('/').Index())
        {
            List<Node> found = name switch
            {
                "." => [node],
                ".." => node.Parent is { } parent ? [parent] : [],
                _ => Shallowest(name, [.. node.Children]),
            };
            for (var above = node; i == 0 && found is [] && above is not null; above = above.Parent) found = Shallowest(name, [above]);
            if (found is []) return (Node?)Dangling(json, path, $"there is no object {json}.");
            if (found is not [_]) return (Node?)Report(json, path, $"{json} could be {string.Join(" or ", found)}.");
            node = found[0];
        }
        return node;

        static List<Node> Shallowest(string name, List<Node> level) =>
            level is [] ? []
            : level.FindAll(each => each.Name == name) is [_, ..] found ? found
            : Shallowest(name, [.. level.SelectMany(each => each.Children)]);
    }

    object? Dangling(Json json, string path, string reason)
    {
        isWaiting = true;
        return isLastChance ? Report(json, path, reason) : null;
    }
}
