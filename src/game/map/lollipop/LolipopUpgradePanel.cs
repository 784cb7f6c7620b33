/*
 * Shows how far the jar has grown and sells the next step for gems. Enabling the tab redraws it
 * from the stored step through SetUpgradeBar. A purchase stores the new step first and, while a
 * further one remains, starts FillSmooth, whose end raises the storage event that refreshes the
 * texts here and on the map button. Places on the bar are shares of the last step's capacity, so
 * the list of steps must not be empty and must rise.
 */
namespace LadleLane.Game;

/// <summary>The lollipop popup's second tab: the storage steps on a bar, and the next one for gems.</summary>
public sealed partial class LolipopUpgradePanel : View
{
    public Button upgradeButton = null!;
    public Node maxUpgradeValue = null!, nextUpgradeValues = null!, startGlow = null!, endGlow = null!;
    public Label maxStorageText = null!, lollipopCountParameters = null!, upgradeCostText = null!;

    /// <summary>Blue reaches the present capacity, green the next.</summary>
    public Image greenFillBar = null!, blueFillBar = null!;

    /// <summary>The seconds that the bar takes to grow.</summary>
    public float fillSpeed = 1;

    public Curve fillCurve = Curve.EaseInOut;

    /// <summary>The first step's share of the bar, which is how far the arrow stands past the end of blue.</summary>
    float factor;

    Routine? filling;

    static LolipopManager lolipopManager => LolipopManager.Current;

    static List<LolipopUpgradeData> Steps => lolipopManager.lolipopData.lolipopUpgradeDatas;

    public void ShowView() => Node.Active = true;

    public void HideView() => Node.Active = false;

    public void UpGradeStorageClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        var player = DataManager.Instance.playerData;
        var step = lolipopManager.GetCurrentStorageIndex();
        // A step's cost buys the one after it, so it is read before the index moves on: the cost
        // at index 0 pays for index 1.
        var cost = Steps[step].cost;
        if (!player.IsEnoughGems(cost))
        {
            LevelSelectionUIManager.Current.notEnoughGemsView.ShowView(LolipopUIManager.Current.lolipopPopup.Node);
            return;
        }
        // The gems go first because SetUpgradeDataIndex saves the player's data, and that one save
        // then holds both changes.
        player.Gem -= cost;
        lolipopManager.SetUpgradeDataIndex(++step);
        SoundManager.Instance.PlaySFX(Sfx.Upgrade);
        AnalyticsManager.Instance.LogEvent_LolipopStorageUpgrade();
        AnalyticsManager.Instance.LogEvent_Resource_Used(
            ResourceCurrency.Gems, cost, ResourceItemType.Map, $"{BoosterType.Lollipop} _StorageUpgrade");
        // A purchase made while the bar still grows would otherwise leave two routines moving the
        // same fills.
        filling?.Stop();
        if (step + 1 < Steps.Count) filling = Start(FillSmooth(step, step + 1));
    }

    public void SetUpgradeBar()
    {
        // Must be set before SetPopupTextData, which places the arrow with it.
        factor = ShareOf(0);
        var step = lolipopManager.GetCurrentStorageIndex();
        SetUpgradeBarText();
        // The last step has no next one, so there green ends at the same place as blue.
        SetFillBar(step, Math.Min(step + 1, Steps.Count - 1));
        SetPopupTextData();
    }

    public void SetFillBar(int currentIndex, int nextIndex)
    {
        blueFillBar.FillAmount = ShareOf(currentIndex);
        greenFillBar.FillAmount = ShareOf(nextIndex);
    }

    public void SetPopupTextData()
    {
        var step = lolipopManager.GetCurrentStorageIndex();
        var hasNext = step + 1 < Steps.Count;
        nextUpgradeValues.Active = upgradeButton.Node.Active = hasNext;
        maxUpgradeValue.Active = !hasNext;
        if (hasNext) upgradeCostText.SetNumber(Steps[step].cost);
        else SetMaxUpgrade(step);
        SetUpgradeBarProgress(step);
        OnLolipopAmountChange();
    }

    /// <summary>
    /// With steps of 10, 20 and 30, factor is 1/3, so at step 0 the arrow stands at 1/3 + 1/3, the
    /// mark of 20. It meets the next mark when the steps are evenly spaced.
    /// </summary>
    public void SetUpgradeBarProgress(int currentIndex) => Lerp(ShareOf(currentIndex));

    public void SetMaxUpgrade(int index) => maxStorageText.SetNumber(Steps[index].storage);

    /// <summary>Moves the arrow along the bar, to the step after the capacity at <paramref name="value"/>.</summary>
    public void Lerp(float value) => endGlow.Position = PointAt(factor + value);

    /// <summary>
    /// Growth starts from the fills as they stand, so one that cuts another short does not make
    /// them jump. The step just bought is currentIndex, which must be at least 1 because the arrow
    /// sets out from the step before it.
    /// </summary>
    public IEnumerator<Wait> FillSmooth(int currentIndex, int nextIndex)
    {
        var (blue, green) = (blueFillBar.FillAmount, greenFillBar.FillAmount);
        foreach (var t in Progress.OverGameTime(fillSpeed))
        {
            blueFillBar.FillAmount = float.Lerp(blue, ShareOf(currentIndex), fillCurve[t]);
            greenFillBar.FillAmount = float.Lerp(green, ShareOf(nextIndex), fillCurve[t]);
            Lerp(float.Lerp(ShareOf(currentIndex - 1), ShareOf(currentIndex), fillCurve[t]));
            yield return Wait.Frame;
        }
        LolipopManager.RaiseOnLolipopStorageChange();
    }

    /// <summary>The lollipop on the bar stands at what is in the jar, as the words above it say.</summary>
    public void OnLolipopAmountChange()
    {
        LolipopCollectPopup.ShowStock(lollipopCountParameters);
        startGlow.Position = PointAt(lolipopManager.GetCurrentLolipopAmount() / (float)Steps[^1].storage);
    }

    protected override void OnEnable()
    {
        LolipopManager.onLolipopAmountChange += OnLolipopAmountChange;
        LolipopManager.onLolipopStorageChange += SetPopupTextData;
        SetUpgradeBar();
    }

    protected override void OnDisable()
    {
        LolipopManager.onLolipopAmountChange -= OnLolipopAmountChange;
        LolipopManager.onLolipopStorageChange -= SetPopupTextData;
    }

    /// <summary>
    /// The cast keeps the fraction: 10 of a largest 40 gives 0.25, where whole-number division
    /// would give 0.
    /// </summary>
    static float ShareOf(int step) => Steps[step].storage / (float)Steps[^1].storage;
}
