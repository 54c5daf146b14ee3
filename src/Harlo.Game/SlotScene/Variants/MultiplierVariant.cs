using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.Variants;

/// <summary>One form of the multiplier bonus.</summary>
/// <param name="ReadyGate">The slot engine's key that sets it off.</param>
/// <param name="Tags">The symbols that dance for it.</param>
/// <param name="ExtraKinds">The kinds of bonus symbol that its reels need beside the plain one.</param>
public sealed record MultiplierVariant(
    IntKey ReadyGate, IReadOnlyList<string> Tags, IReadOnlyList<SymbolType> ExtraKinds, float SecondsToPayout, float SecondsToResult)
{
    /// <summary>Pays per BONUS symbol.</summary>
    public static readonly MultiplierVariant Plain = new(Keys.BonusGameReadyGate, [SymbolTags.BonusSym], [], 2.6f, 6);

    /// <summary>Takes three plain symbols, and pays per symbol of two kinds.</summary>
    public static readonly MultiplierVariant Zeus = new(Keys.BonusWild3XGameReadyGateZeus, [SymbolTags.BonusSym], [SymbolType.BonusTwo], 2.5f, 4);

    /// <summary>Takes any three symbols of two kinds, and pays per symbol.</summary>
    public static readonly MultiplierVariant TwoKinds =
        new(Keys.BonusWild3XGameReadyGate, [SymbolTags.BonusSymWild, SymbolTags.BonusSym], [SymbolType.BonusTwo], 2.5f, 4);

    /// <summary>Takes any three symbols of three kinds, and pays one of the pots.</summary>
    public static readonly MultiplierVariant ThreeKinds = new(
        Keys.BonusWild3XGameReadyGate, [SymbolTags.BonusSymWild, SymbolTags.BonusSym, SymbolTags.BonusSymTriple],
        [SymbolType.BonusTwo, SymbolType.BonusTree], 2.1f, 4);

    const int ExtraKindWeight = 2;

    /// <summary>The variant that the machine's set-up keys select, if any.</summary>
    public static MultiplierVariant? Selected(Preferences prefs) =>
        !prefs.IsOn(Keys.BonusGameMultiplerXON) ? null
        : prefs.IsOn(Keys.ZeusGameGate) ? Zeus
        : prefs.IsOn(Keys.BonusGameMultiplerXONDOUBLE) ? TwoKinds
        : prefs.IsOn(Keys.BonusGameMultiplerXONTHIPLE) ? ThreeKinds
        : prefs.IsOn(Keys.SystemBonusGame) ? Plain
        : null;

    /// <summary>A machine's table, with the further bonus symbols that the selected variant needs.</summary>
    public static MachineTable Equip(MachineTable table, Preferences prefs) =>
        table with { Symbols = [.. table.Symbols, .. (Selected(prefs)?.ExtraKinds ?? []).Select(ExtraSymbol)] };

    static Symbol ExtraSymbol(SymbolType kind) => new()
    {
        type = kind,
        picture = kind == SymbolType.BonusTwo ? "symbols/bonus-two" : "symbols/bonus-three",
        frequency = [.. Enumerable.Repeat(ExtraKindWeight, MachineTable.ReelCount)],
        reward = new int[MachineTable.ReelCount],
    };
}
