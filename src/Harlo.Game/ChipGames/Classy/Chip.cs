using Harlo.Game.Common;
using Harlo.Platform.Outside;

namespace Harlo.Game.ChipGames.Classy;

/// <summary>A chip of the Classy bonus. Cells are numbered down each reel, from the left.</summary>
public sealed record Chip(int Cell, bool IsMajor, long Value, string Label)
{
    public const int KindDraws = 10;
    public const int MajorKind = 1;

    static readonly int[] NormalKinds = [2, 5, 9];
    static readonly int[] MinorPotRows = [4, 7];
    static readonly int[] MajorPotRows = [6, 10];
    static readonly long[] Values = [5_400, 10_500, 16_000, 25_600, 34_000, 48_200, 56_000, 64_000, 86_000, 95_400];

    public int Reel => Cell / ClassyRound.Rows;

    /// <summary>What a stopping reel brings, if anything. All three draws are made either way.</summary>
    /// <param name="pots">Given in a spin whose chips can be worth a pot.</param>
    public static Chip? Draw(IRandomSource random, int reel, int landingRows, ProgressivePots? pots)
    {
        var cell = reel * ClassyRound.Rows + random.Range(1, landingRows + 1) - 1;
        var kind = random.Range(0, KindDraws);
        var valueRow = random.Range(1, Values.Length + 1);

        var isMajor = kind == MajorKind;
        if (!isMajor && !NormalKinds.Contains(kind)) return null;
        if (pots is not null && MinorPotRows.Contains(valueRow)) return new Chip(cell, isMajor, pots.MinorCoinsNow, "MINOR");
        if (pots is not null && MajorPotRows.Contains(valueRow)) return new Chip(cell, isMajor, pots.MajorCoinsNow, "MAJOR");
        return new Chip(cell, isMajor, Values[valueRow - 1], Numbers.Thousands(Values[valueRow - 1]));
    }

    public Chip Doubled() => this with { Value = 2 * Value, Label = Numbers.Thousands(2 * Value) };
}
