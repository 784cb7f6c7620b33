/*
 * Tests the animation parts of the platform frame by frame: Animator with its controller, content
 * templates, customer puppets and the particle system. A fresh animator holding one node is made
 * for each test, so states defined in one do not reach another. The usual course is to define
 * states with Once or Loop, start one with Play, move time on with Seconds or Frames and then read
 * the node. Expected values follow from the node's rest pose, on which the tracks build.
 */
namespace LadleLane.Tests;

/// <summary>Animators, puppets and particles.</summary>
public sealed class AnimatorTests : EngineFixture
{
    /// <summary>
    /// Neither position nor scale is neutral, so a track that ignored the rest pose would give a
    /// wrong result.
    /// </summary>
    readonly Node part = new("part") { Position = new(10, 20), Scale = new(2) };
    readonly Animator animator;

    public AnimatorTests() => animator = Scenes.Root.AddChild(new Animator()).Holding(part);

    [Fact]
    public void Tracks_start_from_the_rest_pose_and_a_state_without_them_returns_to_it()
    {
        animator.Once("Out", 1).X(part, 50, 100).Scale("part", (0, 1), (1, 3));
        animator.Play("Out");
        // The first value is applied by Play itself, before a frame has passed: the rest position
        // 10 plus 50 makes 60.
        Assert.Equal((1f, 60f), (animator.Length, part.Position.X));

        Seconds(2);
        // Positions are added to the rest pose and scales multiply it: 10 + 100 = 110 and 2 × 3 =
        // 6.
        Assert.Equal((new Vector2(110, 20), new Vector2(6)), (part.Position, part.Scale));
        Assert.False(animator.IsPlaying);

        // No state of this name was defined; it counts as an empty one of length 0 and puts the
        // node back at rest.
        animator.Play("No Motion");
        Assert.Equal((new Vector2(10, 20), new Vector2(2), 0f), (part.Position, part.Scale, animator.Length));
    }

    /// <summary>
    /// Sixty frames make a second, and the rates multiply: 1 × 0.25 × 2 is half speed, hence 120
    /// frames. On real time the scale of 0 plays no part.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 1, 60)]
    [InlineData(false, 0.5f, 1, 1, 120)]
    [InlineData(false, 1, 0.25f, 1, 240)]
    [InlineData(false, 1, 0.25f, 2, 120)]
    [InlineData(true, 0, 1, 1, 60)]
    public void Clock_speed_and_parameter_set_when_a_state_ends(bool realTime, float timeScale, float speed, float parameter, int frames)
    {
        var ends = 0;
        animator.Once("Cook", 1).SpeedParameter = "Rate";
        (animator.RealTime, GameTime.Scale, animator.Speed) = (realTime, timeScale, speed);
        animator.SetFloat("Rate", parameter);
        animator.Play("Cook", () => ends++);

        // One frame short of the end nothing may have been reported, which fixes the length to the
        // exact frame.
        Frames(frames - 1);
        Assert.Equal(0, ends);
        Frames();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Events_fire_in_order_on_every_turn_and_a_replaced_state_never_completes()
    {
        var heard = "";
        animator.Once("In", 0.5f).Event(1, () => heard += "i").Then("Idle");
        // Times are fractions of the state's length. The later event is registered first, to show
        // that time decides the order and not registration.
        animator.Loop("Idle", 1).Event(0.6f, () => heard += "b").Event(0.2f, () => heard += "a");
        animator.Play("Idle", () => heard += "!");
        animator.Play("In", () => heard += ".");
        Seconds(2.5f);
        // "In" takes 0.5 s, leaving 2 s for two turns of "Idle". The "!" is missing because its
        // play was replaced, and arriving there through Then does not revive it.
        Assert.Equal("i.abab", heard);
    }

    [Fact]
    public void Disabling_freezes_it_a_new_controller_takes_over_the_state_and_reactivating_starts_afresh()
    {
        animator.Once("Slide", 1).X(part, 0, 60);
        animator.StartState = "Slide";
        animator.Play("Slide");
        Seconds(0.5f);
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        // Half of 60 added to the rest position 10 gives 40; the second spent disabled has not
        // counted.
        Assert.Equal(40, part.Position.X, 0.01f);

        // The new controller has a state of the same name, so playing goes on in it. It moves Y
        // alone, and X must return to its rest of 10.
        animator.Controller = new AnimatorController().Set(other => other.Once("Slide", 1).Y("part", 0, 60));
        Seconds(1);
        Assert.Equal(new(10, 80), part.Position);

        // Unlike Enabled, switching the node off and on starts StartState from its beginning, so
        // the part is back at Y 20.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(new(10, 20), part.Position);
    }

    [Fact]
    public void A_copy_of_a_template_from_content_animates_its_own_objects()
    {
        // Whatever package is asked for, the files now come from the test's own data folder.
        ContentFiles.PackageFolder = _ => DataDir;
        File.WriteAllText(Path.Combine(DataDir, "boat.json"), """
            { "Animator": { "startState": "Bob", "clips": [ { "name": "Bob", "length": 2, "loop": true,
                "tracks": [ { "target": "Hull", "channel": "Y", "values": [0, -8, 0] } ] } ] },
              "/Hull": { "at": [0, 100] },
              "/Sails": { "Rotator": { "speed": 10 } } }
            """);
        var template = Content.Load<Node>("T/boat.json");
        var boat = template.Copy();
        boat.SetParent(Scenes.Root);

        Seconds(3);
        // Three seconds are one and a half turns of the two-second loop, so the hull is at the
        // middle value: 100 - 8 = 92.
        Assert.Equal(92, boat.Find("Hull")!.Position.Y, 0.01f);
        Assert.Equal(30, boat.Find("Sails")!.Rotation, 0.01f);
        // The template must not move with its copy, or later copies would start from a displaced
        // hull.
        Assert.Equal(100, template.Find("Hull")!.Position.Y);
    }

    [Fact]
    public void Every_customer_wears_one_face_in_every_animation_and_reports_the_end_of_its_farewell()
    {
        // Paired by position with the animations below, so the two lists must keep the same length
        // and order.
        string[] faces = ["smile", "smile", "normal", "angry", "cheer", "angry"];
        string[] animations = ["walk", "smile", "normal", "angry", "served", "time-out"];
        foreach (var file in Directory.GetFiles(ContentFiles.PathOf("art/customers")))
        {
            var puppet = Scenes.Root.AddChild(CustomerAnimations.PuppetOf($"customers/{Path.GetFileNameWithoutExtension(file)}"));
            var ended = false;
            foreach (var (animation, face) in animations.Zip(faces))
            {
                // Only the callback of "time-out" can set ended to true; an earlier animation that
                // finishes sets it to false.
                puppet.Play(animation, () => ended = animation == "time-out");
                Frames(5);
                var shown = puppet.Node.Find("head")!.Children.Where(child => child.Active && child.Name.StartsWith("face-"));
                // Single fails if no face or more than one is active, so a face left over from the
                // previous animation is caught.
                Assert.Equal($"face-{face}", Assert.Single(shown).Name);
            }
            Assert.False(ended);
            Seconds(1);
            Assert.True(ended);
        }
    }

    [Fact]
    public void Particles_burst_stream_and_outlive_a_stop_without_touching_the_games_dice()
    {
        Dice.Seed(7);
        // Remembers the first value that this seed gives; the seed is then set again, so any draw
        // made by the particles would change the value read at the end.
        var untouched = Dice.Value;
        Dice.Seed(7);
        var system = Scenes.Root.AddChild(new ParticleSystem { Sprites = ["fx/sparkle"], Burst = 5, Rate = 10, Life = new(2) });

        system.Play();
        // The second Play on a running system must not burst again, so the count stays at 5.
        system.Play();
        Assert.Equal(5, system.Particles.Length);
        Seconds(1.05f);
        system.Stop();
        Seconds(0.5f);
        // 5 from the burst and 10 from about a second at rate 10. Half a second after the stop
        // none has been added, and none has yet reached its life of 2 s.
        Assert.Equal(15, system.Particles.Length);
        Seconds(2);
        Assert.False(system.IsPlaying);
        Assert.Equal(untouched, Dice.Value);
    }
}
