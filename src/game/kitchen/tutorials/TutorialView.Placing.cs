namespace LadleLane.Game;

// Where the hand, the arrow and the message go. Each part answers the room that it takes, and the message keeps out of all of it,
// and out of what is marked to be kept clear.
public sealed partial class TutorialView
{
    const float Margin = 24, HandReach = HandSize + 40;

    /// <summary>
    /// What the message keeps out of, gathered anew each frame: what the step rings and points at; what must stay in sight; what it
    /// hides only where nothing else leaves room; and where the customers who are walking in pass next.
    /// </summary>
    readonly List<Rect> concern = [], others = [], yielding = [], passing = [];

    /// <summary>The kitchen's worktop, which it hides before the stations that stand on it.</summary>
    Rect worktop;

    /// <summary>Whether a place is being sought, rather than the place that the message has being weighed.</summary>
    bool seeking;

    /// <summary>What the open popups show that a step may speak of, noted as the step begins, and their panels.</summary>
    readonly List<Node> inPopup = [], panels = [];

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
            tip = Aim(Beside(letters, inner, 0));
            var (best, fromAbove, least) = (tip, false, Hidden(around, tip));
            for (var way = 1; way <= Ways && least > 0; way++)
            {
                // Last, the hand comes down from above onto the upper edge of the letters.
                tip = way < Ways ? Aim(Beside(letters, inner, way))
                    : Aim(new(Math.Clamp(letters.Centre.X, inner.X, inner.Right), MathF.Max(inner.Y, letters.Y - TipGap)), fromAbove: true);
                // Where every way hides some letters, it takes the way that hides the fewest.
                if (Hidden(around, tip) is var hidden && hidden < least) (best, fromAbove, least) = (tip, way == Ways, hidden);
            }
            // Where that way lies on another thing's letters, such as the tag over a row, rather than on its own, it looks further.
            if (least > 0 && around is not null && !LettersUnder(around, Aim(best, fromAbove), besides: handTarget).IsEmpty)
                (best, fromAbove) = Anywhere(around, inner, best, fromAbove, least);
            tip = Aim(best, fromAbove);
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

    /// <summary>About how far apart the points of <see cref="HandInk"/> lie, so that the ink between them may reach half as far.</summary>
    const float InkSpacing = 16;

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

    /// <summary>How many points a side of the area <see cref="Anywhere"/> tries.</summary>
    const int Spread = 5;

    /// <summary>
    /// Where every way beside the letters still hides some, the hand tries points all over the area, from below and from above, and
    /// takes the one that hides the fewest letters and, of those, the least of what it presses, so that the thing stays in sight.
    /// It is worked out once for each place of the target.
    /// </summary>
    (Vector2 Tip, bool FromAbove) Anywhere(Node? around, Rect area, Vector2 best, bool fromAbove, float least)
    {
        var key = (area, around?.ScreenPosition ?? default);
        if (anywhereFor == key) return anywhere;

        var covered = int.MaxValue;
        for (var column = 0; column < Spread; column++)
        {
            for (var row = 0; row < Spread; row++)
            {
                var point = area.Min + area.Size * new Vector2(column, row) / (Spread - 1);
                foreach (var above in (ReadOnlySpan<bool>)[false, true])
                {
                    var hidden = Hidden(around, Aim(point, above));
                    if (hidden > least) continue;
                    var over = Over(point, area);
                    if (hidden < least || over < covered) (best, fromAbove, least, covered) = (point, above, hidden, over);
                }
            }
        }

        (anywhereFor, anywhere) = (key, (best, fromAbove));
        return anywhere;
    }

    /// <summary>How many of the points of the hand's ink, as it stands now with its tip at this point, lie on the box.</summary>
    int Over(Vector2 tip, Rect box)
    {
        var (turn, count) = (Matrix3x2.CreateRotation(float.DegreesToRadians(goHand.Rotation)), 0);
        foreach (var ink in HandInk) count += box.Contains(tip + Vector2.Transform(ink, turn)) ? 1 : 0;
        return count;
    }

    /// <summary>What <see cref="Anywhere"/> found last, and for which area and place of the popup around it.</summary>
    (Rect, Vector2) anywhereFor;
    (Vector2, bool) anywhere;

    /// <summary>How much of the letters around the hand, in the same popup, it would hide with its tip at this point.</summary>
    float Hidden(Node? around, Vector2 tip) => around is not null && LettersUnder(around, tip) is { IsEmpty: false } letters ? letters.Width * letters.Height : 0;

    /// <summary>The box of all the letters on and below the object that the hand would hide with its tip at this point, but for those of one part of it.</summary>
    Rect LettersUnder(Node node, Vector2 tip, Node? besides = null)
    {
        if (node == besides) return default;
        var all = default(Rect);
        // Widened by as much as the hand's ink may reach between its points, so that the tip also keeps that far from them.
        if (node.Find<Label>() is { IsLive: true, Text: not "" } label && label.Node.ToScreen(label.TextBox).Inflate(InkSpacing / 2) is var letters
            && Hides(tip, letters))
            all = letters;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!node.Children[i].Active) continue;
            var more = LettersUnder(node.Children[i], tip, besides);
            if (!more.IsEmpty) all = all.IsEmpty ? more : all.Union(more);
        }

        return all;
    }

    Rect PlaceDoubleTap()
    {
        if (!doubleTap.Active || handTarget is null) return default;
        // It stands over its target, and slides aside, no further than its own half width, off a neighbour that it would hide.
        var target = Spot.Around(handTarget, 1).Box;
        doubleTap.ScreenPosition = new(target.Centre.X, target.Y - Margin);
        doubleTap.ScreenPosition += new Vector2(Spot.Sideways(doubleTap.ScreenBox, doubleTap.ScreenBox.Width / 2), 0);
        return doubleTap.ScreenBox;
    }

    /// <summary>
    /// The arrow stands off its target on the side it points from. At a part of what is ringed, such as a card's tag, it stands outside
    /// the ring too, in line with the part, so that it lies on neither.
    /// </summary>
    Rect PlaceArrow()
    {
        if (arrowTarget is null) return default;
        var target = Spot.Around(arrowTarget, arrowTarget == circleTarget ? data.circleScale : 1).Box;
        var (heading, clear) = (Maths.Heading(goArrow.Rotation), target);
        if (arrowTarget != circleTarget && circleTarget is not null && Spot.Around(circleTarget, data.circleScale).Box is var ring
            && ring.Contains(target.Centre))
            clear = clear.Union(ring);
        var centre = target.Centre;
        var reach = MathF.Abs(heading.X) * (heading.X > 0 ? clear.Right - centre.X : centre.X - clear.X)
            + MathF.Abs(heading.Y) * (heading.Y > 0 ? clear.Bottom - centre.Y : centre.Y - clear.Y);
        goArrow.ScreenPosition = centre + heading * (reach + ArrowSize * 0.7f);
        return Rect.Around(goArrow.ScreenPosition, new(ArrowSize * 1.4f));
    }

    /// <summary>
    /// Takes the free place nearest to what is spoken of, and stays there until something moves under it. Where there is no free
    /// place at its full size it tries its words wrapped wider or narrower, and then smaller, but never so small that they are hard
    /// to read; and where even that hides something, it takes the place where it hides least, and never what the step rings or
    /// points at.
    /// </summary>
    void PlaceMessage(ReadOnlySpan<Rect> parts, bool isNew)
    {
        if (!goMsg.Active) return;
        concern.Clear();
        foreach (var part in parts) concern.Add(part);
        // The hand's picture too, as it stands and turns, at every moment of its tap.
        if (goHand.Active) concern.Add(goHand.Children[^1].ScreenBox.Inflate(HandDrawsBack));

        var full = data.showBg ? 1 : AsideScale;
        if (isNew)
        {
            MeasureShapes();
            FindRoomMaker();
            // Beside what is still growing in, the chef waits until it stands still, so as to be placed once.
            awaitingSettle = roomMaker is not null && makeRoom.Shrink == 0 && !IsSettled(roomMaker);
            if (awaitingSettle) messageFade.Alpha = 0;
        }

        // Gathered once it is known what makes room, whose things come last.
        Gather();

        if (awaitingSettle)
        {
            // Something that never stops moving, such as a part that pulses, is not waited for long.
            if (roomMaker is { Node.IsDestroyed: false } growing && !IsSettled(growing) && GameTime.RealNow - shownAt < SettleSeconds) return;
            (awaitingSettle, messageFade.Alpha, isNew) = (false, 1, true);
            messageMotion.Play(nameof(Message));
        }

        // Once what makes room has moved, the message takes its place anew, and comes in again there.
        if (makeRoom.Shrink > 0 && roomMaker is { Node.IsDestroyed: false } maker) maker.Ask(makeRoom.By, makeRoom.Shrink);
        if (awaitingRoom && roomMaker is { Progress: < 1 }) return;
        var anew = isNew || awaitingRoom;
        if (awaitingRoom)
        {
            awaitingRoom = false;
            messageFade.Alpha = 1;
            messageMotion.Play(nameof(Message));
        }

        var stays = !anew && Screen.Visible.Contains(goMsg.ScreenBox);
        var now = stays ? CostAt(goMsg.ScreenPosition, goMsg.Scale.X, placedMargin, shapes[wrap]) : float.MaxValue;
        if (stays && now <= placedCost) return;

        var wish = data.transformMsgTarget?.ScreenPosition
            ?? (!data.showBg ? OnTheCounter : circleTarget is null ? Screen.Frame.Centre : parts[0].Centre);
        var (best, bestScale, bestWrap, bestMargin, bestCost) = (wish, full, wrap, Margin, float.MaxValue);
        // In the kitchen the card keeps a readable shape: a column of a word or two a line reads worse than a card that is smaller.
        // Once a popup has stood aside, the message has room for its usual shape.
        var besidePopup = (IsPopupOpen() || Restaurant.Instance is null) && (makeRoom.Shrink == 0 || roomIsNarrow);
        seeking = true;
        // Larger first, and only then closer to what it leaves in sight.
        foreach (var margin in (ReadOnlySpan<float>)[Margin, TightMargin])
        {
            var tried = 0f;
            foreach (var shrink in MessageSizes)
            {
                var scale = MathF.Max(full * shrink, SmallestScale);
                if (scale == tried) continue;
                tried = scale;
                for (var each = 0; each < Wraps.Length && bestCost >= HiddenCost; each++)
                {
                    if (shapes[each].Whole.IsEmpty || (Wraps[each] < Narrowest && !besidePopup)) continue;
                    // Where it can only hide a station or more, the words keep their usual wrap.
                    var (place, cost) = FreestPlace(wish, shapes[each], scale, margin);
                    if (cost < bestCost && (each == 0 || cost < StationCost)) (best, bestScale, bestWrap, bestMargin, bestCost) = (place, scale, each, margin, cost);
                }

                if (bestCost < HiddenCost) break;
            }

            if (bestCost < HiddenCost) break;
        }

        seeking = false;

        // Something has come in its way, but it moves only for a place that is clearly better, so as not to tremble.
        var there = CostAt(best, bestScale, bestMargin, shapes[bestWrap]);
        if (stays && there > now * Better)
        {
            placedCost = now;
            return;
        }

        if (bestWrap != wrap) Wrap(wrap = bestWrap);
        goMsg.Scaled(bestScale).ScreenPosition = best;
        (placedMargin, placedCost) = (bestMargin, there);
        // Beside a popup a card that hides what the popup shows, stands as a narrow column or shrinks is plain: the popup stands aside.
        var plain = there >= KeptCost || (besidePopup && (Wraps[bestWrap] < Narrowest || bestScale < full * Shrunk));
        if (plain) MakeRoom();
    }

    /// <summary>The message at this share of its size, or smaller, has shrunk so far that it reads as small.</summary>
    const float Shrunk = 0.8f;

    /// <summary>The message's first step smaller, which still reads well.</summary>
    const float ShrunkALittle = 0.84f;

    /// <summary>
    /// What stands aside where the message finds no room: the panel of the popup on top, or the upgrade screen's cards, which fill
    /// the screen.
    /// </summary>
    StandAside? roomMaker;

    /// <summary>The popup whose panel makes room, which is measured once all its parts have grown in; none for the cards.</summary>
    BaseView? roomPopup;

    /// <summary>Whether the message waits for what makes room to have grown in.</summary>
    bool awaitingSettle;

    /// <summary>The longest that the message waits for what makes room to grow in, longer than any popup takes.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>Whether the message is still being given its place, and is not yet shown there: a popup grows in or stands aside.</summary>
    public bool IsArranging => goMsg.Active && (awaitingSettle || awaitingRoom);

    /// <summary>Whether all the parts of the popup, or the cards, have grown in, and are not going.</summary>
    bool IsSettled(StandAside maker)
    {
        if (roomPopup is null) return maker.Node.Children is not [var cards, ..] || Grown(cards.Scale, Vector2.One);
        if (roomPopup.IsHiding) return false;
        foreach (var part in roomPopup.objects)
        {
            if (!Grown(part.Scale, roomPopup.animationProfile.endScale)) return false;
        }

        return true;
    }

    static bool Grown(Vector2 scale, Vector2 end) => Vector2.DistanceSquared(scale, end) < 1e-6f;

    /// <summary>
    /// How far what makes room may shrink as it stands aside, largest first; the first that leaves room for the message is taken. It
    /// never shrinks its words under the smallest lettering, nor what is pressed under the size of a fingertip.
    /// </summary>
    static readonly float[] Shrinks = [1, 0.97f, 0.94f, 0.91f, 0.88f, 0.86f, 0.84f, 0.82f, 0.79f, 0.76f];

    const float SmallestLettering = 24, SmallestTarget = 82.5f, HuggedShrink = 0.9f;

    /// <summary>The least share of its size that keeps all the words and all that is pressed on and below a node readable and reachable.</summary>
    static float Readable(Node node)
    {
        var least = 0f;
        if (node.Find<Label>() is { IsLive: true, Text: not "" } label && label.LetterSize > 0
            && label.Node.WorldMatrix is var m && label.LetterSize * new Vector2(m.M21, m.M22).Length() is var size)
            least = SmallestLettering / size;
        if (node.Find<Control>() is { IsLive: true } && node.ScreenBox is { IsEmpty: false } box)
            least = MathF.Max(least, SmallestTarget / MathF.Min(box.Width, box.Height));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) least = MathF.Max(least, Readable(node.Children[i]));
        }

        return least;
    }

    /// <summary>The noted things of what makes room, and what the step points at on it, where they stand now.</summary>
    readonly List<Rect> movingHome = [], concernHome = [];

    /// <summary>
    /// Tries what makes room at each size, in its place, against either side and against the top or the bottom, and takes the largest
    /// size at which the message finds a free place in its usual shape, at its full size, nearest to what it speaks of. Where none
    /// does, it stays, and the message keeps the place that it has.
    /// </summary>
    void MakeRoom()
    {
        if (roomMaker is not { Progress: 0, Node.IsDestroyed: false } maker || makeRoom.Shrink > 0 || !IsSettled(maker)) return;
        var panel = maker.Node.ScreenBox;
        for (var i = movingFrom; i < others.Count; i++) panel = panel.Union(others[i]);
        var (anchor, room, full) = (maker.Node.ScreenPosition, Screen.Visible.Inflate(-Margin), data.showBg ? 1 : AsideScale);
        movingHome.Clear();
        concernHome.Clear();
        for (var i = movingFrom; i < others.Count; i++) movingHome.Add(others[i]);
        foreach (var each in concern) concernHome.Add(each);
        var wishHome = data.transformMsgTarget?.ScreenPosition
            ?? (!data.showBg ? OnTheCounter : circleTarget is null ? Screen.Frame.Centre : concern[0].Centre);

        var (found, bestBy, bestShrink, bestCost) = (false, Vector2.Zero, 1f, float.MaxValue);
        // A frame that hugs what it rings runs in the gaps around it, which shrink with it: then it shrinks little.
        var hugged = circleTarget is not null && data.circleScale < 1 && circleTarget.IsWithin(maker.Node);
        var readable = MathF.Max(Readable(maker.Node), hugged ? HuggedShrink : 0);
        seeking = true;
        // First in the message's usual shape; only where that finds no room, in any shape and a little smaller; and last at the
        // smallest that it may take.
        for (var round = 0; round < 3 && !found && movingHome.Count > 0; round++)
        {
            foreach (var shrink in Shrinks)
            {
                if (shrink < readable) break;
                var size = panel.Size * shrink;
                var (left, right) = (room.X + size.X / 2, room.Right - size.X / 2);
                // Against either side, or part of the way there, which may leave enough room and keep clear of the HUD's corners.
                foreach (var way in (ReadOnlySpan<float>)[0, 1, -1, 0.5f, -0.5f, 0.75f, -0.75f])
                {
                    var x = float.Lerp(panel.Centre.X, way > 0 ? left : right, MathF.Abs(way));
                    foreach (var y in (ReadOnlySpan<float>)[panel.Centre.Y, panel.Y + size.Y / 2, panel.Bottom - size.Y / 2])
                    {
                        var centre = new Vector2(x, y);
                        if (shrink == 1 && centre == panel.Centre) continue;
                        // It stands aside onto nothing else that must stay in sight, such as the HUD, no more than it lies on it now.
                        var (before, after) = (0f, 0f);
                        for (var i = 0; i < movingHome.Count; i++)
                        {
                            others[movingFrom + i] = Moved(movingHome[i], panel.Centre, centre, shrink);
                            before += Covered(movingHome[i], others, movingFrom);
                            after += Covered(others[movingFrom + i], others, movingFrom);
                        }
                        if (after > before + 1) continue;
                        for (var i = 0; i < concernHome.Count; i++)
                            concern[i] = panel.Contains(concernHome[i].Centre) ? Moved(concernHome[i], panel.Centre, centre, shrink) : concernHome[i];
                        var wish = panel.Contains(wishHome) ? centre + (wishHome - panel.Centre) * shrink : wishHome;
                        // What moves less is calmer to watch.
                        var cost = FreeCost(wish, full, round) + Vector2.Distance(centre, panel.Centre);
                        if (cost < MathF.Min(bestCost, HiddenCost))
                            (found, bestBy, bestShrink, bestCost, roomIsNarrow) = (true, centre + (anchor - panel.Centre) * shrink - anchor, shrink, cost, round > 0);
                    }
                }

                if (found) break;
            }
        }

        seeking = false;
        for (var i = 0; i < movingHome.Count; i++) others[movingFrom + i] = movingHome[i];
        for (var i = 0; i < concernHome.Count; i++) concern[i] = concernHome[i];
        if (!found) return;
        makeRoom = (bestBy, bestShrink);
        maker.Ask(makeRoom.By, makeRoom.Shrink);
        (awaitingRoom, messageFade.Alpha) = (true, 0);
    }

    /// <summary>
    /// What the message hides at its freest place, sought as it will seek it: in each usual wrap at full size and then a little
    /// smaller, or else in any wrap and at any size that it may take.
    /// </summary>
    float FreeCost(Vector2 wish, float full, int round)
    {
        var anyShape = round > 0;
        var (cost, tried) = (float.MaxValue, 0f);
        foreach (var shrink in MessageSizes.AsSpan(0, 2 + round))
        {
            var scale = MathF.Max(full * shrink, SmallestScale);
            if (scale == tried) continue;
            tried = scale;
            for (var each = 0; each < Wraps.Length && cost >= HiddenCost; each++)
            {
                if (!shapes[each].Whole.IsEmpty && (anyShape || Wraps[each] >= Narrowest)) cost = FreestPlace(wish, shapes[each], scale, Margin).Cost;
            }

            if (cost < HiddenCost) break;
        }

        return cost;
    }

    /// <summary>
    /// The sizes that the message tries, largest first. What makes room makes it for the smallest only where none of the others fits,
    /// as a language's letters may come out a little smaller there than the smallest that may be read.
    /// </summary>
    static readonly float[] MessageSizes = [1, ShrunkALittle, 0.7f, 0.6f];

    /// <summary>Whether the room made is only for the message in a narrower shape.</summary>
    bool roomIsNarrow;

    /// <summary>Where a box shows once what holds it has moved its centre from one point to another and shrunk about it.</summary>
    static Rect Moved(Rect box, Vector2 from, Vector2 to, float shrink) => Rect.Around(to + (box.Centre - from) * shrink, box.Size * shrink);

    /// <summary>How far it was asked to move, and to what share of its size; nothing while it need not.</summary>
    (Vector2 By, float Shrink) makeRoom;

    /// <summary>Whether the message waits for what makes room to be out of the way.</summary>
    bool awaitingRoom;

    /// <summary>Once room has been made in a lesson, it stays made until the message is gone, so that its steps do not come and go.</summary>
    void FindRoomMaker()
    {
        var (maker, popup) = (default(StandAside), TopPopup());
        if (popup is not null && popup.Node.FindAll<StandAside>() is [var panel, ..]) maker = panel;
        else if (LevelSelectionUIManager.Instance?.upgradeViews is { IsLive: true, currentUpgradeView: { IsLive: true } screen })
            (maker, popup) = (screen.Node.FindAll<StandAside>() is [var cards, ..] ? cards : null, null);
        if (maker == roomMaker && roomMaker is { Progress: > 0, Node.IsActiveInHierarchy: true }) return;
        (roomMaker, roomPopup, makeRoom, awaitingRoom, roomIsNarrow) = (maker, popup, default, false, false);
    }

    /// <summary>The open popup that shows on top, if any; the upgrade screen is a screen of its own.</summary>
    static BaseView? TopPopup()
    {
        if (!CommonUIManger.HasInstance) return null;
        var popups = CommonUIManger.Instance.popupsInOutFx;
        for (var i = popups.Count - 1; i >= 0; i--)
        {
            if (popups[i] is not UpgradeViews && popups[i].IsLive) return popups[i];
        }

        return null;
    }

    /// <summary>
    /// The widths that the words may wrap within, the usual one first: wider for a lower card that lies along the counter, narrower
    /// for a taller one that stands beside a popup.
    /// </summary>
    static readonly float[] Wraps = [640, 880, 1120, 470, 340, 250];

    /// <summary>The narrowest wrap away from a popup; the narrower ones are for standing beside one.</summary>
    const float Narrowest = 470;

    /// <summary>The card, the chef and all of the message, around its centre at a scale of 1.</summary>
    readonly record struct Shape(Rect Card, Rect Chef, Rect Whole);

    /// <summary>The message's shape with its words in each wrap; none where they would have to shrink to fit it.</summary>
    readonly Shape[] shapes = new Shape[Wraps.Length];

    /// <summary>The wrap that the words have now.</summary>
    int wrap;

    /// <summary>
    /// Measures the message in each wrap as a step shows, before the chef bobs and while the card may still be growing in. The room
    /// above the card beside the chef's hat is open, and may lie over things.
    /// </summary>
    void MeasureShapes()
    {
        var (at, scale) = (goMsg.ScreenPosition, goMsg.Scale.X);
        var grown = scale * card.Scale.X;
        for (var each = 0; each < Wraps.Length; each++)
        {
            Wrap(each);
            // A word longer than the wrap would shrink all the words.
            if (each > 0 && textMsgLocalize.LetterSize < textMsgLocalize.Style.Size)
            {
                shapes[each] = default;
                continue;
            }

            // A box is read before it is brought up to date, so the wrap is laid out first.
            Layout.Settle();
            var (cardBox, chefBox, whole) = (card.ScreenBox, chef.Node.ScreenBox, goMsg.ScreenBox);
            var cardCentre = (cardBox.Centre - at) / scale;
            var chefCentre = cardCentre + (chefBox.Centre - cardBox.Centre) / grown;
            shapes[each] = new(Rect.Around(cardCentre, cardBox.Size / grown),
                Rect.Around(chefCentre + new Vector2(0, -ChefBob / 2), chefBox.Size / grown + new Vector2(0, ChefBob)),
                Rect.Around((whole.Centre - at) / scale, whole.Size / scale));
        }

        Wrap(wrap = 0);
    }

    /// <summary>Wraps the words within one of the <see cref="Wraps"/>.</summary>
    void Wrap(int each) => textMsgLocalize.Limit = new(Wraps[each], 0);

    /// <summary>How high the chef jumps as she comes in.</summary>
    const float ChefBob = 18;

    static Rect Shaped(Rect shape, Vector2 place, float scale) => Rect.Around(place + shape.Centre * scale, shape.Size * scale);

    /// <summary>The smallest the message becomes: its words stay as large as the smallest that can be read at a glance.</summary>
    const float SmallestScale = 30 / Words;

    /// <summary>
    /// Hiding anything costs more than the longest way across the screen, each kind more than hiding all of the kinds before it
    /// together: the bare worktop, the stations, what must stay in sight, and what the step rings or points at.
    /// </summary>
    const float HiddenCost = 100_000, StationCost = 10_000_000, KeptCost = 1_000_000_000, ConcernCost = 100_000_000_000;

    /// <summary>What it hides where it stands now, as its place was chosen: a little leeway keeps it from trembling.</summary>
    float placedCost;

    /// <summary>How much less a new place must hide than the place that the message has.</summary>
    const float Better = 0.9f;

    /// <summary>
    /// The marked things that show, and all that the open popup shows; the scene's own are hidden by a popup. In the kitchen the
    /// worktop counts whole, with the stations on it and the furniture they stand on, so that the message keeps to the sky and the
    /// counter.
    /// </summary>
    void Gather()
    {
        others.Clear();
        yielding.Clear();
        passing.Clear();
        worktop = default;
        var overPopup = IsPopupOpen();
        var kitchen = overPopup ? null : Restaurant.Instance;
        // The upgrade screen hides the whole map behind it, and only what it shows itself is to be kept in sight.
        var screen = UpgradeScreenShown();
        // What stands behind the counter shows only above its top.
        var above = kitchen is null ? Screen.Visible : kitchen.Node.ToScreen(new(-Screen.Frame.Width, -Screen.Frame.Height, 3 * Screen.Frame.Width, Screen.Frame.Height + CounterTop));
        // What stands aside to make room comes last, so that it can be moved as a whole while room is sought.
        var moving = roomMaker is { Node.IsDestroyed: false } maker ? maker.Node : null;
        for (var i = 0; i < KeepClear.All.Count; i++)
        {
            if (KeepClear.All[i] is not { } marked || (overPopup && marked.InScene) || (moving is not null && marked.Node.IsWithin(moving))
                || (screen is not null && !marked.Node.IsWithin(screen)))
                continue;
            Keep(marked.Yields ? yielding : others, marked.BehindCounter ? marked.Area.Intersect(above) : marked.Area);
            Keep(passing, marked.BehindCounter ? marked.Passing.Intersect(above) : marked.Passing);
        }
        KeepPopups(moving, within: false);
        movingFrom = others.Count;
        if (moving is not null)
        {
            for (var i = 0; i < KeepClear.All.Count; i++)
            {
                if (KeepClear.All[i] is { } marked && !(overPopup && marked.InScene) && marked.Node.IsWithin(moving)) Keep(others, marked.Area);
            }
            KeepPopups(moving, within: true);
        }
        if (kitchen is not null) worktop = kitchen.Node.ToScreen(new(-Screen.Frame.Width, WorktopTop, 3 * Screen.Frame.Width, Screen.Frame.Height));
    }

    /// <summary>Where <see cref="Gather"/> put the first of what the popup that makes room shows, which runs to the end of <see cref="others"/>.</summary>
    int movingFrom;

    /// <summary>The noted things of the popups, and the rims of their panels, outside or within what moves.</summary>
    void KeepPopups(Node? moving, bool within)
    {
        for (var i = 0; i < inPopup.Count; i++)
        {
            // A picture that fades out while a lesson speaks, as the popup's own chef does, leaves its room to the message.
            if (inPopup[i].IsActiveInHierarchy && (moving is not null && inPopup[i].IsWithin(moving)) == within
                && inPopup[i].Find<Image>() is not { Alpha: < 0.5f })
                Keep(others, InPopup(inPopup[i]));
        }
        for (var i = 0; i < panels.Count; i++)
        {
            if (!panels[i].IsActiveInHierarchy || (moving is not null && panels[i].IsWithin(moving)) != within) continue;
            // The panel's cloth may be covered, but not its frame: the card lies wholly on the cloth or clear of the panel.
            var box = panels[i].ScreenBox;
            Keep(others, new(box.X, box.Y, box.Width, RimDepth));
            Keep(others, new(box.X, box.Bottom - RimDepth, box.Width, RimDepth));
            Keep(others, new(box.X, box.Y, RimDepth, box.Height));
            Keep(others, new(box.Right - RimDepth, box.Y, RimDepth, box.Height));
        }
    }

    /// <summary>How deep a panel's frame is, and a little more, around the cloth in its middle.</summary>
    const float RimDepth = 40;

    /// <summary>Where the counter starts, in front of the customers, and where the worktop starts, below the counter and its tiles.</summary>
    const float CounterTop = 536, WorktopTop = 666;

    /// <summary>Only what shows can be hidden, and a long map holds many levels beyond the window.</summary>
    static void Keep(List<Rect> list, Rect area)
    {
        if (area.Overlaps(Screen.Visible)) list.Add(area);
    }

    /// <summary>The upgrade screen, where it is open.</summary>
    static Node? UpgradeScreenShown()
    {
        if (!CommonUIManger.HasInstance) return null;
        var popups = CommonUIManger.Instance.popupsInOutFx;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is UpgradeViews { IsLive: true } screen) return screen.Node;
        }

        return null;
    }

    static bool IsPopupOpen()
    {
        if (!CommonUIManger.HasInstance) return false;
        var popups = CommonUIManger.Instance.popupsInOutFx;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is not UpgradeViews && popups[i].IsLive) return true;
        }

        return false;
    }

    /// <summary>
    /// Once a step shows, notes all that the open popups show: the title and its ribbon, the stars, figures and pictures, the cards,
    /// rows and tags, the buttons and boosters, and the wells that hold its figures. Only the panel and its cloth, which these lie on,
    /// may be covered.
    /// </summary>
    void NotePopups()
    {
        inPopup.Clear();
        panels.Clear();
        if (!CommonUIManger.HasInstance) return;
        foreach (var popup in CommonUIManger.Instance.popupsInOutFx)
        {
            if (popup is not UpgradeViews && popup.IsLive) Note(popup.Node);
        }
    }

    void Note(Node node)
    {
        if (!node.Active) return;
        var sprite = node.Find<Image>()?.Sprite?.Id;
        // A button, and an upgrade's looks and rows, count whole.
        if ((node.Find<Button>() is not null && sprite is not null) || node.Find<UpgradeEffects>() is not null)
        {
            inPopup.Add(node);
            return;
        }

        if (node.Find<Label>() is { Text: not "" } || (sprite is not null && !IsGround(sprite))) inPopup.Add(node);
        // A backdrop that holds what stands on it: a popup's panel, whose frame shows where the popup ends.
        if (sprite is not null && node.Find<Scenery>() is { Holds: false }) panels.Add(node);
        for (var i = 0; i < node.Children.Count; i++) Note(node.Children[i]);
    }

    /// <summary>What the things of a popup lie on, and the glows and bursts that only light them up.</summary>
    static bool IsGround(string sprite) =>
        sprite is "ui/panel" or "ui/panel-foot" or "ui/tablecloth-tile" or "ui/well-fade"
        || sprite.StartsWith("fx/", StringComparison.Ordinal) || sprite.EndsWith("-glow", StringComparison.Ordinal);

    /// <summary>Where a noted thing of a popup shows: a text by its letters, which may take much less than its box.</summary>
    static Rect InPopup(Node node) =>
        node.Find<Label>() is { } label && node.Find<Image>() is null ? node.ToScreen(label.TextBox) : node.ScreenBox;

    /// <summary>Where there is no room with a margin around the message, it may come as close as this to what it leaves in sight.</summary>
    const float TightMargin = 0;

    float placedMargin = Margin;

    /// <summary>What the card and the chef hide, at that place and scale, with a margin around them.</summary>
    float CostAt(Vector2 place, float scale, float margin, in Shape shape) =>
        Cost(Shaped(shape.Card, place, scale).Inflate(margin)) + Cost(Shaped(shape.Chef, place, scale).Inflate(margin));

    (Vector2 Place, float Cost) FreestPlace(Vector2 wish, in Shape shape, float scale, float margin)
    {
        var room = Screen.Visible.Inflate(-Margin);
        var (least, most) = (room.Min - shape.Whole.Min * scale, room.Max - shape.Whole.Max * scale);
        if (least.X > most.X || least.Y > most.Y) return (wish, float.MaxValue);
        var (best, bestCost) = (wish, float.MaxValue);

        // Places a few pixels apart, as many on a wide window as on a narrow one; and where none of these is free, also those where
        // the card or the chef just meets the edge of something, so that a narrow gap between two things is found too.
        const float Spacing = 32;
        columns.Clear();
        rows.Clear();
        var steps = new Vector2(MathF.Max(1, MathF.Ceiling((most.X - least.X) / Spacing)), MathF.Max(1, MathF.Ceiling((most.Y - least.Y) / Spacing)));
        for (var column = 0; column <= steps.X; column++) columns.Add(float.Lerp(least.X, most.X, column / steps.X));
        for (var row = 0; row <= steps.Y; row++) rows.Add(float.Lerp(least.Y, most.Y, row / steps.Y));
        for (var pass = 0; pass < 2 && bestCost >= HiddenCost; pass++)
        {
            if (pass == 1)
            {
                foreach (var list in (ReadOnlySpan<List<Rect>>)[concern, others, yielding])
                {
                    foreach (var each in list) Meeting(each.Inflate(margin), shape, scale, least, most);
                }
                if (!worktop.IsEmpty) Meeting(worktop.Inflate(margin), shape, scale, least, most);
                Thin(columns);
                Thin(rows);
            }

            foreach (var x in columns)
            {
                foreach (var y in rows)
                {
                    var place = new Vector2(x, y);
                    var cost = CostAt(place, scale, margin, shape) + Vector2.Distance(place, wish);
                    if (cost < bestCost) (best, bestCost) = (place, cost);
                }
            }
        }

        return (best, bestCost);
    }

    /// <summary>Sorts the places along one side and keeps only one of those that lie within a pixel or two of each other.</summary>
    static void Thin(List<float> places)
    {
        places.Sort();
        var kept = 0;
        for (var i = 0; i < places.Count; i++)
        {
            if (kept > 0 && places[i] - places[kept - 1] < 2) continue;
            places[kept++] = places[i];
        }
        places.RemoveRange(kept, places.Count - kept);
    }

    /// <summary>The columns and rows of places that <see cref="FreestPlace"/> weighs, kept from one search to the next.</summary>
    readonly List<float> columns = [], rows = [];

    /// <summary>Adds the places where the card's or the chef's edge meets the edge of this box.</summary>
    void Meeting(Rect box, in Shape shape, float scale, Vector2 least, Vector2 most)
    {
        foreach (var part in (ReadOnlySpan<Rect>)[shape.Card, shape.Chef])
        {
            Add(columns, box.Right - part.X * scale, least.X, most.X);
            Add(columns, box.X - part.Right * scale, least.X, most.X);
            Add(rows, box.Bottom - part.Y * scale, least.Y, most.Y);
            Add(rows, box.Y - part.Bottom * scale, least.Y, most.Y);
        }

        static void Add(List<float> list, float at, float from, float to)
        {
            if (at >= from && at <= to) list.Add(at);
        }
    }

    float Cost(Rect box)
    {
        var (mustSee, shouldSee) = (Covered(box, concern), Covered(box, others) + (seeking ? Covered(box, passing) : 0));
        var (mayHide, ground) = (Covered(box, yielding), box.Intersect(worktop) is { IsEmpty: false } on ? on.Width * on.Height : 0);
        return (mustSee > 0 ? ConcernCost + mustSee : 0) + (shouldSee > 0 ? KeptCost + shouldSee : 0)
            + (mayHide > 0 ? StationCost + mayHide : 0) + (ground > 0 ? HiddenCost + ground : 0);
    }

    static float Covered(Rect box, List<Rect> taken, int count = int.MaxValue)
    {
        var area = 0f;
        for (var i = 0; i < taken.Count && i < count; i++)
        {
            if (box.Intersect(taken[i]) is { IsEmpty: false } shared) area += shared.Width * shared.Height;
        }

        return area;
    }
}
