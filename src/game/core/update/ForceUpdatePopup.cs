namespace LadleLane.Game;

/// <summary>Stands in for the title when the game must be updated before it can be played.</summary>
public sealed class ForceUpdatePopup : SimplePopup
{
    protected override bool LocksMap => false;

    /// <summary>Behind this popup there is nothing to go back to.</summary>
    public override void OnBackButtonPressed() { }

    protected override void Build(Popup popup) => popup
        .Title("Time to update")
        .Body(Message("ui/chef-pointing", "This version has gone off. Get the new one to keep cooking. Your progress is safe."))
        .Buttons(UpdateButton());

    /// <summary>Opens the store page, and leaves its popup where it is.</summary>
    internal static Button UpdateButton()
    {
        return Primary("Update", OnUpdate, "ui/download").Named(nameof(OnUpdate));

        static void OnUpdate()
        {
            Click();
            Links.OpenStorePage();
        }
    }
}
