/*
 * Lays out a dialog that offers a change of bet or the coin shop, and leaves both buttons and the
 * dialog's own closing without actions until Bind links them.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>Tells a player who cannot pay for a spin what can be done about it.</summary>
sealed class MoreCoinsDialog
{
    readonly Dialog dialog;
    readonly Button getCoins;
    readonly Button back;

    public MoreCoinsDialog(SceneObject layer)
    {
        dialog = layer.Dialog("More coins", "NEED MORE COINS?", 620, 400);
        dialog.Body.Sunburst(Palette.Gold.WithAlpha(0.6f), 0, -60, 260);
        dialog.Body.Picture(Art.Item("coin-chest"), 0, -66, 180).Animated(Motions.Bob());
        dialog.Body.Text("Your balance does not cover this bet.\nLower the bet, or top up and spin on!", Lettering.Body(), 0, 62, 540);
        back = dialog.Body.Button("CHANGE BET", Palette.Blue, -135, 144, 240, 60);
        getCoins = dialog.Body.Button("GET COINS", Palette.Green, 135, 144, 240, 60);
    }

    public SceneObject Root => dialog.Root;

    public void Bind(Action close, Action openShop)
    {
        dialog.ClosesWith(close);
        back.Does(close);
        // Closing is linked ahead of opening, so that this dialog is told to go before the shop is
        // told to come.
        getCoins.DoesQuietly(close).DoesQuietly(openShop);
    }
}
