/*
 * Offers two ways to more lives, both ending in EnergyManager, which stores the count and tells
 * the displays. The figures are read once, at opening.
 */
namespace LadleLane.Game;

/// <summary>Sells lives for gems, or one for an advert. It opens on the map and inside a level.</summary>
public sealed partial class EnergyRestorePopUp : SimplePopup
{
    public Label gemsAmountTorestoreText = null!, playerGemsText = null!, energyCountText = null!;

    static EnergyManager Lives => EnergyManager.Instance;

    static PlayerData Player => DataManager.Instance.playerData;

    public override void ShowView()
    {
        playerGemsText.SetNumber(Player.Gem);
        energyCountText.SetTerm("Lives left: {count}", ("count", Lives.GetCurrentEnergyAmount()));
        gemsAmountTorestoreText.SetNumber(Lives.energyData.gemsAmountToRestore);
        base.ShowView();
    }

    public void OnADClick()
    {
        Click();
        // The life comes from Event_OnAdShown, which also hides this popup, so nothing is credited
        // here.
        AdManager.Instance.ShowRewardedAd(Lives.Event_OnAdShown, Lives.Action_OnAdClose);
        AnalyticsManager.Instance.LogEvent_ExtraLifeClicked();
        var level = DataManager.Instance.worldData.GetLevelInGlobe(Player.levelPlayerPointer);
        AnalyticsManager.Instance.LogEvent_ExtraLifeTriggeredAtLevel(level);
    }

    public void OnRestoreByGemClick()
    {
        Click();
        var price = Lives.energyData.gemsAmountToRestore;
        // Checked before anything is taken; a player short of gems gets the small shop, with this
        // popup left open.
        if (!Player.IsEnoughGems(price))
        {
            CommonUIManger.Instance.miniPurchaseView.ShowView(MiniShopLocation.LEVEL_VIEW);
            return;
        }
        Player.Gem -= price;
        AnalyticsManager.Instance.LogEvent_Resource_Used(ResourceCurrency.Gems, price, ResourceItemType.Map, "Life");
        // AddEnergy stops at the maximum: with room for 5 and 3 left, a refill of 5 ends at 5. It
        // stores the lives itself, while the gems just paid wait for SavePlayerData.
        Lives.AddEnergy(Lives.energyData.restoreAmonuntOfEnergyByGems);
        DataManager.Instance.SavePlayerData();
        AnalyticsManager.Instance.LogEvent_ExtraLifePurchased();
        AdjustManager.Instance.TrackEvent(AdjustConstants.Life_Restore_Diamond);
        HideView();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }
}
