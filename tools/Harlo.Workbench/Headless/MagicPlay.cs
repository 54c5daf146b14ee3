using Harlo.Game.Addons.Magic;

namespace Harlo.Workbench.Headless;

/// <summary>Steps for playing the magic jackpot bonus by script.</summary>
public static class MagicPlay
{
    public const string EndMagic = "End magic bonus";

    // Draws of a cell
    public const int Grand = 1;
    public const int Major = 2;
    public const int Minor = 3;
    public const int Coins100 = 5;
    public const int Coins5000 = 9;

    /// <summary>A whole machine whose lamps light only when the script says so.</summary>
    public static HeadlessGame Machine(string scene, Action<HeadlessGame>? arrange = null) => Machines.Enter(scene, game =>
    {
        Shopper.Arrange(game);
        game.Random.Always(0, MagicTrigger.Odds, 0);
        arrange?.Invoke(game);
    });

    /// <summary>Has each of the next spins light a lamp.</summary>
    public static void NextLamps(this HeadlessGame game, int lamps) =>
        game.Random.Next(0, MagicTrigger.Odds, Enumerable.Repeat(MagicTrigger.LuckyDraw, lamps));

    /// <summary>Plays two losing spins that light a lamp, and has the next spin light the third.</summary>
    public static void LightTwoLamps(this HeadlessGame game)
    {
        game.NextLamps(3);
        game.PlaySpin(Decks.Loss);
        game.PlaySpin(Decks.Loss);
    }

    /// <summary>Starts a spin whose four cells draw as given; without any, they hold 100 coins each.</summary>
    public static void StartMagicSpin(this HeadlessGame game, string[] deck, params int[] cells)
    {
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Random.Next(0, FourCells.Contents.Count, cells.Length > 0 ? cells : [Coins100, Coins100, Coins100, Coins100]);
        game.StartSpin(deck);
    }

    /// <summary>Starts a losing spin whose fourteen cells draw as given.</summary>
    public static void StartThemeTwoSpin(this HeadlessGame game, params int[] cells)
    {
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Random.Next(1, FourteenCells.HighestDraw + 1, cells);
        game.StartSpin(Decks.Loss);
    }

    /// <summary>Waits until a spin's prize has been counted up, and answers its figure.</summary>
    public static string WaitForMagicPrize(this HeadlessGame game)
    {
        var prize = game.Find<MagicPrizeCounter>();
        game.WaitUntil(() => prize.WinMarker.IsShown && !prize.IsCounting);
        return prize.Figure.Text;
    }
}
