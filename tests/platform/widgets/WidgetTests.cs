/*
 * Checks pointer presses, scrolling, text entry and text layout. Input is queued first and takes
 * effect when Frames runs; Target makes a 200 by 200 box that writes its name into clicks, so that
 * list shows which things took a press and in what order. The text tests need no input and look at
 * the sizes and lines that TextLayout and Label report.
 */
using static LadleLane.Game.Kit;

namespace LadleLane.Tests;

/// <summary>Presses, lists, text fields and text.</summary>
public sealed class WidgetTests : EngineFixture
{
    static readonly Vector2 Centre = Screen.Frame.Centre;

    readonly List<string> clicks = [];

    /// <summary>
    /// With as many pixels as the frame has units, pointer positions and layout positions are the
    /// same numbers.
    /// </summary>
    public WidgetTests() => Screen.Pixels = Screen.Frame.Size;

    Node Canvas => field ??= Scenes.Root.AddChild(new Canvas());

    [Fact]
    public void A_click_within_one_frame_goes_to_the_topmost_thing_and_canvases_cover_the_world()
    {
        var camera = Scenes.Root.AddChild(new Camera());
        var group = Widget(new CanvasGroup()).Holding(Target("canvas"));
        Canvas.With(group);
        // High is added before low, so its win must come from Order and not from being added last.
        Scenes.Root.With(Target("high").At(Centre.X, Centre.Y).Set(node => node.Order = 5), Target("low").At(Centre.X, Centre.Y));

        Click(Centre);
        // A group that is not interactable still blocks the pointer, so this click reaches nobody.
        // Without the block the next one goes through to the world, and with the raycaster off the
        // last finds nothing.
        group.Interactable = false;
        Click(Centre);
        group.BlocksPointer = false;
        Click(Centre);
        camera.RaycasterEnabled = false;
        Click(Centre);

        Assert.Equal(["canvas", "high"], clicks);
    }

    [Fact]
    public void A_control_that_shrinks_towards_its_side_when_pressed_takes_presses_up_to_its_reach_past_its_far_edge()
    {
        var docked = Target("docked").Dock(Edge.Left);
        Canvas.With(docked);
        Click(new(Screen.Frame.X + 195, Centre.Y));
        // The box spans 200 from the left side, so a reach of 20 takes presses up to 220: 215
        // counts and 225 does not.
        docked.Get<HitArea>().Reach = 20;
        Click(new(Screen.Frame.X + 215, Centre.Y));
        Click(new(Screen.Frame.X + 225, Centre.Y));
        Assert.Equal(["docked", "docked"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_hidden_rows_take_no_press()
    {
        // Five rows of 200 in a window of 400 leave 600 to scroll, so the drag of 1050 below stops
        // there.
        var list = Scroll(200, 400, Column(0, [.. Enumerable.Range(0, 5).Select(row => Target($"{row}"))]));
        Canvas.With(list);

        // This point lies below the window, over a row that is cut off, so nothing may be clicked.
        Click(Centre + new Vector2(0, 300));
        Input.QueuePress(Centre + new Vector2(0, 150));
        Input.QueueMove(Centre - new Vector2(0, 900));
        Input.QueueRelease(Centre + new Vector2(0, -900));
        Frames();
        Assert.Equal(600, list.Offset);
        // After scrolling, rows 3 and 4 fill the window, and 100 below the centre lies row 4.
        Click(Centre + new Vector2(0, 100));

        Assert.Equal(["4"], clicks);
    }

    [Fact]
    public void A_field_replaces_its_selection_and_tab_moves_on_without_leaking_keys_to_the_game()
    {
        InputField first = Widget(new InputField { Text = "old", OnEndEdit = clicks.Add }).Sized(300, 60);
        InputField second = Widget(new InputField()).Sized(300, 60).At(0, 100);
        Canvas.With(first, second);

        // The click selects the whole text, so typing replaces old with 1234; two shifted steps
        // left select 34, and Backspace leaves 12. Tab ends the edit and moves the focus, so W
        // belongs to the second field and the game does not see the key.
        Click(Centre);
        Input.QueueText("1234");
        Input.QueueKey(Key.Left, KeyModifiers.Shift);
        Input.QueueKey(Key.Left, KeyModifiers.Shift);
        Input.QueueKey(Key.Backspace);
        Input.QueueKey(Key.Tab);
        Input.QueueKey(Key.W);
        Frames();

        Assert.Equal(["12"], clicks);
        Assert.True(second.HasFocus);
        Assert.False(Input.KeyDown(Key.W));
    }

    [Theory]
    [InlineData("Short", 300, 50, false)]
    [InlineData("A sentence that needs several lines to say its piece", 300, 200, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 400, 200, false)]
    [InlineData("Far too much for a box that is as small as this one", 100, 40, true)]
    public void Text_wraps_and_shrinks_and_owns_up_when_it_cannot_fit(string text, float width, float height, bool overflows)
    {
        var layout = TextLayout.Of(text, Lettering.Counter, new(width, height));
        Assert.Equal(overflows, layout.Overflows);
        // The flag must agree with the measured size, with a slack of 1 in width and 10 in height.
        Assert.Equal(overflows, layout.Size.X > width + 1 || layout.Size.Y > height + 10);
    }

    [Fact]
    public void A_long_text_in_a_narrow_label_wraps_where_it_may_and_never_shows_under_24()
    {
        const string text = "Nichts anbrennen lassen, bevor die Schokopfannkuchen fertig sind";
        // The labels differ in what they limit: one line of 300, a box of 300 by 60, and a width
        // of 300 with free height. Only the last can keep the full size, by adding lines.
        Label oneLine = Readout(Lettering.Small, text).AtMost(300), boxed = Readout(Lettering.Small, text).Within(300, 60);
        var free = Readout(Lettering.Small, text).Within(300);

        Assert.All([oneLine, boxed, free], label => Assert.True(label.LetterSize >= 24, $"{label.LetterSize}"));
        // Where it cannot wrap enough, it says so, and its layout must give it room or its words be shortened.
        Assert.True(oneLine.Overflows && boxed.Overflows);
        Assert.False(free.Overflows);
        Assert.Equal(Lettering.Small.Size, free.LetterSize);
    }

    [Fact]
    public void Labels_in_one_row_shrink_together_and_grow_back_together()
    {
        Label tea = Readout(Lettering.Counter, "Tee").AtMost(240), pancakes = Readout(Lettering.Counter, "Schokopfannkuchen").AtMost(240);
        // The short word is brought down to the size that the long one needs, although it has room
        // to spare.
        _ = new LetterGroup(tea, pancakes);
        Assert.InRange(pancakes.LetterSize, 24, Lettering.Counter.Size - 4);
        Assert.Equal(pancakes.LetterSize, tea.LetterSize);
        Assert.False(pancakes.Overflows);

        // Only one text changes, but the group must measure again and give both labels the full
        // size.
        pancakes.Text = "Speck";
        Assert.Equal([Lettering.Counter.Size, Lettering.Counter.Size], [tea.LetterSize, pancakes.LetterSize]);
    }

    [Theory]
    [InlineData("Only this many guests are still to come, so make each one count!", 560)]
    [InlineData("يتسع برطمانك لـ 5، فلا مكان إلا لـ 2. سيضيع باقي الدفعة.", 560)]
    [InlineData("لا ترمِ الطعام في سلة المهملات.", 300)]
    [InlineData("واصل 30 ثانية أخرى وحقّق هدفك!", 330)]
    public void Wrapped_text_shares_its_words_out_over_its_lines(string text, float width)
    {
        var layout = TextLayout.Of(text, Lettering.Counter, new(width, 400));

        // The lines drawn are the lines measured, so none falls outside the text's box.
        Assert.Equal(layout.Size.Y, layout.LineWidths.Count * 1.16f * Lettering.Counter.Size, 0.5f);

        Assert.InRange(layout.LineWidths.Count, 2, 3);
        Assert.False(layout.Overflows);
        // The shortest line must exceed 60 percent of the longest: beside a line of 500, one of
        // 290 would fail.
        Assert.True(layout.LineWidths.Min() > layout.LineWidths.Max() * 0.6f, string.Join(", ", layout.LineWidths));
    }

    /// <summary>Narrow enough that the words do not fit whole at the size asked, so that the layout must choose where to break.</summary>
    [Theory]
    [InlineData("This one is on the house. Give it a whirl!", 120)]
    [InlineData("Einen Moment …", 200)]
    [InlineData("¡Dale una vuelta, invita la casa!", 120)]
    [InlineData("¿Listo? ¡Vamos allá!", 160)]
    [InlineData("حصلت على كل عروضنا. شكرًا أيها الطاهي!", 120)]
    public void A_mark_stays_with_its_word_when_the_text_wraps(string text, float width)
    {
        var layout = TextLayout.Of(text, new TextStyle(44, Color.Black), new(width, 0));

        // A line without a letter or digit would be a mark left alone, such as the … after Moment.
        Assert.All(layout.Lines, line => Assert.Contains(line, char.IsLetterOrDigit));
        // An opening mark belongs to the word after it. TrimEnd is needed because lines keep their
        // trailing spaces, as the check of the joined text demands.
        Assert.All(layout.Lines, line => Assert.False(line.TrimEnd().EndsWith('¡') || line.TrimEnd().EndsWith('¿'), line));
        Assert.Equal(text, string.Concat(layout.Lines));
    }

    Node Target(string name) => Tap(() => clicks.Add(name), Box(200, 200));

    /// <summary>
    /// Press and release are queued together, so both are handled in one frame.
    /// </summary>
    void Click(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Frames();
    }
}
