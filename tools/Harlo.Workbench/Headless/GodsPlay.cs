using Harlo.Game.Addons.Gods;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.Variants;
using Harlo.Platform.Storage;
using Harlo.Scenes.ChipGames;
using Harlo.Scenes.Gods;
using Harlo.Scenes.Machines;

namespace Harlo.Workbench.Headless;

/// <summary>Steps for playing the gods bonus, the multiplier bonus and the manual trigger by script.</summary>
public static class GodsPlay
{
    public const string GoOn = "Go on with the gods";
    public const string CloseGods = "Close gods bonus";
    public const string CloseMultiplier = "Close multiplier bonus";

    const int NoSymbol = GodsTeaser.StepDraws;

    /// <summary>A machine with these bonuses and those that they lead to, with some of its set-up keys switched on.</summary>
    public static HeadlessGame Machine(int id, params IntKey[] switchedOn) => Machines.Bare(
        id,
        screen =>
        {
            MachineBonuses.Add(screen);
            GodsBonus.Add(screen);
            BonusVariants.Add(screen);
        },
        game =>
        {
            game.WithoutGods();
            foreach (var key in switchedOn) game.Prefs[key] = 1;
        });

    /// <summary>The teaser lights nothing, unless <see cref="NextTeaser"/> says so.</summary>
    public static void WithoutGods(this HeadlessGame game) => game.Random.Always(1, GodsTeaser.StepDraws + 1, NoSymbol);

    /// <summary>Decides the reels, counted from 1, on which the next spin's teaser draws a symbol.</summary>
    public static void NextTeaser(this HeadlessGame game, params int[] reels) =>
        game.Random.Next(
            1, GodsTeaser.StepDraws + 1, Enumerable.Range(0, GodsTeaser.Steps).Select(reel => reels.Contains(reel) ? reel : NoSymbol));

    public static void NextBoost(this HeadlessGame game, bool wins) =>
        game.Random.Next(
            GodsTeaser.LeastBoostDraw, GodsTeaser.GreatestBoostDraw + 1, wins ? GodsTeaser.WinningBoostDraw : GodsTeaser.LeastBoostDraw);

    /// <summary>Picks a box, counted from 1, which holds that god unless it ends the bonus.</summary>
    public static void PickBox(this HeadlessGame game, int box, God god)
    {
        game.WaitUntil(() => game.CanClick($"Box {box}"), seconds: 300);
        game.Random.Next(1, God.All.Count + 1, god.Id);
        game.Click($"Box {box}");
    }

    /// <summary>Plays one of a god's free games to the end of its reels, with the intro before it if one is due.</summary>
    public static void PlayGodsGame(this HeadlessGame game, params string[] deck)
    {
        game.StartSpin(deck);
        game.WaitUntil(() => game.Find<SlotGame>().InSpin);
        game.WaitForReels();
    }

    /// <summary>Loses whatever is left of a god's free games.</summary>
    public static void LoseGodsGames(this HeadlessGame game)
    {
        while (game.Find<GodsFreeGames>().IsRunning) game.PlayGodsGame(Decks.Loss);
    }

    /// <summary>Decides the reels, counted from 1, on which the manual trigger lights a gate in the next spin.</summary>
    public static void NextGates(this HeadlessGame game, params int[] reels)
    {
        foreach (var (index, draw) in ManualReelTrigger.Draws.Index())
            game.Random.Next(draw.Least, draw.Greatest + 1, reels.Contains(index + 1) ? draw.FirstLucky + index % 3 : draw.Least);
    }
}
