/*
 * Builds the VIP club by adding its own panel, dialogs and entrance to a finished line machine
 * scene. Build makes the widgets first, then the VipDoor and VipMain components that are handed
 * them, and last joins events and buttons, since each step uses objects from the one before. The
 * machine's line wins reach VipMain through the label made by LineWinSignal, and VipMain's Doubled
 * event carries the extra sum onward.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.Social;
using Harlo.Game.Template.LineMachine;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Template;

/// <summary>The VIP club, around a line machine of its own.</summary>
static class VipClubScene
{
    /// <summary>
    /// This is plain text: the count of powers and the doubling must be changed by hand here if the
    /// rules change.
    /// </summary>
    const string PowerRules =
        "The meter fills while you are in the club. A full meter holds <color=yellow>four powers</color>.\n"
        + "Press POWER UP before a spin, and that spin's line win is <color=yellow>paid twice</color>.";

    static readonly Sprite Bolt = Art.Effect("lightning");

    public static void Build(SceneObject root)
    {
        // The machine comes first because it supplies the layers, the cabinet and the balance text
        // used below, and its events drive the club.
        var (screen, machine) = LineMachineScene.Build(root, IconSetThemes.VipClub);
        var panel = PowerPanel(screen.SidePanels);
        // The same label goes to VipMain below as PassingCOuntPowers, and reads 0 until something
        // else is written to it.
        var count = panel.Readout("POWERS", 44, -56, 76, 64, Lettering.Gold(32));
        count.Text = "0";
        var (celebration, extra) = Celebration(screen);
        var description = Description(screen.Dialogs);
        var statistics = new VipStatistics(screen.Dialogs, machine);
        var entrance = new VipEntrance(screen.Dialogs);

        // Found by name, so the line machine scene must already have put a child called Tournament
        // there. If the component is missing, its first use below throws.
        var tournament = screen.SidePanels.Child("Tournament").Get<LiveTournament>()!;
        var lineWin = LineWinSignal(screen.SidePanels, machine);
        var door = root.Add(new VipDoor
        {
            EnterBlackAnim = entrance.Blackout,
            WelcomePack = entrance.Welcome,
            CurtansPack = entrance.Curtains,
            StatisticPanel = statistics.Dialog.Root,
        });
        // VipMain gets a line win in two pieces: GotAWinGate is the object whose showing marks the
        // win, and PassingWinAmountTxt is the label on that object, which carries the sum.
        var club = root.Add(new VipMain
        {
            slowDownFillImg = panel.Meter(Palette.Gold, 0, 0, 165, 34),
            PassingCOuntPowers = count,
            PowerUpDescriptionPack = description.Root,
            PowersReadyStatusPAck = panel.Text("READY!", Lettering.White(20), 0, 0, 140).Object.Hidden().Sounding(Clip.LevelUp)
                .Named("Powers ready").Animated(Motions.SlamIn.Then(Motions.Pulse(0.12f))),
            PowerLightSet = screen.Cabinet.FrameHalo(Palette.Blue.Lighter(0.3f)).Named("Power lights").Animated(Motions.Glimmer(0.5f)).Hidden(),
            PowerIconMiddle = PowerSign(screen.SidePanels),
            GotAWinGate = lineWin.Object,
            PassingWinAmountTxt = lineWin,
            PurchasedDOneGate = celebration,
            ViPPowerGateOPen = tournament.ViPPowerGateOPen,
        });

        machine.SpinStarted += club.ResetVipPowerBySpinFunc;
        machine.Left += club.SettlePower;
        // One Doubled event gives the same sum to three places: the tournament, the visit's
        // statistics and the celebration ribbon.
        club.Doubled += tournament.NotePowerWin;
        club.Doubled += statistics.NoteDoubled;
        club.Doubled += win => extra.Text = $"DOUBLED!  +{Numbers.Grouped(win)}";
        panel.Button("POWER UP", Palette.Orange, 0, 50, 165, 54).Does(club.PowerUpFuncVip);
        panel.Button("MY STATS", Palette.Purple, -22, 104, 120, 40).Does(door.OPenStaticPanelFunc);
        panel.IconButton("About powers", "info", Palette.Blue, 63, 104, 40).Does(club.PowerDescriptionPackFuncOpen);
        description.Body.Button("GOT IT", Palette.Green, 0, 140, 240, 64).Does(club.PowerDescriptionPackFuncClose);
        // The dialog's own way of closing takes the same path as GOT IT, so VipMain is told
        // whichever the player uses. The statistics dialog below follows the same rule with
        // VipDoor.
        description.ClosesWith(club.PowerDescriptionPackFuncClose);
        statistics.Dialog.Body.Button("LET'S PLAY", Palette.Green, 0, 196, 280, 66).Does(door.CloseStaticPanelFunc);
        statistics.Dialog.ClosesWith(door.CloseStaticPanelFunc);
        entrance.Enter.Does(door.EnterBtnFunc);
        entrance.Leave.Does(screen.GoHome);
    }

    /// <summary>
    /// Tells the powers of a spin's line win. The machine's own win sign and win text would not do: a bonus opened by the
    /// same spin takes the sign's place at once and adds its prize to the text.
    /// </summary>
    static Label LineWinSignal(SceneObject layer, HarloSlots machine)
    {
        var text = layer.Signal("Line win").Add(new Label(Lettering.Caption()));
        // Hiding at the start of a spin makes the next win a fresh showing, even when two spins in
        // a row pay the same 50. A spin without a line win leaves the label hidden.
        machine.SpinStarted += text.Object.Hide;
        machine.LinesPaid += win =>
        {
            // The text is set before the object is shown, so whatever reacts to the showing finds
            // this win's sum and not the last one's.
            text.Text = Numbers.Plain(win);
            text.Object.Show();
        };
        return text;
    }

    static SceneObject PowerPanel(SceneObject layer)
    {
        // Takes its X and width from TimeBonus to stand in the same column. Children are placed
        // from the panel's centre: the title bar at -116, 34 high, reaches up to -133, just inside
        // the top edge at -134.
        var panel = layer.Plate(Plates.Card(Palette.Royal), TimeBonus.X, 330, TimeBonus.Width, 268).Named("Power panel");
        panel.Plate(Plates.Glossy(Palette.Pink), 0, -116, TimeBonus.Width, 34).Text("VIP POWER", Lettering.White(18), 0, -1, 160);
        panel.Picture(Art.Glow, -42, -56, 100).Tinted(Palette.Blue.Lighter(0.3f)).Animated(Motions.Glimmer());
        // The badge spans -78 to -6, which leaves the right side free for the POWERS readout that
        // Build places at 44.
        panel.Picture(Art.Symbol("badge-x2"), -42, -56, 72).Animated(Motions.Sway());
        return panel;
    }

    /// <summary>The badge on the frame's foot while a power is on.</summary>
    static SceneObject PowerSign(SceneObject layer)
    {
        var sign = layer.Plate(Plates.Glossy(Palette.Blue), Window.X, Window.Y + CabinetParts.RailOffset - 6, 300, 46).Named("Power on");
        sign.Text("POWER ON: WIN x2", Lettering.White(24), 0, -1, 230);
        // The sign is 300 wide, so each bolt is centred 8 inside an end.
        foreach (var side in (int[])[-1, 1]) sign.Picture(Bolt, side * 142, -8, 76);
        return sign.Hidden().Sounding(Clip.Thunder).Animated(Motions.SlamIn.Then(Motions.Pulse()));
    }

    static (SceneObject Root, Label Extra) Celebration(TemplateScreen screen)
    {
        var root = screen.Top.Group("Doubled win").Hidden().Sounding(Clip.CoinShower);
        // The coins are switched on here but stay unseen while their parent is hidden, so showing
        // the group brings out coins and ribbon together.
        root.FlyingCoins(screen.BalanceText.Object, Window.X, 540).Show();
        // The ribbon leaves by its own motion after 1.8 seconds. Its text stays empty until the
        // Doubled handler in Build fills it in.
        var ribbon = root.Plate(Plates.Glossy(Palette.Pink), Window.X, 550, 520, 76).Animated(Motions.BurstIn.Then(Motions.PopOut.After(1.8f)));
        ribbon.Picture(Art.Symbol("badge-x2"), -244, 0, 104);
        return (root, ribbon.Text("", Lettering.Gold(38), 26, -1, 420));
    }

    static Dialog Description(SceneObject layer)
    {
        var dialog = layer.Dialog("powers", "VIP POWERS", 760, 400);
        dialog.Body.Sunburst(Palette.Gold.WithAlpha(0.7f), -240, -30, 270);
        dialog.Body.Picture(Art.Symbol("badge-x2"), -240, -30, 170).Animated(Motions.Pulse());
        // The text block runs from -120 to 340, clear of the badge, whose right edge is at -155.
        dialog.Body.Text(PowerRules, Lettering.Body(24).Left, 110, -30, 460, 230);
        return dialog;
    }
}
