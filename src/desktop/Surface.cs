namespace LadleLane.Desktop;

/// <summary>A native window and one way of getting a frame into it. A window is made for OpenGL or it is not.</summary>
abstract unsafe class Surface(SDL_Window* handle) : IDisposable
{
    public SDL_Window* Handle => handle;

    public abstract string Name { get; }

    public abstract void Present(Renderer renderer);

    public virtual void Dispose() => SDL_DestroyWindow(handle);
}
