using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>Keeps a pack's button and amount true to the store's price and to what the pack would pay now.</summary>
sealed class PackTag : Component
{
    double shownCoins;
    bool priced;

    public required CoinShop Shop { get; init; }
    public required Pack Pack { get; init; }
    public required Button Buy { get; init; }
    public Label? Amount { get; init; }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (!priced && Shop.IsInitialized)
        {
            priced = true;
            Buy.Caption().Text = Shop.PriceOf(Pack) ?? "SOLD OUT";
        }

        var coins = Shop.CoinsOf(Pack);

        // An offer ends when flying coins land, which would be while the next purchase is still being confirmed.
        var offerIsEnding = coins != Pack.Coins && Shop.FlyCoinsPack is { IsShown: true };
        Buy.Interactable = priced && !offerIsEnding;

        if (Amount is null || coins == shownCoins) return;
        shownCoins = coins;
        Amount.Text = Numbers.Grouped(coins);
    }
}
