namespace LadleLane.Playtest;

// What a lesson's overlay must keep to, judged by ink: each ring holds all that its target draws and crosses nothing else, the lit
// holes light only what the step is about, and the message's words stay large enough to read.
public sealed partial class Eye
{
    /// <summary>The smallest that a lesson's words may show, in units at 1920x1080.</summary>
    public const float SmallestWords = 30;

    IEnumerable<Finding> LessonFindings(TutorialView overlay)
    {
        List<Node> about = [.. new[] { overlay.CircleTarget, overlay.SecondaryTarget, overlay.HandTarget }.OfType<Node>()];
        // A customer is pointed at by her face and her order together, which belong to her puppet and her view.
        foreach (var customer in Scenes.FindAll<Customer>())
        {
            Node[] parts = [customer.Node, customer.view.Node, .. customer.character is { } character ? [character.Node] : Array.Empty<Node>()];
            if (about.Exists(each => Array.Exists(parts, part => each.IsWithin(part)))) about.AddRange(parts);
        }
        foreach (var (name, ring, target) in new (string, Node, Node?)[] {
            ("ring", overlay.goCircleRing, overlay.CircleTarget), ("second ring", overlay.goSecondaryCircle, overlay.SecondaryTarget) })
        {
            if (target is null || !Sight.Shows(ring)) continue;
            var rim = Layers(ring);
            if (rim.Count == 0) continue;
            if (CutByEdge(rim) is { } cut) yield return new($"the {name} around {Describe(target)} is cut by the window's edge", cut);
            var hole = Hole(rim);
            if (hole is null) continue;

            var (outside, where) = (0, default(Rect));
            foreach (var layer in Layers(target))
            {
                if (!IsScenery(inks[layer].Owner)) Count(layer, pixel => !hole.Contains(pixel), ref outside, ref where);
            }
            if (outside > Few) yield return new($"the {name} around {Describe(target)} leaves {outside} px of it outside", where);

            var touching = Touching(Layers(target));
            foreach (var layer in rim)
            {
                foreach (var ((upper, lower), pixels) in covered)
                {
                    if (upper != layer || pixels <= Few || IsScenery(inks[lower].Owner) || IsAbout(lower, about, overlay) || touching.Contains(lower)) continue;
                    yield return new($"the {name}'s rim crosses {Describe(inks[lower].Owner.Node)} by {pixels} px", coveredArea[(upper, lower)]);
                }
            }
        }

        foreach (var finding in LitHoles(overlay, about)) yield return finding;

        if (overlay.goMsg.IsActiveInHierarchy && Sight.Shows(overlay.textMsgLocalize) && ShownSize(overlay.textMsgLocalize) is var size
            && size < SmallestWords - 0.5f)
            yield return new($"the message's words show at {size:0} units", Window(overlay.textMsgLocalize.Node.ScreenBox));

        if (overlay.goMsg.IsActiveInHierarchy && Scenes.FindAll<Image>().Find(image => image.Sprite?.Id.StartsWith("ui/chef-", StringComparison.Ordinal) == true
            && image.Node.FindAbove<TutorialView>() is null && Sight.Shows(image)) is { } second)
            yield return new("a second chef shows behind the message", Window(second.Node.ScreenBox));
    }

    /// <summary>What a lesson's dimming leaves unshaded around its rings that the step is not about.</summary>
    IEnumerable<Finding> LitHoles(TutorialView overlay, List<Node> about)
    {
        var dim = inks.FindIndex(ink => ink.Owner is Cutout && ink.Owner.Node.IsWithin(overlay.Node));
        if (dim < 0 || inks[dim].Owner.Alpha < 0.3f) yield break;
        List<int> targets = [];
        foreach (var each in about) targets.AddRange(Layers(each));
        var touching = Touching(targets);
        var (x0, y0, w, h) = inks[dim].Area;
        var coverage = inks[dim].Coverage;
        Dictionary<int, (int Pixels, Rect Where)> lit = [];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (coverage[y * w + x] >= Inked / 2) continue;
                var layer = top[(y0 + y) * width + x0 + x];
                if (layer < 0 || layer > dim || IsAbout(layer, about, overlay) || touching.Contains(layer)) continue;
                if (IsScenery(inks[layer].Owner) && !IsDimming(inks[layer].Owner)) continue;
                var spot = new Rect(x0 + x, y0 + y, 1, 1);
                lit[layer] = lit.TryGetValue(layer, out var was) ? (was.Pixels + 1, was.Where.Union(spot)) : (1, spot);
            }
        }
        foreach (var (layer, (pixels, where)) in lit)
        {
            if (pixels <= Few) continue;
            var what = IsDimming(inks[layer].Owner) ? "what lies behind the popup" : Describe(inks[layer].Owner.Node);
            yield return new($"the lit hole also lights {what} by {pixels} px", where);
        }
    }

    /// <summary>Whether a layer belongs to what the step rings or points at: the thing itself, what it holds, or what holds it.</summary>
    bool IsAbout(int layer, List<Node> about, TutorialView overlay)
    {
        var node = inks[layer].Owner.Node;
        if (node.IsWithin(overlay.Node)) return true;
        foreach (var each in about)
        {
            if (node.IsWithin(each) || each.IsWithin(node)) return true;
        }
        return false;
    }

    /// <summary>
    /// What a target stands on or holds on it by more than a few pixels of ink, such as the stove under a pan or the badge on a bar:
    /// a ring may lie on these, and its hole light them, for they belong with what it rings. One of the two lies over the other's
    /// middle; a neighbour that only meets the target's edge, as a fryer the timer of the bowl below it, does not belong.
    /// </summary>
    HashSet<int> Touching(List<int> target)
    {
        HashSet<int> found = [];
        foreach (var ((upper, lower), pixels) in covered)
        {
            if (pixels <= Few) continue;
            var (mine, other) = target.Contains(upper) ? (upper, lower) : target.Contains(lower) ? (lower, upper) : (-1, -1);
            if (mine >= 0 && (Area(other).Contains(Area(mine).Centre) || Area(mine).Contains(Area(other).Centre))) found.Add(other);
        }
        return found;
    }

    /// <summary>
    /// Where a rim's ink runs along the window's outermost pixels for longer than a few units: there the window cuts the ring, and
    /// its hole stands open.
    /// </summary>
    Rect? CutByEdge(List<int> rim)
    {
        var (pixels, where) = (0, default(Rect));
        foreach (var layer in rim)
            Count(layer, pixel => pixel.X == 0 || pixel.Y == 0 || pixel.X == width - 1 || pixel.Y == height - 1, ref pixels, ref where);
        return pixels > MathF.Sqrt(Few) ? where : null;
    }

    /// <summary>The layers drawn by a node and all below it.</summary>
    List<int> Layers(Node node)
    {
        List<int> found = [];
        for (var i = 0; i < inks.Count; i++)
        {
            if (!isShade[i] && inks[i].Owner.Node.IsWithin(node)) found.Add(i);
        }
        return found;
    }

    void Count(int layer, Func<(int X, int Y), bool> counts, ref int pixels, ref Rect where)
    {
        var (x0, y0, w, h) = inks[layer].Area;
        var coverage = inks[layer].Coverage;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (coverage[y * w + x] < Inked || !counts((x0 + x, y0 + y))) continue;
                pixels++;
                var spot = new Rect(x0 + x, y0 + y, 1, 1);
                where = where.IsEmpty ? spot : where.Union(spot);
            }
        }
    }

    /// <summary>
    /// The pixels that a ring's rim closes in: all that can be reached from its middle without crossing its ink. Null when the middle
    /// is inked, or the rim is open to the edge of its picture.
    /// </summary>
    HashSet<(int X, int Y)>? Hole(List<int> rim)
    {
        var area = default(Rect);
        foreach (var layer in rim) area = area.IsEmpty ? Area(layer) : area.Union(Area(layer));
        var (left, topRow, right, bottom) = ((int)area.X, (int)area.Y, (int)area.Right, (int)area.Bottom);
        var ink = new bool[(right - left) * (bottom - topRow)];
        foreach (var layer in rim)
        {
            var (x0, y0, w, h) = inks[layer].Area;
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    if (inks[layer].Coverage[y * w + x] >= Inked) ink[(y0 + y - topRow) * (right - left) + x0 + x - left] = true;
                }
            }
        }

        var start = ((int)area.Centre.X, (int)area.Centre.Y);
        if (ink[(start.Item2 - topRow) * (right - left) + start.Item1 - left]) return null;
        HashSet<(int, int)> hole = [start];
        Stack<(int X, int Y)> next = new([start]);
        while (next.TryPop(out var pixel))
        {
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var (x, y) = (pixel.X + dx, pixel.Y + dy);
                if (x < left || y < topRow || x >= right || y >= bottom) return null;
                if (ink[(y - topRow) * (right - left) + x - left] || !hole.Add((x, y))) continue;
                next.Push((x, y));
            }
        }
        return hole;
    }

    Rect Area(int layer)
    {
        var (x, y, w, h) = inks[layer].Area;
        return new(x, y, w, h);
    }

    /// <summary>A label's letters as they show, in units at 1920x1080.</summary>
    internal static float ShownSize(Label label)
    {
        // Measured along the letters' own upright, so that words turned sideways, as on a wheel, count by their height.
        var m = label.Node.WorldMatrix;
        return label.LetterSize * new Vector2(m.M21, m.M22).Length();
    }

    /// <summary>From the screen's units to the window's pixels.</summary>
    internal static Rect Window(Rect screen) => screen.Transform(Screen.ToPixels);
}
