namespace LadleLane.Game;

/// <summary>Shows the final values of an item that has no step left to buy.</summary>
public sealed class FullyUpgradePopUpView : UpgradeScreenPopup
{
    public Label textTitle = null!;

    UpgradeEffects effects = null!;

    public void ShowView(UpgradeItem upgradeItem)
    {
        textTitle.Term = upgradeItem.upgradeData.name;
        effects.Show(upgradeItem);
        ShowView();
    }

    protected override void Build(Popup popup) => popup
        .Title(textTitle = Readout())
        .Body(effects = Part(new UpgradeEffects()), Amount("ui/tick", Text("Fully upgraded!", Lettering.Heading).AtMost(600)))
        .Buttons(Primary("OK", OnClose));
}
