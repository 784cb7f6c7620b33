/*
 * Builds the card of one task row and ties its buttons to the click handlers in the rest of the
 * class. Build puts in no task data: InitUI and SetButton fill the widgets made here and choose
 * the visible button, so Build has to run before them. RoundedBar also serves the board's bonus
 * panel.
 */
namespace LadleLane.Game;

partial class DailyTaskItemUI
{
    const string Flip = "Flip";
    const float TextWidth = 470, ButtonWidth = 230, ButtonHeight = 108;

    public Label titleTextLocalize = null!, taskTextLocalize = null!, progressText = null!, rewardCoinText = null!, gemsText = null!;
    public Image taskImage = null!;
    public UIPerfectFill progressImage = null!;
    public Node claimButton = null!, doneButton = null!, gemRefresh = null!, adRefresh = null!;
    public ParticleMoveAnimationAdvance coinCollectAnimation = null!;

    ParticleSystem sparkles = null!;
    Animator animator = null!;

    /// <summary>A progress bar whose green end stays round however short it is.</summary>
    internal static Node RoundedBar(float width, Label label, out UIPerfectFill fill, float height = 46)
    {
        var bar = ProgressBar(width, out var green, label, height);
        // The green part still has its full length at this point, and that length is kept as the
        // measure of a full bar.
        fill = green.Node.Add(new UIPerfectFill { totalWidth = green.Node.Size.X });
        return bar;
    }

    protected override void Build(Node root)
    {
        var words = Box(
            titleTextLocalize = Line(Lettering.Counter).At(0, -47),
            taskTextLocalize = Line(new(30, Palette.DarkWood)).At(0, -7),
            RoundedBar(TextWidth, progressText = Readout(), out progressImage).At(0, 38));
        var pay = Box(Icon("ui/coin", 72).At(0, -26), rewardCoinText = Readout().At(0, 34), coinCollectAnimation = DailyPrizes.Flight());
        // The four buttons share one spot, because SetButton turns on at most one of them.
        var actions = Box(
            claimButton = Lozenge("ui/button-green", OnClaimClick, ButtonWidth, ButtonHeight, Word("Claim", 170)).And(Fx.Pulse(1.05f)),
            adRefresh = Lozenge("ui/button-blue", OnAdRefreshClick, ButtonWidth, ButtonHeight, Icon("ui/advert", 56), Word("Swap", 110)),
            gemRefresh = Lozenge("ui/button-orange", OnGemRefreshClick, ButtonWidth, ButtonHeight,
                Icon("ui/retry", 56), gemsText = Readout(Lettering.White(44)), Icon("ui/gem", 52)),
            doneButton = Amount("ui/tick", Text("Done").AtMost(140)),
            sparkles = Widget(Fx.SparkleBurst()));

        // Measured from the card's centre, the picture spans -498 to -382, the words -360 to 110
        // and the buttons 270 to 500, on a card that reaches 530 each way. A larger TextWidth
        // pushes the words towards the coin at 186.
        root.Sized(1060, 176).Backed("ui/card")
            .With(taskImage = Icon(null, 116).At(-440, -6), words.At(-125, -2), pay.At(186, -4), actions.At(385, -4));
        animator = root.Add(new Animator { RealTime = true });
        animator.Once(Flip, 0.35f).Track(root, Channel.ScaleY, Curve.Overshoot);
    }

    static Label Line(TextStyle style) => Readout(style).Within(TextWidth, style.Size * 1.2f).Set(label => label.Align = TextAlign.Left);

    static Label Word(string term, float widest) => Text(term, Lettering.White(42)).AtMost(widest);
}
