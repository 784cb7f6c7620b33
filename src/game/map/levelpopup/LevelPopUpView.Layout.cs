namespace LadleLane.Game;

partial class LevelPopUpView
{
    const float WellHeight = 266;

    /// <summary>The wells' captions stand out above them, right under the ribbon's tails.</summary>
    const float RibbonGap = 30;

    public LevelPopupBoosterView levelPopupBoosterView = null!;

    readonly List<GoalBubbleTip> goalsBubbleTip = [];
    SublevelView[] sublevelViews = [];
    Label levelNumberTextLocalizeParam = null!, textGoal = null!, textConstraint = null!, textSpecialConstraint = null!;
    Image crest = null!, imageGoal = null!, imageConstraint = null!, imageSpecialConstraint = null!;
    Node goConstaint = null!, goSpecialConstraint = null!, goRules = null!, goHardLevel = null!, goStars = null!, goExtraShift = null!;
    Animator upgradeArrow = null!;

    protected override void Build(Popup popup)
    {
        // Its tips lie above its own wells, but not above another popup.
        Node.IsSortingGroup = true;
        popup.Crest(crest = Picture(null, 166, 120))
            .Title(levelNumberTextLocalizeParam = Readout())
            .Close(OnClose)
            .Body(Column(0, Space(RibbonGap), Row(24, GoalWell(), ShiftsWell())), Space(0),
                levelPopupBoosterView = Part(new LevelPopupBoosterView()))
            .Buttons(UpgradeButton(), Primary("Play", OnPlay).Sized(456, 148));
        // The gap makes the panel grow downwards only, or its crest would touch the top of the screen.
        popup.Panel.Position += new Vector2(0, RibbonGap / 2);
        goHardLevel = Icon("ui/hard-level", 120).Holding(Caption(Text("Hard"), 150).Pin(Edge.Bottom));
        popup.Panel.With(goHardLevel.Pin(Edge.TopLeft, 60, 14));
    }

    Node GoalWell()
    {
        // The goal's tip points at it from the left: above, it would hide the well's caption, and below, the rules. So does the time
        // limit's, which would hide the goal above it.
        var (goalTip, timeTip, ruleTip) = (LeftTip(), LeftTip(), NewTip());
        var goal = Row(14, imageGoal = Icon(null, 116), textGoal = Readout(Lettering.White(100)).AtMost(210), goalTip);
        // The rules answer a press with a tip, so their icons are drawn as large as anything else to press.
        var time = Row(4, imageConstraint = Icon(null, 92), textConstraint = Readout(Lettering.Small), timeTip);
        var rule = Row(4, imageSpecialConstraint = Icon(null, 92), textSpecialConstraint = Readout(Lettering.Small).Within(140), ruleTip);
        goConstaint = Tap(timeTip.OnMainConstaintClick, time);
        goSpecialConstraint = Tap(ruleTip.OnSpecialClick, rule);
        goRules = Column(10, Rule(344), Row(16, goConstaint, goSpecialConstraint));
        return Titled("Goal", 410, Column(10, Tap(goalTip.OnGoalClick, goal), goRules).At(0, 12));
    }

    Node ShiftsWell()
    {
        // The medals stand on the rule, 194 apart, first to last as the player reads.
        sublevelViews = [.. Enumerable.Range(0, LevelDetail.ShiftCount).Select(_ => Part(new SublevelView()))];
        goStars = Box(Rule(388).Sized(388, 18).At(0, -14), Row(194, [.. sublevelViews.Select(view => view.Node)]).InReadingOrder().At(0, -14));
        goExtraShift = Row(16,
            Picture("map/level-extra-shift", 160, 168),
            Column(4, Text("Extra shift", Lettering.Heading).AtMost(360), Text("Play again for more coins!", Lettering.Small).Within(360)));
        return Titled("Shifts", 598, goStars, goExtraShift.At(0, 10)).Named("Shifts");
    }

    Button UpgradeButton()
    {
        Node arrow = Icon("ui/upgrade-arrow", 68);
        upgradeArrow = arrow.Add(new Animator { StartState = "Upgrade_Arrow" });
        upgradeArrow.Loop("Upgrade_Arrow", 0.8f).Y(arrow, 4, -10, 4);
        return Lozenge("ui/button-orange", OnUpgrade, 350, 120, arrow, Text("Upgrade", Lettering.White(46)).AtMost(260));
    }

    GoalBubbleTip NewTip() => Part(new GoalBubbleTip()).Pin(Edge.Top).Set(goalsBubbleTip.Add);

    GoalBubbleTip LeftTip() => Part(new GoalBubbleTip(onLeft: true)).Pin(Edge.Left).Set(goalsBubbleTip.Add);

    static Node Titled(string caption, float width, params Node[] contents) =>
        Box(width, WellHeight, [.. contents, Caption(Text(caption)).Pin(Edge.Top)]).Backed("ui/inset-well");
}
