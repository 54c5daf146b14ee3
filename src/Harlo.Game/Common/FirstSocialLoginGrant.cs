using Harlo.Platform.Core;

namespace Harlo.Game.Common;

/// <summary>The one-time gift for the first social login.</summary>
public static class FirstSocialLoginGrant
{
    public const double Amount = 600_000;
    public const string CoinSource = nameof(FirstSocialLoginGrant);

    /// <summary>Pays the gift if it is due, and tells whether it did.</summary>
    public static bool TryPay(GameContext game)
    {
        if (!game.Prefs.IsOn(Keys.FBLoggedFirstTimeGate) || game.Prefs[Keys.FBLoggedFirstTimeGateTwo] != 0) return false;
        game.Prefs[Keys.FBLoggedFirstTimeGateTwo] = 1;
        game.Wallet.Grant(Amount, CoinSource);
        return true;
    }
}
