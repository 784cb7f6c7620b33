namespace LadleLane.Game;

/// <summary>Moves the map's camera sideways under the pointer, and keeps the map's input lock.</summary>
public sealed class MapScroller : Singleton<MapScroller>
{
    const float DecelerationRate = 0.06f;
    const float SoftArea = 2 * Maths.PixelsPerUnit;
    const float FollowRate = 10;
    const float InitialMovementSeconds = 1;
    const float TapSlackPixels = 10;
    const float WheelPush = 14;

    /// <summary>Whether the map takes drags and taps. Every change of the overlay count sets it anew.</summary>
    public bool isInterectable = true;

    Camera myCamera = null!;
    float width, deceleration;
    int overlayCount;
    bool initalMovement;

    // The window can be resized at any time, so the bounds are never stored.
    (float Min, float Max) minMaxX => (myCamera.Extent.X, width - myCamera.Extent.X);

    (float Min, float Max) minMaxSoftX => (minMaxX.Min + SoftArea, minMaxX.Max - SoftArea);

    float X
    {
        get => Node.Position.X;
        set => Node.Position = Node.Position with { X = value };
    }

    public void Init(float mapWidth)
    {
        initalMovement = true;
        SetInterectable(true);
        width = mapWidth;
        After(InitialMovementSeconds, () => initalMovement = false);
    }

    /// <summary>Whatever covers the map calls this with false when it shows, and with true when it has gone.</summary>
    public void SetInterectable(bool interactable)
    {
        overlayCount += interactable ? -1 : 1;
        isInterectable = overlayCount == 0;
    }

    /// <summary>Whether a press that ended on something of the map was a tap on it, and not a drag.</summary>
    public bool TakesTap(Pointer pointer) => isInterectable && MathF.Abs(pointer.PixelsMoved.X) <= TapSlackPixels;

    public void AutoScroll(Vector2 position) => X = Within(minMaxSoftX, position.X);

    /// <summary>One step towards a position; call it every frame.</summary>
    public void AutoScrollSmooth(Vector2 position) =>
        X = float.Lerp(X, Within(minMaxSoftX, position.X), Maths.Clamp01(GameTime.Delta * FollowRate));

    protected override void OnAttach() => myCamera = Node.Get<Camera>();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetInterectable(false);
    }

    protected override void OnUpdate()
    {
        if (!isInterectable && !initalMovement) return;
        var x = X + GetScrollingDistance();
        if (!IsPressed())
        {
            deceleration = float.Lerp(deceleration - Input.Wheel * WheelPush, 0, DecelerationRate);
            x += deceleration;
        }
        X = ApplyEndSmoothness(Within(minMaxX, x));
    }

    static bool IsPressed() => Input.IsPressed;

    /// <summary>A clamp that bears the crossed bounds of a map narrower than the screen.</summary>
    static float Within((float Min, float Max) bounds, float x) => MathF.Max(bounds.Min, MathF.Min(x, bounds.Max));

    float GetScrollingDistance()
    {
        if (!IsPressed()) return 0;
        return deceleration = -Input.Drag.X;
    }

    float ApplyEndSmoothness(float x)
    {
        var inside = Within(minMaxSoftX, x);
        if (inside == x) return x;
        deceleration = 0;
        return float.Lerp(x, inside, DecelerationRate);
    }
}
