namespace LadleLane.Platform;

/// <summary>Hears a press begin on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Hears a press on it end.</summary>
public interface IPointerUpHandler
{
    /// <summary>The press has ended, wherever and however.</summary>
    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears a tap on it.</summary>
public interface IPointerClickHandler
{
    /// <summary>The press has ended on the object where it began, and no drag took it away.</summary>
    void OnPointerClick(Pointer pointer);
}

/// <summary>Is moved by a press that travels, and is told when it lets go.</summary>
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
        Tell<IPointerDownHandler>(static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (draggable is not Component { IsLive: true } owner) return;
        if (!dragging && Vector2.Distance(Position, PressPosition) < DragThreshold) return;
        dragging = true;
        if (owner.Node != pressed)
        {
            Tell<IPointerUpHandler>(static (handler, pointer) => handler.OnPointerUp(pointer));
            pressed = null;
        }
        draggable.OnDrag(this);
    }

    internal void Release(bool click)
    {
        click &= pressed is not null && TargetAt(Position) == pressed;
        Tell<IPointerUpHandler>(static (handler, pointer) => handler.OnPointerUp(pointer));
        if (dragging) draggable!.OnDragEnd(this);
        if (click) Tell<IPointerClickHandler>(static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    static Node? HandlerFrom(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is { IsLive: true } and (IPointerDownHandler or IPointerClickHandler)) return node;
            }
        }
        return null;
    }

    void Tell<T>(Action<T, Pointer> tell)
    {
        for (var i = 0; pressed is { } node && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T handler) tell(handler, this);
        }
    }
}
