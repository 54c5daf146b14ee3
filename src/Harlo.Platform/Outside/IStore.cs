namespace Harlo.Platform.Outside;

/// <summary>The in-app purchase service. It answers through the listener, on a later frame.</summary>
public interface IStore
{
    /// <summary>Opens a connection that sells these consumable products.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);
}

/// <summary>An open connection to the store.</summary>
public interface IStoreController
{
    /// <summary>Who hears how the purchases end.</summary>
    IStoreListener Listener { get; set; }

    Product? WithId(string productId);

    void InitiatePurchase(Product product);

    /// <summary>Asks for earlier purchases, which then reach the listener like new ones.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What the store tells a shop.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>Delivers a product. The purchase is complete when the task ends.</summary>
    Task ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}

/// <summary>A store's listing; the price is a text for the player.</summary>
public sealed record Product(string Id, string Title, string Price, bool AvailableToPurchase = true);

/// <summary>Why the store cannot be opened.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why a purchase did not take place.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
    ProductUnavailable,
}

/// <summary>The face of the built-in store.</summary>
public interface IStoreSheet
{
    /// <summary>Shows a product and reports, once, whether the player confirmed. After a yes it stays up until closed.</summary>
    void Ask(Product product, Action<bool> answered);

    void Close();
}
