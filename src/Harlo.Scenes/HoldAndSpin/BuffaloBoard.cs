/*
 * Gives a buffalo machine its two multiplier panels and a result window. Add builds both panels
 * through Panel, attaches a multiplier script to each with the labels it fills in, and registers
 * them as one feature. The panels share the same look and differ in their badge, the side they
 * enter from and where they stand.
 */
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>The ×2 and ×3 panels of the buffalo machines.</summary>
static class BuffaloBoard
{
    /// <summary>The winning lines are seen first.</summary>
    const float SecondsToEnter = 0.6f;

    // Over and under the reels, clear of the win banner.
    const float PanelY = 113;
    /// <summary>
    /// Used for ×3 only when ×2 already holds the upper place.
    /// </summary>
    const float SecondPanelY = 584;

    public static void Add(MachineScreen screen)
    {
        var (two, twoWin, twoAward) = Panel(screen, "x2", from: -500);
        var (three, threeWin, threeAward) = Panel(screen, "x3", from: 500);
        // The place is chosen anew each time ×3 is shown: under the reels if ×2 is on view,
        // otherwise over them. A change of ×2 after that moment doesn't move it, so ×2 has to be
        // shown first when both are due.
        three.WhenShown(() => three.Position = three.Position with { Y = two.IsShown ? SecondPanelY : PanelY });
        screen.AddFeature(new BuffaloPanels
        {
            Panels =
            [
                two.Add(new MultiplierBonusz { PassingMutlplyBonusTotalFinal = twoWin, Award = twoAward }),
                three.Add(new MultiplierBonusz3X { PassingMutlplyBonusTotalFinal = threeWin, Award = threeAward }),
            ],
            BuffaloWindow = ResultWindow.Build(screen, "STAMPEDE", "buffalo", "wild"),
        });
    }

    /// <summary>
    /// Returns the hidden panel with its two labels. The factor is both part of the name and the
    /// key of the badge picture, so "x2" needs a symbol called "badge-x2".
    /// </summary>
    static (SceneObject Root, Label Win, Label Award) Panel(MachineScreen screen, string factor, float from)
    {
        var theme = screen.Theme;
        var style = Plates.Panel(theme.Panel) with { RimWidth = 4, Halo = theme.Accent };
        var panel = screen.Layers.Boards.Plate(style, MachinePlaces.Window.X, PanelY, 880, 104).Named($"Buffalo {factor}").Hidden();
        // A negative start brings the panel in from the left and a positive one from the right.
        panel.Animated(Motions.SlideIn(from, 0, 0.45f).After(SecondsToEnter));
        panel.Sunburst(theme.Accent, -366, 0, 190);
        panel.Picture(theme.Picture("buffalo"), -366, -4, 124).Animated(Motions.Shake);
        panel.Picture(Art.Symbol($"badge-{factor}"), -8, 0, 100).Animated(Motions.Pulse(0.12f, 0.7f));
        panel.Sparkles(240, 0, 320, 80);
        return (panel, panel.Readout("YOUR WIN", -184, 0, 220, 74), panel.Readout("THE BUFFALO ADDS", 240, 0, 360, 78, Lettering.Gold(40)));
    }
}
