using Harlo.Game.Common;
using Harlo.Platform.Outside;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>The amounts that appear on the BONUS symbols when they set their bonus off. They are for show; nobody pays them.</summary>
public static class BonusLabels
{
    public const string AtRest = "BONUS";
    public const int Draws = 23;

    const int MinorDraw = 20;
    const int MajorDraw = 23;
    const int OpeningValue = 45_000;
    const int ValueOfEmptyPot = 74_000;

    /// <summary>A draw that is in no row repeats the value before it.</summary>
    static readonly (int Value, int[] Draws)[] Values =
    [
        (10_000, [14]),
        (25_000, [11]),
        (35_000, [1, 3, 4, 6, 8, 10]),
        (45_000, [2]),
        (52_000, [12, 13, 17, 18, 19, 21, 22]),
        (65_000, [5]),
        (80_000, [7]),
        (150_000, [15]),
        (200_000, [9]),
    ];

    /// <summary>An endless run of label texts, each drawn as it is taken.</summary>
    public static IEnumerable<string> Draw(IRandomSource random, Preferences prefs)
    {
        var value = OpeningValue;
        while (true)
        {
            var draw = random.Range(1, Draws + 1);
            if (draw is MinorDraw or MajorDraw)
            {
                value = prefs[draw == MinorDraw ? Keys.MinorCoinsCount : Keys.MajorCoinsCount];
                yield return draw == MinorDraw ? "MINOR" : "MAJOR";
                continue;
            }

            value = Values.Where(row => row.Draws.Contains(draw)).Select(row => row.Value).FirstOrDefault(value > 0 ? value : ValueOfEmptyPot);
            yield return Numbers.Thousands(value);
        }
    }
}
