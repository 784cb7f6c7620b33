namespace LadleLane.Game;

/// <summary>Measures what a tutorial points at, on the screen.</summary>
static class Spot
{
    const float SmallestCircle = 170;

    /// <summary>Circles grow in steps, so that a target that bobs or pulses does not make its circle tremble.</summary>
    const float CircleStep = 16;

    /// <summary>The square that the circle around an object fills; empty without an object.</summary>
    public static Rect Around(Node? target, float scale)
    {
        if (target is null) return default;
        var area = AreaOf(target);
        var across = MathF.Max(SmallestCircle, MathF.Max(area.Size.Length() * 0.95f, MathF.Max(area.Width, area.Height) + 40));
        return Rect.Around(area.Centre, new(MathF.Ceiling(across / CircleStep) * CircleStep * scale));
    }

    /// <summary>The area that takes its taps, or else its box, or else all the pictures on and below it.</summary>
    public static Rect AreaOf(Node target) =>
        target.Find<HitArea>()?.ScreenArea
        ?? (target.Box.IsEmpty ? PicturesOf(target) ?? Rect.Around(target.ScreenPosition, default) : target.ScreenBox);

    static Rect? PicturesOf(Node node)
    {
        Rect? all = node.Find<SpriteRenderer>() is { Sprite: { } sprite } ? node.ToScreen(sprite.Bounds) : null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && PicturesOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        }

        return all;
    }
}
