namespace LadleLane.Game;

/// <summary>The map's hub for lives: it wakes the bar, and chooses the popup that a tap on the bar opens.</summary>
public sealed class EnergyUIManager : Singleton<EnergyUIManager>
{
    public EnergyBar energyBar = null!;
    public MaxLivesView maxLivesView = null!;

    static EnergyManager Lives => EnergyManager.Instance;

    public void LoadEnergyRestorePopup()
    {
        if (Lives.GetCurrentEnergyAmount() == Lives.energyData.maxEnergyAmount || Lives.IsInfiniteEnergy()) maxLivesView.ShowView();
        else CommonUIManger.Instance.energyRestorePopUp.ShowView();
    }

    public void Event_OnAdSuccessFullyShown() => Lives.AddEnergy(Lives.energyData.restoreAmountOfEnergyByAd);

    protected override void OnStart()
    {
        Lives.Initialize();
        energyBar.OnHeartAnimation();
    }
}
