/*
 * Builds the HUD's widgets and keeps references to those that change during play. Build puts
 * together the goal bar, the shift limit, the combo bar, the special constraint, the boosters and
 * the pause button, with small helpers for the shapes that repeat. Init and the setters write to
 * the stored fields, so Build has to run before them.
 */
namespace LadleLane.Game;

// The HUD hangs on the kitchen's awning, so it is placed in the scene's own coordinates. On a screen wider than the scene
// the goal keeps to the left edge and the pause and booster buttons to the right; the rest stays over the middle.
public sealed partial class GameplayView
{
    const string ComboCoinAnimation = "ComboCoinAnimation", ComboRingAnimation = "ComboRingAnimation";
    const float MiddleY = 65, BarWidth = 540, BarHeight = 42, BarCap = 48;

    /// <summary>Where the middle of the bar's rounded cap stands when the bar is empty, and when it is full.</summary>
    const float startPoint = BarCap / 2, endPoint = BarWidth - BarCap / 2;

    public Image imageGoal = null!, imageConstraint = null!, imageSpecialConstraint = null!;
    public Label textGoal = null!, textConstraint = null!;
    public Node comboBar = null!, specialConstaintGO = null!;

    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public List<InGameBooster> inGameBoosters = [];

    readonly IReadOnlyList<BoosterType> preGameBoosterTypes = BoostersData.PreLevel, inGameBoosterTypes = BoostersData.InLevel;

    Image goalBarFillBar = null!, imageComboCooldown = null!;
    Node particlePosition = null!, goalTick = null!;
    ParticleSystem goalFillBarParticle = null!, goalCompleteParticle = null!;
    Node[] goCombos = [];
    Animator[] comboAnimation = [];
    Animator ringAnimator = null!;
    Image[] preGamebooster = [];
    GameplayFxView gameplayFxView = null!;
    ShowBubbleTip showBubbleTip = null!;
    Label specialConstaintText = null!;

    protected override void Build(Node root)
    {
        // SetInGameBooster pairs these buttons with BoostersData.InLevel by position, while
        // SpawnBoosterFx indexes them by the value of BoosterType. The two orders must agree, or a
        // booster would fly from another one's button.
        inGameBoosters = [BoosterButton("blue", 200), BoosterButton("purple", 350), BoosterButton("green", 500)];
        preGamebooster = [.. preGameBoosterTypes.Select(_ => Icon(null, 50))];
        var frame = Screen.Frame;
        root.Fill().With(
            Box(
                GoalBar(),
                Row(6, [.. preGamebooster.Select(icon => Icon("kitchen/hud-badge-cream", 66).Holding(icon).PopsIn().Node)])
                    .Dock(Edge.Left, 130, 132)).Pin(Edge.Left, 0, -frame.Centre.Y),
            Box(
                ConstraintBar(),
                ComboBar(),
                SpecialConstraint(),
                gameplayFxView = Part(new GameplayFxView())).At(-frame.Centre.X, -frame.Centre.Y),
            Box([
                Tap(OnPauseClick, Box(120, 120, Art("kitchen/pause-button"))).And(new KeepClear()).At(1850, MiddleY),
                .. inGameBoosters,
            ]).Pin(Edge.Right, -frame.Width, -frame.Centre.Y));

        static InGameBooster BoosterButton(string colour, float y) =>
            Part(new InGameBooster($"kitchen/booster-button-{colour}")).At(1842, y);
    }

    /// <summary>
    /// Callers give the left edge, but the picture is placed by its middle: left 57 and width 628
    /// give a centre of 371.
    /// </summary>
    static Node Bar(float left, float width, params Node[] children) =>
        Picture("kitchen/hud-bar", width, 88).At(left + width / 2, MiddleY + 3).Holding(children).And(new KeepClear());

    /// <summary>
    /// Bump looks for the animator on the label's own node, so a label has to pass through here
    /// before it can be bumped.
    /// </summary>
    static Label Bumpable(Label label)
    {
        label.Node.Add(new Animator()).Once("Bump", 0.28f).Scale(label, (0, 1), (0.3f, 1.28f), (1, 1));
        return label;
    }

    static void Bump(Label label) => label.Node.Get<Animator>().Play("Bump");

    Node GoalBar()
    {
        // The bar is cut off square, so a rounded cap rides under its leading edge.
        particlePosition = Picture("kitchen/hud-fill", BarCap, BarHeight)
            .Holding(goalFillBarParticle = Widget(Fx.Trail()).At(BarCap / 2, 0));
        var track = Picture("kitchen/hud-track", BarWidth, BarHeight).At(392, MiddleY - 1).Holding(
            particlePosition,
            goalBarFillBar = Picture("kitchen/hud-fill", BarWidth, BarHeight),
            textGoal = Bumpable(Readout(Lettering.White(44))),
            goalTick = Icon("ui/tick", 72).Pin(Edge.Right, -20, -4).PopsIn().Hidden(),
            goalCompleteParticle = Widget(Fx.SparkleBurst(170, 36).Set(burst => burst.Area = new(BarWidth, BarHeight))));
        return Box(Bar(57, 628), track, Art("kitchen/hud-badge-cream").At(78, MiddleY).Holding(imageGoal = Icon(null, 76)));
    }

    /// <summary>
    /// Draws a share of the goal, held within 0 to 1, and leaves it in shownShare as the start of
    /// the next fill.
    /// </summary>
    void SetGoalBar(float share)
    {
        shownShare = Maths.Clamp01(share);
        // The cap's centre runs from 24 to 516 on a bar of 540, so the cap stays inside both ends.
        // At a share of 0.5 it is 270 and half the bar is filled; at 1 it is 516, and the cap's
        // right half covers the last 24.
        var capCentre = float.Lerp(startPoint, endPoint, shownShare);
        // The track's children are placed from its middle, hence the subtraction: a cap centre of
        // 516 becomes 246. At zero the cap is hidden and the fill set to 0, as the formula alone
        // would still show 24 of 540.
        particlePosition.At(capCentre - BarWidth / 2, 0).Active = shownShare > 0;
        goalBarFillBar.FillAmount = shownShare > 0 ? capCentre / BarWidth : 0;
    }

    Node ConstraintBar() => Box(
        Bar(863, 208),
        Art("kitchen/hud-badge").At(882, MiddleY).Holding(imageConstraint = Icon(null, 66)),
        textConstraint = Bumpable(Readout(Lettering.White(50)).At(990, MiddleY).Named("ShiftLimit"))).Named("ShiftBar");

    /// <summary>
    /// The badge and its tip are hidden separately: Init shows the badge if the level has a special
    /// constraint, and StartActualGame opens the tip.
    /// </summary>
    Node SpecialConstraint()
    {
        var tail = Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Top, 0, -1).Set(picture => picture.Node.Rotation = 180);
        var bubble = Row(0, specialConstaintText = Text("", Lettering.Ink(38)).AtMost(520), tail).Padded(32, 20).Backed("ui/speech-tip");
        showBubbleTip = Part(new ShowBubbleTip()).At(0, 62).Holding(bubble.Dock(Edge.Top)).Hidden();
        return specialConstaintGO = Art("kitchen/hud-badge-cream").At(1140, MiddleY)
            .Holding(imageSpecialConstraint = Icon(null, 66), showBubbleTip).Hidden();
    }

    Node ComboBar()
    {
        // Pips stand 66 apart from -110 on; with five of them the last is at 154 and their middle
        // at 22, where the cooldown strip is centred.
        var places = Enumerable.Range(0, ComboManager.FullCombo).Select(i => 66f * i - 110).ToArray();
        goCombos = [.. places.Select(x => Art("kitchen/combo-pip-on").At(x, -4).PopsIn().Node)];
        // Pip i stands for a combo of i + 1, so the coins begin at the pip of the first paid
        // combo, and comboAnimation[0] belongs to that combo.
        comboAnimation = [.. places[(ComboManager.FirstPaidCombo - 1)..].Select(ComboCoin)];

        var ring = Art("fx/ring");
        ringAnimator = Box(ring).At(-195, -3).Hidden().Add(new Animator());
        ringAnimator.Once(ComboRingAnimation, 0.6f).Scale(ring, 0.5f, 1.7f, 2.1f).Alpha(ring, 1, 0.9f, 0);

        return comboBar = Bar(1247, 428, [
            .. places.Select(x => Art("kitchen/combo-pip-off").At(x, -4)),
            .. goCombos,
            imageComboCooldown = Picture("kitchen/hud-fill-combo", 322, 16).At(22, 27),
            Art("kitchen/combo-badge").At(-195, -3),
            .. comboAnimation,
            ringAnimator,
        ]).Named("ComboBar");
    }

    static Animator ComboCoin(float x)
    {
        var coin = Icon("ui/coin", 58);
        var animator = Box(coin).At(x, -4).Hidden().Add(new Animator());
        animator.Once(ComboCoinAnimation, 0.7f).Scale(coin, 0.2f, 1.3f, 1, 1, 0.8f).Y(coin, 0, -12, 6, 50, 80).Alpha(coin, 1, 1, 1, 1, 0);
        return animator;
    }
}
