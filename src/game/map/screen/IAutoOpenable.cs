namespace LadleLane.Game;

/// <summary>A popup that opens by itself on the map.</summary>
public interface IAutoOpenable
{
    void ShowPopup();

    /// <summary>The popup's own closing hook; the chain never calls it.</summary>
    void HidePopup();

    /// <summary>Must turn false once the popup has shown, since every walk of the chain starts at its first entry.</summary>
    bool CanShowPopup();
}
