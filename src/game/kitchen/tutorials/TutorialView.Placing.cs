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

    /// <summary>How far the hand's tip keeps from the letters it steps aside for, and in from the edge of what it presses.</summary>
    const float TipGap = 14, TipInset = 10;

    /// <summary>
    /// The hand comes from the lower right, or from whichever side keeps it on the screen. Its tip is the point to press, so it
    /// stays on the target; where the hand would hide the letters of a label there, the tip moves beside them.
    /// </summary>
    Rect PlaceHand()
    {
        if (handTarget is null) return default;
        var area = Spot.HitOf(handTarget);
        var tip = Aim(area.Centre);
        var letters = LettersUnder(handTarget, tip);
        if (!letters.IsEmpty)
        {
            // The hand keeps clear of the target's own letters, and of those around it in the same popup where it can.
            var (inner, around) = (area.Inflate(-MathF.Min(TipInset, MathF.Min(area.Width, area.Height) / 4)), handTarget.FindAbove<BaseView>()?.Node);
            var first = tip = Aim(Beside(letters, inner, 0));
            for (var way = 1; way <= Ways && around is not null && !LettersUnder(around, tip).IsEmpty; way++)
            {
                // Last, the hand comes down from above onto the upper edge of the letters.
                tip = way < Ways ? Aim(Beside(letters, inner, way))
                    : Aim(new(Math.Clamp(letters.Centre.X, inner.X, inner.Right), MathF.Max(inner.Y, letters.Y - TipGap)), fromAbove: true);
            }
            if (around is not null && !LettersUnder(around, tip).IsEmpty) tip = Aim(first);
        }

        return Rect.Around(tip - Maths.Heading(goHand.Rotation) * HandReach / 2, new(HandReach));
    }

    Vector2 Aim(Vector2 tip, bool fromAbove = false)
    {
        goHand.ScreenPosition = tip;
        var tilt = fromAbove || tip.Y + HandReach > Screen.Visible.Bottom ? 125 : 35;
        goHand.Rotation = tip.X + HandReach > Screen.Visible.Right ? tilt : -tilt;
        return tip;
    }

    /// <summary>Points spread over the hand's ink, from its tip, upright; it draws back by as much as this while it taps.</summary>
    static readonly Vector2[] HandInk =
    [
        new(0, 0), new(-27, 77), new(-22, 93), new(-17, 108), new(-27, 25), new(-21, 41), new(-16, 57), new(-11, 72), new(-6, 88),
        new(-1, 103), new(4, 119), new(9, 135), new(-11, 20), new(-6, 36), new(-1, 51), new(4, 67), new(9, 83), new(14, 98),
        new(19, 114), new(25, 129), new(15, 46), new(20, 62), new(25, 78), new(30, 93), new(35, 109), new(40, 124), new(35, 57),
        new(41, 73), new(46, 88), new(51, 104), new(56, 119), new(51, 52), new(56, 67), new(61, 83), new(66, 99), new(71, 114),
    ];

    const float HandDrawsBack = 30;

    /// <summary>Whether the hand, with its tip at this point, lies over any of the box at some moment of its tap.</summary>
    bool Hides(Vector2 tip, Rect box)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(goHand.Rotation));
        foreach (var ink in HandInk)
        {
            if (box.Contains(tip + Vector2.Transform(ink, turn)) || box.Contains(tip + Vector2.Transform(ink + new Vector2(0, HandDrawsBack), turn)))
                return true;
        }

        return false;
    }

    /// <summary>How many places <see cref="Beside"/> knows.</summary>
    const int Ways = 4;

    /// <summary>
    /// A point of the area from which the hand reaches away from the letters: first on the far side of them from the hand's
    /// fingertip (under them for a hand from below, over them for one from above), then on the hand's side of them, then on the
    /// other, and last the area's corner on the hand's side.
    /// </summary>
    Vector2 Beside(Rect letters, Rect area, int way)
    {
        var fromBelow = MathF.Abs(goHand.Rotation) < 90;
        var fromRight = goHand.Rotation < 0;
        var y = fromBelow ? letters.Bottom + TipGap : letters.Y - TipGap;
        if (way == 0 && y >= area.Y && y <= area.Bottom) return new(Math.Clamp(letters.Centre.X, area.X, area.Right), y);

        var side = (way == 2) != fromRight ? letters.Right + TipGap : letters.X - TipGap;
        if (way is 0 or 1 or 2 && side >= area.X && side <= area.Right) return new(side, Math.Clamp(letters.Centre.Y, area.Y, area.Bottom));
        return new(fromRight ? area.Right : area.X, fromBelow ? area.Bottom : area.Y);
    }

    /// <summary>The box of all the letters on and below the object that the hand would hide with its tip at this point.</summary>
    Rect LettersUnder(Node node, Vector2 tip)
    {
        var all = default(Rect);
        if (node.Find<Label>() is { IsLive: true, Text: not "" } label && label.Node.ToScreen(label.TextBox) is var letters
            && Hides(tip, letters))
            all = letters;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!node.Children[i].Active) continue;
            var more = LettersUnder(node.Children[i], tip);
            if (!more.IsEmpty) all = all.IsEmpty ? more : all.Union(more);
        }

        return all;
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
