namespace LadleLane.Game;

// Where the hand, the arrow and the message go. Each part answers the room that it takes, and the message keeps out of all of it,
// and out of what is marked to be kept clear.
public sealed partial class TutorialView
{
    const float Margin = 24, HandReach = HandSize + 40;

    /// <summary>What the message keeps out of, gathered anew whenever it looks for a place.</summary>
    readonly List<Rect> taken = [];

    /// <summary>Without a dimmed screen the message lies on the counter, between the customers and the stations.</summary>
    static readonly Vector2 OnTheCounter = new(Screen.Frame.Centre.X, 530);

    /// <summary>The hand comes from the lower right, or from whichever side keeps it on the screen.</summary>
    Rect PlaceHand()
    {
        if (handTarget is null) return default;
        var tip = goHand.ScreenPosition = Spot.AreaOf(handTarget).Centre;
        var tilt = tip.Y + HandReach > Screen.Visible.Bottom ? 125 : 35;
        goHand.Rotation = tip.X + HandReach > Screen.Visible.Right ? tilt : -tilt;
        return Rect.Around(tip - Maths.Heading(goHand.Rotation) * HandReach / 2, new(HandReach));
    }

    Rect PlaceDoubleTap()
    {
        if (!doubleTap.Active || handTarget is null) return default;
        var target = Spot.Around(handTarget, 1).Box;
        doubleTap.ScreenPosition = new(target.Centre.X, target.Y - Margin);
        return doubleTap.ScreenBox;
    }

    Rect PlaceArrow()
    {
        if (arrowTarget is null) return default;
        var target = Spot.Around(arrowTarget, arrowTarget == circleTarget ? data.circleScale : 1).Box;
        goArrow.ScreenPosition = target.Centre + Maths.Heading(goArrow.Rotation) * (target.Width / 2 + ArrowSize * 0.7f);
        return Rect.Around(goArrow.ScreenPosition, new(ArrowSize * 1.4f));
    }

    /// <summary>
    /// Takes the free place nearest to what is spoken of, and stays there until it is in the way. Where there is no free place
    /// at its full size it tries smaller ones, and as a last resort takes the place where it hides least.
    /// </summary>
    void PlaceMessage(ReadOnlySpan<Rect> parts, bool isNew)
    {
        if (!goMsg.Active) return;
        taken.Clear();
        foreach (var part in parts) taken.Add(part);
        for (var i = 0; i < KeepClear.All.Count; i++) taken.Add(KeepClear.All[i].Area);

        var full = data.showBg ? 1 : AsideScale;
        if (!isNew && Screen.Visible.Contains(goMsg.ScreenBox) && Covered(goMsg.ScreenBox, taken) == 0) return;

        var wish = data.transformMsgTarget?.ScreenPosition
            ?? (!data.showBg ? OnTheCounter : circleTarget is null ? Screen.Frame.Centre : parts[0].Centre);
        var (best, bestScale, bestCost) = (wish, full, float.MaxValue);
        foreach (var shrink in (ReadOnlySpan<float>)[1, 0.84f, 0.7f])
        {
            var scale = full * shrink;
            var size = goMsg.ScreenBox.Size / goMsg.Scale.X * scale;
            var (place, cost) = FreestPlace(wish, size);
            if (cost < bestCost) (best, bestScale, bestCost) = (place, scale, cost);
            if (cost < CoveredCost) break;
        }

        goMsg.Scaled(bestScale).ScreenPosition = best;
    }

    /// <summary>Any cover at all costs more than the longest way across the screen.</summary>
    const float CoveredCost = 100_000;

    (Vector2 Place, float Cost) FreestPlace(Vector2 wish, Vector2 size)
    {
        var room = Screen.Visible.Inflate(-Margin);
        var (least, most) = (room.Min + size / 2, room.Max - size / 2);
        var (best, bestCost) = (wish, float.MaxValue);

        const int Steps = 24;
        for (var column = 0; column <= Steps; column++)
        {
            for (var row = 0; row <= Steps; row++)
            {
                var place = Vector2.Lerp(least, most, new Vector2(column, row) / Steps);
                var covered = Covered(Rect.Around(place, size).Inflate(Margin), taken);
                var cost = (covered > 0 ? CoveredCost + covered : 0) + Vector2.Distance(place, wish);
                if (cost < bestCost) (best, bestCost) = (place, cost);
            }
        }

        return (best, bestCost);
    }

    static float Covered(Rect box, List<Rect> taken)
    {
        var area = 0f;
        foreach (var each in taken)
        {
            if (box.Intersect(each) is { IsEmpty: false } shared) area += shared.Width * shared.Height;
        }

        return area;
    }
}
