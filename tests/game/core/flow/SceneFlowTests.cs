/*
 * Follows a player from the title to the map and into shifts, with loads that fail on the way and
 * are retried or given up. Driver taps and waits, and an Outage makes a named world or restaurant
 * fail until it is disposed. The tests then read the managers to see which scene came up and what
 * the attempt cost. Relaunch starts the game again on the same save, so managers must be fetched
 * anew after it.
 */
namespace LadleLane.Tests;

/// <summary>The way from the title into the map and the shifts, and back out of a failed load.</summary>
public sealed class SceneFlowTests
{
    const string Retry = "LoadingFailedPopup/OnRetry", Cancel = "LoadingFailedPopup/OnCancel";

    [Fact]
    public void A_new_install_goes_from_Play_straight_into_the_first_shift_with_all_its_lives()
    {
        using var game = Driver.Launch().Tap("LanguageSelectionView/OnOkClick").Until("MainView/OnPlay");
        // Read during start-up, so that Play's own frame stays short.
        Assert.NotNull(SceneLoader.Instance.firstUpgradesData);
        // The lives are counted before Play, so the comparison below shows that the first shift
        // took none.
        var lives = EnergyManager.Instance.energyData.currentEnergyAmount;
        game.Tap("MainView/OnPlay").UntilScene(SceneType.GamePlay);
        var level = GameManager.Instance.levelDetail;
        Assert.Equal(("1-1-1", 1, 1), (level.level.ToString(), level.sublevel, level.levelInGlobe));
        Assert.Equal((lives, "W1"), (EnergyManager.Instance.energyData.currentEnergyAmount, AssetManager.Instance.loader.worldAddress));
    }

    [Fact]
    public void A_player_whose_world_is_not_on_the_device_gets_the_nearest_earlier_one()
    {
        // The save is in world 2, but with packages not preinstalled that world is missing and the
        // map opens on world 1.
        using var game = Driver.OnMap("2-1-2", options: new RunOptions().WithSetting("allPackagesInstalled", false));
        Assert.Equal(1, WorldMap.Current.GetWorld());
    }

    [Fact]
    public void Retry_reloads_whichever_scene_failed_and_the_first_map_cannot_be_backed_out_of()
    {
        using var game = Driver.AtTitle("1-1-2");
        Assert.Null(SceneLoader.Instance.firstLevel);
        var outage = new Outage("W1");
        game.Tap("MainView/OnPlay").Until(Retry).PressBack().Wait(1);
        // The back key has been pressed and a second has passed, yet the popup is still up and
        // offers no Cancel, because there is no earlier map to go to.
        Assert.Equal((true, false), (game.Shows(Retry), game.Shows(Cancel)));
        outage.Dispose();
        game.Tap(Retry).UntilScene(SceneType.LevelSelection);

        outage = new("W1R1");
        // The first Retry is tapped while the outage is still on, so the load fails again and the
        // popup has to come back before the outage is lifted.
        game.Tap("Level-1-1-2").Tap("LevelPopUpView/OnPlay").Tap(Retry).Wait(1).Until(Retry);
        outage.Dispose();
        game.Tap(Retry).UntilScene(SceneType.GamePlay);
        Assert.False(game.Shows(nameof(LoadingView)));
    }

    [Fact]
    public void Giving_up_on_a_later_world_or_on_a_restaurant_leads_to_a_map()
    {
        using var game = Driver.AtTitle("2-1-2");
        using var secondWorld = new Outage("W2");
        // With world 2 failing, Cancel is offered and leads to the map of world 1.
        game.Tap("MainView/OnPlay").Tap(Cancel).UntilScene(SceneType.LevelSelection);
        Assert.Equal(1, WorldMap.Current.GetWorld());

        using var firstRestaurant = new Outage("W1R1");
        var first = new Level(1, 1, 1);
        var level = Content.Load<LevelDetail>(LevelDetail.FileOf(first)).Set(detail => detail.sublevel = 1);
        // The shift is started directly, without the level popup, and names the map as the scene
        // it came from. Here the back key does give up, unlike on the first map.
        GameManager.Instance.StartGame(level, Content.Load<UpgradesData>(UpgradesData.FileOf(first)), SceneType.LevelSelection);
        game.Until(Retry).PressBack().UntilScene(SceneType.LevelSelection);
        Assert.Empty(CommonUIManger.Instance.popupsInOutFx);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_a_restaurant_that_would_not_load_gives_back_its_life_and_boosters_once(bool infinite)
    {
        using var game = Driver.OnMap("1-1-9");
        var (lives, save) = (EnergyManager.Instance, DataManager.Instance.playerData);
        // Two lives are used first, so the count stands at 3 and a life given back twice would
        // show as 4.
        lives.UseEnergy(2);
        if (infinite) lives.StartInfifniteLife(30, 0);
        var ends = InfiniteEnd(lives);
        // The lambda captures the variables, not their present values. When lives and save are
        // replaced after the relaunch, the same call reads the new managers.
        var wealth = () => (lives.GetCurrentEnergyAmount(), lives.IsInfiniteEnergy(), Boosters(save));
        // A start costs one life, from 3 to 2, unless lives are infinite and the 3 stay. The two
        // chosen boosters are down to 2 each either way.
        var (before, spent) = (wealth(), (infinite ? 3 : 2, infinite, (2, 2)));
        using var outage = new Outage("W1R1");

        game.Tap("Level-1-1-9").Tap("BurnProof/OnBoosterClick").Tap("DoubleCoin/OnBoosterClick").Tap("LevelPopUpView/OnPlay");
        game.Tap(Retry).Wait(1).Until(Retry);
        // The retry has failed as well, and the cost is still that of one start.
        Assert.Equal(spent, wealth());
        game.Tap(Cancel).UntilScene(SceneType.LevelSelection);
        Assert.Equal(before, wealth());

        // A second failure gives back only what its own start cost.
        game.Tap("Level-1-1-9").Tap("DoubleCoin/OnBoosterClick").Tap("LevelPopUpView/OnPlay").Until(Retry).PressBack();
        // The relaunch makes the last check read what was saved, not what was left in memory.
        game.UntilScene(SceneType.LevelSelection).Relaunch();
        (lives, save) = (EnergyManager.Instance, DataManager.Instance.playerData);
        Assert.Equal(before, wealth());
        // Infinite lives end when they would have: the period is restated as it is looked at, so its stored length shrinks.
        Assert.Equal(ends, InfiniteEnd(lives), TimeSpan.FromSeconds(0.1));

        // Without infinite lives both ends are the default date, so the comparison of ends passes
        // and only the infinite case tests it.
        static DateTime InfiniteEnd(EnergyManager lives) => lives.IsInfiniteEnergy()
            ? TimeHandler.DeserializeDate(lives.GetInfiniteStartTime()).AddSeconds(lives.GetInfiniteTime())
            : default;

        static (int, int) Boosters(PlayerData save) =>
            (save.GetBoosterData(BoosterType.BurnProof).quantity, save.GetBoosterData(BoosterType.DoubleCoin).quantity);
    }

    [Fact]
    public void A_tutorials_booster_is_free_and_the_others_are_spent_and_saved()
    {
        using var game = Driver.OnMap("1-1-2").Tap("Level-1-1-2").Until("LevelPopUpView/OnPlay");
        // Both boosters are chosen in a tutorial. After the relaunch DoubleCoin still stands at 3,
        // while Waiter has gone down to 2 in the save.
        GameManager.Instance.preBoosters = [BoosterType.DoubleCoin, BoosterType.Waiter];
        GameManager.Instance.isPreBoosterFromTutorial = true;
        game.Tap("LevelPopUpView/OnPlay").Relaunch();
        var save = DataManager.Instance.playerData;
        Assert.Equal((3, 2), (save.GetBoosterData(BoosterType.DoubleCoin).quantity, save.GetBoosterData(BoosterType.Waiter).quantity));
    }
}
