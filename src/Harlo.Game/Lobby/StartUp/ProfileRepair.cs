using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>Puts back the figures that no play can have produced, since the player would see them, and be stuck with them, for ever.</summary>
static class ProfileRepair
{
    const double LargestAmount = 1e15;

    static readonly IntKey[] Counts = [Keys.VipPoints, Keys.ChipsWhl, Keys.LiveScoreLoopUpdate, Keys.MyRewardKey];

    static readonly FloatKey[] Amounts =
        [Keys.MainBalance, Keys.Experience, Keys.LastLevelExperience, Keys.ExperienceToLevel, Keys.LevelBonusNow, .. Keys.SlotMchn];

    public static void Apply(Preferences prefs)
    {
        foreach (var key in Counts)
            if (prefs[key] < 0) prefs[key] = 0;
        foreach (var key in Amounts)
            if (prefs[key] is not (>= 0 and <= LargestAmount)) prefs[key] = 0;

        if (prefs[Keys.Level] < 1) prefs[Keys.Level] = 1;
        if (prefs[Keys.ExperienceToLevel] <= prefs[Keys.LastLevelExperience])
            prefs[Keys.ExperienceToLevel] = prefs[Keys.LastLevelExperience] + FirstRunDefaults.ExperienceToLevel;
    }
}
