namespace LadleLane.Platform;

/// <summary>The window as the game sees it: the 1920 by 1080 design frame, centred, and whatever shows beyond it.</summary>
public static class Screen
{
    public static readonly Rect Frame = new(0, 0, 1920, 1080);

    /// <summary>How far the pictures reach. A window wider than 21:9 or taller than 4:3 gets bars.</summary>
    static readonly Vector2 Widest = new(2580, 1440);

    /// <summary>The window's size in its own pixels.</summary>
    public static Vector2 Pixels
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Layout.Invalidate();
        }
    } = new(1280, 720);

    /// <summary>Window pixels to a design pixel.</summary>
    public static float Scale => MathF.Min(Pixels.X / Frame.Width, Pixels.Y / Frame.Height);

    /// <summary>All that shows, in design pixels.</summary>
    public static Rect Visible => Rect.Around(Frame.Centre, Vector2.Min(Pixels / Scale, Widest));

    public static float Aspect => Visible.Width / Visible.Height;

    public static Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) with { Translation = Pixels / 2 - Frame.Centre * Scale };

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Pixels / 2) / Scale + Frame.Centre;
}
