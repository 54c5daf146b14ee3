/*
 * Checks the variants of the bonus game that preferences switch on: multipliers per symbol, pots
 * for three kinds of symbols, and the manual gates. Variant preferences are set while the machine
 * is being entered, and the middle row is spelled out letter by letter so that the bonus symbols
 * on it are known. After a spin the tests close the bonus panels in turn and compare the change in
 * coins with a multiple of the stake or with the size of a pot.
 */
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.Variants;
using Harlo.Platform.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene;

public class BonusVariantTests
{
    /// <summary>
    /// The price of one spin on these machines, and also the amount that a bonus multiplies.
    /// </summary>
    const double Stake = 9_000;
    const string Zeus = "ZeusGameGate";
    const string TwoKinds = "BonusGameMultiplerXONDOUBLE";
    const string ThreeKinds = "BonusGameMultiplerXONTHIPLE";

    /// <summary>
    /// The numbers at the end of a row are the multiples expected, in the order of their panels.
    /// BBBXc under Zeus pays 8 and then 6, so the balance rises by 14 * 9,000 - 9,000 = 117,000.
    /// BBXXc pays nothing and only the stake is lost.
    /// </summary>
    [Theory]
    [InlineData("SystemBonusGame", "BBBBc", null, 8)]
    [InlineData(Zeus, "BBBXc", null, 8, 6)]
    [InlineData(Zeus, "BBXXc", null)]
    [InlineData(TwoKinds, "BBXcd", 3, 7)]
    [InlineData(TwoKinds, "BBBcd", 3, 6)]
    public void Multiplier_bonus_pays_once_per_symbol(string variant, string middleRow, int? secondIndex, params int[] multiples)
    {
        using var game = Machines.Enter("14", game =>
        {
            game.Prefs[Keys.BonusGameMultiplerXON] = game.Prefs[new IntKey(variant)] = 1;
            if (secondIndex is { } index) game.Prefs[Keys.BonusGameMultiplerIndexTwo] = index;
        });
        var before = game.Coins;

        game.PlaySpin("cdefg", middleRow, "efghi");
        foreach (var multiple in multiples)
        {
            // The next panel opens after the one before it is closed, so each multiple has to be
            // seen and closed before the loop goes on.
            game.WaitUntil(() => game.Texts.Contains($"{multiple}x"));
            game.ClickWhenReady(GodsPlay.CloseMultiplier);
        }

        // This button becomes clickable once the machine is free again, which makes it the sign
        // that the payments are over.
        game.ClickWhenReady("Raise bet");
        Assert.Equal(before - Stake + multiples.Sum() * Stake, game.Coins);
    }

    /// <summary>
    /// The same symbols lead to a different pot when ThreeJackpSymblsActivated is on: BBB drops
    /// from the jackpot to the minor pot, and XXX rises from the minor to the major.
    /// </summary>
    [Theory]
    [InlineData("BBBcd", false, "JackpotCoinsCount")]
    [InlineData("BBBcd", true, "MinorCoinsCount")]
    [InlineData("BXYcd", false, "MinorCoinsCount")]
    [InlineData("XXXcd", false, "MinorCoinsCount")]
    [InlineData("XXXcd", true, "MajorCoinsCount")]
    [InlineData("YYYcd", false, "MajorCoinsCount")]
    public void Three_kinds_pay_a_pot(string middleRow, bool jackpotSymbols, string pot)
    {
        IntKey[] keys = [Keys.BonusGameMultiplerXON, Keys.BonusGameMultiplerXONTHIPLE];
        using var game = GodsPlay.Machine(14, jackpotSymbols ? [.. keys, Keys.ThreeJackpSymblsActivated] : keys);
        game.PlaySpin("cdefg", middleRow, "efghi");
        var (before, potBeforePayout) = (game.Coins, 0);

        // The pot is read before each step, so when the coins change the variable holds its size
        // from just before the payout. The loop gives up after 600 frames, and the check below
        // then fails.
        for (var frame = 0; frame < 600 && game.Coins == before; frame++, game.Step()) potBeforePayout = game.Prefs[new IntKey(pot)];

        // The pots may tick once in the frame of the payout.
        Assert.Contains(game.Coins - before, (double[])[potBeforePayout, game.Prefs[new IntKey(pot)]]);
        // Only the jackpot pot turns on the win state; the minor and major pots leave it off.
        Assert.Equal(pot == Keys.JackpotCoinsCount.Name, game.Prefs.IsOn(Keys.JackpotWinState));
    }

    [Fact]
    public void A_jackpot_of_three_kinds_is_announced_when_the_bonus_closes_and_not_after_a_later_win()
    {
        using var game = GodsPlay.Machine(14, Keys.BonusGameMultiplerXON, Keys.BonusGameMultiplerXONTHIPLE);
        game.PlaySpin("cdefg", "BBBcd", "efghi");
        game.ClickWhenReady(GodsPlay.CloseMultiplier);

        game.WaitUntil(() => game.Shows("Jackpot panel"));
        Assert.Contains(Numbers.Grouped(game.Prefs[Keys.BonusGameTotalWinClassy]), game.Texts);
        Assert.False(game.CanClick("SPIN"));
        game.ClickWhenReady("Close jackpot panel");

        // A big ordinary win follows, because a win state left on by the bonus would bring the
        // jackpot panel back here.
        game.PlaySpin(Decks.FiveOfAKind);
        game.Wait(15);
        Assert.False(game.Shows("Jackpot panel"));
    }

    [Theory]
    [InlineData("YYYcd", "MAJOR")]
    [InlineData("BXcde", "NO POT")]
    public void Zeus_pot_starter_pays_on_the_symbols_that_lie_on_the_reels(string middleRow, string caption)
    {
        using var game = GodsPlay.Machine(14, Keys.BonusGameMultiplerXON, Keys.BonusGameMultiplerXONTHIPLE);
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Prefs[Keys.LockAnimalBonusGamesPtre] = 1;
        game.PlaySpin("cdefg", middleRow, "efghi");
        var (before, bonus) = (game.Coins, game.Find<MultiplierBonus>());

        // The starter is called directly and judges the reels as the spin left them. With no pot
        // won it still opens a panel, captioned NO POT and with a total of 0.
        bonus.ClassyBonusSystemMutilpoIeXXFuncWILDThripleZeus();
        game.ClickWhenReady(GodsPlay.CloseMultiplier);

        Assert.Equal((caption, caption == "MAJOR"), (bonus.PassingMutlplyBonusTotalFinal.Text, game.Coins > before));
        Assert.Equal(Numbers.Grouped(game.Coins - before), bonus.PassingMutlplyBonusTotal.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bonuses_won_in_free_spins_are_each_paid_even_if_the_scene_is_left(bool leaves)
    {
        using var game = GodsPlay.Machine(14, Keys.BonusGameMultiplerXON);
        game.StartSpin(Decks.ThreeScatters);
        var before = game.Coins;
        // Ten decks for the free spins: the first two each win a bonus, the other eight lose.
        for (var spin = 0; spin < 10; spin++) game.NextDeck(spin < 2 ? Decks.ThreeBonus : Decks.Loss);

        game.WaitUntil(() => game.Shows("Multiplier title"), seconds: 200);
        // Leaving the scene takes the panels away before they can be closed, and both bonuses
        // still have to be paid within the two steps below.
        if (leaves) game.Game.Scenes.Load(SceneNames.Offline);
        for (var bonus = 0; bonus < 2 && !leaves; bonus++) game.ClickWhenReady(GodsPlay.CloseMultiplier);
        game.Step(2);

        // Two bonuses at 6 times 9,000 make 108,000. The balance was read after the spin had
        // started, so its stake is already off, and the free spins take none.
        Assert.Equal(before + 2 * 6 * Stake, game.Coins);
    }

    [Theory]
    [InlineData(TwoKinds)]
    [InlineData(ThreeKinds)]
    public void Further_bonus_symbols_leave_the_paying_symbols_their_odds(string variant)
    {
        using var plain = GodsPlay.Machine(14);
        using var game = GodsPlay.Machine(14, Keys.BonusGameMultiplerXON, new IntKey(variant));

        // Compares the totals reel by reel with those of a machine that has no variant. Symbols
        // added by a variant must not enter the total from which paying symbols are drawn.
        Assert.Equal(Totals(plain), Totals(game));

        static IEnumerable<int> Totals(HeadlessGame game) => game.Find<SlotGame>().choice.Select(reel => reel.ValueTotal);
    }

    /// <summary>
    /// Two gates bring up the booster reel but no bonus, so SPIN comes back. Three on reels 1 to 3
    /// start the bonus without the booster, while on reels 1, 2 and 5 the booster shows first.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { 1, 3 }, true, "SPIN")]
    [InlineData(14, new[] { 1, 2, 3 }, false, null)]
    [InlineData(18, new[] { 1, 2, 5 }, true, ChipPlay.StartAnimalSpins)]
    public void Three_manual_gates_start_the_machines_bonus(int id, int[] reels, bool booster, string? offered)
    {
        using var game = GodsPlay.Machine(id, Keys.ManualBonusGame);
        game.NextGates(reels);
        game.StartSpin(Decks.Loss);

        game.Wait(4);
        Assert.Equal(booster, game.Shows("Booster reel"));
        Assert.Equal(reels.Length, game.Find<ManualReelTrigger>().BonusTriigerSet.Count(gate => gate.IsActive));
        game.Wait(6);
        // A null in the row stands for the chip game's collect button, whose name is read from a
        // property and so cannot be written in an attribute.
        Assert.True(game.CanClick(offered ?? ClassyVariant.CollectChips.Name));
    }
}
