namespace LadleLane.Tests;

/// <summary>How a lesson's ring fits what it points at: all of it inside, its neighbours outside, and nothing behind a popup lit.</summary>
public class LessonRingTests
{
    /// <summary>The rim covers this much of the ring's box, and may graze the edge of what it goes round by this much.</summary>
    const float RimInside = 6.5f, Slack = 6;

    /// <summary>The rim's reach beyond the box as it pulses, and a gap wide enough for it to run in.</summary>
    const float RimReach = 12.5f, RoomForRim = 26;

    /// <summary>What it and what stands on it draw: the ink of the kitchen's sprites, and the boxes of pictures that fill one.</summary>
    static Rect? Drawn(Node node)
    {
        if (node.Find<Rotator>() is not null) return null;
        Rect? all = node.Find<SpriteRenderer>() is { Sprite.Ink: { IsEmpty: false } ink } ? node.ToScreen(ink)
            : node.Find<Image>() is { Sprite: not null, IsLive: true } ? node.ScreenBox : null;
        foreach (var child in node.Children)
        {
            if (child.Active && Drawn(child) is { } more) all = all?.Union(more) ?? more;
        }
        return all;
    }

    /// <summary>The ring around the circle's target, with what that target draws, in each view of the lesson that has one.</summary>
    static List<string> EachRing(string key, Func<TutorialView, Rect, Node, Rect, string?> check, RunOptions? options = null)
    {
        using var game = TutorialTours.Reach(key, options);
        List<string> problems = [];
        game.Take(overlay =>
        {
            if (!overlay.goCircleRing.IsActiveInHierarchy || overlay.CircleTarget is not { } target || Drawn(target) is not { } ink) return;
            if (RingInspector.CustomerArea(target) is not null) return;
            if (check(overlay, overlay.goCircleRing.ScreenBox, target, ink) is { } problem) problems.Add($"\"{overlay.data.msgTerm}\": {problem}");
        });
        return problems;
    }

    static bool IsRound(TutorialView overlay) => overlay.goCircleRing.FindAll<Image>()[0].Sprite?.Id == "ui/tutorial-ring";

    [Theory]
    // The waffle iron under its timer, the scoop machine with its domes, the warming tray under the well that is tapped, the gate
    // with its sign.
    [InlineData("tutorial-2-2-1")]
    [InlineData("tutorial-2-2-6")]
    [InlineData("tutorial-1-2-7")]
    [InlineData("tutorial-map")]
    public void A_ring_holds_all_that_its_target_draws(string key)
    {
        var problems = EachRing(key, (overlay, ring, target, ink) =>
        {
            // What stands against the window's edge may be cut there.
            var shown = ink.Intersect(Screen.Visible.Inflate(-20));
            var hole = ring.Inflate(Slack - RimInside);
            var holds = IsRound(overlay)
                ? Vector2.Distance(Vector2.Max(Vector2.Abs(shown.Min - hole.Centre), Vector2.Abs(shown.Max - hole.Centre)), default) <= hole.Width / 2
                : hole.Contains(shown);
            return holds ? null : $"the ring {ring} leaves out some of {target.Name}, {ink}";
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    // One lesson of each kitchen whose stations stand close: pizza, fish, dumplings and waffles.
    [InlineData("tutorial-1-3-1")]
    [InlineData("tutorial-1-4-4")]
    [InlineData("tutorial-2-1-1")]
    [InlineData("tutorial-2-2-10")]
    public void Where_stations_stand_close_the_rim_runs_in_the_gap_and_crosses_none_of_them(string key)
    {
        var problems = EachRing(key, (overlay, ring, target, ink) =>
        {
            var reach = ring.Inflate(RimReach);
            foreach (var station in Scenes.FindAll<Item>())
            {
                if (!station.IsLive || station.Node.IsWithin(target) || target.IsWithin(station.Node) || Drawn(station.Node) is not { } other) continue;
                if (other.Inflate(RoomForRim).Overlaps(ink) || other.Contains(ring.Centre)) continue;
                if (reach.Overlaps(other.Inflate(-Slack))) return $"the ring {ring} around {target.Name} crosses {station.Node.Name}, {other}";
            }
            return null;
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_button_on_a_popups_rim_is_framed_closely_and_lights_nothing_behind_the_popup()
    {
        var problems = EachRing("tutorial-double-coins", (overlay, ring, target, ink) =>
        {
            var panel = target.FindAbove<BaseView>()!.Node.Find("Panel")!.ScreenBox;
            var lit = Rect.Around(overlay.Node.FindAll<Cutout>()[0].Centre, overlay.Node.FindAll<Cutout>()[0].Size).Inflate(-RimInside);
            // Beyond the panel, the hole may go no further than the button's own edge.
            var beyond = lit.Intersect(new Rect(lit.X, panel.Bottom, lit.Width, lit.Bottom - panel.Bottom));
            return beyond.IsEmpty || ink.Inflate(Slack).Contains(beyond) ? null : $"the hole {lit} lights {beyond} behind the panel {panel}";
        });

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
