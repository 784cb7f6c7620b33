/*
 * Fits its wording and its one visible button to whether the caller passed an extra shift. Both
 * buttons run the same handler, because JumpTo closes the notice and skips the jump when the
 * stored level is null.
 */
namespace LadleLane.Game;

/// <summary>Says that a level has no shift left, and leads to its group's extra shift.</summary>
public sealed class NoJobAvailableView : MapNotice
{
    LevelButton? levelButtonExtraShift;
    Label message = null!;
    Node findButton = null!, okButton = null!;

    public void ShowView(LevelButton? extraShift)
    {
        // Stored on every call, null included, so that a press cannot lead to the level of an
        // earlier showing.
        levelButtonExtraShift = extraShift;
        (findButton.Active, okButton.Active) = (extraShift is not null, extraShift is null);
        message.Term = extraShift is null
            ? "All three shifts here are done. Finish every level up to the gate and an extra shift opens."
            : "All three shifts here are done, but an extra shift is waiting nearby!";
        ShowView();
    }

    public void OnFindJobClick() => JumpTo(levelButtonExtraShift);

    protected override void Build(Popup popup) => popup
        .Title("Job well done!")
        .Close(OnCloseClick)
        .Body(Row(40, Well(Picture("map/level-extra-shift", 240, 252)), message = Prose("", 540)))
        .Buttons(findButton = Primary("Take me there", OnFindJobClick), okButton = Primary("OK", OnFindJobClick));
}
