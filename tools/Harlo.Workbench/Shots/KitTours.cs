/*
 * Takes pictures of the slot kit's splashes, dialogs and double-up game on one machine. The four
 * tours share a name and differ in their picture names, and each enters the machine afresh. Some
 * stages are reached by playing fixed decks, others by calling the splash or the gamble window
 * directly.
 */
using Harlo.Game.Kit;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The slot kit's reels and dialogs, in a machine that has every kind of wild.</summary>
sealed class KitTours : ITourGuide
{
    const string Machine = "25";

    public IEnumerable<Tour> Tours =>
        [.. new[] { Reels, EmptyFreeSpins, Dialogs, DoubleUp }.Select(visit => new Tour($"{Machine}-kit", visit))];

    static HeadlessGame Enter()
    {
        var game = new HeadlessGame(Machine);
        game.Wait(8);
        return game;
    }

    static void Reels(Camera camera)
    {
        using var game = Enter();
        var slot = game.Find<SlotGame>();
        game.NextDeck("SdeSg", "a2F3a", "eSghB");
        // Each free spin won by three scatters gets a small win, so the round runs to its end
        // splash with known decks.
        for (var spin = 0; spin < slot.Table.GetSymbolByType(SymbolType.Scatter)!.RewardFor(3); spin++) game.NextDeck(Decks.SmallWin);
        game.ClickWhenReady("SPIN");
        camera.Take(game, "kit-spinning", after: 1.3f);
        // The kinds are listed in the order in which the splashes come up; in another order a wait
        // could miss its splash.
        foreach (var kind in (SplashType[])[SplashType.FiveInRow, SplashType.Line, SplashType.FreeSpin, SplashType.FreeSpinEnd])
        {
            game.WaitUntil(() => slot.InSplashShow && slot.SplashActive == kind, seconds: 180);
            camera.Take(game, $"kit-{kind}", after: 0.9f);
        }
    }

    static void EmptyFreeSpins(Camera camera)
    {
        using var game = Enter();
        // No free spins were played, so the end splash has no win to report.
        game.Find<UISGSplash>().Show(SplashType.FreeSpinEnd);
        camera.Take(game, "kit-free-spins-won-nothing", after: 0.9f);
    }

    static void Dialogs(Camera camera)
    {
        using var game = Enter();
        game.ClickWhenReady("Pay table");
        TakeAndClose("pay-table");
        game.Click("Options");
        game.Click("MUSIC");
        TakeAndClose("options");
        game.Click("Coin packs");
        game.Click("Pack 2");
        TakeAndClose("coin-packs");
        // The dialogs are closed by now, so going back raises the quit question, which
        // TakeAndClose dismisses with a second press.
        game.PressBack();
        TakeAndClose("quit");

        void TakeAndClose(string state)
        {
            camera.Take(game, $"kit-{state}", after: 0.5f);
            game.PressBack();
        }
    }

    static void DoubleUp(Camera camera)
    {
        using var game = Enter();
        var gamble = game.Find<UIDoubleGame>();
        gamble.Show(45_000);
        Take("double-up");
        // Naming the centre card's own symbol makes the guess right.
        game.Click(gamble.Cards.CardCenter.Symbol.ToString());
        Take("double-up-won");
        game.ClickWhenReady("TAKE WIN");
        Take("double-up-taken");
        gamble.Show(45_000);
        // Picks the colour that the card does not have, so the guess is wrong: a red card gets
        // "BLACK".
        game.ClickWhenReady(UICard.isRedColor(gamble.Cards.CardCenter.Symbol) ? "BLACK" : "RED");
        Take("double-up-lost");

        void Take(string state) => camera.Take(game, $"kit-{state}", after: 0.9f);
    }
}
