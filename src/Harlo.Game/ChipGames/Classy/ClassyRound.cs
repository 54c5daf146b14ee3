namespace Harlo.Game.ChipGames.Classy;

/// <summary>The state of one Classy bonus, from its set-up to its close.</summary>
public sealed class ClassyRound(ClassyVariant variant)
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const int Cells = Reels * Rows;

    /// <summary>The counted chips that win the jackpot.</summary>
    public const int WinTarget = 60;

    readonly Chip?[] chips = new Chip?[Cells];

    public ClassyVariant Variant => variant;
    public int BonusFreeSpnCount { get; private set; } = variant.FreeSpins;
    public int TargetCollectCount { get; private set; }

    /// <summary>The coins banked so far, without the jackpot.</summary>
    public long BonusGameTotalEarn { get; private set; }

    public int ChipsOnBoard => chips.Count(chip => chip is not null);
    public bool WinsJackpot => TargetCollectCount >= WinTarget || (variant.FullBoardWinsJackpot && ChipsOnBoard == Cells);

    public void TakeSpin() => BonusFreeSpnCount--;

    /// <summary>Puts a chip on the board and banks it; one that meets a locked cell is lost.</summary>
    public bool TryLand(Chip chip)
    {
        if (chips[chip.Cell] is not null) return false;
        chips[chip.Cell] = chip;
        BonusGameTotalEarn += chip.Value;
        return true;
    }

    /// <summary>Gives what a landed chip brings beside its value, and answers the chips that it doubled.</summary>
    public IReadOnlyList<Chip> GiveBenefit(Chip chip)
    {
        if (chip.IsMajor) BonusFreeSpnCount++;
        if (chip.IsMajor && variant.LocksChips) return DoubleAllBut(chip.Cell);
        TargetCollectCount++;
        return [];
    }

    public void EmptyBoard() => Array.Clear(chips);

    List<Chip> DoubleAllBut(int spared)
    {
        List<Chip> doubled = [];
        for (var cell = 0; cell < Cells; cell++)
        {
            if (cell == spared || chips[cell] is not { } chip) continue;
            BonusGameTotalEarn += chip.Value;
            doubled.Add(chips[cell] = chip.Doubled());
        }

        return doubled;
    }
}
