namespace LadleLane.Platform;

/// <summary>The kinds of <see cref="DrawCommand"/>.</summary>
enum DrawKind { Sprite, Tiles, Pattern, Text, Block, Cutout }

/// <summary>One thing to draw, with all that decides its pixels.</summary>
record struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>A <see cref="Drawing"/> or a <see cref="TextLayout"/>.</summary>
    public object? Source;

    /// <summary>From the object's space to the window's pixels.</summary>
    public Matrix3x2 Matrix;

    public Rect Box;

    /// <summary>In the window's pixels.</summary>
    public Rect Clip;

    public Color Color;

    /// <summary>A pattern's texture rectangle, or the bounds of a cutout's hole.</summary>
    public Rect Detail;

    /// <summary>The bounds of a cutout's second hole.</summary>
    public Rect SecondDetail;

    /// <summary>The share of a radial fill, or the corner radius of a block or of a cutout's hole.</summary>
    public float Amount;

    /// <summary>The corner radius of a cutout's second hole.</summary>
    public float SecondAmount;

    /// <summary>Whether its scale is changing, so that a sharp copy at this size would be wasted.</summary>
    public bool Scaling;

    /// <summary>Whether it has only just begun to grow or fade into view, so that nobody will miss it for a frame.</summary>
    public bool Entering;

    /// <summary>Whether it is still beside the screen, and only to be made ready.</summary>
    public bool Offstage;

    /// <summary>The graphic that asked for it.</summary>
    public Graphic? Owner;
}

/// <summary>What a <see cref="Graphic"/> draws with. It only takes notes; the <see cref="Renderer"/> makes the pixels.</summary>
public sealed class Painter
{
    /// <summary>How far beside the screen things are made ready, in screen widths.</summary>
    const float Wings = 0.6f;

    internal SortedRun<DrawCommand> Commands { get; } = new();

    internal Matrix3x2 Matrix;
    internal Rect Clip;
    internal float Alpha;
    internal int Order;
    internal bool Scaling, Entering;
    internal Graphic? Owner;

    public void Sprite(Sprite sprite, in Rect box, Color color, float fill = 1, FillMethod method = FillMethod.Horizontal)
    {
        if (sprite.Drawing is not { } drawing) return;
        var sweep = method == FillMethod.Radial ? fill : 1;
        var command = new DrawCommand { Kind = DrawKind.Sprite, Source = drawing, Box = box, Amount = sweep };
        var shown = fill >= 1 || method == FillMethod.Radial ? (Rect?)null
            : method == FillMethod.Horizontal ? box with { Width = box.Width * fill }
            : box with { Y = box.Bottom - box.Height * fill, Height = box.Height * fill };
        Add(ref command, color, shown is { } part ? Clip.Intersect(part.Transform(Matrix)) : Clip);
    }

    /// <summary>A sprite moved, turned and scaled within the object, as a particle is.</summary>
    public void Sprite(Sprite sprite, in Rect box, Color color, in Matrix3x2 within)
    {
        var (matrix, scaling) = (Matrix, Scaling);
        (Matrix, Scaling) = (within * matrix, true);
        Sprite(sprite, box, color);
        (Matrix, Scaling) = (matrix, scaling);
    }

    /// <summary>Repeats a sprite at its natural size.</summary>
    public void Tiles(Sprite sprite, in Rect box, Color color)
    {
        var command = new DrawCommand { Kind = DrawKind.Tiles, Source = sprite.Drawing, Box = box, Amount = 1 };
        if (command.Source is not null) Add(ref command, color, Clip);
    }

    public void Pattern(Sprite sprite, in Rect box, in Rect uv, Color color)
    {
        var command = new DrawCommand { Kind = DrawKind.Pattern, Source = sprite.Drawing, Box = box, Detail = uv };
        if (command.Source is not null) Add(ref command, color, Clip);
    }

    public void Block(in Rect box, float cornerRadius, Color color)
    {
        var command = new DrawCommand { Kind = DrawKind.Block, Box = box, Amount = cornerRadius };
        Add(ref command, color, Clip);
    }

    public void Cutout(in Rect box, in Rect hole, float corner, in Rect secondHole, float secondCorner, Color color)
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Cutout, Box = box, Detail = hole, Amount = corner, SecondDetail = secondHole, SecondAmount = secondCorner,
        };
        Add(ref command, color, Clip);
    }

    internal void Text(TextLayout text, Vector2 topLeft, Color color)
    {
        var box = new Rect(topLeft.X, topLeft.Y, text.Size.X, text.Size.Y).Inflate(text.Margin);
        var command = new DrawCommand { Kind = DrawKind.Text, Source = text, Box = box, Amount = 1 };
        Add(ref command, color, Clip);
    }

    void Add(ref DrawCommand command, Color color, in Rect clip)
    {
        command.Color = color.WithAlpha(Maths.Clamp01(color.A * Alpha));
        var bounds = command.Box.Transform(Matrix);
        if (command.Color.A < 1 / 255f || bounds.IsEmpty || clip.IsEmpty || !bounds.Overlaps(clip.Inflate(Screen.Pixels.X * Wings))) return;
        (command.Matrix, command.Clip, command.Scaling, command.Entering, command.Owner) = (Matrix, clip, Scaling, Entering, Owner);
        command.Offstage = !bounds.Overlaps(clip);
        Commands.Add(command, Order);
    }
}
