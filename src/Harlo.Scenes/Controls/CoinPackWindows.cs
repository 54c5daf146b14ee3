using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Scenes.Controls;

/// <summary>The window for a gift of coins.</summary>
static class CoinPackWindows
{
    /// <summary>A hidden dialog and its unbound button, which is named "Collect" and the dialog's name.</summary>
    public static (Dialog Dialog, Button Collect) CoinPackWindow(
        this SceneObject parent, string name, string title, string item, double amount, string blurb)
    {
        var pack = parent.Dialog(name, title, 620, 520, Palette.Purple.Darker(0.25f), Motions.BurstIn);
        pack.Body.Showpiece(Art.Item(item), 0, -90, 230);
        pack.Body.Text(Numbers.Grouped(amount), Lettering.Gold(68), 0, 58, 540);
        pack.Body.Text("FREE COINS", Lettering.White(22), 0, 106, 300);
        pack.Body.Text(blurb, Lettering.Body(20), 0, 140, 560);
        var collect = pack.Body.Button("COLLECT", Palette.Green, 0, 202, 280, 70, $"Collect {name}").Animated(Motions.Pulse(0.05f));
        pack.Root.Confetti(0, -Canvas.CentreY);
        return (pack, collect);
    }
}
