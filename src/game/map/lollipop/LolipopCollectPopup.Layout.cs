/*
 * Lays out the collect tab, hidden until ShowView turns it on: the machine on the left, and the
 * stock, the progress bar and the buttons beside it. The jar is made ahead of the tree because it
 * is also the flight's target.
 */
namespace LadleLane.Game;

partial class LolipopCollectPopup
{
    protected override void Build(Node root)
    {
        var machine = Picture("daily/lollipop-machine-3", 340, 450).At(-330, 0);
        var jar = Picture("daily/lollipop-jar", 84, 106);
        speedByTimerLocalizeParameter = Readout(Lettering.White(46)).AtMost(320);
        // Shares one box with the collect button, so SetLook keeps just one of the two active.
        timerButton = Lozenge("ui/button-blue", OnTimerAdClick, 380, 120, Icon("ui/advert", 64), speedByTimerLocalizeParameter);

        root.Fill().Hidden().With(
            machine,
            Column(14,
                Row(16, jar, lollipopCountParameter = Readout(Lettering.Heading).AtMost(500)),
                Text("A lollipop cheers up a waiting customer.", Lettering.Prose with { Size = 32 }).Within(620, 84),
                ProgressBar(600, out fillBarImage, timerText = Readout(), 68),
                Box(600, 150, collectButton = Primary("Collect", OnCollectClick), timerButton)).At(180, 0),
            moveToTargetAnimation = LolipopFlight.Between(machine, jar));
    }
}
