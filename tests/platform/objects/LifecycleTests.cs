/*
 * Checks the order in which nodes, components, scenes and routines come to life, run and end as
 * frames pass. Listener writes the stages it hears of into a shared list, heard, which Take hands
 * over and empties, so an assertion sees only what came after the last Take. Hosts that merely
 * carry routines get a throwaway list, which leaves heard to the routines' own lines.
 */
namespace LadleLane.Tests;

/// <summary>The life of objects, components and routines.</summary>
public sealed class LifecycleTests : EngineFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void A_component_hears_of_each_stage_of_its_life_once_and_in_order()
    {
        var node = new Node { Active = false }.With(new Listener("a", heard));
        node.SetParent(Scenes.Root);
        Frames();
        Assert.Empty(Take());

        // Create and enable run inside this setter, before a frame passes, while start waits for
        // the next frame.
        node.Active = true;
        Assert.Equal(["a create", "a enable"], Take());
        Frames(2);
        Assert.Equal(["a start", "a update", "a update"], Take());

        node.Active = false;
        node.Active = true;
        Frames();
        Assert.Equal(["a disable", "a enable", "a update"], Take());

        Engine.SetBackground(true);
        // This frame adds no update line, because updates rest while the application is in the
        // background.
        Frames();
        Engine.SetBackground(false);
        Assert.Equal(["a away", "a back"], Take());

        node.Destroy();
        // Destruction is deferred: right after Destroy the component can still be found, gets one
        // more update in the next frame, and only then hears disable and destroy. The second frame
        // adds nothing.
        Assert.Same(node.Get<Listener>(), Listener.Instance);
        Frames(2);
        Assert.Equal(["a update", "a disable", "a destroy"], Take());
        Assert.True(node.IsDestroyed);
        Assert.Null(Listener.Instance);
    }

    [Fact]
    public void A_scene_is_created_depth_first_and_only_kept_objects_outlive_it()
    {
        Node kept = Node.Of(new Listener("kept", heard));
        Scenes.Register("first", scene => scene.With(Node.Of(new Listener("a", heard)).With(Node.Of(new Listener("b", heard))), kept));
        Scenes.Register("second", _ => { });
        Scenes.Load("first");
        // A parent comes before its child, and b, the child of a, before a's sibling. The filter
        // drops the lines of other stages.
        Assert.Equal(["a create", "b create", "kept create"], Take().Where(line => line.EndsWith("create")));

        Scenes.Keep(kept);
        // LoadAsync leaves the old scene in place until frames run, as the name still shows.
        var load = Scenes.LoadAsync("second");
        Assert.Equal("first", Scenes.Name);
        Frames(2);
        Assert.True(load.IsDone);
        Assert.Equal(["a destroy", "b destroy"], Take().Where(line => line.EndsWith("destroy")));
    }

    [Fact]
    public void A_routine_starts_at_once_and_waits_on_the_clock_that_it_names()
    {
        var host = Scenes.Root.AddChild(new Listener("", []));
        host.Start(Steps());
        Assert.Equal(["first step", "inner"], Take());

        // A scale of 0 stops game time but not real time. At 60 frames a second, the half real
        // second begun in frame 1 ends at frame 31. The game second gets nowhere until the scale
        // is 1 again after frame 131, then takes 60 frames and ends at 191.
        GameTime.Scale = 0;
        Frames(31);
        Assert.Equal(["frame 1", "frame end 1", "real 31"], Take());
        Frames(100);
        GameTime.Scale = 1;
        Frames(60);
        Assert.Equal(["game 191"], Take());

        IEnumerator<Wait> Steps()
        {
            heard.Add("first step");
            // Inner runs at once up to its own first wait, so its line is heard before Start
            // returns.
            yield return Wait.For(Inner());
            heard.Add($"frame {GameTime.Frame}");
            yield return Wait.EndOfFrame;
            heard.Add($"frame end {GameTime.Frame}");
            yield return Wait.RealSeconds(0.5f);
            heard.Add($"real {GameTime.Frame}");
            yield return Wait.Seconds(1);
            heard.Add($"game {GameTime.Frame}");
        }

        IEnumerator<Wait> Inner()
        {
            heard.Add("inner");
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Switching the node off and on again does not revive the routine; it was dropped when the
    /// node went inactive.
    /// </summary>
    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        Listener disabled = Scenes.Root.AddChild(new Listener("", [])), deactivated = Scenes.Root.AddChild(new Listener("", []));
        disabled.After(1, () => heard.Add("disabled"));
        deactivated.After(1, () => heard.Add("deactivated"));
        disabled.Enabled = false;
        deactivated.Node.Active = false;
        deactivated.Node.Active = true;
        Seconds(2);
        Assert.Equal(["disabled"], heard);
    }

    [Fact]
    public void An_exception_ends_its_own_routine_and_the_frame_goes_on()
    {
        var host = Scenes.Root.AddChild(new Listener("", []));
        host.After(Wait.Frame, () => throw new InvalidOperationException("spilt"));
        // Both waits end within the same frame, and this routine must still run although the other
        // one on its host has thrown.
        host.After(Wait.For(Workers.Run(() => 1)), () => heard.Add("went on"));
        Frames();
        Assert.Equal("spilt", Assert.Single(TakeFaults()).Message);
        Assert.Equal(["went on"], heard);
    }

    /// <summary>
    /// The copy is made before Clear, since returning heard itself would hand back a list that is
    /// emptied at once.
    /// </summary>
    List<string> Take()
    {
        List<string> taken = [.. heard];
        heard.Clear();
        return taken;
    }

    /// <summary>Writes down each stage of its life that it hears of.</summary>
    sealed class Listener(string name, List<string> heard) : Singleton<Listener>
    {
        protected internal override void OnCreate()
        {
            base.OnCreate();
            heard.Add($"{name} create");
        }

        protected internal override void OnEnable() => heard.Add($"{name} enable");

        protected internal override void OnStart() => heard.Add($"{name} start");

        protected internal override void OnUpdate() => heard.Add($"{name} update");

        protected internal override void OnDisable() => heard.Add($"{name} disable");

        /// <summary>
        /// This does not call the base, yet the first test expects Instance to be null after
        /// destruction, so clearing it cannot depend on a base call from here.
        /// </summary>
        protected internal override void OnDestroy() => heard.Add($"{name} destroy");

        protected internal override void OnAppPause(bool paused) => heard.Add($"{name} {(paused ? "away" : "back")}");
    }
}
