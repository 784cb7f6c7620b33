/*
 * Checks how the game takes in remote values by serving a remote.json from a loopback host and
 * launching the game against it. A document fetched during one launch takes effect in the next, so
 * the tests put the document first and then relaunch before looking for its effects. The tests of
 * the offer and restaurant generators need no host: they turn generated settings into JSON and
 * read them back. The last tests draw booster packs and compare version strings directly.
 */
namespace LadleLane.Tests;

/// <summary>Remote values: update announcements, offers, restaurant lists and booster packs.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    readonly LoopbackHost host = new();

    /// <summary>
    /// Built anew at each use from the address of this test's own host. The store address is the
    /// one that a tap on the update button must open.
    /// </summary>
    RunOptions Options =>
        new RunOptions().WithSetting("remoteConfig", $"{host.Address}/remote.json").WithSetting("storeUrl", "https://example.org/");

    static FirebaseRemoteConfig Remote => FirebaseManager.Instance.remoteConfig;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_forced_update_blocks_the_title_from_the_launch_after_it_was_fetched()
    {
        Announce("99.0", forced: true);
        using var game = Driver.Launch(Options).Until("MainView/OnPlay");
        // The host now answers with something that is not JSON. The first relaunch has a second in
        // which to fetch it, and the popup must still appear in the launch after that, so a bad
        // download does not displace the announcement already held.
        host.Put("remote.json", "<html>Down for repairs</html>");
        game.Relaunch().Wait(1).Relaunch().Until(nameof(ForceUpdatePopup));

        List<string> opened = [];
        Services.Device.LinkOpened += link => opened.Add(link.AbsoluteUri);
        // Back is pressed before the button, and the popup must outlast both, since a forced
        // update leaves no way to the title.
        game.PressBack().Wait(1).Tap("ForceUpdatePopup/OnUpdate").Wait(1);
        Assert.Equal(["https://example.org/"], opened);
        Assert.Equal((true, false), (game.Shows(nameof(ForceUpdatePopup)), game.Shows("MainView/OnPlay")));
    }

    [Fact]
    public void An_optional_update_is_announced_on_the_map()
    {
        using var game = Driver.AtTitle("1-1-2", options: Options);
        // Announced only after the first launch, so the next launch can fetch it but not show it;
        // the one after shows it.
        Announce("99.0", forced: false);
        Assert.False(game.Relaunch().PlayToMap().Shows(nameof(NormalUpdatePopup)));
        game.Relaunch().PlayToMap().Tap("NormalUpdatePopup/OnClose").UntilGone(nameof(NormalUpdatePopup));
    }

    [Fact]
    public void An_optional_update_does_not_keep_the_daily_bonus_from_opening()
    {
        Announce("99.0", forced: false);
        using var game = Driver.AtTitle("1-2-2", _ => Preferences.DeleteKey(DailyRewardManager.REWARD_COLLECTED_TIME), Options);
        game.Relaunch().PlayToMap().Until(nameof(DailyRewardView));
        // Proves that the announcement did arrive; otherwise the bonus could open simply because
        // no update was known.
        Assert.True(GameUpdateHandler.Instance.IsNewUpdateAvailable);
    }

    [Fact]
    public void An_installed_update_is_rewarded_once_when_no_newer_one_waits()
    {
        Announce("99.0", forced: false);
        using var game = Driver.AtTitle("1-1-2", options: Options);
        // The stored version is older than the app's own, as after an installation. The first
        // launch has already fetched 99.0, so the next one still sees a newer version waiting and
        // must show neither popup; only the launch after that works with the app's own version.
        Preferences.SetString("AppUpdateVer", "0.9");
        Announce(Services.Device.AppVersion, forced: false);
        game.Relaunch().PlayToMap();
        Assert.False(game.Shows(nameof(GameSuccessUpdatePopup)) || game.Shows(nameof(NormalUpdatePopup)));

        // Closing the popup with back does not use up the reward: the launch after it offers the
        // popup again, and that one is tapped below.
        game.Relaunch().PlayToMap().Until(nameof(GameSuccessUpdatePopup)).PressBack().UntilGone(nameof(GameSuccessUpdatePopup));
        game.Relaunch().PlayToMap();
        // Taken before the relaunch below, because the handler draws its booster at random and a
        // new launch may hold another. Stock looks the player up at each call, so its second
        // reading sees the reloaded save.
        var reward = GameUpdateHandler.Instance.gameUpdataReward;
        (int Gems, int Boosters) Stock() =>
            (DataManager.Instance.playerData.Gem, DataManager.Instance.playerData.GetBoosterData(reward.booster.type).quantity);
        var before = Stock();
        // Relaunching while the feedback is still on screen shows that the reward has been stored
        // by then, and that it is not offered again.
        game.Tap("GameSuccessUpdatePopup/OnOkClick").Until("CommonRewardFeedback").Relaunch().PlayToMap();
        Assert.Equal((before.Gems + reward.gemsQuantity, before.Boosters + reward.booster.quantity), Stock());
        Assert.False(game.Shows(nameof(GameSuccessUpdatePopup)));
    }

    [Theory]
    [InlineData("\"\"")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("\"{ not json\"")]
    public void A_value_that_is_not_valid_falls_back_alone(string value)
    {
        // Three keys get the bad value while a fourth holds a good one, 77, so a fault in one key
        // must not cost the others theirs. The doubled braces insert the value; single ones are
        // plain JSON.
        host.Put("remote.json", $$"""
            {
              "config_ad": {{value}}, "config_christmas_offer": {{value}}, "mystery_box_conf": {{value}},
              "config_AdBooster_string": "{ \"noOfTimeAdBoosterVisible\": 77 }"
            }
            """);
        using var game = Driver.Launch(Options).Wait(1);
        static object Others() => (Remote.adConfig.adConfigData.interstitialAdsInterval, Remote.megaOfferConfig.offerData.endTime,
            Remote.mysteryBoxConfigRange.coinRangeUpperBound);
        // Read in the first launch, before the fetched document takes effect, so these are the
        // built-in values to compare with after the relaunch.
        var defaults = Others();
        game.Relaunch().Wait(1);
        Assert.True(Remote.IsInitialized());
        Assert.Equal((defaults, 77), (Others(), Remote.adBoosterConfig.boosterData.noOfTimeAdBoosterVisible));
    }

    [Fact]
    public void A_generated_offer_can_be_read_back_with_its_afternoon_hour()
    {
        // An afternoon time is needed to tell the clocks apart: a twelve-hour format would write
        // 15:40 as 03:40, and the offer would end twelve hours early.
        using var game = Driver.Launch(new() { Now = new(2027, 3, 1, 15, 40, 0) });
        OfferConfigGenerator generator = new();
        generator.SetOneWeek();
        generator.ConverToJson();
        Assert.Equal("08-03-2027 15:40:00", RemoteRecord.Parse<RemoteOfferData>(generator.offerConfigJson).endTime);
    }

    [Fact]
    public void A_generated_list_of_restaurants_is_read_back_and_one_with_a_hole_is_refused()
    {
        using var game = Driver.Launch();
        AssetConfigGenerator generator = new() { configData = { restaurantAndMapData = [new() { map = 2, restaurants = [1, 3] }] } };
        generator.ConverToJson();
        AssetConfig receiver = new();
        receiver.Init(generator.assetConfigJson);
        // The refused list comes after a good one, so the comparison below also shows that a
        // failed Init leaves the earlier data in place.
        Assert.Throws<System.Text.Json.JsonException>(() => receiver.Init("""{ "restaurantAndMapData": [null] }"""));
        Assert.Equivalent(generator.configData, receiver.assetConfigData, strict: true);
    }

    [Fact]
    public void Every_booster_pack_can_be_drawn()
    {
        using var game = Driver.Launch();
        var updates = GameUpdateHandler.Instance;
        HashSet<IAPBoosterData> drawn = [];
        // Init draws a pack at each call. Comparing sets ignores order and repeats, so the test
        // fails only if a pack is missed in all hundred draws or one from outside the list turns
        // up.
        for (var i = 0; i < 100; i++)
        {
            updates.Init(new());
            drawn.Add(updates.gameUpdataReward.booster);
        }
        Assert.Equal(updates.boosterDatas.ToHashSet(), drawn);
    }

    /// <summary>
    /// Parts compare as numbers, so 12 is above 9 and 10 above 9, where text order would say the
    /// reverse. An extra part of 1 makes a version newer, an extra 0 does not, and a version that
    /// is not a number is not newer.
    /// </summary>
    [Theory]
    [InlineData("0.0.12", "0.0.9", true)]
    [InlineData("1.9", "1.10", false)]
    [InlineData("1.0.0.1", "1.0.0", true)]
    [InlineData("1.0.0", "1.0", false)]
    [InlineData("soon", "1.0", false)]
    public void Versions_compare_number_by_number(string version, string than, bool newer) =>
        Assert.Equal(newer, GameUpdateHandler.IsNewer(version, than));

    /// <summary>
    /// Puts the data as a nested object, although its key ends in _string, and writes the flag as
    /// the number 1 or 0.
    /// </summary>
    void Announce(string version, bool forced) => host.Put("remote.json",
        $$"""{ "test_config_GameUpdateData_string": { "targetVersion": "{{version}}", "isForceUpdate": {{(forced ? 1 : 0)}} } }""");
}
