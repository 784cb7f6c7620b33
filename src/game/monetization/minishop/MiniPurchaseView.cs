namespace LadleLane.Game;

public enum MiniShopLocation { UPGRADE_SHOP, LEVEL_VIEW }

/// <summary>A small shop for gems, for a player who is short of them.</summary>
public sealed class MiniPurchaseView : BaseView
{
    public void ShowView(MiniShopLocation location)
    {
        Open();
        ShowFx();
    }

    public override void HideView() => HideFx(Close);

    protected override void Build(Popup popup) => popup.Title("Shop").Close(HideView);
}
