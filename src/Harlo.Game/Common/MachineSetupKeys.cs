/*
 * Overwrites a fixed group of stored keys with a machine's two own numbers and values common to
 * all machines, so nothing stored there earlier carries over.
 */
using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>What a numbered machine must find in the store when its scene loads.</summary>
public static class MachineSetupKeys
{
    const int NumberedMachineIconSet = 5;

    /// <summary>
    /// DeckDraw's shared weights turn on the animal bonus gate: at 0 a wild weighs 27 and a scatter
    /// 5, at 1 they weigh 40 and 0.
    /// </summary>
    static readonly IntKey[] Cleared =
    [
        Keys.AnimalBonusGate, Keys.ManualBonusGame, Keys.ZeusGameGate, Keys.BonusLockedCount, Keys.BonusGameMultiplerXON,
        Keys.BonusGameMultiplerXONDOUBLE, Keys.BonusGameMultiplerXONTHIPLE, Keys.ThreeJackpSymblsActivated,
    ];

    public static void Write(Preferences prefs, MachineEntry machine)
    {
        prefs[Keys.JackpotMachnId] = machine.Id;
        // Machines 22 to 25 all write 10 here, so only the id tells them apart.
        prefs[Keys.ResentPlydMID] = machine.RecentlyPlayedNumber;
        prefs[Keys.ActiveLiveMachneID] = NumberedMachineIconSet;
        prefs[Keys.GameThemeID] = GameThemes.Standard;
        prefs[Keys.SystemBonusGame] = 1;
        prefs[Keys.BonusGameTotalWin] = 0;
        foreach (var key in Cleared) prefs[key] = 0;
    }
}
