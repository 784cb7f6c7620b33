using SkiaSharp;

namespace LadleLane.Platform;

/// <summary>Draws the scene onto a Skia canvas of the window's size, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKColor Bars = new(0x4A, 0x26, 0x18);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Recorder recorder = new(new());
    readonly RasterCache rasters = new();
    readonly SKPaint paint = new();

    public Renderer() => SKGraphics.Init();

    /// <summary>Has sprites read in the background as soon as a scene mentions them.</summary>
    public static void ReadAhead() => Drawing.ReadAhead = true;

    /// <summary>A sprite as a square of pixels with plain alpha, the form that desktops take an icon in.</summary>
    public static SKBitmap Icon(Sprite sprite, int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size / sprite.Size.X, size / sprite.Size.Y);
        if (sprite.Drawing is { } drawing) canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, still: false);

    /// <summary>The screen as a PNG, with everything at its sharpest.</summary>
    public byte[] Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        Draw(surface.Canvas, still: true);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
    }

    void Draw(SKCanvas canvas, bool still)
    {
        canvas.Clear(Bars);
        foreach (ref readonly var command in recorder.Record(still))
        {
            canvas.Save();
            canvas.ClipRect(command.Clip.ToSkia());
            switch (command.Kind)
            {
                case DrawKind.Sprite or DrawKind.Text: DrawRaster(canvas, command); break;
                case DrawKind.Pattern: DrawPattern(canvas, command); break;
                default: DrawShape(canvas, command); break;
            }
            canvas.Restore();
        }
        rasters.EndFrame();
    }

    void DrawRaster(SKCanvas canvas, in DrawCommand command)
    {
        var (m, box) = (command.Matrix, command.Box);
        var scale = ScaleOf(m);
        var upright = m is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && !command.Scaling;
        // Rounding up keeps neighbouring tiles from parting.
        var pixels = box.Size * (command.Scaling ? new(MotionScale(scale)) : scale);
        var raster = rasters.Get(command.Source!, box.Size, pixels + new Vector2(0.49f));
        if (raster.Image is null) return;

        if (upright)
        {
            var corner = Vector2.Round(Vector2.Transform(box.Min, m) + new Vector2(0.01f));
            canvas.Translate(corner.X, corner.Y);
        }
        else
        {
            canvas.Concat(m.ToSkia());
            canvas.Translate(box.X, box.Y);
            canvas.Scale(box.Width / raster.Size.Width, box.Height / raster.Size.Height);
        }
        if (command.Amount < 1) ClipToWedge(canvas, raster.Size, command.Amount);
        using var tint = Tint(command.Color);
        canvas.DrawImage(raster.Image, raster.Inked.Left, raster.Inked.Top, upright ? default : Smooth, paint);
    }

    void DrawPattern(SKCanvas canvas, in DrawCommand command)
    {
        var (box, uv) = (command.Box, command.Detail);
        var (drawing, tile) = ((Drawing)command.Source!, box.Size / uv.Size);
        var raster = rasters.Get(drawing, drawing.Bounds.Size, drawing.Bounds.Size * Screen.Scale);
        if (raster.Image is null) return;

        canvas.Concat(command.Matrix.ToSkia());
        canvas.ClipRect(box.ToSkia());
        canvas.Translate(box.X, box.Y);
        canvas.Scale(tile.X / raster.Size.Width, tile.Y / raster.Size.Height);
        using var tint = Tint(command.Color);
        for (var y = MathF.Floor(uv.Y); y < uv.Bottom; y++)
        {
            for (var x = MathF.Floor(uv.X); x < uv.Right; x++)
                canvas.DrawImage(raster.Image, (x - uv.X) * raster.Size.Width + raster.Inked.Left, (y - uv.Y) * raster.Size.Height + raster.Inked.Top, Smooth, paint);
        }
    }

    void DrawShape(SKCanvas canvas, in DrawCommand command)
    {
        canvas.Concat(command.Matrix.ToSkia());
        (paint.Color, paint.ColorFilter, paint.IsAntialias) = (command.Color.ToSkia(), null, command.Amount > 0 || command.Kind == DrawKind.Cutout);
        if (command.Kind == DrawKind.Block) canvas.DrawRoundRect(command.Box.ToSkia(), command.Amount, command.Amount, paint);
        else
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            outline.AddRect(command.Box.Union(command.Detail).ToSkia());
            outline.AddOval(command.Detail.ToSkia());
            using var path = outline.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    SKColorFilter? Tint(Color color)
    {
        var filter = color.WithAlpha(1) == Color.White ? null : SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        (paint.Color, paint.ColorFilter, paint.IsAntialias) = (Color.White.WithAlpha(color.A).ToSkia(), filter, false);
        return filter;
    }

    static void ClipToWedge(SKCanvas canvas, SKSizeI size, float share)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(size.Width / 2f, size.Height / 2f);
        outline.ArcTo(SKRect.Inflate(SKRect.Create(size), size.Width, size.Height), -90, 360 * share, forceMoveTo: false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    static Vector2 ScaleOf(in Matrix3x2 m) => Vector2.Round(new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) * 4096) / 4096;

    /// <summary>A picture that grows or shrinks is drawn from its natural size, or from a doubling of it when it has far outgrown that.</summary>
    static float MotionScale(Vector2 scale)
    {
        var natural = ScaleOf(Screen.ToPixels).X;
        return natural * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(MathF.Max(scale.X, scale.Y) / natural / 1.4f))));
    }

    sealed class Recorder(Painter painter) : TreeWalk<DrawCommand>(painter.Commands)
    {
        Matrix3x2 toPixels;
        bool still;

        public ReadOnlySpan<DrawCommand> Record(bool asStill)
        {
            (toPixels, still) = (Screen.ToPixels, asStill);
            return Walk();
        }

        protected override void Visit(Component component, in Placement place)
        {
            if (component is not Graphic graphic || place.Alpha <= 0) return;
            (painter.Matrix, painter.Clip) = (place.Matrix * toPixels, place.Clip.Transform(toPixels));
            var scale = ScaleOf(painter.Matrix);
            (painter.Alpha, painter.Order, painter.Scaling) = (place.Alpha, place.Order, !still && scale != graphic.LastScale);
            graphic.LastScale = scale;
            try { graphic.Paint(painter, place.Box); }
            catch (Exception exception) { Faults.Report(exception); }
        }
    }
}
