using System.Runtime.InteropServices;
using SkiaSharp;

namespace LadleLane.Desktop;

/// <summary>Draws with the graphics card, through OpenGL.</summary>
sealed unsafe class GpuSurface : Surface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    /// <summary>Drivers that only imitate a graphics card. Skia's own raster is faster than they are.</summary>
    static readonly string[] Imitations = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Basic Render", "Software"];

    /// <summary>Without one of these there is no card, and merely asking would load an imitation that takes 60 MB.</summary>
    static readonly string[] LinuxCards = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? skia;

    GpuSurface(SDL_Window* window, bool acceptImitation) : base(window)
    {
        context = SDL_GL_CreateContext(window);
        if (context is null) return;
        Name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer)) ?? "";
        if (!acceptImitation && Imitations.Any(Name.Contains)) return;

        // X11 answers every name with an address, and Skia would go on to call EGL functions that are not there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        SDL_GL_SetSwapInterval(1);
    }

    public override string Name { get; } = "";

    /// <summary>Null without a working graphics card. <c>LADLE_LANE_RENDERER</c>, set to "cpu" or "gl", overrules the choice.</summary>
    public static GpuSurface? TryOpen()
    {
        var forced = Environment.GetEnvironmentVariable("LADLE_LANE_RENDERER");
        if (forced == "cpu" || (forced != "gl" && OperatingSystem.IsLinux() && !LinuxCards.Any(Path.Exists))) return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = Window.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        var surface = new GpuSurface(window, acceptImitation: forced == "gl");
        if (surface.gpu is not null) return surface;
        surface.Dispose();
        SDL_GL_ResetAttributes();
        return null;
    }

    public override void Present(Renderer renderer)
    {
        var (width, height) = ((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            DropTarget();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            skia = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (skia is null) return;
        renderer.Draw(skia.Canvas);
        gpu!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        DropTarget();
        gpu?.Dispose();
        functions?.Dispose();
        if (context is not null) SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    void DropTarget()
    {
        skia?.Dispose();
        target?.Dispose();
    }
}
