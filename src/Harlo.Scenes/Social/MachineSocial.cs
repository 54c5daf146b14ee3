/*
 * Builds the three buttons under the tournament panel and the two dialogs they lead to. The
 * sign-in card's component sits on the button row, so it outlives the closing of either dialog,
 * and it swaps the guest and member buttons that share the row's places. The settings dialog is
 * filled last, because its ACCOUNT button opens the sign-in dialog through that component.
 */
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>The three buttons at the foot of the tournament panel, and the sign-in and settings dialogs behind them.</summary>
static class MachineSocial
{
    const float ButtonSize = 34;
    /// <summary>
    /// Button centres stand at -58, 0 and 58, which leaves 24 between buttons of 34.
    /// </summary>
    const float ButtonPitch = 58;

    public static void Build(TournamentHost host, SceneObject row, TournamentBoard board)
    {
        var options = host.Dialogs.Dialog("tournament settings", "TOURNAMENT", 620, 500);
        var signIn = host.Dialogs.Dialog("friends", "FRIENDS", 620, 380);
        SignInCard.GiftOffer(signIn.Body, 0, -126);

        // Each group has its own buttons for the first two places, so only one group may be
        // visible at a time. Guests come first, as the member group starts hidden.
        var (guests, members) = (row.Group("For guests"), row.Group("For members").Hidden());
        var invite = guests.IconButton("Sign in to compete", "person", Palette.Blue, -ButtonPitch, 0, ButtonSize);
        var share = members.IconButton("Share tournament", "share", Palette.Blue, -ButtonPitch, 0, ButtonSize);
        var playerId = options.Body.Readout("PLAYER ID", 140, 56, 260, 62);
        // The player's ID is shown in the settings dialog although the sign-in component fills it,
        // so that readout must be made before this call.
        var panel = new SignInCard(signIn.Body, 0, 34).Link(row, fallsBackToGuest: true, signIn.Root, playerId, guests, members, board);
        invite.Does(panel.FacebookInvite);
        share.Does(panel.FacebookShare);
        signIn.ClosesWith(panel.CloseFbLogPanelSet);
        // The middle button looks the same in both groups but acts differently: guests share a
        // text, while members ask for their friends in the game.
        Invite(guests).Does(row.Add(new NativeShareScript()).ShareText);
        Invite(members).Does(() => FacebookAndPlayFabManager.Instance(row.Game).GetFriendsPlayingThisGame());

        var settings = row.Add(FillSettings(options, panel));
        row.IconButton("Tournament settings", "settings", Palette.Purple, ButtonPitch, 0, ButtonSize).Does(settings.OpenSettingsPanel);
        row.Add(new GrantCelebration { FLyingCoinsCOllectAnim = host.Top.FlyingCoins(host.BalanceTarget), PurchasedDoneGate = host.ReloadGate });
    }

    static Button Invite(SceneObject parent) => parent.IconButton("Invite friends", "friends", Palette.Green, 0, 0, ButtonSize);

    /// <summary>
    /// Returns the component without adding it to the scene; Build puts it on the row, so it stays
    /// active while the dialog is hidden.
    /// </summary>
    static SocialSettings FillSettings(Dialog dialog, SampleScene panel)
    {
        var body = dialog.Body;
        body.Picture(Art.Item("trophy-gold"), -205, -100, 150).Animated(Motions.Bob(4));
        body.Text(
            "Join, and <color=yellow>every line win</color> in a machine with this panel adds to your score until the clock runs out, "
            + "as do the bonus games other than hold-and-spin and the buffalo panels. "
            + "You then collect <color=yellow>2%</color> of your score, and the first three places a fortune on top.",
            Lettering.Body(20).Left, 80, -96, 400, 210);
        body.Button("ACCOUNT", Palette.Blue, -140, 56, 260, 62).Does(panel.OpenFbLogPanelSet);
        var on = body.Button("SOUND: ON", Palette.Green, -140, 156, 260, 62);
        var off = body.Button("SOUND: OFF", Palette.Red, -140, 156, 260, 62);
        // The two sound buttons lie on the same spot, so the component is given both objects and
        // has to keep just one of them visible.
        var settings = new SocialSettings { SettingsDialogPanelSet = dialog.Root, SoundsOnButn = on.Object, SoundsOffButn = off.Object };
        on.Does(settings.SoundsOnFunc);
        off.Does(settings.SoundsOffFunc);
        body.Button("PRIVACY", Palette.Purple, 140, 156, 260, 62).Does(settings.privacyPlolicyWebedFunc);
        dialog.ClosesWith(settings.CloseSettingsPanel);
        return settings;
    }
}
