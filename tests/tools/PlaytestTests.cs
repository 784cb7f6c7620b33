/*
 * Tests the tools that judge the game: the content check, the gallery with its LessonInspector,
 * and scripts. The inspector tests reach a tutorial, see that it starts without the complaint in
 * question, then move or enlarge parts of the overlay and look for that complaint. The remaining
 * tests compare pictures byte by byte or expect a script to fail for a given reason. Games are
 * launched with using, so one ends before its test does.
 */
namespace LadleLane.Tests;

/// <summary>The content check, the gallery and scripts.</summary>
public sealed class PlaytestTests
{
    [Fact]
    public void The_content_keeps_every_rule() => AssertNone(ContentCheck.Run(new()));

    /// <summary>
    /// What the eye still finds at each shape, as the mends of what it first found go on; a change that adds to a figure fails, and
    /// one that lowers it should lower it here.
    /// </summary>
    [Theory]
    [InlineData("English", 1280, 720)]
    [InlineData("Spanish", 2560, 1080)]
    [InlineData("German", 1024, 768)]
    [InlineData("Arabic", 1280, 720)]
    public void Every_screen_can_be_reached_and_is_laid_out_well(string language, int width, int height)
    {
        var gallery = new Gallery(folder: null, new() { Language = language, Size = new(width, height) }).Run();

        // Problems are asserted apart from Findings, so that a screen out of reach fails with its
        // own list.
        AssertNone(gallery.Problems);
        // No finding is allowed at any of the four shapes; the message prints Everything, which
        // gives more context than the count.
        Assert.True(gallery.Findings.Count == 0, $"{gallery.Findings.Count} findings:\n{string.Join('\n', gallery.Everything)}");
        // Guards coverage: each concrete view needs a picture whose name, up to the first dash, is
        // the name of its class, so "PauseView-2" would count for PauseView. A new popup that no
        // tour shows fails here.
        var popups = typeof(BaseView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseView)) && !type.IsAbstract);
        AssertNone([.. popups.Select(type => type.Name).Except(gallery.Pictures.Select(name => name.Split('-')[0]))]);
    }

    [Fact]
    public void The_gallery_sees_a_lesson_that_hides_a_button_or_whose_ring_is_cut_or_far_too_large()
    {
        using var game = TutorialTours.Reach("tutorial-1-1-2").Wait(1);
        var overlay = CommonUIManger.Instance.tutorialView;
        // The untouched lesson must be clean, or the complaints below could not be put down to the
        // changes made here.
        Assert.Empty(LessonInspector.Problems());

        overlay.goMsg.ScreenPosition = GameplayUIManager.Current.gameplayView.inGameBoosters[2].Node.ScreenPosition;
        Assert.Contains("the message covers Zestro/OnBoosterClick", LessonInspector.Problems());

        // The ring's place is set to a corner of the visible area, so part of it lies outside. The
        // moves add up, as none is undone, which is why these checks look for one complaint and
        // not for an exact list.
        overlay.goCircleRing.ScreenPosition = Screen.Visible.Min;
        Assert.Contains(LessonInspector.Problems(), problem => problem.EndsWith("is cut by the window's edge", StringComparison.Ordinal));

        overlay.goCircleRing.Size *= 4;
        Assert.Contains(LessonInspector.Problems(), problem => problem.Contains("far larger than its", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gallery_sees_a_message_over_a_station_or_a_customer()
    {
        using var game = TutorialTours.Reach("tutorial-1-1-1").Wait(1);
        var message = CommonUIManger.Instance.tutorialView.goMsg;
        Assert.DoesNotContain(LessonInspector.Problems(), problem => problem.Contains("station", StringComparison.Ordinal));
        message.ScreenPosition = Sight.Find("Pan1")!.ScreenPosition;
        Assert.Contains("the message covers the station Pan1", LessonInspector.Problems());

        // Shows that the callback met a live customer. It can be called again and again, and it
        // returns early until one is there and once the check is done; without the final assertion
        // a run with no customer would pass unnoticed.
        var seen = false;
        game.Take(_ =>
        {
            if (seen || Scenes.FindAll<Customer>().Find(customer => customer.IsLive) is not { } customer) return;
            message.ScreenPosition = customer.character.Node.ScreenPosition + new Vector2(0, 120);
            Assert.Contains("the message covers a customer", LessonInspector.Problems());
            seen = true;
        });
        Assert.True(seen);
    }

    [Fact]
    public void The_same_seed_gives_the_same_picture_and_another_seed_another()
    {
        var first = Picture(seed: 4);

        // Seed 5 runs between the two runs of seed 4, so state left over from another game would
        // show as a difference below.
        Assert.NotEqual(first, Picture(seed: 5));
        Assert.Equal(first, Picture(seed: 4));

        static byte[] Picture(int seed)
        {
            using var game = Driver.InShift("1-1-9", options: new() { Seed = seed, Size = new(640, 360) });
            // The picture lies in the game's own folder, so its bytes are read before the game is
            // disposed.
            var file = Path.Combine(game.DataDir, "shot.png");
            game.Wait(15).Shot(file);
            return File.ReadAllBytes(file);
        }
    }

    [Theory]
    [InlineData("jump", "no such step")]
    [InlineData("until Nowhere", "in vain")]
    [InlineData("until NoticeView\ntap MainView/OnPlay", "would go to")]
    public void A_script_fails_at_a_step_that_a_player_could_not_take(string script, string reason)
    {
        // The posted notice brings up NoticeView, which lies over the map in the third case, so
        // the tap on the play button would land elsewhere.
        using var game = Driver.Launch(new() { Prepare = () => Notices.Post("OK") });

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => new Script(game, TextWriter.Null).Play(script)).Message);
    }

    static void AssertNone(List<string> problems) => Assert.True(problems.Count == 0, string.Join('\n', problems));
}
