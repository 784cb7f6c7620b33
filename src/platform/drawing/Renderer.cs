using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Platform;

/// <summary>Draws the scene onto a Skia canvas of the window's size, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    const int LargePicture = 15_000, MostTints = 256, EnteringFrames = 18;

    /// <summary>The fewest pixels for which covering or leaving out part of a picture is worth its bookkeeping.</summary>
    const int WorthCovering = 4096, MostCovers = 8;

    static readonly SKColor Bars = new(0x4A, 0x26, 0x18);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Hidden objects whose pictures are to be made before they first show.</summary>
    static readonly List<Node> Rehearsals = [];

    readonly Recorder recorder = new(new());
    readonly Recorder rehearser = new(new());
    readonly RasterCache rasters = new();
    readonly List<Raster?> resolved = [];
    readonly List<Hidden> hidden = [];
    readonly List<SKRectI> covers = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPath?[] wedges = new SKPath?[360];
    readonly SKPaint paint = new();

    public Renderer() => SKGraphics.Init();

    /// <summary>Has sprites read in the background as soon as a scene mentions them.</summary>
    public static void ReadAhead() => Drawing.ReadAhead = true;

    /// <summary>
    /// Has the pictures and texts of a hidden object made in the background, at the size they would show now, so that its first
    /// frame only copies them. Only what it holds at the next frame is made: a picture given to it later is made when it shows.
    /// </summary>
    public static void ReadAhead(Node hidden)
    {
        // A run that draws nothing never rehearses, so the list keeps only what may still show.
        Rehearsals.RemoveAll(node => node.IsDestroyed || node == hidden);
        Rehearsals.Add(hidden);
    }

    /// <summary>
    /// Whether pictures are still being made in the background, such as those of a scene that a loading view covers: they are ordered
    /// as soon as they are drawn under it.
    /// </summary>
    public static bool IsMakingPictures => RasterCache.Making > 0;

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

    /// <summary>The screen as a PNG, with everything at its sharpest, and with the given window areas outlined for whoever mends them.</summary>
    public byte[] Screenshot(IReadOnlyList<Rect>? marks = null)
    {
        var layout = new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout);
        Draw(surface.Canvas, still: true);
        if (marks is { Count: > 0 })
        {
            using var pen = new SKPaint { Color = new(0xFF, 0x00, 0xD0), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
            foreach (var mark in marks) surface.Canvas.DrawRect(mark.Inflate(3).ToSkia(), pen);
        }
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>
    /// What each graphic alone puts on the screen, back to front, as <see cref="Screenshot"/> would draw it: for every thing it
    /// draws, the coverage of each window pixel that it touches. Nothing is left out for being hidden, so that what lies over what
    /// can be told.
    /// </summary>
    public List<Ink> Inks()
    {
        var commands = recorder.Record(asStill: true);
        var window = new SKRectI(0, 0, (int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        var canvas = surface.Canvas;
        List<Ink> inks = [];
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Offstage || command.Owner is null) continue;
            var box = command.Kind == DrawKind.Cutout ? command.Box.Union(command.Detail) : command.Box;
            var reach = box.Transform(command.Matrix).Inflate(1).Intersect(command.Clip);
            if (reach.IsEmpty) continue;
            var area = SKRectI.Intersect(window, new SKRectI(
                (int)MathF.Floor(reach.X), (int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.Right), (int)MathF.Ceiling(reach.Bottom)));
            if (area.Width <= 0 || area.Height <= 0) continue;

            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRect(command.Clip.ToSkia());
            if (command.Kind == DrawKind.Pattern) DrawPattern(canvas, command);
            else if (command.Source is null) DrawShape(canvas, command);
            else if (Make(new RasterKey(command.Source, command.Box.Size, command.Kind == DrawKind.Tiles), PixelsOf(command)) is
            { Image: not null } raster)
                DrawRaster(canvas, command, raster);
            canvas.Restore();

            var coverage = new byte[area.Width * area.Height];
            var all = pixels.GetPixelSpan();
            for (var y = 0; y < area.Height; y++)
                all.Slice((area.Top + y) * pixels.RowBytes + area.Left, area.Width).CopyTo(coverage.AsSpan(y * area.Width, area.Width));
            inks.Add(new(command.Owner, new(area.Left, area.Top, area.Width, area.Height), coverage));
        }
        rasters.EndFrame();
        return inks;
    }

    /// <summary>The still picture of the screen, as <see cref="Screenshot"/> draws it, four bytes a pixel: red, green, blue, alpha.</summary>
    public byte[] Pixels()
    {
        var layout = new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout);
        Draw(surface.Canvas, still: true);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
    }

    void Draw(SKCanvas canvas, bool still)
    {
        if (!still && Rehearsals.Count > 0) Rehearse();
        var commands = recorder.Record(still);
        var first = Resolve(commands, still);
        if (first < 0) canvas.Clear(Bars);
        for (var i = Math.Max(first, 0); i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Offstage) continue;
            var (whole, part) = hidden[i];
            if (whole) continue;
            canvas.Save();
            canvas.ClipRect(command.Clip.ToSkia());
            if (!part.IsEmpty) canvas.ClipRect(part, SKClipOperation.Difference);
            if (resolved[i] is { Image: not null } raster) DrawRaster(canvas, command, raster);
            else if (command.Kind == DrawKind.Pattern) DrawPattern(canvas, command);
            else if (command.Source is null) DrawShape(canvas, command);
            canvas.Restore();
        }
        rasters.EndFrame();
    }

    /// <summary>
    /// Finds each command's raster, front to back, and what of it the solid pictures in front of it hide. Answers the topmost command
    /// that hides all behind it, or -1.
    /// </summary>
    int Resolve(ReadOnlySpan<DrawCommand> commands, bool still)
    {
        CollectionsMarshal.SetCount(resolved, commands.Length);
        CollectionsMarshal.SetCount(hidden, commands.Length);
        covers.Clear();
        var (cover, window) = (-1, new Rect(0, 0, Screen.Pixels.X, Screen.Pixels.Y).Inflate(-0.5f));
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            hidden[i] = cover >= 0 || command.Offstage ? new(true, default) : Behind(command);
            var unseen = hidden[i].Whole;
            resolved[i] = null;
            if (command.Source is null || command.Kind == DrawKind.Pattern || (unseen && still)) continue;

            var (key, pixels) = (new RasterKey(command.Source, command.Box.Size, command.Kind == DrawKind.Tiles), PixelsOf(command));
            var raster = still ? null : rasters.Ask(key, pixels);
            if (unseen) continue;
            resolved[i] = raster ?? (command.Entering ? null : Make(key, pixels));
            if (resolved[i] is not { } made || command is not { Color.A: 1, Amount: 1, Matrix.M12: 0 }) continue;
            if (made.IsOpaque && command.Box.Transform(command.Matrix).Intersect(command.Clip).Contains(window)) cover = i;
            else if (command.Matrix is { M21: 0, M11: > 0, M22: > 0 }) AddCover(SolidPixels(command, made));
        }
        return cover;
    }

    /// <summary>Whether the covers hide all of a command, and else the largest part of it that one of them hides.</summary>
    Hidden Behind(in DrawCommand command)
    {
        var box = command.Kind == DrawKind.Cutout ? command.Box.Union(command.Detail) : command.Box;
        // A pixel's worth more on each side takes in rounding and smoothing at the edges.
        var reach = box.Transform(command.Matrix).Inflate(1).Intersect(command.Clip);
        if (reach.IsEmpty) return new(true, default);
        var drawn = new SKRectI(
            (int)MathF.Floor(reach.X), (int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.Right), (int)MathF.Ceiling(reach.Bottom));
        var (part, most) = (SKRectI.Empty, Math.Max(WorthCovering, (long)drawn.Width * drawn.Height / 8));
        foreach (var each in covers)
        {
            if (each.Contains(drawn)) return new(true, default);
            var overlap = SKRectI.Intersect(each, drawn);
            if ((long)overlap.Width * overlap.Height > most) (part, most) = (overlap, (long)overlap.Width * overlap.Height);
        }
        return new(false, part);
    }

    /// <summary>Keeps the largest covers: a popup's panel lies behind its many small buttons and badges.</summary>
    void AddCover(SKRectI solid)
    {
        var area = (long)solid.Width * solid.Height;
        if (area < WorthCovering) return;
        if (covers.Count < MostCovers)
        {
            covers.Add(solid);
            return;
        }
        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            if (AreaOf(covers[i]) < AreaOf(covers[smallest])) smallest = i;
        }
        if (area > AreaOf(covers[smallest])) covers[smallest] = solid;
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>The whole pixels of the window that an upright, unfaded raster certainly paints over.</summary>
    static SKRectI SolidPixels(in DrawCommand command, Raster raster)
    {
        var (m, box, solid) = (command.Matrix, command.Box, raster.Solid);
        if (solid.IsEmpty) return SKRectI.Empty;
        var (shown, held) = (box.Size * ScaleOf(m), new Vector2(raster.Size.Width, raster.Size.Height));
        Rect painted;
        if (Vector2.Abs(held - shown) is { X: <= 1, Y: <= 1 })
        {
            // Drawn pixel for pixel from a whole corner, as DrawRaster does.
            var corner = Vector2.Round(Vector2.Transform(box.Min, m) + new Vector2(0.01f));
            painted = new(corner.X + solid.Left, corner.Y + solid.Top, solid.Width, solid.Height);
        }
        else
        {
            // Smoothing reaches a source pixel beyond the one it samples, and a window pixel is whole only if its centre is inside.
            var step = box.Size / held;
            var within = Rect.Between(
                box.Min + new Vector2(solid.Left + 1, solid.Top + 1) * step, box.Min + new Vector2(solid.Right - 1, solid.Bottom - 1) * step);
            painted = within.Transform(m).Inflate(-1);
        }
        painted = painted.Intersect(command.Clip);
        if (painted.IsEmpty) return SKRectI.Empty;
        var inner = new SKRectI(
            (int)MathF.Ceiling(painted.X), (int)MathF.Ceiling(painted.Y), (int)MathF.Floor(painted.Right), (int)MathF.Floor(painted.Bottom));
        return inner.Width > 0 && inner.Height > 0 ? inner : SKRectI.Empty;
    }

    /// <summary>Orders the rasters of the hidden objects asked for, as though they showed.</summary>
    void Rehearse()
    {
        // One that shows already needs nothing more; one not yet in the scene waits until it is.
        Rehearsals.RemoveAll(node => node.Active || node.IsDestroyed);
        var ready = Rehearsals.FindAll(node => node.Parent is { IsActiveInHierarchy: true });
        if (ready.Count == 0) return;
        Rehearsals.RemoveAll(ready.Contains);
        ready.ForEach(Layout.ArrangeHidden);
        foreach (var command in rehearser.RecordHidden(ready))
        {
            if (command.Source is null || command.Offstage) continue;
            if (command.Kind == DrawKind.Pattern && command.Source is Drawing drawing)
                rasters.Ask(new(drawing, drawing.Bounds.Size), drawing.Bounds.Size * Screen.Scale);
            else if (command.Kind != DrawKind.Pattern)
                rasters.Ask(new RasterKey(command.Source, command.Box.Size, command.Kind == DrawKind.Tiles), PixelsOf(command));
        }
    }

    Raster? Make(in RasterKey key, Vector2 pixels)
    {
        try { return rasters.Get(key, pixels); }
        catch (Exception exception)
        {
            Faults.Report(exception);
            return null;
        }
    }

    void DrawRaster(SKCanvas canvas, in DrawCommand command, Raster raster)
    {
        var (m, box) = (command.Matrix, command.Box);
        var (shown, held) = (box.Size * ScaleOf(m), new Vector2(raster.Size.Width, raster.Size.Height));
        var upright = m is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var exact = upright && Vector2.Abs(held - shown) is { X: <= 1, Y: <= 1 };
        if (exact)
        {
            var corner = Vector2.Round(Vector2.Transform(box.Min, m) + new Vector2(0.01f));
            canvas.Translate(corner.X, corner.Y);
        }
        else
        {
            canvas.Concat(m.ToSkia());
            canvas.Translate(box.X, box.Y);
            canvas.Scale(box.Width / held.X, box.Height / held.Y);
        }
        if (command.Amount < 1) ClipToWedge(canvas, raster.Size, command.Amount);
        SetTint(command.Color);

        // Smoothing a large picture is dear on the processor, and nobody sees it in a glow or while a panel springs open.
        var rough = exact || ((raster.IsSheer || command.Entering) && shown.X * shown.Y > LargePicture && canvas.Context is null);
        canvas.DrawImage(raster.Image, raster.Inked.Left, raster.Inked.Top, rough ? default : Smooth, paint);
    }

    void DrawPattern(SKCanvas canvas, in DrawCommand command)
    {
        var (box, uv) = (command.Box, command.Detail);
        var (drawing, tile) = ((Drawing)command.Source!, box.Size / uv.Size);
        var raster = Make(new(drawing, drawing.Bounds.Size), drawing.Bounds.Size * Screen.Scale);
        if (raster?.Image is null) return;

        canvas.Concat(command.Matrix.ToSkia());
        canvas.ClipRect(box.ToSkia());
        canvas.Translate(box.X, box.Y);
        canvas.Scale(tile.X / raster.Size.Width, tile.Y / raster.Size.Height);
        SetTint(command.Color);
        for (var y = MathF.Floor(uv.Y); y < uv.Bottom; y++)
        {
            var top = (y - uv.Y) * raster.Size.Height + raster.Inked.Top;
            for (var x = MathF.Floor(uv.X); x < uv.Right; x++)
                canvas.DrawImage(raster.Image, (x - uv.X) * raster.Size.Width + raster.Inked.Left, top, Smooth, paint);
        }
    }

    void DrawShape(SKCanvas canvas, in DrawCommand command)
    {
        canvas.Concat(command.Matrix.ToSkia());
        (paint.Color, paint.ColorFilter) = (command.Color.ToSkia(), null);
        paint.IsAntialias = command.Amount > 0 || command.Kind == DrawKind.Cutout;
        if (command.Kind == DrawKind.Block) canvas.DrawRoundRect(command.Box.ToSkia(), command.Amount, command.Amount, paint);
        else
        {
            using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            outline.AddRect(command.Box.Union(command.Detail).ToSkia());
            outline.AddRoundRect(command.Detail.ToSkia(), command.Amount, command.Amount);
            using var path = outline.Detach();
            outline.AddRoundRect(command.SecondDetail.ToSkia(), command.SecondAmount, command.SecondAmount);
            using var second = outline.Detach();
            using var both = command.SecondDetail.IsEmpty ? null : path.Op(second, SKPathOp.Difference);
            canvas.DrawPath(both ?? path, paint);
        }
    }

    void SetTint(Color color)
    {
        var (tint, filter) = ((uint)color.WithAlpha(1).ToSkia(), default(SKColorFilter));
        if (tint != uint.MaxValue && !tints.TryGetValue(tint, out filter))
        {
            if (tints.Count > MostTints) tints.Clear();
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        (paint.Color, paint.ColorFilter, paint.IsAntialias) = (Color.White.WithAlpha(color.A).ToSkia(), filter, false);
    }

    void ClipToWedge(SKCanvas canvas, SKSizeI size, float share)
    {
        var degrees = Math.Min(359, (int)(share * 360));
        var matrix = canvas.TotalMatrix;
        canvas.Scale(size.Width, size.Height);
        canvas.ClipPath(wedges[degrees] ??= Wedge(degrees), antialias: true);
        canvas.SetMatrix(matrix);
    }

    /// <summary>A slice of the unit square, clockwise from twelve o'clock.</summary>
    static SKPath Wedge(int degrees)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0.5f, 0.5f);
        outline.ArcTo(new SKRect(-1, -1, 2, 2), -90, degrees, forceMoveTo: false);
        return outline.Detach();
    }

    static Vector2 PixelsOf(in DrawCommand command) =>
        command.Box.Size * (command.Scaling ? new(MotionScale(ScaleOf(command.Matrix))) : ScaleOf(command.Matrix));

    static Vector2 ScaleOf(in Matrix3x2 m) =>
        Vector2.Round(new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) * 4096) / 4096;

    /// <summary>
    /// A picture that grows or shrinks is drawn from its natural size, or from a doubling of it when it has far outgrown that.
    /// </summary>
    static float MotionScale(Vector2 scale)
    {
        var natural = ScaleOf(Screen.ToPixels).X;
        return natural * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(MathF.Max(scale.X, scale.Y) / natural / 1.4f))));
    }

    /// <summary>Whether solid pictures in front hide a command wholly, and else a part of it that is left undrawn.</summary>
    readonly record struct Hidden(bool Whole, SKRectI Part);

    /// <summary>Walks the tree in drawing order and has each graphic note what it wants drawn.</summary>
    sealed class Recorder(Painter painter) : TreeWalk<DrawCommand>(painter.Commands)
    {
        Matrix3x2 toPixels;
        bool still;
        long frame = 1;
        IReadOnlyList<Node> hidden = [];

        public ReadOnlySpan<DrawCommand> Record(bool asStill)
        {
            (toPixels, still) = (Screen.ToPixels, asStill);
            if (!still) frame++;
            return Walk();
        }

        /// <summary>What the tree would draw if the given hidden objects showed, leaving untouched how things move.</summary>
        public ReadOnlySpan<DrawCommand> RecordHidden(IReadOnlyList<Node> nodes)
        {
            (toPixels, still, hidden) = (Screen.ToPixels, true, nodes);
            try { return Walk(); }
            finally { hidden = []; }
        }

        protected override bool Shows(Node child) => child.Active || (hidden.Count > 0 && hidden.Contains(child));

        // Only the hidden objects' components are enabled yet not live: the rest of what is walked is active.
        protected override bool Counts(Component component) => component.IsLive || (hidden.Count > 0 && component.Enabled);

        protected override void Visit(Component component, in Placement place)
        {
            // A rehearsal makes what is still faded out as well, for it is about to fade in.
            var alpha = hidden.Count > 0 ? 1 : place.Alpha;
            if (component is not Graphic graphic || alpha <= 0) return;
            (painter.Matrix, painter.Clip) = (place.Matrix * toPixels, place.Clip.Transform(toPixels));
            (painter.Alpha, painter.Order, painter.Scaling, painter.Entering, painter.Owner) = (alpha, place.Order, false, false, graphic);
            if (!still) NoteMotion(graphic);
            try { graphic.Paint(painter, place.Box); }
            catch (Exception exception) { Faults.Report(exception); }
        }

        void NoteMotion(Graphic graphic)
        {
            var (scale, isNew) = (ScaleOf(painter.Matrix), graphic.Drawn.Latest != frame - 1);
            graphic.Drawn = (isNew ? frame : graphic.Drawn.First, frame);
            // At its first frame, a thing that is see-through or smaller than life is taken to be on its way in.
            painter.Scaling = isNew
                ? painter.Alpha < 1 || (graphic.Node.FindAbove<Canvas>() is not null && scale.X < Screen.Scale * 0.99f)
                : scale != graphic.LastScale;
            painter.Entering = (painter.Scaling || painter.Alpha < 1) && frame - graphic.Drawn.First < EnteringFrames;
            graphic.LastScale = scale;
        }
    }
}

/// <summary>
/// The pixels that one thing a graphic draws puts on the window: how much of each pixel of <paramref name="Area"/> it covers, row by
/// row, from 0 to 255.
/// </summary>
public sealed record Ink(Graphic Owner, (int X, int Y, int Width, int Height) Area, byte[] Coverage);
