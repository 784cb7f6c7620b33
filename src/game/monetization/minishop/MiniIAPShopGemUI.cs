/*
 * Presents one gem pack and credits its gems when the store delivers it. Build creates the seller
 * once with its handlers, and Initialize then binds the tile to a pack and to its shop, so one
 * tile can serve different packs in turn. The handlers read those fields when they run, and the
 * shop's location, together with the scene, decides which analytics events are sent. A granted
 * purchase also hides the whole shop.
 */
namespace LadleLane.Game;

/// <summary>One tile of the mini shop.</summary>
public sealed class MiniIAPShopGemUI : SaleCard
{
    Label numberOfGemsText = null!;
    Image gemImage = null!;
    Node mostPopularTag = null!;
    MiniShopIAPGemsData miniShopIAPGemsData = null!;
    MiniPurchaseView miniPurchaseView = null!;

    /// <summary>Where the sale happens, as analytics names it.</summary>
    string? Place => (miniPurchaseView.currentMiniShopLoaction, Scenes.Name) switch
    {
        (MiniShopLocation.UPGRADE_SHOP, _) => "Upgrade_Minishop",
        (_, SceneName.LevelSelection) => "Level_Minishop",
        (_, SceneName.GamePlay) => "Gameplay_Minishop",
        _ => null,
    };

    public void Initialize(MiniShopIAPGemsData data, MiniPurchaseView view)
    {
        (miniShopIAPGemsData, miniPurchaseView) = (data, view);
        mostPopularTag.Active = data.isMostPopular;
        numberOfGemsText.SetNumber(data.numberOfGems);
        gemImage.Sprite = data.packSprite;
        Offer(data.iapProductType, data.price, view);
    }

    protected override void Build(Node root)
    {
        var seller = new Seller { Grant = Grant, Failed = OnFailed, Trigger = ReportTrigger };
        root.Sized(340, 480).Backed("ui/card").With(
            Backdrop(296, 216, Palette.Sky).At(0, -14),
            gemImage = Picture(null, 250, 206).At(0, -14),
            Amount("ui/gem", numberOfGemsText = Readout(Lettering.White(60)), 64).At(0, -164),
            BuyButton(seller, 270, 108).At(0, 156),
            mostPopularTag = Ribbon(Text("Most popular"), 360, 72).Pin(Edge.Top, 0, 4));
    }

    void ReportTrigger(AnalyticsManager analytics, int level)
    {
        // The upgrade shop is tested first and wins in any scene; only otherwise does the scene
        // choose the event. A scene that is neither the map nor gameplay reports nothing. Place
        // follows the same order, so keep the two in step.
        if (miniPurchaseView.currentMiniShopLoaction == MiniShopLocation.UPGRADE_SHOP)
            analytics.LogEvent_IAPUpgradeItemPurchaseTriggeredAtLevel(level);
        else if (Scenes.Name == SceneName.LevelSelection) analytics.LogEvent_IAPLevelBoosterPurchaseTriggeredAtLevel(level);
        else if (Scenes.Name == SceneName.GamePlay) analytics.LogEvent_IAPLevelFailPurchaseTriggeredAtLevel(level);
    }

    void Grant(IAPProductData row)
    {
        // The amount comes from the tile's pack, the same number that it displays; the store row
        // only supplies the product id for analytics.
        var gems = miniShopIAPGemsData.numberOfGems;
        DataManager.Instance.playerData.Gem += gems;
        // A null Place skips the event alone; the gems have already been credited.
        if (Place is { } place) AnalyticsManager.Instance.LogEvent_Resource_Added("Gems", gems, place, row.productId);
        SoundManager.Instance.PlaySFX(Sfx.Gem);
        miniPurchaseView.HideView();
    }

    void OnFailed() => ShowFailure(miniShopIAPGemsData.numberOfGems, gemImage.Sprite);
}
