/*
 * Chooses one of two gem pack sets by where the shop was opened and deals it out to a fixed row of
 * tiles. ShowView records the location, selects the set, opens, and only then fills the tiles,
 * which keep a reference to this view to read the location and to hide it after a sale. The tiles
 * are made once and refilled at each opening.
 */
namespace LadleLane.Game;

/// <summary>Where the mini shop was opened, which decides its packs.</summary>
public enum MiniShopLocation { UPGRADE_SHOP, LEVEL_VIEW }

/// <summary>One set of gem packs for the mini shop.</summary>
public sealed class MiniShopGemDataSO
{
    public List<MiniShopIAPGemsData> miniShopIAPGemsData = [];
}

/// <summary>One pack of the mini shop. Its price shows only while the store has none.</summary>
public sealed class MiniShopIAPGemsData
{
    public IAPProductType iapProductType;
    public Sprite? packSprite;
    /// <summary>
    /// Both the number on the tile and the number credited, so changing it changes what a purchase
    /// pays.
    /// </summary>
    public int numberOfGems;
    public string price = "";
    public bool isMostPopular;
}

/// <summary>Sells a few gem packs wherever the player has just run short.</summary>
public sealed class MiniPurchaseView : BaseView
{
    public const int TileCount = 3;

    public readonly MiniShopGemDataSO upgradeMiniShopGemData = Content.Load<MiniShopGemDataSO>("monetization/mini-shop-upgrade.json");
    public readonly MiniShopGemDataSO levelMiniShopGemData = Content.Load<MiniShopGemDataSO>("monetization/mini-shop-level.json");
    public MiniShopLocation currentMiniShopLoaction;

    readonly List<MiniIAPShopGemUI> miniIAPShopGemsUI = [.. Enumerable.Range(0, TileCount).Select(_ => Part(new MiniIAPShopGemUI()))];
    MiniShopGemDataSO selectedMiniShopGemData = null!;
    Button closeButton = null!;

    public void ShowView(MiniShopLocation miniShopLocation)
    {
        currentMiniShopLoaction = miniShopLocation;
        SetData(miniShopLocation);
        Open(lockMap: false);
        SetView();
        ShowFx();
    }

    /// <summary>
    /// Only selects the set; the tiles change when SetView runs after it. A location other than
    /// LEVEL_VIEW gets the upgrade packs.
    /// </summary>
    public void SetData(MiniShopLocation miniShopLocation) =>
        selectedMiniShopGemData = miniShopLocation == MiniShopLocation.LEVEL_VIEW ? levelMiniShopGemData : upgradeMiniShopGemData;

    public void SetView()
    {
        // Zip stops at the shorter list, so each set needs TileCount packs: a fourth would not be
        // shown, and with two the third tile would not be filled.
        foreach (var (tile, pack) in miniIAPShopGemsUI.Zip(selectedMiniShopGemData.miniShopIAPGemsData)) tile.Initialize(pack, this);
    }

    /// <summary>
    /// Locks or frees closing and buying together, so that the shop cannot be left while its buy
    /// buttons are locked.
    /// </summary>
    public void SetButtonInteractable(bool interactable)
    {
        closeButton.Interactable = interactable;
        foreach (var tile in miniIAPShopGemsUI) tile.buyButton.Interactable = interactable;
    }

    public void OnCloseClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView() => HideFx(Close);

    protected override void Build(Popup popup) => popup
        .Title("More gems")
        .Close(closeButton = CloseButton(OnCloseClick))
        .Body(Part(new GemBalance()), Well(Space(8), Row(24, [.. miniIAPShopGemsUI]).InReadingOrder()));
}
