namespace LadleLane.Game;

// Where the hand, the arrow and the message go. Each part answers the room that it takes, and the message keeps out of all of it.
public sealed partial class TutorialView
{
    const float Margin = 24, HandReach = HandSize + 40;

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
        var target = Spot.Around(handTarget, 1);
        doubleTap.ScreenPosition = new(target.Centre.X, target.Y - Margin);
        return doubleTap.ScreenBox;
    }

    Rect PlaceArrow()
    {
        if (arrowTarget is null) return default;
        var target = Spot.Around(arrowTarget, arrowTarget == circleTarget ? data.circleScale : 1);
        goArrow.ScreenPosition = target.Centre + Maths.Heading(goArrow.Rotation) * (target.Width / 2 + ArrowSize * 0.7f);
        return Rect.Around(goArrow.ScreenPosition, new(ArrowSize * 1.4f));
    }

    /// <summary>Takes the free place nearest to what is spoken of, and stays there until it is in the way.</summary>
    void PlaceMessage(ReadOnlySpan<Rect> taken, bool isNew)
    {
        if (!goMsg.Active) return;
        var box = goMsg.ScreenBox;
        if (!isNew && Screen.Visible.Contains(box) && Covered(box, taken) == 0) return;

        var wish = data.transformMsgTarget?.ScreenPosition
            ?? (!data.showBg ? OnTheCounter : circleTarget is null ? Screen.Frame.Centre : taken[0].Centre);
        var room = Screen.Visible.Inflate(-Margin);
        var (least, most) = (room.Min + box.Size / 2, room.Max - box.Size / 2);
        var (best, bestCost) = (wish, float.MaxValue);

        const int Steps = 24;
        for (var column = 0; column <= Steps; column++)
        {
            for (var row = 0; row <= Steps; row++)
            {
                var place = Vector2.Lerp(least, most, new Vector2(column, row) / Steps);
                var cost = Covered(Rect.Around(place, box.Size).Inflate(Margin), taken) * 100 + Vector2.Distance(place, wish);
                if (cost < bestCost) (best, bestCost) = (place, cost);
            }
        }

        goMsg.ScreenPosition = best;
    }

    static float Covered(Rect box, ReadOnlySpan<Rect> taken)
    {
        var area = 0f;
        foreach (var each in taken)
        {
            if (box.Intersect(each) is { IsEmpty: false } shared) area += shared.Width * shared.Height;
        }

        return area;
    }
}
