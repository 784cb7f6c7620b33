namespace LadleLane.Game;

/// <summary>The shape of a tutorial's ring on the screen: its box, and the radius of its corners.</summary>
public readonly record struct Halo(Rect Box, float Corner, float Swell = Spot.PulseReach)
{
    /// <summary>A circle, rather than a frame of its target's own shape.</summary>
    public bool IsRound => Box.Width == Box.Height && Corner * 2 >= Box.Width;

    public Vector2 Centre => Box.Centre;

    /// <summary>All that its picture covers, rim and pulse included.</summary>
    public Rect Reach => Box.IsEmpty ? default : Spot.ReachOf(Box);

    public Halo Scaled(float by) => new(Rect.Around(Box.Centre, Box.Size * by), Corner * by, Swell);
}

/// <summary>Measures what a tutorial points at, on the screen.</summary>
static class Spot
{
    const float SmallestCircle = 170;

    /// <summary>Rings grow in steps, so that a target that bobs or pulses does not make its ring tremble.</summary>
    const float RingStep = 16;

    /// <summary>A target longer than this for its width gets a frame: a circle would stand far beyond its short sides.</summary>
    const float RoundEnough = 1.3f;

    /// <summary>How far a frame stands out from its target at a scale of 1, and at the most.</summary>
    const float FramePadding = 22, MostPadding = 48;

    /// <summary>
    /// How far the rim's picture covers the hole's edge, and how far it reaches out beyond it, at rest; so the least that a frame
    /// may stand out, where it must squeeze between neighbours, so that its rim leaves its target's edge in the light.
    /// </summary>
    const float RimInside = 6.5f, RimOutside = 8.5f, LeastPadding = RimInside + 1.5f;

    /// <summary>How far the rim keeps from a neighbour's ink, for the rounding of their edges to the window's pixels.</summary>
    const float Clearance = 2;

    /// <summary>A circle grows with its scale up to half as large again as its target, and a little more.</summary>
    const float MostGrowth = 0.5f, SmallGrowth = 60;

    /// <summary>How far the ring's picture reaches beyond its box.</summary>
    const float Rim = 10;

    /// <summary>How much further than from a neighbour the rim keeps from the window's edge, whose last pixels its smoothing reaches.</summary>
    const float EdgeClearance = 2;

    /// <summary>How far the rim swells out as it pulses, the same on a small ring and a long frame, and less where a neighbour
    /// stands close, so that it never sweeps over one.</summary>
    public const float PulseReach = 4;

    /// <summary>A neighbour that comes this close to a target, or closer, shares its ground, and the rim cannot run between them.</summary>
    const float Touching = 3;

    /// <summary>The slices of the frame's picture, which are as wide as its corners' arcs reach in.</summary>
    const float FrameSlice = 64;

    /// <summary>What overlaps the target that is being measured, other than what it stands on.</summary>
    static readonly List<Rect> Overlapping = [];

    /// <summary>What else shows around a target, as last measured, for the few targets that the overlay follows at once.</summary>
    sealed class Surroundings
    {
        public readonly List<Rect> Others = [];
        public Node? Target;
        public long Frame;
        public Rect Area, Grown;
    }

    static readonly List<Surroundings> Measured = [];

    /// <summary>The circle's target, the second circle's, the hand's and the arrow's.</summary>
    const int MostMeasured = 4;

    /// <summary>Neighbours seldom move, so they are measured anew only so often, or when their target moves.</summary>
    const int RemeasureFrames = 10;

    /// <summary>What stands around the target that is being ringed, no part of it.</summary>
    static List<Rect> Others = [];

    /// <summary>A tag may be half as large again as what it is on; one that only grazes the target is a neighbour.</summary>
    const float TagMost = 1.5f, TagShare = 0.5f;

    /// <summary>
    /// The ring around an object, empty without one. What is about as tall as wide gets a circle, if one fits among its
    /// neighbours, and anything else a frame of its own shape, whose rim runs in the gaps between the target and what stands
    /// around it, and which a popup's panel or the window's edge pulls in closer still.
    /// </summary>
    public static Halo Around(Node? target, float scale)
    {
        if (target is null) return default;
        // The rim keeps off its neighbours' ink, and hugs its target's where it must; where there is room, it goes round all of the
        // target's pictures, whose boxes may stand a little beyond what they draw.
        var (area, drawn) = (InkOf(target), AreaOf(target));
        // A point has no size to hug, so its circle takes the scale as it is given.
        var isPoint = area.Width == 0 && area.Height == 0;
        if (!isPoint) drawn = drawn.Union(area = Neighbourhood(Ringed(target), area));
        else Others.Clear();
        var (shortSide, longSide) = (MathF.Min(area.Width, area.Height), MathF.Max(area.Width, area.Height));
        var across = 0f;
        // A customer's face and order get a frame, which keeps clear of the bars above them and the counter below; and so does
        // what is to be ringed closely, below a scale of 1, among neighbours: a circle that small would cut it.
        var hugs = target.FindAbove<Customer>() is not null || (scale < 1 && !isPoint);
        if (!hugs && (longSide <= shortSide * RoundEnough || longSide < SmallestCircle / 2))
        {
            // The circle holds the whole of its target's pictures, corners and all, inside its rim.
            var fit = MathF.Max(SmallestCircle, drawn.Size.Length() + 2 * (RimInside + 2));
            var most = isPoint ? float.MaxValue : MathF.Max(fit, longSide * (1 + MostGrowth) + SmallGrowth);
            across = Stepped(isPoint ? fit * MathF.Max(scale, 0) : MathF.Max(fit, MathF.Min(fit * scale, most)));
            var circle = Rect.Around(drawn.Centre, new(across));
            if (Room.Contains(circle) && (isPoint || ClearOfOthers(circle.Centre, across / 2 + RimOutside + PulseReach)))
                return new(circle, across / 2);
        }

        if (isPoint)
        {
            var room = Rect.Around(area.Centre, new(across)).Intersect(Room);
            return new(room, CornerOf(room));
        }

        // Below a scale of 1 a frame stands out less, for a target with neighbours close around it.
        var padding = MathF.Min(MostPadding, FramePadding * Maths.Clamp01(scale) + MathF.Max(0, scale - 1) * shortSide / 2);
        return Framed(target, area, drawn, padding);
    }

    /// <summary>
    /// A frame that stands out by the padding on each side, but less on a side where a neighbour is close, so that its rim runs in
    /// the gap; within a popup, no further than its panel, which hides what lies behind; and never so far that the window cuts its
    /// rim.
    /// </summary>
    static Halo Framed(Node target, Rect area, Rect drawn, float padding)
    {
        var size = new Vector2(Stepped(drawn.Width + 2 * padding), Stepped(drawn.Height + 2 * padding));
        var (padX, padY) = ((size.X - drawn.Width) / 2, (size.Y - drawn.Height) / 2);
        var (gapLeft, gapRight, gapTop, gapBottom) = (float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);
        var reach = RimOutside + PulseReach + Touching;
        for (var i = 0; i < Others.Count; i++)
        {
            var other = Others[i];
            // How far the neighbour stands beyond each side of the target; below 0 on a side it does not lie beyond.
            var (toLeft, toRight, toTop, toBottom) = (area.X - other.Right, other.X - area.Right, area.Y - other.Bottom, other.Y - area.Bottom);
            var acrossX = other.Bottom > area.Y - padY - reach && other.Y < area.Bottom + padY + reach;
            var acrossY = other.Right > area.X - padX - reach && other.X < area.Right + padX + reach;
            // One that stands off a corner is kept clear of on the side where the gap is wider, which costs the least light.
            var (sideways, upright) = (MathF.Max(toLeft, toRight), MathF.Max(toTop, toBottom));
            if (sideways >= 0 && upright >= 0 && acrossX && acrossY)
            {
                if (sideways >= upright) acrossY = false;
                else acrossX = false;
            }
            if (acrossX && toLeft >= 0) gapLeft = MathF.Min(gapLeft, toLeft);
            if (acrossX && toRight >= 0) gapRight = MathF.Min(gapRight, toRight);
            if (acrossY && toTop >= 0) gapTop = MathF.Min(gapTop, toTop);
            if (acrossY && toBottom >= 0) gapBottom = MathF.Min(gapBottom, toBottom);
        }

        // Each side stands out by the padding from the pictures' boxes where there is room, and from the ink where there is not.
        var (left, right, top, bottom) = (Squeezed(padX + area.X - drawn.X, gapLeft), Squeezed(padX + drawn.Right - area.Right, gapRight),
            Squeezed(padY + area.Y - drawn.Y, gapTop), Squeezed(padY + drawn.Bottom - area.Bottom, gapBottom));
        if (target.FindAbove<BaseView>() is { } popup && PanelOf(target, popup.Node) is { } panel)
        {
            // A button on the panel's rim stands half beyond it, and there the whole frame hugs it, for beside it too the hole
            // would light what lies behind.
            var within = panel.Contains(area) ? float.MaxValue : LeastPadding;
            left = MathF.Min(left, MathF.Min(within, MathF.Max(LeastPadding, area.X - panel.X)));
            right = MathF.Min(right, MathF.Min(within, MathF.Max(LeastPadding, panel.Right - area.Right)));
            top = MathF.Min(top, MathF.Min(within, MathF.Max(LeastPadding, area.Y - panel.Y)));
            bottom = MathF.Min(bottom, MathF.Min(within, MathF.Max(LeastPadding, panel.Bottom - area.Bottom)));
        }

        // The whole rim stays in sight: the window's edge is kept clear of as a neighbour is, though what stands against it or beyond
        // it, such as a customer's picture, is hugged over its edge. Where the edge presses the frame in on one side, it stands out
        // as little on the other, so that it fits a bar along the edge.
        var window = Screen.Visible.Inflate(-EdgeClearance);
        var (edgeLeft, edgeRight, edgeTop, edgeBottom) = (area.X - window.X, window.Right - area.Right, area.Y - window.Y, window.Bottom - area.Bottom);
        var (pressedLeft, pressedRight) = (Within(ref left, padX, edgeLeft), Within(ref right, padX, edgeRight));
        var (pressedTop, pressedBottom) = (Within(ref top, padY, edgeTop), Within(ref bottom, padY, edgeBottom));
        if (pressedLeft && !pressedRight) right = MathF.Min(right, MathF.Max(left, LeastPadding));
        if (pressedRight && !pressedLeft) left = MathF.Min(left, MathF.Max(right, LeastPadding));
        if (pressedTop && !pressedBottom) bottom = MathF.Min(bottom, MathF.Max(top, LeastPadding));
        if (pressedBottom && !pressedTop) top = MathF.Min(top, MathF.Max(bottom, LeastPadding));
        (gapLeft, gapRight, gapTop, gapBottom) = (MathF.Min(gapLeft, edgeLeft), MathF.Min(gapRight, edgeRight), MathF.Min(gapTop, edgeTop), MathF.Min(gapBottom, edgeBottom));
        var box = Rect.Between(new(area.X - left, area.Y - top), new(area.Right + right, area.Bottom + bottom));
        var swell = MathF.Min(MathF.Min(SwellRoom(left, gapLeft), SwellRoom(right, gapRight)), MathF.Min(SwellRoom(top, gapTop), SwellRoom(bottom, gapBottom)));
        return new(box, CornerOf(box), swell);
    }

    /// <summary>
    /// How far a frame stands out into a gap of this width before a neighbour's ink. Where the gap is too narrow for the rim to run
    /// clear of both, it keeps off the neighbour and lies over the target's own edge, hugging it, by as much as its own width at the
    /// most; and where the two touch, it cannot miss the neighbour, and leaves the target whole.
    /// </summary>
    static float Squeezed(float padding, float gap)
    {
        var clear = gap - RimOutside - Clearance;
        return MathF.Min(padding, gap > Touching ? MathF.Max(clear, -RimInside) : LeastPadding);
    }

    /// <summary>
    /// Keeps a side of a frame in so far from the window's edge that its rim stays in sight, and answers whether that holds it in
    /// closer than its padding.
    /// </summary>
    static bool Within(ref float side, float padding, float edge)
    {
        var most = edge - RimOutside - Clearance;
        if (side <= most) return false;
        side = most;
        return side < padding;
    }

    /// <summary>How far the rim may swell beyond a side that stands out by this much into a gap of this width.</summary>
    static float SwellRoom(float padding, float gap) => Math.Clamp(gap - Clearance - RimOutside - padding, 0, PulseReach);

    /// <summary>
    /// Fills <see cref="Others"/> for the target, and answers its area grown by its tags: a badge that sits on its edge, though it
    /// belongs to no part of it, is gone round whole.
    /// </summary>
    static Rect Neighbourhood(Node target, Rect area)
    {
        var (slot, oldest) = (-1, 0);
        for (var i = 0; i < Measured.Count && slot < 0; i++)
        {
            if (Measured[i].Target == target) slot = i;
            else if (Measured[i].Frame < Measured[oldest].Frame) oldest = i;
        }

        if (slot < 0 && Measured.Count < MostMeasured) Measured.Add(new());
        var measured = slot >= 0 ? Measured[slot] : Measured[^1].Target is null ? Measured[^1] : Measured[oldest];
        Others = measured.Others;
        var moved = Vector2.Distance(measured.Area.Min, area.Min) + Vector2.Distance(measured.Area.Max, area.Max);
        if (slot >= 0 && GameTime.Frame - measured.Frame < RemeasureFrames && moved < 2) return measured.Grown;

        (measured.Target, measured.Frame, measured.Area) = (target, GameTime.Frame, area);
        GatherOthers(target, area);
        if (TagsOf(area) is { } tags)
        {
            area = area.Union(tags);
            GatherOthers(target, area);
        }
        measured.Grown = area;
        return area;
    }

    /// <summary>What lies mostly on the target, and is not much larger than it.</summary>
    static Rect? TagsOf(Rect area)
    {
        Rect? all = null;
        for (var i = 0; i < Overlapping.Count; i++)
        {
            var (other, shared) = (Overlapping[i], Overlapping[i].Intersect(area));
            if (shared.Width * shared.Height >= other.Width * other.Height * TagShare && other.Width <= area.Width * TagMost
                && other.Height <= area.Height * TagMost && !area.Contains(other))
                all = all?.Union(other) ?? other;
        }
        return all;
    }

    /// <summary>
    /// How far to slide a tag that stands by the target last ringed, sideways by no more than <paramref name="most"/> and within the
    /// window, so that it lies over none of the target's neighbours: the least slide that clears them all, or else the one that covers
    /// the least of them.
    /// </summary>
    public static float Sideways(Rect tag, float most)
    {
        var (best, least) = (0f, float.MaxValue);
        for (var step = 0f; step <= most; step += RingStep / 4)
        {
            foreach (var slide in (ReadOnlySpan<float>)[-step, step])
            {
                var moved = new Rect(tag.X + slide, tag.Y, tag.Width, tag.Height);
                if (!Screen.Visible.Contains(moved)) continue;
                var covered = 0f;
                for (var i = 0; i < Others.Count; i++)
                {
                    var shared = moved.Inflate(Clearance).Intersect(Others[i]);
                    if (!shared.IsEmpty) covered += shared.Width * shared.Height;
                }
                if (covered == 0) return slide;
                if (covered < least) (best, least) = (slide, covered);
            }
        }
        return best;
    }

    /// <summary>Whether no neighbour comes within this distance of the point.</summary>
    static bool ClearOfOthers(Vector2 centre, float radius)
    {
        for (var i = 0; i < Others.Count; i++)
        {
            var near = Vector2.Clamp(centre, Others[i].Min, Others[i].Max);
            if (Vector2.Distance(near, centre) < radius) return false;
        }
        return true;
    }

    /// <summary>
    /// The area that a ring goes round: all that it draws, pictures and tags; or, for what draws nothing, where it takes its taps.
    /// A customer is ringed by the face with the order; and a part of a station that takes no taps of its own, such as one cup of
    /// a machine's row, by the whole that takes them.
    /// </summary>
    public static Rect AreaOf(Node? target)
    {
        if (target is null) return default;
        // A customer is pointed at by the face together with the order, which stands so close that a ring around either would
        // cut the other.
        if (target.FindAbove<Customer>() is { character: { } character } customer
            && character.Node.Find(Puppet.Head) is { } head && PicturesOf(head) is { } face)
            return customer.view.goOrder.Active && PicturesOf(customer.view.goOrder) is { } order ? face.Union(order) : face;
        var ringed = Ringed(target);
        return PicturesOf(ringed) ?? HitOf(ringed);
    }

    /// <summary>As <see cref="AreaOf"/>, but by the ink of its pictures, which may stand well inside their boxes.</summary>
    static Rect InkOf(Node target)
    {
        if (target.FindAbove<Customer>() is not null) return AreaOf(target);
        var ringed = Ringed(target);
        return PicturesOf(ringed, byInk: true) ?? HitOf(ringed);
    }

    /// <summary>What is ringed for a target: itself, or, for a part of a station that takes no taps of its own, the station.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(target))]
    public static Node? Ringed(Node? target)
    {
        if (target is null || target.Find<Item>() is null || target.Find<HitArea>() is not null) return target;
        for (var above = target.Parent; above is not null && above.FindAbove<Restaurant>() is not null; above = above.Parent)
        {
            if (above.Find<HitArea>() is not null) return above;
        }
        return target;
    }

    /// <summary>Where a tap on it lands: the area that takes its taps, or else its box or pictures.</summary>
    public static Rect HitOf(Node target) =>
        target.Find<HitArea>()?.ScreenArea
        ?? (target.Box.IsEmpty ? PicturesOf(target) ?? Rect.Around(target.ScreenPosition, default) : target.ScreenBox);

    /// <summary>What a ring's picture covers, at the height of its pulse.</summary>
    public static Rect ReachOf(Rect box) => Rect.Around(box.Centre, box.Size + Overhang * 2);

    /// <summary>Where a ring of this size may lie, so that its picture stays on the screen.</summary>
    static Rect Room => Rect.Between(Screen.Visible.Min + Overhang, Screen.Visible.Max - Overhang);

    static Vector2 Overhang => new(Rim + PulseReach);

    /// <summary>
    /// The hole's corners turn about the same points as the rim's, which stand a slice in from the edge of the picture: that is,
    /// less the rim's reach, in from the edge of the box. On a frame too short for them the slices shrink together.
    /// </summary>
    static float CornerOf(Rect box)
    {
        var shrink = MathF.Min(1, (MathF.Min(box.Width, box.Height) + 2 * Rim) / (2 * FrameSlice + 2));
        return MathF.Max(0, FrameSlice * shrink - Rim);
    }

    static float Stepped(float length) => MathF.Ceiling(length / RingStep) * RingStep;

    /// <summary>
    /// All that it and what stands on it draw, by their pictures' boxes or by their ink; a light that turns behind it spreads far and
    /// is not its own.
    /// </summary>
    static Rect? PicturesOf(Node node, bool byInk = false)
    {
        if (node.Find<Rotator>() is not null) return null;
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? (byInk ? InkOf(node, sprite) : node.ToScreen(sprite.Bounds))
            : node.Find<Image>() is { Sprite: not null, IsLive: true } ? node.ScreenBox : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && PicturesOf(node.Children[i], byInk) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }

    static Rect? InkOf(Node node, Sprite sprite) => sprite.Ink is { IsEmpty: false } ink ? node.ToScreen(ink) : null;


    /// <summary>
    /// Fills <see cref="Others"/> with what shows near the target and is no part of it: pictures and letters, and each customer's
    /// face and order. What the target stands on or overlaps, such as the counter, is its ground and is left out; so is what
    /// lies behind the target's popup, which the popup hides, and what flies across the screen.
    /// </summary>
    static void GatherOthers(Node target, Rect area)
    {
        Others.Clear();
        Overlapping.Clear();
        var popup = target.FindAbove<BaseView>()?.Node;
        // As far as the largest circle around it, and the widest frame, may reach.
        var near = area.Inflate(MathF.Max(area.Width, area.Height) / 2 + 2 * MostPadding);
        if (popup is not null) Gather(popup, target, area, near);
        else
        {
            Gather(Scenes.Root, target, area, near);
            Gather(Scenes.Kept, target, area, near);
        }
    }

    static void Gather(Node node, Node target, Rect area, Rect near)
    {
        if (!node.Active || node == target || node.Scale.X == 0 || node.Scale.Y == 0 || node.Find<Rotator>() is not null
            || node.Find<CanvasGroup>() is { Alpha: <= 0.01f } || node.Find<TutorialView>() is not null
            || node.Find<GameplayFxView>() is not null || (node.Find<BaseView>() is not null && !target.IsWithin(node)))
            return;
        // Backdrop and decoration are no neighbours: the rim may lie on them.
        var scenery = node.Find<Scenery>();
        if (scenery is { Holds: true } && !target.IsWithin(node)) return;
        if (node.Find<CustomerCharacter>() is { } character && !target.IsWithin(node))
        {
            // A puppet's layers are drawn on canvases much larger than their ink: the face is the middle of the head's.
            if (character.Node.Find(Puppet.Head) is { } head && PicturesOf(head) is { } face) Add(Rect.Around(face.Centre, face.Size / 2), area);
            return;
        }

        if (scenery is null && !target.IsWithin(node))
        {
            // Only what stands near is measured by its ink, which takes drawing it once; what stands further off is kept clear of
            // by its whole picture.
            if (node.Find<SpriteRenderer>() is { Sprite: { } sprite, IsLive: true })
                Add(node.ToScreen(sprite.Bounds) is var drawn && drawn.Overlaps(near) ? InkOf(node, sprite) ?? default : drawn, area);
            else if (node.Find<Image>() is { Sprite: not null, IsLive: true } && node.Stretch == default) Add(node.ScreenBox, area);
            else if (node.Find<Label>() is { IsLive: true } label && label.Text.Length > 0) Add(node.ToScreen(label.TextBox), area);
        }

        for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i], target, area, near);
    }

    /// <summary>
    /// Notes a neighbour. One that overlaps the target, other than what the target stands on, is noted as though it stood right
    /// against the side it reaches out of furthest, so that the frame keeps close there rather than light more of it.
    /// </summary>
    static void Add(Rect other, Rect area)
    {
        if (other.IsEmpty || other.Contains(area.Centre)) return;
        if (!other.Overlaps(area.Inflate(-Touching)))
        {
            Others.Add(other);
            return;
        }

        Overlapping.Add(other);

        var (outLeft, outRight, outTop, outBottom) = (area.X - other.X, other.Right - area.Right, area.Y - other.Y, other.Bottom - area.Bottom);
        var most = MathF.Max(MathF.Max(outLeft, outRight), MathF.Max(outTop, outBottom));
        if (most <= 0) return;
        if (most == outLeft) Others.Add(Rect.Between(other.Min, new(area.X, other.Bottom)));
        else if (most == outRight) Others.Add(Rect.Between(new(area.Right, other.Y), other.Max));
        else if (most == outTop) Others.Add(Rect.Between(other.Min, new(other.Right, area.Y)));
        else Others.Add(Rect.Between(new(other.X, area.Bottom), other.Max));
    }

    /// <summary>The panel of the popup that the target is on, whose edge its frame keeps within.</summary>
    static Rect? PanelOf(Node target, Node popup)
    {
        for (var above = target.Parent; above is not null && above != popup; above = above.Parent)
        {
            if (above.Name == "Panel" && above.Find<Image>() is not null) return above.ScreenBox;
        }
        return null;
    }
}
