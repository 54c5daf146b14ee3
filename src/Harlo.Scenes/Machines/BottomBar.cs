/*
 * Lays out the controls under the reels and exposes each widget for the machine's builder to wire
 * up. The constructor does the work, with State and SpinButton making the pieces that come in
 * several versions. Alternatives lie on top of one another in the same place: the messages in the
 * win well, and the spin and stop buttons. Only the first of each set starts visible, and the code
 * that uses the bar must swap them.
 */
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The bar under a machine: the stake, the win and the spin buttons.</summary>
sealed class BottomBar
{
    const float Y = 679;
    /// <summary>
    /// Measured from the middle of the win well, whereas Y is a place on the canvas.
    /// </summary>
    const float StateY = -22;
    const float SpinX = 1172;
    const float SpinWidth = 196;
    const float SpinHeight = 74;

    readonly SceneObject bar;
    /// <summary>
    /// State reads this field and its size, so the constructor must set it before it makes the
    /// first message.
    /// </summary>
    readonly SceneObject winWell;

    public BottomBar(SceneObject layer, MachineTheme theme)
    {
        bar = layer.Group("Bottom bar");
        bar.Plate(Plates.Bar(theme.Bar), Canvas.CentreX, Y + 2, Canvas.Width + 20, 90);
        PayTable = bar.IconButton("Pay table", "info", Palette.Purple, 36, Y);
        Lines = Stepper.Lines(bar, Y);
        Bet = Stepper.Bet(bar, Y);
        TotalBet = bar.Readout("TOTAL BET", MachinePlaces.TotalBet.X, Y, MachinePlaces.TotalBet.Width, MachinePlaces.TotalBet.Height);

        var glowingWell = Plates.Well with { RimWidth = 3, HaloWidth = 8, Halo = theme.Accent.WithAlpha(0.6f) };
        winWell = bar.At(MachinePlaces.Win, "Win").Add(new Plate(glowingWell)).Object;
        Win = winWell.Text("", Lettering.Gold(38), 0, 9, winWell.Size.X - 28, 46);
        Ready = State("Ready", "» PRESS SPIN «", Palette.Lilac, Motions.Glimmer(0.5f, 1.6f));
        Spinning = State("Spinning", "» GOOD LUCK «", theme.Accent.Lighter(0.3f), Motions.Pulse(0.08f, 0.6f)).Hidden();
        Won = State("Won", "YOU WIN", Palette.Gold, Motions.SlamIn.Then(Motions.Pulse(0.12f, 0.7f))).Hidden();
        // The sparkles belong to the message, which sits 22 above the well's middle. Taking StateY
        // away again gives -22 + 22 = 0, which centres them on the well.
        Won.Sparkles(0, -StateY, winWell.Size.X - 30, 50);
        FreeSpins = winWell.Group("Free spins", 0, StateY).Hidden();
        FreeSpins.Text("FREE SPINS", Lettering.Caption(15).In(Palette.Pink.Lighter(0.5f)), -30, 0, 110);
        FreeSpinCount = FreeSpins.Text("", Lettering.White(17).Left, 58, 0, 70);

        // The middle of the ribbon, 11 below the window's lower edge. At 30 high, the ribbon runs
        // from 4 above that edge to 26 below it.
        var rail = MachinePlaces.Window.Y + MachinePlaces.Window.Height / 2 + 11;
        var ribbon = bar.Plate(Plates.Well, Canvas.CentreX, rail, 220, 30).Named("Info");
        Info = ribbon.Text("", Lettering.White(18), 0, 0, 200);
        // Visibility follows the text, so setting Info to an empty string is enough to hide the
        // ribbon.
        ribbon.ShownWhile(() => Info.Text.Length > 0);

        MaxLines = bar.Button("MAX\nLINES", Palette.Orange, 918, Y, 88, 62, "MAX LINES");
        MaxLines.Caption().Style = Lettering.White(17);
        // The lock meter is a child of the button but is hidden in its own right, so showing the
        // button does not bring up the meter.
        Double = bar.Button("DOUBLE UP", Palette.Pink, 934, rail - 2, 176, 46).Animated(Motions.PopIn.Then(Motions.Pulse()));
        DoubleLock = Double.Object.Meter(Palette.Gold, 0, 22, 120, 16);
        DoubleLock.Hide();
        Double.Hide();

        var auto = bar.Plate(Plates.Glossy(Palette.Blue), 1018, Y, 92, 62).Named("AUTO");
        auto.Text("AUTO", Lettering.White(21), 0, -1, 76);
        Auto = auto.Add(new Toggle());
        // Has the same size as the toggle's plate and lies over it, so it covers the AUTO face
        // while it is shown.
        AutoSign = auto.Plate(Plates.Glossy(Palette.Red) with { Halo = Palette.Gold, HaloWidth = 10 }, 0, 0, 92, 62).Named("Auto spin on").Hidden();
        AutoSign.Text("AUTO\nON", Lettering.White(17), 0, -1, 76).Animated(Motions.Pulse(0.12f));

        Spin = SpinButton("SPIN", Palette.Green);
        // The ticks are a child of this hint and vanish with it.
        HoldHint = Spin.Object.Text("HOLD FOR AUTO", Lettering.White(12), 0, 24, SpinWidth - 50).Object.Hidden();
        HoldTicks = HoldHint.Text("", Lettering.Gold(20), 62, -2, 20);
        // Looks just like Spin, so the separate name is what tells the two apart in the scene.
        SpinAgain = SpinButton("SPIN", Palette.Green, "Spin again");
        Stop = SpinButton("STOP", Palette.Red);
        SpinAgain.Hide();
        Stop.Hide();
    }

    public Button PayTable { get; }
    public Stepper Lines { get; }
    public Stepper Bet { get; }
    public Label TotalBet { get; }
    public Label Win { get; }
    public Label Info { get; }
    public Label FreeSpinCount { get; }
    public SceneObject Ready { get; }
    public SceneObject Spinning { get; }
    public SceneObject Won { get; }
    public SceneObject FreeSpins { get; }
    public Button MaxLines { get; }
    public Button Double { get; }
    public Slider DoubleLock { get; }
    public Toggle Auto { get; }
    public SceneObject AutoSign { get; }
    public SceneObject HoldHint { get; }
    public Label HoldTicks { get; }
    public Button Spin { get; }
    public Button SpinAgain { get; }
    public Button Stop { get; }

    /// <summary>
    /// The name labels the group, and the motion moves only the text inside it, so the group itself
    /// stays at StateY.
    /// </summary>
    SceneObject State(string name, string text, Color color, Motion motion)
    {
        var state = winWell.Group(name, 0, StateY);
        state.Text(text, Lettering.Caption(15).In(color), 0, 0, winWell.Size.X - 40).Animated(motion);
        return state;
    }

    /// <summary>
    /// All three buttons share one position and size, so two shown together would overlap. The
    /// caption is restyled and raised by 4 after the button has made it.
    /// </summary>
    Button SpinButton(string caption, Color color, string? name = null)
    {
        var button = bar.Button(caption, color, SpinX, Y, SpinWidth, SpinHeight, name);
        button.Caption().Style = Lettering.White(40);
        button.Caption().Object.Position = new(0, -4);
        return button;
    }
}
