/*
 * Plays the magic bonus in headless games and checks what it pays, how often, and how it takes
 * turns with free spins, animal spins, a tournament and closing the game. Tests light the lamps
 * that lead to the bonus, script the reels and bonus cells of its spins, then compare amounts.
 * Money is checked either by the balance, which includes stakes, or by MagicWin, which sums only
 * the payments booked by the bonus. A round has ten spins, so those a test starts itself and those
 * left to PlayOut must add up to ten before the result opens.
 */
using System.Globalization;
using Harlo.Game.Addons.Magic;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;
using static Harlo.Workbench.Headless.MagicPlay;

namespace Harlo.Tests.Game.Addons;

public class MagicBonusTests
{
    const double GrandPrize = 45_388_562;
    const double MajorPrize = 776_500;
    const double MinorPrize = 230_850;
    /// <summary>
    /// The prize of a bonus spin for which no cells are given; a whole round of them makes 4,000.
    /// </summary>
    const double PlainSpin = 400;

    [Theory]
    [InlineData("18", 60)]
    [InlineData("23", 20)]
    public void Ten_spins_pay_their_coins_and_each_jackpot_once(string scene, int framesPerSecond)
    {
        using var game = Machine(scene);
        game.FrameSeconds = 1f / framesPerSecond;
        var (before, bet) = (game.Coins, game.Find<SlotGame>().TotalBet);
        game.LightTwoLamps();
        (int[] Cells, double Prize)[] spins =
        [
            ([5, 6, 7, 8], 1_900), ([Grand, Grand, Grand, Coins5000], GrandPrize), ([Grand, Grand, Grand, Grand], GrandPrize),
            ([0, Major, Major, Major], MajorPrize), ([Minor, 0, Minor, 4], 23_000),
        ];

        foreach (var (cells, prize) in spins)
        {
            game.StartMagicSpin(Decks.Loss, cells);
            // The prize is shown in full even when it adds nothing to the total: the second spin
            // with three or more Grands still shows GrandPrize.
            Assert.Equal(Numbers.Grouped(prize), game.WaitForMagicPrize());
            Assert.Equal(prize, game.Prefs[Keys.BonusWinForLive]);
            Assert.Equal(cells, Keys.MagicBonusLoc.Select(key => game.Prefs[key]));
        }

        // Two pairs pay nothing, so this sixth spin is missing from the total below; four plain
        // spins then complete the ten.
        game.StartMagicSpin(Decks.Loss, Grand, Grand, Minor, Minor);
        PlayOut(game, spins: 4);

        // GrandPrize stands here once although two spins showed it.
        var total = 1_900 + GrandPrize + MajorPrize + 23_000 + 4 * PlainSpin;
        Assert.Contains(Numbers.Grouped(total), game.Texts);
        game.Click(EndMagic);
        game.PlaySpin(Decks.Loss);
        // One of the four bets is the closing PlaySpin; the other three were laid on the way into
        // the bonus.
        Assert.Equal(before - 4 * bet + total, game.Coins);
        Assert.Equal(0, game.Find<MagicTrigger>().TriggerID);

        // A prize that was collected is not paid again when the game is closed.
        game.Dispose();
        // The using declaration disposes the game a second time afterwards, so Dispose has to bear
        // being repeated.
        Assert.Equal(before - 4 * bet + total, game.Coins);
    }

    [Fact]
    public void Impatient_presses_discard_no_prize_and_the_last_opens_the_result_without_a_spin()
    {
        using var game = Machine("18");
        game.LightTwoLamps();
        var spins = 0;
        // Subscribed after the lamps are lit, so the spins spent on those are not counted.
        game.Find<SlotGame>().SpinStarted += () => spins++;
        // Every draw over the cell contents gives Coins5000, so a spin pays 4 × 5,000 = 20,000 and
        // the round 200,000.
        game.Random.Always(0, FourCells.Contents.Count, Coins5000);
        for (var spin = 0; spin < MagicRound.Spins; spin++) game.NextDeck(Decks.Loss);
        var button = game.Find<MachineControls>().btnSpin.Object.CanvasPosition;
        game.FrameSeconds = 0.1f;

        // The position was taken once, so each press lands on the same spot whatever is shown
        // there. The limit of 2,000 ends the loop if the result never opens, and the assertions
        // then fail.
        for (var press = 0; press < 2_000 && !game.Shows("Magic result"); press++) game.Click(button);

        Assert.Equal(MagicRound.Spins, spins);
        Assert.Equal(200_000, MagicWin(game));
    }

    [Fact]
    public void Bonus_that_comes_due_in_free_spins_waits_for_their_end()
    {
        using var game = Machine("18");
        game.NextLamps(3);
        // This one spin brings both the third lamp and the free spins, which forces the game to
        // choose an order.
        game.StartSpin(Decks.ThreeScatters);
        game.WaitForReels();
        var result = game.Find<SlotGame>().gameResult;
        for (var spin = 0; spin < result.FreeSpinTotalCount; spin++) game.NextDeck(Decks.Loss);
        // Read after the reels stop, so the stake of the triggering spin is already out. The
        // losing free spins add nothing, which leaves ten plain prizes less the bet of the last
        // PlaySpin.
        var before = game.Coins;

        game.WaitUntil(() => game.Find<MagicBonus>().MagicBonusLive, seconds: 200);
        Assert.False(result.InFreeSpin());
        PlayOut(game, MagicRound.Spins);
        game.Click(EndMagic);
        game.PlaySpin(Decks.Loss);

        Assert.Equal(before + MagicRound.Spins * PlainSpin - game.Find<SlotGame>().TotalBet, game.Coins);
    }

    [Fact]
    public void Free_spins_and_bonus_symbols_won_in_the_bonus_are_played_as_well()
    {
        using var game = Machine("18");
        game.LightTwoLamps();
        game.StartMagicSpin(Decks.ThreeBonus);
        game.StartMagicSpin(Decks.ThreeScatters);
        game.WaitForReels();
        // Free spins are played at once and do not use up the round: two magic spins before them
        // and eight after make ten. The animal spins wait until the magic result is closed.
        for (var left = game.Find<SlotGame>().gameResult.FreeSpinTotalCount; left > 0; left--) game.PlaySpin(Decks.Loss);

        PlayOut(game, spins: 8);
        game.Click(EndMagic);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins);

        Assert.Equal(MagicRound.Spins * PlainSpin, MagicWin(game));
        Assert.True(game.Find<AnimalFreeSpins>().IsRunning);
    }

    [Fact]
    public void Bonus_that_comes_due_in_the_animal_free_spins_follows_them_at_the_old_bet()
    {
        using var game = Machine("23");
        game.FrameSeconds = 0.05f;
        var slot = game.Find<SlotGame>();
        var bet = slot.TotalBet;
        game.StartSpin(Decks.ThreeBonus);
        game.WaitUntil(() => game.CanClick(ChipPlay.StartAnimalSpins));
        game.NextLamps(3);
        game.NextDeck(Decks.SmallWin);
        for (var spin = 0; spin < AnimalFreeSpins.Spins; spin++) game.NextDeck(Decks.Loss);
        game.Click(ChipPlay.StartAnimalSpins);
        game.ClickWhenReady(ChipPlay.EndAnimalSpins, seconds: 200);
        // Read once the animal spins' result is closed, so the win from the SmallWin deck stays
        // out of the comparison.
        var before = game.Coins;

        PlayOut(game, MagicRound.Spins);

        Assert.Equal(before + MagicRound.Spins * PlainSpin, game.Coins);
        Assert.Equal(bet, slot.TotalBet);
    }

    [Fact]
    public void Third_lamp_keeps_the_gods_teaser_of_the_same_spin_from_winning()
    {
        using var game = Machine("18");
        game.LightTwoLamps();
        game.NextTeaser(1, 2, 3);

        PlayOut(game, MagicRound.Spins);
        game.Click(EndMagic);

        // Exactly ten plain prizes and an idle machine show that the teaser neither paid nor
        // opened a game of its own.
        Assert.Equal(MagicRound.Spins * PlainSpin, MagicWin(game));
        Assert.True(game.Find<MachineControls>().IsBetweenGames);
    }

    [Theory]
    [InlineData(Minor, MinorPrize, 1)]
    [InlineData(Major, MajorPrize, 2)]
    [InlineData(Grand, GrandPrize, 3)]
    public void A_jackpot_counts_up_with_its_loop_until_the_first_amount_it_passes_and_chimes_once_at_each(int symbol, double prize, int amounts)
    {
        using var game = Machine("18");
        game.LightTwoLamps();
        game.StartMagicSpin(Decks.Loss, symbol, symbol, symbol, Coins100);
        var counter = game.Find<MagicPrizeCounter>();
        game.WaitUntil(() => counter.IsCounting);

        List<(double Figure, bool Loops, int Chimes)> heard = [];
        do
        {
            // Figure and loop are read before the step and chimes counted during it, so each entry
            // pairs a state with what the next frame does. The step that ends the count is
            // recorded too, which keeps the last chime.
            var (figure, loops) = (double.Parse(counter.Figure.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), game.Sound.Looping.Contains(Clip.CountUpLoop));
            var before = game.Sound.Played.Count;
            game.Step();
            heard.Add((figure, loops, game.Sound.Played.Skip(before).Count(clip => clip == Clip.CountUpEnd)));
        }
        while (counter.IsCounting);

        // The loop belongs to the stretch below MinorPrize, even when the count goes on to a
        // larger jackpot.
        Assert.All(heard, moment => Assert.Equal(moment.Figure < MinorPrize, moment.Loops));
        Assert.Equal(Numbers.Grouped(prize), counter.Figure.Text);
        Assert.All(heard, moment => Assert.InRange(moment.Chimes, 0, 1));
        // The count chimes at each jackpot amount it reaches: a Major passes 230,850 and ends on
        // 776,500, which makes two.
        Assert.Equal(amounts, heard.Sum(moment => moment.Chimes));
    }

    [Fact]
    public void Tournament_counts_what_the_bonus_pays_and_not_a_jackpot_that_it_pays_once()
    {
        using var game = Machine("18");
        game.JoinTournament();
        game.LightTwoLamps();

        int[][] spins = [[Grand, Grand, Grand, Coins100], [Coins5000, Grand, Grand, Grand], [Coins100, Coins100, Coins5000, 0]];
        foreach (var cells in spins)
        {
            game.StartMagicSpin(Decks.Loss, cells);
            game.WaitForMagicPrize();
        }

        game.Wait(1);
        // Two of the three spins hold three Grands, but the score contains GrandPrize once, as the
        // balance would.
        Assert.Equal(GrandPrize + 13_200, game.Prefs[Keys.LiveScoreLoopUpdate]);
    }

    [Fact]
    public void Closing_the_window_pays_what_was_won_so_far()
    {
        var game = Machine("23");
        game.LightTwoLamps();
        game.StartMagicSpin(Decks.Loss);
        game.StartMagicSpin(Decks.Loss, Minor, Minor, Minor, Coins100);

        game.Dispose();

        // 400 + 230,850 = 231,250 is booked by Dispose, with eight spins of the round still
        // unplayed.
        Assert.Equal(PlainSpin + MinorPrize, MagicWin(game));
        Assert.Equal(0, game.Prefs[Keys.MagicBonusGameOn]);
    }

    [Fact]
    public void Theme_two_pays_the_best_jackpot_of_every_spin_and_minor_for_each_cell()
    {
        using var game = Machine("23", start => start.Prefs[Keys.GameThemeID] = GameThemes.Two);
        game.FrameSeconds = 0.05f;
        game.LightTwoLamps();
        (int[] Cells, double Prize)[] spins =
        [
            ([2, 2, 2, 4, 4, 7, 1, 1, 1], GrandPrize), ([2, 2, 2], GrandPrize), ([2, 2, 4, 7, 4, 1, 1, 1], MajorPrize),
            ([3, 3, 3, 5, 9], 4 * MinorPrize), ([5, 9, 3, 1, 1], 0),
        ];

        // The last row pays nothing and is repeated five times to fill the round: 5 + 5 = 10.
        // Unlike the four-cell game, the Grand is paid both times it is won, so the prizes are
        // simply summed.
        foreach (var (cells, prize) in spins.Concat(Enumerable.Repeat(spins[^1], 5)))
        {
            // Short rows are filled up to fourteen cells with the highest draw, so the listed
            // cells alone decide the prize.
            game.StartThemeTwoSpin([.. cells, .. Enumerable.Repeat(FourteenCells.HighestDraw, 14 - cells.Length)]);
            if (prize > 0) Assert.Equal(Numbers.Grouped(prize), game.WaitForMagicPrize());
        }

        game.ClickWhenReady(EndMagic);
        Assert.Equal(spins.Sum(spin => spin.Prize), MagicWin(game));
    }

    static double MagicWin(HeadlessGame game) => game.AmountsFrom(MagicBonus.CoinSource).Sum();

    static void PlayOut(HeadlessGame game, int spins)
    {
        // The end button appears only after the tenth spin, so a wrong count leaves the wait below
        // unfulfilled.
        for (; spins > 0; spins--) game.StartMagicSpin(Decks.Loss);
        game.WaitUntil(() => game.CanClick(EndMagic));
    }
}
