namespace LadleLane.Game;

/// <summary>One row of the catalogue: a product, its identifier in the store and its kind.</summary>
public sealed class IAPProductData
{
    public IAPProductType iapProductType;
    public string productId = "";
    public ProductKind productType;
}

/// <summary>The only gateway to the store. It records and announces purchases; a <see cref="Seller"/> grants the goods.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    static IStoreController? m_StoreController;
    static IStoreExtensions? m_StoreExtensionProvider;

    public List<IAPProductData> products = Content.Load<List<IAPProductData>>("monetization/products.json");

    /// <summary>As the store's receipts stood at start-up.</summary>
    public bool isAnyNonConsumablePurchased;

    /// <summary>The product whose purchase the busy overlay is waiting for.</summary>
    string? buying;

    public delegate void PurchaseSuccess(IAPProductData productData);

    public delegate void PurchaseCancel(IAPProductData productData);

    /// <summary>Raised only while a <see cref="Seller"/> of the product is enabled; until then the purchase stays open.</summary>
    public static event PurchaseSuccess? OnPurchaseSuccess;

    public static event PurchaseCancel? OnPurchaseCancel;

    public static IAPManager instance { get; private set; } = null!;

    static AdLoadingView Overlay => CommonUIManger.Instance.adLoadingView;

    public static void RaisePurchaseSuccess(IAPProductData productData) => OnPurchaseSuccess?.Invoke(productData);

    public static void RaisePurchaseCancel(IAPProductData productData) => OnPurchaseCancel?.Invoke(productData);

    public static bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public static void DeliverOpenPurchases() => m_StoreController?.Redeliver();

    public static void RestorePurchases()
    {
        if (m_StoreExtensionProvider?.TryRestore(Overlay.HideView) == true) Overlay.ShowView();
        else Log.Info("Restoring purchases is not supported by this store.");
    }

    public void InitializePurchasing()
    {
        if (!IsInitialized()) Services.Store.Initialize(this, products.ConvertAll(row => (row.productId, row.productType)));
    }

    public IAPProductData? GetProductData(IAPProductType iapProductType) => products.Find(row => row.iapProductType == iapProductType);

    public IAPProductData? GetProductData(string productId) => products.Find(row => row.productId == productId);

    public void PurchaseProduct(IAPProductType iapProductType) => BuyProductID(GetProductData(iapProductType)!.productId);

    public void BuyProductID(string productId)
    {
        if (m_StoreController?.Find(productId) is not { } product)
        {
            Cancel(productId);
            return;
        }
        buying = productId;
        Overlay.ShowView();
        m_StoreController.StartPurchase(product);
    }

    /// <summary>Empty while the store is not ready.</summary>
    public string GetIAPPrice(IAPProductType iapProductType) => Listed(iapProductType)?.PriceText ?? "";

    public double GetIAPPriceInDouble(IAPProductType iapProductType) => (double)(Listed(iapProductType)?.Price ?? 0);

    public string GetIAPCurrency(IAPProductType iapProductType) => Listed(iapProductType)?.Currency ?? "";

    public bool IsProductAlreadyBought(IAPProductType iapProductType) =>
        Listed(iapProductType) is { } product && m_StoreController!.HasReceipt(product.Id);

    /// <summary>Whether the save or the store knows of a purchase of it.</summary>
    public bool WasEverBought(IAPProductType iapProductType) =>
        DataManager.Instance.playerData.stats.IsItemPurchased(iapProductType) || IsProductAlreadyBought(iapProductType);

    public bool IsAnyAdProductPurchased() =>
        products.Exists(row => row.productType == ProductKind.NonConsumable && IsProductAlreadyBought(row.iapProductType));

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
        isAnyNonConsumablePurchased = IsAnyAdProductPurchased();
        DeliverOpenPurchases();
    }

    public void OnInitializeFailed(string reason) => Log.Warning($"The store did not start: {reason}");

    public Delivery ProcessPurchase(StoreProduct product)
    {
        EndWait(product.Id);

        // Not even recorded without a seller: the record hides one-time offers, and with them the only seller that could grant this.
        if (GetProductData(product.Id) is not { } row || !Seller.IsSelling(row.iapProductType)) return Delivery.StaysOpen;
        DataManager.Instance.playerData.stats.iapPurchased.Add(row.iapProductType);
        RaisePurchaseSuccess(row);
        DataManager.Instance.SavePlayerData();
        return Delivery.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        EndWait(product.Id);
        Cancel(product.Id);
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnStart() => InitializePurchasing();

    StoreProduct? Listed(IAPProductType type) => GetProductData(type) is { } row ? m_StoreController?.Find(row.productId) : null;

    void EndWait(string productId)
    {
        if (buying != productId) return;
        buying = null;
        Overlay.HideView();
    }

    void Cancel(string productId)
    {
        if (GetProductData(productId) is { } row) RaisePurchaseCancel(row);
    }
}
