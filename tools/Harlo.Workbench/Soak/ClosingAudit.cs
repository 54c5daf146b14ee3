using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>
/// Closes the game as a player closes the window, and sees that this pays each prize still owed once and nothing else.
/// What a component pays on its way out, past the ledger, no frame check would see.
/// </summary>
static class ClosingAudit
{
    const double Tolerance = 0.01;

    public static void Close(HeadlessGame game)
    {
        var at = $"At {game.Game.Time:0.00} s in {game.Scene}, closing the game";
        List<PrizeDue> owed = [.. game.Game.Prizes.Due.Where(prize => prize.Amount > 0)];
        var engine = game.Game.Find<SlotGame>() is not null ? SlotGame.CoinSource : game.Game.Find<TemplateSlots>()?.GetType().Name;
        List<CoinMove> moves = [];
        game.Game.Wallet.Moved += moves.Add;
        game.Dispose();

        // An engine plays out unseen the spin under way and its free spins, drawn only now; the line audits hold it in play.
        foreach (var move in moves.Where(move => move.Source != engine || move.Flow != CoinFlow.Win))
        {
            var prize = owed.FindIndex(prize => prize.Source == move.Source && prize.Flow == move.Flow && Math.Abs(prize.Amount - move.Amount) < Tolerance);
            if (prize < 0) throw new SoakFailureException($"{at} moved {move.Amount} for \"{move.Source}\", which nothing owed.");
            owed.RemoveAt(prize);
        }

        if (owed.Count > 0) throw new SoakFailureException($"{at} did not pay the {owed[0].Amount} owed to \"{owed[0].Source}\".");
    }
}
