namespace LadleLane.Game;

/// <summary>Shows, over the frozen kitchen, which rule was broken and where.</summary>
public sealed class ConstraintFailAnimation : View
{
    const string TextIn = "ConstraintFailTextInAnimation", TextOut = "ConstraintFailTextOutAnimation";
    const float speed = 0.5f, constraintScale = 1.6f, RingRadius = 185, VeilAlpha = 0.35f;
    const string termNoBurn = "Don't let any food burn.", termNoDustbin = "Don't Waste Any Food.";
    const string termNoCustomerLeft = "No Customer should leave.";

    static readonly Glide constraintMoveCurve = new(Curve.EaseInOut, Curve.EaseOut);
    static readonly Curve scaleCurve = new((0, 0), (0.2f, 1), (0.45f, 0.2f), (0.7f, 0.7f), (1, 0.3f));

    Animator textAnimator = null!;
    Cutout shade = null!;
    Node ring = null!, message = null!;
    Label messageLocalize = null!;
    Image constraintImage = null!;
    Action? action;

    public void ShowView(Action next, Node target, LevelSpecialConstraint kind)
    {
        action = next;
        messageLocalize.Term = kind switch
        {
            LevelSpecialConstraint.NoBurn => termNoBurn,
            LevelSpecialConstraint.NoDustbin => termNoDustbin,
            LevelSpecialConstraint.NoCustomerLeft => termNoCustomerLeft,
            _ => "",
        };
        constraintImage.Sprite = DataManager.Instance.commonSpriteData.GetLevelSpecialConstraintSprite(kind);
        Node.Active = true;
        SetRing(target);
        StartAnimation();
    }

    public void HideView()
    {
        action?.Invoke();
        Node.Active = false;
    }

    /// <summary>Rings the target, and puts the message in the other half of the screen.</summary>
    public void SetRing(Node target)
    {
        shade.Centre = ring.ScreenPosition = target.Find<HitArea>()?.ScreenArea.Centre ?? target.ScreenPosition;
        message.At(0, shade.Centre.Y > Screen.Frame.Centre.Y ? -220 : 260);
    }

    public void StartAnimation()
    {
        StopRoutines();
        Start(Animate());
    }

    protected override void Build(Node root)
    {
        var banner = Ribbon(messageLocalize = Text(""), 1240, 150);
        var hoop = Icon("kitchen/breach-ring", 2 * RingRadius + 24);
        // The lost shift is over: a light veil puts the whole kitchen out of play under the message, and the shade over it leaves
        // the culprit the brightest thing on the screen.
        var veil = Widget(new Block { Color = Palette.Dim.WithAlpha(VeilAlpha) }).Fill();
        root.Fill().Hidden().With(new HitArea()).With(
            veil,
            shade = Widget(new Cutout { Color = Palette.Dim, Radius = RingRadius }).Fill(),
            ring = Box(hoop),
            message = Box(banner),
            constraintImage = Icon(null, 110));

        textAnimator = root.Add(new Animator { RealTime = true });
        textAnimator.Once(TextIn, 0.5f).Scale(banner, 0, 1.12f, 1).Alpha(shade, 0, 0.6f, 0.7f).Alpha(veil, 0, VeilAlpha, VeilAlpha)
            .Scale(hoop, 2.5f, 0.94f, 1).Alpha(hoop, 0, 1, 1);
        textAnimator.Once(TextOut, 1).Scale(banner, (0.5f, 1), (0.7f, 1.1f), (1, 0)).Alpha(root, (0.7f, 1), (1, 0));
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) StartAnimation();
    }

    IEnumerator<Wait> Animate()
    {
        textAnimator.Play(TextIn);
        constraintImage.Scaled(1).Node.ScreenPosition = GameplayUIManager.Current.gameplayView.imageSpecialConstraint.Node.ScreenPosition;

        // The icon sits on the ring's inner rim, where it neither hides the culprit nor leaves the screen.
        var seat = ring.ScreenPosition + Vector2.Normalize(Screen.Frame.Centre - ring.ScreenPosition) * RingRadius;
        yield return Wait.For(constraintMoveCurve.Move(constraintImage, seat, Progress.OverRealTime(speed)));
        yield return Wait.For(Glide.Resize(constraintImage, 1, constraintScale, scaleCurve, Progress.OverRealTime(1)));
        yield return Wait.RealSeconds(1.5f);
        textAnimator.Play(TextOut);
        yield return Wait.RealSeconds(1);
        HideView();
    }
}
