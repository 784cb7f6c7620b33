namespace LadleLane.Game;

/// <summary>The overlay that tutorials speak and point through. It follows its targets wherever they move.</summary>
public sealed partial class TutorialView : View
{
    const float IrisSeconds = 0.28f, IrisWidening = 0.7f;

    /// <summary>The ring swells and settles again in this time, by the same few pixels whatever its size.</summary>
    const float PulseSeconds = 0.9f;

    /// <summary>
    /// Lighter than a popup's, since the kitchen behind it is what is being explained: even small words, ink on cream or cream on a
    /// caption's brown, stay readable through it, at 4.5:1.
    /// </summary>
    const float Dimness = 0.35f;

    public TutorialViewData data = new();

    Action? actionCircleClick;
    Node? circleTarget, secondaryTarget, handTarget, arrowTarget;
    double shownAt, dimmedAt;
    long dimmedUntilFrame = -1;

    /// <summary>Whether presses outside the circle are kept from the game.</summary>
    public bool IsBlocking => blocker.IsLive;

    /// <summary>What the circle and the second circle are around; each has a ring unless its step asks for none.</summary>
    public Node? CircleTarget => circleTarget;

    public Node? SecondaryTarget => secondaryTarget;

    public Node? HandTarget => handTarget;

    public void ShowView(TutorialViewData data, Action? actionCircleClick)
    {
        (this.data, this.actionCircleClick) = (data, actionCircleClick);

        // Switched off and on, so that the entrances play again when one view follows another.
        HideView();
        SetView();
        Node.Active = true;
        NotePopups();
        Follow(isNew: true);
    }

    public void HideView()
    {
        if (imageBg.IsLive) dimmedUntilFrame = GameTime.Frame;
        Node.Active = doubleTap.Active = false;
    }

    public void OnCircleClick() => actionCircleClick?.Invoke();

    /// <summary>Makes the hand tap twice, under an icon that says so, until the overlay is hidden.</summary>
    public void ShowDoubleTap()
    {
        doubleTap.Active = true;
        handMotion.Play(TwoTaps);
        Follow(isNew: true);
    }

    protected override void OnLateUpdate() => Follow(isNew: false);

    static Node? Alive(Node? target) => target is { IsDestroyed: false } ? target : null;

    void SetView()
    {
        // A part of a station that takes no taps of its own, such as one well of a tray, is ringed as the whole that takes them,
        // and the hand still points at the part.
        var named = Alive(data.FindCircleTarget());
        circleTarget = Spot.Ringed(named);
        secondaryTarget = data.showSecondaryCircle ? Spot.Ringed(Alive(data.transformSecondaryCircleTarget)) : null;
        handTarget = data.showHand ? Alive(data.transformHandTarget) ?? named : null;
        arrowTarget = data.showArrow ? Alive(data.transformArrowTarget) ?? named : null;

        imageBg.Enabled = data.showBg;
        blocker.Enabled = data.showBg || actionCircleClick is not null;
        goCircle.Active = actionCircleClick is not null;
        goCircleRing.Active = data.showCircleRing && circleTarget is not null;
        goSecondaryCircle.Active = secondaryTarget is not null;
        goHand.Active = handTarget is not null;
        goArrow.Active = arrowTarget is not null;
        goArrow.Rotation = -(int)data.arrowDirection;

        goMsg.Active = data.showMsg && data.msgTerm is not null;
        textMsgLocalize.Term = data.msgTerm;
        goTapToContinue.Active = data.showTapToContinue;
        chef.Sprite = goHand.Active ? "ui/chef-pointing" : "ui/chef-happy";

        shownAt = GameTime.RealNow;
        if (dimmedUntilFrame != GameTime.Frame) dimmedAt = shownAt;
    }

    void Follow(bool isNew)
    {
        var circle = Spot.Around(circleTarget, data.circleScale);
        var secondary = Spot.Around(secondaryTarget, data.secondaryCircleScale);
        var iris = 1 + IrisWidening * (1 - Curve.EaseOut[Since(shownAt)]);

        imageBg.Alpha = Dimness * Since(dimmedAt);
        var (hole, secondHole) = (data.showCircle ? circle.Scaled(iris) : default, secondary.Scaled(iris));
        (imageBg.Centre, imageBg.Size, imageBg.Corner) = (hole.Centre, hole.Box.Size, hole.Corner);
        (imageBg.SecondCentre, imageBg.SecondSize, imageBg.SecondCorner) = (secondHole.Centre, secondHole.Box.Size, secondHole.Corner);
        Cover(goCircleRing, circle.Box).Scale = Cover(goSecondaryCircle, secondary.Box).Scale = new(iris);
        ringPicture.Sprite = circle.IsRound ? roundRing : frameRing;
        var swell = circle.Swell * Curve.Pulse[(float)(GameTime.RealNow % PulseSeconds / PulseSeconds)];
        ringPicture.Node.Scale = Vector2.One + new Vector2(2 * swell) / (ringPicture.Node.Box.Size + Vector2.One);
        secondaryPicture.Sprite = secondary.IsRound ? roundRing : frameRing;
        // Closing in from afar, the rings come out of nothing, so that their first large frames are no work to show.
        ringFade.Alpha = secondaryFade.Alpha = Since(shownAt);

        // A guided step that has lost its target takes a tap anywhere, rather than none at all.
        var reachable = circle.Box.Intersect(Screen.Visible);
        Cover(goCircle, reachable.IsEmpty ? Screen.Visible : reachable);

        // What takes the taps counts too: a gate is ringed around its key count, and the gate itself stays in sight.
        PlaceMessage([circle.Reach, secondary.Reach, Spot.AreaOf(circleTarget), Spot.AreaOf(secondaryTarget), HitOf(circleTarget),
            HitOf(secondaryTarget), PlaceHand(), PlaceDoubleTap(), PlaceArrow()], isNew);
    }

    static Rect HitOf(Node? target) => target is null ? default : Spot.HitOf(target);

    static float Since(double moment) => Maths.Clamp01((float)(GameTime.RealNow - moment) / IrisSeconds);

    static Node Cover(Node part, Rect area)
    {
        part.Size = Vector2.Round(area.Size);
        part.ScreenPosition = area.Centre;
        return part;
    }
}
