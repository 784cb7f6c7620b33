/*
 * Shows a fixed message with one button that closes it; AdPath.ShowWhenLoaded opens it when its
 * wait ends without a loaded advert.
 */
namespace LadleLane.Game;

/// <summary>Says that there was no advert to watch.</summary>
public sealed class NoAdAvailableView : SimplePopup
{
    public void OnOkClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("No advert")
        .Body(Message("ui/chef-sad", "There is no advert to watch right now. Please try again in a little while."))
        .Buttons(Primary("OK", OnOkClick));
}
