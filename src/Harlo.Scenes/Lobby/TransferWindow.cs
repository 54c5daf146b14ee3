/*
 * Builds the dialog that announces a coin transfer, decorates its body with lamps and pictures,
 * and returns an openBuyCoins that ties the dialog's root to the caller's flight.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>What the player watches while a coin transfer is under way.</summary>
static class TransferWindow
{
    public static openBuyCoins Build(SceneObject holder, CoinFlight flight)
    {
        var text = $"<color=yellow>{Numbers.Grouped(openBuyCoins.Amount)} coins</color> are on their way from the vault. "
            + "Stay in the lobby and they arrive in a quarter of a minute.";
        var dialog = holder.Message("transfer", "COIN TRANSFER", Art.Item("coin-vault"), text);
        dialog.Body.ChasingLamps(0, 130, 400, 12);
        dialog.Body.Picture(Art.Item("chest-open"), -245, 125, 76);
        dialog.Body.Picture(Art.Item("coin-bag"), 245, 125, 76).Animated(Motions.Pulse());
        // Closing only hides the root, which the returned object still holds; the flight has no
        // part in it.
        dialog.ClosesWith(dialog.Root.Hide);
        return new openBuyCoins { passingCoinsTransWindo = dialog.Root, Flight = flight };
    }
}
