namespace LadleLane.Game;

/// <summary>Which steps of a sale are told to analytics.</summary>
[Flags]
public enum SaleReports { None = 0, Attempt = 1, Success = 2, Failure = 4, All = Attempt | Success | Failure }

/// <summary>
/// The one way anything is sold for money. Put it on the object that shows the product: while that is enabled, a delivered purchase
/// of the product reaches <see cref="Grant"/>, whether it was paid for just now or in an earlier run. The save is written afterwards.
/// </summary>
public sealed class Seller : Component
{
    static readonly List<Seller> Open = [];

    IAPProductType? product;
    BaseView? panel;
    bool holdsPanel;

    public required Action<IAPProductData> Grant { get; init; }

    /// <summary>Runs when a purchase of the product is cancelled, is declined or cannot start.</summary>
    public Action? Failed { get; init; }

    /// <summary>Runs when any product at all has been bought.</summary>
    public Action? AnySuccess { get; init; }

    public SaleReports Reports { get; init; }

    /// <summary>Reports, with the level that the player is at, what led to an attempt.</summary>
    public Action<AnalyticsManager, int>? Trigger { get; init; }

    /// <summary>The number, in the whole game, of the level that the player last chose.</summary>
    public static int LevelInPlay => DataManager.Instance.worldData.GetLevelInGlobe(DataManager.Instance.playerData.levelPlayerPointer);

    public static bool IsSelling(IAPProductType type) => Open.Exists(seller => seller.product == type);

    /// <summary>Says what is for sale, and which popup, if any, is locked while it is bought.</summary>
    public void Offer(IAPProductType type, BaseView? host = null)
    {
        // A panel that is let go of waits no more: a purchase not yet begun is dropped, and one begun is still granted.
        if (host != panel) holdsPanel = false;
        (product, panel) = (type, host);
        if (IsLive) IAPManager.DeliverOpenPurchases();
    }

    /// <summary>The store's price, or the given one while the store has none.</summary>
    public string PriceOr(string fallback) =>
        IAPManager.instance.GetIAPPrice(product!.Value) is var price && string.IsNullOrWhiteSpace(price) ? fallback : price;

    /// <summary>A press of the buy button.</summary>
    public void Buy()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        holdsPanel = true;
        panel?.cg.Interactable = false;
        InternetChecker.Instance.CheckInternet(OnBuyClickAction);
    }

    /// <summary>Goes to the store without asking for a connection first.</summary>
    public void Purchase()
    {
        var row = IAPManager.instance.GetProductData(product!.Value)!;
        IAPManager.instance.PurchaseProduct(row.iapProductType);
        Report(SaleReports.Attempt, AnalyticsManager.Instance.LogEvent_IAPAttempted, row);
        Trigger?.Invoke(AnalyticsManager.Instance, LevelInPlay);
    }

    protected override void OnEnable()
    {
        Open.Add(this);
        IAPManager.OnPurchaseSuccess += Event_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel += Event_OnPurchaseCancle;
        IAPManager.DeliverOpenPurchases();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        IAPManager.OnPurchaseSuccess -= Event_OnPurchaseSuccess;
        IAPManager.OnPurchaseCancel -= Event_OnPurchaseCancle;
        if (holdsPanel) Unlock();
    }

    void OnBuyClickAction(bool isConnected)
    {
        // The back key may have closed the popup while the connection was being checked.
        if (!holdsPanel || panel is { IsHiding: true }) return;
        if (isConnected)
        {
            Purchase();
            return;
        }
        Unlock();
        CommonUIManger.Instance.noInterNetAvailable.ShowView();
    }

    void Event_OnPurchaseSuccess(IAPProductData row)
    {
        Unlock();
        if (row.iapProductType == product)
        {
            Grant(row);
            Report(SaleReports.Success, AnalyticsManager.Instance.LogEvent_IAPSuccessfull, row);
        }
        AnySuccess?.Invoke();
    }

    void Event_OnPurchaseCancle(IAPProductData row)
    {
        Unlock();
        if (row.iapProductType != product) return;
        Report(SaleReports.Failure, AnalyticsManager.Instance.LogEvent_IAPFailed, row);
        Failed?.Invoke();
    }

    void Unlock()
    {
        holdsPanel = false;
        if (panel is { IsHiding: false }) panel.cg.Interactable = true;
    }

    void Report(SaleReports step, Action<string, string> log, IAPProductData row)
    {
        if (Reports.HasFlag(step)) log(row.iapProductType.ToString(), row.productId);
    }
}
