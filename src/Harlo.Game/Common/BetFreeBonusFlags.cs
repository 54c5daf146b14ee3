using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>The flags of the bonuses during which the slot engine takes no stake and auto spin waits.</summary>
public static class BetFreeBonusFlags
{
    public static readonly IReadOnlyList<IntKey> All = [Keys.BonusGameNowLive, Keys.MagicBonusGameOn, Keys.CleoBonusGameON];

    public static bool AnySet(Preferences prefs) =>
        prefs[Keys.BonusGameNowLive] != 0 || prefs.IsOn(Keys.MagicBonusGameOn) || prefs.IsOn(Keys.CleoBonusGameON);
}
