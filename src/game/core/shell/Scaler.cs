namespace LadleLane.Game;

/// <summary>Lets scenery that was drawn for 16:9 cover a taller screen.</summary>
public sealed class Scaler : Component
{
    public const float DesireAspect = 1.77f;
    public const float RequredWidth = 9.6f;

    public bool willChangeInScale;
    public float scaleChangeValue = 1.5f;
    public bool willChangeInYAxis;

    /// <summary>World units above the centre of the screen.</summary>
    public float sizeChangeInY = -1.8f;

    public void RepositionToScreen()
    {
        if (Screen.Aspect < DesireAspect) Node.WorldPosition = Screen.Frame.Centre - new Vector2(0, sizeChangeInY * Maths.PixelsPerUnit);
    }

    public void ResizeSpriteToScreen()
    {
        if (Screen.Aspect < DesireAspect) Node.Scale = new(1, scaleChangeValue);
    }
}
