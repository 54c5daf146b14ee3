using Harlo.Game.Common;
using Harlo.Game.SlotScene;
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
    ];

    static void AtRest(Camera camera, MachineEntry machine)
    {
        using var game = Machines.Enter(machine.SceneName);
        game.Wait(2);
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

    static void Take(HeadlessGame game, Camera camera, float after, string state)
    {
        game.Wait(after);
        camera.Take(game, $"play-{state}");
    }
}
