/*
 * Holds the lollipop popups where the map button and the popup's own pages can reach them, and
 * opens the main one at its collect tab.
 */
namespace LadleLane.Game;

/// <summary>The map's registry of the lollipop popups.</summary>
public sealed class LolipopUIManager : Singleton<LolipopUIManager>
{
    public LolipopPopup lolipopPopup = null!;
    public LolipopNowStoreaPopup lolipopNowStoreaPopup = null!;
    public NotEnoughStoragePanel notEnoughStoragePanel = null!;

    public void OnUILolipopClick() => lolipopPopup.DisplayLolipopPanel(LolipopPopup.CollectTab);
}
