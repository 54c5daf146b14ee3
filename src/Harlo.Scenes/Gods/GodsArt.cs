using Harlo.Game.Kit;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Gods;

/// <summary>The pictures, colours and pieces that the gods' screens share.</summary>
static class GodsArt
{
    public static readonly Color Night = Color.Rgb(0x1C2488);
    public static readonly Color Sky = Color.Rgb(0x58C0FF);
    public static readonly Sprite Token = Named("temple-token");
    public static readonly Sprite Title = Named("title");
    public static readonly Sprite Bolt = Art.Effect("lightning");
    public static readonly PlateStyle Tablet = Plates.Panel(Night) with { RimWidth = 4, HaloWidth = 10 };

    public static Sprite Named(string name) => new($"gods/{name}");

    public static Sprite Portrait(God god) => Named(god.Name.ToLowerInvariant());

    /// <summary>A hidden screen of its own, on the mountain. Its origin is the middle.</summary>
    public static SceneObject Olympus(this SceneObject layer, string name)
    {
        var cover = layer.Cover(name, dim: 0);
        cover.Picture(Named("olympus"), 0, 0, Canvas.Width, Canvas.Height);
        return cover;
    }

    public static Storyboard Story(this SceneObject parent, float loopSeconds = float.PositiveInfinity) =>
        parent.Group("Story").Add(new Storyboard { LoopSeconds = loopSeconds, Play = clip => parent.Game.SoundPlay(clip) });

    /// <summary>A line on a ribbon, which says what is happening.</summary>
    public static SceneObject Says(this SceneObject parent, string text, float y, float width = 820)
    {
        var ribbon = parent.Plate(Tablet with { Radius = Plates.Pill }, 0, y, width, 72).Animated(Motions.PopIn);
        ribbon.Text(text, Lettering.Gold(38), 0, -1, width - 70).Animated(Motions.Pulse(0.04f));
        return ribbon;
    }

    /// <summary>Shows one thing after another, over and over, like a reel seen through a slot.</summary>
    public static void Shuffle<T>(this SceneObject parent, IReadOnlyList<T> items, float secondsEach, Action<SceneObject, T> fill)
    {
        var story = parent.Story(items.Count * secondsEach);
        foreach (var (index, item) in items.Index())
            fill(story.Beat(index * secondsEach, (index + 1) * secondsEach, Clip.WheelTick), item);
    }

    /// <summary>A bolt that comes down on a point and fades.</summary>
    public static void Strike(this SceneObject parent, float x, float y, float height = 460)
    {
        var strike = parent.Group("Strike", x, y).Animated(new Motion(0.7f, t => Pose.Rest.Faded(2 - 2 * t)));
        strike.Picture(Art.Glow, 0, 0, 260).Tinted(Sky);
        strike.Picture(Bolt, 0, -height / 2, height * 0.4f, height);
        strike.Burst(Sky, 0, 0);
    }

    public static void Burst(this SceneObject parent, Color color, float x, float y) =>
        parent.Particles(
            new ParticleStyle(Art.Sparkle, 56) { Burst = 22, Lifetime = 0.8f, Speed = 520, Spin = 200, Colors = [Color.White, color] }, x, y);
}
