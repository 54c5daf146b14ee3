/*
 * Builds the hidden dialog that presents a finished tournament's rank, score, bonus and podium
 * prize, along with the component that works it. The component receives the tournament panel's own
 * texts and gates as well as the dialog's readouts, and it sits on the layer rather than inside
 * the dialog, so hiding the dialog leaves it active. The COLLECT button and the dialog's closing
 * both run one local step that hides the report and pays.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Shop;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Shop;

/// <summary>The tournament panel's texts and objects that the report reads and changes.</summary>
public sealed record TournamentReportLinks(Label Timer, Label State, Label Score, Label Rank, SceneObject Join, IReadOnlyList<SceneObject> Gates);

/// <summary>The end-of-tournament report.</summary>
public static class TournamentReportWindow
{
    public const string Name = "tournament report";
    public const string CollectButton = "Collect tournament prize";

    /// <summary>
    /// The order sets the rank: index 0 becomes rank 1, so gold has to stand first.
    /// </summary>
    internal static readonly IReadOnlyList<Sprite> Medals = [Art.Item("medal-gold"), Art.Item("medal-silver"), Art.Item("medal-bronze")];

    /// <summary>Builds the hidden report under an active parent on the canvas's corner.</summary>
    /// <param name="collect">Pays the result; every way out of the report takes it.</param>
    public static TournamentReport Build(SceneObject layer, TournamentReportLinks tournament, Action collect)
    {
        var dialog = layer.Dialog(Name, "TOURNAMENT RESULT", 780, 520, entry: Motions.BurstIn);
        var body = dialog.Body;
        body.Sunburst(Palette.Gold.WithAlpha(0.7f), -200, -70, 320);
        body.Floating(Art.Item("trophy-gold"), -200, -70, 220);
        dialog.Root.Confetti(0, -Canvas.CentreY);

        body.Button("COLLECT", Palette.Green, 0, 198, 300, 74, CollectButton).Animated(Motions.Pulse(0.05f)).Does(Collect);
        // Closing the dialog pays just as the button does, so the player cannot lose the prize by
        // dismissing the report.
        dialog.ClosesWith(Collect);
        return layer.Add(new TournamentReport
        {
            PassingTimerText = tournament.Timer,
            LIveStateTextPass = tournament.State,
            JoinButtonHere = tournament.Join,
            FinalSccorePassingTournmnt = tournament.Score,
            FinalRankPassingTournmnt = tournament.Rank,
            MainTuorGates = tournament.Gates,
            TornamnentEndPanel = dialog.Root,
            ResultFInalRank = body.Readout("YOUR RANK", 160, -160, 360, 76, Lettering.Gold(38)),
            ResultFInalScore = body.Readout("YOUR SCORE", 160, -72, 360, 76),
            ResultFInalBonus = body.Readout("SCORE BONUS", 160, 16, 360, 76, Lettering.Gold(34)),
            Medals = [.. Medals.Select((medal, place) => PodiumPrize(body, medal, place + 1))],
        });

        void Collect()
        {
            // The report is put away before the payment runs, so its button is already gone while
            // the prize is being paid.
            dialog.Root.Hide();
            collect();
        }
    }

    static SceneObject PodiumPrize(SceneObject body, Sprite medal, int rank)
    {
        // The strips of all ranks lie on the same spot and start hidden, so no more than one
        // should be shown at a time.
        var strip = body.Plate(Plates.Card(Palette.Pink), 0, 108, 680, 72).Named($"Medal {rank}").Hidden();
        strip.Picture(medal, -280, -4, 96).Animated(Motions.SlamIn.After(0.4f).Then(Motions.Sway()));
        strip.Text("PODIUM PRIZE", Lettering.White(26), -112, 0, 220);
        // A score of 0 leaves out what the score itself would earn, so the strip names the prize
        // for the rank alone.
        strip.Text($"+{Numbers.Grouped(UserData.TournamentPrize(score: 0, rank))}", Lettering.Gold(44), 170, 0, 310);
        return strip;
    }
}
