using System.Globalization;

namespace LadleLane.Platform;

/// <summary>
/// A store that charges nothing. Its books are kept in the preferences, so that the closing of a purchase reaches the disk in the
/// same write as the goods it paid for: wherever the game is killed, a purchase is either still open or granted, never both.
/// </summary>
public sealed class TestStore : IStore, IStoreController, IStoreExtensions
{
    public const string OpenKey = "TestStore.Open", ReceiptsKey = "TestStore.Receipts";

    readonly Dictionary<string, StoreProduct> products = [];
    IStoreListener listener = null!;

    /// <summary>Shows a product and calls back with whether the player buys it. Until the game sets it, nothing can be bought.</summary>
    public Action<StoreProduct, Action<bool>>? Present { get; set; }

    static string Mode => Settings.Text("store");

    /// <summary>The store's own price list, by product.</summary>
    public static Dictionary<string, Listing> ReadListings() =>
        RecordJson.Read<Dictionary<string, Listing>>(File.ReadAllText(ContentFiles.PathOf("test-store.json")));

    public void Initialize(IStoreListener listener, IReadOnlyList<(string Id, ProductKind Kind)> catalogue)
    {
        this.listener = listener;
        if (Mode == "unavailable")
        {
            Workers.NextFrame(() => listener.OnInitializeFailed("The store is unavailable"));
            return;
        }
        var listings = ReadListings();
        foreach (var (id, kind) in catalogue)
        {
            if (!listings.TryGetValue(id, out var listed)) continue;
            products[id] = new(id, kind, listed.Title, listed.Price, "USD", listed.Price.ToString("$0.00", CultureInfo.InvariantCulture));
        }
        Workers.NextFrame(() => listener.OnInitialized(this, this));
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public bool HasReceipt(string productId) => Read(ReceiptsKey).Contains(productId);

    public void StartPurchase(StoreProduct product)
    {
        if (HasReceipt(product.Id)) Fail(product, PurchaseFailure.AlreadyOwned);
        else if (Present is null) Fail(product, PurchaseFailure.Unavailable);
        else Present(product, buys => Settle(product, buys));
    }

    public void Redeliver() => Workers.NextFrame(() =>
    {
        foreach (var id in Read(OpenKey))
        {
            if (Find(id) is { } product && listener.ProcessPurchase(product) == Delivery.Complete) Finish(product);
        }
    });

    public bool TryRestore(Action completed) => false;

    static List<string> Read(string key) => [.. Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    static void Write(string key, List<string> ids) => Preferences.SetString(key, string.Join(',', ids));

    static void Finish(StoreProduct product)
    {
        var open = Read(OpenKey);
        open.Remove(product.Id);
        Write(OpenKey, open);
        if (product.Kind != ProductKind.Consumable) Write(ReceiptsKey, [.. Read(ReceiptsKey), product.Id]);
    }

    void Settle(StoreProduct product, bool buys)
    {
        if (!buys) Fail(product, PurchaseFailure.Cancelled);
        else if (Mode == "declining") Fail(product, PurchaseFailure.Declined);
        else
        {
            Write(OpenKey, [.. Read(OpenKey), product.Id]);
            Redeliver();
        }
    }

    void Fail(StoreProduct product, PurchaseFailure reason) => Workers.NextFrame(() => listener.OnPurchaseFailed(product, reason));

    /// <summary>One line of the price list: a term and a price in dollars.</summary>
    public sealed record Listing(string Title, decimal Price);
}
