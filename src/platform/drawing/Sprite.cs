namespace LadleLane.Platform;

/// <summary>
/// A picture by its id: "ui/coin", or "W1R1/pan-1" for one in a package. It draws nothing while its package is not on the device.
/// </summary>
[Shared]
public sealed class Sprite
{
    static readonly Dictionary<string, Sprite> Known = [];

    readonly string file;
    readonly string? layer;

    Sprite(string id)
    {
        Id = id;
        (file, layer) = id.Split('#') is [var picture, var group] ? (picture, group) : (id, null);
    }

    /// <summary>Raised when a sprite that has no file is about to be shown.</summary>
    public static event Action<string>? Missing;

    public string Id { get; }

    public bool Exists => Drawing is not null;

    /// <summary>Its view box. The point 0,0 is its anchor.</summary>
    public Rect Bounds => Drawing?.Bounds ?? default;

    public Vector2 Size => Bounds.Size;

    /// <summary>The part of <see cref="Bounds"/> that it covers, empty where it covers nothing or has no file.</summary>
    public Rect Ink => Drawing?.Ink ?? default;

    /// <summary>The ids of its named groups in drawing order: those at the top level, and any whose id starts with "face-".</summary>
    public IReadOnlyList<string> Layers => Drawing?.Layers ?? [];

    /// <summary>For a layer, the <c>data-pivot</c> of its group, or of the group around it.</summary>
    public Vector2 Pivot => Drawing?.Pivot ?? default;

    internal Drawing? Drawing => field ??= ContentFiles.Locate("art", file, ".svg") is { } path ? Drawing.Open(path, layer) : null;

    public static implicit operator Sprite(string id) => Get(id);

    public static Sprite Get(string id) => Known.TryGetValue(id, out var sprite) ? sprite : Known[id] = new(id);

    /// <summary>Ends when the sprites that objects have been given so far are read, so that showing them will not stall a frame.</summary>
    public static Operation AllRead() => Workers.RunAsync(_ => Drawing.Prefetching.ContinueWith(_ => true, TaskScheduler.Default));

    /// <summary>One of its <see cref="Layers"/> alone, with the same anchor.</summary>
    public Sprite Layer(string name) => Get($"{file}#{name}");

    public override string ToString() => Id;

    /// <summary>Says that this sprite will be needed, so that it can be read in the background.</summary>
    internal void Prepare()
    {
        if (Drawing.ReadAhead) Drawing?.Prefetch();
    }

    internal void ReportIfMissing()
    {
        if (!Exists) Missing?.Invoke(Id);
    }
}
