/*
 * Checks that adverts pay for being watched and for nothing else, that interstitials keep their
 * limits, and that consent is asked for when needed. Driver settings decide how the advert service
 * behaves, and the tests watch or skip its AdvertSheet and compare what the player owns before and
 * after. Several tests relaunch the game to see that gems, purchases and answers were kept.
 */
using static LadleLane.Playtest.BurgerHatch;

namespace LadleLane.Tests;

/// <summary>Rewarded adverts, interstitials and consent.</summary>
public sealed class AdvertTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>
    /// The words expected are the callbacks in the order they came: a full advert reports watched
    /// and then closed, a skipped one just closed, and one that could not be shown calls neither.
    /// </summary>
    [Theory]
    [InlineData("working", false, "watched closed")]
    [InlineData("working", true, "closed")]
    [InlineData("no-fill", false, "")]
    [InlineData("fail-to-show", false, "")]
    public void Both_paths_pay_only_for_an_advert_that_ran_to_its_end(string adverts, bool skips, string expected)
    {
        using var game = Driver.OnMap("1-1-4", options: new RunOptions().WithSetting("adverts", adverts));
        Request(AdManager.Instance.ShowRewardedAd);
        // The second path goes through a node that is switched on here; three frames let it start
        // before it is asked for an advert.
        AdManager.Instance.admostManager.Node.Active = true;
        game.Frames(3);
        Request(AdManager.Instance.admostManager.ShowRewardedVideo);

        // Runs one request from start to end, so both paths face the same checks.
        void Request(Action<Action, Action> show)
        {
            List<string> calls = [];
            show(() => calls.Add("watched"), () => calls.Add("closed"));
            game.Wait(1);
            if (skips) game.Tap("AdvertSheet/OnSkip");
            if (adverts == "no-fill") game.Until("AdLoadingView").Tap("NoAdAvailableView/OnOkClick");
            // Long enough for an unskipped advert to run out and for a callback too many to turn
            // up in the list.
            game.Wait(6);
            Assert.Equal(expected, string.Join(' ', calls));
            // However the request ended, game time has to run again and the map has to take input;
            // a suspension left behind would freeze the game.
            Assert.False(GameTime.IsSuspended || game.Shows("AdLoadingView"));
            Assert.True(MapScroller.Current.isInterectable);
        }
    }

    [Theory]
    [InlineData("OnGemsAddClick")]
    [InlineData("OnADClick")]
    [InlineData("OnTimerAdClick")]
    [InlineData("OnDoubleCoinClick")]
    [InlineData("OnAdBoosterClick")]
    [InlineData("Task-2/OnAdRefreshClick")]
    public void A_skipped_advert_pays_nothing_and_leaves_its_offer_standing_to_be_watched(string button)
    {
        // Each button needs a state in which its offer stands: energy must have been used, the
        // lollipop collected, a shift served to its end, or customers given little patience. The
        // gems button is on the plain map.
        using var game = button switch
        {
            "OnADClick" => Driver.OnMap("1-1-4", _ => EnergyManager.Instance.UseEnergy(3)).Tap("OnEnergyBarClick"),
            "OnTimerAdClick" => Driver.OnMap("1-1-12").Tap("OnUILolipopClick").Tap("LolipopCollectPopup/OnCollectClick").Wait(3),
            "OnDoubleCoinClick" => Play(Shift(1)).ServeBurger(),
            "OnAdBoosterClick" => Enter(Shift(1, shift => shift.customerPatient = 0.5f), save => save.stats.addMoreCustomerUseCount = 3),
            "Task-2/OnAdRefreshClick" => Driver.OnMap(Regular.Level).Tap("OnDailyTaskClick"),
            _ => Driver.OnMap("1-1-4"),
        };
        game.Until(button);
        var before = Holdings();

        game.Tap(button).Wait(4).Tap("AdvertSheet/OnSkip").Wait(3);
        // Holdings returns a boxed tuple, which compares by value, so a change in any one part
        // would show.
        Assert.Equal(before, Holdings());

        // The second tap works only if skipping left the offer in place; eight seconds let this
        // advert run to its end.
        game.Tap(button).Until("AdvertSheet").Wait(8);
        // Free gems are paid on the claim and not when the advert closes, so this one takes a
        // further tap.
        if (button == "OnGemsAddClick") game.Tap("OnClaimClick");
        Assert.NotEqual(before, Holdings());

        // One snapshot serves all the offers: coins, gems, energy, the lollipop's timer, the
        // booster's use count and the text of the daily task. The task gives an empty text where
        // it is not on screen.
        object Holdings() => (Save.Coin, Save.Gem, EnergyManager.Instance.GetCurrentEnergyAmount(),
            Preferences.GetFloat(LolipopManager.REGENRATION_TIME), AdBoosterManager.Instance.adBoosterUseCount,
            game.Shows("Task-2") ? game.TextOf("Task-2") : "");
    }

    [Fact]
    public void An_advert_stops_game_time_and_keeps_the_back_key_from_the_popup_beneath()
    {
        // Opening the shop and closing it again is what brings up the offer to watch an advert.
        using var game = Driver.OnMap("1-1-4").Tap("OnShopClick").Tap("ShopView/OnCloseClick").Tap("OnAdWatchClick");
        var before = GameTime.Now;
        // Checks two things at once: without the sheet -1 is compared and fails, and with it the
        // time, read after the two seconds, must not have moved.
        Assert.Equal(before, game.Wait(2).Shows("AdvertSheet") ? GameTime.Now : -1);

        game.PressBack().Wait(1);
        // One press closes the advert alone. The popup beneath stays, and no claim view follows
        // because the advert was not watched to its end.
        Assert.True(game.Shows("WatchAdView"));
        Assert.False(game.Shows("AdvertSheet") || game.Shows("AdGemsClaimView"));
        Assert.True(GameTime.Now > before);
    }

    [Fact]
    public void A_tap_beside_the_buttons_squeezes_the_free_gems_as_they_leave()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnShopClick").Tap("ShopView/OnCloseClick").Tap("OnAdWatchClick");
        var pack = game.Until("AdGemsClaimView").Wait(1).Get<AdGemsClaimView>().Node.FindAll<ButtonScaleAnimation>().Single().Node;
        game.Tap("AdGemsClaimView/Background").Wait(0.15f);
        // Caught in mid-squeeze, 0.15 seconds after the tap; by 0.45 seconds the scale must be
        // back at exactly 1.
        Assert.InRange(pack.Scale.X, 0.85f, 0.9f);
        game.Wait(0.3f);
        Assert.Equal(Vector2.One, pack.Scale);
    }

    [Fact]
    public void Free_gems_grant_what_they_show_through_more_adverts_than_there_are_slots()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnShopClick").Tap("ShopView/OnCloseClick").Tap("OnAdWatchClick");
        var expected = Save.Gem;
        // Three claims that go on to another advert and a last plain one make four grants, all
        // added up in expected.
        foreach (var button in (string[])["OnClaimAndWatchClick", "OnClaimAndWatchClick", "OnClaimAndWatchClick", "OnClaimClick"])
        {
            // The amount comes from the text the player sees: the first word starting with x, less
            // that letter, so "x15" adds 15.
            expected += int.Parse(game.Until("AdGemsClaimView").TextOf("AdGemsClaimView").Split(' ').First(word => word[0] == 'x')[1..]);
            game.Tap(button).Tap(Screen.Frame.Centre).UntilGone("AdGemsClaimView");
            // A popup left in this list after its view has gone would show that its closing never
            // finished.
            Assert.Empty(CommonUIManger.Instance.popupsInOutFx);
        }
        Assert.True(game.Wait(1).Get<MapScroller>().isInterectable);
        Assert.Equal(expected, game.Relaunch().Get<DataManager>().playerData.Gem);
        Assert.Contains("\"valuemicros\":0,", File.ReadAllText(Path.Combine(game.DataDir, "analytics", "firebase.jsonl")));
    }

    [Fact]
    public void Interstitials_keep_to_their_level_and_gap_and_end_with_a_purchase_from_the_push()
    {
        using var game = Driver.OnMap("1-1-4");
        // No gap, but the advert starts at level 5 and the player is at level 4, so the level
        // alone holds it back.
        AdManager.Instance.SetInterstitialAdData(0, new(1, 1, 5));
        Assert.False(ShowsOnReturnToMap());

        // Now the level is reached and the gap of 60 seconds holds it back; after the wait both
        // conditions are met.
        AdManager.Instance.SetInterstitialAdData(60, new(1, 1, 4));
        Assert.False(ShowsOnReturnToMap());
        game.Wait(60);
        Assert.True(ShowsOnReturnToMap());
        game.UntilGone("AdvertSheet");
        // Showing one starts the gap anew, so an immediate return brings none.
        Assert.False(ShowsOnReturnToMap());

        game.Tap("NoAdsPushView/OnYes").Tap("StoreSheet/OnBuy").Frames(2).Relaunch().PlayToMap();
        // Level 1 and no gap lift both limits, which leaves the purchase as the reason why nothing
        // shows.
        AdManager.Instance.SetInterstitialAdData(0, new(1, 1, 1));
        Assert.False(ShowsOnReturnToMap());
        Assert.Equal(1, Save.stats.totalInterstiAdWatched);
        Assert.Equal([IAPProductType.NO_ADS], Save.stats.iapPurchased);

        bool ShowsOnReturnToMap() => game.ReloadMap().Shows("AdvertSheet");
    }

    [Fact]
    public void A_service_that_needs_consent_loads_nothing_until_it_is_given_and_asks_once()
    {
        // Ten seconds without an answer give a load that does not wait for consent time to happen.
        using var game = Driver.Launch(new RunOptions().WithSetting("advertsNeedConsent", true)).Wait(10);
        Assert.False(AdManager.Instance.IsRewardedAdLoad());

        game.Tap("AdConsentView/OnYes").Until("LanguageSelectionView");
        Assert.True(AdManager.Instance.IsRewardedAdLoad());
        // The answer has to outlast the relaunch: neither question returns, yet an advert is
        // loaded.
        game.Tap("LanguageSelectionView/OnOkClick").Relaunch().Until("MainView/OnPlay").Wait(2);
        Assert.False(game.Shows("AdConsentView") || game.Shows("LanguageSelectionView"));
        Assert.True(AdManager.Instance.IsRewardedAdLoad());
    }

    [Fact]
    public void A_newcomer_asked_for_no_consent_is_offered_the_languages_once_after_the_loading_and_no_consent_is_made_up()
    {
        using var game = Driver.Launch().Until("LanguageSelectionView/OnOkClick");
        // The languages must not open beneath the loading view, which would still hide them.
        Assert.False(UIManager.Current.mainView.initLoadingView.Node.Active);
        Assert.False(game.Shows("AdConsentView"));

        game.Tap("Spanish").Tap("LanguageSelectionView/OnOkClick").Until("MainView/OnPlay");
        Assert.Equal("Jugar", game.TextOf("MainView/OnPlay"));
        // Nobody was asked, so no answer may be stored; a key here would pass for a choice the
        // player never made.
        Assert.False(Preferences.HasKey(AdPath.PrefsKeyConsent));

        // Not even a newcomer who left at the title, with nothing saved yet, is asked again.
        game.Relaunch().Until("MainView/OnPlay").Wait(2);
        Assert.False(game.Shows("LanguageSelectionView"));
        Assert.False(Preferences.HasKey(AdPath.PrefsKeyConsent));
    }
}
