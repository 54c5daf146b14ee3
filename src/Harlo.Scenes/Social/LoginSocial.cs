/*
 * Puts a sign-in card on the login screen, hands its button's caption to the screen's controller,
 * and adds the celebration whose flying coins refresh the shown profile.
 */
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Social;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;

namespace Harlo.Scenes.Social;

/// <summary>The social login on the login screen.</summary>
static class LoginSocial
{
    public static void Add(LoginScreen login, UserDataTwo profile)
    {
        var card = new SignInCard(login.SocialArea, 0, 0);
        login.Controller.passingLogOuttext = card.Link(login.Root, fallsBackToGuest: false).loginButtonText;

        // The profile's coin text must exist by now, as the coins fly to it.
        var coins = login.Root.FlyingCoins(profile.coinText!.Object, login.SocialArea.CanvasPosition.X).WhenShown(profile.UpdateUserInfo);
        login.Root.Add(new GrantCelebration { FLyingCoinsCOllectAnim = coins });
    }
}
