namespace LadleLane.Game;

/// <summary>Says that the gems do not suffice, and leads to the shop's gem packs.</summary>
public sealed class NotEnoughGemsView : SimplePopup
{
    /// <summary>The panel that asked.</summary>
    public Node? currentPanel;

    public void ShowView(Node? current)
    {
        currentPanel = current;
        ShowView();
    }

    public void OnOk()
    {
        HideView();
        Click();
        var shop = ShopManager.Current;
        if (shop.shopView.IsLive) shop.shopView.ShowTab(CurrentTab.IAP);
        else shop.ShowShop((int)CurrentTab.IAP);
    }

    protected override void Build(Popup popup) => popup
        .Title("Not enough gems")
        .Close(HideView)
        .Body(Message("shop/gems-2", "You need a few more gems for that. Win shifts to earn them, or pick some up in the shop."))
        .Buttons(Primary("Shop", OnOk, "ui/shop"));
}
