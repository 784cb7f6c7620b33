/*
 * Fills one booster's card, sells its pack for gems or gives it as a present, and explains the
 * booster in a tip. BoosterView calls Initialize each time its tab is shown, so lock, price and
 * stock are read afresh. While enabled, the card listens for stock changes and rewrites its count.
 * The tab's isBubbleTipEnable is shared by its cards, so one tip at a time can be opened.
 */
namespace LadleLane.Game;

/// <summary>One booster's card in the shop. Its object is named after the booster.</summary>
public sealed partial class ShopBoosterUI(BoosterView tab) : View
{
    BoosterData boosterData = null!;

    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    public void Initialize(BoosterType type)
    {
        var data = DataManager.Instance;
        boosterData = data.boostersData.GetBoosterInformation(type);
        Node.Name = type.ToString();
        SetTipOpen(false);
        boosterName.Term = boosterData.name;
        // Calls the event's handler directly, to write the present stock without waiting for a
        // change.
        OnBoosterDataChange(data.playerData.GetBoosterData(type));
        boosterBuyCountText.SetTerm("x{count}", ("count", boosterData.purchaseQuantity));
        gemsCountText.SetNumber(boosterData.gemsAmountForPurchase);
        // Must come before the lock is applied: it activates the buy button, which a locked
        // booster then hides again.
        SetFreeButton(false);

        var locked = boosterData.IsLocked;
        boosterImage.Sprite = locked ? boosterData.lockSprite : boosterData.sprite;
        lockButton.Active = locked;
        buyButton.Active = boosterBuyCount.Active = infoButton.Active = localizationParamsManager_PlayerBooster.Node.Active = !locked;
        if (locked)
            localizationParamsManager_OpenAtLevel.SetTerm(
                "Level {level}", ("level", data.worldData.GetLevelInGlobe(boosterData.openLevel)));
    }

    /// <summary>Offers the pack as a present in place of its price.</summary>
    public void SetFreeButton(bool free) => (freeButton.Active, buyButton.Active) = (free, !free);

    public void OnBuyClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (Goods.TryBuyPack(boosterData, "Shop", AnalyticsConstants.Location.SHOP_VIEW)) UI.boosterPurchaseFeedback.ShowView(boosterData);
        else UI.notEnoughGemsView.ShowView(ShopManager.Current.shopView);
    }

    public void OnFreeClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // The present is withdrawn before it is granted, so the price is back in place by the time
        // the feedback opens.
        SetFreeButton(false);
        Reward.GrantAndSave(Reward.Booster(boosterData.type, boosterData.purchaseQuantity));
        UI.boosterPurchaseFeedback.ShowView(boosterData);
    }

    public void OnInformationClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (!tab.isBubbleTipEnable) Start(ShowBubbleUntilPress());
    }

    protected override void OnEnable() => EventManager.onBoosterDataChange += OnBoosterDataChange;

    protected override void OnDisable()
    {
        EventManager.onBoosterDataChange -= OnBoosterDataChange;
        // The waiting routine does not get to its last line when the tab closes, so the shade and
        // the card's raised order are undone here.
        SetTipOpen(false);
    }

    void OnBoosterDataChange(PlayerBoosterData stock)
    {
        // The event carries changes of other boosters too, so they are filtered by type. A
        // negative quantity is shown as 0.
        if (stock.type == boosterData.type)
            localizationParamsManager_PlayerBooster.SetTerm("You have {count}", ("count", Math.Max(stock.quantity, 0)));
    }

    IEnumerator<Wait> ShowBubbleUntilPress()
    {
        boosterInfoLocalize.Term = boosterData.description;
        SetTipOpen(tab.isBubbleTipEnable = true);
        // Waits a frame before the first look at the input, so the press that opened the tip does
        // not close it at once.
        do yield return Wait.Frame;
        while (!Input.WasPressed);
        SetTipOpen(tab.isBubbleTipEnable = false);
    }

}
