using Harlo.Game.Common;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Payments;

namespace Harlo.Workbench.Soak;

/// <summary>
/// Closes the game as a player closes the window, and sees that this pays each prize still owed once and nothing else.
/// What a component pays on its way out, past the ledger, no frame check would see; nor how often a prize is paid, which
/// the opening's payment audit counts here.
/// </summary>
static class ClosingAudit
{
    public static void Close(HeadlessGame game, PaymentAudit? payments = null)
    {
        var at = $"At {game.Game.Time:0.00} s in {game.Scene}, closing the game";
        List<PrizeDue> owed = [.. game.Game.Prizes.Due];
        var owedAtClosing = owed.ToList();
        List<CoinMove> moves = [];
        game.Game.Wallet.Moved += moves.Add;
        game.Dispose();

        foreach (var move in moves)
        {
            // A running total is reckoned as it is paid, and an engine draws the spins that it owes only now: only the count is held.
            var prize = owed.FindIndex(prize => prize.Source == move.Source && prize.Flow == move.Flow);
            if (prize < 0) throw new SoakFailureException($"{at} moved {move.Amount} for \"{move.Source}\", which nothing owed.");
            owed.RemoveAt(prize);
        }

        if (owed.FirstOrDefault(prize => prize.Amount > 0) is { Source: not null } unpaid)
            throw new SoakFailureException($"{at} did not pay the {unpaid.Amount} owed to \"{unpaid.Source}\".");
        payments?.CountClosing(owedAtClosing, what => new SoakFailureException($"{at}: {what}"));
    }
}
