using SkiaSharp;

namespace LadleLane.Platform;

/// <summary>What a raster shows, whatever its size in pixels: a drawing or a text, laid out in a box.</summary>
readonly record struct RasterKey(object Source, Vector2 Box, bool Tiled = false);

/// <summary>A sprite or a text turned into pixels at one size, cut down to the part that is not clear.</summary>
[Shared]
sealed class Raster : IDisposable
{
    public Raster(RasterKey key, SKSizeI size)
    {
        var (source, box, tiled) = key;
        Size = size;
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            if (source is TextLayout text) DrawText(canvas, text, box);
            else if (tiled) DrawTiles(canvas, (Drawing)source, box);
            else DrawSprite(canvas, (Drawing)source, box);
        }

        (Inked, IsOpaque) = Measure(bitmap);
        if (Inked.IsEmpty) return;
        IsSheer = !IsOpaque && IsMostlySeeThrough(bitmap.GetPixelSpan());
        Solid = IsOpaque ? Inked : SolidPart(bitmap, Inked);
        var info = new SKImageInfo(Inked.Width, Inked.Height, SKColorType.Bgra8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Image = SKImage.FromPixelCopy(info, bitmap.GetAddress(Inked.Left, Inked.Top), bitmap.RowBytes);
    }

    /// <summary>The whole box in pixels.</summary>
    public SKSizeI Size { get; }

    /// <summary>The part of the box that <see cref="Image"/> holds.</summary>
    public SKRectI Inked { get; }

    public bool IsOpaque { get; }

    /// <summary>A part of the box, in its pixels, that the image covers wholly; empty when its middle can be seen through.</summary>
    public SKRectI Solid { get; }

    /// <summary>Whether it is a glow or a haze, with no hard outline to keep smooth.</summary>
    public bool IsSheer { get; }

    /// <summary>Null when nothing shows.</summary>
    public SKImage? Image { get; }

    public void Dispose() => Image?.Dispose();

    void DrawText(SKCanvas canvas, TextLayout text, Vector2 box)
    {
        canvas.Scale(Size.Width / box.X, Size.Height / box.Y);
        canvas.Translate(text.Margin, text.Margin);
        text.Draw(canvas);
    }

    void DrawTiles(SKCanvas canvas, Drawing drawing, Vector2 box)
    {
        var tile = SKRect.Create(drawing.Bounds.Width, drawing.Bounds.Height);
        using var tiles = drawing.Picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, tile);
        using var paint = new SKPaint { Shader = tiles };
        canvas.Scale(Size.Width / box.X, Size.Height / box.Y);
        canvas.DrawPaint(paint);
    }

    void DrawSprite(SKCanvas canvas, Drawing drawing, Vector2 box)
    {
        var natural = drawing.Bounds.Size;
        var (near, far) = drawing.Slice ?? default;
        // Margins shrink together when the box is too small for them; an axis without margins sets the scale of the other.
        var room = box / Vector2.Max(near + far + new Vector2(2), Vector2.One);
        var scale = near.Y + far.Y == 0 ? box.Y / natural.Y : MathF.Min(1, MathF.Min(room.X, room.Y));
        var pixels = new Vector2(Size.Width, Size.Height);
        Vector2[] from = [default, near, natural - far, natural];
        Vector2[] to = [default, Vector2.Round(near * scale * pixels / box), pixels - Vector2.Round(far * scale * pixels / box), pixels];

        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var source = Rect.Between(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
            var target = Rect.Between(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y));
            if (source.IsEmpty || target.IsEmpty) continue;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(target.ToSkia());
            canvas.Translate(target.X, target.Y);
            canvas.Scale(target.Width / source.Width, target.Height / source.Height);
            canvas.Translate(-source.X, -source.Y);
            canvas.DrawPicture(drawing.Picture);
        }
    }

    static bool IsMostlySeeThrough(ReadOnlySpan<byte> pixels)
    {
        var (sheer, solid) = (0, 0);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4 * 7)
        {
            if (pixels[alpha] == byte.MaxValue) solid++;
            else if (pixels[alpha] > 0) sheer++;
        }
        return sheer > 4 * solid;
    }

    /// <summary>
    /// The larger of two solid rectangles about the middle: one as wide as the middle row allows, then grown up and down; the other
    /// as tall as the middle column allows, then grown sideways. A panel with round corners loses only the strips beside them.
    /// </summary>
    static unsafe SKRectI SolidPart(SKBitmap bitmap, SKRectI inked)
    {
        var (x, y) = (inked.MidX, inked.MidY);
        bool Solid(int column, int row) => *(uint*)bitmap.GetAddress(column, row) >= 0xFF000000;
        bool SolidRow(int row, int left, int right) =>
            !new ReadOnlySpan<uint>((void*)bitmap.GetAddress(left, row), right - left).ContainsAnyInRange(0u, 0xFEFFFFFF);
        bool SolidColumn(int column, int top, int bottom)
        {
            for (var row = top; row < bottom; row++)
            {
                if (!Solid(column, row)) return false;
            }
            return true;
        }
        if (inked.IsEmpty || !Solid(x, y)) return SKRectI.Empty;

        var (left, right) = (x, x + 1);
        while (left > inked.Left && Solid(left - 1, y)) left--;
        while (right < inked.Right && Solid(right, y)) right++;
        var (top, bottom) = (y, y + 1);
        while (top > inked.Top && SolidRow(top - 1, left, right)) top--;
        while (bottom < inked.Bottom && SolidRow(bottom, left, right)) bottom++;
        var across = new SKRectI(left, top, right, bottom);

        (top, bottom) = (y, y + 1);
        while (top > inked.Top && Solid(x, top - 1)) top--;
        while (bottom < inked.Bottom && Solid(x, bottom)) bottom++;
        (left, right) = (x, x + 1);
        while (left > inked.Left && SolidColumn(left - 1, top, bottom)) left--;
        while (right < inked.Right && SolidColumn(right, top, bottom)) right++;
        var upright = new SKRectI(left, top, right, bottom);

        return (long)across.Width * across.Height >= (long)upright.Width * upright.Height ? across : upright;
    }

    static unsafe (SKRectI Inked, bool Opaque) Measure(SKBitmap bitmap)
    {
        var (left, top, right, bottom, opaque) = (bitmap.Width, bitmap.Height, 0, 0, true);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((void*)bitmap.GetAddress(0, y), bitmap.Width);
            opaque &= !row.ContainsAnyInRange(0u, 0xFEFFFFFF);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right == 0 ? default : (new SKRectI(left, top, right, bottom), opaque);
    }
}
