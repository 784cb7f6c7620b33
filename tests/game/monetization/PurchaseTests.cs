/*
 * Drives purchases through the running game by tapping its views, then compares the player's save
 * with what was paid for. Each test starts at the same level with Driver.OnMap and follows the
 * path a player would take: seller, buy button, store sheet, outcome. Relaunch stands for the game
 * being killed, so what is asserted after it must have come from storage and not from memory.
 * Wealth takes a snapshot of the balances and AmountsIn reads the figures off a card, which lets
 * one test check many products without a table of expected grants.
 */
using System.Text.RegularExpressions;
using static LadleLane.Game.IAPProductType;

namespace LadleLane.Tests;

/// <summary>Buying for money or gems, through a store that may fail or be killed.</summary>
public sealed class PurchaseTests
{
    const string Level = "1-1-12";

    /// <summary>
    /// Goes through the singleton on each read, so a line after Relaunch sees the player data held
    /// at that moment and not an object kept from before.
    /// </summary>
    static PlayerData Save => DataManager.Instance.playerData;

    [Fact]
    public void Every_card_can_be_cancelled_and_bought_and_grants_for_good_just_what_it_shows()
    {
        // These four are left out because the loop can only buy what GoToSellerOf is asked to
        // reach here; a new product joins the test by itself unless it is added to this list.
        IAPProductType[] soldElsewhere = [MEGA_OFFER, CHRISTMAS_OFFER, PREMIUM_SPIN, SUPER_VALUE_PACK_1];
        var products = Enum.GetValues<IAPProductType>().Except(soldElsewhere).ToList();
        using var game = Driver.OnMap(Level);
        foreach (var product in products)
        {
            // The order inside the tuple matters: the seller is reached first, and the snapshot is
            // taken just before anything is tapped on the card.
            var (buy, before) = (game.GoToSellerOf(product), Wealth());
            // The card is read before buying, since a bought card may no longer be there to read.
            var shown = game.Until(buy).TextOf(product.ToString());
            game.Tap(buy).Tap("StoreSheet/OnCancel").Tap("PurchaseFaileView/OnOkClick");
            Assert.Equal(before, Wealth());

            // The shop fades back in as the popup on it goes.
            Assert.Contains(game.Until(buy).TextOf(buy), game.Tap(buy).Until("StoreSheet").TextOf("StoreSheet"));
            // The line above relies on arguments being evaluated from left to right: the button's
            // price is read first, then the tap opens the sheet that must repeat it. The two
            // frames here give the grant time to arrive.
            game.Tap("StoreSheet/OnBuy").Frames(2);
            // Rounded because the countdown is already running: 3599.97 seconds must count as 60
            // minutes, where a plain cast would give 59.
            var minutes = (int)Math.Round(EnergyManager.Instance.totalRemainingTime / 60);
            // Snapshots are paired by position, and unchanged balances are dropped because a card
            // does not list them.
            var gains = Wealth().Zip(before, (now, then) => now - then).Where(gain => gain != 0).ToList();
            if (EnergyManager.Instance.IsInfiniteEnergy()) gains.Add(minutes);
            // Both sides are sorted, so the card may name its amounts in any order. A card reading
            // "1,000", "3" and "$4.99" yields 3 and 1000, the price being stripped first.
            Assert.Equal(AmountsIn(shown), gains.Order());

            // The clock moves on to use up infinite lives, so that the next card's minutes can be told.
            var after = Wealth();
            game.Clock(17 * 3600).Relaunch();
            Veteran.HasSeenEverything();
            game.PlayToMap();
            Assert.Equal(after, Wealth());
        }
        // Equality of the whole list shows that each product was recorded once and in the order of
        // buying.
        Assert.Equal(products, Save.stats.iapPurchased);
        Assert.False(game.Shows("UIButtonClick"));
        Assert.False(game.Tap("OnShopClick").Until("DailyOfferView").Shows("Launch_Offer"));
    }

    /// <summary>
    /// An unavailable store fails before its sheet opens, while a declining one fails only after
    /// the player has pressed buy there; reachesTill tells the two paths apart.
    /// </summary>
    [Theory]
    [InlineData("unavailable", false)]
    [InlineData("declining", true)]
    public void A_failing_store_grants_nothing_says_so_and_leaves_the_shop_usable(string store, bool reachesTill)
    {
        using var game = Driver.OnMap(Level, options: new RunOptions().WithSetting("store", store)).Tap("OnGemClick");
        Assert.Equal("$4.99", game.Until("SHOP_GEMS_2").TextOf("SHOP_GEMS_2/OnBuyClick"));
        game.Tap("SHOP_GEMS_2/OnBuyClick");
        if (reachesTill) game.Tap("StoreSheet/OnBuy");

        Assert.Contains("550", game.Until("PurchaseFaileView").TextOf("PurchaseFaileView"));
        game.Tap("PurchaseFaileView/OnOkClick").Tap("ShopView/OnCloseClick").Tap("WatchAdView/OnCloseClick").Wait(1);
        // The save starts with 50 gems, so this pair means that nothing was granted and nothing
        // was recorded.
        Assert.Equal((50, 0), (Save.Gem, Save.stats.iapPurchased.Count));
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Fact]
    public void Without_a_connection_the_store_is_not_asked_and_the_shop_unlocks()
    {
        // The connectivity check is pointed at a port of this same machine where no answer is
        // expected, so the test needs no real network fault.
        using var game = Driver.OnMap(Level, options: new RunOptions().WithSetting("connectivityUrl", "http://127.0.0.1:9/"));
        // Switching the tab after the notice is what proves the unlocking: a shop still waiting
        // for the store would not bring up BoosterView.
        game.Tap("OnGemClick").Tap("SHOP_GEMS_1/OnBuyClick").Tap("NoInterNetAvailable/OnOkClick").Tap("Tab-BOOSTER").Until("BoosterView");
        Assert.False(game.Shows("StoreSheet"));
    }

    /// <summary>
    /// With 0 frames the game dies right after payment, before the grant; with 1 frame the grant
    /// has already been saved. Both must end at the same balance, for example 50 + 100 = 150.
    /// </summary>
    [Theory]
    [InlineData(SHOP_GEMS_1, 100, 0)]
    [InlineData(SHOP_GEMS_1, 100, 1)]
    [InlineData(Launch_Offer, 300, 0)]
    [InlineData(LEVEL_MINI_SHOP_GEMS_1, 100, 0)]
    public void A_purchase_is_granted_once_whenever_the_game_is_killed(IAPProductType product, int gems, int framesAfterPaying)
    {
        using var game = Driver.OnMap(Level);
        game.Tap(game.GoToSellerOf(product)).Tap("StoreSheet/OnBuy").Frames(framesAfterPaying).Relaunch().PlayToMap();
        Assert.Equal(framesAfterPaying == 0 ? 50 : 50 + gems, Save.Gem);

        // The first visit to a seller lets a pending purchase be delivered, and the second shows
        // that the same payment is not delivered again.
        for (var visit = 0; visit < 2; visit++)
        {
            if (product == SHOP_GEMS_1) game.Tap("OnGemClick");
            else game.GoToSellerOf(product);
            game.Wait(1).Relaunch().PlayToMap();
            Assert.Equal(50 + gems, Save.Gem);
            Assert.Equal([product], Save.stats.iapPurchased);
        }
    }

    [Fact]
    public void The_stores_receipt_stands_for_no_adverts_when_the_save_is_gone()
    {
        using var game = Driver.OnMap(Level).Tap("OnGemClick").Tap("NO_ADS/OnBuyClick").Tap("StoreSheet/OnBuy").Frames(2);
        // Emptying the list and saving it leaves the store's own record as the only trace of the
        // purchase when the game starts again.
        Save.stats.iapPurchased.Clear();
        DataManager.Instance.SavePlayerData();
        game.Frames().Relaunch().PlayToMap();

        AdManager.Instance.SetInterstitialAdData(0, new(1, 1, 1));
        AdManager.Instance.ShowInterstitial();
        // Waiting for a gem pack first makes sure that the shop is up, so the missing NO_ADS card
        // is not just a shop that has yet to appear.
        Assert.False(game.Tap("OnGemClick").Until("SHOP_GEMS_1").Shows("NO_ADS"));
        Assert.Equal(0, Save.stats.totalInterstiAdWatched);
    }

    [Fact]
    public void Boosters_cost_their_price_to_the_last_gem_and_then_lead_to_the_gem_packs()
    {
        // Twelve gems are exactly the price of one BurnProof purchase, which puts the first buy at
        // the limit and the second just past it.
        using var game = Driver.OnMap(Level, save => save.Gem = 12).Tap("OnShopClick").Tap("Tab-BOOSTER");
        Assert.False(game.Until("BoosterView").Shows("Waiter/OnBuyClick"));

        // A bubble left open when the shop closes must not keep the next one from opening.
        game.Tap("BurnProof/OnInformationClick").PressBack().Tap("WatchAdView/OnCloseClick").Tap("OnShopClick").Tap("Tab-BOOSTER");
        Assert.Contains("Nothing burns", game.Tap("BurnProof/OnInformationClick").TextOf("BoosterView"));
        // It stands below its own card of the upper row, whose name, picture, stock and price stay in sight, and shades the rest of
        // the shop, on which it may lie; the next press closes it.
        var tip = Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Nothing burns", StringComparison.Ordinal) && Sight.Shows(label));
        var (bubble, card) = (Boxes.Of(tip.Node.Parent!), Boxes.Of(Sight.Find("BoosterView/BurnProof")!));
        // Y grows downwards, so the bubble's top may overlap the card's bottom edge by at most 8
        // scaled units.
        Assert.True(bubble.Y >= card.Bottom - 8 * Screen.Scale, $"{bubble} {card}");
        Assert.True(game.Shows("BurnProof/OnBuyClick"));
        Assert.DoesNotContain("Nothing burns", game.Tap(new Vector2(960, 1000)).Frames().TextOf("BoosterView"));

        game.Tap("BurnProof/OnBuyClick").Until("BoosterPurchaseFeedback").UntilGone("BoosterPurchaseFeedback");
        Assert.Equal(0, Save.Gem);
        Assert.Contains("You have 6", game.TextOf("BoosterView/BurnProof"));
        game.Tap("BurnProof/OnBuyClick").Tap("NotEnoughGemsView/OnOk").Until("SHOP_GEMS_1");
        // The stock is still 6 after the refused second purchase and a relaunch, so the refusal
        // added nothing and the first purchase was saved.
        Assert.Equal(6, game.Relaunch().Get<DataManager>().playerData.GetBoosterData(BoosterType.BurnProof).quantity);
    }

    [Fact]
    public void The_booster_purchase_answers_once_however_it_closes_and_takes_gems_from_the_mini_shop()
    {
        using var game = Driver.OnMap(Level, save => save.Gem = 0);
        List<bool> answers = [];
        Open().PressBack().Wait(1);
        // The back key follows while the view is already closing; this second request must not add
        // another answer.
        Open().Tap("BoosterPurchaseView/OnCloseClick").PressBack().Wait(1);
        Assert.Equal([false, false], answers);

        // With no gems the buy button leads to the mini shop. The booster view stays open beneath
        // it and gives no answer until a booster is really bought.
        Open().Tap("BoosterPurchaseView/OnBuyClick").Tap("LEVEL_MINI_SHOP_GEMS_1/OnBuyClick").Tap("StoreSheet/OnBuy");
        Assert.Contains("100", game.UntilGone("MiniPurchaseView").TextOf("BoosterPurchaseView/GemBalance"));
        game.Tap("BoosterPurchaseView/OnBuyClick").Wait(1);
        Assert.Equal([false, false, true], answers);
        // 100 gems less the price of 24 leaves 76.
        Assert.Equal((76, 6), (Save.Gem, Save.GetBoosterData(BoosterType.Zestro).quantity));

        // Each call shows the same view with answers.Add as its callback, so the list keeps the
        // order and the number of replies.
        Driver Open()
        {
            var zestro = DataManager.Instance.boostersData.GetBoosterInformation(BoosterType.Zestro);
            CommonUIManger.Instance.boosterPurchaseView.ShowView(zestro, answers.Add);
            return game.Until("BoosterPurchaseView");
        }
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void The_gems_that_a_player_has_are_told_the_way_the_language_reads(string language, bool rightToLeft)
    {
        using var game = Driver.OnMap(Level, options: new() { Language = language });
        CommonUIManger.Instance.boosterPurchaseView.ShowView(DataManager.Instance.boostersData.GetBoosterInformation(BoosterType.Zestro), _ => { });
        game.Until("BoosterPurchaseView/GemBalance");
        var balance = Sight.Find("BoosterPurchaseView/GemBalance")!;
        var (words, count) = (balance.Children[0], balance.Children[1]);
        // In a right-to-left language the words come first from the right, so they must stand at a
        // larger X than the number.
        Assert.Equal(rightToLeft, words.ScreenPosition.X > count.ScreenPosition.X);
    }

    /// <summary>
    /// The fixed order of coins, gems and boosters is what allows two snapshots to be subtracted
    /// item by item. Infinite lives are not among them and have to be added separately.
    /// </summary>
    static int[] Wealth() => [Save.Coin, Save.Gem, .. Save.boostersData.Select(booster => booster.quantity)];

    /// <summary>The figures on a card, less its price and its per cent.</summary>
    static IEnumerable<int> AmountsIn(string card) =>
        Regex.Matches(Regex.Replace(card.Replace(",", ""), @"\$[\d.]+|\d+%", ""), @"\d+").Select(figure => int.Parse(figure.Value)).Order();
}
