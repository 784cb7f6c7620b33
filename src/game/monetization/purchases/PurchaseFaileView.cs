namespace LadleLane.Game;

/// <summary>Says that a purchase did not go through, and shows what it was for.</summary>
public sealed class PurchaseFaileView : SimplePopup
{
    Image itemImage = null!;
    Label itemCountText = null!;

    /// <summary>An amount of 0 shows no count.</summary>
    public void ShowView(int itemAmountText, Sprite? itemSprite)
    {
        itemCountText.Node.Active = itemAmountText > 0;
        itemCountText.SetNumber(itemAmountText);
        itemImage.Sprite = itemSprite;
        ShowView();
    }

    public void OnOkClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("No purchase")
        .Body(Row(36,
            Well(itemImage = Picture(null, 260, 215), itemCountText = Readout(Lettering.White(56))),
            Prose("The purchase did not go through. Nothing was charged.", 500)))
        .Buttons(Primary("OK", OnOkClick));
}
