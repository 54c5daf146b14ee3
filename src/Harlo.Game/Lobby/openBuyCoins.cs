using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>The coin transfer: a window that pays a small amount after a wait, even if the player leaves before it arrives.</summary>
public sealed class openBuyCoins : Component
{
    public const double Amount = 1_200;
    public const float Seconds = 15.2f;

    public const string CoinSource = "coin transfer";

    public required SceneObject passingCoinsTransWindo { get; init; }
    public required CoinFlight Flight { get; init; }

    public void OPenWinds()
    {
        passingCoinsTransWindo.Show();
        var transfer = Game.Prizes.Owe(CoinFlow.Grant, CoinSource, Amount, Numbers.Grouped(Amount));
        After(Seconds, () => Arrive(transfer));
    }

    void Arrive(OwedPrize transfer)
    {
        passingCoinsTransWindo.Hide();
        transfer.Collect();
        Flight.Play(CoinFlight.Plus(Amount));
    }
}
