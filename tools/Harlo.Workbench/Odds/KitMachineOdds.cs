using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>The kit's own machine, whose twenty lines hit more often than nine.</summary>
public sealed class KitMachineOdds : IOddsSource
{
    public IEnumerable<string> Machines => [SceneNames.KitMachine];

    public MachineOdds Measure(string machine, int spins)
    {
        using var game = new HeadlessGame(machine);
        var slot = game.Find<SlotGame>();
        slot.SimulationCount = spins;
        var report = slot.Simulation();
        return new MachineOdds(machine, new(report.Return, 0.90, 0.96), new(report.HitRate, 0.30, 0.60));
    }
}
