/*
 * Runs each purchase as a routine that spans several frames. Initialize gives the listener a
 * Connection with the products it asked for, and InitiatePurchase on that connection starts Sell.
 * Sell asks the store sheet, pauses briefly, then lets the listener deliver and waits for that to
 * end. The atCheckout flag belongs to the store and not to a connection, so one sale at a time
 * gets through.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Services.Purchases;

/// <summary>A store that lists prices but charges nothing: a purchase is made by confirming it on the store sheet.</summary>
public sealed class BuiltInStore : Component, IStore
{
    const float CheckoutSeconds = 0.6f;

    static readonly Product[] Listings =
    [
        new("coins4k", "Handful of Coins", "$1.99"),
        new("coins7k", "Stack of Coins", "$2.99"),
        new("coins9k", "Pile of Coins", "$6.99"),
        new("coins32k", "Bag of Coins", "$10.99"),
        new("coins70k", "Chest of Coins", "$19.99"),
        new("coins130k", "Vault of Coins", "$34.99"),
        new("coins30koffer", "Starter Gift", "$0.99"),
        new("coins900kOffer", "High Roller Deal", "$14.99"),
        new("OfferWall1", "Treasure Deal", "$9.99"),
        new("OfferWall2", "Royal Deal", "$49.99"),
        new("chips5k", "5 Wheel Chips", "$0.99"),
        new("chips20k", "20 Wheel Chips", "$2.99"),
    ];

    bool atCheckout;

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        // Requested ids without a listing are dropped, and the rest keep the order of Listings.
        // Initialization fails only when none is left. Both outcomes are posted, so the listener
        // is not called from inside Initialize.
        var products = Array.FindAll(Listings, product => productIds.Contains(product.Id));
        if (products.Length == 0) Game.Post(() => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
        else Game.Post(() => listener.OnInitialized(new Connection(this, products) { Listener = listener }));
    }

    IEnumerator<Wait> Sell(Connection connection, Product product)
    {
        // If both conditions hold, the pending purchase is the reason given. This branch leaves
        // before the try, so it neither clears the flag of the sale under way nor closes its
        // sheet.
        if (atCheckout || connection.WithId(product.Id) is null)
        {
            var reason = atCheckout ? PurchaseFailureReason.ExistingPurchasePending : PurchaseFailureReason.ProductUnavailable;
            Game.Post(() => connection.Listener.OnPurchaseFailed(product, reason));
            yield break;
        }

        var sheet = Game.Service<IStoreSheet>();
        // Null means that the sheet has not answered yet, which is what the wait below tests.
        bool? confirmed = null;
        atCheckout = true;
        try
        {
            sheet.Ask(product, answer => confirmed = answer);
            yield return Wait.Until(() => confirmed is not null);
            if (confirmed == false)
            {
                connection.Listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
                yield break;
            }

            yield return Wait.Seconds(CheckoutSeconds);
            // The listener is read from the connection at each step, so one that is replaced
            // during a sale receives what follows. The flag stays set until the delivery task
            // ends, which keeps a second sale from overlapping it.
            var delivery = connection.Listener.ProcessPurchase(product);
            yield return Wait.Until(() => delivery.IsCompleted);
            if (delivery.IsCompletedSuccessfully) Log.Info($"Purchase complete: {product.Id}");
            else Log.Error($"The purchase of {product.Id} was not saved.", delivery.Exception);
        }
        finally
        {
            // Reached after a cancellation, a delivery or an exception, and also if the routine is
            // disposed while it waits, so the store can sell again.
            atCheckout = false;
            sheet.Close();
        }
    }

    sealed class Connection(BuiltInStore store, Product[] products) : IStoreController
    {
        public required IStoreListener Listener { get; set; }

        public Product? WithId(string productId) => Array.Find(products, product => product.Id == productId);

        public void InitiatePurchase(Product product) => store.Run(store.Sell(this, product));

        // Consumables are used up on delivery, so there is never anything to send again.
        public void RestoreTransactions(Action<bool> done) => store.Game.Post(() => done(true));
    }
}
