using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>Has a kit machine play so many draws on all lines, without reels or coins.</summary>
static class KitSimulation
{
    public static SimulationReport Play(HeadlessGame game, int spins)
    {
        var slot = game.Find<SlotGame>();
        slot.SimulationCount = spins;
        return slot.Simulation();
    }
}
