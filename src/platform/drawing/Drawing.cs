using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LadleLane.Platform;

/// <summary>An SVG file, or one layer of it. Its measures are read at once, its shapes when they are first drawn.</summary>
[ProcessWide]
[Shared]
sealed class Drawing
{
    static readonly ConcurrentDictionary<(string Path, DateTime Written, string? Layer), Drawing> Opened = [];
    static readonly Lock Parser = new();
    static Task prefetching = Task.CompletedTask;

    readonly Lazy<SKPicture> picture;
    bool prefetched;

    Drawing(string path, string? layer)
    {
        var svg = XElement.Load(path);
        Bounds = Numbers(svg.Attribute("viewBox")) is [var x, var y, var width, var height]
            ? new(x, y, width, height)
            : throw new InvalidDataException($"{path} has no viewBox.");
        if (Numbers(svg.Attribute("data-slice")) is [var top, var right, var bottom, var left])
            Slice = (new(left, top), new(right, bottom));

        var groups = LayersOf(svg);
        Layers = [.. groups.Select(IdOf)];
        var pivot = groups.Find(group => IdOf(group) == layer)?.AncestorsAndSelf().Attributes("data-pivot").FirstOrDefault();
        if (Numbers(pivot) is [var pivotX, var pivotY]) Pivot = new(pivotX, pivotY);

        // Only the text is kept until it is needed: the parsed tree is several times larger.
        if (layer is not null) Isolate(groups, layer);
        svg.SetAttributeValue("width", Bounds.Width);
        svg.SetAttributeValue("height", Bounds.Height);
        var source = svg.ToString(SaveOptions.DisableFormatting);
        picture = new(() => Parse(source, path));
    }

    /// <summary>Whether anything will be drawn in this process, which makes reading ahead worth its while.</summary>
    public static bool ReadAhead { get; set; }

    /// <summary>Ends when all that has been asked for so far is read.</summary>
    public static Task Prefetching => prefetching;

    public Rect Bounds { get; }

    /// <summary>The margins that keep their size when the picture is stretched.</summary>
    public (Vector2 Near, Vector2 Far)? Slice { get; }

    public IReadOnlyList<string> Layers { get; }

    public Vector2 Pivot { get; }

    /// <summary>
    /// The part of the view box that it inks, covering at least half of a pixel, and empty where it inks nothing: a glow, say.
    /// It is measured once, at about a pixel a unit, the first time it is asked for.
    /// </summary>
    public Rect Ink => ink ??= MeasureInk();

    Rect? ink;

    /// <summary>The shapes, with the view box's top left corner at 0,0.</summary>
    public SKPicture Picture => picture.Value;

    public static Drawing Open(string path, string? layer) =>
        Opened.GetOrAdd((path, File.GetLastWriteTimeUtc(path), layer), static key => new(key.Path, key.Layer));

    public void Prefetch()
    {
        if (!ReadAhead || prefetched) return;
        prefetched = true;
        prefetching = prefetching.ContinueWith(_ => picture.Value, TaskScheduler.Default);
    }

    unsafe Rect MeasureInk()
    {
        const int Most = 1024;
        var scale = MathF.Min(1, Most / MathF.Max(1, MathF.Max(Bounds.Width, Bounds.Height)));
        var (width, height) = ((int)MathF.Ceiling(Bounds.Width * scale), (int)MathF.Ceiling(Bounds.Height * scale));
        if (width <= 0 || height <= 0) return default;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.DrawPicture(Picture);
        }

        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<byte>((void*)bitmap.GetAddress(0, y), width);
            var first = row.IndexOfAnyInRange((byte)128, byte.MaxValue);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange((byte)128, byte.MaxValue) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0 ? default : new(Bounds.X + left / scale, Bounds.Y + top / scale, (right - left) / scale, (bottom - top) / scale);
    }

    static SKPicture Parse(string source, string path)
    {
        lock (Parser) return new SKSvg().FromSvg(source) ?? throw new InvalidDataException($"{path} cannot be drawn.");
    }

    static List<XElement> LayersOf(XElement svg) =>
    [
        .. svg.Descendants().Where(element => element.Name.LocalName == "g" && IdOf(element) is not "" and var id
            && (element.Parent == svg || id.StartsWith("face-", StringComparison.Ordinal))),
    ];

    /// <summary>Hides all but one layer. Nothing is removed, since a layer may use a shape that another defines.</summary>
    static void Isolate(List<XElement> groups, string layer)
    {
        var wanted = groups.Find(group => IdOf(group) == layer) ?? throw new InvalidDataException($"No layer is named {layer}.");
        foreach (var inner in groups.Where(group => group.Ancestors().Contains(wanted))) inner.SetAttributeValue("display", "none");
        foreach (var kept in wanted.AncestorsAndSelf().Where(element => element.Parent is not null).ToList())
        {
            kept.SetAttributeValue("display", null);
            var others = kept.Parent!.Elements().Where(other => other != kept && other.Name.LocalName != "defs").ToList();
            others.Remove();
            kept.AddBeforeSelf(new XElement(kept.Name.Namespace + "defs", others));
        }
    }

    static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    static float[] Numbers(XAttribute? attribute) =>
        [.. (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
