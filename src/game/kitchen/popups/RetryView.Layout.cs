/*
 * Builds the popup with blank texts and icons without sprites, which SetView fills for the lost
 * level at each showing. The fields kept here are the handles it needs for that.
 */
namespace LadleLane.Game;

public sealed partial class RetryView
{
    Label levelNumberTextLocalizeParam = null!, textGoal = null!, textConstraint = null!, textSpecialConstraint = null!;
    Image imageGoal = null!, imageConstraint = null!, imageSpecialConstraint = null!;
    /// <summary>
    /// SetView switches these two nodes on or off by the level's data. The special constraint's
    /// icon and words share one column, so a single flag hides both.
    /// </summary>
    Node goSpecialConstraint = null!, goHardLevel = null!;
    LevelPopupBoosterView levelPopupBoosterView = null!;

    protected override void Build(Popup popup)
    {
        var demands = Row(56,
            Row(12, imageGoal = Icon(null, 120), textGoal = Readout(Lettering.White(100))),
            Row(10, imageConstraint = Icon(null, 88), textConstraint = Readout(Lettering.Ink(56))),
            goSpecialConstraint = Column(0,
                imageSpecialConstraint = Icon(null, 88),
                textSpecialConstraint = Text("", Lettering.Small).AtMost(340)));
        goHardLevel = Icon("ui/hard-level", 120).Pin(Edge.TopLeft, 24, 12).And(Fx.Pulse()).Named("HardLevel");

        popup.Title(levelNumberTextLocalizeParam = Text(""))
            .Close(OnClose)
            .Body(Well("Goal", demands, goHardLevel).Sized(1030, 200), Space(8), levelPopupBoosterView = Part(new LevelPopupBoosterView()))
            .Buttons(Secondary("Upgrade", OnUpgrade, "ui/upgrade-arrow"), Primary("Play", OnPlay));
    }
}
