/*
 * Lays out the top and bottom bars and exposes what is on them. The constructor creates the
 * controls and then records them in two tables, Buttons and Displays, which tie each object to the
 * operation it triggers or the figure it shows; TemplateScreen hands these to the board. Shower is
 * called afterwards and adds the win effects, using the balance well that the constructor kept.
 */
using Harlo.Game.Template;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using Figure = Harlo.Game.Template.DisplayInfo.FunctionType;
using Operation = Harlo.Game.Template.ButtonInfo.FunctionType;

namespace Harlo.Scenes.Template;

/// <summary>The bars over and under a line machine or a cascading machine.</summary>
sealed class TemplateBars
{
    const float TopY = 28;
    const float BottomY = 679;
    const float BalanceWidth = 340;

    /// <summary>
    /// Kept because Shower later lays its flash and its rolling coin over this well.
    /// </summary>
    readonly SceneObject balanceWell;

    public TemplateBars(SceneObject layer, TemplateTheme theme)
    {
        layer.Plate(Plates.Bar(theme.Bar), Canvas.CentreX, TopY - 2, Canvas.Width + 20, 64);
        Home = layer.Button("LOBBY", Palette.Purple, MachinePlaces.Lobby.X, TopY, MachinePlaces.Lobby.Width, 44);
        var kitLobby = layer.Button("20 LINES ROOM", Palette.Red, 220, TopY, 180, 44, "Kit lobby");
        Balance = layer.Readout(null, Canvas.CentreX, TopY, BalanceWidth, 44, Lettering.Gold(27));
        // Leaves room for a coin at either end. The text takes the middle 250, from -125 to 125,
        // while the 50-wide coins sit at -152 and 152 and reach inwards to 127.
        Balance.Object.Size = Balance.Object.Size with { X = BalanceWidth - 90 };
        balanceWell = Balance.Object.Parent!.Named(nameof(Balance));
        balanceWell.Picture(Art.Coin, 18 - BalanceWidth / 2, 0, 50);
        ExperienceBar = layer.Meter(Palette.Blue, 1130, TopY, 268, 38);
        Experience = ExperienceBar.Object.Text("", Lettering.White(17), 10, 0, 210);
        layer.Picture(Art.Item("star"), 1000, TopY - 1, 52);

        layer.Plate(Plates.Bar(theme.Bar), Canvas.CentreX, BottomY + 2, Canvas.Width + 20, 90);
        var (lines, bet) = (Stepper.Lines(layer, BottomY), Stepper.Bet(layer, BottomY));
        var total = layer.Readout("TOTAL BET", 526, BottomY, 140, Stepper.Height);
        Bet = bet.Figure;
        Win = layer.Readout("WIN", 750, BottomY, 284, 72, Lettering.Gold(38));
        var spin = layer.Button("SPIN", Palette.Green, 1172, BottomY, 196, 74);
        spin.Caption().Style = Lettering.White(40);

        // Pairs each label with the figure it displays. A new figure on the bar needs an entry
        // here to be part of displayInfo.
        Displays = [new(lines.Figure, Figure.LineCount), new(Bet, Figure.BetAmount), new(total, Figure.TotalBet), new(Win, Figure.TotalWin)];
        // Clicks on these go through the machine. Home is left out on purpose of this table's
        // role: TemplateScreen joins it to the time-bonus timer, whereas the red room button
        // leaves by Operation.Lobby.
        Buttons =
        [
            new(spin.Object, Operation.Spin),
            new(lines.Down.Object, Operation.DecreaseLines),
            new(lines.Up.Object, Operation.IncreaseLines),
            new(bet.Down.Object, Operation.DecreaseBet),
            new(bet.Up.Object, Operation.IncreaseBet),
            new(layer.IconButton("Pay table", "info", Palette.Purple, 36, BottomY).Object, Operation.PayTable),
            new(layer.Button("MAX BET", Palette.Orange, 984, BottomY, 156, 62).Object, Operation.MaxBet),
            new(kitLobby.Object, Operation.Lobby),
        ];
    }

    public Button Home { get; }
    public Label Balance { get; }
    public Label Experience { get; }
    public Slider ExperienceBar { get; }
    public Label Bet { get; }
    public Label Win { get; }
    public IReadOnlyList<ButtonInfo> Buttons { get; }
    public IReadOnlyList<DisplayInfo> Displays { get; }

    /// <summary>The coins that leap from behind the bottom bar, and the lights at the balance.</summary>
    public WinShower Shower(SceneObject behindBars)
    {
        var coins =
            new ParticleStyle(Art.Coin, 44) { PerSecond = 18, Lifetime = 1.1f, Speed = 640, Spread = 50, Gravity = 1200, Tumbles = true, Spin = 200 };
        // Starts at y 659, inside the bottom bar, which spans 636 to 726. The layer passed in must
        // lie behind the bars, or the coins would be seen appearing in front of them.
        var fountain = behindBars.Particles(coins, Canvas.CentreX, BottomY - 20, 700);
        // Switched off at once, so that no coins fly before a win.
        fountain.Emitting = false;

        var flash = balanceWell.Plate(Plates.Neon(Palette.Gold) with { Radius = 20 }, 0, 0, BalanceWidth, 44).Hidden();
        var roller = balanceWell.Picture(Art.Coin, BalanceWidth / 2 - 18, 0, 50).Object.Hidden();
        // Scales the width by a cosine to look like a turning coin: 1 at the start, 0 after a
        // quarter of the 0.7 seconds, -1, which is mirrored, at half, and back to 1 at the end, so
        // the loop has no jump.
        var roll = new Motion(0.7f, t => Pose.Rest.Scaled(MathF.Cos(t * MathF.Tau), 1), Loops: true);
        // Both animators only play on their triggers; the objects they sit on begin hidden.
        return new WinShower(
            fountain,
            flash.Add(new Animator()).On(WinShower.FlashTrigger, Motions.FadeIn().Then(Motions.FadeOut(1.2f))),
            roller.Add(new Animator()).On(WinShower.RollTrigger, roll));
    }
}
