/*
 * Compares the screen boxes of a popup's buttons with what lies on the screen behind it. Each test
 * brings the popup up through Driver, collects the boxes and requires that none overlap. The boxes
 * are shrunk by 8 first, so that edges which only touch or barely cross do not count.
 */
namespace LadleLane.Tests;

/// <summary>What of a screen shows through the dimming around a popup that opens over it: nothing that its buttons lie over.</summary>
public sealed class ScreensBehindPopupsTests
{
    [Fact]
    public void A_new_players_choice_of_language_leaves_the_titles_Play_clear_of_its_OK()
    {
        using var game = Driver.Launch().Until("LanguageSelectionView/OnOkClick").Wait(1);
        var ok = Boxes.Of(Sight.Find("LanguageSelectionView/OnOkClick")!).Inflate(-8);
        var play = Boxes.Of(game.Get<MainView>().playButton.Node).Inflate(-8);
        Assert.False(ok.Overlaps(play), $"OK at {ok}, Play at {play}");

        game.Tap("LanguageSelectionView/OnOkClick").Tap("MainView/OnPlay").UntilScene(SceneType.GamePlay);
    }

    [Theory]
    [InlineData(1024, 768, "German")]
    [InlineData(1280, 720, "English")]
    public void No_tip_is_left_to_be_read_through_the_popups_buttons_and_the_tip_comes_back_with_the_next_load(int width, int height, string language)
    {
        using var game = Driver.AtTitle("1-1-2", options: new() { Size = new(width, height), Language = language });
        var outage = new Outage("W1");
        game.Tap("MainView/OnPlay").Until("LoadingFailedPopup/OnRetry");
        var popup = Sight.Find(nameof(LoadingFailedPopup))!;
        var buttons = popup.FindAll<Button>().Where(button => Sight.Shows(button.Node)).Select(button => Boxes.Of(button.Node).Inflate(-8)).ToList();
        // Only words a player could read count: labels with text, showing, and not part of the
        // popup itself.
        var words = game.Get<LoadingView>().Node.FindAll<Label>()
            .Where(label => label.Text != "" && Sight.Shows(label) && !label.Node.IsWithin(popup)).ToList();
        // Assert.All passes on an empty list, so without this line a screen with no words would
        // prove nothing.
        Assert.NotEmpty(words);
        Assert.All(words, label => Assert.DoesNotContain(buttons, button => button.Overlaps(Boxes.Of(label.Node).Inflate(-8))));

        outage.Dispose();
        game.Tap("LoadingFailedPopup/OnRetry");
        // The tip is out of the way only while the popup is up, and the retried load must show it
        // again.
        Assert.True(Sight.Shows(game.Get<LoadingView>().tips));
    }
}
