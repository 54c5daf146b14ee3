/*
 * Plays the gods bonus, the multiplier bonus and the manual trigger with outcomes fixed
 * beforehand, and takes pictures at set moments. Teasers, gates and settings are put in place
 * before the spin that uses them. The local Take only waits and never looks at the screen, so its
 * delays have to match the lengths of the game's animations. Each tour disposes of the games it
 * opens.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.Gods;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>Every stage of the gods bonus, the multiplier bonus and the manual trigger.</summary>
sealed class GodsTours : ITourGuide
{
    public IEnumerable<Tour> Tours =>
    [
        new("gods", WholeBonus),
        new("gods-theme-two", ThemeTwo),
        new("multiplier", Multipliers),
        new("manual", ManualTrigger),
    ];

    static void WholeBonus(Camera camera)
    {
        using var game = Machines.Enter("16", game => game.WithoutHoldAndSpin());
        game.NextTeaser(1, 3);
        game.NextBoost(wins: true);
        game.StartSpin(Decks.Loss);
        Take(game, camera, "gods-1", ("teaser", 5), ("storm", 7), ("title", 3.7f), ("gates", 2.6f));
        Take(game, camera, "gods-2", ("parade", 5), ("boxes", 3));
        game.Click("Gods info");
        Take(game, camera, "gods-2", ("rules", 0.5f));
        game.PressBack();

        // These boxes hold a god in the first four rounds.
        foreach (var (god, box) in God.All.Zip([1, 2, 4, 3]))
        {
            var stem = $"gods-3-{god.Name.ToLowerInvariant()}";
            game.PickBox(box, god);
            Take(game, camera, stem, ("box", 4.2f), ("reveal", 3));
            game.Click(GodsPlay.GoOn);
            Take(game, camera, stem, ("armed", 1));
            game.StartSpin(Decks.SmallWin);
            Take(game, camera, stem, ("intro-a", 2.2f), ("intro-b", 3), ("intro-c", 4), ("intro-d", 5.5f), ("spin", 4));
            // The length of the spin is not guessed: the delay for the win picture starts only
            // when the reels have stopped.
            game.WaitForReels();
            Take(game, camera, stem, ("win", 0.7f));
            game.LoseGodsGames();
        }

        // This pick follows the rounds of the loop and leads to the joker and the total instead of
        // another god's game.
        game.PickBox(1, God.Zeus);
        Take(game, camera, "gods-4", ("joker", 7));
        game.Click(GodsPlay.GoOn);
        Take(game, camera, "gods-4", ("total", 3));
    }

    static void ThemeTwo(Camera camera)
    {
        using var game = Machines.Enter("21", game => game.Prefs[Keys.GameThemeID] = GameThemes.Two);
        game.NextTeaser(1, 2, 4);
        game.StartSpin(Decks.Loss);
        Take(game, camera, "gods-theme-two", ("won", 3.2f), ("offer", 15));
    }

    static void Multipliers(Camera camera)
    {
        // Each case gets a new game, so the setting of one case does not reach the next.
        foreach (var (name, key, deck) in new[]
        {
            ("plain", Keys.SystemBonusGame, Decks.ThreeBonus),
            ("zeus", Keys.ZeusGameGate, ["BdefX", "aXBde", "efghB"]),
            ("double", Keys.BonusGameMultiplerXONDOUBLE, ["Bdefg", "abXde", "efghB"]),
            ("triple", Keys.BonusGameMultiplerXONTHIPLE, ["Bdefg", "abXde", "efghY"]),
        })
        {
            // The chained assignment sets both settings to 1, the general multiplier switch and
            // the one for this case.
            using var game = Machines.Enter("17", game => game.Prefs[Keys.BonusGameMultiplerXON] = game.Prefs[key] = 1);
            game.StartSpin(deck);
            // The delays below count from the end of the spin.
            game.WaitUntil(() => !game.Find<SlotGame>().InSpin);
            Take(game, camera, $"multiplier-{name}", ("symbols", 1), ("payout", 3), ("result", 6));
        }
    }

    static void ManualTrigger(Camera camera)
    {
        using var game = Machines.Enter("19", game => game.Prefs[Keys.ManualBonusGame] = 1);
        game.NextGates(1, 2, 5);
        game.StartSpin(Decks.Loss);
        Take(game, camera, "manual", ("gates", 3.5f), ("intro", 3), ("offer", 4));
    }

    /// <summary>
    /// Each delay starts at the picture before it. With 5 and then 7 seconds, the second picture
    /// comes 12 seconds after the call.
    /// </summary>
    static void Take(HeadlessGame game, Camera camera, string stem, params (string State, float After)[] pictures)
    {
        foreach (var (state, after) in pictures) camera.TakeAs(game, $"{stem}-{state}", after);
    }
}
