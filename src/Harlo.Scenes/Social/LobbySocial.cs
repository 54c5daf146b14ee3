/*
 * Fills the lobby's friends panel and account menu and adds the window of the coins board. The
 * components that drive them go on one holder under the lobby's root, so they stay active while
 * their panels are closed. Buttons only call into those components, which switch between the guest
 * and member groups and open or close the board.
 */
using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;

namespace Harlo.Scenes.Social;

/// <summary>The lobby's friends panel, account menu and coins board.</summary>
static class LobbySocial
{
    public static void Add(LobbyScreen lobby)
    {
        var holder = lobby.Root.Group("Social");
        holder.Add(new GrantCelebration { FLyingCoinsCOllectAnim = lobby.Top.FlyingCoins(lobby.Balance.Object) });
        FillFriends(lobby, holder);
        FillAccount(lobby.Account.Body, holder);

        var window = lobby.Window().Dialog("ranking", CoinsBoard.Title, CoinsBoard.Width, CoinsBoard.Height);
        // The board's component lives on the holder and gets the window's root to show and hide,
        // so the ranking button can reach it while the window is closed.
        var board = CoinsBoard.Fill(window.Body, holder, window.Root);
        window.ClosesWith(board.MaximizeLeaderCLOSEbaordFunc);
        lobby.RankingButton.Does(board.MaximizeLeaderbaordFunc);
    }

    static void FillFriends(LobbyScreen lobby, SceneObject holder)
    {
        var body = lobby.Friends.Body;
        SignInCard.GiftOffer(body, 0, -146);
        var card = new SignInCard(body, -108, -4);
        var guests = body.Group("For guests", 198, 0);
        guests.Picture(Art.Item("gift"), 0, -10, 170).Animated(Motions.Sway());
        var members = body.Group("For members", 198, 0).Hidden();
        // Link needs both groups to exist, while the SHARE button below needs the panel that Link
        // returns; hence this place between them.
        var panel = card.Link(holder, fallsBackToGuest: true, forGuests: guests, forMembers: members);
        members.Picture(Art.Item("trophy-gold"), 0, -76, 84).Animated(Motions.Bob(3));
        members.Button("INVITE", Palette.Green, 0, 2, 186, 58).Does(() => FacebookAndPlayFabManager.Instance(holder.Game).GetFriendsPlayingThisGame());
        members.Button("SHARE", Palette.Purple, 0, 72, 186, 58).Does(panel.FacebookShare);
        body.Button("COPY AN INVITATION", Palette.Orange, 0, 154, 380, 58).Does(holder.Add(new NativeShareScript()).ShareText);
        // Sits on the holder, not in the panel, so the header's picture keeps following when the
        // friends panel is closed.
        holder.Add(new Likeness { Source = card.Account.Picture, Copy = lobby.Avatar });
    }

    static void FillAccount(SceneObject body, SceneObject holder)
    {
        var portrait = SignInCard.Portrait(body, 0, -124, 560);
        var guests = body.Group("For guests");
        guests.Text("Sign in to put your name and picture on the boards. The account stays on this computer.", Lettering.Body(21), 0, -8, 540, 70);
        var members = body.Group("For members").Hidden();
        var score = members.TextField("Score to post", "Add a score to the ranking", -100, -4, 360);
        // The score field has to be made first, because the menu reads the score from it and the
        // buttons below bind to the menu.
        var menu = holder.Add(new MainMenu { Account = portrait.Switching(guests, members), ScoreText = score });
        guests.Button("SIGN IN", Palette.Green, 0, 88, 320, 68).Does(menu.LoginWithFacebook);
        members.Button("POST", Palette.Green, 188, -4, 184, 56).Does(menu.PostScoreOnPlayFab).EnabledWhile(() => menu.HasScoreToPost);
        members.Button("LEADERBOARD", Palette.Purple, -144, 88, 272, 62).Does(menu.SeeLeaderboard);
        members.Button("SIGN OUT", Palette.Orange, 144, 88, 272, 62).Does(menu.Logout);
        // Submitting the field posts the score directly, without going through the POST button or
        // its enabled state.
        score.Submitted += menu.PostScoreOnPlayFab;
        // The field is emptied only when the menu reports a posted score, so until then the typed
        // text stays.
        menu.ScorePosted += posted =>
        {
            score.Text = "";
            Notices.Show(body.Game, $"{Numbers.Grouped(posted)} was added to your all-time score.");
        };
    }

    /// <summary>Keeps the header's picture the same as the panel's.</summary>
    sealed class Likeness : Component
    {
        public required Image Source { get; init; }
        public required Image Copy { get; init; }

        /// <summary>
        /// Copies on every update instead of waiting for an event, so any change of picture carries
        /// over, whether from signing in or out.
        /// </summary>
        protected override void Update() => Copy.Sprite = Source.Sprite;
    }
}
