namespace LadleLane.Game;

/// <summary>The shape of a tutorial's ring on the screen: its box, and the radius of its corners.</summary>
public readonly record struct Halo(Rect Box, float Corner)
{
    /// <summary>A circle, rather than a frame of its target's own shape.</summary>
    public bool IsRound => Box.Width == Box.Height && Corner * 2 >= Box.Width;

    public Vector2 Centre => Box.Centre;

    /// <summary>All that its picture covers, rim and pulse included.</summary>
    public Rect Reach => Box.IsEmpty ? default : Spot.ReachOf(Box);

    public Halo Scaled(float by) => new(Rect.Around(Box.Centre, Box.Size * by), Corner * by);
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

    /// <summary>A circle grows with its scale up to half as large again as its target, and a little more.</summary>
    const float MostGrowth = 0.5f, SmallGrowth = 60;

    /// <summary>What the ring's picture reaches beyond its box: its rim, and its pulse of 5 %.</summary>
    const float Rim = 10, Pulse = 0.025f;

    /// <summary>The slices of the frame's picture, which are as wide as its corners' arcs reach in.</summary>
    const float FrameSlice = 64;

    /// <summary>
    /// The ring around an object, empty without one. What is about as tall as wide gets a circle, anything else a frame of its
    /// own shape; and a ring that the window would cut becomes a frame that is pulled in to lie whole inside it.
    /// </summary>
    public static Halo Around(Node? target, float scale)
    {
        if (target is null) return default;
        var area = AreaOf(target);
        var (shortSide, longSide) = (MathF.Min(area.Width, area.Height), MathF.Max(area.Width, area.Height));
        // A point has no size to hug, so its circle takes the scale as it is given.
        var isPoint = longSide == 0;
        var across = 0f;
        // A customer's face and order get a frame, which keeps clear of the bars above them and the counter below; and so does
        // what is to be ringed closely, below a scale of 1, among neighbours: a circle that small would cut it.
        var hugs = target.FindAbove<Customer>() is not null || (scale < 1 && !isPoint);
        if (!hugs && (longSide <= shortSide * RoundEnough || longSide < SmallestCircle / 2))
        {
            var fit = MathF.Max(SmallestCircle, MathF.Max(area.Size.Length() * 0.95f, longSide + 40));
            var most = isPoint ? float.MaxValue : MathF.Max(fit, longSide * (1 + MostGrowth) + SmallGrowth);
            across = Stepped(MathF.Min(fit * MathF.Max(scale, 0), most));
            var circle = Rect.Around(area.Centre, new(across));
            if (Room(new(across)).Contains(circle)) return new(circle, across / 2);
        }

        // Below a scale of 1 a frame stands out less, for a target with neighbours close around it.
        var padding = MathF.Min(MostPadding, FramePadding * Maths.Clamp01(scale) + MathF.Max(0, scale - 1) * shortSide / 2);
        var size = isPoint ? new(across) : new Vector2(Stepped(area.Width + 2 * padding), Stepped(area.Height + 2 * padding));
        var box = Rect.Around(area.Centre, size).Intersect(Room(size));
        return new(box, CornerOf(box));
    }

    /// <summary>
    /// The area that takes its taps, or else its box, or else all the pictures on and below it; with the tags and badges of its
    /// own that stand out of it, so that a ring goes round them whole.
    /// </summary>
    public static Rect AreaOf(Node? target)
    {
        if (target is null) return default;
        // A customer is pointed at by the face together with the order, which stands so close that a ring around either would
        // cut the other.
        if (target.FindAbove<Customer>() is { character: { } character } customer
            && character.Node.Find(Puppet.Head) is { } head && PicturesOf(head) is { } face)
            return customer.view.goOrder.Active && PicturesOf(customer.view.goOrder) is { } order ? face.Union(order) : face;
        // A button that takes taps beyond its picture is ringed around its picture, so as not to cut its neighbours.
        var area = HitOf(target);
        if (target.Find<HitArea>() is not null && ImagesOf(target) is { } drawn && area.Contains(drawn)) area = drawn;
        return TagsOf(target, area) is { } tags ? area.Union(tags) : area;
    }

    /// <summary>Where a tap on it lands: the area that takes its taps, or else its box or pictures.</summary>
    public static Rect HitOf(Node target) =>
        target.Find<HitArea>()?.ScreenArea
        ?? (target.Box.IsEmpty ? PicturesOf(target) ?? Rect.Around(target.ScreenPosition, default) : target.ScreenBox);

    /// <summary>What a ring's picture covers, at the height of its pulse.</summary>
    public static Rect ReachOf(Rect box) => Rect.Around(box.Centre, box.Size + Overhang(box.Size) * 2);

    /// <summary>Where a ring of this size may lie, so that its picture stays on the screen.</summary>
    static Rect Room(Vector2 size) => Rect.Between(Screen.Visible.Min + Overhang(size), Screen.Visible.Max - Overhang(size));

    static Vector2 Overhang(Vector2 size) => new Vector2(Rim) + (size + new Vector2(2 * Rim)) * Pulse;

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

    static Rect? PicturesOf(Node node)
    {
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? node.ToScreen(sprite.Bounds)
            : node.Find<Image>() is { Sprite: not null, IsLive: true } ? node.ScreenBox : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && PicturesOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }

    /// <summary>A tag may be half as large again as what it is on; a glow that spreads far around it is not a tag.</summary>
    const float TagMost = 1.5f;

    /// <summary>A tag may hover this far above what it is on.</summary>
    const float TagGap = 24;

    /// <summary>The pictures of the screen's own kind on and below it that stand out of its area: tags, badges and the like, which
    /// touch it, or nearly, and are not much larger than it. A light that turns behind it is no tag.</summary>
    static Rect? TagsOf(Node node, Rect area)
    {
        Rect? all = null;
        if (node.Find<Image>() is { Sprite: not null, IsLive: true } && node.Find<Rotator>() is null && node.ScreenBox is var box
            && box.Overlaps(area.Inflate(TagGap)) && box.Width <= area.Width * TagMost && box.Height <= area.Height * TagMost && !area.Contains(box))
            all = box;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && TagsOf(node.Children[i], area) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }

    /// <summary>All the pictures of the screen's own kind on and below it.</summary>
    static Rect? ImagesOf(Node node)
    {
        Rect? all = node.Find<Image>() is { Sprite: not null, IsLive: true } ? node.ScreenBox : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && ImagesOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }
}
