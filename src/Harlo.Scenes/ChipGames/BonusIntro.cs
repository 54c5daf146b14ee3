using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>What announces a bonus on the machine itself.</summary>
static class BonusIntro
{
    public static SceneObject Title(MachineScreen screen)
    {
        var theme = screen.Theme;
        var title = screen.Layers.Boards.Cover("Bonus intro");
        title.Sunburst(theme.Accent, 0, -20, 860);
        title.Picture(screen.Hero, 0, -150, 250).Animated(Motions.BurstIn.After(0.3f).Then(Motions.Bob()));
        var flames = new ParticleStyle(Art.Effect("flame"), 110)
        {
            Burst = 8,
            PerSecond = 18,
            Lifetime = 0.8f,
            Speed = 170,
            Spread = 20,
            Fade = 0.4f,
        };
        title.Particles(flames, 0, 10, 560, 20);
        title.Picture(Art.Banner("bonus"), 0, 50, 720, 247).Animated(Motions.SlamIn.Then(Motions.Pulse(0.05f, 0.9f)));
        title.Text("GET READY FOR FREE SPINS!", Lettering.Gold(42), 0, 205, 800).Animated(Motions.SlideIn(0, 60).After(1.2f));
        title.Sparkles(0, 0, 900, 420, perSecond: 16);
        return title;
    }

    public static BonusSigns Signs(MachineScreen screen) => new(
        Bar(screen, "Bonus bar", "BONUS GAME", Palette.Pink), Veil(screen, "Blink", Color.White.WithAlpha(0.6f), 0.4f));

    /// <summary>A hidden sign over the stake's controls, which rest while a bonus is due or played.</summary>
    public static SceneObject Bar(MachineScreen screen, string name, string text, Color color)
    {
        var place = MachinePlaces.StakeControls;
        var bar = screen.Layers.Bars.StakeCover(place, color).Named(name).Hidden();
        bar.Text(text, Lettering.White(32), 0, 0, place.Width - 140).Animated(Motions.Pulse());
        foreach (var side in (int[])[-1, 1]) bar.Picture(Art.Item("star"), side * (place.Width / 2 - 40), 0, 50).Animated(Motions.Sway(14));
        return bar;
    }

    /// <summary>A colour over the whole screen that fades away each time it is shown, and is never in the pointer's way.</summary>
    public static SceneObject Veil(MachineScreen screen, string name, Color color, float seconds) =>
        screen.Layers.Banner.Fill(color, Canvas.CentreX, Canvas.CentreY, Canvas.Width, Canvas.Height)
            .Named(name).Passing(Motions.FadeOut(seconds));
}
