/*
 * Checks when timed offers and the value pack appear, what a purchase grants, and that it is
 * granted and recorded once. Offer builds the remote data, Shopper starts a game with it, and
 * moving the clock or relaunching brings on the cases of expiry and interrupted purchases. Bought
 * offers are kept as a string of ids, each ended by a comma, which the tests read next to the
 * save.
 */
namespace LadleLane.Tests;

/// <summary>The timed offers and the value pack.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// The views carry the names of their classes, so these serve as paths for finding them.
    /// </summary>
    const string Popup = nameof(LiveopsOffer_View), Button = nameof(LiveopsOffer_Button);

    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>Every run starts on 1 March 2027 at 10:00.</summary>
    static RemoteOfferData Offer(string end = "01-03-2027 15:40:00", string start = "28-02-2027 13:00:00", bool active = true) =>
        new() { offerId = "A", startTime = start, endTime = end, isActive = active };

    [Fact]
    public void A_live_offer_opens_once_counts_down_on_its_button_and_closes_when_it_expires()
    {
        using var game = Shopper.WithLiveOffer(Offer());
        // From 10:00 to 15:40 is 5h 40m; the moments spent on launching bring it down to 5h 39m.
        Assert.Contains("5h 39m", game.Until(Popup).TextOf(Popup));
        game.Tap($"{Popup}/OnClose").Wait(1).ReloadMap();
        Assert.False(game.Shows(Popup));
        // Five hours on, some 39 minutes are left, so the button changes to minutes and seconds.
        Assert.Matches(@"^\d+m \d+s$", game.Clock(5 * 3600).Wait(2).TextOf(Button));

        // One more hour passes the end at 15:40 while the popup is open, so it has to close by
        // itself and free the map.
        game.Tap("OnOfferButton").Until(Popup).Clock(3600).Wait(2);
        Assert.False(game.Shows(Popup) || game.Shows(Button));
        Assert.True(MapScroller.Current.isInterectable);
    }

    /// <summary>
    /// Each case breaks one condition at 10:00 on 1 March: it ended at 09:00, starts at 12:00, is
    /// switched off, or has slashes where the date needs dashes.
    /// </summary>
    [Theory]
    [InlineData("01-03-2027 09:00:00", "28-02-2027 13:00:00", true)]
    [InlineData("09-03-2027 12:00:00", "01-03-2027 12:00:00", true)]
    [InlineData("09-03-2027 12:00:00", "28-02-2027 13:00:00", false)]
    [InlineData("09/03/2027 12:00:00", "28-02-2027 13:00:00", true)]
    public void An_offer_that_is_over_early_off_or_unreadable_is_not_made(string end, string start, bool active)
    {
        using var game = Shopper.WithLiveOffer(Offer(end, start, active));
        Assert.False(game.Shows(Popup) || game.Shows(Button));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_is_recorded_with_its_goods_and_only_its_own_id_counts(bool multipurchase)
    {
        // Both earlier ids contain the letter A, and "BA," even ends like the entry "A,".
        // Searching the string for a piece of text would take offer A for bought; whole ids must
        // be compared.
        var earlier = new RunOptions { Prepare = () => LiveopsOffer_Handler.purchasedOffers = "A1,BA," };
        using var game = Shopper.WithLiveOffer(Offer().Set(offer => offer.isMultipurchase = multipurchase), earlier);
        // Cancelling first shows that the popup survives it and that the goods are counted for one
        // purchase only.
        game.Tap($"{Popup}/OnBuy").Tap("StoreSheet/OnCancel").Tap($"{Popup}/OnBuy").Tap("StoreSheet/OnBuy").Frames(2);

        game.RelaunchAsIfFromLevel();
        Assert.Equal((5250, 1550, 11), (Save.Coin, Save.Gem, Save.GetBoosterData(BoosterType.WonderDish).quantity));
        Assert.Equal("A1,BA,A,", LiveopsOffer_Handler.purchasedOffers);
        // A bought offer comes back only if it may be bought more than once.
        Assert.Equal(multipurchase, game.Shows(Popup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_offer_is_granted_once_at_the_next_launch_even_after_its_window_has_ended(bool expired)
    {
        using var game = Shopper.WithLiveOffer(Offer());
        // Paid for, and the game is killed before it can grant.
        game.Tap($"{Popup}/OnBuy").Tap("StoreSheet/OnBuy").Clock(expired ? 6 * 3600 : 0);

        // The first launch has to grant the open purchase, and the second must find nothing left
        // to grant. In the expired case the clock stands six hours on, past the end at 15:40.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch().PlayToMap();
            Assert.Equal((5250, 1550, 11), (Save.Coin, Save.Gem, Save.GetBoosterData(BoosterType.WonderDish).quantity));
            Assert.Equal([IAPProductType.CHRISTMAS_OFFER], Save.stats.iapPurchased);
            // The offer is listed once and the store's open purchase is cleared, which keeps the
            // next launch from granting it again.
            Assert.Equal(("A,", ""), (LiveopsOffer_Handler.purchasedOffers, Preferences.GetString(TestStore.OpenKey)));
            Assert.False(game.Shows(Popup) || game.Shows(Button));
        }
    }

    [Fact]
    public void A_purchase_granted_after_the_offer_was_replaced_is_booked_to_the_offer_it_was_bought_from()
    {
        using var game = Shopper.WithLiveOffer(Offer());
        var next = Offer(end: "09-03-2027 12:00:00").Set(offer => offer.offerId = "B");
        // Doubled braces insert the value in this string, while single ones are plain JSON.
        File.WriteAllText(Path.Combine(game.DataDir, "remote.json"), $$"""{ "config_christmas_offer": {{RecordJson.Write(next)}} }""");
        // The launch after the file changes still sells offer A; B is in force at the one after
        // that. The purchase is therefore open while the offer is replaced, and has to be booked
        // under A.
        game.RelaunchAsIfFromLevel().Tap($"{Popup}/OnBuy").Tap("StoreSheet/OnBuy");

        game.RelaunchAsIfFromLevel();
        Assert.Equal(("B", "A,"), (LiveopsOffer_Handler.instance!.offerData.remoteData.offerId, LiveopsOffer_Handler.purchasedOffers));
        // B was not bought, so it must still be offered even though A's goods have just arrived.
        Assert.True(game.Shows(Popup));
        Assert.Equal(5250, Save.Coin);
    }

    [Fact]
    public void Bought_offers_close_after_their_reward_and_take_their_buttons_with_them()
    {
        using var game = Shopper.WithLiveOffer(Offer());
        // Two seconds after buying, the popup is still up for the reward; it then goes without a
        // tap.
        Assert.True(game.Tap($"{Popup}/OnBuy").Tap("StoreSheet/OnBuy").Wait(2).Shows(Popup));
        game.UntilGone(Popup).Tap("UIButtonClick").Tap("SUPER_VALUE_PACK_1/OnBuyClick").Tap("StoreSheet/OnBuy");
        game.UntilGone("SuperValuePackView").Wait(1);

        // The offer brings the player to 5250 coins and 1550 gems, and the pack adds 2000 and 550.
        Assert.Equal((7250, 2100), (Save.Coin, Save.Gem));
        Assert.False(game.Shows(Button) || game.Shows("UIButtonClick"));
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Theory]
    [InlineData("1-1-9", false)]
    [InlineData("1-1-10", true)]
    public void The_value_pack_opens_by_itself_once_from_its_level_on_and_only_after_a_win(string level, bool offered)
    {
        using var game = Driver.OnMap(level);
        // From level 10 the button is there at once, but the pack does not open before a level has
        // been played.
        Assert.Equal((offered, false), (game.Shows("UIButtonClick"), game.Shows("SuperValuePackView")));

        // Set by hand in place of playing a shift. The first reload then opens the pack, and the
        // second must not.
        OfferManager.Instance.isLevelPlayed = true;
        Assert.Equal(offered, game.ReloadMap().Shows("SuperValuePackView"));
        Assert.False(game.ReloadMap().Shows("SuperValuePackView"));
    }
}
