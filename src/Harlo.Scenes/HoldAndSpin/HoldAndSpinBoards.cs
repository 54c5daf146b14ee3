/*
 * Looks a machine up by id and gives it its bonus feature; one without hold-and-spin rules gets at
 * most the buffalo panels.
 */
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>Gives a numbered machine its hold-and-spin or its buffalo panels.</summary>
public static class HoldAndSpinBoards
{
    public static void Add(MachineScreen screen)
    {
        if (BuffaloPanels.MachineIds.Contains(screen.Id)) BuffaloBoard.Add(screen);
        if (HoldAndSpinMachines.Of(screen.Id) is not { } rules) return;

        var look = HoldAndSpinLook.Of(screen.Id);
        var board = new FeatureBoard(screen, rules, look);
        // Initialisers run in written order, so the theme step is built before the teaser's icons
        // join Chips.
        screen.AddFeature(new HoldAndSpinFeature
        {
            Rules = rules,
            Step = new ThemeSteps(board).Build(),
            Teaser = board.Teaser(),
            Parts = board.Parts(),
            BuffaloWindow = ResultWindow.Build(screen, look.Title, look.Hero, look.Emblem),
        });
    }
}
