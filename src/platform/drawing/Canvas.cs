namespace LadleLane.Platform;

/// <summary>
/// A sheet as large as the screen, above the world and still while the camera moves. It hangs directly under a scene's root.
/// </summary>
public sealed class Canvas(int order = 0) : Component, ILayout
{
    /// <summary>Orders in the world stay below this.</summary>
    const int AboveTheWorld = 10_000;

    /// <summary>The camera whose view it covers.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    void ILayout.Arrange() => Node.Size = Camera is { } camera ? camera.Extent * 2 : Screen.Visible.Size;

    protected internal override void OnAttach()
    {
        Node.Position = Screen.Frame.Centre;
        Node.Size = Screen.Visible.Size;
        Node.Order = AboveTheWorld + order;
        Node.IsSortingGroup = true;
    }
}

/// <summary>Fades, or switches off the controls of, everything under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still cover what is behind them, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts everything under its object, drawing and presses alike, to an upright box.</summary>
public sealed class Mask : Component
{
    /// <summary>The object whose box shows; this one's own when unset.</summary>
    public Node? Shape { get; set; }
}
