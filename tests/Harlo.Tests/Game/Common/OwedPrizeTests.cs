/*
 * Checks that a prize owed to the player reaches the wallet once, whether it is collected, the
 * scene is left or the game is closed. Played supplies a rig and a list that records the wallet's
 * moves, and Leave changes the scene. The tests owe prizes through the game's Prizes, end them in
 * various ways and compare the recorded moves with the balances.
 */
using Harlo.Game.Common;
using Harlo.Tests.Platform;

namespace Harlo.Tests.Game.Common;

public class OwedPrizeTests
{
    const string Source = "test prize";
    const double Amount = 2_500;

    [Theory]
    [InlineData("collect")]
    [InlineData("collect, leave")]
    [InlineData("leave")]
    [InlineData("leave, collect")]
    [InlineData("close")]
    [InlineData("collect, close")]
    public void A_prize_is_paid_once_whichever_way_comes_first(string ends)
    {
        var (rig, moves) = Played();
        var paidCalls = 0;
        var prize = rig.Game.Prizes.Owe(CoinFlow.Win, Source, Amount, "2,500", _ => paidCalls++);

        List<double> collected = [];
        // Runs the named ways in order, so "leave, collect" first has the prize paid by the scene
        // change and then tries to collect it as well.
        foreach (var step in ends.Split(", "))
        {
            if (step == "collect") collected.Add(prize.Collect());
            if (step == "leave") Leave(rig);
            if (step == "close") rig.Game.Dispose();
        }

        // A closed game is not stepped again.
        if (!ends.Contains("close")) rig.Step();

        Assert.Equal([new CoinMove(CoinFlow.Win, Amount, Source)], moves);
        // Collect returns the amount only when it is the call that pays: [2500] for "collect,
        // close", [0] for "leave, collect", and an empty list if it is not called.
        Assert.Equal(ends.StartsWith("collect") ? [Amount] : ends.Contains("collect") ? [0] : [], collected);
        Assert.Equal(1, paidCalls);
        Assert.False(prize.IsOwed);
        Assert.Empty(rig.Game.Prizes.Due);
        Assert.Equal(Amount, rig.Storage.Load()[Keys.Coins.Name].Number);
        Assert.Equal(Amount, rig.Storage.Load()[Keys.MainBalance.Name].Number);
    }

    [Fact]
    public void A_running_total_is_reckoned_when_it_is_paid_and_can_be_looked_at_until_then()
    {
        var (rig, moves) = Played();
        var total = 100.0;
        // The amount and its text are passed as functions, so Due shows 300 although the total was
        // 100 when the prize was owed. The later change to 900 comes after payment and has no
        // effect.
        rig.Game.Prizes.Owe(CoinFlow.Grant, Source, () => total, () => $"TOTAL {total}");
        total = 300;

        Assert.Equal([new PrizeDue(CoinFlow.Grant, Source, 300, "TOTAL 300") { Number = 1 }], rig.Game.Prizes.Due);

        Leave(rig);
        total = 900;

        Assert.Equal([new CoinMove(CoinFlow.Grant, 300, Source)], moves);
        Assert.Equal(300, rig.Game.Prefs[Keys.MainBalance]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-500)]
    [InlineData(double.NaN)]
    public void A_prize_of_nothing_moves_no_coins_and_is_settled(double amount)
    {
        var (rig, moves) = Played();
        var prize = rig.Game.Prizes.Owe(CoinFlow.Win, Source, amount, "0");

        // Zero, negative and NaN amounts settle as 0 without a wallet move, so a bad figure cannot
        // lower or spoil the balance.
        Assert.Equal(0, prize.Collect());
        Leave(rig);

        Assert.Empty(moves);
        Assert.Equal(0, rig.Game.Prefs[Keys.Coins]);
    }

    [Fact]
    public void A_forfeited_prize_is_not_paid_on_leaving_and_others_are()
    {
        var (rig, moves) = Played();
        var lost = rig.Game.Prizes.Owe(CoinFlow.Win, "lost", Amount, "2,500");
        rig.Game.Prizes.Owe(CoinFlow.Grant, Source, 40, "40");

        lost.Forfeit();
        Leave(rig);

        // Collecting after a forfeit gives 0, and the only move is the other prize's 40.
        Assert.Equal(0, lost.Collect());
        Assert.Equal([new CoinMove(CoinFlow.Grant, 40, Source)], moves);
    }

    static (Rig, List<CoinMove>) Played()
    {
        var rig = new Rig();
        List<CoinMove> moves = [];
        // Subscribes before a prize is owed, so the list holds the moves from the first one on.
        rig.Game.Wallet.Moved += moves.Add;
        return (rig, moves);
    }

    static void Leave(Rig rig)
    {
        rig.Game.Scenes.Load("Second");
        // The payments are checked only after this step, once the scene change has had a frame to
        // run.
        rig.Step();
    }
}
