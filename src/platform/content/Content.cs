namespace LadleLane.Platform;

/// <summary>Reads data assets and object templates from the content's JSON. The format is described in <c>docs/content.md</c>.</summary>
public static class Content
{
    /// <summary>
    /// A new asset from a file: "tuning/x.json", or "W1/world.json" for one in a package. A node or a component comes as a template,
    /// in no scene. For the game's thread only.
    /// </summary>
    /// <exception cref="ContentException">With every problem found.</exception>
    public static T Load<T>(string file) where T : class => TryLoad<T>(file, out var problems) ?? throw new ContentException(problems);

    /// <summary>Null when there are problems.</summary>
    public static T? TryLoad<T>(string file, out IReadOnlyList<ContentProblem> problems) where T : class
    {
        var loading = new Loading();
        var asset = loading.Asset(file, typeof(T), new(file, 0, ""));
        problems = loading.Problems;
        return problems.Count == 0 ? (T?)asset : null;
    }

    /// <summary>The text of a file that loads as this data asset. Fields at their defaults are left out.</summary>
    public static string ToText(object asset) => new AssetWriter(withDefaults: false).Write(asset) + "\n";

    /// <summary>Changes the asset in a file, whole or not at all. Only the changed values are touched: comments and layout stay.</summary>
    /// <exception cref="ContentException">The file cannot be read or written.</exception>
    public static void Change<T>(string file, Action<T> change) where T : class
    {
        var (asset, writer) = (Load<T>(file), new AssetWriter(withDefaults: true));
        var before = writer.Write(asset);
        change(asset);
        try
        {
            var path = PathOf(file) ?? throw new IOException("It is no place in the content.");
            Disk.Replace(path, JsonPatch.Apply(File.ReadAllText(path), before, writer.Write(asset)));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new ContentException([new(file, 0, "", $"it cannot be written. {error.Message}")]);
        }
    }

    public static bool Exists(string file) => PathOf(file) is { } path && File.Exists(path);

    /// <summary>Null for a package that is not on the device, and for a name that would lead out of the content.</summary>
    internal static string? PathOf(string file)
    {
        var steps = file.Split('/');
        if (file.AsSpan().ContainsAny('\\', ':', '\0') || Array.Exists(steps, step => step is "" or ['.', ..])) return null;
        if (!char.IsUpper(file[0])) return ContentFiles.PathOf(file);
        return ContentFiles.PackageFolder(steps[0]) is { } package ? Path.Combine([package, .. steps[1..]]) : null;
    }
}

/// <summary>Something wrong in a content file.</summary>
public sealed record ContentProblem(string File, int Line, string Path, string Reason)
{
    public override string ToString() => $"{File}{(Line > 0 ? $":{Line}" : "")}{(Path == "" ? "" : $" {Path}")}: {Reason}";
}

/// <summary>A file could not be loaded or saved.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}

/// <summary>
/// Lets content create this component and all that derive from it. On a static class, its methods that make a component
/// become presets, written as "Class.Method".
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlaceableAttribute : Attribute;

/// <summary>The member that a bare value stands for: <c>"ApplyLock": "pan"</c>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>An asset that is defined once and from then on referred to by name, in its own file and in those that use that file.</summary>
public interface INamedAsset
{
    string AssetName { get; }
}
