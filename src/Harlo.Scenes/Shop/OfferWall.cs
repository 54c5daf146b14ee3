using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The two pages of offers, in the lobby and in the machines. "OfferWallGateBuy" must be 1 while one is open.</summary>
public sealed record OfferWall(Dialog First, Dialog Second)
{
    const float Width = 1000;
    const float Height = 560;

    /// <summary>Two hidden, empty pages, each on a holder that sits on the canvas's corner.</summary>
    public static OfferWall Build(SceneObject firstHolder, SceneObject secondHolder) =>
        new(firstHolder.Dialog("offers", "OFFERS", Width, Height), secondHolder.Dialog("more offers", "MORE OFFERS", Width, Height));

    public void Fill(CoinShop shop)
    {
        Fill(First, shop, Pack.Coins7k, "SUPER-SIZED STACK!");
        Fill(Second, shop, Pack.Coins130k, "THE WHOLE VAULT!");
    }

    public void Bind(Action next, Action back, Action close)
    {
        First.Body.Button("MORE OFFERS", Palette.Blue, 0, 240, 240, 50).Does(next);
        Second.Body.Button("BACK", Palette.Blue, 0, 240, 240, 50).Does(back);
        First.ClosesWith(close);
        Second.ClosesWith(close);
    }

    static void Fill(Dialog page, CoinShop shop, Pack pack, string headline)
    {
        page.Body.FeaturedPack(shop, pack, headline, 0, -30);
        page.Body.Text($"In the shop this price gets you {Numbers.Grouped(pack.Coins)} coins.", Lettering.Body(20), 0, 165, 700);
    }
}
