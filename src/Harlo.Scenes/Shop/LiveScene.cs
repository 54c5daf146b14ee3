/*
 * Builds the tournament's dialog in one call to Build: the rules, a prize card for each medal and
 * a board of leaders. It works both as the current scene and laid over another one; the two cases
 * differ in whether the backdrop shows and in how Leave takes the page away.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Social;

namespace Harlo.Scenes.Shop;

/// <summary>The live tournament's prizes and leaders, laid over the lobby.</summary>
static class LiveScene
{
    const float BoardZoom = 1.8f;

    public static void Build(SceneObject root)
    {
        var game = root.Game;
        var scenery = root.Backdrop(Art.Hall).Object;
        root.WhenShown(() => scenery.SetShown(game.Scenes.Current == root));
        var dialog = root.Dialog("live", "LIVE TOURNAMENT", 1060, 600);
        var body = dialog.Body;

        body.Floating(Art.Item("trophy-gold"), -420, -170, 140);
        body.Text(
            "Press <color=yellow>JOIN</color> in a jackpot machine. Every coin won on the lines before the clock runs out is a point, "
            + "and every 100 points pay 2 coins.",
            Lettering.Body(21), -175, -170, 320, 140);
        // Index counts from zero, so the cards stand at -36, 50, 136 and so on, while
        // TournamentPrize is asked for place + 1.
        foreach (var (place, medal) in TournamentReportWindow.Medals.Index())
        {
            var prize = body.Plate(Plates.Card(Palette.Purple), -255, -36 + place * 86, 470, 76);
            prize.Picture(medal, -186, 0, 70);
            prize.Text(Numbers.Grouped(UserData.TournamentPrize(score: 0, place + 1)), Lettering.Gold(42), 36, 0, 340);
        }

        var leaders = body.Group("Leaders", 255, -4);
        leaders.Zoom = BoardZoom;
        // Dividing by the zoom cancels the group's enlargement: about 267 by 198 units, drawn at
        // 1.8, cover 480 by 356 of the dialog.
        root.AddBoard(new LiveLeaders { View = leaders.NarrowBoard(0, 0, 480 / BoardZoom, 356 / BoardZoom) }).BindTabs();

        body.Button("BACK", Palette.Green, 0, 238, 280, 68).Does(Leave);
        dialog.ClosesWith(Leave);
        dialog.Root.Show();

        void Leave()
        {
            // The main menu is loaded only when this root is the scene itself. Laid over another
            // scene, the root just removes itself.
            if (game.Scenes.Current == root) game.Scenes.Load(SceneNames.MainMenu);
            else root.Destroy();
            game.Find<PlainInterstitialAds>()?.GameOver();
        }
    }
}
