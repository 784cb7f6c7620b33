/*
 * Sells one gem pack, with an optional sticker for extra gems and two scaling clips that other
 * code can play. Initialize keeps the data and draws it, and the Seller made in Build calls back
 * into Grant and OnFailed, which read that data. Initialize must therefore come before any sale.
 */
namespace LadleLane.Game;

/// <summary>A gem pack's card in the shop.</summary>
public sealed class ShopIAPGemUI : SaleCard
{
    public const float Width = 290;
    const string In = "ShopGemPackAnimation", Out = "ShopGemPackOutAnimation";

    Animator inOutAnimation = null!;
    Label numberOfGemsText = null!, extraTextLocalization = null!;
    Node extraOffer = null!;
    Image gemImage = null!;
    IAPGemsData iAPGemsData = null!;

    public void Initialize(IAPGemsData data, ShopView shopView)
    {
        iAPGemsData = data;
        // With 0 the sticker is hidden, though its text is still set; 20 would show it as "+20%".
        extraOffer.Active = data.offersString != 0;
        extraTextLocalization.SetTerm("+{percent}%", ("percent", data.offersString));
        numberOfGemsText.SetNumber(data.numberOfGems);
        gemImage.Sprite = data.gemSprite;
        Offer(data.iapProductType, data.price, shopView);
    }

    public void ShowPackAnimation() => inOutAnimation.Play(In);

    /// <summary>
    /// Only the scale changes: the node stays active, and ShowPackAnimation brings it back to full
    /// size.
    /// </summary>
    public void HidePackAnimation() => inOutAnimation.Play(Out);

    protected override void Build(Node root)
    {
        var seller = new Seller { Grant = Grant, Failed = OnFailed, Reports = SaleReports.All, Trigger = ReportShopTrigger };
        root.Sized(Width, ShopView.PageHeight).Backed("ui/card").With(
            Backdrop(Width - 44, 320, Palette.Sky).At(0, -18),
            gemImage = Picture(null, 260, 215).At(0, 20),
            Amount("ui/gem", numberOfGemsText = Readout(Lettering.White(56)), 56).At(0, -230),
            extraOffer = Sticker(extraTextLocalization = Text(""), 136).At(66, -122),
            BuyButton(seller, 246, 112).At(0, 214));
        inOutAnimation = root.Add(new Animator { RealTime = true });
        // Grows from nothing to 1.06 at 0.7 of the clip, which is 0.175 s, then settles at 1 by
        // 0.25 s.
        inOutAnimation.Once(In, 0.25f).Scale(root, (0, 0), (0.7f, 1.06f), (1, 1));
        inOutAnimation.Once(Out, 0.15f).Scale(root, 1, 0);
    }

    /// <summary>
    /// The gems added are those the card shows, and the same number goes to the feedback.
    /// </summary>
    void Grant(IAPProductData row)
    {
        Goods.AddGems(iAPGemsData.numberOfGems, "Bundles", row.iapProductType);
        LevelSelectionUIManager.Current.boosterPurchaseFeedback.ShowView(iAPGemsData.numberOfGems);
    }

    void OnFailed() => ShowFailure(iAPGemsData.numberOfGems, gemImage.Sprite);
}
