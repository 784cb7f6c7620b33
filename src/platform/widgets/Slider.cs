namespace LadleLane.Platform;

/// <summary>A number shown as a bar. While it is interactable, a press or a drag along it sets the number.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    public float Min { get; set { field = value; Show(); } }

    public float Max { get; set { field = value; Show(); } } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set; }

    public Node? Handle { get; set; }

    /// <summary>Called when the player moves it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? OnChanged { get; set; }

    public float Value
    {
        get;
        set
        {
            field = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            Show();
        }
    }

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable) return;
        var before = Value;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(Node.Box.X, Node.Box.Right, Node.FromScreen(pointer.Position).X));
        if (Value != before) OnChanged?.Invoke(Value);
    }

    public void OnDragEnd(Pointer pointer) { }

    protected internal override void OnEnable() => Show();

    void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.Anchor = new(share, 0.5f);
    }
}
