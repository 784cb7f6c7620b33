/*
 * Opens popups over the map, mostly by tapping, and checks what is left open, whether the map is
 * locked and what has been saved. The open popups are kept in one list on CommonUIManger, lowest
 * first, so comparing that list shows both which popups remain and their order.
 * MapScroller.Current.isInterectable is the other shared state: it must be false while a popup
 * covers the map and true once the last has gone. The reward and celebration tests also step
 * through time, as their results depend on how far an animation has come.
 */
namespace LadleLane.Tests;

/// <summary>The settings, the notices, the quit question and the reward feedback.</summary>
public sealed class CommonPopupTests
{
    /// <summary>
    /// Read anew on each use, so it follows the current map; a view taken from it before a relaunch
    /// belongs to the earlier one.
    /// </summary>
    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    static List<BaseView> OpenPopups => CommonUIManger.Instance.popupsInOutFx;

    [Theory]
    [InlineData("OnCreditClick", "CreditsView", "OnClose")]
    [InlineData("OnLanguageClick", "LanguageSelectionView", "OnCloseClick")]
    [InlineData("OnNotificationClick", "NotificationEnableView", "OnCloseClick")]
    [InlineData("OnRateUsClick", "RateUsView", "OnCloseClick")]
    public void Settings_come_back_after_each_of_their_popups_and_the_map_stays_locked_throughout(string entry, string popup, string close)
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick");
        // The count is taken at the end of each frame, because a lock that opens for a moment
        // between two popups would be missed by looking only at the end.
        var unlockedFrames = 0;
        game.FrameEnded += () => unlockedFrames += MapScroller.Current.isInterectable ? 1 : 0;

        // The popup is opened twice, to be closed once by its own button and once by the back key.
        game.Tap(entry).Tap($"{popup}/{close}").Tap(entry).Until(popup).PressBack().Wait(1);
        Assert.Equal([UI.settingView], OpenPopups);
        // Must be checked before the settings close, since the handler stays attached and counts
        // the unlocked frames that follow.
        Assert.Equal(0, unlockedFrames);

        game.PressBack().Wait(1);
        Assert.Empty(OpenPopups);
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Fact]
    public void A_language_is_applied_only_by_OK_relabels_the_screen_and_survives_a_relaunch()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick");
        // German is picked but the view is closed without OK, so the settings must still read in
        // English.
        game.Tap("OnLanguageClick").Tap("German").Tap("LanguageSelectionView/OnCloseClick").Until("SettingView");
        Assert.Equal("Language", game.TextOf("OnLanguageClick"));

        game.Tap("OnLanguageClick").Tap("Spanish").Tap("LanguageSelectionView/OnOkClick").Until("SettingView");
        Assert.Equal("Idioma", game.TextOf("OnLanguageClick"));
        // The word on the map's play button comes from a fresh start, which shows that the choice
        // was stored.
        Assert.Equal("Jugar", game.Relaunch().Until("MainView/OnPlay").TextOf("MainView/OnPlay"));
    }

    /// <summary>
    /// A null link stands for the case with an empty setting, where a notice has to appear in place
    /// of the link.
    /// </summary>
    [Theory]
    [InlineData("OnSoundGreateClick", "storeUrl", "https://shop.example/game", "https://shop.example/game")]
    [InlineData("OnComplainClick", "complaintMail", "chef@shop.example", "mailto:chef@shop.example")]
    [InlineData("OnSoundGreateClick", "storeUrl", "", null)]
    public void Rating_opens_the_link_that_is_set_or_says_that_there_is_none(string button, string setting, string value, string? link)
    {
        using var game = Driver.OnMap("1-1-4", options: new RunOptions().WithSetting(setting, value));
        string? opened = null;
        Services.Device.LinkOpened += address => opened = address.AbsoluteUri;

        game.Tap("OnSettingClick").Tap("OnRateUsClick").Tap(button).Wait(1);
        // The pair rules out both mistakes at once: a link opened together with a notice, or
        // neither of them.
        Assert.Equal((link, link is null), (opened, game.Shows("NoticeView")));

        // The back key must reach the popup that the player sees on top.
        if (link is null) game.PressBack().Wait(1);
        // RateUsView must be gone as well in each case, leaving the settings alone in the list.
        Assert.Equal([UI.settingView], OpenPopups);
    }

    [Theory]
    [InlineData("ComingSoonView", "OnCloseClick", false)]
    [InlineData("NoInterNetAvailable", "OnOkClick", false)]
    [InlineData("NotEnoughGemsView", "OnOk", true)]
    public void A_notice_closes_by_the_back_key_and_by_its_button(string name, string button, bool opensShop)
    {
        using var game = Driver.OnMap("1-1-4");
        // These notices share a type, so the node's name picks the one to test; Single fails if
        // the name is missing or used twice.
        var notice = Scenes.FindAll<SimplePopup>().Single(popup => popup.Node.Name == name);
        notice.ShowView();
        game.Until(name).PressBack().Wait(1);
        Assert.Equal((0, true), (OpenPopups.Count, MapScroller.Current.isInterectable));

        // Showing it again after the back key also checks that the first closing left it fit for
        // use.
        notice.ShowView();
        game.Tap($"{name}/{button}").Wait(1);
        Assert.Equal((false, opensShop), (game.Shows(name), game.Shows(nameof(ShopView))));
    }

    /// <summary>
    /// There are three pages. Four are sampled, so that the last sample has to be the first page
    /// again.
    /// </summary>
    [Fact]
    public void The_credits_hold_each_page_whole_between_the_faded_edges_and_come_round_to_the_first_again()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick").Tap("OnCreditClick").Until("CreditsView").Wait(1);
        var credits = UI.creditsView.Node;
        // The mask's box is the window through which the credits are seen, and the fades are the
        // shaded strips lying over it.
        var well = credits.FindAll<Mask>()[0].Node.ScreenBox;
        var fades = credits.FindAll<Image>().FindAll(image => image.Sprite?.Id == "ui/well-fade").ConvertAll(fade => fade.Node.ScreenBox);
        List<string> firstLines = [];
        for (var page = 0; page < 4; page++)
        {
            // A line that only touches the window is kept on purpose: one that is half cut must
            // reach the check below and fail there, not be filtered out.
            var lines = UI.creditsView.content.FindAll<Label>().FindAll(label => label.Text != "" && label.Node.ScreenBox.Overlaps(well));
            // Without this an empty page would pass, as the loop would have nothing to check.
            Assert.NotEmpty(lines);
            foreach (var line in lines)
            {
                // Measures the letters themselves and not the label's node, whose box can be
                // larger than its text.
                var letters = line.Node.ToScreen(line.TextBox);
                Assert.True(well.Contains(letters) && !fades.Exists(letters.Overlaps), $"\"{line.Text}\" is cut or faded at {letters}.");
            }
            firstLines.Add(lines[0].Text);
            // A page's hold and its turn to the next.
            game.Wait(4.3f);
        }

        // Three different first lines among four, with the first equal to the last, mean that
        // pages 0, 1 and 2 all differ.
        Assert.Equal(3, firstLines.Distinct().Count());
        Assert.Equal(firstLines[0], firstLines[3]);
    }

    /// <summary>
    /// No option is passed here, so the game runs without a privacy page and the button has to
    /// explain itself in a notice.
    /// </summary>
    [Fact]
    public void Without_a_privacy_page_the_settings_say_that_nothing_is_sent()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick").Tap("OnPrivacyClick").Until(nameof(NoticeView));
        Assert.Contains("Nothing about you is sent", game.TextOf(nameof(NoticeView)));
    }

    [Fact]
    public void The_back_key_on_the_map_asks_before_quitting()
    {
        using var game = Driver.OnMap("1-1-4");
        // Answering no must close the question without asking the engine to quit; only the second
        // round, answered with yes, may do that.
        game.PressBack().Tap("GameQuitView/OnNoClick").Wait(1);
        Assert.False(Engine.QuitRequested);
        game.PressBack().Tap("GameQuitView/OnYesClick");
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void A_reward_is_saved_counted_up_flown_to_its_balance_and_then_reported_once()
    {
        using var game = Driver.OnMap("1-1-4");
        var (feedback, closings) = (UI.commonRewardFeedback, 0);
        var rewards = Reward.List(coins: 500, boosters: [new() { type = BoosterType.Zestro, quantity = 2 }], minutes: 30);
        // The reward is saved before it is shown, so closing the game during the animation loses
        // nothing. The popup then has to start from the balance less the reward: 750 - 500 = 250.
        Reward.GrantAndSave(rewards);
        feedback.ShowView(rewards, () => closings++);
        Assert.Equal(("250", "50"), (feedback.textCoin.Text, feedback.textGem.Text));

        game.Wait(4.6f);
        Assert.Equal(("750", "50"), (feedback.textCoin.Text, feedback.textGem.Text));
        var coins = feedback.Node.FindAll<Image>().First(image => image.Sprite == rewards[0].Sprite);
        // By now the coin picture must have flown to the coin icon on the map, give or take 10
        // pixels.
        Assert.True(Vector2.Distance(coins.Node.ScreenPosition, UI.levelSelectionView.coinIcon.ScreenPosition) < 10);

        game.Wait(2);
        // The same popup is used again without a callback; the one from the earlier show must not
        // be called a second time.
        feedback.ShowNoAdsFeedback();
        game.Wait(0.5f).PressBack();
        Assert.Equal(1, closings);
        Assert.Empty(OpenPopups);

        game.Relaunch().Frames();
        var save = DataManager.Instance.playerData;
        // 250 + 500 coins make 750, and two boosters on top of the three at the start make 5.
        Assert.Equal((750, 5), (save.Coin, save.GetBoosterData(BoosterType.Zestro).quantity));
        Assert.True(EnergyManager.Instance.IsInfiniteEnergy());
    }

    [Fact]
    public void Bought_gems_are_counted_up_and_their_popup_leaves_the_ones_beneath_alone()
    {
        using var game = Driver.OnMap("1-1-4").Tap("OnSettingClick");
        var feedback = UI.boosterPurchaseFeedback;
        UI.comingSoonView.ShowView();
        Reward.Gems(100).Grant();
        feedback.ShowView(100);
        // Shown twice for one grant, so the count must still run from 50 to 150 and the popup must
        // not be listed twice.
        feedback.ShowView(100);

        game.Wait(1.9f);
        Assert.Equal("50", feedback.textGem.Text);
        game.Wait(1.2f);
        Assert.Equal("150", feedback.textGem.Text);

        game.Until(() => !feedback.Node.Active, seconds: 2).Frames(2);
        // The popup's node is already inactive, yet the particles must fly on, so their system
        // cannot depend on that node being active.
        Assert.True(feedback.particleMoveAnimation.myParticleSystem.IsPlaying);
        Assert.Equal([UI.settingView, UI.comingSoonView], OpenPopups);
        // Only the upper of the two open popups dims what lies behind it, so the settings keep
        // their background off.
        Assert.False(UI.settingView.bg.Enabled);
    }

    [Theory]
    [InlineData("a booster pack")]
    [InlineData("a prize of every kind")]
    [InlineData("a gift day of the bonus")]
    [InlineData("a new restaurant's gift")]
    [InlineData("the super value pack")]
    public void Confetti_and_sparkles_fly_behind_the_words_of_a_celebration(string celebration)
    {
        // The bonus needs a level and a save of its own in which day five is due; the other cases
        // share one level.
        using var game = Driver.OnMap(celebration == "a gift day of the bonus" ? Regular.Level : "1-1-15-4",
            celebration == "a gift day of the bonus" ? _ => Regular.BonusDue(5) : null);
        var boosters = DataManager.Instance.boostersData.boosterInfos;
        switch (celebration)
        {
            case "a booster pack":
                // Indexing by the enum's value needs boosterInfos to stand in the order of
                // BoosterType.
                UI.boosterPurchaseFeedback.ShowView(boosters[(int)BoosterType.DoubleCoin]);
                break;
            case "a prize of every kind":
                var prizes = Reward.List(0, 900, boosters.Select(booster => new IAPBoosterData { type = booster.type, quantity = 10 }), 720);
                Reward.GrantAndSave(prizes);
                UI.commonRewardFeedback.ShowView(prizes);
                break;
            case "a gift day of the bonus":
                game.Until(nameof(DailyRewardView)).Wait(1.5f).Tap("PlayAnimationOut");
                break;
            case "a new restaurant's gift":
                game.Tap("Gate-1-1-15");
                break;
            default:
                game.Tap("UIButtonClick");
                break;
        }

        List<string> hidden = [];
        // Sixteen looks a quarter of a second apart cover four seconds. Findings are gathered
        // first, so a failure names each hidden text once and not just the first.
        for (var moment = 0; moment < 16; moment++)
        {
            game.Wait(0.25f);
            hidden.AddRange(Drawn.WordsUnderParticles());
        }
        Assert.True(hidden.Count == 0, string.Join("; ", hidden.Distinct()));
    }
}
