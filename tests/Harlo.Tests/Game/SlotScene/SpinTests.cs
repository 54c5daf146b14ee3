/*
 * Whole spins are played on a headless machine, and the balance, board texts, gates and stored
 * values are checked at chosen moments. Decks are queued ahead of the spins that use them, and the
 * wait helpers bring the game to the state a check needs. Most tests use a bare machine 14, which
 * opens at a total bet of 9,000 and pays 2,000 for the small win. LeaveCoins sets up the tests
 * about a short balance. Free spins, auto spin, the card button, bonus lights and quitting are
 * covered too.
 */
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Audio;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene;

public class SpinTests
{
    /// <summary>
    /// This is the opening bet of machine 14; tests that change the bet state their own amounts.
    /// </summary>
    const double TotalBet = 9_000;

    static readonly Vector2 OnTheReels = new(640, 388);

    [Fact]
    public void Winning_spin_is_paid_shown_and_offered_for_doubling_until_the_next_spin()
    {
        using var game = Machines.Bare(14);
        var (machine, before) = (game.Find<SceneSlotGame>(), game.Coins);

        game.StartSpin(Decks.SmallWin);
        // The stake leaves the balance as the spin starts, before the result is known.
        Assert.Equal(before - TotalBet, game.Coins);
        Assert.True(machine.Gates.GateUpdateScoreLive.IsShown);
        Assert.All(["SPIN", "Raise bet", "Lower bet", "Fewer lines", "LOBBY"], name => Assert.False(game.CanClick(name), name));

        game.WaitForRest();
        // The pause lets the displayed amounts catch up with the balance before the texts are
        // compared.
        game.Wait(3);
        Assert.Equal(before - TotalBet + 2_000, game.Coins);
        Assert.Equal((Numbers.Grouped(game.Coins), "2,000"), (machine.Board.textGold.Text, machine.Board.textTotalWin.Text));
        Assert.Equal("2000", machine.Gates.WinamountFOrLiveUpdate.Text);
        Assert.Equal((2_000, 2_000, 1), (game.Prefs[Keys.DoubleWinPass], game.Prefs[Keys.BonusWinForLive], game.Prefs[Keys.IFWinhave]));
        Assert.True(game.CanClick("DOUBLE UP"));

        game.PlaySpin(Decks.Loss);
        // A losing spin has to clear the stored win, or the old one could still be offered for
        // doubling.
        Assert.Equal(("0", 0), (machine.Gates.WinamountFOrLiveUpdate.Text, game.Prefs[Keys.IFWinhave]));
        Assert.False(game.CanClick("DOUBLE UP"));
    }

    [Fact]
    public void Player_may_stop_the_reels_and_spin_again_during_the_win_lines()
    {
        using var game = Machines.Bare(14);
        var before = game.Coins;
        game.StartSpin(Decks.SmallWin);
        game.Click("STOP");
        // The short limit matters: the button has to come up while the win lines are still being
        // shown, not after them.
        game.WaitUntil(() => game.CanClick("Spin again"), seconds: 1.5f);

        game.NextDeck(Decks.Loss);
        game.Click("Spin again");
        game.WaitForRest();

        // Two stakes and one win make a net loss of 16,000, so cutting the win lines short neither
        // drops the win nor pays it twice.
        Assert.Equal(before - 2 * TotalBet + 2_000, game.Coins);
        Assert.True(game.CanClick("Raise bet"));
    }

    /// <summary>
    /// The steps build on each other. 4,500 has a tier and sets 890,500; 4,000 has none, so that
    /// prize stays. Lowering the bet once more jumps up to 2,240,000, again without a tier, and MAX
    /// LINES reaches 2,520,000, which has one.
    /// </summary>
    [Fact]
    public void Jackpot_prizes_follow_the_total_bet_and_stay_for_one_that_has_no_tier()
    {
        using var game = Machines.Bare(14);
        Assert.Equal(45_388_562, game.Prefs[Keys.GrandWInP]);

        (string Press, string TotalBet, int Grand)[] steps =
        [
            ("Lower bet", "4,500", 890_500), ("Fewer lines", "4,000", 890_500), ("Lower bet", "2,240,000", 890_500),
            ("MAX LINES", "2,520,000", 342_600_000),
        ];
        foreach (var step in steps)
        {
            game.Click(step.Press);
            Assert.Equal(step.TotalBet, game.Find<SceneSlotGame>().Board.textTotalBet.Text);
            Assert.Equal(step.Grand, game.Prefs[Keys.GrandWInP]);
            Assert.Contains(Numbers.Grouped(step.Grand), game.Texts);
        }
    }

    /// <summary>
    /// No earlier tier exists to keep at a total bet of 900, so the default prizes must be there
    /// from the start.
    /// </summary>
    [Fact]
    public void Machine_that_opens_at_a_total_bet_of_no_tier_keeps_the_default_prizes()
    {
        using var game = Machines.Enter("7");

        Assert.Equal("900", game.Find<SceneSlotGame>().Gates.textTotalBetREM.Text);
        Assert.Equal((45_388_562, 776_500, 230_850), (game.Prefs[Keys.GrandWInP], game.Prefs[Keys.MajorWinP], game.Prefs[Keys.MinorWinP]));
        Assert.Equal((true, false), (game.Shows("Default prizes"), game.Shows("Small prizes")));
    }

    [Fact]
    public void Spin_that_cannot_be_paid_is_refused_and_leaves_the_machine_playable()
    {
        using var game = Machines.Bare(14);
        // 5,000 is below the bet of 9,000 but above the lowered one of 4,500, so the same balance
        // serves for the refusal and for the spin that leaves 500.
        LeaveCoins(game, 5_000);

        game.Click("SPIN");
        Assert.Contains("Not enough gold.", game.Texts);
        Assert.Equal((5_000, (int)AdContextId.NotEnoughCoins), (game.Coins, game.Prefs[Keys.AdsIdGate]));

        game.ClickWhenReady("OK");
        game.ClickWhenReady("CHANGE BET");
        game.Click("Lower bet");
        game.PlaySpin(Decks.Loss);
        Assert.Equal(500, game.Coins);
    }

    /// <summary>
    /// Two and a half bets pay for two spins. The third cannot be paid, so 4,500 coins remain and
    /// auto spin has to switch itself off.
    /// </summary>
    [Fact]
    public void Auto_spin_plays_until_the_coins_run_out_and_then_hands_the_controls_back()
    {
        using var game = Machines.Bare(14);
        LeaveCoins(game, 2.5 * TotalBet);
        game.NextDeck(Decks.Loss);
        game.NextDeck(Decks.Loss);

        game.Click("AUTO");
        game.Wait(15);

        Assert.Equal(0.5 * TotalBet, game.Coins);
        Assert.False(game.Find<AutoSpin>().IsOn);
        Assert.True(game.CanClick("Lower bet"));
    }

    /// <summary>
    /// The press sound stands for the spin: none may be heard while the stored flag is set, and one
    /// must follow in the first frame after it is cleared.
    /// </summary>
    [Fact]
    public void Auto_spin_waits_for_a_bonus_that_takes_no_stake()
    {
        using var game = Machines.Bare(14);
        game.Prefs[Keys.MagicBonusGameOn] = 1;
        game.Click("AUTO");
        game.Wait(2);
        Assert.DoesNotContain(Clip.SpinPress, game.Sound.Played);

        game.Prefs[Keys.MagicBonusGameOn] = 0;
        game.Step();
        Assert.Contains(Clip.SpinPress, game.Sound.Played);
    }

    /// <summary>
    /// The two times lie on either side of the one-second limit. Auto spin is checked a second
    /// after the release, so it must also outlast the hold.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.1f, true)]
    public void Holding_the_pointer_for_a_second_after_a_spin_starts_auto_spin(float seconds, bool starts)
    {
        using var game = Machines.Bare(14);
        game.PlaySpin(Decks.Loss);

        game.Game.Input.Press(OnTheReels);
        game.Wait(seconds);
        game.Game.Input.Release(OnTheReels);
        game.Wait(1);

        Assert.Equal(starts, game.Find<AutoSpin>().IsOn);
    }

    [Fact]
    public void Tournament_learns_each_free_spins_own_win_and_not_the_running_total()
    {
        using var game = Machines.Bare(14);
        var machine = game.Find<SceneSlotGame>();
        List<string> reported = [];
        // The text is read inside the callback, because the next free spin overwrites it.
        machine.Slot.SpinEndCallback += () => reported.Add(machine.Gates.WinamountFOrLiveUpdate.Text);
        game.StartSpin(Decks.ThreeScatters);
        foreach (var deck in (string[][])[Decks.SmallWin, Decks.Loss, Decks.SmallWin]) game.NextDeck(deck);

        game.WaitUntil(() => reported.Count == 4);

        // The first report belongs to the scatter spin and is skipped. A running total would have
        // read 2000, 2000, 4000.
        Assert.Equal(["2000", "0", "2000"], reported[1..]);
    }

    /// <summary>
    /// Each call acts after 30 seconds. The opening call comes one second before the lock is due
    /// and does not prevent it: 29 seconds later the button is locked, and after 31 it is open
    /// again.
    /// </summary>
    [Fact]
    public void Card_game_is_locked_and_opened_half_a_minute_after_the_call()
    {
        using var game = Machines.Bare(14);
        var timer = game.Find<CardButtonTimer>();
        game.PlaySpin(Decks.SmallWin);

        timer.DeactiveCardButtonMain();
        game.Wait(29);
        Assert.True(game.CanClick("DOUBLE UP"));
        timer.ActiveCardButtonMain();
        game.Wait(29);
        Assert.Equal((false, 0.73f), (game.CanClick("DOUBLE UP"), timer.ProgressSlider.Value));
        game.Wait(2);
        Assert.True(game.CanClick("DOUBLE UP"));
    }

    /// <summary>
    /// Two frame rates are tried, because the free spins advance with the frames and must come out
    /// the same at both.
    /// </summary>
    [Theory]
    [InlineData(1 / 20f)]
    [InlineData(1 / 144f)]
    public void Free_spins_play_themselves_even_without_a_coin_left(float frameSeconds)
    {
        using var game = Machines.Bare(14);
        game.FrameSeconds = frameSeconds;
        // The balance covers exactly the scatter spin, so the free spins run at zero coins. The
        // tenth wins, which accounts for the final 2,000.
        LeaveCoins(game, TotalBet);
        game.StartSpin(Decks.ThreeScatters);
        for (var spin = 0; spin < 10; spin++) game.NextDeck(spin == 9 ? Decks.SmallWin : Decks.Loss);

        var board = game.Find<SceneSlotGame>().Board;
        game.WaitUntil(() => board.FreeSpinTextUpdate.Text == "3/10" && board.FreeSpinsSet.IsShown);
        Assert.True(board.FreeSpinBackground.IsShown);
        Assert.False(game.CanClick("Raise bet"));

        game.WaitUntil(() => game.CanClick("Raise bet"), seconds: 200);
        Assert.Equal(2_000, game.Coins);
        Assert.False(board.FreeSpinBackground.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spins_left_unfinished_are_owed_and_paid_once_when_the_machine_is_left_or_the_game_closed(bool closes)
    {
        using var game = Machines.Bare(14);
        var slot = game.Find<SlotGame>();
        game.StartSpin(Decks.ThreeScatters);
        for (var spin = 0; spin < 10; spin++) game.NextDeck(Decks.SmallWin);
        game.WaitForReels();
        // Leaving has to happen once the free spins are under way, when their prize is already
        // listed as due.
        game.WaitUntil(() => slot.InSpin);
        Assert.Equal([(CoinFlow.Win, SlotGame.CoinSource)], game.Game.Prizes.Due.Select(prize => (prize.Flow, prize.Source)));

        var paid = game.PaymentsOnLeaving(closes);

        // All ten wins are paid as one move of 20,000, including spins that were never shown. The
        // list of due prizes is then empty, so nothing is left to pay a second time.
        Assert.Equal([(new CoinMove(CoinFlow.Win, 10 * 2_000, SlotGame.CoinSource), true)], paid);
        Assert.Empty(game.Game.Prizes.Due);
    }

    [Fact]
    public void Two_bonus_symbols_light_their_reels_and_the_glow_moves_on_with_each_stop()
    {
        using var game = Machines.Bare(14);
        var lights = game.Find<TriggerLights>().NeonLightSet;
        // The capital B stands in the first column of the top row and the second column of the
        // middle row, so reels 1 and 2 each stop with one.
        game.StartSpin("Bdefg", "aBcde", "efghi");

        game.WaitUntil(() => lights.Booster.IsShown);
        Assert.Equal([true, true, false, false, false], lights.ReelLamps.Select(lamp => lamp.IsShown));
        Assert.Equal([true, true], lights.BoosterShades.Select(shade => shade.IsShown));
        // The first glow going out marks the next reel's stop, and its shade must go with it while
        // the second stays.
        game.WaitUntil(() => !lights.BoosterGlows[0].IsShown);
        Assert.Equal([false, true], lights.BoosterShades.Select(shade => shade.IsShown));

        game.WaitForReels();
        Assert.DoesNotContain(lights.BoosterGlows, glow => glow.IsShown);
        Assert.Equal(2, game.Sound.Played.Count(clip => clip == Clip.BonusSymbol));
    }

    [Fact]
    public void Back_key_asks_before_quitting()
    {
        using var game = Machines.Bare(14);
        game.PressBack();
        game.ClickWhenReady("CANCEL");
        // The half second lets the question close, so that the next back key opens a new one.
        game.Wait(0.5f);
        Assert.False(game.Game.QuitRequested);

        game.PressBack();
        game.ClickWhenReady("OK");
        Assert.True(game.Game.QuitRequested);
    }

    /// <summary>
    /// Outside a bonus, closing the window quits at once. In a bonus both ways must ask first, and
    /// cancelling must leave the game running.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Quitting_in_a_bonus_says_first_that_its_games_are_lost_by_escape_and_by_the_window_alike(bool inBonus, bool byWindow)
    {
        using var game = inBonus ? ChipPlay.Machine(18) : Machines.Bare(14);
        if (inBonus)
        {
            game.Random.Always(1, BonusLabels.Draws + 1, 15);
            game.StartSpin(Decks.ThreeBonus);
            game.ClickWhenReady(ChipPlay.StartAnimalSpins);
            // The animal spins must be running when the game is quit, so that there are unplayed
            // games to warn about.
            game.WaitUntil(() => game.Find<SlotGame>().InSpin);
        }

        Quit();
        if (!inBonus)
        {
            Assert.True(game.Game.QuitRequested);
            return;
        }

        game.WaitUntil(() => game.CanClick("CANCEL"));
        Assert.Contains("You keep what you have won. Bonus games not yet played are lost.", game.Texts);
        game.Click("CANCEL");
        game.Wait(0.5f);
        Assert.False(game.Game.QuitRequested);

        // With the question open, a second close of the window is the answer.
        Quit();
        game.WaitUntil(() => game.CanClick("OK"));
        if (byWindow) Quit();
        else game.Click("OK");
        Assert.True(game.Game.QuitRequested);

        void Quit()
        {
            if (byWindow) game.Game.Close();
            else game.PressBack();
        }
    }

    /// <summary>
    /// The surplus is staked away, so the amount asked for may not exceed the current balance.
    /// </summary>
    static void LeaveCoins(HeadlessGame game, double coins) => game.Game.Wallet.TryStake(game.Coins - coins, "Test");
}
