using SkiaSharp;

namespace LadleLane.Desktop;

/// <summary>Draws with the processor, for a machine without a graphics card.</summary>
sealed unsafe class MemorySurface() : Surface(Open())
{
    (nint Pixels, int Width, int Height) wrapped;
    SKSurface? skia;
    SDL_Surface* spare;

    public override string Name => "the processor";

    public override void Present(Renderer renderer)
    {
        // SDL makes a new one whenever the window's size has changed.
        var shown = SDL_GetWindowSurface(Handle);
        if (shown is null) return;
        var suitsSkia = shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = suitsSkia ? shown : SpareFor(shown);
        renderer.Draw(CanvasOver(target));
        if (target != shown) SDL_BlitSurface(target, null, shown, null);
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        skia?.Dispose();
        SDL_DestroySurface(spare);
        base.Dispose();
    }

    static SDL_Window* Open()
    {
        // SDL would otherwise copy each frame through a software OpenGL. Other systems have no plain way to show pixels.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Window.Create();
        return window is not null ? window : throw new NoWindowException(SDL_GetError() ?? "the system refused");
    }

    /// <summary>Somewhere to draw when the display's pixels are not laid out as Skia's are.</summary>
    SDL_Surface* SpareFor(SDL_Surface* shown)
    {
        if (spare is not null && (spare->w, spare->h) == (shown->w, shown->h)) return spare;
        SDL_DestroySurface(spare);
        return spare = SDL_CreateSurface(shown->w, shown->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }

    SKCanvas CanvasOver(SDL_Surface* target)
    {
        if (skia is null || wrapped != (target->pixels, target->w, target->h))
        {
            skia?.Dispose();
            wrapped = (target->pixels, target->w, target->h);
            var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            skia = SKSurface.Create(layout, target->pixels, target->pitch);
        }
        return skia.Canvas;
    }
}
