/*
 * Offers an optional update on the map when no forced update or unclaimed update reward stands in
 * its way. The shared Update button opens the store page and leaves this popup open; closing it
 * stores nothing.
 */
namespace LadleLane.Game;

/// <summary>Tells the player on the map of an update that can wait.</summary>
public sealed class NormalUpdatePopup : SimplePopup, IAutoOpenable
{
    protected override bool LocksMap => false;

    public bool CanShowPopup() => GameUpdateUIHandler.Current.CanShowNormalUpdatePopup();

    public void ShowPopup() => ShowView();

    public void HidePopup() => HideView();

    protected override void Build(Popup popup) => popup
        .Title("New version")
        .Close(OnClose)
        .Body(Message("ui/chef-happy", "A new version is fresh out of the oven. Update, and a gift will be waiting for you!"))
        .Buttons(ForceUpdatePopup.UpdateButton());

    void OnClose()
    {
        Click();
        HideView();
    }
}
