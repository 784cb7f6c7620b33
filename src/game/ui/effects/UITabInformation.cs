namespace LadleLane.Game;

/// <summary>A tab with one caption for when it is chosen and one for when it is not.</summary>
[Placeable]
public sealed class UITabInformation : Component
{
    public Image tabImage = null!;
    public Label activeText = null!, deActivateText = null!;

    public void SetSetTabInformation(Sprite sprite, bool isActive) =>
        (tabImage.Sprite, activeText.Enabled, deActivateText.Enabled) = (sprite, isActive, !isActive);
}
