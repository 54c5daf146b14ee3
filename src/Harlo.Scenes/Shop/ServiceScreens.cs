using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>Gives the built-in store and advertising service their screens.</summary>
static class ServiceScreens
{
    public static void Provide(GameContext game)
    {
        var layer = game.Scenes.SystemLayer;
        game.Provide<IStoreSheet>(new StoreSheet(layer));
        game.Provide<IAdScreen>(layer.Group("Promotions").Add(new PromotionScreen()));
    }
}
