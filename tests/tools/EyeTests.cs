/*
 * Plants one fault at a time in a running popup, lesson, pause menu or map and checks that the eye
 * reports it. Each test first brings the game to a settled screen and asserts that the eye finds
 * nothing there, so a later finding can only come from the planted change. It then moves, shrinks,
 * recolours or adds something and looks for the expected words among the findings. Speak and Label
 * supply the tutorial message and the visible words that several faults work on.
 */
namespace LadleLane.Tests;

/// <summary>The gallery's eye, tried by faults planted in real screens: each is seen, and the same screen without it is clean.</summary>
public sealed class EyeTests
{
    /// <summary>
    /// Takes a fresh look on each call, so a list fetched before a fault was planted does not show
    /// it.
    /// </summary>
    static List<string> Seen() => [.. Eye.Look().Findings().Select(finding => finding.Text)];

    /// <summary>
    /// The second look supplies the failure message, and is taken even when the first finds
    /// nothing.
    /// </summary>
    static void AssertClean() => Assert.True(Seen() is [], string.Join('\n', Seen()));

    /// <summary>Some finding names all of these, which are split at "|".</summary>
    static void AssertSeen(string parts)
    {
        // One finding must hold all the parts, in any order; parts spread over two findings do not
        // count. Thus "A|lies over|B" needs a single text with all three, though it would also
        // accept "B lies over A".
        var seen = Seen();
        Assert.True(seen.Exists(text => parts.Split('|').All(part => text.Contains(part, StringComparison.Ordinal))),
            $"not seen: {parts}\nseen:\n{string.Join('\n', seen)}");
    }

    /// <summary>
    /// The fault's text selects the case in the switch, so the two must match to the letter. A name
    /// without a case plants nothing and fails at the last assertion. {title} and {last} in a
    /// finding stand for words that are read from the open popup.
    /// </summary>
    [Theory]
    [InlineData("the message over the popup's title", "the message covers \"{title}\"")]
    [InlineData("the message over the popup's button", "the message covers ui/button-green in Panel/OnPlay")]
    [InlineData("the message over the panel's rim", "the message covers the rim of ui/panel in")]
    [InlineData("a button wholly on another", "ui/close in Panel/OnClose|lies over|ui/button-green in Panel/OnPlay")]
    [InlineData("two buttons overlapping by 14 units", "ui/button-orange in Panel/OnUpgrade|lies over|ui/button-green in Panel/OnPlay")]
    [InlineData("two labels run into each other", "\"{last}\" lies over \"Goal\"")]
    [InlineData("sparkles over the title's letters", "fx/sparkle in Panel/Sparkle lies over \"{title}\"")]
    [InlineData("words under 24 units", "\"Goal\" shows at")]
    [InlineData("words faint on their card", "has a contrast of")]
    [InlineData("a button drawn too small", "Panel/OnUpgrade is drawn")]
    [InlineData("two buttons 5 units apart", "Panel/OnUpgrade stands")]
    [InlineData("a button cut by the window's edge", "Panel/OnPlay is cut by the window's edge")]
    public void A_fault_planted_in_a_popup_is_seen(string fault, string finding)
    {
        using var game = Driver.OnMap("1-1-4", save => save.SetSublevel(new(1, 1, 3), 3)).Tap("Level-1-1-4").Until("LevelPopUpView").Wait(1);
        AssertClean();

        var (play, upgrade) = (Sight.Find("Panel/OnPlay")!, Sight.Find("Panel/OnUpgrade")!);
        // The title is known by the ribbon picture on its parent, not by its words, so the test
        // does not depend on how the level is named.
        var title = Sight.Find("LevelPopUpView/Panel")!.FindAll<Label>()
            .Find(label => label.Node.Parent?.Find<Image>()?.Sprite?.Id == "ui/ribbon" && Sight.Shows(label))!;
        // The last words that are drawn on the panel outside any button: they lie over all before them.
        var last = Sight.Find("LevelPopUpView/Panel")!.FindAll<Label>()
            .FindLast(label => label.Text != "" && Sight.Shows(label) && label.Node.FindAbove<Control>() is null)!;
        switch (fault)
        {
            case "the message over the popup's title":
                // Speak runs before the right-hand side is read, so the title's position is taken
                // after the second that the message needs to appear.
                Speak(game).ScreenPosition = title.Node.ScreenPosition + new Vector2(0, -40);
                break;
            case "the message over the popup's button":
                Speak(game).ScreenPosition = play.ScreenPosition + new Vector2(0, -110);
                break;
            case "the message over the panel's rim":
                // The card reaches in over the panel's left side, across its rim but clear of all that the panel holds.
                var message = Speak(game);
                var (panel, card) = (Sight.Find("LevelPopUpView/Panel")!.ScreenBox, message.ScreenBox);
                // Brings the card's right edge to 80 units inside the panel's left edge and levels
                // their centres. With the panel starting at 100 and the card ending at 700, the
                // shift is -520 and the card then ends at 180. Both boxes have to be read after
                // Speak, once the card is in place.
                message.ScreenPosition += new Vector2(panel.X + 80 - card.Right, panel.Centre.Y - card.Centre.Y);
                break;
            case "a button wholly on another":
                Sight.Find("Panel/OnClose")!.ScreenPosition = play.ScreenPosition;
                break;
            case "two buttons overlapping by 14 units":
                // The free space between the two buttons' areas. Moving by the gap makes them
                // touch and 14 more makes them overlap, so a gap of 20 gives a move of 34.
                var gap = Sight.AreaOf(play).X - Sight.AreaOf(upgrade).Right;
                upgrade.ScreenPosition += new Vector2(gap + 14, 0);
                break;
            case "two labels run into each other":
                var goal = Label("Goal").Node;
                // Half of Goal's width off its position, so that the words run into each other
                // instead of covering each other fully.
                last.Node.ScreenPosition = goal.ScreenPosition + new Vector2(goal.ScreenBox.Width / 2, 0);
                break;
            case "words under 24 units":
                // Half size falls under 24 units only while Goal normally shows at less than 48.
                Label("Goal").Node.Scale = new(0.5f);
                break;
            case "words faint on their card":
                // Only words in plain ink without an outline will do, since their fill alone sets
                // them off from the card.
                var plain = Sight.Find("LevelPopUpView/Panel")!.FindAll<Label>().Find(label => label.Style.Outline is null && label.Style.Fill == Palette.Ink && label.Text != "" && Sight.Shows(label))!;
                // The with expression makes a copy, so other labels that use the same style keep
                // their ink.
                plain.Style = plain.Style with { Fill = Palette.Cream };
                break;
            case "a button drawn too small":
                upgrade.Scale = new(0.4f);
                break;
            case "two buttons 5 units apart":
                // Stops 5 units short of touching: a gap of 20 gives a move of 15.
                upgrade.ScreenPosition += new Vector2(Sight.AreaOf(play).X - Sight.AreaOf(upgrade).Right - 5, 0);
                break;
            case "a button cut by the window's edge":
                // Puts the button's position on the window's right edge and keeps its height, so
                // that part of it falls outside.
                play.ScreenPosition = new(Screen.Visible.Right, play.ScreenPosition.Y);
                break;
            case "sparkles over the title's letters":
                var sparkle = new Node("Sparkle").With(new Image { Sprite = "fx/sparkle" }).With(new Scenery());
                sparkle.Size = new(80);
                // The sparkle joins the panel before it is placed, because a screen position
                // depends on the parent; this also gives it the path Panel/Sparkle that the
                // finding names.
                Sight.Find("LevelPopUpView/Panel")!.With(sparkle);
                sparkle.ScreenPosition = title.Node.ScreenPosition;
                break;
        }
        AssertSeen(finding.Replace("{title}", title.Text, StringComparison.Ordinal).Replace("{last}", last.Text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each fault is planted from within the tour, at the first step that rings the cups, because
    /// the overlay's ring and message have to be up while the eye looks. As above, the fault's text
    /// must match its case exactly.
    /// </summary>
    [Theory]
    [InlineData("a ring smaller than its station", "the ring around|leaves")]
    [InlineData("a ring's rim through the station beside it", "the ring's rim crosses|kitchen/BunTub")]
    [InlineData("a ring's rim through a station that meets its target's edge", "the ring's rim crosses|kitchen/BunTub")]
    [InlineData("a counter laid over a HUD button", "lies over|kitchen/pause-button")]
    [InlineData("a message shrunk below 30 units", "the message's words show at")]
    [InlineData("a lit hole beside its ring", "the lit hole also lights")]
    [InlineData("a ring half off the window", "the ring around|is cut by the window's edge")]
    [InlineData("a booster laid on a waiting guest's face", "OnBoosterClick lies over|customers/")]
    public void A_fault_planted_in_a_lesson_is_seen(string fault, string finding)
    {
        using var game = TutorialTours.Reach("tutorial-1-1-2");
        // Set once the wanted step has come. It keeps later steps from planting the fault again,
        // and the last assertion fails if the tour never rang the cups, which would otherwise pass
        // without a check.
        var seen = false;
        game.Take(overlay =>
        {
            // The step that rings the lemonade cup beside the board, with nothing amiss.
            var ring = overlay.CircleTarget?.Path.Contains("Cups", StringComparison.Ordinal) == true ? overlay.goCircleRing
                : overlay.SecondaryTarget?.Path.Contains("Cups", StringComparison.Ordinal) == true ? overlay.goSecondaryCircle : null;
            if (seen || ring is null) return;
            seen = true;
            AssertClean();

            // The counter's place is noted before the switch, since one case moves it and the tour
            // goes on afterwards.
            var (limit, was) = (Sight.Find("ShiftLimit")!, Sight.Find("ShiftLimit")!.ScreenPosition);
            switch (fault)
            {
                case "a ring smaller than its station":
                    // A ring 200 units wide becomes 120, too small to go round the cups.
                    ring.Size *= 0.6f;
                    break;
                case "a ring's rim through the station beside it":
                    // Shifted by most of its width but not all of it, so that the rim runs through
                    // the neighbouring tub.
                    ring.ScreenPosition += new Vector2(ring.ScreenBox.Width * 0.7f, 0);
                    break;
                case "a ring's rim through a station that meets its target's edge":
                    // The tub of buns moves in until it lies a little over the cups' edge, under the ring's rim.
                    var tub = Sight.Find("BunTub")!;
                    // The pictures' own bounds are measured here, not the nodes' boxes. The ring
                    // that was found decides which of the two targets holds the cups.
                    var (tubInk, cups) = (KeepClear.PicturesOf(tub)!.Value, KeepClear.PicturesOf(ring == overlay.goCircleRing ? overlay.CircleTarget! : overlay.SecondaryTarget!)!.Value);
                    // Brings the tub's left edge to 30 units inside the cups' right edge, with
                    // their centres level. With the cups ending at 500 and the tub starting at
                    // 620, the shift is -150 and the tub then starts at 470.
                    tub.ScreenPosition += new Vector2(cups.Right - 30 - tubInk.X, cups.Centre.Y - tubInk.Centre.Y);
                    break;
                case "a counter laid over a HUD button":
                    limit.ScreenPosition = Sight.Find("OnPauseClick")!.ScreenPosition;
                    break;
                case "a message shrunk below 30 units":
                    // Halving takes the words below 30 units only while they normally show at less
                    // than 60.
                    overlay.goMsg.Scale = new(0.5f);
                    break;
                case "a ring half off the window":
                    ring.ScreenPosition = new(Screen.Visible.X, ring.ScreenPosition.Y);
                    break;
                case "a booster laid on a waiting guest's face":
                    // Only a guest on her way in or out may pass behind the booster column.
                    var guest = Scenes.FindAll<Customer>().Find(customer => customer.state == CustomerState.Standing)!;
                    Sight.Find("OnBoosterClick")!.ScreenPosition = guest.character.Node.Find(Puppet.Head)!.ScreenPosition;
                    break;
                case "a lit hole beside its ring":
                    var shade = overlay.Node.FindAll<Cutout>()[0];
                    // Only the hole moves, by a full ring's width, so it lights what stands beside
                    // the ring.
                    shade.Centre += new Vector2(ring.ScreenBox.Width, 0);
                    break;
            }
            AssertSeen(finding);
            limit.ScreenPosition = was;
        });
        Assert.True(seen);
    }

    /// <summary>
    /// The fault's text picks the branch: one shows the pause popup again beneath the exit popup,
    /// the other hangs a counter on the pause popup itself.
    /// </summary>
    [Theory]
    [InlineData("a counter off the panel over half the pause button", "ui/counter-pill in PauseView/Planted off the panel of PauseView cuts through GameplayView/OnPauseClick")]
    [InlineData("the popup beneath still showing", "ui/close in Panel/OnCloseClick of a popup beneath shows around PauseExitView")]
    public void A_fault_planted_around_a_popup_over_the_kitchen_is_seen(string fault, string finding)
    {
        using var game = Driver.InShift("1-1-9").Tap("OnPauseClick").Until("PauseView").Wait(1);
        AssertClean();
        var pause = GameplayUIManager.Current.pauseView;
        if (fault == "the popup beneath still showing")
        {
            game.Tap("OnExitClick").Until("PauseExitView").Wait(1);
            // Shows that the pause popup is properly hidden under the exit popup, so only the
            // alpha set next can cause the finding.
            AssertClean();
            pause.cg.Alpha = 1;
        }
        else
        {
            var button = Sight.Find("OnPauseClick")!;
            var counter = Kit.CounterPill("ui/gem", Kit.Readout(text: "50")).Named("Planted");
            pause.Node.With(counter);
            // Half the counter's own width to the left of the button, so that its right end stops
            // about midway across the button. Being a child of the pause view, it counts as part
            // of that popup.
            counter.ScreenPosition = button.ScreenPosition - new Vector2(counter.Size.X / 2, 0);
        }
        AssertSeen(finding);
    }

    [Fact]
    public void A_map_thing_that_the_window_cuts_to_a_sliver_is_seen()
    {
        using var game = Driver.OnMap("1-1-4", save => save.SetSublevel(new(1, 1, 3), 3)).Wait(1);
        AssertClean();

        var level = Sight.Find("Level-1-1-2")!;
        // Leaves 12 units of the level inside the window. With the edge at 1000 and a level 100
        // wide, its position becomes 1038 and its left side 988.
        level.ScreenPosition = new(Screen.Visible.Right + level.ScreenBox.Width / 2 - 12, level.ScreenPosition.Y);
        AssertSeen("only a sliver of Group 1.1/Level-1-1-2 shows at the window's edge");
    }

    [Fact]
    public void A_map_level_laid_on_the_next_is_seen()
    {
        using var game = Driver.OnMap("1-1-4", save => save.SetSublevel(new(1, 1, 3), 3)).Wait(1);
        AssertClean();

        var (one, two) = (Sight.Find("Level-1-1-2")!, Sight.Find("Level-1-1-3")!);
        // Half a width apart, the two buttons overlap yet neither hides the other entirely.
        two.ScreenPosition = one.ScreenPosition + new Vector2(one.ScreenBox.Width / 2, 0);
        AssertSeen("in Group 1.1/Level-1-1-3 lies over|in Group 1.1/Level-1-1-2");
    }

    [Fact]
    public void The_message_over_a_map_level_button_is_seen()
    {
        using var game = Driver.OnMap("1-1-4", save => save.SetSublevel(new(1, 1, 3), 3)).Wait(1);
        AssertClean();

        Speak(game).ScreenPosition = Sight.Find("Level-1-1-3")!.ScreenPosition;
        AssertSeen("the message covers map/");
    }

    /// <summary>Has the lesson's overlay show a message, without dimming, as a lesson over a popup or the map does.</summary>
    static Node Speak(Driver game)
    {
        // The overlay is switched on before ShowView fills it, and the second's wait lets the card
        // settle. Callers move the returned node only after that, so their position is the one the
        // eye sees.
        var overlay = CommonUIManger.Instance.tutorialView;
        overlay.Node.Active = true;
        overlay.ShowView(new() { msgTerm = "Tap to continue", showBg = false, showCircle = false, showHand = false }, null);
        game.Wait(1);
        return overlay.goMsg;
    }

    /// <summary>
    /// Takes the first visible label with exactly this text. Throwing when there is none makes a
    /// changed screen fail with the missing words, not with a null further on.
    /// </summary>
    static Label Label(string text) =>
        Scenes.FindAll<Label>().Find(label => label.Text == text && Sight.Shows(label)) ?? throw new InvalidOperationException($"no \"{text}\"");
}
