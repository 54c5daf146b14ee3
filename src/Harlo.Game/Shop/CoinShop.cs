using System.Runtime.InteropServices;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Game.Shop;

/// <summary>Sells packs through the store and grants what was bought. The lobby and the machines each have their kind.</summary>
public abstract class CoinShop(IReadOnlyList<Pack> packs) : Component, IStoreListener
{
    public const string CoinSource = "Purchase";

    const string Consumable = "consumable";
    const string NonConsumable = "nonconsumable";
    const string Subscription = "subscription";

    /// <summary>
    /// What each pack under way was shown to hold when its purchase began: an offer that opens or ends before the store
    /// delivers changes nothing that was bought.
    /// </summary>
    readonly Dictionary<string, double> promised = [];

    public SceneObject? BuyPanel { get; set; }
    public SceneObject? FlyCoinsPack { get; init; }

    /// <summary>Tells the prize wheel that chips were bought.</summary>
    public SceneObject? WheelGatePass { get; init; }

    public bool IsInitialized => Controller is not null;

    /// <summary>Raised when the store turns a purchase down because the one before it is still going through.</summary>
    public event Action? StillBusy;

    Dictionary<Type, IStoreController> Connections => Game.Shared(static _ => new Dictionary<Type, IStoreController>());

    /// <summary>Each kind of shop keeps its connection for as long as the game runs.</summary>
    IStoreController? Controller => Connections.GetValueOrDefault(GetType());

    /// <summary>This shop's terms for a product, if it sells it.</summary>
    public Pack? PackOf(string productId) => packs.FirstOrDefault(pack => pack.Id == productId);

    /// <summary>The coins that a pack would pay if it were granted now.</summary>
    public double CoinsOf(Pack pack) => pack.OfferCoins is { } offer && Prefs.IsOn(Keys.OfferWallGateBuy) ? offer : pack.Coins;

    public string? PriceOf(Pack pack) => Controller?.WithId(pack.Id)?.Price;

    public void OpenBuyPanel() => BuyPanel?.Show();

    public void CloseBuyPanel() => BuyPanel?.Hide();

    public void InitializePurchasing()
    {
        if (!IsInitialized) Game.Service<IStore>().Initialize(this, [.. packs.Select(pack => pack.Id)]);
    }

    public void BuyProductID(string productId)
    {
        if (Controller is not { } store)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (store.WithId(productId) is { AvailableToPurchase: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            store.Listener = this;
            if (PackOf(product.Id) is { } pack) promised[pack.Id] = CoinsOf(pack);
            store.InitiatePurchase(product);
        }
        else
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void BuyConsumable() => BuyProductID(Consumable);

    public void BuyNonConsumable() => BuyProductID(NonConsumable);

    public void BuySubscription() => BuyProductID(Subscription);

    public void RestorePurchases()
    {
        if (Controller is not { } store)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS())
        {
            Log.Info("RestorePurchases started ...");
            store.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.OSDescription}");
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public Task ProcessPurchase(Product product)
    {
        var pack = PackOf(product.Id);
        var known = pack is not null || product.Id is NonConsumable or Subscription;
        Log.Info(known ? $"ProcessPurchase: PASS. Product: '{product.Id}'" : $"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");

        if (pack is { WheelChips: > 0 }) GrantChips(pack);
        else if (pack is not null) GrantCoins(pack);
        return Prefs.Save();
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        promised.Remove(product.Id);
        if (reason == PurchaseFailureReason.ExistingPurchasePending) StillBusy?.Invoke();

        // The doubler's mark holds only while its purchase is under way, or a later plain pack would use up the offer.
        if (product.Id == Pack.Coins7k.Id) Prefs[Keys.Doub2xPass] = 0;
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("OnInitialized: PASS");
        Connections[GetType()] = controller;
    }

    protected override void Start()
    {
        if (Controller is { } store) store.Listener = this;
        else InitializePurchasing();
    }

    /// <summary>Called after a coin grant, also when the shop's scene has been left meanwhile.</summary>
    protected virtual void OnCoinsGranted(Pack pack) { }

    protected abstract void OnCoinsLanded();

    void GrantChips(Pack pack)
    {
        Prefs.Increase(Keys.ChipsWhl, pack.WheelChips);
        if (!IsDestroyed) WheelGatePass?.Show();
    }

    void GrantCoins(Pack pack)
    {
        Prefs[Keys.PurchaseDoneGate] = 1;
        Game.Wallet.Grant(promised.Remove(pack.Id, out var coins) ? coins : CoinsOf(pack), CoinSource);
        Prefs.Increase(Keys.VipPoints, pack.VipPoints);
        Prefs[Keys.NOadsGate] = 1;
        OnCoinsGranted(pack);
        if (IsDestroyed) return;

        FlyCoinsPack?.Show();
        if (pack.IsOfferPack) Stop(FlyingCoinsEndingFunc);
        Run(FlyingCoinsEndingFunc());
    }

    IEnumerator<Wait> FlyingCoinsEndingFunc() => CoinFlights.Land(FlyCoinsPack, () =>
    {
        OnCoinsLanded();
        Prefs[Keys.OfferWallGateBuy] = 0;
    });
}
