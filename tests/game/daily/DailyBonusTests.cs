/*
 * Plays the daily bonus through the real map screen. Each test arranges in the save which day is
 * due, counted from 0, enters the map and waits for the calendar's claim button. It then claims,
 * goes back, relaunches or moves the clock, and compares the player's balance and the screen with
 * what was shown before. Values are noted before the tap, because a claim or a relaunch changes
 * them or replaces the view.
 */
namespace LadleLane.Tests;

/// <summary>The daily bonus calendar.</summary>
public class DailyBonusTests
{
    static PlayerData Save => DataManager.Instance.playerData;

    static DailyRewardManager Bonus => DailyRewardManager.Current;

    [Fact]
    public void The_bonus_waits_for_its_level()
    {
        using var game = Driver.OnMap("1-1-6", _ => Regular.BonusDue(0)).Wait(3);
        Assert.False(game.Shows("DailyRewardView") || Bonus.isShown);
    }

    [Fact]
    public void What_the_calendar_shows_is_paid_once_even_if_the_game_ends_during_the_celebration()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(2)).Until("PlayAnimationOut");
        var (coins, shown) = (Save.Coin, game.Get<DailyRewardView>().todaysPrizes.Select(tag => tag.rewardText.Text).ToList());
        Assert.Equal("15 min", shown[1]);
        // Day 2 is the third card, so the two before it carry the collected sign and today's does
        // not yet.
        Assert.Equal([true, true, false, false, false, false],
            game.Get<DailyRewardView>().dailyRewardItemsUI.Select(card => card.colletedSign.Active));

        // The relaunch comes straight after the tap and cuts the celebration off. The coins must
        // have gone up by exactly the amount shown, so the prize is stored at the claim and not
        // paid again.
        game.Tap("PlayAnimationOut").Relaunch().PlayToMap().Wait(3);
        Assert.Equal(coins + int.Parse(shown[0]), Save.Coin);
        Assert.True(EnergyManager.Instance.IsInfiniteEnergy());
        Assert.False(game.Shows("DailyRewardView"));
    }

    [Fact]
    public void The_gift_day_shows_its_prizes_before_the_claim_as_any_day_does()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(5)).Until("PlayAnimationOut");
        var shown = Shown(game.Get<DailyRewardView>().todaysPrizes);
        Assert.NotEmpty(shown);

        game.Tap("PlayAnimationOut").Until("DailyRewardCollectView");
        Assert.Equal(Shown(game.Get<DailyRewardCollectView>().rewards), shown);

        // Only active tags count, since a view may have more tags than the day has prizes.
        static List<(string, string)> Shown(PrizeTag[] tags) =>
            [.. tags.Where(tag => tag.Node.Active).Select(tag => (tag.rewardImage.Sprite!.Id, tag.rewardText.Text))];
    }

    [Fact]
    public void Back_passes_the_bonus_by_to_the_quit_question_and_staying_leaves_the_bonus_as_it_was()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(2)).Until("PlayAnimationOut");
        var (quit, coins) = (LevelSelectionUIManager.Current.gameQuitView, Save.Coin);

        game.PressBack().Tap("GameQuitView/OnNoClick").UntilGone("GameQuitView");
        Assert.True(game.Shows("DailyRewardView/PlayAnimationOut"));
        // Staying brings the calendar back with nothing paid and the map still locked. The coin
        // button exists but has no point that a tap could reach.
        Assert.Equal((coins, false), (Save.Coin, MapScroller.Current.isInterectable));
        Assert.Null(Sight.PointOn(Sight.Find("OnCoinClick")!));

        game.Tap("PlayAnimationOut").Until("DailyRewardCollectView").PressBack().Until("GameQuitView");
        // The question is the only popup left in the list, though the collect view is still
        // running its course.
        Assert.Equal([quit], CommonUIManger.Instance.popupsInOutFx);
        // The celebration goes on faded out beneath the question, and ends there.
        var collect = game.Get<DailyRewardCollectView>();
        game.Until(() => !collect.Node.Active, "the celebration to end").Tap("GameQuitView/OnNoClick").Wait(1);
        Assert.True(Save.Coin > coins);
        Assert.True(MapScroller.Current.isInterectable);
    }

    [Fact]
    public void A_missed_day_turns_to_the_next_alternatives_but_more_missed_days_change_nothing()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(3));
        Assert.Equal(0, SecondDay().SelectedItem);

        game.Clock(Regular.Day).ReloadMap();
        // With one day missed, the calendar starts over at day 0 and each day offers its second
        // alternative, index 1. The amount is kept to compare after five more days, when the
        // choice must still be 1 and not have moved on.
        var amount = Bonus.dailyRewardDataSO.daysRewardData[0].dayRewardDataItems[1].itemsInfo[0].SelectedQuantity;
        Assert.Equal((0, 1), (Bonus.today, SecondDay().SelectedItem));

        game.Clock(5 * Regular.Day).ReloadMap().Until("DailyRewardView");
        Assert.Equal((1, amount), (SecondDay().SelectedItem, Bonus.itemsInfo[0].SelectedQuantity));

        static DayRewardData SecondDay() => Bonus.dailyRewardDataSO.daysRewardData[1];
    }

    [Fact]
    public void On_the_gift_day_the_large_box_falls_from_out_of_sight_into_its_place()
    {
        using var game = Driver.OnMap(Regular.Level, _ => Regular.BonusDue(5)).Until("PlayAnimationOut");
        // Fetched before the tap, while the box is still inactive, so that the first frame of its
        // fall can be caught.
        var box = game.Get<DailyRewardCollectView>().onlyGift.Node;
        game.Tap("PlayAnimationOut").Until(() => box.IsActiveInHierarchy, "the collect view");
        // The box comes to rest on its parent, so the parent's position is the target. Y grows
        // downwards: the first reading must be above the visible area, the largest must pass the
        // target as it bounces, and the last must equal it.
        var place = box.Parent!.ScreenPosition;

        var fallen = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames(1);
            fallen.Add(box.ScreenPosition.Y);
        }
        Assert.True(fallen[0] < Screen.Visible.Y, $"starts at {fallen[0]}");
        Assert.True(fallen.Max() > place.Y, "bounces as it lands");
        Assert.Equal(place, box.ScreenPosition);
    }
}
