using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Controls;

/// <summary>Scenery and celebration.</summary>
public static class Effects
{
    static readonly ParticleStyle Coins = new(Art.Coin, 54) { Tumbles = true, Spin = 200 };

    /// <summary>A picture over the whole canvas that drifts slowly, for a parent on the canvas's corner.</summary>
    public static Image Backdrop(this SceneObject parent, Sprite sprite)
    {
        const float margin = 1.025f;
        var drift = new Motion(26, t => Pose.Rest.Moved(14 * Ease.Swing(t), 0), Loops: true);
        return parent.Picture(sprite, Canvas.CentreX, Canvas.CentreY, Canvas.Width * margin, Canvas.Height * margin).Animated(drift);
    }

    /// <summary>Turning rays, to stand behind a prize.</summary>
    public static SceneObject Sunburst(this SceneObject parent, Color color, float x, float y, float size)
    {
        // Soft enough to be made small and stretched.
        const float madeAt = 360;
        var rays = parent.Picture(Art.Rays, x, y, madeAt).Tinted(color).Object.Animated(Motions.Turn(16));
        rays.Scale *= size / madeAt;
        return rays;
    }

    public static ParticleEmitter Particles(this SceneObject parent, ParticleStyle style, float x, float y, float width = 0, float height = 0) =>
        parent.AddChild("Particles", x, y, width, height).Add(new ParticleEmitter(style));

    /// <summary>Stars that twinkle all over a box.</summary>
    public static ParticleEmitter Sparkles(this SceneObject parent, float x, float y, float width, float height, float perSecond = 6) =>
        parent.Particles(
            new ParticleStyle(Art.Sparkle, 34) { PerSecond = perSecond, Speed = 14, Spin = 60, Fade = 0.5f, Colors = [Color.White, Palette.Gold.Lighter(0.4f)] },
            x, y, width, height);

    /// <summary>Coins that leap up from a point and fall, for as long as it shows.</summary>
    public static ParticleEmitter CoinFountain(this SceneObject parent, float x, float y) =>
        parent.Particles(Coins with { Burst = 12, PerSecond = 24, Lifetime = 1.9f, Speed = 1050, Spread = 80, Gravity = 1150 }, x, y, 120);

    public static ParticleEmitter Confetti(this SceneObject parent, float x, float y, float width = Canvas.Width) =>
        parent.Particles(
            new ParticleStyle(Art.Effect("confetti"), 20)
            {
                PerSecond = 22,
                Lifetime = 3,
                Speed = 190,
                Direction = 180,
                Spread = 60,
                Gravity = 60,
                Spin = 300,
                Tumbles = true,
                Colors = [Palette.Gold, Palette.Pink, Palette.Blue.Lighter(0.3f), Palette.Green.Lighter(0.3f)],
            },
            x, y, width);

    /// <summary>A hidden object; each time it is shown, coins burst from it and reach the target within 1.5 s.</summary>
    public static SceneObject FlyingCoins(this SceneObject parent, SceneObject target, float x = Canvas.CentreX, float y = Canvas.CentreY)
    {
        var emitter = parent.Particles(Coins with { Burst = 26, Lifetime = 1.4f, Speed = 420, Fade = 0.05f }, x, y, 80, 40);
        emitter.Target = target;
        return emitter.Object.Named("Flying coins").Hidden();
    }

    /// <summary>Gives flying coins their sound, which rings out even if they are hidden first.</summary>
    public static SceneObject Ringing(this SceneObject coins) => coins.WhenShown(() => coins.Game.Sound.PlayOnce(Clip.CoinShower));

    /// <summary>A row of bulbs along which light runs.</summary>
    public static SceneObject ChasingLamps(this SceneObject parent, float x, float y, float width, int count, float seconds = 1.2f, bool leftward = false)
    {
        const int phases = 3;
        var row = parent.Group("Lamps", x, y);
        for (var phase = 0; phase < phases; phase++)
        {
            var lag = (float)(leftward ? phase : phases - phase) / phases;
            var third = row.Group("Phase").Animated(new Motion(seconds, t => Pose.Rest.Faded(0.25f + 0.9f * Ease.Swell(t + lag)), Loops: true));
            for (var lamp = phase; lamp < count; lamp += phases)
                third.Picture(Art.Lamp, width * (lamp / (count - 1f) - 0.5f), 0, 28);
        }

        return row;
    }

    /// <summary>A ring of circling lamps that says that something is under way.</summary>
    public static SceneObject Spinner(this SceneObject parent, float x, float y, float size = 70)
    {
        const int lamps = 8;
        var ring = parent.Group("Spinner", x, y).Animated(Motions.Turn(1.2f));
        for (var lamp = 0; lamp < lamps; lamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * lamp / lamps);
            ring.Picture(Art.Lamp, cos * size * 0.4f, sin * size * 0.4f, size * 0.42f).Tinted(Palette.Gold.Lighter(0.3f).WithAlpha((lamp + 1f) / lamps));
        }

        return ring;
    }
}
