using SkiaSharp;

namespace LadleLane.Platform;

/// <summary>Pixels in memory that stand in for a window, drawn exactly as a window without a graphics card is.</summary>
public sealed class OffscreenWindow : IDisposable
{
    readonly Renderer renderer = new();
    readonly SKSurface surface;
    readonly SKImage opaque;

    public OffscreenWindow()
    {
        var info = new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info);
        using var sheet = SKSurface.Create(info.WithAlphaType(SKAlphaType.Opaque));
        sheet.Canvas.Clear(SKColors.Tomato);
        opaque = sheet.Snapshot();
    }

    public void Draw() => renderer.Draw(surface.Canvas);

    /// <summary>The least that any frame can cost: one opaque copy over the whole screen.</summary>
    public void CopyOnce() => surface.Canvas.DrawImage(opaque, 0, 0, SKSamplingOptions.Default);

    /// <summary>What the last frame left at a pixel.</summary>
    public Color ColorAt(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        var color = pixels.GetPixelColor(x, y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        opaque.Dispose();
    }
}
