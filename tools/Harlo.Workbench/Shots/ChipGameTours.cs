/*
 * Plays scripted bonus rounds in headless games and has the camera write a picture at each stage.
 * Each tour opens its own machine, disposed of when the tour ends, sets off a bonus with a fixed
 * deck, board or offer, and then waits and clicks its way through. Take waits for a sign on the
 * screen before a picture, so pictures must be asked for in the order in which the game shows
 * their signs. Tour and picture names share one stem, because the camera writes only names that
 * start with its prefix.
 */
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The BONUS-symbol bonus, the three Classy games, the animal free spins and the Cleopatra bonus, stage by stage.</summary>
sealed class ChipGameTours : ITourGuide
{
    const string Stem = "chips";
    /// <summary>
    /// AnimalOptions, AnimalQuit and AnimalScatters wait here for the start button of the animal
    /// free spins, so this must be a machine on which Decks.ThreeBonus leads to that button.
    /// </summary>
    const int OptionsMachine = 18;

    public IEnumerable<Tour> Tours =>
    [
        new($"{Stem}-intro", Intro),
        new($"{Stem}-collect", Collect),
        new($"{Stem}-lockin", Lockin),
        new($"{Stem}-jewels", Jewels),
        new($"{Stem}-cleopatra", Cleopatra),
        .. AnimalFreeSpins.AnimalFreeSpinMachines.Select(id => new Tour($"{Stem}-animal-{id}", camera => Animal(camera, id))),
        new($"{Stem}-animal-options", AnimalOptions),
        new($"{Stem}-animal-quit", AnimalQuit),
        new($"{Stem}-animal-scatters", AnimalScatters),
    ];

    static void Intro(Camera camera)
    {
        using var game = ChipPlay.Machine(7);
        game.StartSpin(Decks.ThreeBonus);
        Take(game, camera, "Bonus bar", after: 1, "intro-labels");
        Take(game, camera, "Bonus intro", after: 2, "intro-title");
        Take(game, camera, "Bonus menu", after: 1, "intro-menu");
        // The stages so far needed no click. The button is found by the variant's own name, so a
        // renamed variant does not break the tour.
        game.Click(ClassyVariant.LockinChips.Name);
        Take(game, camera, "Chosen game", after: 1, "intro-chosen");
    }

    static void Collect(Camera camera)
    {
        using var game = ChipPlay.Machine(7);
        game.StartClassy(ClassyVariant.CollectChips, "N1:3 - N2:10 N1:1 -", "N2:5 M1:9 - N1:2 N2:7");
        Take(game, camera, "Chip 0", after: 0.5f, "collect-landing");
        Take(game, camera, "Major effect", after: 0.6f, "collect-major");
        Take(game, camera, "Finale", after: 2, "collect-finale");
        Take(game, camera, "Classy result", after: 1.2f, "collect-result");
    }

    static void Lockin(Camera camera)
    {
        using var game = ChipPlay.Machine(16);
        // FullBoard(4) is spread into the list after the two written boards, so this one call
        // carries the game as far as its jackpot result.
        game.StartClassy(ClassyVariant.LockinChips, ["N1:3 - N2:10 N1:1 -", "N2:5 M3:9 - - N2:7", .. ChipPlay.FullBoard(4)]);
        Take(game, camera, "Doubled", after: 0.9f, "lockin-doubled");
        Take(game, camera, "Racing reel 1", after: 0.5f, "lockin-spinning");
        Take(game, camera, "Classy jackpot result", after: 1.2f, "lockin-result");
        game.Click(ChipPlay.CollectChips);
        Take(game, camera, "Jackpot panel", after: 1.2f, "lockin-jackpot");
    }

    static void Jewels(Camera camera)
    {
        using var game = ChipPlay.Machine(14);
        game.StartClassy(ClassyVariant.JewelBlast, "N1:4 N3:2 N2:6 - M1:9");
        Take(game, camera, "Chip 12", after: 2.5f, "jewels-pots");
        Take(game, camera, "Doubled", after: 0.9f, "jewels-doubled");
    }

    static void Cleopatra(Camera camera)
    {
        using var game = ChipPlay.Machine(21);
        // The offer is called up directly, so no spin or deck comes before it.
        game.Cleopatra().Offer();
        Take(game, camera, "Cleopatra offer", after: 1, "cleopatra-offer");
        game.Click(ChipPlay.OpenCleopatra);
        Take(game, camera, "Cleopatra board", after: 1, "cleopatra-board");
        game.PlayGems(2, 3, 1, 3, 2);
        Take(game, camera, "Gem 3", after: 0.4f, "cleopatra-playing");
        Take(game, camera, "Play win", after: 1, "cleopatra-win");
        // The play with chosen gems above was the first, so counting starts at 1 and the loop
        // makes the other Plays - 1. If Plays were 5, it would run four times.
        for (var play = 1; play < CleopatraBonus.Plays; play++) game.PlayGems();
        Take(game, camera, "Cleopatra result", after: 1.2f, "cleopatra-result");
    }

    static void Animal(Camera camera, int id)
    {
        using var game = ChipPlay.Machine(id);
        game.StartSpin(Decks.ThreeBonus);
        Take(game, camera, "Animal panel", after: 1, $"animal-{id}-start");
        game.Click(ChipPlay.StartAnimalSpins);
        Take(game, camera, "Animal counter", after: 1, $"animal-{id}-spins");
        Take(game, camera, "Animal result", after: 1.2f, $"animal-{id}-result");
    }

    /// <summary>The sound switches in the middle of the free spins, with the way to the lobby waiting for their end.</summary>
    static void AnimalOptions(Camera camera)
    {
        using var game = ChipPlay.Machine(OptionsMachine);
        game.StartSpin(Decks.ThreeBonus);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins, seconds: 60);
        // Both must hold at once, so that Options is opened while the free spins are being counted
        // and the reels are in a spin, not in a pause between two spins.
        game.WaitUntil(() => game.Find<AnimalFreeSpins>().IsCounting && game.Find<SlotGame>().InSpin, seconds: 600);
        game.Click("Options");
        camera.TakeAs(game, $"{Stem}-animal-options", after: 0.5f);
    }

    /// <summary>Escape in the middle of the free spins: the quit question says what is lost.</summary>
    static void AnimalQuit(Camera camera)
    {
        using var game = ChipPlay.Machine(OptionsMachine);
        game.StartSpin(Decks.ThreeBonus);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins, seconds: 60);
        game.WaitUntil(() => game.Find<SlotGame>().InSpin, seconds: 60);
        game.PressBack();
        camera.TakeAs(game, $"{Stem}-animal-quit", after: 0.5f);
    }

    /// <summary>Scatter free spins won by the last animal free spin, played before the final panel.</summary>
    static void AnimalScatters(Camera camera)
    {
        using var game = ChipPlay.Machine(OptionsMachine);
        var slot = game.Find<SlotGame>();
        game.StartSpin(Decks.ThreeBonus);
        // Fixes Spins + 1 decks in advance: a small win, Spins - 1 losses, then three scatters. If
        // Spins were 10, that would be 1, 9 and 1. The scatters stay last so that they fall at the
        // end of the animal spins.
        foreach (var deck in (string[][])[Decks.SmallWin, .. Enumerable.Repeat(Decks.Loss, AnimalFreeSpins.Spins - 1), Decks.ThreeScatters])
            game.NextDeck(deck);
        // Index 2 is the reward for three scatters, here a number of free spins, and each of them
        // gets a small win. The table must have a scatter symbol, or this fails on null.
        for (var spin = 0; spin < slot.Table.GetSymbolByType(SymbolType.Scatter)!.reward[2]; spin++) game.NextDeck(Decks.SmallWin);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins, seconds: 60);
        game.WaitUntil(() => slot.gameResult.InFreeSpin() && slot.gameResult.FreeSpinCount > 2, seconds: 600);
        camera.TakeAs(game, $"{Stem}-animal-scatters", after: 0.5f);
        Take(game, camera, "Animal result", after: 1.2f, "animal-scatters-result");
    }

    /// <summary>
    /// Ties a picture to what the screen shows instead of a fixed time since the spin: up to 600
    /// seconds for the sign, then the delay for its animation. A sign that came and went during an
    /// earlier wait would be missed.
    /// </summary>
    static void Take(HeadlessGame game, Camera camera, string once, float after, string state)
    {
        game.WaitUntil(() => game.Shows(once), seconds: 600, once);
        // The delay passes even when the camera skips the name, so a narrower prefix does not
        // change the course of the game.
        camera.TakeAs(game, $"{Stem}-{state}", after);
    }
}
