namespace LadleLane.Playtest;

// What makes a screen readable and reachable, measured from what it draws: the smallest words, the contrast of words against what
// lies around their letters, the size of each thing to press and its room from the next, and what a popup leaves in sight of those
// beneath it. The level editor is the designers' and is left out.
public sealed partial class Eye
{
    /// <summary>The smallest lettering of the game, in units at 1920x1080.</summary>
    public const float SmallestLettering = 24;

    /// <summary>Words need this contrast against what lies around them, and words at least <see cref="LargeWords"/> pixels high less.</summary>
    const float Contrast = 4.5f, LargeContrast = 3, LargeWords = 18.66f;

    /// <summary>A thing to press is drawn at least this large, and stands this far from the next, in units: 44 and 8 pixels at 1024x768.</summary>
    const float SmallestTarget = 82.5f, TargetGap = 15;

    IEnumerable<Finding> Measures()
    {
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text == "" || !Sight.Shows(label) || TextInspector.IsDesigners(label.Node)) continue;
            var layers = inks.FindAll(ink => ink.Owner == label);
            // Words that something else hides, such as a popup's dimming, are judged by what hides them.
            if (layers.Count == 0 || SeenShare(label) < 0.5f) continue;
            var size = ShownSize(label);
            var letters = Window(label.Node.ToScreen(label.TextBox));
            if (size < SmallestLettering - 0.5f) yield return new($"{Describe(label.Node)} shows at {size:0} units", letters);
            if (ContrastOf(label, layers) is { } ratio && ratio < (size * Screen.Scale >= LargeWords ? LargeContrast : Contrast))
                yield return new(FormattableString.Invariant($"{Describe(label.Node)} has a contrast of {ratio:0.0}:1"), letters);
        }

        List<(Control Control, Rect Drawn)> targets = [];
        foreach (var control in Scenes.FindAll<Control>())
        {
            if (control is ScrollView || !control.IsLive || !Sight.Shows(control.Node) || TextInspector.IsDesigners(control.Node)) continue;
            if (Drawn(control.Node) is not { } drawn || drawn.Width * drawn.Height > width * height / 4f) continue;
            // What a popup's dimming or another thing hides is out of play, and judged by what hides it.
            if (SeenShare(control.Node) < 0.5f) continue;
            targets.Add((control, drawn));
            var least = SmallestTarget * Screen.Scale;
            // What the window cuts is not too small, only partly out of sight.
            var whole = drawn.X > 1 && drawn.Y > 1 && drawn.Right < width - 1 && drawn.Bottom < height - 1;
            // The screen's own buttons stay whole on it; only what scrolls with the world may pass its edge.
            if (!whole && !IsWorld(control.Node) && control.Node.FindAbove<Mask>() is null)
                yield return new($"{Describe(control.Node)} is cut by the window's edge", drawn);
            // The map goes on past the edge, but a thing of it cut down to a sliver reads as a button that the window cuts.
            else if (!whole && MathF.Min(drawn.Width, drawn.Height) < least / 2)
                yield return new($"only a sliver of {Describe(control.Node)} shows at the window's edge", drawn);
            if (whole && MathF.Min(drawn.Width, drawn.Height) < least - 1)
                yield return new($"{Describe(control.Node)} is drawn {drawn.Width:0}x{drawn.Height:0} px, under {least:0}", drawn);
        }
        foreach (var finding in UnderPopups()) yield return finding;
        for (var i = 0; i < targets.Count; i++)
        {
            for (var j = i + 1; j < targets.Count; j++)
            {
                var (a, b) = (targets[i], targets[j]);
                if (a.Control.Node.IsWithin(b.Control.Node) || b.Control.Node.IsWithin(a.Control.Node)) continue;
                var gap = MathF.Max(MathF.Max(a.Drawn.X - b.Drawn.Right, b.Drawn.X - a.Drawn.Right), MathF.Max(a.Drawn.Y - b.Drawn.Bottom, b.Drawn.Y - a.Drawn.Bottom));
                if (gap > 0 && gap < TargetGap * Screen.Scale - 0.5f)
                    yield return new($"{Describe(a.Control.Node)} stands {gap:0} px from {Describe(b.Control.Node)}", a.Drawn.Union(b.Drawn));
            }
        }
    }

    /// <summary>
    /// What a popup leaves in sight of the things to press beneath it. Its shade puts them out of play, but they still show through it:
    /// a lower popup's that show around it stand beside its own, as two close buttons would, and a piece of it that stands off its panel
    /// must not cut through one of the screen's. A lower popup that covers the window is a screen of its own.
    /// </summary>
    IEnumerable<Finding> UnderPopups()
    {
        var owner = new int[width * height];
        foreach (var popup in Scenes.FindAll<BaseView>())
        {
            if (!popup.IsLive || !(popup.bg.Enabled || (CommonUIManger.HasInstance && CommonUIManger.Instance.popupsInOutFx.Contains(popup))))
                continue;
            var first = inks.FindIndex(ink => ink.Owner.Node.IsWithin(popup.Node));
            if (first < 0) continue;
            Array.Fill(owner, -1);
            var panel = -1;
            for (var i = first; i < inks.Count; i++)
            {
                if (!IsHiding(i) || !inks[i].Owner.Node.IsWithin(popup.Node)) continue;
                Mark(owner, i);
                if (IsBacking(i) && (panel < 0 || inkPixels[i] > inkPixels[panel])) panel = i;
            }
            var panelBox = panel >= 0 ? inkBox[panel] : null;
            foreach (var control in Scenes.FindAll<Control>())
            {
                var node = control.Node;
                if (control is ScrollView || !control.IsLive || node.IsWithin(popup.Node) || IsWorld(node) || !Sight.Shows(node)) continue;
                var below = node.FindAbove<BaseView>() is { IsLive: true } lower && lower != popup && !IsScreen(lower);
                Dictionary<int, int> hiders = [];
                var (shown, hidden) = (0, 0);
                Rect? seen = null;
                for (var i = 0; i < first; i++)
                {
                    if (!IsHiding(i) || !inks[i].Owner.Node.IsWithin(node)) continue;
                    var (x0, y0, w, h) = inks[i].Area;
                    for (var y = 0; y < h; y++)
                    {
                        for (var x = 0; x < w; x++)
                        {
                            if (inks[i].Coverage[y * w + x] < Inked) continue;
                            var at = (y0 + y) * width + x0 + x;
                            if (owner[at] is var over and >= 0)
                            {
                                // What sits on the panel or its rim belongs to the panel's look; only what stands apart is judged.
                                if (panelBox is { } box && inkBox[over] is { } piece && piece.Overlaps(box)) continue;
                                hidden++;
                                hiders[over] = hiders.GetValueOrDefault(over) + 1;
                            }
                            else if (top[at] >= 0 && IsDimming(inks[top[at]].Owner) && IsPartOf(top[at], popup.Node))
                            {
                                shown++;
                                var spot = new Rect(x0 + x, y0 + y, 1, 1);
                                seen = seen?.Union(spot) ?? spot;
                            }
                        }
                    }
                }
                if (shown <= Few || seen is not { } place) continue;
                var name = popup.GetType().Name;
                if (below) yield return new($"{Describe(node)} of a popup beneath shows around {name}", place);
                else if (hidden > Few)
                {
                    var most = hiders.MaxBy(pair => pair.Value).Key;
                    yield return new($"{Describe(inks[most].Owner.Node)} off the panel of {name} cuts through {Describe(node)}", place);
                }
            }
        }

        // Ink that hides what it lies on: all but shades, veils and decoration, though a panel that is marked as such still hides.
        bool IsHiding(int layer) => !isShade[layer] && !IsDimming(inks[layer].Owner) && inks[layer].Owner.Alpha >= SeeThrough
            && (!IsScenery(inks[layer].Owner) || IsBacking(layer));

        // A picture that others are laid on, as a panel, a ribbon or a pill.
        bool IsBacking(int layer) => inks[layer].Owner is not ParticleSystem && inks[layer].Owner.Node.Children.Any(child => child.Active);

        bool IsScreen(BaseView view)
        {
            for (var i = 0; i < inks.Count; i++)
            {
                if (!isShade[i] && !IsDimming(inks[i].Owner) && inkPixels[i] >= width * height * WholeScreen && IsPartOf(i, view.Node)) return true;
            }
            return false;
        }
    }

    void Mark(int[] owner, int layer)
    {
        var (x0, y0, w, h) = inks[layer].Area;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (inks[layer].Coverage[y * w + x] >= Inked) owner[(y0 + y) * width + x0 + x] = layer;
            }
        }
    }

    /// <summary>How much of a graphic's ink is on top in the finished picture.</summary>
    float SeenShare(Graphic graphic) => SeenShare(layer => inks[layer].Owner == graphic);

    /// <summary>How much of the ink of all that a node holds is on top in the finished picture.</summary>
    float SeenShare(Node node) => SeenShare(layer => inks[layer].Owner.Node.IsWithin(node) && !IsScenery(inks[layer].Owner));

    float SeenShare(Func<int, bool> counts)
    {
        var (drawn, seen) = (0, 0);
        for (var i = 0; i < inks.Count; i++)
        {
            if (isShade[i] || !counts(i)) continue;
            drawn += inkPixels[i];
            var (x0, y0, w, h) = inks[i].Area;
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    if (top[(y0 + y) * width + x0 + x] == i) seen++;
                }
            }
        }
        return drawn == 0 ? 0 : seen / (float)drawn;
    }

    /// <summary>The box of all the ink that a node and what it holds put on the window, or null.</summary>
    Rect? Drawn(Node node)
    {
        Rect? all = null;
        for (var i = 0; i < inks.Count; i++)
        {
            if (inkBox[i] is { } box && !isShade[i] && inks[i].Owner.Node.IsWithin(node) && !IsScenery(inks[i].Owner)) all = all?.Union(box) ?? box;
        }
        return all;
    }

    /// <summary>
    /// How its letters stand out: against their outline where they have one, else against the finished picture just around them.
    /// Null where nothing lies around them to measure.
    /// </summary>
    float? ContrastOf(Label label, List<Ink> layers)
    {
        var fill = label.Style.Fill;
        if (label.Style.Outline is { } outline) return Ratio(fill, outline);

        // The letters as they show, faded or tinted as they may be.
        List<float> letters = [], around = [];
        foreach (var (_, (x0, y0, w, h), coverage) in layers)
        {
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    // Just outside a letter: clear here, but with its ink two pixels away.
                    var at = ((y0 + y) * width + x0 + x) * 4;
                    var shown = Luminance(new Color(picture[at] / 255f, picture[at + 1] / 255f, picture[at + 2] / 255f));
                    if (coverage[y * w + x] >= 250) letters.Add(shown);
                    else if (coverage[y * w + x] <= 8 && Near(coverage, w, h, x, y, 2)) around.Add(shown);
                }
            }
        }
        if (around.Count == 0 || letters.Count == 0) return null;
        around.Sort();
        letters.Sort();
        var (inside, outside) = (letters[letters.Count / 2], around[around.Count / 2]);
        var (lighter, darker) = (MathF.Max(inside, outside), MathF.Min(inside, outside));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    static bool Near(byte[] coverage, int w, int h, int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx >= 0 && ny >= 0 && nx < w && ny < h && coverage[ny * w + nx] >= Inked) return true;
            }
        }
        return false;
    }

    static float Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>The relative luminance of a colour written in sRGB.</summary>
    static float Luminance(Color color)
    {
        static float Linear(float channel) => channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
    }
}
