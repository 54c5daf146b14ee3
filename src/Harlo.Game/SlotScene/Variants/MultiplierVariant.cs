using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene.Variants;

/// <summary>One form of the multiplier bonus.</summary>
/// <param name="ReadyGate">The slot engine's key that sets it off.</param>
/// <param name="Tags">The symbols that dance for it.</param>
/// <param name="ExtraKinds">The kinds of bonus symbol that its reels need beside the plain one.</param>
public sealed record MultiplierVariant(
    IntKey ReadyGate, IReadOnlyList<string> Tags, IReadOnlyList<SymbolType> ExtraKinds, float SecondsToPayout, float SecondsToResult,
    bool PaysPot = false)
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
        [SymbolType.BonusTwo, SymbolType.BonusTree], 2.1f, 4, PaysPot: true);

    /// <summary>The pots again, with only the plain symbols dancing. No key selects it.</summary>
    public static readonly MultiplierVariant ZeusThreeKinds = ThreeKinds with { Tags = Zeus.Tags };

    const int ExtraKindWeight = 2;

    /// <summary>The variants that the machine's set-up keys select. Zeus is the only one that may come with the plain one.</summary>
    public static IEnumerable<MultiplierVariant> Selected(Preferences prefs)
    {
        if (!prefs.IsOn(Keys.BonusGameMultiplerXON)) yield break;
        var ofSeveralKinds =
            prefs.IsOn(Keys.BonusGameMultiplerXONDOUBLE) ? TwoKinds : prefs.IsOn(Keys.BonusGameMultiplerXONTHIPLE) ? ThreeKinds : null;
        if ((prefs.IsOn(Keys.ZeusGameGate) ? Zeus : ofSeveralKinds) is { } variant) yield return variant;
        if (ofSeveralKinds is null && prefs.IsOn(Keys.SystemBonusGame)) yield return Plain;
    }

    /// <summary>A machine's table, with the further bonus symbols that the selected variants need.</summary>
    public static MachineTable Equip(MachineTable table, Preferences prefs) =>
        table with { Symbols = [.. table.Symbols, .. Selected(prefs).SelectMany(variant => variant.ExtraKinds).Select(ExtraSymbol)] };

    static Symbol ExtraSymbol(SymbolType kind) => new()
    {
        type = kind,
        picture = kind == SymbolType.BonusTwo ? "symbols/bonus-two" : "symbols/bonus-three",
        frequency = [.. Enumerable.Repeat(ExtraKindWeight, MachineTable.ReelCount)],
        reward = new int[MachineTable.ReelCount],
    };
}
