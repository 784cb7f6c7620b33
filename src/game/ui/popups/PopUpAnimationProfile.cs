namespace LadleLane.Game;

/// <summary>How a popup comes and goes, in real seconds. Of each pair, X is for the show and Y for the hide.</summary>
public sealed class PopUpAnimationProfile
{
    public Vector2 interval = new(0.04f, 0.015f);
    public Vector2 speed = new(0.28f, 0.14f);
    public Vector2 startScale = Vector2.Zero;
    public Vector2 endScale = Vector2.One;
    public Curve xInCurve = new((0, 0.55f), (0.45f, 1.05f), (0.75f, 0.99f), (1, 1));
    public Curve yInCurve = new((0, 0.5f), (0.55f, 1.06f), (0.82f, 0.99f), (1, 1));
    public Curve xOutCurve = new((0, 0), (0.3f, -0.03f), (1, 0.4f));
    public Curve yOutCurve = new((0, 0), (0.3f, -0.02f), (1, 0.45f));
    public Gradient bgColor = new(Palette.Dim.WithAlpha(0), Palette.Dim);
    public Vector2 bgSpeed = new(0.22f, 0.15f);

    /// <summary>The popup's opacity when hidden and when shown.</summary>
    public Vector2 canvasAlpha = new(0, 1);

    public float canvasAlphaFadeSpeed = 2;

    public void SetParameters() => bgSpeed.Y = speed.Y;
}
