/*
 * Plays lessons through and gathers, view by view, what is wrong with the rings, hand, arrow or
 * figures that the player is shown. TutorialTours brings the game to a lesson, and Take then hands
 * each test the overlay as the lesson advances. Problems are collected during the run and asserted
 * after it, so that one failure lists them all with the message of the view they belong to.
 */
namespace LadleLane.Tests;

/// <summary>What a lesson's rings and hand point at, and whether what its steps say is true of what the player sees.</summary>
public class LessonPointerTests
{
    /// <summary>
    /// Takes the lesson to its end, so a game can be passed in only once per lesson. The filter
    /// sees the bare text of a problem, before the message is put in front; without a filter all
    /// are kept.
    /// </summary>
    static List<string> ProblemsOfEachView(Driver game, Func<string, bool>? only = null)
    {
        List<string> problems = [];
        game.Take(overlay => problems.AddRange(RingInspector.Problems()
            .Where(problem => only?.Invoke(problem) ?? true)
            .Select(problem => $"\"{overlay.data.msgTerm}\": {problem}")));
        return problems;
    }

    [Theory]
    // A guest with the order, and the goal's cloche with the bar beside it.
    [InlineData("tutorial-1-1-1", 1280, 720, "English")]
    [InlineData("tutorial-1-1-2", 1024, 768, "German")]
    // The "Recommended" tag on an upgrade, and a hand on "Mejorar".
    [InlineData("tutorial-upgrade", 1280, 720, "Arabic")]
    [InlineData("tutorial-upgrade-button", 2560, 1080, "Spanish")]
    public void Rings_go_round_the_whole_of_what_they_point_at_and_the_hand_leaves_every_label_readable(
        string key, int width, int height, string language)
    {
        using var game = TutorialTours.Reach(key, new() { Size = new(width, height), Language = language });
        var problems = ProblemsOfEachView(game);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("tutorial-1-1-11", 1280, 720, "English")]
    [InlineData("tutorial-free-booster", 1280, 720, "English")]
    // Where the popup has stood aside for the message, no way beside the tag leaves the other labels of the popup alone.
    [InlineData("tutorial-free-booster", 1280, 720, "German")]
    public void A_hand_on_a_button_tagged_free_points_beside_the_tag_and_still_on_the_button(string key, int width, int height, string language)
    {
        using var game = TutorialTours.Reach(key, new() { Size = new(width, height), Language = language });
        // Only problems whose text begins with "the hand" count here, so a change of that wording
        // in the inspector would empty this check without failing it.
        var problems = ProblemsOfEachView(game, problem => problem.StartsWith("the hand", StringComparison.Ordinal));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData(1280, 720, "English")]
    [InlineData(2560, 1080, "German")]
    public void The_arrow_at_the_recommended_mark_points_along_it_from_outside_the_ring_and_lies_on_no_other_card(
        int width, int height, string language)
    {
        using var game = TutorialTours.Reach("tutorial-upgrade", new() { Size = new(width, height), Language = language });
        List<string> problems = [];
        var pointed = false;
        game.Take(overlay =>
        {
            // Views without the arrow are passed over; the flag set below keeps the test from
            // passing when none has it.
            if (!overlay.goArrow.IsActiveInHierarchy) return;
            pointed = true;
            var (arrow, tag) = (overlay.goArrow.ScreenPosition, overlay.data.transformArrowTarget!.ScreenBox);
            // The arrow must be level with the tag, between its top and bottom, and no further
            // left than the ring's right edge.
            if (arrow.Y < tag.Y || arrow.Y > tag.Bottom || arrow.X < overlay.goCircleRing.ScreenBox.Right)
                problems.Add($"the arrow at {arrow} stands off the tag at {tag}");
            // The general look at the screen also reports overlaps; those that name the arrow's
            // picture are the ones that matter here.
            problems.AddRange(Eye.Look().Findings().Select(finding => finding.Text).Where(text => text.Contains("back-arrow")));
        });

        Assert.True(pointed, "No step showed the arrow.");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_plate_that_a_lesson_says_to_tap_twice_holds_a_dish_to_bin()
    {
        using var game = TutorialTours.Reach("tutorial-1-1-4");
        var plate = Scenes.FindAll<Servable>().Find(servable => servable.Node.Name == "Plate1")!;
        int? held = null;
        // Other views keep the count already read. If the message never comes, the count stays
        // null, and null > 0 is false, so the test fails.
        game.Take(overlay => held = overlay.data.msgTerm == "Made a wrong dish? Tap its plate twice to bin it." ? plate.ingredients.Count : held);

        Assert.True(held > 0, $"The plate holds {held} ingredients.");
    }

    [Fact]
    public void The_lollipop_that_a_lesson_says_to_tap_shows_one_to_tap_even_to_a_player_with_none()
    {
        // The stock is emptied before the lesson begins, so the figure on the button cannot come
        // from the player's own lollipops.
        using var game = TutorialTours.Reach("tutorial-1-1-8", arrange: save => save.SetBoosterQuantity(BoosterType.Lollipop, 0));
        var button = game.Get<GameplayView>().inGameBoosters[(int)BoosterType.Lollipop].Node;
        string? badge = null;
        // Read while the circle is on the booster's button: the first label that is visible and
        // not blank, or null if there is none.
        game.Take(overlay => badge = overlay.CircleTarget == button
            ? button.FindAll<Label>().Find(label => Sight.Shows(label) && label.Text != "")?.Text
            : badge);

        Assert.Equal("1", badge);
    }
}
