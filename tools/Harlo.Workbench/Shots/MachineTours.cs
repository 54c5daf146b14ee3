/*
 * Takes every machine at rest, and then the stages of ordinary play on a few of them with fixed
 * decks. Tours of single features enter through Machines.Bare, while those of the whole screen use
 * Machines.Enter and switch hold-and-spin off themselves. Pictures that depend on an event first
 * wait for the reels, for rest or for a sign, and then add a short delay to catch the animation.
 */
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
        new("25-play-column-wild", ColumnWild),
    ];

    static void AtRest(Camera camera, MachineEntry machine)
    {
        using var game = Machines.Enter(machine.SceneName);
        game.Wait(2);
        // Clicks the button away where a machine shows it, so that the picture has the machine
        // itself.
        if (game.CanClick("GOT IT")) game.Click("GOT IT");
        camera.Take(game, after: 0.5f);
    }

    static void Spins(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.StartSpin(Decks.SmallWin);
        // There is no wait for the reels before this picture, since it has to catch them turning.
        camera.Take(game, "play-spinning", after: 0.45f);
        game.WaitForReels();
        camera.Take(game, "play-win", after: 0.7f);
        // The double offer is pictured once the machine has come to rest, after the win has been
        // shown.
        game.WaitForRest();
        camera.Take(game, "play-double-offer", after: 0.5f);
        game.StartSpin("Bdefg", "aBcde", "efghi");
        game.WaitUntil(() => game.Shows("Booster sign"));
        camera.Take(game, "play-anticipation", after: 0.6f);
        game.WaitForRest();
        game.PlaySpin(Decks.ThreeScatters);
        camera.Take(game, "play-free-spins", after: 2);
    }

    /// <summary>A wild that fills its reel, swelling with the win that it makes.</summary>
    static void ColumnWild(Camera camera)
    {
        using var game = Machines.Bare(25);
        game.StartSpin("cdFfg", "iiibc", "efgha");
        game.WaitForReels();
        camera.Take(game, "play-column-wild", after: 1.05f);
    }

    static void Banner(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.StartSpin("cdefg", "aaaab", "efghi");
        game.WaitUntil(() => game.Shows("Win banner"));
        // One banner changes its title as time passes, so the pictures fall 0.75, 1.5 and 2.25
        // seconds after it appears.
        foreach (var title in (string[])["big", "mega", "epic"]) camera.Take(game, $"play-banner-{title}", after: 0.75f);
    }

    static void Stake(Camera camera)
    {
        using var game = Machines.Bare(14);
        game.Click("Fewer lines");
        camera.Take(game, "play-stake-lines", after: 0.3f);
        game.Game.Wallet.Grant(Wallet.Ceiling, "Tour");
        // The wallet was changed directly, not through play, so the counters have to be told to
        // read it again.
        game.Find<MachineCounters>().ReloadBalance();
        game.Click("MAX LINES");
        game.Click("Lower bet");
        game.Click("Lower bet");
        camera.Take(game, "play-stake-highest", after: 4);
        // Stakes the whole balance, which leaves nothing to pay for the spin below, so that it is
        // refused.
        game.Game.Wallet.TryStake(game.Coins, "Tour");
        game.Find<MachineCounters>().ReloadBalance();
        game.Click("SPIN");
        game.ClickWhenReady("OK");
        camera.Take(game, "play-stake-refused", after: 4);
    }

    /// <summary>The controller's own signs among everything else that a machine shows.</summary>
    static void WholeScreen(Camera camera)
    {
        using var game = Machines.Enter("14");
        // Keeps hold-and-spin from breaking into the pictures until it is triggered on purpose
        // further down.
        game.WithoutHoldAndSpin();
        game.PlaySpin(Decks.SmallWin);
        // The press is held while the picture is taken and released at the same point afterwards;
        // a release before it would make this an ordinary click.
        game.Game.Input.Press(new(MachinePlaces.Window.X, MachinePlaces.Window.Y));
        camera.Take(game, "play-whole-long-press", after: 0.7f);
        game.Game.Input.Release(new(MachinePlaces.Window.X, MachinePlaces.Window.Y));

        game.StartClassy(ClassyVariant.LockinChips, "N1:3 - M2:9 - N3:5");
        camera.Take(game, "play-whole-chips", after: 9);
        // The chip game has to play to its end before its win can be collected, hence the longer
        // limit.
        game.ClickWhenReady(ChipPlay.CollectChips, seconds: 120);
        camera.Take(game, "play-whole-chips-banner", after: 2.5f);

        // No fourth spin of a visit can set hold-and-spin off.
        game.PlaySpin(Decks.Loss);
        game.PlaySpin(Decks.Loss);
        // Set just before the last spin, so that the feature belongs to that spin and the lobby
        // button is clicked with it on the screen.
        game.TriggerHoldAndSpin();
        game.PlaySpin(Decks.Loss);
        game.ClickWhenReady("LOBBY");
        camera.Take(game, "play-whole-leaving", after: 0.6f);
    }

    static void FreeSpinsOnWholeScreen(Camera camera)
    {
        using var game = Machines.Enter("22");
        game.WithoutHoldAndSpin();
        game.StartSpin(Decks.ThreeBonus);
        // These decks are for the spins after the one just started. The bonus symbols come last,
        // so they fall while free spins are still running and their bonus has to wait.
        foreach (var deck in (string[][])[Decks.SmallWin, Decks.ThreeScatters, Decks.ThreeBonus]) game.NextDeck(deck);
        game.ClickWhenReady(ChipPlay.StartAnimalSpins);
        game.WaitUntil(() => game.Shows("Win banner"));
        camera.Take(game, "play-whole-animal-win", after: 0.6f);
        // The win banner comes before this sign, so the two waits cannot change places.
        game.WaitUntil(() => game.Shows("Bonus waits"));
        camera.Take(game, "play-whole-bonus-waits", after: 1.5f);
    }
}
