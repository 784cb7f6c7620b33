namespace LadleLane.Playtest;

/// <summary>One thing wrong with a picture, and the window's pixels where it was seen.</summary>
public sealed record Finding(string Text, Rect Place);

/// <summary>
/// Judges a picture by the ink that each thing in it puts on the window, as the renderer draws it: what lies over what a player needs,
/// rings that do not hold what they ring, and a lesson's words that are too small to read. What must stay in sight is told by what a
/// thing is: everything that draws, but scenery (what is marked as backdrop or decoration, particles, and a screen's own shade).
/// </summary>
public sealed partial class Eye
{
    /// <summary>A pixel is part of a thing's ink where the thing covers at least half of it.</summary>
    const byte Inked = 128;

    /// <summary>So much of another thing's ink, in square units at 1920x1080, may be hidden: the rounding of two outlines that meet.</summary>
    const float FewUnits = 60;

    /// <summary>What is drawn fainter than this shows what it lies on through it.</summary>
    const float SeeThrough = 0.6f;

    /// <summary>Pictures may overlap by a band this deep, in units, as a crest stands behind a ribbon; words and buttons may not.</summary>
    const float Overlap = 20;

    /// <summary>How deep a panel's rim is, in units, from the edge of its ink: its wooden frame, which is not cloth to lie on.</summary>
    const float RimDepth = 32;

    /// <summary>A thing that covers at least this share of the window is a screen of its own, which puts what is behind out of play.</summary>
    const float WholeScreen = 0.97f;

    readonly List<Ink> inks;
    readonly int width, height;

    /// <summary>For each pixel, the topmost layer whose ink is there, or -1.</summary>
    readonly int[] top;

    /// <summary>How many pixels of each layer's ink each later layer was the first to cover.</summary>
    readonly Dictionary<(int Upper, int Lower), int> covered = [];

    /// <summary>Where each covering starts, as a window pixel, to point at in a finding.</summary>
    readonly Dictionary<(int Upper, int Lower), Rect> coveredArea = [];

    /// <summary>How many pixels of a panel's rim each later layer was the first to cover, and where.</summary>
    readonly Dictionary<(int Upper, int Lower), int> rimCovered = [];

    readonly Dictionary<(int Upper, int Lower), Rect> rimArea = [];

    readonly int[] inkPixels;
    readonly bool[] isShade, isPanel;

    /// <summary>The box of each layer's ink on the window, null where it has none.</summary>
    readonly Rect?[] inkBox;

    /// <summary>The finished picture, four bytes a pixel.</summary>
    readonly byte[] picture;

    public Eye(List<Ink> inks, byte[] picture)
    {
        (this.inks, this.picture) = (inks, picture);
        (width, height) = ((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        top = new int[width * height];
        Array.Fill(top, -1);
        inkPixels = new int[inks.Count];
        isShade = new bool[inks.Count];
        isPanel = new bool[inks.Count];
        inkBox = new Rect?[inks.Count];
        for (var i = 0; i < inks.Count; i++)
        {
            isShade[i] = IsShade(inks[i].Owner);
            isPanel[i] = IsPanel(inks[i].Owner);
            Composite(i);
        }
    }

    /// <summary>The pixels of so many square units at this window's size.</summary>
    static float Few => FewUnits * Screen.Scale * Screen.Scale;

    public static Eye Look() => new(Driver.Inks(), Driver.Pixels());

    /// <summary>Everything wrong that the picture shows.</summary>
    public List<Finding> Findings()
    {
        List<Finding> findings = [];
        var overlay = Lesson();
        foreach (var ((upper, lower), pixels) in covered)
        {
            if (pixels <= Few || !LiesWrongly(upper, lower, overlay)) continue;
            var verb = overlay is not null && IsPartOf(upper, overlay.goMsg) ? "the message covers"
                : $"{Describe(inks[upper].Owner.Node)} lies over";
            findings.Add(new($"{verb} {Describe(inks[lower].Owner.Node)} by {pixels} px", coveredArea[(upper, lower)]));
        }
        foreach (var ((upper, lower), pixels) in rimCovered)
        {
            if (pixels <= Few || !LiesWrongly(upper, lower, overlay, onRim: true)) continue;
            var verb = overlay is not null && IsPartOf(upper, overlay.goMsg) ? "the message covers"
                : $"{Describe(inks[upper].Owner.Node)} lies over";
            findings.Add(new($"{verb} the rim of {Describe(inks[lower].Owner.Node)} by {pixels} px", rimArea[(upper, lower)]));
        }
        if (overlay is not null) findings.AddRange(LessonFindings(overlay));
        findings.AddRange(Measures());
        findings.Sort((a, b) => string.CompareOrdinal(a.Text, b.Text));
        return findings;
    }

    void Composite(int layer)
    {
        // A shade hides nothing; nor does a veil that shows what it lies on through it, as over a locked world.
        if (isShade[layer] || (inks[layer].Owner.Alpha < SeeThrough && !IsDimming(inks[layer].Owner))) return;
        var (x0, y0, w, h) = inks[layer].Area;
        var coverage = inks[layer].Coverage;
        var least = IsDimming(inks[layer].Owner) ? 1 : Inked;
        var (left, up, right, down) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        var depth = RimDepth * Screen.Scale;
        for (var y = 0; y < h; y++)
        {
            var row = (y0 + y) * width + x0;
            for (var x = 0; x < w; x++)
            {
                if (coverage[y * w + x] < least) continue;
                ref var above = ref top[row + x];
                if (above >= 0)
                {
                    var key = (layer, above);
                    covered[key] = covered.GetValueOrDefault(key) + 1;
                    var spot = new Rect(x0 + x, y0 + y, 1, 1);
                    coveredArea[key] = coveredArea.TryGetValue(key, out var area) ? area.Union(spot) : spot;
                    if (isPanel[above] && inkBox[above] is { } panel && !panel.Inflate(-depth).Contains(new Vector2(x0 + x + 0.5f, y0 + y + 0.5f)))
                    {
                        rimCovered[key] = rimCovered.GetValueOrDefault(key) + 1;
                        rimArea[key] = rimArea.TryGetValue(key, out var rim) ? rim.Union(spot) : spot;
                    }
                }
                above = layer;
                inkPixels[layer]++;
                (left, up, right, down) = (Math.Min(left, x), Math.Min(up, y), Math.Max(right, x), Math.Max(down, y));
            }
        }
        if (right >= left) inkBox[layer] = new Rect(x0 + left, y0 + up, right - left + 1, down - up + 1);
    }

    /// <summary>
    /// Whether a layer's ink may not lie over another's: the lower one is something a player needs, and nothing in how the two are
    /// put together says that the upper one belongs there.
    /// </summary>
    bool LiesWrongly(int upper, int lower, TutorialView? overlay, bool onRim = false)
    {
        var (over, under) = (inks[upper].Owner, inks[lower].Owner);
        // A panel is cloth to lie on, but its rim frames the popup: what lies across it hides where the popup ends.
        if ((IsScenery(under) && !onRim) || inkPixels[lower] >= width * height * WholeScreen || over.Node.IsWithin(under.Node)) return false;
        // A scene's own things stand where its designer put them: a plate on its board, a customer behind the counter; but no
        // button of the world lies on another, as one level on the next.
        if (IsWorld(over.Node) && IsWorld(under.Node) && !AreTwoButtons(over.Node, under.Node)) return false;
        // A guest on her way in or out passes behind what stands in front of the kitchen; she is judged where she stands to order.
        if (IsPassing(under.Node)) return false;
        // A popup puts out of play all that its dimming covers, and so does a screen that covers the whole window.
        if (IsDimming(over) || inkPixels[upper] >= width * height * WholeScreen || IsPopupOver(over, upper, under)) return false;
        // Decoration may pass over pictures, but not over words or what is to be pressed, and pictures may overlap a little.
        var isPicture = under is not Label && under.Node.FindAbove<Control>() is null;
        if (isPicture && IsScenery(over)) return false;
        var band = onRim ? rimArea[(upper, lower)] : coveredArea[(upper, lower)];
        if (isPicture && over is not Label && over.Node.FindAbove<Control>() is null && MathF.Min(band.Width, band.Height) <= Overlap * Screen.Scale)
            return false;
        if (IsBadgeOn(over.Node, under) || IsTouch(upper, lower) || IsOpenList(over.Node, under.Node)) return false;
        // Words are set on the pictures of their own group, as a counter on its bar's fill.
        if (over is Label && under is not Label && under.Node.Parent == over.Node.Parent && under.Node.Find<HitArea>() is null
            && under.Node.FindAbove<Control>() is not { } && !IsWorld(under.Node))
            return false;
        if (IsBacking(under, over) || IsOnePicture(over.Node, under.Node) || IsOwnPart(over.Node, under.Node)) return false;
        if (overlay is not null)
        {
            // The hand points at what it lies on, and keeps only to letters; the rings are judged by what they go round.
            if (IsPartOf(upper, overlay.goHand)) return under is Label && !IsScenery(over);
            if (IsPartOf(upper, overlay.goCircleRing) || IsPartOf(upper, overlay.goSecondaryCircle)) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the lower one is what a group is laid on: the first picture of its parent, neither words nor something to press, with
    /// the upper one in the same group, as the HUD's bars hold their badges and counters.
    /// </summary>
    static bool IsBacking(Graphic under, Graphic over)
    {
        if (under is Label || under.Node.FindAbove<Control>() is { } control && !over.Node.IsWithin(control.Node)) return false;
        if (under.Node.Find<HitArea>() is not null || under.Node.Parent is not { } group || !over.Node.IsWithin(group)) return false;
        foreach (var sibling in group.Children)
        {
            if (!sibling.Active) continue;
            return sibling == under.Node;
        }
        return false;
    }

    /// <summary>
    /// Whether a picture lies on another picture of the same group, and holds neither words nor anything to press itself: a dish's
    /// layers, an icon's shine, a wheel's rim on its disc.
    /// </summary>
    static bool IsOnePicture(Node over, Node under)
    {
        if (under.Find<Label>() is not null || under.FindAbove<Control>() is not null) return false;
        var overBranch = over;
        for (var common = under.Parent; common is not null; common = common.Parent)
        {
            if (!over.IsWithin(common)) continue;
            while (overBranch.Parent != common) overBranch = overBranch.Parent!;
            return IsPicture(overBranch);
        }
        return false;
    }

    /// <summary>Pictures only: no words, nothing to press, no view of its own.</summary>
    static bool IsPicture(Node node) => node.Find<View>() is null && !Holds<Label>(node) && !Holds<Control>(node) && !Holds<HitArea>(node);

    /// <summary>Whether an open list lies over what it drops down over, as a list does while it is open.</summary>
    static bool IsOpenList(Node over, Node under) => over.FindAbove<Dropdown>() is { } list && !under.IsWithin(list.Node);

    /// <summary>Whether a badge lies on a picture of the group that it belongs to, as its owner sets it on a corner.</summary>
    static bool IsBadgeOn(Node over, Graphic under)
    {
        for (var node = over; node is not null; node = node.Parent)
        {
            if (node.Find<BadgeMark>() is null) continue;
            return under is not Label && node.Parent is { } group && under.Node.IsWithin(group)
                && (under.Node.FindAbove<Control>() is not { } control || over.IsWithin(control.Node));
        }
        return false;
    }

    /// <summary>Whether two outlines only touch, along a band no more than two pixels deep, as where a well's rim meets a tab's foot.</summary>
    bool IsTouch(int upper, int lower) => MathF.Min(coveredArea[(upper, lower)].Width, coveredArea[(upper, lower)].Height) <= 2;

    /// <summary>Whether both belong to one thing to press: a button with its badge, its icon and its caption.</summary>
    static bool IsOwnPart(Node over, Node under) =>
        under.FindAbove<Control>() is { } control && over.IsWithin(control.Node);

    static bool Holds<T>(Node node) where T : Component
    {
        if (node.Find<T>() is { IsLive: true }) return true;
        foreach (var child in node.Children)
        {
            if (child.Active && Holds<T>(child)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the upper one is in an open popup and the lower one was drawn before it: a popup stands over the scene, dimmed by its
    /// own shade or by that of a popup above it.
    /// </summary>
    bool IsPopupOver(Graphic over, int upper, Graphic under)
    {
        if (over.Node.FindAbove<BaseView>() is not { IsLive: true } popup || under.Node.IsWithin(popup.Node)) return false;
        var first = inks.FindIndex(ink => ink.Owner.Node.IsWithin(popup.Node));
        return first >= 0 && first <= upper && inks.FindIndex(ink => ink.Owner == under) < first
            && (popup.bg.Enabled || (CommonUIManger.HasInstance && CommonUIManger.Instance.popupsInOutFx.Contains(popup)));
    }

    /// <summary>
    /// A backdrop that holds what stands on it, as a popup's panel holds its title and buttons: its middle may be covered, its rim
    /// may not.
    /// </summary>
    static bool IsPanel(Graphic graphic) => graphic is Image && graphic.Node.Find<Scenery>() is { Holds: false };

    /// <summary>Backdrop and decoration: what is marked so, particles, and a shade over the screen.</summary>
    static bool IsScenery(Graphic graphic) =>
        graphic is ParticleSystem || Scenery.Marks(graphic) || IsShade(graphic) || IsDimming(graphic);

    /// <summary>A see-through shade over the whole screen, such as a lesson's dimming: it hides nothing, and all shows through it.</summary>
    static bool IsShade(Graphic graphic) =>
        graphic is Cutout or Block { Alpha: < 0.3f } && graphic.Node.ScreenBox.Contains(Screen.Visible.Inflate(-8));

    /// <summary>A shade over the whole screen that puts what is behind it out of play: a popup's, or a screen's of its own.</summary>
    static bool IsDimming(Graphic graphic) =>
        graphic is Block { Alpha: >= 0.3f } && (graphic.Node.FindAbove<BaseView>() is { } popup && popup.bg == graphic
            || graphic.Node.ScreenBox.Contains(Screen.Visible.Inflate(-8)));

    static bool IsWorld(Node node) => node.FindAbove<Canvas>() is null;

    /// <summary>The puppets of the guests who stand at the counter; the others are walking in or out.</summary>
    readonly HashSet<CustomerCharacter> standing = [.. Scenes.FindAll<Customer>()
        .Where(customer => customer.state == CustomerState.Standing && customer.character is not null).Select(customer => customer.character)];

    bool IsPassing(Node node) => node.FindAbove<CustomerCharacter>() is { } walker && !standing.Contains(walker);

    /// <summary>Whether the two belong to two different things to press.</summary>
    static bool AreTwoButtons(Node over, Node under) =>
        over.FindAbove<Control>() is { } upper && under.FindAbove<Control>() is { } lower && upper != lower;

    bool IsPartOf(int layer, Node node) => inks[layer].Owner.Node.IsWithin(node);

    static TutorialView? Lesson() =>
        CommonUIManger.HasInstance && CommonUIManger.Instance.tutorialView is { IsLive: true } overlay ? overlay : null;

    /// <summary>A label by its words, a customer as such, anything else by its picture and the nearest names above it.</summary>
    internal static string Describe(Node node)
    {
        if (node.Find<Label>() is { Text: not "" } label) return $"\"{label.Text.ReplaceLineEndings(" ")}\"";
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Customer>() is { } customer) return node.IsWithin(customer.view.goOrder) ? "a customer's order" : "a customer";
        }
        var picture = node.Find<SpriteGraphic>()?.Sprite?.Id;
        List<string> names = [];
        for (var above = node; above is not null && names.Count < 2; above = above.Parent)
        {
            if (above.Name != "") names.Insert(0, above.Name);
        }
        var path = string.Join('/', names);
        return picture is null ? path : $"{picture} in {path}";
    }
}
