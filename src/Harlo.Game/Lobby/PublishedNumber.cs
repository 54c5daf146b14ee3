using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby;

/// <summary>A request for the one number that the web host publishes, both as the newest version and as the coupon gate.</summary>
sealed class PublishedNumber(GameContext game)
{
    readonly WebRequest request = game.Service<IWeb>().Get(game.Service<IWeb>().Host + WebPaths.VersionAndCoupon);

    public bool IsDone => request.IsDone;

    /// <summary>Null if the request failed; a reply that is no whole number counts as 0.</summary>
    public int? Value => request.Error is null ? Numbers.ParseWhole(request.Text) ?? 0 : null;
}
