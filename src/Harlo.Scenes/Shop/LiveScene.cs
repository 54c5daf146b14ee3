using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Game.Social;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The live tournament's prizes and leaders, laid over the lobby.</summary>
static class LiveScene
{
    const int Leaders = 6;
    const float RowHeight = 54;

    public static void Build(SceneObject root)
    {
        var game = root.Game;
        var scenery = root.Backdrop(Art.Hall).Object;
        root.WhenShown(() => scenery.SetShown(game.Scenes.Current == root));
        var dialog = root.Dialog("live", "LIVE TOURNAMENT", 1060, 600);
        var body = dialog.Body;

        body.Floating(Art.Item("trophy-gold"), -420, -170, 140);
        body.Text(
            "Press <color=yellow>JOIN</color> in any machine. Every coin you win before the clock runs out is a point, and every 100 points pay 2 coins.",
            Lettering.Body(21), -175, -170, 320, 140);
        foreach (var (place, medal) in TournamentReportWindow.Medals.Index())
        {
            var prize = body.Plate(Plates.Card(Palette.Purple), -255, -36 + place * 86, 470, 76);
            prize.Picture(medal, -186, 0, 70);
            prize.Text(Numbers.Grouped(UserData.TournamentPrize(score: 0, place + 1)), Lettering.Gold(42), 36, 0, 340);
        }

        var board = body.Plate(Plates.Inset, 255, -32, 480, 414);
        board.Text("LEADERS", Lettering.Gold(30), 0, -174, 400);
        root.Add(new Standings { Board = board, Status = board.Text("Fetching the standings...", Lettering.Body(), 0, 0, 420, 90) });

        body.Button("BACK", Palette.Green, 0, 238, 280, 68).Does(Leave);
        dialog.ClosesWith(Leave);
        dialog.Root.Show();

        void Leave()
        {
            if (game.Scenes.Current == root) game.Scenes.Load(SceneNames.MainMenu);
            else root.Destroy();
            game.Find<PlainInterstitialAds>()?.GameOver();
        }
    }

    /// <summary>Lists the best scores once the player is logged on.</summary>
    sealed class Standings : Component
    {
        const float LoginSeconds = 10;

        public required SceneObject Board { get; init; }
        public required Label Status { get; init; }

        protected override void Start() => Run(Fetch());

        IEnumerator<Wait> Fetch()
        {
            var manager = FacebookAndPlayFabManager.Instance(Game);
            manager.EnsureLogin();
            var deadline = Game.Time + LoginSeconds;
            yield return Wait.Until(() => manager.IsLoggedOnPlayFab || Game.Time > deadline);
            if (!manager.GetLeaderboard(new BoardPage(BackendNames.Score, 0, Leaders), List, Fail)) Fail();
        }

        void Fail() => Status.Text = "The standings cannot be reached right now.";

        void List(IReadOnlyList<BoardEntry> entries)
        {
            if (IsDestroyed) return;
            Status.Text = entries.Count == 0 ? "Nobody has scored yet. First place is there for the taking!" : "";
            foreach (var (place, entry) in entries.Take(Leaders).Index())
            {
                var row = Board.Plate(Plates.Well, 0, -112 + place * RowHeight, 450, RowHeight - 6);
                row.Text($"{place + 1}", Lettering.Gold(26), -196, 0, 40);
                row.Text(entry.DisplayName, Lettering.White(21).Left, -60, 0, 210);
                row.Text(Numbers.Grouped(entry.StatValue), Lettering.Gold(22).Right, 130, 0, 160);
            }
        }
    }
}
