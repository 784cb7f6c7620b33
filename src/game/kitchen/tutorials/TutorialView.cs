namespace LadleLane.Game;

/// <summary>The overlay that tutorials speak and point through.</summary>
public sealed class TutorialView : Component
{
    public void HideView() => Node.Active = false;
}
