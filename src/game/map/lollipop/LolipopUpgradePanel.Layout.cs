/*
 * Builds the storage tab's two faces, one with the bar and the price of the next step and one for
 * the biggest jar; SetPopupTextData shows one at a time. PointAt turns a share of the largest
 * capacity into a place on the bar, so that the marks, the lollipop and the arrow line up.
 */
namespace LadleLane.Game;

partial class LolipopUpgradePanel
{
    const float BarWidth = 880, BarHeight = 68, FillWidth = BarWidth - 14;

    /// <summary>Holds the labels under the bar.</summary>
    Node storageText = null!;

    protected override void Build(Node root)
    {
        var bar = ProgressBar(BarWidth, out greenFillBar, height: BarHeight).With(
            blueFillBar = Picture("ui/progress-fill-blue", FillWidth, BarHeight - 16).At(0, -1),
            startGlow = Icon("ui/booster-lollipop", 84),
            endGlow = Icon("ui/upgrade-arrow", 64).And(Fx.Pulse(1.15f)),
            storageText = Box().At(0, 66));
        nextUpgradeValues = Box(
            bar.At(0, -30),
            Row(32,
                Text("Make room for more", Lettering.Heading).AtMost(520),
                upgradeButton = Price(upgradeCostText = Readout(), "ui/gem", UpGradeStorageClick)).At(0, 160));
        maxUpgradeValue = Column(8,
            Box(240, 240, Fx.Sunburst(320), maxStorageText = Readout(Lettering.White(140))),
            Amount("ui/tick", Text("This is the biggest jar there is!", Lettering.Heading).AtMost(860))).At(0, 70);

        root.Fill().Hidden().With(
            Row(16, Picture("daily/lollipop-jar", 100, 126), lollipopCountParameters = Readout(Lettering.Heading).AtMost(700)).At(0, -170),
            nextUpgradeValues,
            maxUpgradeValue);
    }

    /// <summary>
    /// Measured from the bar's middle: a share of 0 gives -433, 0.5 gives 0 and 1 gives 433. A
    /// stock above the largest capacity stays at the right end.
    /// </summary>
    static Vector2 PointAt(float share) => new((Maths.Clamp01(share) - 0.5f) * FillWidth, 0);

    void SetUpgradeBarText()
    {
        // The marks are drawn again when the tab is enabled, so the old ones must go first or they
        // would pile up.
        storageText.DestroyChildren();
        storageText.With(Mark(0, 0));
        for (var step = 0; step < Steps.Count; step++) storageText.With(Mark(Steps[step].storage, ShareOf(step)));

        static Node Mark(int capacity, float share) => Readout().At(PointAt(share).X, 0).Set(label => label.SetNumber(capacity));
    }
}
