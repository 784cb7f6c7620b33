/*
 * Checks that the mystery box pays its coins once, and only for an advert watched to the end. The
 * two cases differ in whether the game is ended right after the payment.
 */
namespace LadleLane.Tests;

/// <summary>The mystery box.</summary>
public class MysteryBoxTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_pays_once_for_a_watched_advert(bool endsTheGame)
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.MysteryBox(120));
        var coins = Save.Coin;
        // A skipped advert pays nothing and must leave the box open for another try.
        game.Tap("OnWatch").Tap("AdvertSheet/OnSkip").Wait(1).PressBack().Wait(1);
        game.Tap("OnWatch").Until(() => Save.Coin != coins);
        // Asks for the reward again directly, after the advert has paid, so the total below must
        // still rise by only 120.
        game.Get<MystryBoxView>().RewardPlayer();

        if (endsTheGame) game.Frames().Relaunch().PlayToMap();
        game.Wait(10);
        Assert.Equal((coins + 120, false, true), (Save.Coin, game.Shows("MystryBoxView"), MapScroller.Current.isInterectable));
    }
}
