/*
 * Tests the slot machine's spin cycle on machine "25": taking the stake, stopping the reels,
 * paying, showing splashes and running free spins. Spin queues a known deck and starts the reels,
 * Play also waits until the result phase is over, and AssertReelsShowTheDeck compares the pictures
 * with the drawn deck. Other tests close the game or leave the scene midway and check that nothing
 * owed is lost or paid twice.
 */
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Graphics;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.Kit;

public sealed class SlotGameTests : IDisposable
{
    readonly HeadlessGame game = KitBench.Start("25");

    SlotGame Slot => game.Find<SlotGame>();
    /// <summary>
    /// The win of one line: the reward at index 4 is for five symbols, times the bet per line.
    /// </summary>
    double FiveOfAKindPays => Slot.Symbols[0].reward[4] * Slot.RealBet;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 20f)]
    [InlineData(0.5f)]
    public void A_spin_takes_its_stake_stops_each_reel_on_the_deck_and_pays(float frame)
    {
        // The frame length runs from 1/144 to half a second, and the order of events and the
        // payment must not depend on it.
        game.FrameSeconds = frame;
        List<string> events = [];
        Slot.ReelStopCallback += reel => events.Add($"{reel}");
        Slot.SpinEndCallback += () => events.Add("paid");
        Slot.SplashShowCallback += kind => events.Add($"{kind}");
        Slot.SplashEndCallback += () => events.Add("over");
        var staked = game.Coins - Slot.TotalBet;

        Spin(Decks.FiveOfAKind);
        // A second spin is turned away without taking another stake, as the next assertion shows.
        Assert.Equal(SlotReturnCode.InSpin, Slot.Spin());
        Assert.Equal(staked, game.Coins);
        game.WaitUntil(Slot.Spinable);

        // The coins are paid once the last reel has stopped and before the splash begins.
        Assert.Equal(["0", "1", "2", "3", "4", "paid", "FiveInRow", "over"], events);
        Assert.Equal(staked + FiveOfAKindPays, game.Coins);
        Assert.Equal(3, game.Device.CleanUpHints);
        AssertReelsShowTheDeck();
    }

    [Fact]
    public void The_fast_stop_always_draws_and_ends_the_spin_once_whenever_and_however_often_it_is_pressed()
    {
        var ends = 0;
        Slot.SpinEndCallback += () => ends++;
        // A step of 3 makes the delay alternate between even and odd, so both decks are tried over
        // the whole range.
        for (var delay = 0; delay < 300; delay += 3)
        {
            // Two BONUS symbols make the fourth reel outlast the fifth.
            string[] deck = delay % 2 == 0 ? ["cdBfg", "BbcBe", "efghi"] : Decks.Loss;
            var endsBefore = ends;
            // A press before the spin must not carry over into it. The presses in the wait below
            // are repeated every time the condition is checked.
            Slot.StopReelsFastFunc();
            Spin(deck);
            game.Step(delay);
            game.WaitUntil(() =>
            {
                Slot.StopReelsFastFunc();
                return !Slot.InSpin;
            }, seconds: 3);

            Assert.Equal(endsBefore + 1, ends);
            Assert.Equal(Decks.Parse(Slot.Table, deck), Slot.Deck);
            Assert.False(Slot.FastStopActive);
            AssertReelsShowTheDeck();
        }
    }

    [Fact]
    public void A_full_column_wild_rests_over_its_reel_and_leaves_with_the_next_spin()
    {
        // The F stands third in the middle row, so the wild covers the reel at index 2. Two such
        // spins in a row show that the old wild is replaced, and the third that it goes.
        foreach (var (middle, covered) in new[] { ("abFde", true), ("abFde", true), ("abcde", false) })
        {
            Spin("cdefg", middle, "efghi");
            Slot.StopReelsFastFunc();
            game.WaitUntil(() => !Slot.InSpin);

            Assert.Equal(covered ? Vector2.Zero : null, Slot.Reels[2].SymbolFC?.Position);
            // The covering wild is one more child of the reel, so a leftover would raise the
            // count.
            Assert.Equal(covered ? 5 : 4, Slot.Reels[2].Object.Children.Count);
        }
    }

    [Fact]
    public void Free_spins_need_no_coins_but_the_first_spin_after_them_does()
    {
        // Leaves exactly one stake, which the scatter spin uses up. The free spins then run on a
        // balance of 0, and the first spin after them is refused.
        game.Prefs[Keys.Coins] = Slot.TotalBet;
        Play(Decks.ThreeScatters);
        var freeSpins = Slot.gameResult.NewFreeSpinCount;
        for (var spin = 0; spin < freeSpins; spin++)
        {
            Assert.True(Slot.Spinable());
            Play(Decks.Loss);
        }

        Assert.False(Slot.Spinable());
        Assert.Equal(SlotReturnCode.NoGold, Slot.Spin());
        Assert.Contains(Clip.Fanfare, game.Sound.Played);

        game.Prefs[Keys.MagicBonusGameOn] = 1;
        // With this pref set the spin starts although there are no coins, and the balance stays at
        // 0.
        Assert.Equal(SlotReturnCode.Success, Slot.Spin());
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData(SplashType.FiveInRow)]
    [InlineData(SplashType.Line)]
    public void A_spin_in_the_result_phase_ends_what_was_showing(SplashType showing)
    {
        Spin(Decks.FiveOfAKind);
        // Waits for the given splash to be showing, so that the next spin interrupts that one.
        game.WaitUntil(() => Slot.InSplashShow && Slot.SplashActive == showing);
        game.Step(5);

        Spin(Decks.Loss);
        game.Step(5);

        Assert.False(Slot.InSplashShow || game.Shows("Splash"));
        Assert.Equal(0, Slot.WinLines.line.Color.A);
        game.WaitUntil(Slot.Spinable, seconds: 5);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(6)]
    public void A_staked_spin_is_paid_once_whenever_the_game_is_closed(float seconds)
    {
        // Worked out before the spin: the stake goes and the win comes once, wherever in the cycle
        // the game is closed.
        var expected = game.Coins - Slot.TotalBet + FiveOfAKindPays;
        Spin(Decks.FiveOfAKind);
        game.Wait(seconds);

        game.Dispose();

        // Starts again on the same storage, so a win that was not saved, or was paid again on
        // loading, would show.
        using var again = KitBench.Start("25", new() { Storage = game.Storage });
        Assert.Equal(expected, again.Coins);
    }

    [Fact]
    public void Free_spins_still_due_are_played_out_when_the_scene_is_left()
    {
        Play(Decks.ThreeScatters);
        var freeSpins = Slot.gameResult.NewFreeSpinCount;
        // Read after the scatter spin has settled. Free spins take no stake, so each one adds its
        // full win.
        var expected = game.Coins + freeSpins * FiveOfAKindPays;
        for (var spin = 0; spin < freeSpins; spin++) game.NextDeck(Decks.FiveOfAKind);

        game.Game.Scenes.Load(KitBench.Scene);
        // One step after the scene change is enough: the remaining spins are settled at once and
        // not played in real time.
        game.Step();

        Assert.Equal(expected, game.Coins);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_draw_tells_the_features_where_the_bonus_symbols_land(int locked, int ready)
    {
        var prefs = game.Prefs;
        prefs[Keys.LockAnimalBonusGamesPtre] = locked;
        Spin(Decks.ThreeBonus);
        game.Wait(0.6f);

        // A reel with a bonus symbol holds its own index and the others hold 8. Reels 0, 2 and 4
        // have one here, and after the spin all go back to 8.
        Assert.Equal([0, 8, 2, 8, 4], Keys.SlamRow.Select(key => prefs[key]));
        Assert.Equal((3, 3), (prefs[Keys.BoostreelCount], prefs[Keys.BonusSymbolCountWOnDouble]));
        // The lock keeps the ready flags and this count at 0, while the two counts above are still
        // 3.
        Assert.Equal((ready, ready, ready * 3), (prefs[Keys.BonusGameReadyGate], prefs[Keys.BonusWild3XGameReadyGate], prefs[Keys.BonusSymbolCountWOn]));

        game.WaitUntil(() => !Slot.InSpin);
        Assert.Equal([8, 8, 8, 8, 8], Keys.SlamRow.Select(key => prefs[key]));
        Assert.Equal(0, prefs[Keys.BoostreelCount]);
    }

    [Fact]
    public void Lines_and_bets_wrap_around()
    {
        Slot.LineSet(10);
        Slot.BetSet(-1);
        Assert.Equal(Slot.BetTable[^1], Slot.TotalBet);

        Slot.LineSet(0);
        Slot.BetSet(Slot.Bet + 1);
        Assert.Equal(9 * Slot.BetTable[0], Slot.TotalBet);
    }

    [Fact]
    public void Turning_reels_allocate_nothing()
    {
        foreach (var reel in Slot.Reels) reel.Spin();
        // Lets first-use allocations happen before the measurement. The count is for the current
        // thread, so other tests running alongside do not disturb it.
        game.Wait(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void Spin(params string[] deck)
    {
        // The deck has to be queued before the spin starts, since the spin draws it.
        game.NextDeck(deck);
        Assert.Equal(SlotReturnCode.Success, Slot.Spin());
    }

    void Play(string[] deck)
    {
        Spin(deck);
        game.WaitUntil(() => !Slot.InSpin && !Slot.InResult);
    }

    void AssertReelsShowTheDeck()
    {
        // Takes the visible rows reel by reel, the order in which the deck is stored. The pictures
        // must also be sharp, and the reels back at height 0.
        var shown = Slot.Reels.SelectMany(reel => reel.Symbols.Take(Slot.RowCount)).Select(symbol => symbol.Get<Image>()!);
        Assert.Equal(Slot.Deck.Select(symbol => (Slot.Symbols[symbol].picture, false)), shown.Select(image => (image.Sprite!.Path, image.MotionBlur)));
        Assert.All(Slot.Reels, reel => Assert.Equal(0, reel.Object.Position.Y));
    }
}
