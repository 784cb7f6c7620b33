/*
 * Owns the shop's three tabs and swaps between them. ShowShop opens the frame and picks a tab
 * through ShopView, which calls back into ShowSelectedTab with itself, as the purchase tab needs
 * it. The shopView field must be set before ShowShop is called.
 */
namespace LadleLane.Game;

/// <summary>The shop's tabs.</summary>
public enum CurrentTab { DAILY_OFFERS, BOOSTER, IAP }

/// <summary>Holds the shop's popup and its three tabs, and keeps one tab showing.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public readonly DailyOfferView dailyOfferView = Part(new DailyOfferView()).Hidden();
    public readonly BoosterView boosterView = Part(new BoosterView()).Hidden();
    public readonly IAPView iAPView = Part(new IAPView()).Hidden();
    public ShopView shopView = null!;
    public CurrentTab currentTab;

    /// <summary>The tabs' contents, in the order of <see cref="CurrentTab"/>.</summary>
    public Node[] Pages => [dailyOfferView, boosterView, iAPView];

    public void ShowShop(int currentTab)
    {
        AdjustManager.Instance.TrackEvent(AdjustConstants.Shop_Main_Menu);
        shopView.ShowView();
        shopView.OnTabSelection(currentTab);
    }

    public void ShowSelectedTab(CurrentTab cTab, ShopView shopView)
    {
        // The page must be checked too: CloseTabs leaves currentTab at DAILY_OFFERS with that page
        // hidden, and without the check a reopened shop would show no offers.
        if (cTab == currentTab && Pages[(int)cTab].Active) return;
        CloseTabs();
        if (cTab == CurrentTab.DAILY_OFFERS) dailyOfferView.ShowView();
        else if (cTab == CurrentTab.BOOSTER) boosterView.ShowView();
        else iAPView.ShowView(shopView);
    }

    public void CloseTabs()
    {
        // ShopView.ShowTab writes the real tab after this reset.
        currentTab = CurrentTab.DAILY_OFFERS;
        dailyOfferView.HideView();
        iAPView.HideView();
        boosterView.HideView();
    }
}
