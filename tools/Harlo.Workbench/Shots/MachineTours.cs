using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Scenes.Machines;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>Every numbered machine at rest, and the stages of ordinary play on one of them.</summary>
sealed class MachineTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        .. MachineEntry.All.Select(machine => new Tour(machine.SceneName, camera => AtRest(camera, machine))),
        new("14-play", Spins),
        new("14-play-banner", Banner),
        new("14-play-stake", Stake),
        new("14-play-whole", WholeScreen),
        new("22-play-whole", FreeSpinsOnWholeScreen),
    ];

    static void AtRest(Camera camera, MachineEntry machine)
    {
        using var game = Machines.Enter(machine.SceneName);
        game.Wait(2);
        if (game.CanClick("GOT IT")) game.Click("GOT IT");
        game.Wait(0.5f);
        camera.Take(game);
    }

    static void Spins(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.StartSpin(Decks.SmallWin);
        Take(game, camera, after: 0.45f, "spinning");
        game.WaitForReels();
        Take(game, camera, after: 0.7f, "win");
        game.WaitForRest();
        Take(game, camera, after: 0.5f, "double-offer");
        game.StartSpin("Bdefg", "aBcde", "efghi");
        game.WaitUntil(() => game.Shows("Booster sign"));
        Take(game, camera, after: 0.6f, "anticipation");
        game.WaitForRest();
        game.PlaySpin(Decks.ThreeScatters);
        Take(game, camera, after: 2, "free-spins");
    }

    static void Banner(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.StartSpin("cdefg", "aaaab", "efghi");
        game.WaitUntil(() => game.Shows("Win banner"));
        foreach (var title in (string[])["big", "mega", "epic"]) Take(game, camera, after: 0.75f, $"banner-{title}");
    }

    static void Stake(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.Click("Fewer lines");
        Take(game, camera, after: 0.3f, "stake-lines");
        game.Game.Wallet.Grant(Wallet.Ceiling, "Tour");
        game.Find<MachineCounters>().ReloadBalance();
        game.Click("MAX LINES");
        game.Click("Lower bet");
        game.Click("Lower bet");
        Take(game, camera, after: 4, "stake-highest");
        game.Game.Wallet.TryStake(game.Coins, "Tour");
        game.Find<MachineCounters>().ReloadBalance();
        game.Click("SPIN");
        game.ClickWhenReady("OK");
        Take(game, camera, after: 4, "stake-refused");
    }

    /// <summary>The controller's own signs among everything else that a machine shows.</summary>
    static void WholeScreen(Camera camera)
    {
        using var game = Machines.Enter("14");
        game.WithoutHoldAndSpin();
        game.PlaySpin(Decks.SmallWin);
        game.Game.Input.Press(new(MachinePlaces.Window.X, MachinePlaces.Window.Y));
        Take(game, camera, after: 0.7f, "whole-long-press");
        game.Game.Input.Release(new(MachinePlaces.Window.X, MachinePlaces.Window.Y));

        game.StartClassy(ClassyVariant.LockinChips, "N1:3 - M2:9 - N3:5");
        Take(game, camera, after: 9, "whole-chips");
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 120);
        Take(game, camera, after: 2.5f, "whole-chips-banner");

        // No fourth spin of a visit can set hold-and-spin off.
        game.PlaySpin(Decks.Loss);
        game.PlaySpin(Decks.Loss);
        game.TriggerHoldAndSpin();
        game.PlaySpin(Decks.Loss);
        game.ClickWhenReady("LOBBY");
        Take(game, camera, after: 0.6f, "whole-leaving");
    }

    static void FreeSpinsOnWholeScreen(Camera camera)
    {
        using var game = Machines.Enter("22");
        game.WithoutHoldAndSpin();
        game.StartSpin(Decks.ThreeBonus);
        foreach (var deck in (string[][])[Decks.SmallWin, Decks.ThreeScatters, Decks.ThreeBonus]) game.NextDeck(deck);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins);
        game.WaitUntil(() => game.Shows("Win banner"));
        Take(game, camera, after: 0.6f, "whole-animal-win");
        game.WaitUntil(() => game.Shows("Bonus waits"));
        Take(game, camera, after: 1.5f, "whole-bonus-waits");
    }

    static void Take(HeadlessGame game, Camera camera, float after, string state)
    {
        game.Wait(after);
        camera.Take(game, $"play-{state}");
    }
}
