/*
 * Drives the game from the title or the map into a shift and back, then checks the managers once
 * the expected scene has come up. A test gets its game from Driver in the state it needs, chains
 * taps and waits on it, and disposes it at the end. Failed loads come from an Outage that lasts as
 * long as its using block, so a tap on Retry after the block finds the package there again.
 */
namespace LadleLane.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void A_new_install_goes_from_the_title_straight_into_the_first_shift_for_no_life()
    {
        using var game = Driver.Launch().Tap("MainView/OnPlay").UntilScene(SceneType.GamePlay);

        Assert.Equal("1-1-1", GameManager.Instance.levelDetail.level.ToString());
        Assert.Equal(EnergyManager.Instance.energyData.maxEnergyAmount, EnergyManager.Instance.energyData.currentEnergyAmount);
        Assert.NotNull(AssetManager.Instance.worldAsset);
    }

    [Fact]
    public void A_map_that_fails_to_load_keeps_its_retry_through_the_back_key()
    {
        using var game = Driver.AtTitle("1-1-2");
        using (new Outage("W1")) game.Tap("MainView/OnPlay").Until("LoadingFailedPopup").PressBack().Wait(1);

        game.Tap("LoadingFailedPopup/OnRetry").UntilScene(SceneType.LevelSelection);

        Assert.Empty(CommonUIManger.Instance.popupsInOutFx);
    }

    [Theory]
    [InlineData("OnRetry", SceneType.GamePlay)]
    [InlineData("OnCancel", SceneType.LevelSelection)]
    public void A_restaurant_that_fails_to_load_can_be_tried_again_or_given_up(string button, SceneType leadsTo)
    {
        using var game = Driver.OnMap("1-1-2");
        using (new Outage("W1R1")) game.Tap("Level-1-1-2").Tap("LevelPopUpView/OnPlay").Until("LoadingFailedPopup");

        game.Tap($"LoadingFailedPopup/{button}").UntilScene(leadsTo);

        // Both ways out of the popup, into the shift or back to the map, must also take the
        // loading screen down.
        Assert.False(game.Shows("LoadingView"));
    }

    [Fact]
    public void A_scene_that_has_been_left_can_be_collected()
    {
        using var game = Driver.InShift("1-1-2");
        var level = Watch();
        game.Wait(8).PressBack().Tap("PauseView/OnExitClick").Tap("PauseExitView/OnYesClick").UntilScene(SceneType.LevelSelection).Frames(2);

        GC.Collect();
        Assert.False(level.IsAlive);

        // The restaurant is read in a function of its own, so that no local of the test holds it
        // when the collector runs.
        static WeakReference Watch() => new(Restaurant.Current);
    }
}
