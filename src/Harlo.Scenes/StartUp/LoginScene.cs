/*
 * Builds the login screen: the title and player card on the left, and on the right a card with the
 * guest button, the continue button and room for the social login. StartingGame controls the
 * buttons and the loading screen. LoginSocial receives the sheet layer, the free area and that
 * controller, so it is added after all of them exist.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Social;

namespace Harlo.Scenes.StartUp;

/// <summary>The login screen as the social login sees it. It has a free box of 380 by 230 round the origin of its area.</summary>
public sealed record LoginScreen(SceneObject Root, SceneObject SocialArea, StartingGame Controller);

/// <summary>The screen on which the player enters as a guest or signs in.</summary>
static class LoginScene
{
    const float StageX = 400;

    public static void Build(SceneObject root)
    {
        TitleStage.Build(root, StageX, 290).Zoom = 0.68f;
        var profile = PlayerCard.Build(root, StageX, 560);

        var card = root.Plate(Plates.Panel(Palette.Royal), 1030, 360, 430, 580).Animated(Motions.SlideIn(200, 0));
        card.TitleRibbon("LET'S PLAY!", 0, -290, 300);
        card.Picture(Art.Item("gift"), -140, -195, 96).Animated(Motions.Sway());
        // The preference is read anew on each call. The two lead lines below pass this test to
        // ShownWhile, while the headline's text is chosen once, during the build.
        bool GrantWaits() => root.Game.Prefs[Keys.FBLoggedFirstTimeGateTwo] == 0;
        // With the preference at 0 during the build, the lead is already worded in the past tense
        // but stays hidden behind "Your first sign-in pays". Once the preference changes, the two
        // lines swap in the same place and the headline still names the coins paid.
        var (lead, headline) = GrantWaits()
            ? ("Your first sign-in paid you", $"{Numbers.Grouped(FirstSocialLoginGrant.Amount)} COINS")
            : ("The reels have missed you", "WELCOME BACK!");
        card.Text("Your first sign-in pays", Lettering.Body(20), 50, -218, 270).Object.ShownWhile(GrantWaits);
        card.Text(lead, Lettering.Body(20), 50, -218, 270).Object.ShownWhile(() => !GrantWaits());
        card.Text(headline, Lettering.Gold(32), 50, -182, 270).Object.Named("Sign-in gift");
        var socialArea = card.Group("Social login", 0, -10);
        card.ChasingLamps(0, 135, 360, 13);
        var guest = card.Button("PLAY AS GUEST", Palette.Green, 0, 210, 360, 84).Animated(Motions.Pulse(0.03f));
        // Lies exactly over the guest button. It starts hidden, and the controller is given both
        // objects.
        var onward = card.Button("CONTINUE", Palette.Green, 0, 210, 360, 84).Animated(Motions.Pulse(0.03f));

        // The social login's sheets go between the card and the loading screen.
        var sheets = root.Group("Sheets");
        var loading = LoadingScreen.Build(root);
        loading.Caption.Text = "Signing in...";
        var controller = root.Add(new StartingGame
        {
            Loader = loading.Loader,
            LoadingSet = loading.Root,
            loadingText = loading.Caption,
            PLeaseWaitObjc = loading.Root.Text("Please wait", Lettering.White(20), 0, 315, 400).Animated(Motions.Glimmer()).Object.Hidden(),
            ContinueButton = onward.Object.Hidden(),
            ContinueButtonTwo = guest.Object,
        });
        guest.Does(controller.GuestLoginFun);
        onward.Does(controller.TestPageLoadingFunc).DoesQuietly(controller.GotoMainMenu);
        LoginSocial.Add(new LoginScreen(sheets, socialArea, controller), profile);
    }
}
