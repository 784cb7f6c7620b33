namespace LadleLane.Platform;

/// <summary>How a sprite fills its box.</summary>
public enum ImageFit
{
    /// <summary>Stretched between its margins when the sprite has a <c>data-slice</c>, else as large as fits, in proportion.</summary>
    Auto,
    Stretch,
    Tile,
}

/// <summary>The way a partly filled image grows.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite that fills its object's box, whole or in part.</summary>
public sealed class Image : SpriteGraphic
{
    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows: from the left, from the bottom, or clockwise from twelve o'clock.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>When set, its "_Fill" stands in for <see cref="FillAmount"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The part of the endlessly repeated sprite that shows, in sprite widths and heights.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    protected internal override void Paint(Painter painter, in Rect box)
    {
        var fill = Maths.Clamp01(Material?.GetFloat(Material.Fill) ?? FillAmount);
        if (Sprite is not { Drawing: { } drawing } sprite || fill <= 0 || box.IsEmpty) return;

        if (UvRect != Rect.Unit) painter.Pattern(sprite, box, UvRect, Color);
        else if (Fit == ImageFit.Tile) painter.Tiles(sprite, box, Color);
        else if (Fit == ImageFit.Stretch || drawing.Slice is not null) painter.Sprite(sprite, box, Color, fill, FillMethod);
        else
        {
            var scale = MathF.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
            painter.Sprite(sprite, Rect.Around(box.Centre, sprite.Size * scale), Color, fill, FillMethod);
        }
    }
}

/// <summary>Named numbers that several images can share.</summary>
public sealed class Material
{
    public const string Fill = "_Fill";

    readonly Dictionary<string, float> floats = new() { [Fill] = 1 };

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
}
