using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Game.Kit;

/// <summary>The keys through which the features learn where the bonus symbols of a draw will land.</summary>
public static class EngineBonusKeys
{
    /// <summary>A reel's key holds this while the reel has no bonus symbol.</summary>
    public const int NoBonusSymbol = 8;

    /// <summary>Writes the keys for a new deck, and lists the reels on which a third scatter or BONUS may land.</summary>
    internal static List<int> Write(Preferences prefs, MachineTable table, int[] deck, bool anticipate)
    {
        List<int> anticipated = [];
        var counts = new int[Enum.GetValues<SymbolType>().Length];
        for (var reel = 0; reel < MachineTable.ReelCount; reel++)
        {
            var closest = Math.Max(Count(SymbolType.Scatter), Count(SymbolType.Bonus));
            if (anticipate && closest == WinEvaluator.TriggerCount - 1) anticipated.Add(reel);
            for (var row = 0; row < table.RowCount; row++)
            {
                var type = table.Symbols[deck[table.Cell(reel, row)]].type;
                counts[(int)type]++;
                if (type is SymbolType.Bonus or SymbolType.BonusTwo or SymbolType.BonusTree) prefs[Keys.SlamRow[reel]] = reel;
            }
        }

        if (anticipated.Count > 0) prefs[Keys.BoostreelCount] = anticipated[0];
        WriteCounts(prefs, Count(SymbolType.Bonus), Count(SymbolType.BonusTwo), Count(SymbolType.BonusTree));
        return anticipated;

        int Count(SymbolType type) => counts[(int)type];
    }

    /// <summary>Clears the keys that hold for one spin only.</summary>
    internal static void Reset(Preferences prefs)
    {
        prefs[Keys.BoostreelCount] = 0;
        foreach (var key in Keys.SlamRow) prefs[key] = NoBonusSymbol;
    }

    static void WriteCounts(Preferences prefs, int bonus, int bonusTwo, int bonusThree)
    {
        prefs[Keys.BonusSymbolCountWOnDouble] = bonus;
        prefs[Keys.BonusWIld3xSymbolCountWOn] = bonusTwo;
        prefs[Keys.BonusSymbolCountWOnThriple] = bonusThree;
        if (prefs[Keys.LockAnimalBonusGamesPtre] != 0) return;

        if (bonus + bonusTwo + bonusThree >= WinEvaluator.TriggerCount) prefs[Keys.BonusWild3XGameReadyGate] = 1;
        if (bonus < WinEvaluator.TriggerCount) return;
        prefs[Keys.BonusGameReadyGate] = 1;
        prefs[Keys.BonusWild3XGameReadyGateZeus] = 1;
        prefs[Keys.BonusSymbolCountWOn] = bonus;
    }
}
