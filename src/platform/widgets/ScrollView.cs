namespace LadleLane.Platform;

/// <summary>A window on content larger than itself, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Control, IDragHandler
{
    const float WheelStep = 120;
    const float Friction = 0.92f;

    float speed;
    bool dragging;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>The child that moves. It hangs from the top or the left edge.</summary>
    public required Node Content { get; init; }

    /// <summary>How far it has scrolled from the start.</summary>
    public float Offset
    {
        get => -Along(Content.Position);
        set => Content.Position = Direction * -Math.Clamp(value, 0, Range);
    }

    public float Range
    {
        get
        {
            Layout.Settle();
            return MathF.Max(0, Along(Content.Box.Size - Node.Box.Size));
        }
    }

    Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Brings an object of the content as near to the middle as it can come.</summary>
    public void ScrollTo(Node item)
    {
        speed = 0;
        Offset += Along(Node.FromScreen(item.ScreenBox.Centre) - Node.Box.Centre);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable) return;
        (dragging, speed) = (true, -Along(pointer.Delta));
        Offset += speed;
    }

    public void OnDragEnd(Pointer pointer) => dragging = false;

    internal void OnWheel(float notches)
    {
        if (IsUsable) speed -= notches * WheelStep * (1 - Friction);
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Content.Anchor = Content.Pivot = new Vector2(0.5f) - Direction / 2;
        Node.With(new Mask()).With(Content);
    }

    protected internal override void OnUpdate()
    {
        Offset += dragging ? 0 : speed;
        speed = MathF.Abs(speed) < 0.2f ? 0 : speed * Friction;
    }

    protected internal override void OnDisable() => (speed, dragging) = (0, false);

    float Along(Vector2 v) => Vector2.Dot(v, Direction);
}
