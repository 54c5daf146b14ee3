/*
 * Connects the tournament panel to a line machine. Add creates the signals on one host object and
 * gives two of them to both the machine and the panel, so each side holds the same object. When
 * the panel wants to open something, the component runs a routine that waits for a quiet moment
 * and then calls the panel's action.
 */
using Harlo.Game.Template.LineMachine;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Social;

namespace Harlo.Scenes.Template;

/// <summary>Stands the live tournament beside a line machine, and holds its report back until the machine rests.</summary>
sealed class LineTournament(HarloSlots machine) : Component
{
    public static void Add(TemplateScreen screen, HarloSlots machine)
    {
        var host = screen.SidePanels.Group("Tournament signals");
        var usher = host.Add(new LineTournament(machine));
        TournamentPanel.Add(new TournamentHost(screen.SidePanels, screen.Dialogs, screen.Top, screen.BalanceText.Object)
        {
            Win = screen.WinText,
            SpinMade = machine.MainGateForLiveUpdate = host.Signal("Spin made"),
            SpinToCount = machine.GateUpdateScoreLive = host.Signal("Spin to count"),
            BonusToCount = host.Signal("Bonus to count"),
            ReloadGate = host.Signal("Reload gate"),
            WhenQuiet = (_, open) => usher.Restart(usher.OpenWhenQuiet(open)),
        });
    }

    IEnumerator<Wait> OpenWhenQuiet(Action open)
    {
        // All three must hold at the same moment: the machine idle, scattersLeft at zero and no
        // dialog open. A pause between two spins of a running series is thus not enough.
        yield return Wait.Until(() => !machine.IsBusy && machine.scattersLeft == 0 && !Game.Input.IsDialogOpen);
        open();
    }
}
