namespace LadleLane.Playtest;

/// <summary>
/// Finds where a lesson's rings and hand spoil what they point at: a ring whose rim crosses a label, tag, icon, order or face, so
/// that part of it lies inside and part outside; a lit hole of the dimming that no ring goes round; and a hand that lies over the
/// letters of a label, or whose tip is not on what it points at.
/// </summary>
public static class RingInspector
{
    /// <summary>Pictures are a little larger than their ink, and a rim may graze what it goes round by this much.</summary>
    const float Slack = 6;

    /// <summary>The pointing hand's outline, in its picture's 128 units, before the picture's own tilt and shift.</summary>
    static readonly Vector2[] HandOutline =
    [
        new(42, 66), new(42, 16), new(53, 5), new(64, 16), new(64, 46), new(82, 45), new(99, 53), new(114, 62), new(114, 76),
        new(106, 103), new(106, 122), new(46, 122), new(46, 106), new(20, 74), new(30, 57),
    ];

    /// <summary>How far the hand draws back from its tip while it taps, in the hand's own space.</summary>
    static readonly float[] HandPoses = [0, 15, 30];

    const string Face = "a customer's face";

    public static IEnumerable<string> Problems(bool slices = true)
    {
        if (!CommonUIManger.HasInstance || CommonUIManger.Instance.tutorialView is not { IsLive: true } overlay) return [];
        List<string> problems = [];
        var things = Things(overlay);

        List<(string Name, Rect Box, float Corner)> rings = [];
        foreach (var (name, ring, target) in (ReadOnlySpan<(string, Node, Node?)>)[
            ("ring", overlay.goCircleRing, overlay.CircleTarget), ("second ring", overlay.goSecondaryCircle, overlay.SecondaryTarget)])
        {
            if (!Sight.Shows(ring) || ring.FindAll<Image>() is not [var picture, ..] || !Sight.Shows(picture)) continue;
            var box = ring.ScreenBox;
            var corner = picture.Sprite?.Id == "ui/tutorial-ring" ? MathF.Min(box.Width, box.Height) / 2 : FrameCorner(box);
            rings.Add((name, box, corner));
            // Within a popup, what lies beneath it is dimmed away and does not count.
            var sheet = target?.FindAbove<BaseView>()?.Node;
            foreach (var (what, area, node) in things)
            {
                if (slices && (sheet is null || node.IsWithin(sheet)) && Slices(box, corner, area, what == Face)) problems.Add($"the {name} slices {what}");
            }
        }

        if (overlay.Node.FindAll<Cutout>() is [var dim, ..] && dim.IsLive && dim.Alpha > 0.01f)
        {
            foreach (var (centre, size, corner) in (ReadOnlySpan<(Vector2, Vector2, float)>)[
                (dim.Centre, dim.Size, dim.Corner), (dim.SecondCentre, dim.SecondSize, dim.SecondCorner)])
            {
                if (size.X <= 0 || size.Y <= 0) continue;
                var hole = Rect.Around(centre, size);
                if (!rings.Exists(ring => Inside(ring.Box.Inflate(Slack), ring.Corner + Slack, hole, corner)))
                    problems.Add($"the dimming's hole of {size.X:0}x{size.Y:0} at {centre.X:0},{centre.Y:0} is not ringed");
            }
        }

        problems.AddRange(HandProblems(overlay));
        return problems.Distinct();
    }

    /// <summary>What a ring must go round whole or leave alone: labels' letters, pictures that are small enough, orders and faces.</summary>
    static List<(string What, Rect Area, Node Node)> Things(TutorialView overlay)
    {
        List<(string, Rect, Node)> things = [];
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text != "" && Sight.Shows(label) && !label.Node.IsWithin(overlay.Node)) things.Add(($"\"{label.Text}\"", Letters(label), label.Node));
        }
        foreach (var image in Scenes.FindAll<Image>())
        {
            // What flies across the screen, such as coins on their way to the goal, and the lights that turn behind buttons pass
            // through rings.
            if (image.Sprite is not null && Sight.Shows(image) && !image.Node.IsWithin(overlay.Node) && image.Node.Stretch == default
                && image.Node.FindAbove<GameplayFxView>() is null && image.Node.Find<Rotator>() is null)
                things.Add((Describe(image.Node), image.Node.ScreenBox, image.Node));
        }
        foreach (var customer in Scenes.FindAll<Customer>())
        {
            if (!customer.IsLive || customer.character is null) continue;
            if (customer.view.goOrder.IsActiveInHierarchy && LessonInspector.Drawn(customer.view.goOrder) is { } order) things.Add(("a customer's order", order, customer.Node));
            if (customer.character.Node.Find(Puppet.Head) is { } head && Sight.Shows(head) && LessonInspector.Drawn(head) is { } face)
                // A puppet's layers are drawn on canvases larger than their ink, so the face is taken as the middle of the head's.
                things.Add((Face, Rect.Around(face.Centre, face.Size / 2), customer.Node));
        }
        return things;
    }

    /// <summary>Whether the rim crosses the area: some of it lies within the ring and some without.</summary>
    static bool Slices(Rect ring, float corner, Rect area, bool isFace = false)
    {
        // What is larger than the ring cannot be gone round, so the ring may lie on it; but never over a face.
        if (area.IsEmpty || (!isFace && (area.Width > ring.Width || area.Height > ring.Height))) return false;
        var inner = area.Inflate(-Slack);
        if (inner.Width <= 0 || inner.Height <= 0) return false;
        return !Inside(ring.Inflate(Slack), corner + Slack, inner) && Distance(ring, corner, inner) < 0;
    }

    /// <summary>Whether the whole area, itself with corners of this radius, lies within the rounded box.</summary>
    static bool Inside(Rect ring, float corner, Rect area, float areaCorner = 0)
    {
        var core = area.Inflate(-MathF.Min(areaCorner, MathF.Min(area.Width, area.Height) / 2));
        foreach (var point in (ReadOnlySpan<Vector2>)[core.Min, core.Max, new(core.X, core.Bottom), new(core.Right, core.Y)])
        {
            if (Depth(ring, corner, point) + (area.Width - core.Width) / 2 > 0) return false;
        }
        return true;
    }

    /// <summary>How far the area stands from the rounded box, below 0 where they share ground.</summary>
    static float Distance(Rect ring, float corner, Rect area)
    {
        corner = MathF.Min(corner, MathF.Min(ring.Width, ring.Height) / 2);
        var core = ring.Inflate(-corner);
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(core.Min - area.Max, area.Min - core.Max));
        return gap == Vector2.Zero ? -1 : gap.Length() - corner;
    }

    /// <summary>How far a point stands outside the rounded box, below 0 inside it.</summary>
    static float Depth(Rect ring, float corner, Vector2 point)
    {
        corner = MathF.Min(corner, MathF.Min(ring.Width, ring.Height) / 2);
        var q = Vector2.Abs(point - ring.Centre) - (ring.Size / 2 - new Vector2(corner));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
    }

    /// <summary>The frame's corners turn as its picture's do: a slice in, less its rim, shrinking on a short frame.</summary>
    static float FrameCorner(Rect box)
    {
        const float FrameSlice = 64, Rim = 10;
        var shrink = MathF.Min(1, (MathF.Min(box.Width, box.Height) + 2 * Rim) / (2 * FrameSlice + 2));
        return MathF.Max(0, FrameSlice * shrink - Rim);
    }

    static IEnumerable<string> HandProblems(TutorialView overlay)
    {
        if (overlay.goHand.FindAll<Image>() is not [.., var picture] || !Sight.Shows(picture)) yield break;

        var target = overlay.data.transformHandTarget is { IsDestroyed: false } given ? given : overlay.CircleTarget;
        var tip = overlay.goHand.ScreenPosition;
        if (target?.Find<HitArea>() is { } hit && !hit.ScreenArea.Inflate(Slack).Contains(tip))
            yield return $"the hand's tip is off {Describe(target)}";

        var hand = HandPoints(overlay.goHand, picture.Node);
        var sheet = target?.FindAbove<BaseView>()?.Node;
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text == "" || !Sight.Shows(label) || label.Node.IsWithin(overlay.Node) || (sheet is not null && !label.Node.IsWithin(sheet)))
                continue;
            var letters = Letters(label).Inflate(-Slack / 2);
            if (letters.Width > 0 && letters.Height > 0 && hand.Exists(point => letters.Contains(point))) yield return $"the hand covers \"{label.Text}\"";
        }
    }

    /// <summary>Points all over the hand's ink, in each pose of its tap, on the screen.</summary>
    static List<Vector2> HandPoints(Node hand, Node picture)
    {
        List<Vector2> points = [];
        var box = picture.Box;
        var toScreen = hand.WorldMatrix;
        for (var u = 2f; u < 128; u += 4)
        {
            for (var v = 2f; v < 128; v += 4)
            {
                var ink = new Vector2(u, v);
                if (!InOutline(ink)) continue;
                foreach (var pose in HandPoses)
                {
                    var local = box.Min + ink / 128 * box.Size * picture.Scale + new Vector2(picture.Position.X, pose);
                    points.Add(Vector2.Transform(local, toScreen));
                }
            }
        }
        return points;
    }

    /// <summary>Whether a point of the picture lies inside the hand's outline, which the picture tilts and shifts.</summary>
    static bool InOutline(Vector2 drawn)
    {
        var point = Vector2.Transform(drawn, Matrix3x2.CreateRotation(float.DegreesToRadians(18), new(64, 64))) + new Vector2(3, 0);
        var inside = false;
        for (int i = 0, j = HandOutline.Length - 1; i < HandOutline.Length; j = i++)
        {
            var (a, b) = (HandOutline[i], HandOutline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Where a label's text is drawn: its glyphs' box, which may be much smaller than the label's own.</summary>
    static Rect Letters(Label label) => label.Node.ToScreen(label.TextBox);

    /// <summary>What a ring around a customer, or around their order, must go round: the face and the order together.</summary>
    public static Rect? CustomerArea(Node node) =>
        node.FindAbove<Customer>() is { character: { } character } customer && character.Node.Find(Puppet.Head) is { } head
        && LessonInspector.Drawn(head) is { } face
            ? customer.view.goOrder.Active && LessonInspector.Drawn(customer.view.goOrder) is { } order ? face.Union(order) : face
            : null;

    static string Describe(Node node) => node.Find<Label>() is { } label
        ? $"\"{label.Text}\""
        : string.Join('/', node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries).TakeLast(2));
}
