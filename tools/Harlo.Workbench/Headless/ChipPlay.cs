using System.Globalization;
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Scenes.ChipGames;

namespace Harlo.Workbench.Headless;

/// <summary>Steps for playing the BONUS-symbol bonus and the chip games by script.</summary>
public static class ChipPlay
{
    public const string CollectChips = "Collect chip bonus";
    public const string OpenCleopatra = "Open Cleopatra bonus";
    public const string PlayCleopatra = "Cleopatra play";
    public const string CollectCleopatra = "Collect Cleopatra bonus";
    public const string StartAnimalSpins = "Start free spins";
    public const string EndAnimalSpins = "End free spins";

    const int NoChip = 0;
    const int NormalKind = 2;
    const int ValueRows = 10;

    /// <summary>A machine with these bonuses and no others.</summary>
    public static HeadlessGame Machine(int id, Action<HeadlessGame>? arrange = null) => Machines.Bare(id, MachineBonuses.Add, arrange);

    /// <summary>
    /// Lands three BONUS symbols, chooses a game and decides its spins; any further ones land nothing. A spin is five words, one a reel:
    /// "-" for no chip, else N (Normal) or M (Major), the row from 1 at the top, a colon and the value row: "M1:10 - N3:2 - -".
    /// </summary>
    public static void StartClassy(this HeadlessGame game, ClassyVariant variant, params IEnumerable<string> spins)
    {
        game.StartSpin(Decks.ThreeBonus);
        game.ClickWhenReady(variant.Name);
        game.Random.Always(0, Chip.KindDraws, NoChip);
        foreach (var word in spins.SelectMany(spin => spin.Split(' ')))
        {
            var chip = word == "-" ? "-1:1" : word;
            var (kind, row, valueRow) = (chip[0], chip[1] - '0', int.Parse(chip[3..], CultureInfo.InvariantCulture));
            game.Random.Next(1, variant.LandingRows + 1, row);
            game.Random.Next(0, Chip.KindDraws, kind switch { 'M' => Chip.MajorKind, 'N' => NormalKind, _ => NoChip });
            game.Random.Next(1, ValueRows + 1, valueRow);
        }
    }

    /// <summary>Spins that fill the board with Normal chips of one value row.</summary>
    public static IEnumerable<string> FullBoard(int valueRow) =>
        Enumerable.Range(1, ClassyRound.Rows).Select(row => string.Join(' ', Enumerable.Repeat($"N{row}:{valueRow}", ClassyRound.Reels)));

    /// <summary>Presses for a Cleopatra play that shows so many gems on each line.</summary>
    public static void PlayGems(this HeadlessGame game, params int[] gems)
    {
        foreach (var (line, count) in GemLine.All.Zip(gems)) game.Random.Next(1, line.Odds + 1, count);
        game.ClickWhenReady(PlayCleopatra);
    }

    public static CleopatraBonus Cleopatra(this HeadlessGame game) => game.Find<CleoGame>().Cleopatra;
}
