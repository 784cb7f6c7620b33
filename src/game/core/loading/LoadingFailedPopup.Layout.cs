/*
 * Builds the failure popup and keeps its Cancel button in a field, because ShowView hides that
 * button when CanCancel is false.
 */
namespace LadleLane.Game;

partial class LoadingFailedPopup
{
    protected override void Build(Popup popup) => popup
        .Title("Loading failed")
        .Body(Row(32, Picture("ui/chef-sad", 260, 300), Prose("Something went wrong in the pantry. Your progress is safe. Shall we try again?", 560)))
        .Buttons(cancelButton = Secondary("Cancel", OnCancel), Primary("Retry", OnRetry));
}
