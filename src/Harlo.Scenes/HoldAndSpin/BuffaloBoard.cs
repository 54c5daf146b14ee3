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

    public static void Add(MachineScreen screen)
    {
        // Above and below the win banner's figure, so that neither hides the other.
        var (two, twoWin, twoAward) = Panel(screen, "x2", y: 112, from: -500);
        var (three, threeWin, threeAward) = Panel(screen, "x3", y: 590, from: 500);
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

    static (SceneObject Root, Label Win, Label Award) Panel(MachineScreen screen, string factor, float y, float from)
    {
        var theme = screen.Theme;
        var style = Plates.Panel(theme.Panel) with { RimWidth = 4, Halo = theme.Accent };
        var panel = screen.Layers.Boards.Plate(style, MachinePlaces.Window.X, y, 760, 96).Named($"Buffalo {factor}").Hidden();
        panel.Animated(Motions.SlideIn(from, 0, 0.45f).After(SecondsToEnter));
        panel.Sunburst(theme.Accent, -320, 0, 190);
        panel.Picture(theme.Picture("buffalo"), -320, -4, 124).Animated(Motions.Shake);
        panel.Picture(Art.Symbol($"badge-{factor}"), -20, 0, 92).Animated(Motions.Pulse(0.12f, 0.7f));
        panel.Sparkles(200, 0, 320, 80);
        return (panel, panel.Readout("YOUR WIN", -162, 0, 180, 68), panel.Readout("THE BUFFALO ADDS", 200, 0, 320, 74, Lettering.Gold(40)));
    }
}
