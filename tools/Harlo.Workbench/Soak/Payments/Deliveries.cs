using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>
/// Stands between the game and its store and advertiser, and notes what they delivered: each purchase that the store
/// handed over, and each rewarded video that was shown. A payment for a purchase or a video is held against its delivery,
/// not against what the game believes it was owed.
/// </summary>
sealed class Deliveries
{
    /// <summary>The packs that pay coins, by their product.</summary>
    static readonly Dictionary<string, Pack> Packs = typeof(Pack).GetFields()
        .Where(field => field.IsStatic && field.FieldType == typeof(Pack))
        .Select(field => (Pack)field.GetValue(null)!)
        .ToDictionary(pack => pack.Id);

    string? handing;
    bool handingPaid;
    int videosUnpaid;

    public static Deliveries Of(GameContext game) => game.Shared(static _ => new Deliveries());

    /// <summary>Puts itself between the game and the services that are installed now.</summary>
    public static void Install(GameContext game)
    {
        var deliveries = Of(game);
        game.Provide<IStore>(new CountedStore(game.Service<IStore>(), deliveries));
        game.Provide<IAdvertising>(new CountedAdvertising(game.Service<IAdvertising>(), deliveries));
    }

    /// <summary>Why a payment for a purchase has no delivery of its own, or null if it has.</summary>
    public string? RefusePurchase(double amount)
    {
        if (handing is null) return "while the store handed over no purchase";
        if (handingPaid) return $"a second time for one delivery of \"{handing}\"";
        handingPaid = true;
        if (!Packs.TryGetValue(handing, out var pack)) return $"for \"{handing}\", which no pack of the game is";
        return amount == pack.Coins || amount == pack.OfferCoins ? null : $"for \"{handing}\", whose pack holds {pack.Coins:n0}{(pack.OfferCoins is { } offer ? $" or {offer:n0}" : "")}";
    }

    /// <summary>Why a payment for a video has no showing of its own, or null if it has.</summary>
    public string? RefuseVideo()
    {
        if (videosUnpaid == 0) return "more often than the advertiser showed a rewarded video";
        videosUnpaid--;
        return null;
    }

    Task Hand(Product product, Func<Task> deliver)
    {
        var outer = (handing, handingPaid);
        (handing, handingPaid) = (product.Id, false);
        try
        {
            return deliver();
        }
        finally
        {
            (handing, handingPaid) = outer;
        }
    }

    sealed class CountedStore(IStore real, Deliveries deliveries) : IStore
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds) =>
            real.Initialize(new Connection(deliveries) { Listener = listener }, productIds);

        /// <summary>The shop's store and the store's shop.</summary>
        sealed class Connection(Deliveries deliveries) : IStoreController, IStoreListener
        {
            IStoreController? store;

            public required IStoreListener Listener { get; set; }

            public Product? WithId(string productId) => store?.WithId(productId);

            public void InitiatePurchase(Product product) => store?.InitiatePurchase(product);

            public void RestoreTransactions(Action<bool> done) => store?.RestoreTransactions(done);

            public void OnInitializeFailed(InitializationFailureReason reason) => Listener.OnInitializeFailed(reason);

            public Task ProcessPurchase(Product product) => deliveries.Hand(product, () => Listener.ProcessPurchase(product));

            public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) => Listener.OnPurchaseFailed(product, reason);

            public void OnInitialized(IStoreController controller)
            {
                store = controller;
                Listener.OnInitialized(this);
            }
        }
    }

    sealed class CountedAdvertising(IAdvertising real, Deliveries deliveries) : IAdvertising
    {
        public void Initialize(string appId) => real.Initialize(appId);

        public IAd CreateInterstitial(string adUnitId) => real.CreateInterstitial(adUnitId);

        public IAd CreateRewarded(string adUnitId) => new Rewarded(real.CreateRewarded(adUnitId), deliveries);

        sealed class Rewarded(IAd real, Deliveries deliveries) : IAd
        {
            public event Action? Loaded { add => real.Loaded += value; remove => real.Loaded -= value; }
            public event Action<string>? FailedToLoad { add => real.FailedToLoad += value; remove => real.FailedToLoad -= value; }
            public event Action? Opening { add => real.Opening += value; remove => real.Opening -= value; }
            public event Action? Closed { add => real.Closed += value; remove => real.Closed -= value; }
            public event Action? LeavingApplication { add => real.LeavingApplication += value; remove => real.LeavingApplication -= value; }
            public event Action<AdReward>? UserEarnedReward { add => real.UserEarnedReward += value; remove => real.UserEarnedReward -= value; }

            public bool IsLoaded => real.IsLoaded;

            public void Load() => real.Load();

            public void Show()
            {
                if (real.IsLoaded) deliveries.videosUnpaid++;
                real.Show();
            }

            public void Destroy() => real.Destroy();
        }
    }
}
