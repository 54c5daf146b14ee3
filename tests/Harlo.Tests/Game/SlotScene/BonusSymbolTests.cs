/*
 * Plays the bonus that three bonus symbols set off, from the labels on the symbols through the
 * free spins to the final panel and back to ordinary play. The tests script the outcome in
 * advance: decks are queued in the order the spins will use them, and label draws are fixed
 * through game.Random. Many start from AtStartPanel, where the triggering spin is over and its bet
 * already taken, and then compare coins, spin counts and panel texts with sums worked out from the
 * symbol table. A queue that is too short or too long shifts every later outcome, so its length
 * has to match the spins expected.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Audio;
using Harlo.Scenes.ChipGames;
using Harlo.Scenes.HoldAndSpin;
using Harlo.Scenes.Machines;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Game.SlotScene;

public sealed class BonusSymbolTests
{
    /// <summary>
    /// Draw 16 repeats the value before it. After MINOR with a pot of 96,872 that gives 96K, cut
    /// down and not rounded. After MAJOR with an empty pot it gives 74K, and as the first draw,
    /// with nothing before it, 45K.
    /// </summary>
    [Theory]
    [InlineData(96_872, new[] { 9, 20, 16 }, new[] { "200K", "MINOR", "96K" })]
    [InlineData(0, new[] { 23, 16, 13 }, new[] { "MAJOR", "74K", "52K" })]
    [InlineData(0, new[] { 16 }, new[] { "45K" })]
    public void A_label_shows_its_draw_or_repeats_the_value_before(int pot, int[] draws, string[] labels)
    {
        using var game = ChipPlay.Machine(14);
        game.Prefs[Keys.MinorCoinsCount] = game.Prefs[Keys.MajorCoinsCount] = pot;
        game.Random.Next(1, BonusLabels.Draws + 1, draws);

        Assert.Equal(labels, BonusLabels.Draw(game.Random, game.Prefs).Take(labels.Length));
    }

    [Fact]
    public void Three_symbols_get_labels_and_an_intro_and_every_machine_leads_to_its_game()
    {
        foreach (var machine in MachineEntry.All)
        {
            using var game = ChipPlay.Machine(machine.Id);
            // Fixes each label draw at 15, which reads 150K, so that the labels can be counted by
            // their text.
            game.Random.Always(1, BonusLabels.Draws + 1, 15);
            game.PlaySpin(Decks.ThreeBonus);
            // Other texts on the machine may read the same, so three is a lower limit.
            Assert.True(game.Texts.Count(text => text == "150K") >= 3);
            Assert.False(game.CanClick("SPIN") || game.CanClick("Raise bet"));

            game.Wait(8);
            // Machines 15, 18 to 20 and 22 to 25 lead to the animal free spins, the others to the
            // chip game.
            var isAnimal = machine.Id is 15 or 18 or 19 or 20 or (>= 22 and <= 25);
            Assert.True(game.CanClick(isAnimal ? ChipPlay.StartAnimalSpins : "Jewel Blast"), machine.Title);
            Assert.Equal(isAnimal, game.Prefs.IsOn(Keys.AnimalBonusGate));
            game.Wait(5);
            Assert.Equal([Clip.BonusLoop], game.Sound.Looping);
        }
    }

    [Fact]
    public void Twelve_free_spins_follow_the_first_win_and_stop_at_a_panel_with_all_their_wins()
    {
        using var game = AtStartPanel(18);
        var slot = game.Find<SlotGame>();
        var (before, bet, spins) = (game.Coins, slot.TotalBet, 0);
        slot.SpinStarted += () => spins++;
        // Fourteen decks: a loss and the first small win come before the count starts, then ten
        // losses, a small win and five of a kind make up the twelve counted spins.
        Queue(game, [Decks.Loss, Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, 10), Decks.SmallWin, Decks.FiveOfAKind]);

        game.Click(ChipPlay.StartAnimalSpins);
        game.WaitUntil(() => game.Shows("Animal result"), seconds: 200);
        // Further spins behind the panel would raise the count or the coins during this wait.
        game.Wait(20);

        var table = slot.Symbols;
        // Index 2 holds the reward for three of a kind and index 4 that for five. The win that
        // starts the count is paid too, hence two small wins.
        var won = slot.RealBet * (2 * table[8].reward[2] + table[0].reward[4]);
        Assert.Equal((2 + 12, before + won), (spins, game.Coins));
        Assert.Equal(Numbers.Grouped(won), game.Find<AnimalFreeSpins>().BonusResultPanelFInal.Total.Text);

        game.NextDeck(Decks.Loss);
        game.Click(ChipPlay.EndAnimalSpins);
        game.WaitUntil(() => slot.InSpin);
        // The free spins cost nothing, so this first ordinary spin is the only one to take the
        // bet.
        Assert.Equal(before + won - bet, game.Coins);
        Assert.DoesNotContain("150K", game.Texts);
        Assert.Contains(MachineTheme.Of(18).Music, game.Sound.Looping);
    }

    [Fact]
    public void Scatter_spins_won_by_the_last_free_spin_are_played_before_the_final_panel_and_count_in_its_total_and_on_the_counter()
    {
        using var game = AtStartPanel(18);
        var slot = game.Find<SlotGame>();
        var counter = game.Find<AnimalFreeSpins>().BonusFreeSpinCountAnimal;
        var (before, spins) = (game.Coins, 0);
        // For the scatter symbol the reward for three of a kind is a number of spins, not an
        // amount of coins.
        var scatterSpins = slot.Table.GetSymbolByType(SymbolType.Scatter)!.reward[2];
        slot.SpinStarted += () => spins++;
        // One starting win, eleven losses and the three scatters: the scatters fall on the twelfth
        // and last counted spin.
        Queue(game, [Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, AnimalFreeSpins.Spins - 1), Decks.ThreeScatters]);
        Queue(game, Enumerable.Repeat(Decks.SmallWin, scatterSpins));

        game.Click(ChipPlay.StartAnimalSpins);
        List<string> counted = [];
        game.WaitUntil(() =>
        {
            // The counter is looked at on each poll and noted only when it has changed, which
            // leaves one entry for each value shown.
            if (counted.Count == 0 || counted[^1] != counter.Text) counted.Add(counter.Text);
            return game.Shows("Animal result");
        }, seconds: 300);
        game.Wait(10);

        // The spins still to play: the last of its own wins the scatter spins, which count down in their turn.
        Assert.Equal([.. CountDown(AnimalFreeSpins.Spins), .. CountDown(scatterSpins)], counted);
        Assert.Equal(1 + AnimalFreeSpins.Spins + scatterSpins, spins);
        Assert.True(game.Coins > before + scatterSpins * slot.RealBet);
        Assert.Equal(Numbers.Grouped(game.Coins - before), game.Find<AnimalFreeSpins>().BonusResultPanelFInal.Total.Text);
    }

    [Fact]
    public void Sound_and_music_can_be_switched_off_in_a_bonus_whose_end_the_way_out_waits_for()
    {
        using var game = AtStartPanel(18);
        // The win starts the count and twelve losses use it up, so the bonus ends without further
        // winnings.
        Queue(game, [Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, AnimalFreeSpins.Spins)]);
        game.Click(ChipPlay.StartAnimalSpins);
        game.WaitUntil(() => game.Find<AnimalFreeSpins>().IsCounting && game.Find<SlotGame>().InSpin);

        game.Click("Options");
        game.Click("MUSIC");
        game.Click("SOUND");
        Assert.Equal((0, 0), (game.Game.Kit.MusicVolume, game.Game.Kit.SoundVolume));
        // The way to the lobby stays shut as long as the bonus runs, and the end of this test
        // finds it open again.
        Assert.False(game.CanClick("Kit lobby"));
        game.Click("CONTINUE");

        game.ClickWhenReady(ChipPlay.EndAnimalSpins, seconds: 300);
        game.Click("AUTO");
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Click("Options");
        Assert.True(game.CanClick("Kit lobby"));
    }

    [Fact]
    public void Scatter_spins_and_a_second_bonus_won_in_the_free_spins_are_all_played_and_the_bet_comes_back()
    {
        using var game = AtStartPanel(15);
        var slot = game.Find<SlotGame>();
        var (bet, spins) = (slot.TotalBet, 0);
        var scatterSpins = slot.Table.GetSymbolByType(SymbolType.Scatter)!.reward[2];
        slot.SpinStarted += () => spins++;
        // After the starting win, the second bonus and the scatters use two of the twelve free
        // spins and ten losses the rest. The remaining losses serve the scatter spins.
        Queue(game, [Decks.SmallWin, Decks.ThreeBonus, Decks.ThreeScatters, .. Enumerable.Repeat(Decks.Loss, scatterSpins + 10)]);
        Queue(game, [Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, 12)]);

        for (var bonus = 0; bonus < 2; bonus++)
        {
            game.ClickWhenReady(ChipPlay.StartAnimalSpins);
            game.ClickWhenReady(ChipPlay.EndAnimalSpins, seconds: 300);
        }

        Assert.Equal(bet, slot.TotalBet);
        // Each bonus takes 1 + 12 spins. An ordinary spin may already have begun after the last
        // panel, and it is taken off the count.
        Assert.Equal(2 * 13 + scatterSpins, spins - (slot.InSpin ? 1 : 0));
        Assert.False(game.Find<MachineTurns>().IsTaken);
    }

    [Theory]
    [InlineData(14, "Lockin Chips", ChipPlay.CollectChips)]
    [InlineData(15, ChipPlay.StartAnimalSpins, ChipPlay.EndAnimalSpins)]
    public void Hold_and_spin_set_off_by_the_same_spin_waits_for_the_whole_bonus(int machine, string start, string end)
    {
        // Only these two features are added to a bare machine, so that nothing else can come
        // between them.
        using var game = Machines.Bare(machine, screen =>
        {
            HoldAndSpinBoards.Add(screen);
            MachineBonuses.Add(screen);
        });
        var (slot, holdAndSpin) = (game.Find<SlotGame>(), game.Find<HoldAndSpinFeature>());
        var bet = slot.TotalBet;

        game.StartTriggerSpin(Decks.ThreeBonus);
        Queue(game, [Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, AnimalFreeSpins.Spins)]);
        game.ClickWhenReady(start);
        // The spin has set off both features, but the teaser of the hold-and-spin must stay hidden
        // until the bonus is over.
        Assert.DoesNotContain(holdAndSpin.Teaser.LongVampIConsSymbols, icon => icon.IsShown);
        game.ClickWhenReady(end, seconds: 300);
        game.WaitUntil(() => game.Shows("Hold-and-spin intro"));

        Assert.Equal((bet, false), (slot.TotalBet, holdAndSpin.VampGameRUNGate));
    }

    /// <summary>
    /// Returns with the start panel open and clickable. The caller owns the game and disposes of
    /// it.
    /// </summary>
    static HeadlessGame AtStartPanel(int machine)
    {
        var game = ChipPlay.Machine(machine);
        game.Random.Always(1, BonusLabels.Draws + 1, 15);
        game.StartSpin(Decks.ThreeBonus);
        game.WaitUntil(() => game.CanClick(ChipPlay.StartAnimalSpins));
        return game;
    }

    /// <summary>
    /// Includes both ends: from 2 it gives "2", "1", "0".
    /// </summary>
    static IEnumerable<string> CountDown(int from) => Enumerable.Range(0, from + 1).Reverse().Select(left => Numbers.Plain(left));

    static void Queue(HeadlessGame game, IEnumerable<string[]> decks)
    {
        foreach (var deck in decks) game.NextDeck(deck);
    }
}
