/*
 * Builds a row of level, coin and experience readouts, and returns the UserDataTwo that writes to
 * them so that a caller can pass it on.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.StartUp;

/// <summary>The player's level, coins and experience at a glance, in a row 520 wide.</summary>
static class PlayerCard
{
    public static UserDataTwo Build(SceneObject parent, float x, float y)
    {
        var card = parent.Group("Player card", x, y);
        // Hidden at first; the profile component receives it as LevelUpBpnusSets.
        var gift = card.Text($"New level! +{Numbers.Grouped(PlayerProfile.LevelGift)} coins", Lettering.Gold(18), 0, 46, 400).Object.Hidden();
        var holder = card.Group(nameof(UserDataTwo));
        holder.Tag = PersistentObjects.ProfileTag;
        var profile = holder.Add(new UserDataTwo
        {
            levelText = card.Readout("LEVEL", -215, 0, 90, 60),
            coinText = card.Readout("COINS", -45, 0, 230, 60, Lettering.Gold(26)),
            expText = card.Readout("EXPERIENCE", 170, 0, 180, 60, Lettering.White(20)),
            LevelUpBpnusSets = gift,
        });
        // The figures are brought up to date whenever the card is shown.
        card.WhenShown(profile.UpdateUserInfo);
        return profile;
    }
}
