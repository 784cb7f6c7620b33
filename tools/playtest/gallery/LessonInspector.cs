namespace LadleLane.Playtest;

/// <summary>
/// Finds where a tutorial's overlay fails the player: a message over what it speaks of, over its own ring or hand, over a button
/// of the HUD, a station, a customer or what a popup shows, or beside a second chef; and a ring that the window cuts, or that is far
/// larger than what it rings.
/// </summary>
public static class LessonInspector
{
    /// <summary>Pictures are a little larger than their ink, so they may touch by this much.</summary>
    const float Slack = 6;

    /// <summary>A ring may be this large around anything, and else stand out by about half its target's length.</summary>
    const float SmallestRing = 200, Growth = 0.5f, Room = 80;

    /// <summary>How far the hand moves as it taps, and its ripple beyond it.</summary>
    const float HandTravel = 40;

    /// <summary>
    /// All of it; or, where the gallery's eye judges by ink what the message and the rims lie over, only what geometry alone tells:
    /// rings that the window cuts or that stand far out, unringed holes and a hand off its target.
    /// </summary>
    public static IEnumerable<string> Problems(bool coverings = true)
    {
        if (!CommonUIManger.HasInstance || CommonUIManger.Instance.tutorialView is not { IsLive: true } overlay) return [];
        List<string> problems = [];
        List<(string What, Rect Area, bool IsRound)> keepClear = [];

        foreach (var (name, ring, target) in (ReadOnlySpan<(string, Node, Node?)>)[
            ("ring", overlay.goCircleRing, overlay.CircleTarget), ("second ring", overlay.goSecondaryCircle, overlay.SecondaryTarget)])
        {
            var (area, around) = target is null ? (default, "nothing") : (Extent(target), Describe(target));
            if (!area.IsEmpty) keepClear.Add((around, area, false));
            if (!Sight.Shows(ring) || ring.FindAll<Image>() is not [var picture, ..]) continue;

            var drawn = picture.Node.ScreenBox;
            if (!Screen.Visible.Inflate(Slack).Contains(drawn)) problems.Add($"the {name} around {around} is cut by the window's edge");
            // A ring goes round all that its target draws, which may stand well beyond where it takes taps.
            var whole = target is not null && Drawn(target) is { } ink ? area.Union(ink) : area;
            if (!area.IsEmpty && TooLarge(ring.ScreenBox, whole))
                problems.Add($"the {name} around {around} is {Size(ring.ScreenBox)}, far larger than its {Size(whole)}");
            keepClear.Add(($"the {name}", drawn, MathF.Abs(drawn.Width - drawn.Height) < 1 && picture.Sprite?.Id == "ui/tutorial-ring"));
        }

        if (overlay.goHand.FindAll<Image>() is [.., var hand] && Sight.Shows(hand)) keepClear.Add(("the hand", hand.Node.ScreenBox, false));
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (IsHud(button.Node) && button.IsLive && Sight.Shows(button.Node))
                keepClear.Add((Describe(button.Node), button.Node.ScreenBox, false));
        }
        foreach (var customer in Scenes.FindAll<Customer>())
        {
            if (!customer.IsLive || customer.character is null) continue;
            if (customer.view.goOrder.IsActiveInHierarchy && Drawn(customer.view.goOrder) is { } order)
                keepClear.Add(("a customer's order", order, false));
            if (customer.character.Node.Find(Puppet.Head) is { } head && Sight.Shows(head) && Drawn(head) is { } face)
                keepClear.Add(("a customer's face", face, false));
        }

        if (!coverings)
        {
            problems.AddRange(RingInspector.Problems(slices: false));
            return problems.Distinct();
        }

        // Only where even the smallest message finds no free place may it lie over what the step does not ring or point at.
        var surroundings = MessageSurroundings.Of(overlay);
        // The hand travels as it taps, so the room it takes is more than where it shows at one moment.
        List<Rect> taken = [.. keepClear.Select(each => each.What == "the hand" ? each.Area.Inflate(HandTravel) : each.Area), .. surroundings.Select(each => each.Area)];
        if (MessageSurroundings.HasRoom(overlay.goMsg, [.. MessageParts(overlay)], taken))
            foreach (var (what, area) in surroundings) keepClear.Add((what, area, false));
        if (overlay.goMsg.IsActiveInHierarchy && Scenes.FindAll<Image>().Any(image => image.Sprite?.Id.StartsWith("ui/chef-", StringComparison.Ordinal) == true
            && image.Node.FindAbove<TutorialView>() is null && Sight.Shows(image)))
            problems.Add("a second chef shows behind the message");

        foreach (var part in MessageParts(overlay))
        {
            foreach (var (what, area, isRound) in keepClear)
            {
                if (Covers(part.Inflate(-Slack), area, isRound)) problems.Add($"the message covers {what}");
            }
        }
        problems.AddRange(RingInspector.Problems());
        return problems.Distinct();
    }

    /// <summary>The card and the chef, each on its own: the corner above the card beside the chef's hat is open.</summary>
    static IEnumerable<Rect> MessageParts(TutorialView overlay) =>
        overlay.goMsg.IsActiveInHierarchy
            ? overlay.goMsg.FindAll<Image>().Where(Sight.Shows).Select(image => image.Node.ScreenBox)
            : [];

    /// <summary>The bars and buttons that stay on the screen while the scene goes on behind them; not those in the lists they hold.</summary>
    static bool IsHud(Node node) =>
        node.FindAbove<GameplayView>() is not null || node.FindAbove<LevelSelectionView>() is not null
        || (node.FindAbove<UpgradeViews>() is not null && node.FindAbove<UpgradeView>() is null);

    /// <summary>A circle may be as large as the smallest ring, or stand out by about half the target's longer side.</summary>
    static bool TooLarge(Rect ring, Rect target)
    {
        var most = MathF.Max(target.Width, target.Height) * Growth + Room;
        return ring.Width > MathF.Max(SmallestRing, target.Width + most) || ring.Height > MathF.Max(SmallestRing, target.Height + most);
    }

    static bool Covers(Rect part, Rect area, bool isRound)
    {
        if (!part.Overlaps(area)) return false;
        if (!isRound) return true;
        var nearest = Vector2.Clamp(area.Centre, part.Min, part.Max);
        return Vector2.Distance(nearest, area.Centre) < area.Width / 2;
    }

    /// <summary>Where it takes taps, or else its box, or else what it draws.</summary>
    static Rect Extent(Node node) => RingInspector.CustomerArea(node)
        ?? node.Find<HitArea>()?.ScreenArea ?? (node.Box.IsEmpty ? Drawn(node) ?? default : node.ScreenBox);

    /// <summary>All that it and what is below it draw, on the screen, a sprite by its ink; null where it draws nothing.</summary>
    internal static Rect? Drawn(Node node)
    {
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? (sprite.Ink is { IsEmpty: false } ink ? node.ToScreen(ink) : null)
            : node.Find<Image>() is { Sprite: not null } ? node.ScreenBox : null;
        foreach (var child in node.Children)
        {
            if (child.Active && Drawn(child) is { } more) all = all?.Union(more) ?? more;
        }
        return all;
    }

    static string Size(Rect area) => $"{area.Width:0}x{area.Height:0}";

    static string Describe(Node node) => node.Find<Label>() is { } label
        ? $"\"{label.Text}\""
        : string.Join('/', node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries).TakeLast(2));
}
