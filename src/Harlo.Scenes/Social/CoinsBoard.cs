using Harlo.Game.Common;
using Harlo.Game.Social;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Social;

/// <summary>The ranking by all coins ever won: a window of the lobby, and a screen of its own.</summary>
static class CoinsBoard
{
    public const string Title = "ALL-TIME WINNERS";
    public const float Width = 1040;
    public const float Height = 580;

    const float SideX = -385;

    /// <summary>The scene's ways out stand in the bottom corners, beside the strip where notices come up.</summary>
    const float WayOutX = 118;

    public static void BuildScene(SceneObject root)
    {
        root.Backdrop(Art.Hall);
        root.Music(Clip.LobbyMusic);
        root.Confetti(Canvas.CentreX, -20);
        var body = root.Plate(Plates.Panel(Palette.Royal), Canvas.CentreX, 340, Width, Height).Animated(Motions.PopIn);
        body.TitleRibbon(Title, 0, -Height / 2, 440);
        var menu = Fill(body, root, window: null);
        root.Button("LOBBY", Palette.Purple, Canvas.Width - WayOutX, 674, 210, 60).Does(ToLobby);
        root.Button("TITLE SCREEN", Palette.Blue, WayOutX, 674, 210, 60).Does(menu.Back);
        root.OnBack = ToLobby;

        void ToLobby() => root.Game.Scenes.Load(SceneNames.MainMenu);
    }

    /// <summary>Fills a body of the board's size; the component goes on a holder that stays active.</summary>
    public static LeaderboardMenu Fill(SceneObject body, SceneObject holder, SceneObject? window)
    {
        var game = body.Game;
        body.Sunburst(Palette.Gold.WithAlpha(0.55f), SideX, -150, 250);
        body.Picture(Art.Item("trophy-gold"), SideX, -150, 170).Animated(Motions.Bob(4));
        body.Sparkles(SideX, -150, 190, 190, 3);
        var rank = body.Readout("YOUR RANK", SideX, 10, 200, 88, Lettering.Gold(44));
        rank.Text = Rankings.NoRank;
        rank.Object.Tag = FacebookAndPlayFabManagerTwo.RankTag;

        var view = body.WideBoard(120, 40, 740, 440);
        var menu = holder.AddBoard(new LeaderboardMenu { View = view, MainLeaderbardPanel = window });
        menu.BindTabs();
        body.Button("MY RANK", Palette.Orange, SideX, 98, 200, 54)
            .Does(() => menu.TellMyRank(told: text => Notices.Show(game, text), refused: text => Notices.Refuse(game, text)));
        body.Button("REFRESH", Palette.Green, SideX, 164, 200, 54).Does(menu.GetLeaderboardOuterFunc);
        body.Button("SHARE", Palette.Blue, SideX, 230, 200, 54, "Share ranking").Does(() =>
        {
            menu.Share();
            if (!FacebookAndPlayFabManagerTwo.Instance(game).IsLoggedOnFacebook) Notices.Refuse(game, "Sign in under FRIENDS in the lobby to share.");
        });
        return menu;
    }
}
