/*
 * Checks the numbered machines' tables in two ways. Every listed machine is measured against its
 * odds bands and opened to compare its stakes, prize tiers and pictures with the rest of the game.
 * Damaged copies of one table are then given to the reader, which must refuse them with a message
 * that helps to find the mistake.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Graphics;
using Harlo.Rendering.Pictures;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Odds;

namespace Harlo.Tests.Game.Kit;

public class MachineTableTests
{
    /// <summary>
    /// Taken from MachineEntry.All, so a machine added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Machines => [.. MachineEntry.All.Select(machine => machine.SceneName)];

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_keeps_to_its_bands_meets_every_prize_tier_and_opens_at_a_stake_its_minimum_covers(string machine)
    {
        var odds = new NumberedMachineOdds().Measure(machine, 300_000);
        using var game = KitBench.Start(machine);
        var slot = game.Find<SlotGame>();

        Assert.True(odds.InBands, odds.ToString());
        Assert.Equal(9, slot.Line);
        // A tier is reachable if some entry of the bet table, times the nine lines, is among its
        // total bets. The tiers list these as plain text, so the product is formatted before the
        // search.
        Assert.All([JackpotPrizeTiers.Small, JackpotPrizeTiers.Default, JackpotPrizeTiers.Huge],
            tier => Assert.Contains(slot.BetTable, bet => tier.TotalBets.Contains(Numbers.Plain(bet * slot.Line))));
        // A player let in with just the minimum can pay for the opening spin.
        Assert.InRange(slot.TotalBet, 1, MachineEntry.OfScene(machine)!.Minimum);
        Assert.All(slot.Symbols, symbol => Assert.True(ArtLibrary.Has(new Sprite(symbol.picture)), symbol.picture));
    }

    /// <summary>
    /// Each row gives a text in the good table, its replacement, and words the refusal must
    /// contain. In the first, row index 3 is outside the valid 0 to 2.
    /// </summary>
    [Theory]
    [InlineData("[1, 1, 1, 1, 1]", "[1, 1, 3, 1, 1]", "Line 0 leaves the 3 rows")]
    [InlineData("[1, 1, 1, 1, 1]", "[1, 1]", "Line 0 needs Slots")]
    [InlineData("[27, 27, 27, 27, 27]", "[27]", "needs a frequency")]
    [InlineData("[0, 0, 0, 0, 0] }", "[0] }", "needs a reward")]
    [InlineData("[27, 27, 27, 27, 27]", "[27, -1, 27, 27, 27]", "negative")]
    [InlineData("[500, 1000, 2000, 5000, 12000, 18000, 30000, 66000, 126000, 280000]", "[]", "BetTable is empty")]
    [InlineData("\"LineMin\": 1", "\"LineMin\": 10", "LineMin")]
    [InlineData("\"LineMin\": 1,", "", "LineMin")]
    [InlineData("\"Wild\"", "\"Normal\"", "needs a Wild")]
    [InlineData("\"Wild\"", "\"Joker\"", "type")]
    [InlineData("\"color\": \"", "\"color\": \"x", "hexadecimal")]
    public void A_broken_table_is_refused_with_its_file_and_the_reason(string good, string bad, string reason)
    {
        var file = Path.GetTempFileName();
        // Replace changes every occurrence. If the table no longer contains the good text, the
        // copy stays valid, nothing is thrown and the type check fails, so these rows have to
        // follow edits to 25.json.
        File.WriteAllText(file, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "machines", "25.json")).Replace(good, bad));

        var refusal = Record.Exception(() => MachineTableFile.Read(file));
        // Deleted before the assertions, so that a failing one does not leave the copy behind.
        File.Delete(file);

        Assert.IsType<MachineTableException>(refusal);
        Assert.StartsWith(file, refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }
}
