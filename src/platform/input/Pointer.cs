namespace LadleLane.Platform;

public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUpHandler
{
    /// <summary>The press has ended, wherever and however.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IPointerClickHandler
{
    /// <summary>The press has ended on the object where it began, and no drag took it away.</summary>
    void OnPointerClick(Pointer pointer);
}

public interface IDragHandler
{
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

/// <summary>One press, from down to up. It goes to the nearest object, at or above the hit area under it, that has a handler.</summary>
public sealed class Pointer
{
    const float DragThreshold = 16;

    Node? pressed;
    IDragHandler? draggable;
    bool dragging;

    internal Pointer(long id, Vector2 position) => (Id, PressPosition, Position) = (id, position, position);

    /// <summary>Where it is on the screen, in design pixels.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    /// <summary>Its latest move.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>How far it has come since the press, in the window's pixels.</summary>
    public Vector2 PixelsMoved => (Position - PressPosition) * Screen.Scale;

    internal long Id { get; }

    /// <summary>The object that would handle a press there.</summary>
    public static Node? TargetAt(Vector2 point) => HandlerFrom(HitArea.At(point)?.Node);

    internal void Press()
    {
        var hit = HitArea.At(Position)?.Node;
        pressed = HandlerFrom(hit);
        draggable = hit?.FindAbove<IDragHandler>();
        if (Input.Focus is { } focus && focus.Node != pressed) focus.Blur();
        Tell<IPointerDownHandler>(handler => handler.OnPointerDown(this));
    }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (draggable is not Component { IsLive: true } owner) return;
        if (!dragging && Vector2.Distance(Position, PressPosition) < DragThreshold) return;
        dragging = true;
        if (owner.Node != pressed)
        {
            Tell<IPointerUpHandler>(handler => handler.OnPointerUp(this));
            pressed = null;
        }
        draggable.OnDrag(this);
    }

    internal void Release(bool click)
    {
        click &= pressed is not null && TargetAt(Position) == pressed;
        Tell<IPointerUpHandler>(handler => handler.OnPointerUp(this));
        if (dragging) draggable!.OnDragEnd(this);
        if (click) Tell<IPointerClickHandler>(handler => handler.OnPointerClick(this));
    }

    static Node? HandlerFrom(Node? node)
    {
        while (node is not null && !node.Components.Any(c => c.IsLive && c is IPointerDownHandler or IPointerClickHandler)) node = node.Parent;
        return node;
    }

    void Tell<T>(Action<T> tell)
    {
        foreach (var component in pressed?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsLive) tell(handler);
        }
    }
}
