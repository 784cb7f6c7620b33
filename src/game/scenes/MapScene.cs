/*
 * Assembles the map's scene in an order that its parts depend on. Build first makes the UI manager
 * and the map's view, since the helpers hang bars and buttons on that view and store their popups
 * in the manager's fields. It then fills the chain of popups that open by themselves, which
 * AddOffers extends last. Other code, such as the shop's cards, reaches the popups through
 * LevelSelectionUIManager.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Game;

/// <summary>The map's scene: the camera, the bar and every popup. The map itself comes with its world's package.</summary>
static class MapScene
{
    public static void Build(Node scene)
    {
        scene.AddCamera().Node.Add(new MapScroller());
        var ui = scene.AddChild(new LevelSelectionUIManager());
        var chain = scene.AddChild(new AutoOpenPopupHandler());
        // Must be set before the lives, lollipops, daily features and offers are added, as each
        // reads a bar or button group from it.
        ui.levelSelectionView = scene.AddChild(new LevelSelectionView());

        var popups = scene.AddCanvas(CanvasOrder.Popups);
        AddMapPopups(ui, popups);
        // Reward feedback gets a canvas of its own, apart from the popups, so the two are ordered
        // by canvas and not by when they were added.
        AddCommonPopups(ui, popups, scene.AddCanvas(CanvasOrder.Rewards));
        AddLives(scene, ui, popups);
        TestPanelKey.Offer(popups, new EnergySystemTesting());
        AddUpgrades(ui, popups);
        AddLollipops(scene, ui, popups);
        var updates = scene.AddChild(new GameUpdateUIHandler
        {
            normalUpdatePopup = popups.AddChild(new NormalUpdatePopup()),
            gameSuccessUpdatePopup = popups.AddChild(new GameSuccessUpdatePopup()),
        });
        // Besides filling the list, this adds the daily features to the scene. The order is the
        // update's success popup, then daily reward, wheel and mystery box.
        chain.autoOpenable = [updates.gameSuccessUpdatePopup, .. DailyScreens.Add(scene, ui, popups)];
        // Kept apart from the list, so it is not one of the popups that the chain goes through in
        // turn.
        chain.standingReminder = updates.normalUpdatePopup;
        AddShop(scene, ui, popups);
        // Has to come after the chain's list is assigned above, which would otherwise replace the
        // offers added here.
        AddOffers(scene, ui, popups, chain);
    }

    static void AddShop(Node scene, LevelSelectionUIManager ui, Node popups)
    {
        var shop = scene.AddChild(new ShopManager());
        // The view takes the manager because its Build lays out the manager's pages, and the
        // manager needs the view in turn for ShowShop.
        shop.shopView = popups.AddChild(new ShopView(shop));
        ui.watchAdView = popups.AddChild(new WatchAdView());
        ui.adGemsClaimView = popups.AddChild(new AdGemsClaimView());
    }

    /// <summary>The offers come last in the chain. The no-adverts push ends it, so it waits for the value pack.</summary>
    static void AddOffers(Node scene, LevelSelectionUIManager ui, Node popups, AutoOpenPopupHandler chain)
    {
        // The pack's manager is added before the handler's instance is read. The handler must
        // exist by then, as the code below uses it without a check for null.
        var (pack, live) = (scene.AddChild(new OfferPackUIManager()), LiveopsOffer_Handler.instance!);
        // The manager makes this popup itself, so here it is only hung on the canvas.
        popups.With(pack.superValuePackView);
        chain.autoOpenable.AddRange([pack.superValuePackView, popups.AddChild(new NoAdsPushView())]);
        live.offerView = popups.AddChild(new LiveopsOffer_View(live));
        ui.levelSelectionView.offerButtons.With(pack.valuePackButton, live.offerButton = Part(new LiveopsOffer_Button(live)));
    }

    static void AddMapPopups(LevelSelectionUIManager ui, Node popups)
    {
        ui.levelPopUpView = popups.AddChild(new LevelPopUpView());
        ui.notEnoughKeysView = popups.AddChild(new NotEnoughKeysView());
        ui.noJobAvailableView = popups.AddChild(new NoJobAvailableView());
        ui.restaurantWelComeView = popups.AddChild(new NewRestautantWelcomeView());
        ui.worldSelectionView = popups.AddChild(new WorldSelectionView());
        // AddLollipops later sets a position on this animation, so this helper must run before
        // that one.
        ui.giftBoxAnimation = popups.AddChild(new GiftBoxAnimation());
    }

    static void AddCommonPopups(LevelSelectionUIManager ui, Node popups, Node rewards)
    {
        ui.settingView = popups.AddChild(new SettingView());
        ui.languageSelectionView = popups.AddChild(new LanguageSelectionView());
        ui.rateUsView = popups.AddChild(new RateUsView());
        ui.creditsView = popups.AddChild(new CreditsView());
        ui.comingSoonView = popups.AddChild(new ComingSoonView());
        ui.gameQuitView = popups.AddChild(new GameQuitView());
        ui.notEnoughGemsView = popups.AddChild(new NotEnoughGemsView());
        // No field keeps this one, so it cannot be reached through the UI manager as its
        // neighbours can.
        popups.AddChild(new InternetFailView());
        // Both feedbacks go on the rewards canvas; the shop's cards call them after a purchase.
        ui.commonRewardFeedback = rewards.AddChild(new CommonRewardFeedback());
        ui.boosterPurchaseFeedback = rewards.AddChild(new BoosterPurchaseFeedback());
    }

    /// <summary>
    /// The bar goes on the map's view and the popup on the canvas, both before the manager itself
    /// joins the scene.
    /// </summary>
    static void AddLives(Node scene, LevelSelectionUIManager ui, Node popups) => scene.AddChild(new EnergyUIManager
    {
        energyBar = ui.levelSelectionView.livesBar.AddChild(new EnergyBar()),
        maxLivesView = popups.AddChild(new MaxLivesView()),
    });

    static void AddLollipops(Node scene, LevelSelectionUIManager ui, Node popups)
    {
        var button = ui.levelSelectionView.leftButtons.AddChild(new LolipopButton());
        // The manager joins the scene first and gets its button straight afterwards, unlike those
        // whose parts are set in an initializer.
        scene.AddChild(new LolipopManager()).lolipopButton = button;
        // The gift box animation is given the button as its lollipop position, so it refers to the
        // button that the map really shows.
        ui.giftBoxAnimation.lollipopPosition = button;
        scene.AddChild(new LolipopUIManager
        {
            lolipopPopup = popups.AddChild(new LolipopPopup()),
            lolipopNowStoreaPopup = popups.AddChild(new LolipopNowStoreaPopup()),
            notEnoughStoragePanel = popups.AddChild(new NotEnoughStoragePanel()),
        });
    }

    /// <summary>
    /// These popups are held only by the UI manager's fields, so a new one needs a field there to
    /// be opened from elsewhere.
    /// </summary>
    static void AddUpgrades(LevelSelectionUIManager ui, Node popups)
    {
        ui.upgradeViews = popups.AddChild(new UpgradeViews());
        ui.upgradePopUpView = popups.AddChild(new UpgradePopUpView());
        ui.fullyUpgradePopUpView = popups.AddChild(new FullyUpgradePopUpView());
        ui.upgradeItemLockedView = popups.AddChild(new UpgradeItemLockedView());
        ui.notEnoughCoinsView = popups.AddChild(new NotEnoughCoinsView());
    }
}
