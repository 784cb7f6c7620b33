/*
 * Shows one booster pack, tries to buy it with gems, and reports the outcome to whoever opened it.
 * ShowView stores the pack and the callback; a successful purchase answers true, while every hide
 * passes through Answer(false). Answer clears the callback on first use, so only the first answer
 * counts. When the purchase is refused, the mini shop opens and this popup stays up with its
 * callback still waiting.
 */
namespace LadleLane.Game;

/// <summary>Sells one pack of one booster for gems. However it closes, its opener is told once whether the pack was bought.</summary>
public sealed class BoosterPurchaseView : BaseView
{
    Label boosterName = null!, description = null!, gemsCountText = null!, boosterBuyText = null!;
    Image boosterImage = null!;
    BoosterData boosterData = null!;
    Action<bool>? buyComplete;

    public void ShowView(BoosterData boosterData, Action<bool>? onBuySuccess)
    {
        Open(lockMap: false);
        (this.boosterData, buyComplete) = (boosterData, onBuySuccess);
        boosterName.Term = boosterData.name;
        description.Term = boosterData.description;
        boosterImage.Sprite = boosterData.sprite;
        gemsCountText.SetNumber(boosterData.gemsAmountForPurchase);
        boosterBuyText.SetTerm("x{count}", ("count", boosterData.purchaseQuantity));
        ShowFx();
    }

    public void OnBuyClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // The callback must run before HideView below, or the false sent from there would reach
        // the opener first and a paid pack would be reported as not bought.
        if (!Goods.TryBuyPack(boosterData, "Gameplay", AnalyticsConstants.Location.MINIBOOSTER_PURCHASE_VIEW, () => Answer(true)))
        {
            CommonUIManger.Instance.miniPurchaseView.ShowView(MiniShopLocation.LEVEL_VIEW);
            return;
        }
        SoundManager.Instance.PlaySFX(Sfx.Reward);
        HideView();
    }

    public void OnCloseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView()
    {
        // After a purchase has answered true this does nothing, so closing needs no check of its
        // own.
        Answer(false);
        HideFx(Close);
    }

    protected override void Build(Popup popup) => popup
        .Title(boosterName = Text(""))
        .Close(OnCloseClick)
        .Body(
            Well(Row(32,
                // The count is written on the picture's corner, and bobs with it.
                Box(300, 300, Fx.Sunburst(340), boosterImage = Icon(null, 220).And(Fx.Bob())
                    .Holding(boosterBuyText = Readout(Lettering.White(76)).At(90, 100))),
                description = Prose("", 460))),
            Part(new GemBalance()))
        .Buttons(Price(gemsCountText = Readout(), "ui/gem", OnBuyClick, 380, 148));

    void Answer(bool bought)
    {
        var tell = buyComplete;
        // Cleared before the call, not after it: a callback that opens this popup again stores a
        // new one, which a later clearing would wipe out.
        buyComplete = null;
        tell?.Invoke(bought);
    }
}
