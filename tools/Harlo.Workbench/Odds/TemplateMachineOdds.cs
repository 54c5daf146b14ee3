/*
 * Plays the template machines' rules directly, without spinning reels, and turns the sums into
 * return, hit rate and spins per bonus. The fixed seed makes runs repeatable.
 */
using Harlo.Game.Template;
using Harlo.Platform.Outside;
using Harlo.Scenes.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Odds;

/// <summary>The base game of the line machine and the cascading machine: lines, cascades and scatter free spins.</summary>
public sealed class TemplateMachineOdds : IOddsSource
{
    public IEnumerable<string> Machines => TemplateScenes.All.Select(scene => scene.Name);

    public MachineOdds Measure(string machine, int spins)
    {
        using var game = new HeadlessGame(machine);
        var slots = game.Find<TemplateSlots>();
        var (rules, random) = (slots.Rules, new SeededRandom(1));
        var (paid, hits, bonuses) = (0.0, 0, 0);
        for (var spin = 0; spin < spins; spin++)
        {
            var won = 0.0;
            // Free boards belong to the spin that won them. If TakeFreeSpins answers 10 after the
            // first board, 1 + 10 - 1 leaves 10 to play.
            for (var boards = 1; boards > 0; boards += rules.TakeFreeSpins() - 1)
            {
                rules.PopulateFaceIcons(random);
                won += rules.PlayOut(slots.lineCount, bet: 1, random);
                if (rules.tempBonusState > 0) bonuses++;
            }

            paid += won;
            if (won > 0) hits++;
        }

        var spinsPerBonus = bonuses > 0 ? new Figure((double)spins / bonuses) : null;
        // The bet is 1 a line, so a spin costs lineCount: 19 paid per spin on 20 lines is a return
        // of 0.95.
        return new MachineOdds(machine, MachineOdds.ReturnOf(paid / spins / slots.lineCount), new((double)hits / spins), spinsPerBonus);
    }
}
