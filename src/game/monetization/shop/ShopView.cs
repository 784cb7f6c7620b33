/*
 * Switches the tab markers and passes the choice on to ShopManager, which shows the page. Closing
 * hides the pages first, so the next opening runs a tab's ShowView again.
 */
namespace LadleLane.Game;

/// <summary>The shop's frame: its tab markers and its close button.</summary>
public sealed partial class ShopView(ShopManager shop) : SimplePopup
{
    public Button closeButton = null!;

    readonly List<Node> uISelectedTab = [], uIUnSelectedTabs = [];

    public void OnTabSelection(int index)
    {
        Click();
        ShowTab((CurrentTab)index);
    }

    public void ShowTab(CurrentTab currentTab)
    {
        for (var i = 0; i < uISelectedTab.Count; i++)
        {
            var chosen = i == (int)currentTab;
            (uISelectedTab[i].Active, uIUnSelectedTabs[i].Active) = (chosen, !chosen);
            if (!chosen) continue;
            shop.ShowSelectedTab(currentTab, this);
            // Must follow ShowSelectedTab, which resets currentTab on its way through CloseTabs.
            shop.currentTab = currentTab;
        }
    }

    public void OnCloseClick()
    {
        shop.dailyOfferView.launchOfferView.isInitialize = false;
        Click();
        HideView();
    }

    public override void HideView()
    {
        shop.CloseTabs();
        base.HideView();
    }

    protected override void HideViewOnAction()
    {
        // The advert popup is offered only outside a tutorial and with no popup left in the list;
        // the shop closes either way.
        if (!Tutorial.IsRunning && CommonUIManger.Instance.popupsInOutFx is []) LevelSelectionUIManager.Current.watchAdView.ShowView();
        Close();
    }
}
