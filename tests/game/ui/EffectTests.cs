/*
 * Runs single effect components without the game around them, on nodes placed directly under
 * Scenes.Root. Add attaches the component under test and Point makes the nodes that it starts from
 * or flies to; Seconds and Frames then move time on, and the tests look at positions, colours and
 * callbacks. GameTime.Scale is shared by the effects, and setting it to 0 separates those that
 * follow game time from those that run through a pause. Many waits stop just short of an ending
 * and then step past it, so a changed duration shows up here.
 */
namespace LadleLane.Tests;

/// <summary>The effects that animate the screens.</summary>
public sealed class EffectTests : EngineFixture
{
    /// <summary>
    /// The linear curve carries X evenly over one second, so 0.25 s gives 100 of the 400. Negative
    /// Y is upwards, which is left of a flight to the right; the swing of about 80 there shrinks to
    /// about 33 on the other side. The last row looks after the end, where the item must rest on
    /// its target.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 100, -79.7f)]
    [InlineData(0.5f, 200, -25)]
    [InlineData(0.75f, 300, 32.8f)]
    [InlineData(1.5f, 400, 0)]
    public void A_zigzag_swings_to_the_left_then_less_to_the_right_and_lands(float seconds, float x, float y)
    {
        var item = Point(0, 0);
        Add(new MoveObjectWithZigZagCurve { moveCurve = Curve.Linear }).Play(item, Vector2.Zero, new(400, 0));
        Seconds(seconds);
        Assert.True(Vector2.Distance(new(x, y), item.ScreenPosition) < 0.1f, $"It is at {item.ScreenPosition}.");
    }

    [Fact]
    public void A_pause_stops_the_effects_on_game_time_and_no_others()
    {
        GameTime.Scale = 0;
        // The click starts the button's effect; without it the button would stand still for the
        // wrong reason.
        Component[] still =
        [
            Add(new AnimateScaleWithCurve { animateOnEnable = true, loop = true }),
            Add(new ButtonScaleAnimation()).Set(button => button.ButtonClick()),
            Add(new Rotate()), Add(new Rotator { speed = 90 }),
        ];
        Component[] moving =
        [
            Add(new ButtomClickAnimation()).Set(button => button.OnButtonClick()),
            Add(new RotateWithCurveLocal { endRotation = 90 }), Add(new LoadingRotater()),
        ];
        Frames(5);
        Assert.DoesNotContain(still, HasMoved);
        Assert.All(moving, effect => Assert.True(HasMoved(effect)));

        // The same components have to move once time runs again, which shows that the pause had
        // held them and that they were not simply idle.
        GameTime.Scale = 1;
        Frames(5);
        Assert.All(still, effect => Assert.True(HasMoved(effect)));

        // Compares with a node's neutral scale and rotation, so it suits only effects that begin
        // from those and change one of them.
        static bool HasMoved(Component effect) => effect.Node.Scale != Vector2.One || effect.Node.Rotation != 0;
    }

    [Fact]
    public void Runs_without_a_loop_report_once_and_rest_at_their_end()
    {
        var ends = 0;
        var turn = Add(new RotateWithCurveLocal { endRotation = 90, curve = Curve.Linear, useLoop = false, afterAnimation = () => ends++ });
        var move = Add(new MoveWithCurveSeparateAxis { startPos = Point(0, 0), endPos = Point(300, 100), afterAnimaton = () => ends++ });
        Seconds(3);
        // Two endings in all, one from each effect, though three seconds leave ample time for a
        // repeated call.
        Assert.Equal((2, 90f, new Vector2(300, 100)), (ends, turn.Node.Rotation, move.Node.Position));
        Assert.False(turn.Enabled || move.Enabled);
    }

    /// <summary>
    /// The first play has a lead of 0.5 s. A flight lasts between 1.85 and 1.95 s, so its callback
    /// would come by 1.45 s of the second play; silence at 1.85 s proves that it was dropped.
    /// </summary>
    [Fact]
    public void A_flight_of_icons_calls_back_when_the_last_lands_and_forgets_a_play_that_it_replaced()
    {
        var heard = "";
        var flight = Add(new ParticleMoveAnimationAdvance
        {
            targetObject = Kit.Icon("ui/coin"), startPoint = Point(0, 0), midPoint = Point(0, 300), endPoint = Point(500, 0),
        });
        flight.PlayAnimation(() => heard += "first");
        Seconds(0.5f);
        flight.PlayAnimation(() => heard += "second");
        Seconds(1.85f);
        Assert.Equal("", heard);
        // One icon is still in the air, which is why the callback has to wait.
        Assert.Single(flight.Node.Children, icon => icon.Active);
        Seconds(0.1f);
        Assert.Equal("second", heard);
        Assert.DoesNotContain(flight.Node.Children, icon => icon.Active);
    }

    [Fact]
    public void Icons_chase_a_moving_target_and_go_home_when_their_popup_closes()
    {
        var launched = false;
        var mover = Add(new MoveToTargetAnimation
        {
            objects = [Point(0, 0).Hidden(), Point(0, 0).Hidden()], initialPos = Point(10, 10), endPos = Point(0, 0), speed = 0.5f,
        });
        mover.StartAnimation(() => launched = true);
        Seconds(0.25f);
        // The callback belongs to the launch and not to the landing, so it has already been called
        // while the icons are on their way.
        Assert.True(launched);
        // The target is moved in mid-flight; the icons must read its position as they go and not
        // only at the start.
        mover.endPos.Position = new(400, 200);
        Seconds(0.45f);
        Assert.All(mover.objects, icon => Assert.Equal(new(400, 200), icon.Position));
        // Switching the node off has to put the icons back at initialPos, ready for the next
        // start.
        mover.Node.Active = false;
        Assert.All(mover.objects, icon => Assert.Equal(new(10, 10), icon.Position));
    }

    [Fact]
    public void Steered_particles_vanish_at_their_target_even_in_a_pause()
    {
        // A life of 100 seconds rules out old age, so only reaching the target can end these
        // particles within the test.
        var system = Add(new ParticleSystem { Sprites = ["fx/sparkle"], Burst = 8, Life = new(100) }).At(200, 200);
        system.Node.Add(new ParticleMoveAnimation { targetPos = Point(900, 200), minParticleMoveSpeed = 700, maxParticleMoveSpeed = 700 });
        GameTime.Scale = 0;
        system.Play();
        Seconds(0.5f);
        // After half a second the last of the eight has covered 150 of its 700 pixels, less than
        // half, so it gathers speed on the way.
        Assert.Equal(350, system.Particles[7].Position.X, 1f);
        Seconds(0.6f);
        Assert.False(system.IsPlaying);
    }

    /// <summary>
    /// The way out takes 0.4 s with a background and 0.3 s without. A panel with no parts must keep
    /// the same times and still report its end.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0.4f)]
    [InlineData(false, 1, 0.3f)]
    [InlineData(true, 0, 0.4f)]
    [InlineData(false, 0, 0.3f)]
    public void A_panel_ends_its_way_out_with_or_without_background_and_parts(bool background, int parts, float seconds)
    {
        var ended = false;
        GameTime.Scale = 0;
        var panel = Add(new PopUpInOutAnimationAdvance
        {
            objects = [.. Enumerable.Range(0, parts).Select(_ => Point(0, 0))], isBG = background, speed = new(0.3f), bgSpeed = new(0.2f),
        });
        // The way in starts by itself once the panel is added, and it has to finish although game
        // time stands still.
        Seconds(1);
        Assert.All(panel.objects, part => Assert.Equal(Vector2.One, part.Scale));

        panel.AnimateOut(() => ended = true, selfDeactive: true);
        Seconds(seconds);
        // Not ended at the stated time but ended two frames later: this pins the duration from
        // both sides.
        Assert.False(ended);
        Frames(2);
        Assert.True(ended && !panel.Node.Active);
        Assert.All(panel.objects, part => Assert.Equal(Vector2.Zero, part.Scale));
    }

    [Fact]
    public void A_bar_fills_by_its_right_edge_alone()
    {
        var bar = Add(new UIPerfectFill { totalWidth = 200 }).Sized(200, 20);
        // Values outside 0 to 1 are clamped, so 1.5 gives the full 200 and -1 gives 0. The left
        // edge stays at -100, half the width left of the centre.
        foreach (var (value, width) in new[] { (0.5f, 100f), (1.5f, 200), (-1, 0), (0.25f, 50) })
        {
            bar.Fill(value);
            Assert.Equal((-100, width), (bar.Node.ScreenBox.X, bar.Node.ScreenBox.Width));
        }
    }

    [Fact]
    public void A_flip_book_turns_one_page_a_frame_at_most_and_reports_each_lap()
    {
        var (page, laps) = (Add(new SpriteRenderer()), 0);
        // At this speed several pages would be due in each frame, yet one frame turns one page: 7
        // frames make two laps of 3 and one page more, which is "ui/gem".
        page.And(new SpriteAnimation { sprites = ["ui/coin", "ui/gem", "ui/key"], speed = 500, onLoopOver = () => laps++ });
        Frames(7);
        Assert.Equal((2, "ui/gem"), (laps, page.Sprite!.Id));
    }

    [Fact]
    public void A_tinted_flight_is_not_bent_by_its_target_moving_and_reports_once_after_a_restart()
    {
        var (sprite, end, landings) = (Add(new SpriteRenderer()), Point(300, 100), 0);
        var flight = sprite.Node.Add(new MoveAndFadeWithCurveSprite { sprite = sprite, afterAnimation = () => landings++ });
        flight.Play(Point(0, 0), end);
        Seconds(0.5f);
        flight.Play();
        // Moved after Play, so the flight must keep the end point that it read when it started.
        end.At(900, 900);
        Seconds(2);
        // One landing for two plays: the restart replaces the first flight and does not run beside
        // it.
        Assert.Equal((1, Color.Clear), (landings, sprite.Color));
        Assert.True(Vector2.Distance(new(300, 100), sprite.Node.ScreenPosition) < 0.1f);
    }

    [Fact]
    public void A_flight_that_starts_again_when_it_lands_goes_round_and_round()
    {
        var (sprite, landings) = (Add(new SpriteRenderer()), 0);
        var flight = sprite.Node.Add(new MoveAndFadeWithCurveSprite { sprite = sprite, xCurve = Curve.Linear, yCurve = Curve.Linear });
        (flight.startPoint, flight.endPoint) = (Point(0, 0), Point(300, 100));
        // Play is called from within the landing's own callback, so the effect must not switch
        // itself off after calling it.
        flight.afterAnimation = () =>
        {
            landings++;
            flight.Play();
        };
        flight.Play();
        Seconds(2.5f);
        // Flights of one second each land at 1 and 2 s. Half a second into the third, X is near
        // 150, the middle of the range below.
        Assert.Equal(2, landings);
        Assert.InRange(sprite.Node.ScreenPosition.X, 100, 200);
    }

    [Fact]
    public void Followers_share_the_colour_cycle_and_rest_when_disabled()
    {
        var cycle = Add(new ColorLerpParent());
        var sprite = Add(new SpriteRenderer());
        var follower = sprite.Node.Add(new ColorLerpWithMainParent());
        Seconds(0.5f);
        Assert.NotEqual(cycle.OnDisableColor(), sprite.Color);
        // Disabling must restore the resting colour at once, as no frame runs before the check.
        follower.Enabled = false;
        Assert.Equal(cycle.OnDisableColor(), sprite.Color);
    }

    static T Add<T>(T component) where T : Component => Scenes.Root.AddChild(component);

    static Node Point(float x, float y) => new Node().At(x, y).Set(point => point.SetParent(Scenes.Root));
}
