/*
 * Assembles the magic bonus on a machine screen: the lamp rail, the rules dialog, both boards, the
 * signs, the prize display and the result window. `Add` is the entry point; it builds the parts
 * first, adds most of them as components to the controller's object, and passes them to a
 * MagicBonus registered as a feature of the screen. One status object is shared by both boards and
 * the signs, and one hidden group holds what is seen while the bonus runs. Buttons are wired last,
 * because their handlers are methods of the finished components.
 */
using Harlo.Game.Addons.Magic;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;
using static Harlo.Scenes.Addons.MagicBoards;
using static Harlo.Scenes.Machines.MachinePlaces;

namespace Harlo.Scenes.Addons;

/// <summary>The magic jackpot bonus on a machine: its lamps on the frame, its signs, its prize and its windows.</summary>
static class MagicBonusView
{
    /// <summary>
    /// The icons are centred by subtracting 1 from their index, which suits exactly three; another
    /// count needs a new offset in `Trigger`.
    /// </summary>
    const int Lamps = 3;

    static readonly Place LampRail = new(372, 612, 190, 46);

    public static MagicBonus Add(MachineScreen screen)
    {
        var (layers, host) = (screen.Layers, screen.Controller.Object);
        var rail = layers.SidePanels.At(LampRail, "Magic lamps").Add(new Plate(Plates.Card(Violet) with { Radius = Plates.Pill })).Object;
        // Holds the status bar and the spin counter, so showing this one group brings up both.
        var running = layers.Bars.Group("Magic bonus").Hidden();
        // The boards and the signs must get this same instance, so that they all write to one text
        // and one meter.
        var status = Status(running);
        var cells = host.Add(Four(layers.Boards, status));
        var themeTwo = host.Add(Fourteen(layers.Boards, status));
        var prize = host.Add(Prize(layers.Boards));
        var signs = Signs(layers, rail, running, status);
        var result = new PrizeWindow(layers.Boards, "Magic result", Violet, "bonus", Lamp)
            .Says("THE LAMP GRANTS YOU", "The prizes of your ten magic spins are in your balance.").Celebrates();

        var bonus = screen.AddFeature(new MagicBonus
        {
            Trigger = host.Add(Trigger(layers, rail)),
            Cells = cells,
            ThemeTwoBonusSet = themeTwo,
            Prize = prize,
            Signs = signs,
            ResultPage = result.Panel,
            FlyingCoins = screen.CoinsToBalance(),
        });
        // The window had to exist before the bonus, which takes its panel; its button can only be
        // added now that the bonus can supply the handler.
        result.Offers("CONTINUE", "End magic bonus", bonus.ResultPageCLosePublicFunc);
        return bonus;
    }

    static MagicTrigger Trigger(MachineLayers layers, SceneObject rail)
    {
        // Puts the lit and grey lamps into the game's resources under the keys that MagicTrigger
        // defines, before the trigger itself is created.
        rail.Game.Resources.Add(MagicTrigger.LitIcon, Lamp);
        rail.Game.Resources.Add(MagicTrigger.GreyIcon, Art.Item("magic-lamp-grey"));
        // Holds for 1.6 seconds and then fades for 0.5, so one showing lasts 2.1 seconds.
        var flash = rail.Group("Lamp flash").Hidden().Animated(Motions.FadeOut(0.5f).After(1.6f));
        flash.Plate(Plates.Neon(Palette.Gold) with { Radius = Plates.Pill, HaloWidth = 26 }, 0, 0, LampRail.Width, LampRail.Height);
        flash.Particles(Stardust with { Burst = 40, PerSecond = 0, Speed = 320 }, 0, 0, LampRail.Width);
        flash.Text("MAGIC LAMP LIT!", Lettering.Gold(26), 0, -46, 260).Animated(Motions.BurstIn);

        var intro = layers.Dialogs.Dialog("magic rules", "MAGIC JACKPOT", 760, 440, Violet);
        intro.Body.Showpiece(Lamp, -240, -20, 190);
        // The text spells out three lamps and ten spins, so it does not follow `Lamps` or
        // `MagicRound.Spins`; keep them in step by hand.
        intro.Body.Text(
            "Any spin may light a lamp. <color=yellow>Three lit lamps</color> start <color=yellow>ten magic spins</color>, and each opens "
            + "prize cells.\n\nThree GRAND, MAJOR or MINOR cells win that prize from the board. Otherwise you win the coins in the cells.",
            Lettering.Body(21), 115, -30, 450, 260);
        var trigger = new MagicTrigger
        {
            Icons = [.. Enumerable.Range(0, Lamps).Select(lamp => rail.Picture(Lamp, (lamp - 1) * 56, -3, 54).Animated(Motions.SlamIn))],
            Flash = flash,
            BonusIntoPanel = intro.Root,
        };
        // Both ways out of the dialog go through the trigger instead of simply hiding the panel,
        // so it learns that the rules were closed. Opening them from the rail only shows the
        // panel.
        intro.Body.Button("GOT IT", Palette.Green, 0, 160, 240, 62, "Leave magic rules").Does(trigger.CLoseBonusIntroPanelFunc);
        intro.ClosesWith(trigger.CLoseBonusIntroPanelFunc);
        rail.ButtonArea("Magic rules", 0, 0, LampRail.Width, LampRail.Height).Does(intro.Root.Show);
        return trigger;
    }

    /// <summary>
    /// The text starts empty and the meter has no figure yet; MagicStatus receives both to fill in.
    /// </summary>
    static MagicStatus Status(SceneObject running)
    {
        var width = StakeControls.Width;
        var bar = running.StakeCover(StakeControls, Palette.Purple);
        var text = bar.Text("", Lettering.White(20), 0, -6, width - 34).Animated(Motions.Pulse(0.03f));
        return new MagicStatus(text, bar.Meter(Palette.Gold, 0, 18, width - 60, 18));
    }

    static MagicSigns Signs(MachineLayers layers, SceneObject rail, SceneObject running, MagicStatus status)
    {
        var card = running.At(FeatureCounter, "Magic counter").Add(new Plate(Plates.Card(Violet) with { Halo = Palette.Pink })).Object;
        card.Animated(Motions.PopIn).Text("MAGIC SPINS", Lettering.White(20), 0, -66, FeatureCounter.Width - 20);
        card.Picture(Lamp, -42, -10, 80).Animated(Motions.Sway());
        var spinsLeft = card.Text("", Lettering.Gold(56), 42, -10, 84);
        var total = card.Readout("MAGIC WIN", 0, 56, FeatureCounter.Width - 14, 48, Lettering.Gold(20));

        var overlay = layers.Backdrop.FrameHalo(Palette.Purple.Lighter(0.3f)).Named("Magic glow").Hidden().Animated(Motions.Glimmer(0.5f, 1.4f));
        // Lies on the lamp rail, 8 in from each edge, which makes it 174 by 30. Its range is the
        // number of spins in a round, and it stays hidden until the signs show it.
        var progress = rail.Meter(Palette.Pink, 0, 0, LampRail.Width - 16, LampRail.Height - 16, MagicRound.Spins);
        progress.Object.Hidden().Text("SPINS LEFT", Lettering.White(14), 0, 0, 140);

        // The motion removes the title by itself: 2.6 seconds in view, then 0.3 of fading.
        var title = layers.Boards.Group("Magic title", Window.X, Window.Y).Hidden().Animated(Motions.FadeOut(0.3f).After(2.6f));
        title.Fill(Palette.Ink.WithAlpha(0.72f), 0, 0, Window.Width, Window.Height);
        title.Showpiece(Lamp, 0, -80, 230).Object.Particles(Stardust, 0, 0);
        title.Text("MAGIC JACKPOT", Lettering.Gold(84), 0, 80, 700).Animated(Motions.SlamIn.Then(Motions.Pulse(0.04f)));
        title.Text($"{MagicRound.Spins} MAGIC SPINS", Lettering.White(36), 0, 160, 500).Animated(Motions.SlideIn(0, 40).After(0.5f));
        return new MagicSigns(running, title, overlay, progress, spinsLeft, total, status);
    }

    static MagicPrizeCounter Prize(SceneObject layer)
    {
        var marker = layer.Group("Magic prize", Window.X, Window.Y + 30).Hidden();
        marker.Sunburst(Palette.Gold.WithAlpha(0.8f), 0, -60, 500);
        // The marker sits at `Window.Y + 30`, so this offset cancels it and the confetti starts at
        // the top of the layer. Confetti and coins are handed over as objects of their own, so a
        // prize can go with either, both or neither.
        var grand = marker.Confetti(0, -Window.Y - 30).Object;
        var jackpot = marker.CoinFountain(0, 120).Object;
        var plaque = marker.Plate(Plates.Panel(Violet) with { Halo = Palette.Gold }, 0, 30, 540, 170).Animated(Motions.BurstIn);
        // At 180 high and 150 above the plaque's middle, the lamp's foot overlaps the plaque's top
        // edge by 25.
        plaque.Picture(Lamp, 0, -150, 180).Animated(Motions.Bob());
        plaque.ChasingLamps(0, 82, 480, 15);
        return new MagicPrizeCounter
        {
            WinMarker = marker,
            Heading = plaque.Text("", Lettering.White(34), 0, -42, 490),
            Figure = plaque.Text("", Lettering.Gold(68), 0, 22, 490),
            JackpotMarker = jackpot,
            GrandMarker = grand,
        };
    }
}
