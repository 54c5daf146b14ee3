/*
 * Checks the rules that the reel machine and the cascade machine share: stakes, bets, free spins,
 * and wins that survive leaving the machine or closing the game. A test enters a machine at rest,
 * fixes the boards to come, spins, and compares the balance with a sum worked out from the stake
 * and the symbol table. A board has to be queued before the spin that is to draw it. Refills name
 * the symbols for the cells that a win empties in a cascade.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;
using static Harlo.Tests.Game.Template.TemplateGames;
using static Harlo.Workbench.Headless.TemplateBoards;

namespace Harlo.Tests.Game.Template;

public class BothMachinesTests
{
    public static TheoryData<string> Machines => [SceneNames.GoldDigger, SceneNames.CherryPop];

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_stake_is_stored_at_once_and_the_controls_are_off_until_the_spin_ends(string scene)
    {
        string[] controls = ["SPIN", "MAX BET", "Raise bet", "Fewer lines"];
        using var game = Enter(scene);
        game.SpinTo(Losing);
        // Read before the spin has ended: 1,000 less the stake of 20 leaves 980, and the
        // experience stands at the 20 staked.
        Assert.Equal((1_000 - Stake, Stake), (game.Coins, game.Prefs[Keys.Experience]));
        Assert.DoesNotContain(controls, game.CanClick);
        Assert.True(game.CanClick("Pay table"));

        game.WaitForIdle();

        Assert.Equal((1_000 - Stake, Stake), (game.Coins, game.Find<TemplateSlots>().TotalBet));
        Assert.All(controls, control => Assert.True(game.CanClick(control), control));
    }

    [Theory]
    [InlineData(SceneNames.GoldDigger, "280000")]
    [InlineData(SceneNames.CherryPop, "1000")]
    public void Lines_and_bet_wrap_around_and_a_stake_above_the_balance_is_refused(string scene, string highestBet)
    {
        using var game = Enter(scene, coins: 999);
        var machine = game.Find<TemplateSlots>();
        // The machine opens with all twenty lines, so asking for more wraps around to a single
        // one.
        game.Click("More lines");
        Assert.Equal(1, machine.linesInfo.lineInfo.Count(line => line.lineParent!.IsShown));

        // Four presses take the bet past its lowest step and round to the highest. With a single
        // line the bet per line and the total are equal, which is why the highest bet is expected
        // twice.
        for (var press = 0; press < 4; press++) game.Click("Lower bet");
        Assert.Equal(["1", highestBet, highestBet, ""], machine.Board.displayInfo.Select(display => display.textObject.Text));

        // Even the smaller of the two highest bets, 1,000, is one coin above the balance of 999,
        // so the spin is refused and the balance stays as it was.
        game.Click("SPIN");
        Assert.Equal((999, false, true), (game.Coins, machine.IsBusy, game.Shows("More coins")));
        Assert.Contains("BET TOO HIGH", game.Texts);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Free_spins_play_by_themselves_on_an_empty_balance(string scene)
    {
        // One stake is the whole balance, so the paid spin leaves 0 and nothing is left to charge
        // a free spin to.
        using var game = Enter(scene, coins: Stake);
        game.Play(ThreeScatters);

        // The first free spin starts two seconds after the machine falls idle, the next two after
        // three seconds each.
        Assert.Equal(2, game.AwaitFreeSpin(Losing), tolerance: 0.1);
        Assert.Equal(3, game.AwaitFreeSpin(Losing), tolerance: 0.1);
        Assert.True(game.Shows("Free spins"));
        Assert.Equal(3, game.AwaitFreeSpin(Losing), tolerance: 0.1);
        game.Wait(10);

        // The experience of four stakes, 80, shows that the three free spins count like the paid
        // one although they cost nothing. The ten seconds before it would let a surplus free spin
        // or a call for coins show itself.
        Assert.Equal((0, 4 * Stake), (game.Coins, game.Prefs[Keys.Experience]));
        Assert.False(game.Shows("Free spins") || game.Shows("More coins"));
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void At_the_lowest_bet_a_win_is_still_counted_into_the_shown_balance(string scene)
    {
        using var game = Enter(scene);
        var machine = game.Find<TemplateSlots>();
        while (machine.currentBet > 0) game.Click("Lower bet");

        game.SpinTo(TopRowWin);
        game.NextRefill("564");
        game.WaitForIdle();
        // The machine can be idle before the shown balance has caught up with the real one, so the
        // test waits for both to agree and gives the coin shower one more frame to stop.
        game.WaitUntil(() => machine.userData!.fluxCoins == game.Coins);
        game.Step();

        Assert.True(game.Coins > 1_000 - machine.TotalBet);
        Assert.False(machine.Board.Shower.coinShower.Emitting);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Leaving_at_any_moment_pays_a_win_exactly_once(string scene)
    {
        // Each moment gets a game of its own, because leaving takes the machine away.
        foreach (var seconds in (float[])[0.1f, 2, 2.6f, 3.6f, 6])
        {
            using var game = Enter(scene);
            // At the opening bet of one coin a line, a run of three pays exactly the symbol's
            // xThree.
            var win = game.Find<TemplateSlots>().iconInfo.Single(icon => icon.Name == "Second").xThree;
            game.SpinTo(TopRowWin);
            game.NextRefill("564");
            game.Wait(seconds);
            game.Game.Scenes.Load(SceneNames.Launch);
            game.Step(2);

            // The first pair checks the balance, the second that the stored balance agrees with
            // it, so a win paid but not saved fails too.
            Assert.Equal((1_000 - Stake + win, game.Coins), (game.Coins, game.Prefs[Keys.MainBalance]));
        }
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Closing_the_window_plays_the_free_spins_out(string scene)
    {
        using var game = Enter(scene);
        var win = game.Find<TemplateSlots>().iconInfo.Single(icon => icon.Name == "Second").xThree;
        game.Play(ThreeScatters);
        // Three scatters have earned three free spins. The win stands on the third board, so it is
        // reached only if closing plays all of them.
        foreach (var board in (string[])[Losing, Losing, TopRowWin]) game.NextBoard(board);
        game.NextRefill("564");

        game.Game.Dispose();

        Assert.Equal(1_000 - Stake + win, game.Coins);
    }

    [Theory]
    [InlineData(SceneNames.GoldDigger, false)]
    [InlineData(SceneNames.GoldDigger, true)]
    [InlineData(SceneNames.CherryPop, false)]
    [InlineData(SceneNames.CherryPop, true)]
    public void Spins_left_unfinished_are_owed_and_paid_once_when_the_machine_is_left_or_the_game_closed(string scene, bool closes)
    {
        using var game = Enter(scene);
        var machine = game.Find<TemplateSlots>();
        var win = machine.iconInfo.Single(icon => icon.Name == "Second").xThree;
        game.Play(ThreeScatters);
        game.NextBoard(Losing);
        game.WaitUntil(() => machine.IsBusy);

        // The line machine's reels draw symbols to pass as the spin starts, so the boards to come are decided after.
        foreach (var board in (string[])[Losing, TopRowWin]) game.NextBoard(board);
        game.NextRefill("564");
        // While the free spins are unfinished, their win is entered as one owed prize, although
        // its board has not been shown yet.
        Assert.Equal([(CoinFlow.Win, machine.Source)], game.Game.Prizes.Due.Select(prize => (prize.Flow, prize.Source)));

        var paid = game.PaymentsOnLeaving(closes);

        // A single move with its flag set means that the win went out as the settling of the owed
        // prize. With Due empty afterwards, nothing remains to be paid a second time.
        Assert.Equal([(new CoinMove(CoinFlow.Win, win, machine.Source), true)], paid);
        Assert.Empty(game.Game.Prizes.Due);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Going_home_in_mid_spin_keeps_the_win(string scene)
    {
        using var game = Enter(scene, arrange: fresh => fresh.AsRegular(1_000));
        var win = game.Find<TemplateSlots>().iconInfo.Single(icon => icon.Name == "Second").xThree;
        game.SpinTo(TopRowWin);
        game.NextRefill("564");

        // No time passes between the start of the spin and this click, so the win has not been
        // played out when the player leaves.
        game.Click("LOBBY");
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Equal(1_000 - Stake + win, game.Coins);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_random_player_breaks_nothing(string scene)
    {
        var report = SoakRun.Play(new SoakPlan(scene, Minutes: 6, Seed: 3) { FramesPerSecond = 20, LongFrames = true });

        // The lower bound on spins keeps a run that got stuck early from passing merely because
        // nothing failed.
        Assert.True(report is { Failure: null, Spins: > 5 }, report.ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void The_first_spin_clears_the_hints_off_the_reels(float secondsBefore)
    {
        // Enter sets the gate to 0 before it calls arrange, so the 1 written here stands.
        using var game = Enter(SceneNames.GoldDigger, arrange: fresh => fresh.Prefs[Keys.TutorialGate] = 1);
        game.Wait(secondsBefore);
        Assert.True(secondsBefore == 0 || game.Shows("Tutorial"));

        game.SpinTo(Losing);
        // This wait is as long as the one that brings the hints up in the second case, so hints
        // that the spin had only delayed would be seen.
        game.Wait(15);

        Assert.False(game.Shows("Tutorial"));
    }
}
