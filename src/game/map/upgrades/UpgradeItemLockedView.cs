/*
 * Fills the level number into its sentence and then opens the popup; UpgradeItem passes the
 * number, already converted from the item's world, restaurant and level.
 */
namespace LadleLane.Game;

/// <summary>Says at which level a locked item arrives.</summary>
public sealed class UpgradeItemLockedView : UpgradeScreenPopup
{
    public Label unlockAtText = null!;

    public void ShowView(int unlockLevelInGlobe)
    {
        unlockAtText.SetTerm("This arrives in your kitchen at level {level}.", ("level", unlockLevelInGlobe));
        ShowView();
    }

    protected override void Build(Popup popup) => popup
        .Title("Not yet!")
        .Body(Icon("ui/lock", 180), unlockAtText = Prose(""))
        .Buttons(Primary("OK", OnClose));
}
