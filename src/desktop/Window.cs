namespace LadleLane.Desktop;

/// <summary>No window can be opened. The message is for the player.</summary>
sealed class NoWindowException(string reason) : Exception($"Ladle Lane cannot open its window: {reason.TrimEnd('.')}.");

/// <summary>The game's window: its size, its icon, and what it asks of the desktop on the game's behalf.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Ladle Lane";
    const int IconSize = 128;

    static readonly Vector2 FirstSize = new(1280, 720);

    readonly Surface surface;
    readonly Renderer renderer = new();

    public Window()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version!.ToString(3), "ladle-lane");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // With no display SDL falls back on a driver that draws for nobody.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("no display was found");

        surface = GpuSurface.TryOpen() ?? (Surface)new MemorySurface();
        SDL_SetWindowMinimumSize(Handle, 480, 270);
        Measure();
    }

    /// <summary>Pixels to one of the units that the mouse moves in.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsInFront => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) && !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    SDL_Window* Handle => surface.Handle;

    /// <summary>A hidden window, as large as on an ordinary display if there is room. Null if the system refuses.</summary>
    public static SDL_Window* Create(SDL_WindowFlags flags = 0)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = MathF.Min(scale, MathF.Min(room.w / FirstSize.X, room.h / FirstSize.Y));
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)(FirstSize.X * scale), (int)(FirstSize.Y * scale), flags);
    }

    public void Show()
    {
        SetIcon("ui/app-icon");
        SDL_ShowWindow(Handle);
        Log.Info($"Drawing with {surface.Name} on {SDL_GetCurrentVideoDriver()}.");
    }

    /// <summary>Tells the game how many pixels the window has.</summary>
    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height)) Screen.Pixels = new(width, height);
    }

    public void Draw() => surface.Present(renderer);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Text is asked for only while a field wants it, since asking may raise an on-screen keyboard.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(Handle)) _ = wanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public static void KeepAwake(bool wanted)
    {
        if (wanted == SDL_ScreenSaverEnabled()) _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    void SetIcon(Sprite sprite)
    {
        using var pixels = Renderer.Icon(sprite, IconSize);
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
