namespace LadleLane.Game;

/// <summary>An offer to play on: free the first three times ever, and then for gems, dearer with each use in one attempt.</summary>
public abstract partial class ReviveOfferView : BaseView
{
    const int FreeUses = 3;

    public ReviveDataSO reviveDataSO = new();

    /// <summary>The next price row.</summary>
    int reviveCount;

    bool isUsed;
    Action<bool>? action;

    /// <summary>The booster that comes with the price on show, if any.</summary>
    BoosterData? boosterData;

    /// <summary>The price comes with a booster that the player has reached.</summary>
    bool isBoosterAvailable;

    /// <summary>How often the player has ever taken this offer for free.</summary>
    protected abstract ref int FreeUseCount { get; }

    protected static PlayerData Player => DataManager.Instance.playerData;

    protected bool IsFree => FreeUseCount < FreeUses;

    /// <summary>The price on show.</summary>
    ReviveData reviveData => reviveDataSO.reviveData[reviveCount];

    /// <summary>The price's booster opens at a later level than the player's.</summary>
    public bool IsLock() => boosterData is { IsLocked: true };

    public void OnFreeClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        FreeUseCount++;
        DataManager.Instance.SavePlayerData();
        Answer(true);
    }

    public void OnUse()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (!Player.IsEnoughGems(reviveData.gemsAmount))
        {
            CommonUIManger.Instance.miniPurchaseView.ShowView(MiniShopLocation.LEVEL_VIEW);
            return;
        }

        var (analytics, item) = (AnalyticsManager.Instance, reviveData.booster.ToString());
        Player.Gem -= reviveData.gemsAmount;
        analytics.LogEvent_Resource_Used(ResourceCurrency.Gems, reviveData.gemsAmount, ResourceItemType.Gameplay, item);
        if (isBoosterAvailable)
        {
            Player.AddBoosterQuantity(reviveData.booster, reviveData.boosterQuantity);
            analytics.LogEvent_Resource_Added(ResourceCurrency.Boosters, reviveData.boosterQuantity, ResourceItemType.Gameplay, item);
        }
        DataManager.Instance.SavePlayerData();
        reviveCount = Math.Min(reviveCount + 1, reviveDataSO.reviveData.Count - 1);
        Answer(true);
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Answer(false);
    }

    public override void OnBackButtonPressed() => OnClose();

    public override void HideView() => HideFx(() =>
    {
        Close();
        action?.Invoke(isUsed);
    });

    /// <summary>Shows the offer. The callback gets the player's answer once the popup has gone.</summary>
    protected void ShowOffer(Action<bool> action)
    {
        this.action = action;
        Open();
        freeButton.Active = IsFree;
        buyButton.Active = !IsFree;
        ShowGems(Player.Gem);
        gemsCountText.SetNumber(reviveData.gemsAmount);
        boosterData = DataManager.Instance.boostersData.boosterInfos.Find(entry => entry.type == reviveData.booster);
        isBoosterAvailable = boosterData is not null && !IsLock();
        bonusBadge.Active = !IsFree && isBoosterAvailable;
        boosterImage.Sprite = boosterData?.sprite;
        boosterCountText.Text = $"+{reviveData.boosterQuantity}";
        goalProgress.Refresh();
        ShowFx();
    }

    protected void Answer(bool used)
    {
        isUsed = used;
        HideView();
    }

    protected override void OnEnable() => EventManager.onGemChange += ShowGems;

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.onGemChange -= ShowGems;
    }

    void ShowGems(int gems) => playerGemsText.SetNumber(gems);
}
