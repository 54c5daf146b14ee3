/*
 * Turns a machine's accent colour into the particle style for its backdrop. Drifting holds the
 * settings that the kinds share, and each kind overrides only what sets it apart. MachineTheme
 * passes these methods as values to its rows, so they must keep the shape of one colour in, one
 * style out.
 */
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The kinds of particles that drift over a machine's backdrop, each in the machine's accent colour.</summary>
static class Weather
{
    /// <summary>
    /// A direction in degrees. Snow at 195 and petals at 160 lean to opposite sides of it.
    /// </summary>
    const float Down = 180;

    public static ParticleStyle Glitter(Color accent) => Drifting(Art.Sparkle, 40, accent) with { Lifetime = 2, PerSecond = 12, Spin = 60 };

    public static ParticleStyle Fireflies(Color accent) => Drifting(Art.Lamp, 24, accent) with { Speed = 34 };

    public static ParticleStyle Embers(Color accent) => Drifting(Art.Lamp, 20, accent) with { Speed = 90, Spread = 50, PerSecond = 12 };

    public static ParticleStyle Dust(Color accent) => Drifting(Art.Lamp, 16, accent) with { Speed = 70, Direction = 85, Spread = 24, PerSecond = 12 };

    public static ParticleStyle Bubbles(Color accent) => Drifting(Art.Effect("bubble"), 34, accent.Lighter(0.7f)) with { Speed = 60, Spread = 24 };

    public static ParticleStyle Snow(Color accent) =>
        Drifting(Art.Lamp, 20, accent.Lighter(0.8f)) with { Speed = 70, Direction = Down + 15, Spread = 30, PerSecond = 16 };

    public static ParticleStyle Petals(Color accent) =>
        Drifting(Art.Effect("confetti"), 16, accent) with { Speed = 60, Direction = Down - 20, Spread = 40, Spin = 160, Tumbles = true };

    /// <summary>
    /// The one kind that replaces the pair of colours, with a single faint one, as its large puffs
    /// overlap.
    /// </summary>
    public static ParticleStyle Mist(Color accent) =>
        Drifting(Art.Effect("smoke"), 170, accent) with { PerSecond = 2.5f, Burst = 6, Colors = [accent.Lighter(0.5f).WithAlpha(0.22f)] };

    public static ParticleStyle Wisps(Color accent) => Drifting(Art.Sparkle, 32, accent) with { Speed = 46, Spread = 70, Spin = 120 };

    /// <summary>
    /// Rate times lifetime gives the crowd on the screen: 8 a second for 4.5 seconds is about 36,
    /// while Glitter's 12 for 2 seconds is about 24.
    /// </summary>
    static ParticleStyle Drifting(Sprite sprite, float size, Color color) =>
        new(sprite, size) { Burst = 14, PerSecond = 8, Lifetime = 4.5f, Speed = 18, Fade = 0.35f, Colors = [color, color.Lighter(0.6f)] };
}
