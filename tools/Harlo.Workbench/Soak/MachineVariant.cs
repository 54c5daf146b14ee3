/*
 * Selects a machine's form by writing to the stored preferences: one theme id for ThemeTwo, flags
 * set to 1 for the others, and nothing for Standard.
 */
using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Workbench.Soak;

/// <summary>Forms of the numbered machines that their set-up keys can select, although no lobby tile does.</summary>
public enum MachineVariant
{
    Standard,
    ThemeTwo,
    ManualTrigger,
    Multiplier,
    Zeus,
    TwoKinds,
    ThreeKinds,
}

static class MachineVariants
{
    /// <summary>
    /// Only sets keys and clears none, so flags left in the preferences by another variant stay in
    /// force beside the new ones.
    /// </summary>
    public static void Write(this MachineVariant variant, Preferences prefs)
    {
        if (variant == MachineVariant.ThemeTwo) prefs[Keys.GameThemeID] = GameThemes.Two;
        // ThemeTwo falls to the empty default because its key holds an id, not a flag; Zeus,
        // TwoKinds and ThreeKinds each add a second flag to Multiplier's.
        IntKey[] flags = variant switch
        {
            MachineVariant.ManualTrigger => [Keys.ManualBonusGame],
            MachineVariant.Multiplier => [Keys.BonusGameMultiplerXON],
            MachineVariant.Zeus => [Keys.BonusGameMultiplerXON, Keys.ZeusGameGate],
            MachineVariant.TwoKinds => [Keys.BonusGameMultiplerXON, Keys.BonusGameMultiplerXONDOUBLE],
            MachineVariant.ThreeKinds => [Keys.BonusGameMultiplerXON, Keys.BonusGameMultiplerXONTHIPLE],
            _ => [],
        };
        foreach (var flag in flags) prefs[flag] = 1;
    }
}
