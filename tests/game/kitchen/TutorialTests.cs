/*
 * Runs the lessons as a player would and checks that they finish, stay readable, survive odd input
 * and put the game back in order. TutorialTours.Reach starts a game just where a lesson begins;
 * Take follows it to the end and shows each view to a callback, while FollowUntil stops inside a
 * chosen step. Tests then compare the tutorial state, the save and the switches that lessons
 * alter: time scale, raycaster and customer generation. These are shared by the whole game, so
 * each run is disposed before the next starts.
 */
namespace LadleLane.Tests;

/// <summary>The tutorials of the content, played from the outside.</summary>
public class TutorialTests
{
    static TutorialView Overlay => CommonUIManger.Instance.tutorialView;
    static PlayerData Save => DataManager.Instance.playerData;

    /// <summary>
    /// The keys come from the content itself, so a lesson added there is covered by the tests that
    /// loop over them.
    /// </summary>
    static List<string> AllKeys() => TutorialTours.Entries().ConvertAll(entry => entry.Tutorial.prefsKey);

    [Fact]
    public void A_new_player_serves_two_burgers_by_following_the_hand_and_meets_each_early_lesson_in_its_turn()
    {
        using var game = Driver.AtTitle(arrange: _ => BeNew()).Tap("MainView/OnPlay");
        // Take follows the lesson to its end, serving included, which is why two dishes are
        // counted next.
        game.Until(() => Tutorial.IsRunning).Take();
        Assert.Equal(2, GameplayManager.Current.dish);

        // Each pass wins the level before this one and then enters this one, so the last pass
        // leaves the game in level 5.
        for (var level = 2; level <= 5; level++)
        {
            game.Autoplay().Until("LevelSuccessView").Wait(1).Take().Tap("LevelSuccessView/OnNext");
            // Lessons on the map can follow one another after a gap, hence the repeated waits;
            // Take may be called when none is running.
            game.UntilScene(SceneType.LevelSelection).Wait(6).Take().Wait(1).Take().Wait(1).Take();
            // The upgrade screen left open by its lesson has to go before the level's popup can be
            // tapped.
            if (game.Shows("UpgradeViews")) game.Tap("UpgradeViews/OnClose");
            game.Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
        }

        game.Autoplay();
        // Names the lesson in the failure, since the check runs over the whole list.
        Assert.All(["1-1-1", "map", "1-1-2", "upgrade-button", "upgrade", "1-1-3", "1-1-4", "1-1-5"],
            name => Assert.True(TutorialTours.IsDone($"tutorial-{name}"), name));
    }

    [Fact]
    public void Leaving_from_the_pause_as_the_goal_strip_ends_leaves_the_lesson_for_next_time_and_the_map_free()
    {
        long framesOfStrip;
        // The operands are read from left to right: the first FrameCount is taken before the wait
        // and the second after it, so the sum is the frames between. With 10 at the start and 130
        // when the lesson runs, it is -10 + 130 = 120.
        using (var trial = Shift()) framesOfStrip = -trial.FrameCount + trial.Until(() => Tutorial.IsRunning).FrameCount;
        // The strip ends behind the pause popup, and time runs again only for the loading of the map.
        using var game = Shift().Frames((int)framesOfStrip - 1).PressBack().Until("PauseView/OnExitClick");
        game.Tap("PauseView/OnExitClick").Tap("PauseExitView/OnYesClick").UntilScene(SceneType.LevelSelection).Wait(2);

        Assert.False(Tutorial.IsRunning);
        Assert.False(TutorialTours.IsDone("tutorial-1-1-4"));
        // The quit popup opens only if the map still answers, so this shows that nothing is left
        // blocking it.
        game.PressBack().Until("GameQuitView");

        // With 1 stored the lesson is still to be taken; the trial run above relies on that to see
        // it begin.
        static Driver Shift() => Driver.InShift("1-1-4", _ => Preferences.SetInt("tutorial-1-1-4", 1));
    }

    [Theory]
    [InlineData(1024, 768, "German")]
    [InlineData(2100, 900, "Arabic")]
    public void Each_is_completed_by_following_the_overlay_and_its_message_never_covers_its_circles(int width, int height, string language)
    {
        foreach (var key in AllKeys())
        {
            using var game = TutorialTours.Reach(key, new() { Size = new(width, height), Language = language });
            // The view on show and the frame since when it has been there, kept for the watch on
            // hanging below.
            var (shown, since) = (Overlay.data, game.FrameCount);
            game.FrameEnded += () =>
            {
                // The count starts again with each new view, and whenever the overlay is away, so
                // only an unchanged visible view adds up.
                if (Overlay.data != shown || !Overlay.IsLive) (shown, since) = (Overlay.data, game.FrameCount);
                // At 60 frames a second this is the time after which a guided step gives way by
                // itself. A lesson that needs that way out counts as hanging.
                Assert.True(game.FrameCount - since < GuidedStep.StuckSeconds * 60, $"{key} hangs at \"{shown.msgTerm}\"");
            };
            game.Take(overlay =>
            {
                if (!overlay.goMsg.Active) return;
                Assert.True(Screen.Visible.Contains(overlay.goMsg.ScreenBox), key);
                // The card and the chef: the corner above the card beside the chef's hat is open.
                Rect[] message = [.. overlay.goMsg.FindAll<Image>().Select(image => image.Node.ScreenBox)];
                // A circle that is switched off keeps its old box, so only active ones are
                // compared.
                Assert.All([overlay.goCircleRing, overlay.goSecondaryCircle],
                    circle => Assert.False(circle.Active && Array.Exists(message, circle.ScreenBox.Overlaps), key));
            });

            Assert.True(TutorialTours.IsDone(key), key);
            // After the last step the overlay must be gone and time must run at normal speed.
            Assert.False(Overlay.IsLive, key);
            Assert.Equal(1, GameTime.Scale);
        }
    }

    /// <summary>Plays a lesson through at a shape and language, and holds each of its views to a check.</summary>
    static void AssertNoViewOf(string key, int width, int height, string language, Func<TutorialView, IEnumerable<string>> check, string verb)
    {
        // The check runs inside the callback, while the view it judges is on the screen; the verb
        // joins the message to the problem in the failure text.
        using var game = TutorialTours.Reach(key, new() { Size = new(width, height), Language = language });
        List<string> problems = [];
        game.Take(overlay => problems.AddRange(check(overlay).Select(problem => $"\"{overlay.data.msgTerm}\"{verb} {problem}")));

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("tutorial-1-1-1", 1280, 720, "English")]
    [InlineData("tutorial-1-1-1", 2560, 1080, "Spanish")]
    [InlineData("tutorial-1-1-3", 1024, 768, "German")]
    [InlineData("tutorial-upgrade", 1280, 720, "Arabic")]
    [InlineData("tutorial-upgrade", 1280, 720, "English")]
    [InlineData("tutorial-map", 1280, 720, "German")]
    [InlineData("tutorial-free-booster", 1280, 720, "English")]
    [InlineData("tutorial-double-coins", 1280, 720, "English")]
    public void No_view_of_a_lesson_hides_what_it_shows_the_HUD_or_the_customers_and_its_rings_hug_inside_the_window(
        string key, int width, int height, string language)
    {
        // The inspector looks at the whole screen, so it has no need of the overlay passed in.
        AssertNoViewOf(key, width, height, language, _ => LessonInspector.Problems(), ":");
    }

    [Theory]
    [InlineData("tutorial-1-1-1", 1280, 720, "English")]
    [InlineData("tutorial-double-coins", 1280, 720, "English")]
    [InlineData("tutorial-upgrade-button", 1280, 720, "Arabic")]
    [InlineData("tutorial-upgrade", 1280, 720, "English")]
    [InlineData("tutorial-upgrade", 1280, 720, "Arabic")]
    [InlineData("tutorial-upgrade", 1024, 768, "German")]
    [InlineData("tutorial-burnt-food", 1280, 720, "English")]
    [InlineData("tutorial-free-booster", 1280, 720, "English")]
    [InlineData("tutorial-double-coins", 2560, 1080, "Spanish")]
    public void A_message_keeps_its_words_readable_off_the_worktop_and_off_all_that_a_popup_or_the_upgrade_screen_shows(
        string key, int width, int height, string language)
    {
        AssertNoViewOf(key, width, height, language, Hidden, " hides");

        // Yields a name for everything that the message covers. Being lazy, it must be run through
        // while the view is still up, as the AddRange in the caller does.
        static IEnumerable<string> Hidden(TutorialView overlay)
        {
            if (!overlay.goMsg.IsActiveInHierarchy) yield break;
            // The size on the screen is the letter size times the scale of the card: 40 at a scale
            // of 0.7 is 28 and is reported.
            if (overlay.textMsgLocalize.LetterSize * overlay.goMsg.Scale.X is var size and < 29.9f) yield return $"its own words at {size:0}";
            // The boxes are drawn in by 6, so that merely touching an edge does not count as
            // hiding.
            Rect[] message = [.. overlay.goMsg.FindAll<Image>().Where(Sight.Shows).Select(image => image.Node.ScreenBox.Inflate(-6))];
            bool Hides(Rect area) => Array.Exists(message, area.Overlaps);

            // The upgrade screen is in the same list but is left out here, because its cards are
            // judged one by one further down.
            var popups = CommonUIManger.Instance.popupsInOutFx.FindAll(popup => popup is not UpgradeViews && popup.IsLive);
            foreach (var popup in popups)
            {
                foreach (var label in popup.Node.FindAll<Label>())
                {
                    // Measured by the box of the text, not of the whole label, whose empty part
                    // may be covered.
                    if (label.Text != "" && Sight.Shows(label) && Hides(label.Node.ToScreen(label.TextBox))) yield return $"\"{label.Text}\"";
                }
                foreach (var button in popup.Node.FindAll<Button>())
                {
                    if (Sight.Shows(button.Node) && Hides(button.Node.ScreenBox)) yield return button.Node.Name;
                }
                // A well holds the popup's figures, and is theirs to show.
                foreach (var well in popup.Node.FindAll<Image>())
                {
                    if (well.Sprite?.Id == "ui/inset-well" && Sight.Shows(well) && Hides(well.Node.ScreenBox)) yield return $"a well at {well.Node.ScreenBox.Centre}";
                }
            }
            // With a popup open the cards lie beneath it, so covering them does no harm and the
            // list is left empty.
            var cards = popups.Count == 0 ? Scenes.FindAll<UpgradeItem>() : [];
            foreach (var card in cards)
            {
                if (card.IsLive && Sight.Shows(card.Node) && Hides(card.Node.ScreenBox)) yield return card.Node.Name;
            }
            // Beside the upgrade cards, which make room, it keeps its usual wrap rather than a column of a word or two a line.
            if (cards.Count > 0 && overlay.textMsgLocalize.Limit.X < 470) yield return $"its words in a column {overlay.textMsgLocalize.Limit.X} wide";
            // The stations stand on the worktop, below the counter and its tiles.
            if (popups.Count == 0 && Restaurant.Instance is { } kitchen && Hides(kitchen.Node.ToScreen(new(-4000, 666, 8000, 4000))))
                yield return "the worktop";
        }
    }

    [Theory]
    [InlineData("tutorial-1-1-1")]
    [InlineData("tutorial-burnt-food")]
    public void A_message_stays_where_it_was_put_while_its_step_shows(string key)
    {
        // One fixed shape of window, as the place of the message depends on it.
        using var game = TutorialTours.Reach(key, new() { Size = new(1280, 720) });
        List<string> trembles = [];
        game.Take(overlay =>
        {
            // It may move once, when something comes in its way, but not to and fro.
            var (shown, place, moves) = (overlay.data, overlay.goMsg.ScreenPosition, 0);
            // Watches for up to 60 frames, or less if the lesson goes on to its next view.
            for (var frame = 0; frame < 60 && overlay.data == shown; frame++)
            {
                game.Frames();
                // Looked at again after the frame, because a new view puts its message elsewhere
                // and that is no tremble.
                if (overlay.data != shown || overlay.goMsg.ScreenPosition == place) continue;
                (place, moves) = (overlay.goMsg.ScreenPosition, moves + 1);
                // Going from A to B is one move and is allowed; coming back to A is the second and
                // is noted.
                if (moves > 1) trembles.Add($"\"{shown.msgTerm}\" {frame} {place} {overlay.goMsg.Scale}");
            }
        });

        Assert.True(trembles.Count == 0, string.Join('\n', trembles.Distinct()));
    }

    [Fact]
    public void None_traps_a_player_who_taps_at_random_or_leaves_in_the_middle()
    {
        // The fixed seed gives the same taps in each run, so a failure can be repeated.
        var dice = new Random(7);
        foreach (var key in AllKeys())
        {
            using var game = TutorialTours.Reach(key);
            for (var input = 0; input < 60 && Tutorial.IsRunning; input++)
            {
                // Of every twelve inputs one follows the lesson, one presses back and ten tap
                // anywhere, each followed by 0 to 29 frames. The helpful one lets the lesson move
                // on, so that later steps are disturbed too.
                if (input % 12 == 11) Pupil.Step(game);
                else if (input % 12 == 5) game.PressBack();
                else game.Tap(new Vector2(dice.Next(1920), dice.Next(1080))).Frames(dice.Next(30));
            }

            // Whatever is left must still be possible to finish in the ordinary way.
            game.Take();
            Assert.True(TutorialTours.IsDone(key), key);
        }

        foreach (var key in AllKeys())
        {
            using var game = TutorialTours.Reach(key);
            // One step is followed before the game is restarted, so the lesson is left after it
            // has begun.
            Pupil.Step(game.Wait(1));
            game.Relaunch().PlayToMap().Take().Wait(1);
            // The popup may open by itself after a lesson on the map; otherwise the level is
            // tapped.
            if (!game.Shows("LevelPopUpView")) game.Tap($"Level-{Save.level}");
            if (game.Wait(1).Take().Wait(1).Take().Shows("UpgradeViews")) game.PressBack();
            game.Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
            // Either a lesson begins or the kitchen is free; waiting for the lesson alone would
            // hang where none is due.
            game.Until(() => Tutorial.IsRunning || Camera.Current.RaycasterEnabled).Take();
            // A lesson cut off earlier must not leave the kitchen deaf or the stream of guests on
            // hold.
            Assert.True(Camera.Current.RaycasterEnabled && !CustomerManager.Current.isCustomerGenerationPaused, key);
        }
    }

    [Fact]
    public void A_guided_step_lets_through_only_its_own_tap_and_food_does_not_burn_while_it_waits()
    {
        using var game = TutorialTours.Reach("tutorial-1-1-1");
        var pan = game.Get<CookingToolGroup>().cookingTools[0];
        // The lesson now waits for one certain tap; the inputs below are all others.
        FollowUntil<IngredientContainerToHolderStep>(game);
        // The taps go to points on the screen rather than to named buttons, so they land on
        // whatever is in front there.
        game.Tap(Sight.AreaOf(Sight.Find("PattyTub")!).Centre).Tap(Sight.AreaOf(Sight.Find("OnPauseClick")!).Centre).PressBack().Wait(1);
        Assert.Equal(CookingToolState.Empty, pan.state);
        Assert.False(game.Shows("PauseView"));

        // Noted before the minute of waiting, as an unchanged cook time shows that the pan stood
        // still and did not go on towards burning.
        var cookTime = pan.cookTime;
        FollowUntil<CookingToolToServableStep>(game).Wait(60);
        Assert.Equal((CookingToolState.Cooked, cookTime), (pan.state, pan.cookTime));
    }

    [Fact]
    public void A_player_who_walks_away_from_the_hints_is_still_taught_to_empty_a_burnt_pan()
    {
        // The lesson on burnt food is made due again, so that it can interrupt the one being
        // played.
        using var game = TutorialTours.Reach("tutorial-1-1-1", arrange: _ => Preferences.SetInt("tutorial-burnt-food", 1));
        FollowUntil<IngredientContainerToServableNonIntrusiveStep>(game);
        // Shortened so that the patty burns soon after it is cooked, with nobody following the
        // hint.
        game.Get<CookingToolGroup>().cookingTools[0].burnTime = 1;
        game.Tap("PattyTub").Until(() => game.Get<WaitForTapForFoodBurn>().IsActive);
        // The world stands still while the player is told about the burnt food.
        Assert.Equal(0, GameTime.Scale);

        // Two taps half a second apart do not count as the double tap that empties the pan, so the
        // lesson goes on.
        FollowUntil<WaitForDoubleTapOnCookingToolStep>(game).Tap("OnCircleClick").Wait(0.5f).Tap("OnCircleClick").Wait(0.5f);
        Assert.True(Tutorial.IsRunning);
        game.Take();
        // The pan is empty and time runs again, so the lesson has undone its stop.
        Assert.Equal((CookingToolState.Empty, 1), (game.Get<CookingToolGroup>().cookingTools[0].state, GameTime.Scale));
    }

    [Theory]
    [InlineData("tutorial-1-1-3", typeof(ServableGroupToCustomerForComboStep))]
    [InlineData("tutorial-1-1-3", typeof(GenerateCustomerStep))]
    [InlineData("tutorial-1-1-13", typeof(UseZestroStep))]
    [InlineData("tutorial-burnt-food", typeof(WaitForTapForFoodBurn))]
    public void An_abort_stops_the_step_and_undoes_what_the_tutorial_had_switched(string key, Type stepType)
    {
        // The steps chosen are reached first, so that the abort finds them at work.
        using var game = FollowUntil(TutorialTours.Reach(key), stepType);
        TutorialManager.Current.AbortTutorial();
        // Time and a tap after the abort give anything left over from the step a chance to show
        // itself.
        game.Wait(4).Tap(Screen.Frame.Centre).Wait(1);

        // An aborted lesson does not count as done and can come again.
        Assert.False(Tutorial.IsRunning || Overlay.IsLive || TutorialTours.IsDone(key));
        Assert.False(CustomerManager.Current.isCustomerGenerationPaused);
        Assert.True(Camera.Current.RaycasterEnabled);
        Assert.Equal(1, GameTime.Scale);
        // Starts a combo by hand to see that its clock runs: it must lapse just after the usual
        // cool-down rather than be held.
        ComboManager.Current.OnFoodServed(default);
        game.Wait(ComboManager.CoolDownTime + 0.1f);
        Assert.Equal(0, ComboManager.Current.ComboCount);
    }

    [Fact]
    public void A_change_of_scene_aborts_a_tutorial()
    {
        using var game = TutorialTours.Reach("tutorial-1-1-2").ReloadMap();
        Assert.False(Tutorial.IsRunning || Overlay.IsLive || TutorialTours.IsDone("tutorial-1-1-2"));
    }

    [Theory]
    [InlineData("tutorial-1-1-8", BoosterType.Lollipop, 0, 0)]
    [InlineData("tutorial-1-1-8", BoosterType.Lollipop, 3, 2)]
    [InlineData("tutorial-1-1-11", BoosterType.WonderDish, 0, 1)]
    [InlineData("tutorial-1-1-13", BoosterType.Zestro, 2, 2)]
    public void A_booster_lesson_keeps_its_guests_waiting_and_only_the_lollipop_is_paid_for(
        string key, BoosterType booster, int before, int after)
    {
        // Forty seconds is long enough for guests to lose patience if the lesson did not hold
        // them.
        using var game = TutorialTours.Reach(key, arrange: save => save.SetBoosterQuantity(booster, before)).Wait(40);
        // The number still to come is the full number of the shift, so nobody has been used up by
        // the wait.
        Assert.Equal(GameplayManager.Current.levelData.constraintValue, GameplayManager.Current.RemainingCustomer);

        game.Take().Wait(2);
        // The expected stock is at least one at the start, less one for the lollipop only: 0
        // becomes 1 and then 0, and 3 becomes 2, while the Wonder Dish goes from 0 to 1 and Zestro
        // stays at 2.
        Assert.Equal(after, Save.GetBoosterData(booster).quantity);
        // The lesson on the lollipop ends without a dish served; the other two serve at least one.
        Assert.Equal(booster != BoosterType.Lollipop, GameplayManager.Current.dish > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_free_booster_goes_into_the_shift_and_costs_nothing(int stock)
    {
        using var game = TutorialTours.Reach("tutorial-free-booster",
            arrange: save => save.SetBoosterQuantity(BoosterType.DoubleCoin, stock));
        game.Take().Tap("LevelPopUpView/OnPlay");

        // Exactly this booster is taken along, with no duplicate.
        Assert.Equal([BoosterType.DoubleCoin], GameManager.Instance.preBoosters);
        // An empty stock ends at 1 and a stock of 3 stays at 3, so using the booster takes nothing
        // away.
        Assert.Equal(Math.Max(stock, 1), Save.GetBoosterData(BoosterType.DoubleCoin).quantity);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(5000, false)]
    public void The_first_upgrade_is_a_gift_only_to_someone_who_cannot_pay(int coins, bool isGift)
    {
        using var game = TutorialTours.Reach("tutorial-upgrade", arrange: save => save.Coin = coins).Take();
        var pan = LevelSelectionUIManager.Current.upgradeViews.currentUpgradeView!.GetUpgradeItem("pan")!;

        // The pan reaches level 1 either way. With 20 coins they are all kept; with 5000 the price
        // of that level is taken off.
        Assert.Equal((1, isGift ? coins : coins - pan.upgradeData.coins[1]), (pan.levelIndex, Save.Coin));
    }

    [Fact]
    public void The_request_for_a_rating_leaves_the_next_level_open_beneath_it()
    {
        using var game = TutorialTours.Reach("tutorial-rate-us").Tap("RateUsView/OnCloseClick");
        Assert.Contains("Level 17", game.Until("LevelPopUpView").TextOf("LevelPopUpView"));
    }

    [Fact]
    public void Doubling_coins_is_explained_after_every_shift_that_earns_enough_and_without_an_advert()
    {
        const string key = "tutorial-double-coins";
        using var game = TutorialTours.Reach(key);
        // The threshold is read from the lesson itself, so the second win below earns just what it
        // asks for.
        var (coins, enough) = (Save.Coin, game.Get<AdTutorial>().coinAmount);
        game.Take().Wait(1);
        Assert.True(TutorialTours.IsDone(key));
        Assert.False(GameTime.IsSuspended);
        // Following the lesson explains the doubling but pays nothing.
        Assert.Equal(coins, Save.Coin);

        // Having been taken once does not keep it away.
        game.Tap("LevelSuccessView/OnNext").Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
        TutorialTours.WinWith(game, enough);
        game.Until(() => Tutorial.IsRunning, "the lesson again").Take();
    }

    [Fact]
    public void Leaving_the_success_popup_as_it_opens_leaves_its_lesson_behind()
    {
        long framesToLesson;
        // Counts the frames from the success popup to its lesson in a trial run, with the start
        // subtracted before the wait moves the game on.
        using (var trial = Won()) framesToLesson = -trial.FrameCount + trial.Until(() => Tutorial.IsRunning, "the lesson").FrameCount;

        // The popup goes on growing on real time while the map loads, and would end its growth behind the loading view.
        using var game = Won().Frames((int)framesToLesson - 2).PressBack();
        var taught = false;
        // Watched at the end of each frame, because a lesson that flashed up and went again would
        // not be seen by a single look at the end.
        game.FrameEnded += () => taught |= Tutorial.IsRunning || Overlay.Node.Active;
        game.UntilScene(SceneType.LevelSelection).Wait(2);
        Assert.False(taught);

        static Driver Won()
        {
            var game = Driver.InShift("1-1-9");
            TutorialTours.WinWith(game, game.Get<AdTutorial>().coinAmount);
            // The pattern holds only when the success popup is the one and only popup in the list.
            return game.Until(() => CommonUIManger.Instance.popupsInOutFx is [LevelSuccessView], "the success popup");
        }
    }

    [Fact]
    public void Check_finds_a_tutorial_that_does_not_suit_its_level()
    {
        using var game = Driver.Launch();
        // Builds a lesson for level 1-1-1 from just the steps given, so each case below shows one
        // flaw at a time.
        Tutorial Lesson(params TutorialStep[] steps) => new() { prefsKey = "", level = new(1, 1, 1), steps = [.. steps] };
        // A hold on the guests that no later step releases, and a shift of three customers.
        var (hold, shift) = (new PauseCustomerGenerationStep { isPaused = true }, new LevelData { constraintValue = 3 });

        // Single asks for exactly one problem, so a rule that reports twice fails as well as one
        // that stays silent.
        Assert.Single(TutorialRules.ProblemsOfSteps(Lesson()));
        Assert.Single(TutorialRules.ProblemsOfSteps(Lesson(hold)));
        Assert.Single(TutorialRules.ProblemsOfSteps(Lesson(new GenerateCustomerStep())));
        Assert.Single(TutorialRules.ProblemsInShift(Lesson(new CustomerLike()), shift, new()));
        // This step breaks two rules in a plain shift, hence the count instead of Single.
        Assert.Equal(2, TutorialRules.ProblemsInShift(Lesson(new UseZestroStep()), shift, new()).Count());
        Assert.Single(TutorialRules.ProblemsOnMap(new LevelButtonClickStep { level = new(1, 1, 7) }, new(1, 1, 7)));
    }

    /// <summary>Only the day's popups count as seen.</summary>
    static void BeNew()
    {
        DataManager.isFirstGameplayCompleted.Val = false;
        // The value 1 makes each lesson due, as the first test depends on meeting them in turn.
        foreach (var key in Syllabus.Keys) Preferences.SetInt(key, 1);
    }

    static Driver FollowUntil<T>(Driver game) where T : TutorialStep => FollowUntil(game, typeof(T));

    /// <summary>
    /// Follows the lesson until a step of the given type, or of one derived from it, is active, and
    /// hands back the same game for chaining. It does not move at all if such a step is active
    /// already.
    /// </summary>
    static Driver FollowUntil(Driver game, Type stepType)
    {
        // Gathered once before anything moves, so the steps have to be in the scene from the
        // start.
        var steps = Scenes.FindAll<TutorialStep>().FindAll(stepType.IsInstanceOfType);
        for (var turns = 0; !steps.Exists(step => step.IsActive); turns++)
        {
            // Bounds the loop, so a step that never comes fails with its name instead of hanging
            // the run.
            Assert.True(turns < 3000, $"No {stepType.Name} came.");
            // When there is nothing to follow, a frame passes so that cooking and walking can get
            // on.
            if (!Pupil.Step(game)) game.Frames();
        }

        return game;
    }
}
