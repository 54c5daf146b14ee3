using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>The coin transfer: a window that pays a small amount after a wait.</summary>
public sealed class openBuyCoins : Component
{
    public const double Amount = 1_200;
    public const float Seconds = 15.2f;

    public required SceneObject passingCoinsTransWindo { get; init; }
    public required CoinFlight Flight { get; init; }

    public void OPenWinds()
    {
        passingCoinsTransWindo.Show();
        After(Seconds, Pay);
    }

    void Pay()
    {
        passingCoinsTransWindo.Hide();
        Game.Wallet.Grant(Amount, "coin transfer");
        Flight.Play(CoinFlight.Plus(Amount));
    }
}
