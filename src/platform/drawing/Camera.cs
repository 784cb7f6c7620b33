namespace LadleLane.Platform;

/// <summary>Shows the world with its own object at the centre of the screen. Without one, world and screen are the same.</summary>
public sealed class Camera : Singleton<Camera>
{
    /// <summary>Whether presses reach things in the world. Canvases take them either way.</summary>
    public bool RaycasterEnabled { get; set; } = true;

    /// <summary>Half the visible width and height.</summary>
    public Vector2 Extent => Screen.Visible.Size / 2;

    /// <summary>What turns a point of the world into a point of the screen; whole pixels, so that tiles never show seams.</summary>
    internal static Vector2 Shift =>
        Instance is { } camera ? Vector2.Round((Screen.Frame.Centre - camera.Node.Position) * Screen.Scale) / Screen.Scale : default;

    public static Vector2 ScreenToWorld(Vector2 point) => point - Shift;

    public static Vector2 WorldToScreen(Vector2 point) => point + Shift;

    protected internal override void OnAttach() => Node.Position = Screen.Frame.Centre;
}
