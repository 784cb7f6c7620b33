namespace LadleLane.Platform;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>What is held with a key. Control stands for the command key too.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }

/// <summary>
/// The pointer and the keys. A host queues what happens, in the window's pixels; the next frame delivers all of it in order,
/// so no click is too short. The game reads positions in design pixels.
/// </summary>
public static class Input
{
    static readonly Queue<Action> Queued = [];
    static readonly List<Key> KeysDown = [];
    static readonly List<Pointer> Pressed = [];

    /// <summary>Whether a finger or the mouse button is down.</summary>
    public static bool IsPressed => Pressed.Count > 0;

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Where the pointer last was.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far all pressed pointers have moved in this frame, added up.</summary>
    public static Vector2 Drag { get; private set; }

    /// <summary>Wheel notches of this frame that no scroll view took; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text field that takes the keys.</summary>
    public static InputField? Focus { get => field is { IsLive: true } ? field : null; internal set; }

    /// <summary>While it is set, it gets every key and the game none.</summary>
    public static Action<Key>? KeyTaker { get; set; }

    public static bool KeyDown(Key key) => KeysDown.Contains(key);

    /// <summary>A developer's key: it works only under <c>--dev</c>, and never while a text field has focus.</summary>
    public static bool DebugKey(Key key) => Engine.IsDev && Focus is null && KeyDown(key);

    public static void QueuePress(Vector2 pixel, long pointerId = 0) => Queued.Enqueue(() =>
    {
        Lift(pointerId, click: false);
        var pointer = new Pointer(pointerId, Position = Screen.FromPixels(pixel));
        Pressed.Add(pointer);
        WasPressed = true;
        pointer.Press();
    });

    public static void QueueMove(Vector2 pixel, long pointerId = 0) => Queued.Enqueue(() => Move(pixel, pointerId));

    public static void QueueRelease(Vector2 pixel, long pointerId = 0) => Queued.Enqueue(() =>
    {
        Move(pixel, pointerId);
        Lift(pointerId, click: true);
    });

    /// <summary>Ends a press without a click, as when the system takes a touch for a gesture of its own.</summary>
    public static void QueueCancel(long pointerId) => Queued.Enqueue(() => Lift(pointerId, click: false));

    public static void QueueWheel(Vector2 pixel, float notches) => Queued.Enqueue(() =>
    {
        if (HitArea.At(Screen.FromPixels(pixel))?.Node.FindAbove<ScrollView>() is { } view) view.OnWheel(notches);
        else Wheel += notches;
    });

    public static void QueueKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => Queued.Enqueue(() =>
    {
        if (KeyTaker is { } take) take(key);
        else if (Focus is { } focus) focus.OnKey(key, modifiers);
        else KeysDown.Add(key);
    });

    public static void QueueText(string text) => Queued.Enqueue(() => Focus?.OnText(text));

    internal static void BeginFrame()
    {
        KeysDown.Clear();
        (WasPressed, WasReleased, Drag, Wheel) = (false, false, default, 0);
        while (Queued.TryDequeue(out var deliver)) Faults.Guard(deliver);
    }

    /// <summary>Lets go of every press without a click: the release will never reach a window that has lost focus.</summary>
    internal static void CancelPresses()
    {
        Queued.Clear();
        while (Pressed.Count > 0) Lift(Pressed[0].Id, click: false);
    }

    static Pointer? PressOf(long pointerId)
    {
        foreach (var pointer in Pressed)
        {
            if (pointer.Id == pointerId) return pointer;
        }
        return null;
    }

    static void Move(Vector2 pixel, long pointerId)
    {
        Position = Screen.FromPixels(pixel);
        if (PressOf(pointerId) is not { } moved || moved.Position == Position) return;
        Drag += Position - moved.Position;
        moved.MoveTo(Position);
    }

    static void Lift(long pointerId, bool click)
    {
        if (PressOf(pointerId) is not { } lifted) return;
        Pressed.Remove(lifted);
        WasReleased |= click;
        lifted.Release(click);
    }
}
