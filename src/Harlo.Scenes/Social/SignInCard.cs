/*
 * Draws the player's picture and name above a login button, and ties them to the component that
 * carries out the sign-in. A caller constructs the card first and then calls Link, which adds that
 * component to a holder and passes it the card's cover, spinner and caption. Portrait and
 * GiftOffer are static, so other panels can use the picture plate or the gift line without a card.
 */
using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>The player's picture and name over the login button, in a box of 380 by 230.</summary>
sealed class SignInCard
{
    readonly Button login;
    readonly SceneObject cover;
    readonly SceneObject wait;

    public SignInCard(SceneObject parent, float x, float y)
    {
        var card = parent.Group("Sign-in card", x, y);
        Account = Portrait(card, 0, -48, 370);
        login = card.Button("LOGIN", Palette.Blue, 0, 70, 360, 72, "Social login");
        // Matches the button's place and size and is added after it, so that while shown it takes
        // the presses meant for the button.
        cover = card.Plate(Plates.Inset with { Radius = 26 }, 0, 70, 360, 72).Named("Login cover").Hidden();
        cover.BlocksPointer = true;
        // Centred on the portrait's picture: 67 less half of 370 is -118. At 150 across it rings
        // the picture of 108.
        wait = card.Spinner(-118, -48, 150).Hidden();
    }

    public AccountView Account { get; }

    /// <summary>A picture beside a name, on a plate 128 high.</summary>
    public static AccountView Portrait(SceneObject parent, float x, float y, float width)
    {
        var plate = parent.Plate(Plates.Inset, x, y, width, 128);
        // Offsets are from the plate's centre, so the picture keeps a margin of 13 at any width.
        // The texts start 137 from the left edge and also end 13 short of the right one.
        var picture = plate.Picture(ImageUtils.Guest, 67 - width / 2, 0, 108);
        var name = plate.Text("", Lettering.White(28).Left.Cut, 62, -18, width - 150);
        var guest = plate.Text("Not signed in", Lettering.Caption(17).Left, 62, 20, width - 150);
        var member = plate.Text("Local account", Lettering.Caption(17).Left.In(Palette.Green.Lighter(0.5f)), 62, 20, width - 150);
        // The guest and member captions share one place, and the member's starts hidden, so the
        // plate reads as signed out until the view is switched.
        return new AccountView(picture, name) { ForGuests = [guest.Object], ForMembers = [member.Object.Hidden()] };
    }

    /// <summary>A line that offers the first sign-in's gift for as long as it has not been paid.</summary>
    public static void GiftOffer(SceneObject parent, float x, float y)
    {
        var line = parent.Text("", Lettering.Gold(22), x, y, 560);
        parent.Add(new Offer { Line = line });
    }

    /// <summary>Puts the panel's component on an object that stays active, and binds the login button.</summary>
    public SampleScene Link(
        SceneObject holder, bool fallsBackToGuest, SceneObject? dialog = null, Label? playerId = null,
        SceneObject? forGuests = null, SceneObject? forMembers = null, Leaderboard? board = null)
    {
        // The optional pieces may be left out: the login screen passes none of them, the lobby
        // only its two groups, and the tournament panel all of them.
        var panel = holder.Add(new SampleScene
        {
            Account = Account.Switching(forGuests, forMembers),
            loginButtonText = login.Caption(),
            ButnCoverFbDialogPanelSet = cover,
            PLeaseWaitObjc = wait,
            FbDialogPanelSet = dialog,
            USerIDSettingsPage = playerId,
            FallsBackToGuest = fallsBackToGuest,
            Board = board,
        });
        login.Does(panel.FacebookLogin);
        return panel;
    }

    sealed class Offer : Component
    {
        static readonly string Gift = $"Your first sign-in pays {Numbers.Grouped(FirstSocialLoginGrant.Amount)} coins!";

        public required Label Line { get; init; }

        /// <summary>
        /// Reads the stored gate on every update, so the line changes by itself once the gift is
        /// marked as paid.
        /// </summary>
        protected override void Update() => Line.Text = Prefs[Keys.FBLoggedFirstTimeGateTwo] == 0 ? Gift : "Beat your friends in the live tournament!";
    }
}
