namespace LadleLane.Platform;

/// <summary>Something on a canvas that the player works. It brings its own hit area.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still covers what is behind it, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press would work now: it and every canvas group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { IsLive: true, Interactable: false }) return false;
            }
            return Interactable && IsLive;
        }
    }

    protected internal override void OnAttach()
    {
        if (Node.Find<HitArea>() is null) Node.Add(new HitArea());
    }
}

/// <summary>A control that squashes under the finger and acts when it is let go.</summary>
public abstract class Pressable : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    const float ReboundSeconds = 0.22f;

    Routine? rebound;

    /// <summary>Its scale while pressed; 1 for a control that fills the screen.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsUsable) return;
        rebound?.Stop();
        Node.Squash = PressedScale;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (Node.Squash != 1) rebound = Start(Rebound());
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable) Activate();
    }

    protected abstract void Activate();

    protected internal override void OnDisable() => Node.Squash = 1;

    IEnumerator<Wait> Rebound()
    {
        foreach (var t in Progress.OverRealTime(ReboundSeconds))
        {
            Node.Squash = float.Lerp(PressedScale, 1, Curve.Overshoot[t]);
            yield return Wait.Frame;
        }
        Node.Squash = 1;
    }
}

/// <summary>Does one thing when it is tapped.</summary>
public sealed class Button : Pressable
{
    public Action? OnClick { get; set; }

    protected override void Activate() => OnClick?.Invoke();
}

/// <summary>A switch that shows one of two objects.</summary>
public sealed class Toggle : Pressable
{
    public Node? OnLook { get; set; }

    public Node? OffLook { get; set; }

    /// <summary>Called when the player switches it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? OnChanged { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnLook?.Active = value;
            OffLook?.Active = !value;
        }
    }

    protected override void Activate()
    {
        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
    }
}
