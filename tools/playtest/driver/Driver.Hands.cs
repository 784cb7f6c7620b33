namespace LadleLane.Playtest;

// All that a player can do. Points are in design pixels, as the tree prints them.
partial class Driver
{
    /// <summary>Something that bobs or pulses for ever counts as at rest once it has shown this long.</summary>
    const int RestlessFrames = 45;

    /// <summary>Runs frames until that object shows, at rest.</summary>
    public Driver Until(string name)
    {
        var (last, shownFor) = (default(Rect), 0);
        return Until(() =>
        {
            var node = Sight.Find(name);
            if (node is null || !Sight.IsReady(node)) return (shownFor = 0) > 0;
            var (before, now) = (last, node.ToScreen(node.Box.Inflate(1)));
            last = now;
            return ++shownFor > 1 && (before == now || shownFor > RestlessFrames);
        }, name);
    }

    public Driver UntilGone(string name) => Until(() => !Shows(name), $"{name} to go");

    public bool Shows(string name) => Sight.Find(name) is not null;

    /// <summary>All the text that shows on or under an object, joined by blanks.</summary>
    public string TextOf(string name) =>
        string.Join(' ', (Sight.Find(name) ?? throw new PlaytestException($"{name} does not show."))
            .FindAll<Label>().Where(Sight.Shows).Select(label => label.Text));

    /// <summary>The one component of a kind in the running game, showing or not.</summary>
    public T Get<T>() where T : class =>
        Scenes.FindAll<T>() is [var first, ..] ? first : throw new PlaytestException($"There is no {typeof(T).Name}.");

    public Driver Tap(string name) => Until(name).Tap(Sight.Find(name)!);

    /// <summary>Scrolls an object into view if need be, and taps it. Fails if something else would take the press.</summary>
    public Driver Tap(Node target)
    {
        BringIntoView(target);
        for (var frames = 0; Sight.PointOn(target) is null && frames < 120; frames++) Frames();
        return Tap(Sight.PointOn(target) ?? throw new PlaytestException(
            $"A press on {target.Path} would go to {HitArea.At(Sight.AreaOf(target).Centre)?.Node.Path ?? "nothing"}. "
            + $"Showing: {Sight.Summary()}"));
    }

    public Driver Tap(Vector2 point) => Act($"tap {point.X} {point.Y}", () => Press(point).Release(point));

    /// <summary>Two taps that one frame delivers, as when a player clicks on through a stall.</summary>
    public Driver TapBoth(Vector2 first, Vector2 second) => Send($"tap-both {first.X} {first.Y} {second.X} {second.Y}", () =>
    {
        foreach (var pixel in new[] { ToPixels(first), ToPixels(second) })
        {
            Input.QueuePress(pixel);
            Input.QueueRelease(pixel);
        }
    });

    public Driver Press(Vector2 point) => Send($"press {point.X} {point.Y}", () => Input.QueuePress(ToPixels(point)));

    public Driver MoveTo(Vector2 point) => Send($"move {point.X} {point.Y}", () => Input.QueueMove(ToPixels(point)));

    public Driver Release(Vector2 point) => Send($"release {point.X} {point.Y}", () => Input.QueueRelease(ToPixels(point)));

    /// <summary>Drags over a quarter of a second, and lets go at speed unless told to stop first.</summary>
    public Driver Drag(Vector2 from, Vector2 to, bool fling = true)
    {
        Press(from);
        for (var step = 1; step <= 15; step++) MoveTo(Vector2.Lerp(from, to, step / 15f));
        return (fling ? this : Frames(45)).Release(to);
    }

    public Driver Key(Key key, KeyModifiers modifiers = KeyModifiers.None) => Send($"key {key}", () => Input.QueueKey(key, modifiers));

    public Driver PressBack() => Key(Platform.Key.Escape);

    public Driver Type(string text) => Send($"type {text}", () => Input.QueueText(text));

    static Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Screen.ToPixels);

    /// <summary>Input brings a game back from the background, as a click on its window would.</summary>
    Driver Send(FormattableString step, Action queue) => Act(step, () =>
    {
        Foreground();
        queue();
        Frames();
    });

    void BringIntoView(Node target)
    {
        var scroll = target.Parent?.FindAbove<ScrollView>();
        if (scroll is null && (target.FindAbove<Canvas>() is not null || MapScroller.Instance is null)) return;
        var window = scroll?.Node.ScreenBox ?? Screen.Frame.Inflate(-240);
        var along = scroll?.Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        for (var drags = 0; drags < 40; drags++)
        {
            var away = (Sight.AreaOf(target).Centre - window.Centre) * along;
            if (away.Length() < (window.Size * along).Length() / 2 && Sight.PointOn(target) is not null || away.Length() < 40) return;
            var reach = Vector2.Clamp(away, -window.Size * 0.8f, window.Size * 0.8f);
            Drag(window.Centre + reach / 2, window.Centre - reach / 2, fling: false);
            if (Vector2.Distance((Sight.AreaOf(target).Centre - window.Centre) * along, away) < 1) return;
        }
    }
}
