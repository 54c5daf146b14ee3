using Harlo.Game.Social;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;

namespace Harlo.Scenes.Social;

/// <summary>The social login on the login screen.</summary>
static class LoginSocial
{
    public static void Add(LoginScreen login)
    {
        var card = new SignInCard(login.SocialArea, 0, 0);
        login.Controller.passingLogOuttext = card.Link(login.Root, fallsBackToGuest: false).loginButtonText;
        login.Root.Add(new GrantCelebration { FLyingCoinsCOllectAnim = login.Root.FlyingCoins(login.Balance, 1030, 300) });
    }
}
