namespace LadleLane.Playtest;

/// <summary>
/// What a lesson's message must leave in sight, found by what each thing is: the kitchen's stations with their food and the dustbin, the
/// customers, the HUD's goal strip and boosters; over a popup its figures, rewards, tags and rows; on the upgrade screen the cards
/// that can be bought; on the map the key markers.
/// </summary>
public static class MessageSurroundings
{
    public static List<(string What, Rect Area)> Of(TutorialView overlay)
    {
        List<(string What, Rect Area)> found = [];
        // A popup hides the scene behind it, so then only what the popup shows counts.
        var popups = Scenes.FindAll<BaseView>().FindAll(view => view is not UpgradeViews && view.IsLive && Sight.Shows(view.Node));
        if (popups.Count > 0)
        {
            foreach (var popup in popups) InPopup(popup.Node, found);
        }
        else InScene(found);

        // A tag names what lies under it wherever it stands.
        foreach (var image in Scenes.FindAll<Image>())
        {
            if (image.Sprite?.Id is "ui/speech-tip" or "ui/caption-pill" && Sight.Shows(image) && image.Node.FindAbove<TutorialView>() is null
                && image.Node.FindAll<Label>().Find(label => label.Text != "") is { } tag && !IsBehindPopup(image.Node, popups))
                found.Add(($"the tag \"{tag.Text}\"", image.Node.ScreenBox));
        }
        return found;
    }

    /// <summary>Where the kitchen's counter starts, in front of the customers.</summary>
    const float CounterTop = 536;

    static void InScene(List<(string What, Rect Area)> found)
    {
        foreach (var item in Scenes.FindAll<Item>())
        {
            if (item.IsLive && Sight.Shows(item.Node) && LessonInspector.Drawn(item.Node) is { } station) found.Add(($"the station {item.Node.Name}", station));
        }
        foreach (var bin in Scenes.FindAll<Dustbin>())
        {
            if (bin.IsLive && Sight.Shows(bin.Node) && LessonInspector.Drawn(bin.Node) is { } drawn) found.Add(("the dustbin", drawn));
        }
        // The counter hides a customer below its top.
        var above = Restaurant.Instance is { } kitchen ? kitchen.Node.ToScreen(new(-4000, -4000, 8000, 4000 + CounterTop)) : Rect.Everywhere;
        foreach (var customer in Scenes.FindAll<Customer>())
        {
            if (customer.IsLive && customer.character is { } body && Sight.Shows(body.Node) && LessonInspector.Drawn(body.Node) is { } drawn
                && drawn.Intersect(above) is { IsEmpty: false } shown)
                found.Add(("a customer", shown));
        }
        foreach (var bar in Scenes.FindAll<Image>())
        {
            if (bar.Sprite?.Id == "kitchen/hud-bar" && Sight.Shows(bar) && bar.Node.FindAbove<GameplayView>() is not null)
                found.Add(("a bar of the HUD", bar.Node.ScreenBox));
        }
        foreach (var strip in Scenes.FindAll<GoalStripView>())
        {
            if (strip.IsLive && Sight.Shows(strip.Node)) found.Add(("the goal strip", strip.Node.ScreenBox));
        }
        foreach (var booster in Scenes.FindAll<InGameBooster>())
        {
            if (booster.IsLive && Sight.Shows(booster.Node) && LessonInspector.Drawn(booster.Node) is { } drawn) found.Add(("a booster", drawn));
        }

        foreach (var card in Scenes.FindAll<UpgradeItem>())
        {
            if (card.IsLive && Sight.Shows(card.Node) && card.Node.Find("OnUpgrade") is { } offer && Sight.Shows(offer))
                found.Add(($"the card {Describe(card.Node)}", card.Node.ScreenBox));
        }
        // The upgrade screen covers the whole map.
        var overMap = Scenes.FindAll<UpgradeViews>().Exists(screen => screen.IsLive && Sight.Shows(screen.Node));
        foreach (var button in overMap ? [] : Scenes.FindAll<LevelButton>())
        {
            foreach (var art in button.Node.FindAll<SpriteRenderer>())
            {
                if (art.Sprite?.Id == "map/key-bubble" && Sight.Shows(art) && LessonInspector.Drawn(art.Node) is { } key)
                    found.Add(($"the key marker of {button.Node.Name}", key));
            }
        }
    }

    /// <summary>The smallest that a message becomes: its words are then as large as the smallest lettering of the game.</summary>
    const float SmallestScale = 0.55f, Slack = 6, Spacing = 16;

    /// <summary>Whether the message, at its smallest, would find a place on the screen where its card and chef hide nothing.</summary>
    public static bool HasRoom(Node message, List<Rect> parts, List<Rect> all)
    {
        if (parts.Count == 0) return false;
        var (centre, by) = (message.ScreenPosition, SmallestScale / message.Scale.X);
        var size = message.ScreenBox.Size * by;
        var (least, most) = (Screen.Visible.Min + size / 2, Screen.Visible.Max - size / 2);
        for (var x = least.X; x <= most.X; x += Spacing)
        {
            for (var y = least.Y; y <= most.Y; y += Spacing)
            {
                var place = new Vector2(x, y);
                if (!parts.Exists(part => all.Exists(Rect.Around(place + (part.Centre - centre) * by, part.Size * by).Inflate(-Slack).Overlaps)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>A popup's figures, the pictures in its wells, an upgrade's looks and rows; not its panel, title or buttons.</summary>
    static void InPopup(Node popup, List<(string What, Rect Area)> found)
    {
        foreach (var effects in popup.FindAll<UpgradeEffects>())
        {
            if (effects.IsLive && Sight.Shows(effects.Node)) found.Add(("the upgrade's looks and rows", effects.Node.ScreenBox));
        }
        foreach (var label in popup.FindAll<Label>())
        {
            if (Sight.Shows(label) && label.Text.Any(char.IsAsciiDigit) && !OnRaisedButton(label.Node) && !IsTitle(label.Node))
                found.Add(($"the figure \"{label.Text}\"", label.Node.ScreenBox));
        }
        foreach (var image in popup.FindAll<Image>())
        {
            // Glows and bursts only light up what stands on them.
            if (image.Sprite is { } sprite && sprite.Id != "ui/inset-well" && !sprite.Id.StartsWith("fx/", StringComparison.Ordinal)
                && !sprite.Id.EndsWith("-glow", StringComparison.Ordinal) && Sight.Shows(image) && InWell(image.Node)
                && !OnRaisedButton(image.Node))
                found.Add(($"the picture {sprite.Id}", image.Node.ScreenBox));
        }
    }

    /// <summary>On a button with a face of its own, which is for pressing; a bare figure that only answers a tap is still a figure.</summary>
    static bool OnRaisedButton(Node node) => node.FindAbove<Button>() is { } button && button.Node.Find<Image>() is not null;

    /// <summary>The ribbon's words name the popup, though they may hold a number.</summary>
    static bool IsTitle(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Image>() is { Sprite.Id: "ui/ribbon" }) return true;
        }
        return false;
    }

    static bool InWell(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Image>() is { Sprite.Id: "ui/inset-well" }) return true;
        }
        return false;
    }

    static bool IsBehindPopup(Node node, List<BaseView> popups) =>
        popups.Count > 0 && !popups.Exists(popup => node.IsWithin(popup.Node));

    static string Describe(Node node) => node.FindAll<Label>().FirstOrDefault(label => label.Text != "") is { } name
        ? $"\"{name.Text}\""
        : node.Name;
}
