namespace LadleLane.Game;

/// <summary>Shows the super value pack's map button while the pack is on offer, and decides when the pack opens by itself.</summary>
public sealed class OfferPackUIManager : Singleton<OfferPackUIManager>
{
    public readonly SuperValuePackView superValuePackView = Part(new SuperValuePackView());
    public readonly Node valuePackButton;

    public OfferPackUIManager() => valuePackButton = RoundButton("shop/bundle-5", UIButtonClick, Text("Value pack")).Hidden();

    static OfferDataSO offerDataSO => OfferManager.Instance.supervaluePackSO;

    /// <summary>Either of its products counts as the whole pack.</summary>
    static bool isPurchased => offerDataSO.offerDatas.Exists(offer => IAPManager.instance.WasEverBought(offer.iAPProductType));

    public static bool IsEnable() => !DataManager.Instance.playerData.level.IsBefore(offerDataSO.openLevel);

    public void SetUI() => valuePackButton.Active = IsEnable() && !isPurchased;

    /// <summary>Asking is claiming: it answers true once in a run, and only after a level has been won.</summary>
    public bool CanShowOffer()
    {
        var offers = OfferManager.Instance;
        if (isPurchased || offers.isShown || !IsEnable() || !offers.isLevelPlayed) return false;
        return offers.isShown = true;
    }

    public void UIButtonClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        superValuePackView.ShowView();
    }

    protected override void OnStart() => SetUI();
}
