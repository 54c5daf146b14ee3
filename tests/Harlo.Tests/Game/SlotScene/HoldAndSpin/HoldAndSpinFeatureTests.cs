/*
 * The hold-and-spin variants are played on headless machines with scripted decks, cells and random
 * draws. A test takes a machine from FeatureRig, triggers the feature or lets a spin do so, and
 * compares the balance with the line win. Draws have to be queued before the spin that uses them.
 * The later tests cover what surrounds the feature: teasers, free spins, another bonus, the result
 * window, leaving and closing.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Scenes.ChipGames;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene.HoldAndSpin;

public class HoldAndSpinFeatureTests
{
    /// <summary>
    /// The second number is the length of the feature. The balance stays at opening minus the
    /// trigger's stake before each spin, and drops by a second stake once the last one is over.
    /// </summary>
    [Theory]
    [InlineData(7, 16)]
    [InlineData(14, 26)]
    [InlineData(15, 26)]
    [InlineData(16, 26)]
    [InlineData(17, 16)]
    [InlineData(19, 21)]
    [InlineData(20, 28)]
    [InlineData(21, 21)]
    [InlineData(22, 21)]
    [InlineData(24, 16)]
    [InlineData(25, 13)]
    public void Every_variant_runs_its_spins_at_a_frozen_bet_and_charges_only_the_last(int id, int spins)
    {
        using var game = FeatureRig.Machine(id);
        var (opening, stake) = (game.Coins, game.Find<SlotGame>().TotalBet);
        // The highest draw lands no chip on machine 7, so no prize disturbs the balance.
        game.Random.Always(1, GoldenFrogStep.HighestDraw + 1, GoldenFrogStep.HighestDraw);
        game.TriggerHoldAndSpin();

        for (var spin = 1; spin <= spins; spin++)
        {
            game.WaitUntil(() => game.CanClick("SPIN"));
            Assert.Equal(opening - stake, game.Coins);
            Assert.DoesNotContain(["Raise bet", "Lower bet", "MAX LINES"], game.CanClick);
            game.PlaySpin(Decks.Loss);
            // The lock is still on after the last but one spin and off after the last, which is
            // what frees the bet buttons below.
            Assert.Equal(spin < spins, game.Prefs.IsOn(Keys.LockAnimalBonusGamesPtre));
        }

        if (id == 7) game.CollectResult();
        game.WaitUntil(() => game.CanClick("Raise bet"), seconds: 1);
        Assert.Equal(opening - 2 * stake, game.Coins);
        Assert.False(game.Shows("Hold-and-spin board"));
    }

    /// <summary>
    /// The losing spins use up all cells but the last, which is drawn on the winning spin. On
    /// machine 16, cell 25 alone pays the plain win, while 3 followed by 25 pays 1 + 25 = 26 times
    /// the win. The gain holds no stake, as these spins cost nothing.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { 7 }, 7)]
    [InlineData(14, new[] { 11 }, 0)]
    [InlineData(15, new[] { 7, 7 }, 0)]
    [InlineData(17, new[] { 7, 7 }, 7)]
    [InlineData(17, new[] { 7, 20 }, 0)]
    [InlineData(16, new[] { 25 }, 0)]
    [InlineData(16, new[] { 3, 25 }, 25)]
    [InlineData(19, new[] { 3, 3 }, 3)]
    public void A_win_keeps_its_stake_and_pays_again_by_the_drawn_cell(int id, int[] cells, int factor)
    {
        using var game = FeatureRig.Triggered(id);
        game.NextCells(cells);
        game.Lose(cells.Length - 1);

        var (win, gain) = game.PlayWin();

        Assert.True(win > 0);
        Assert.Equal(win * (1 + factor), gain);
    }

    /// <summary>
    /// The draw is fixed at 6 for both machines. Machine 24 follows it and pays 7 times the win
    /// twice; machine 25 ignores it and goes from factor 1 to 2, paying 2 and then 3 times.
    /// </summary>
    [Theory]
    [InlineData(24, 6, 6)]
    [InlineData(25, 1, 2)]
    public void Multipliers_are_drawn_or_rise(int id, int first, int second)
    {
        using var game = FeatureRig.Triggered(id);
        game.Random.Always(MultiplierStep.LowestDrawn, MultiplierStep.HighestDrawn + 1, 6);

        foreach (var factor in (int[])[first, second])
        {
            var (win, gain) = game.PlayWin();
            Assert.Equal(win * (1 + factor), gain);
            Assert.True(game.Shows($"Lamp ×{factor}"));
        }
    }

    /// <summary>
    /// Cell 9 is queued from the start but has no effect on the first three spins. On the fourth it
    /// pays the win 1 + 9 = 10 times.
    /// </summary>
    [Fact]
    public void The_mermaid_brings_no_chip_before_her_three_lamps_are_lit()
    {
        using var game = FeatureRig.Triggered(20);
        game.Random.Next(1, MermaidStep.LampDraws + 1, 1, 4, 3, 2);
        game.NextCells(9);
        game.Lose(2);

        var (win, gain) = game.PlayWin();

        Assert.Equal(win, gain);
        Assert.Equal(10 * win, game.PlayWin().Gain);
    }

    [Fact]
    public void The_pharaoh_pays_the_win_and_his_treasure_twice()
    {
        using var game = FeatureRig.Triggered(21);
        game.NextCells(4);
        game.Random.Always(1, 6, 3);

        var (win, gain) = game.PlayWin();

        // With a treasure of 2,700,000 the gain is three times the win plus 5,400,000.
        Assert.Equal(win + 2 * (win + 2_700_000), gain);
    }

    [Fact]
    public void The_loot_grows_with_each_chip_and_starts_from_nothing_the_next_time()
    {
        using var game = FeatureRig.Triggered(22);
        game.Random.Always(1, ChipStep.HighestDraw + 1, 3);
        game.NextCells(1, 1, 2);
        game.Lose(3);
        var (win, gain) = game.PlayWin();
        Assert.Equal(2 * win + 1_100_000, gain);

        // Three losses, one win and these sixteen make 20 spins. The loss after them is the 21st
        // and last on this machine, so the feature has ended before it is triggered again.
        game.Lose(16);
        game.NextCells(4);
        game.Lose(1);
        game.TriggerHoldAndSpin();

        // The gain has no loot in it, so the 1,100,000 of the first run was not carried over.
        Assert.Equal(2 * win, game.PlayWin().Gain);
    }

    /// <summary>
    /// The draw of 3 brings up four long icons. Draws 0 and 4 leave them standing, and the next 1,
    /// third after the tease, clears them.
    /// </summary>
    [Fact]
    public void A_tease_stays_until_the_third_draw_after_it_resets_it_and_cannot_trigger()
    {
        using var game = FeatureRig.Machine(14);
        List<int> shown = [];
        foreach (var draw in (int[])[1, 3, 0, 4, 1])
        {
            game.Random.Always(0, LongIconTeaser.Draws, draw);
            game.StartSpin(Decks.Loss);
            // The icons are counted a fixed time into the spin, so a change in their timing can
            // break this test.
            game.Wait(1.3f);
            shown.Add(Enumerable.Range(1, 5).Count(reel => game.Shows($"Long icon {reel}")));
        }

        Assert.Equal([0, 4, 4, 4, 0], shown);
        Assert.False(game.Find<HoldAndSpinFeature>().VampGameONGate);
    }

    /// <summary>
    /// The scatters land either on the spin that triggers the feature or on the first feature spin.
    /// Machine 24 has 16 spins: the final loss leaves 15 in the first case, and 14 in the second,
    /// where the scatter spin took one too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_spins_are_played_first_and_neither_use_feature_spins_nor_earn_refunds(bool onTriggerSpin)
    {
        using var game = FeatureRig.Machine(24);
        var (slot, feature) = (game.Find<SlotGame>(), game.Find<HoldAndSpinFeature>());
        var opening = game.Coins;
        if (onTriggerSpin) game.StartTriggerSpin(Decks.ThreeScatters);
        else game.TriggerHoldAndSpin();
        if (!onTriggerSpin) game.StartSpin(Decks.ThreeScatters);
        game.WaitForReels();
        for (var spin = 0; spin < slot.gameResult.FreeSpinTotalCount; spin++) game.NextDeck(Decks.SmallWin);

        game.WaitUntil(() => !slot.gameResult.InFreeSpin() && game.CanClick("SPIN"), seconds: 300);
        // One stake is missing, that of the trigger spin, and GameWin is added once without a
        // multiplier.
        Assert.Equal(opening - slot.TotalBet + slot.gameResult.GameWin, game.Coins);
        game.Lose(1);

        Assert.Equal(onTriggerSpin ? 15 : 14, feature.VampMultiplyFreeSpinsCount);
    }

    [Fact]
    public void A_bonus_on_the_trigger_spin_is_played_first_and_the_feature_follows_in_full()
    {
        // The shared rig adds the feature's boards alone, so this machine is built here with the
        // bonuses as well and needs its frame time set by hand.
        using var game = Machines.Bare(24, screen =>
        {
            HoldAndSpinBoards.Add(screen);
            MachineBonuses.Add(screen);
        });
        game.FrameSeconds = 1 / 20f;
        var (slot, opening) = (game.Find<SlotGame>(), game.Coins);
        var stake = slot.TotalBet;
        game.StartTriggerSpin(Decks.ThreeBonus);
        game.WaitUntil(() => game.CanClick(ChipPlay.StartAnimalSpins));
        game.Random.Always(MultiplierStep.LowestDrawn, MultiplierStep.HighestDrawn + 1, 4);
        for (var spin = 0; spin < 12; spin++) game.NextDeck(Decks.SmallWin);
        game.Click(ChipPlay.StartAnimalSpins);
        game.ClickWhenReady(ChipPlay.EndAnimalSpins, seconds: 300);
        game.WaitUntil(() => game.Shows("Hold-and-spin intro"));

        var (win, gain) = game.PlayWin();

        // The multiplier draw of 4 pays the win 1 + 4 = 5 times, but the twelve animal spins below
        // are credited at their plain win.
        Assert.Equal(5 * win, gain);
        Assert.Equal(opening - stake + 12 * win + gain, game.Coins);
        // One of 16 spins is gone, so the animal spins used none.
        Assert.Equal(15, game.Find<HoldAndSpinFeature>().VampMultiplyFreeSpinsCount);
    }

    [Fact]
    public void The_result_window_ends_on_the_amount_and_its_video_pays_twice_that_and_frees_the_reels()
    {
        using var game = FeatureRig.Triggered(14);
        game.NextCells(13);
        game.StartSpin(Decks.SmallWin);
        game.WaitUntil(() => game.CanClick(ResultWindow.VideoButton));
        // The balance is read with the window open: the line win is already in it, the extra 13
        // times is not. The video then adds 26 times the win.
        var (extra, before) = (13 * game.Find<SlotGame>().gameResult.SpinWin, game.Coins);
        Assert.Equal(Numbers.Grouped(extra), game.Find<FinalWinResultBufflo>().PassingMutlplyBonusTotalFinal.Text);

        game.Click(ResultWindow.VideoButton);
        game.WaitUntil(() => game.Find<MachineTurns>().AllowsSpin);

        Assert.Equal(before + 2 * extra, game.Coins);
    }

    [Fact]
    public void The_player_may_leave_between_two_spins_after_a_warning_and_keeps_the_chips_collected()
    {
        using var game = FeatureRig.Triggered(7);
        game.NextCells(8);
        game.Random.Next(1, 4, 2);
        game.Lose(1);
        var before = game.Coins;

        // Cancelling the first question must leave the player on the machine. The chip's 50,000 is
        // still missing from the balance when the question comes up again, and arrives once OK has
        // led to the main menu.
        game.ClickWhenReady("LOBBY");
        game.ClickWhenReady("CANCEL");
        game.ClickWhenReady("LOBBY");
        Assert.Equal(("7", before), (game.Scene, game.Coins));
        game.ClickWhenReady("OK");
        game.WaitUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal(before + 50_000, game.Coins);
    }

    /// <summary>
    /// The balance is compared across an unfinished feature spin, whose net cost must be zero even
    /// though its reels never came to rest.
    /// </summary>
    [Fact]
    public void Closing_the_game_in_mid_spin_gives_the_stake_back()
    {
        using var game = FeatureRig.Triggered(14);
        var before = game.Coins;
        game.StartSpin(Decks.Loss);

        game.Dispose();

        Assert.Equal(before, game.Coins);
    }
}
