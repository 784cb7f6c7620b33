namespace LadleLane.Platform;

/// <summary>Whether a product is used up, kept for good, or renewed.</summary>
public enum ProductKind { Consumable, NonConsumable, Subscription }

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailure { Cancelled, Declined, AlreadyOwned, Unavailable }

/// <summary>What the game did with a delivered purchase. One that stays open is delivered again.</summary>
public enum Delivery { Complete, StaysOpen }

/// <summary>A product as the store lists it. Its title is a term.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, string Title, decimal Price, string Currency, string PriceText);

/// <summary>The store. Every answer arrives at a later frame, on the game's thread.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<(string Id, ProductKind Kind)> catalogue);
}

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason);

    Delivery ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    /// <summary>Null for a product that is not on sale.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Whether a product that is bought for good has been bought and delivered.</summary>
    bool HasReceipt(string productId);

    void StartPurchase(StoreProduct product);

    /// <summary>Delivers once more every purchase that is paid for and still open.</summary>
    void Redeliver();
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Asks for earlier purchases, where a store needs asking. False when this one does not.</summary>
    bool TryRestore(Action completed);
}
