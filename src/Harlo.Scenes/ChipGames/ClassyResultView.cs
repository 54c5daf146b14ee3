/*
 * Builds the windows that close a Classy bonus and joins them to a ClassyResult. The order
 * matters: the result needs the finished panels, and the buttons need the result's methods, so
 * windows come first, then the result, then the bindings. Both result windows finish through the
 * same method, while the jackpot panel has its own.
 */
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>The two result windows of the Classy games, and the jackpot panel.</summary>
static class ClassyResultView
{
    /// <summary>
    /// Both result windows give their button this name, so a search by name alone doesn't tell them
    /// apart.
    /// </summary>
    const string CollectButton = "Collect chip bonus";

    public static ClassyResult Build(MachineScreen screen, ClassyBoard board, ProgressivePots pots, BonusSigns signs)
    {
        var (layer, color) = (screen.Layers.Boards, screen.Theme.Panel);
        var plain = new PrizeWindow(layer, "Classy result", color, "bonus", Art.Item("coin-chest"))
            .Says("YOUR CHIPS PAID", "The coins are in your balance.").Celebrates();
        var withJackpot = new PrizeWindow(layer, "Classy jackpot result", color, "jackpot", Art.Item("coin-vault"))
            .Says("GOAL REACHED!", "Your chips and the whole jackpot pot are in your balance.").Celebrates();
        // Sits on the Dialogs layer, unlike the two result windows on Boards.
        var jackpot = new PrizeWindow(screen.Layers.Dialogs, "Jackpot panel", Palette.Red.Darker(0.3f), "jackpot", Art.Item("crown"))
            .Says("CONGRATULATIONS!", $"You have won the jackpot of {screen.Theme.Entry.Title}.").Celebrates();

        var result = screen.Controller.Object.Add(new ClassyResult
        {
            Board = board,
            Pots = pots,
            Signs = signs,
            PlainResult = plain.Panel,
            JackpotResult = withJackpot.Panel,
            JackpotPanel = jackpot.Panel,
        });
        plain.Offers("COLLECT", CollectButton, result.CompleteCLoseBonusFunc);
        withJackpot.Offers("COLLECT", CollectButton, result.CompleteCLoseBonusFunc);
        jackpot.Offers("CONTINUE", "Close jackpot panel", result.CloseJackPotPanel);
        // The banner gets the root of this same panel, with ShowPotWon attached through WhenShown,
        // so the amount is handled however the panel comes to be shown.
        screen.Controller.Banner.JackpotPanelp = jackpot.Panel.Root.WhenShown(result.ShowPotWon);
        return result;
    }
}
