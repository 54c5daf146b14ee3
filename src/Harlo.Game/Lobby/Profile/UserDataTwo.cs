using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby.Profile;

/// <summary>The profile of a screen that only shows the player's figures.</summary>
public sealed class UserDataTwo : PlayerProfile
{
    public required Label levelText { get; init; }

    /// <summary>Announces the gift for a new level.</summary>
    public required SceneObject LevelUpBpnusSets { get; init; }

    public override void UpdateUserInfo()
    {
        base.UpdateUserInfo();
        levelText.Text = Numbers.Plain(level);
    }

    protected override void PayLevelGift(int gifts)
    {
        base.PayLevelGift(gifts);
        LevelUpBpnusSets.Show();
    }
}
