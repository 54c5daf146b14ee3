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

    int transfersUnderWay;

    public void OPenWinds()
    {
        passingCoinsTransWindo.Show();
        transfersUnderWay++;
        After(Seconds, Pay);
    }

    void Pay()
    {
        passingCoinsTransWindo.Hide();
        Grant();
        Flight.Play(CoinFlight.Plus(Amount));
    }

    /// <summary>A transfer that the player set going is paid even if they leave before it arrives.</summary>
    protected override void OnDestroy()
    {
        while (transfersUnderWay > 0) Grant();
    }

    void Grant()
    {
        transfersUnderWay--;
        Game.Wallet.Grant(Amount, "coin transfer");
    }
}
