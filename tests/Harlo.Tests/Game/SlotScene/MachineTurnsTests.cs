/*
 * Two stub features on machine 14 show how MachineTurns hands out the machine after a spin. A
 * Bonus asks for its turn in the bonus check, begins when the turn is granted and holds the
 * machine until the test calls Release. Spins, buttons and pop-ups are checked against that, with
 * Presses counting the spins that reached the feature.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Scenes.Controls;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene;

public class MachineTurnsTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so flags and counts start afresh.
    /// </summary>
    readonly Bonus first = new();
    readonly Bonus second = new();

    [Fact]
    public void Features_that_come_due_together_wait_for_the_free_spins_and_then_for_each_other()
    {
        using var game = Start();
        var machine = game.Find<SceneSlotGame>();
        first.ComesDue = second.ComesDue = true;
        game.StartSpin(Decks.ThreeScatters);
        for (var spin = 0; spin < 10; spin++) game.NextDeck(Decks.Loss);
        game.Click("AUTO");

        game.WaitUntil(() => first.HasBegun, seconds: 200);
        // The pause gives auto spin and the second feature time to go wrong. Eleven presses are
        // the scatter spin and its ten free spins.
        game.Wait(5);
        Assert.Equal((11, false), (first.Presses, second.HasBegun));
        Assert.All(["SPIN", "Raise bet", "Lower bet", "More lines", "MAX LINES", "LOBBY"], name => Assert.False(game.CanClick(name), name));

        machine.Turns.Release(first);
        game.Wait(1);
        Assert.Equal((11, true), (first.Presses, second.HasBegun));

        machine.Turns.Release(second);
        game.Step();
        // With both turns released, the auto spin pressed earlier goes on within one frame.
        Assert.Equal(12, first.Presses);
    }

    [Fact]
    public void Feature_with_spins_of_its_own_frees_the_spin_button_and_nothing_else()
    {
        using var game = Start();
        // The first feature is never released here, so the second spin is played during its turn.
        first.ComesDue = first.Spins = true;
        game.PlaySpin(Decks.SmallWin);
        game.Step();

        game.PlaySpin(Decks.SmallWin);

        Assert.Equal(2, first.Presses);
        Assert.False(game.CanClick("DOUBLE UP") || game.CanClick("Raise bet"));
    }

    [Fact]
    public void Refused_presses_reach_no_feature()
    {
        using var game = Start();
        var machine = game.Find<SceneSlotGame>();
        game.StartSpin(Decks.Loss);
        // The handler is called directly, since a click depends on the button being enabled.
        machine.OnButtonSpin();
        Assert.Contains("Slot is in spin now.", game.Texts);

        game.WaitForRest();
        machine.Gates.InBonusGameGate.Show();
        machine.OnButtonSpin();
        // The gate is hidden again so that the last press is refused for the empty wallet and
        // nothing else.
        machine.Gates.InBonusGameGate.Hide();
        game.Game.Wallet.TryStake(game.Coins, "Test");
        machine.OnButtonSpin();

        Assert.Equal(1, first.Presses);
    }

    [Fact]
    public void Pop_up_waits_for_the_spin_and_the_feature_and_holds_auto_spin_back()
    {
        using var game = Start();
        var turns = game.Find<MachineTurns>();
        var offer = turns.Object.Signal("Offer");
        first.ComesDue = true;
        game.StartSpin(Decks.Loss);
        game.Click("AUTO");
        turns.WhenQuiet(offer);
        // The same offer is queued twice on purpose: once hidden, it must not come back, and auto
        // spin must go on.
        turns.WhenQuiet(offer);
        game.WaitUntil(() => first.HasBegun);
        game.Wait(1);
        Assert.False(offer.IsShown);

        turns.Release(first);
        game.Wait(2);
        Assert.Equal((true, 1), (offer.IsShown, first.Presses));

        offer.Hide();
        game.Step();
        Assert.Equal((false, 2), (offer.IsShown, first.Presses));
    }

    /// <summary>
    /// The order of adding matters: the first test expects the first feature to get its turn before
    /// the second.
    /// </summary>
    HeadlessGame Start() => Machines.Bare(14, screen =>
    {
        screen.AddFeature(first);
        screen.AddFeature(second);
    });

    sealed class Bonus : MachineFeature
    {
        public bool ComesDue { get; set; }
        public bool Spins { get; set; }
        public bool HasBegun { get; private set; }
        public int Presses { get; private set; }
        public override bool AllowsSpin => Spins;

        protected override void OnSpinReset() => Presses++;

        protected override void OnBonusCheck()
        {
            // The request only queues the callback; HasBegun stays false until the turn comes.
            // Clearing ComesDue afterwards keeps the next check from asking again.
            if (ComesDue) Turns.Request(this, () => HasBegun = true);
            ComesDue = false;
        }
    }
}
