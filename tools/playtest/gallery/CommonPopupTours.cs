/*
 * Photographs popups for the gallery. Each tour launches its own game on the map, opens views by
 * tapping or by calling ShowView, and shoots each under its type's name, with a suffix where one
 * view is shot more than once. Within a tour the order matters, as PressBack clears one popup
 * before the next is opened.
 */
namespace LadleLane.Playtest;

/// <summary>The settings, the notices that any scene may show, and the feedback of a reward.</summary>
static class CommonPopupTours
{
    /// <summary>
    /// Read anew at each use, since every tour runs another game.
    /// </summary>
    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    [Tour]
    static void Settings(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        // The settings stay open through this tour, as the later taps aim at buttons reached from
        // there.
        gallery.Shoot(game.Tap("OnSettingClick").Tap("OnMusicClick"), nameof(SettingView));
        gallery.Shoot(game.Tap("OnPrivacyClick"), nameof(NoticeView), "privacy").PressBack();
        gallery.Shoot(game.Tap("OnLanguageClick"), nameof(LanguageSelectionView)).PressBack();
        gallery.Shoot(game.Tap("OnRateUsClick"), nameof(RateUsView)).PressBack();
        gallery.Shoot(game.Tap("OnCreditClick"), nameof(CreditsView));
        // No PressBack came before this, so the same credits are shot again nine seconds on.
        gallery.ShootNow(game.Wait(9), $"{nameof(CreditsView)}-rolling");
    }

    [Tour]
    static void Notices(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        gallery.Shoot(game.PressBack(), nameof(GameQuitView)).PressBack().Wait(1);
        foreach (var popup in (SimplePopup[])[UI.comingSoonView, UI.notEnoughGemsView, CommonUIManger.Instance.noInterNetAvailable])
        {
            popup.ShowView();
            gallery.Shoot(game, popup.GetType().Name).PressBack().Wait(1);
        }
        game.Get<InternetFailView>().ShowView();
        gallery.Shoot(game, nameof(InternetFailView));
    }

    [Tour]
    static void Rewards(Gallery gallery)
    {
        using var game = Driver.OnMap("1-1-4", options: gallery.Options);
        var boosters = DataManager.Instance.boostersData.boosterInfos;
        Celebrate([Reward.Coins(1500), Reward.Gems(120), Reward.Booster(BoosterType.Zestro, 3), Reward.InfiniteLives(30)], "");
        var tenOfEach = boosters.Select(booster => new IAPBoosterData { type = booster.type, quantity = 10 });
        Celebrate(Reward.List(0, 900, tenOfEach, 720), "-largest");

        // The enum's value serves as index, so boosterInfos must keep the order of BoosterType.
        UI.boosterPurchaseFeedback.ShowView(boosters[(int)BoosterType.DoubleCoin]);
        gallery.ShootNow(game.Wait(0.8f), nameof(BoosterPurchaseFeedback)).PressBack();
        Reward.Gems(250).Grant();
        // The amount is passed by hand and should match the gems granted just before.
        UI.boosterPurchaseFeedback.ShowView(250);
        gallery.ShootNow(game.Wait(2.5f), $"{nameof(BoosterPurchaseFeedback)}-gems");

        void Celebrate(List<Reward> rewards, string variant)
        {
            // Grants before showing, then closes the view so that the next one starts from the
            // map.
            Reward.GrantAndSave(rewards);
            UI.commonRewardFeedback.ShowView(rewards);
            gallery.ShootNow(game.Wait(2.8f), nameof(CommonRewardFeedback) + variant).PressBack();
        }
    }
}
