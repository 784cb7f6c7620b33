namespace LadleLane.Platform;

/// <summary>A component that draws. Disabling it hides it and leaves its children showing.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The scale at which it was last drawn, which tells a picture at rest from one in motion.</summary>
    internal Vector2 LastScale { get; set; }

    /// <summary>The first and the latest of the frames in which it has been drawn without a break.</summary>
    internal (long First, long Latest) Drawn { get; set; }

    /// <summary>Draws in the object's own space; <paramref name="box"/> is the object's box.</summary>
    protected internal abstract void Paint(Painter painter, in Rect box);
}

/// <summary>A graphic that shows one sprite.</summary>
public abstract class SpriteGraphic : Graphic
{
    [Shorthand]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            value?.Prepare();
            if (IsLive) value?.ReportIfMissing();
        }
    }

    protected internal override void OnEnable() => Sprite?.ReportIfMissing();
}

/// <summary>A sprite at its natural size, with its anchor on the object.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    protected internal override void Paint(Painter painter, in Rect box)
    {
        if (Sprite is { } sprite) painter.Sprite(sprite, sprite.Bounds, Color);
    }
}

/// <summary>A plain shape that fills the object's box: a dimmed screen, a rule, a caret.</summary>
public sealed class Block : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Paint(Painter painter, in Rect box) => painter.Block(box, CornerRadius, Color);
}

/// <summary>Fills the object's box except for a hole or two: circles, or rectangles with round corners.</summary>
public sealed class Cutout : Graphic
{
    /// <summary>The hole's centre on the screen.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The hole's width and height on the screen.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The radius of the hole's corners; half its size makes it round.</summary>
    public float Corner { get; set; }

    /// <summary>Makes the hole a circle of this radius.</summary>
    public float Radius
    {
        get => Corner;
        set => (Size, Corner) = (new(value * 2), value);
    }

    public Vector2 SecondCentre { get; set; }
    public Vector2 SecondSize { get; set; }
    public float SecondCorner { get; set; }

    public float SecondRadius
    {
        get => SecondCorner;
        set => (SecondSize, SecondCorner) = (new(value * 2), value);
    }

    protected internal override void Paint(Painter painter, in Rect box) =>
        painter.Cutout(box, Bounds(Centre, Size), Corner, Bounds(SecondCentre, SecondSize), SecondCorner, Color);

    Rect Bounds(Vector2 centre, Vector2 size) => Rect.Around(Node.FromScreen(centre), size);
}
