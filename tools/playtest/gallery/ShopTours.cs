/*
 * Follows the shop and the popups that sell or give gems, boosters and offers. Each tour prepares
 * a save, an offer or an advert setting, then taps from view to view in one game, so a step relies
 * on the screen and purchases left by the one before. Some views are shot with no tap between them
 * because they follow from the same action.
 */
namespace LadleLane.Playtest;

/// <summary>The shop's tabs, the offers, and where running short of gems or boosters leads.</summary>
static class ShopTours
{
    [Tour]
    static void Shop(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-12", options: gallery.Options);
        gallery.Shoot(game.Tap("OnShopClick"), nameof(LaunchOfferView));
        gallery.Shoot(game.Tap("Tab-BOOSTER"), nameof(BoosterView));
        gallery.Shoot(game.Tap("BurnProof/OnInformationClick"), nameof(BoosterView), "tip");
        gallery.Shoot(game.Tap("Tab-IAP"), nameof(ShopView));
        gallery.Shoot(game.Tap("OnMoreOptionClick").Wait(0.5f).Tap("SHOP_GEMS_7/OnBuyClick"), nameof(StoreSheet));
        gallery.Shoot(game.Tap("StoreSheet/OnCancel"), nameof(PurchaseFaileView));
        gallery.Shoot(game.PressBack().Wait(1), nameof(IAPView));
        gallery.Shoot(game.Drag(new(1700, 640), new(200, 640)).Wait(2), nameof(IAPView), "bundles");
        // Buying the launch offer takes its view off this tab, which leaves the daily offers to be
        // shot next.
        game.Tap("Tab-DAILY_OFFERS").Tap("Launch_Offer/OnBuyClick").Tap("StoreSheet/OnBuy").UntilGone(nameof(LaunchOfferView));
        gallery.Shoot(game, nameof(DailyOfferView));
        gallery.Shoot(game.Tap("ShopView/OnCloseClick"), nameof(WatchAdView));
        gallery.Shoot(game.Tap("OnAdWatchClick").Wait(1.5f), nameof(AdvertSheet));
        gallery.Shoot(game, nameof(AdGemsClaimView));
    }

    [Tour]
    static void Offers(Gallery gallery)
    {
        RemoteOfferData offer = new() { offerId = "A", isActive = true, startTime = "01-01-2020 00:00:00" };
        // The end is counted from the run's own clock, not the machine's: a Now of 1 May 2024,
        // 00:00 gives "03-05-2024 12:00:00". The invariant culture keeps the separators and
        // calendar fixed, with the day before the month as in startTime.
        offer.endTime = FormattableString.Invariant($"{gallery.Options.Now.AddHours(60):dd-MM-yyyy HH:mm:ss}");
        using var game = Shopper.WithLiveOffer(offer, gallery.Options);
        gallery.Shoot(game, nameof(LiveopsOffer_View));
        gallery.Shoot(game.Tap("LiveopsOffer_View/OnClose").Wait(1), nameof(LiveopsOffer_Button));
        gallery.Shoot(game.Tap("UIButtonClick"), nameof(SuperValuePackView));
        // Must come before the pack is closed, since closing it is what brings up the no-ads view.
        NoAdsPushView.MarkAdShownForSession();
        gallery.Shoot(game.Tap("SuperValuePackView/OnClose"), nameof(NoAdsPushView));
    }

    [Tour]
    static void RunningShort(Gallery gallery)
    {
        // Two shortages in one setup: "no-fill" leaves the gem advert unavailable, and 4 gems are
        // too few for the booster bought at the end.
        using var game = Driver.OnMap("1-1-12", save => save.Gem = 4, gallery.Options.WithSetting("adverts", "no-fill"));
        gallery.Shoot(game.Tap("OnGemsAddClick"), nameof(AdLoadingView));
        gallery.Shoot(game, nameof(NoAdAvailableView)).PressBack().Wait(1);
        CommonUIManger.Instance.boosterPurchaseView.ShowView(Boosters.GetBoosterInformation(BoosterType.WonderDish), null);
        gallery.Shoot(game, nameof(BoosterPurchaseView));
        gallery.Shoot(game.Tap("BoosterPurchaseView/OnBuyClick"), nameof(MiniPurchaseView));
    }

    [Tour]
    static void Consent(Gallery gallery)
    {
        using var game = Driver.Launch(gallery.Options.WithSetting("advertsNeedConsent", true));
        gallery.Shoot(game.Until(nameof(MainView)).UntilGone(nameof(InitLoadingView)), nameof(AdConsentView));
    }

    /// <summary>
    /// Looked up at each use, so it follows the current DataManager instance.
    /// </summary>
    static BoostersData Boosters => DataManager.Instance.boostersData;
}
