/*
 * Describes movements as poses computed from t, which runs from 0 to 1 over the given seconds,
 * each pose being relative to the object's own resting place. Entries and exits play once, while
 * looping movements start over, so a jump shows wherever the last pose differs from the first. The
 * fields are shared instances; the methods build a new motion per call.
 */
using Harlo.Platform.Animation;

namespace Harlo.Scenes.Controls;

/// <summary>The house movements.</summary>
public static class Motions
{
    /// <summary>
    /// The fade factor reaches 1 at a third of the time, about 0.08 s, so the object is solid while
    /// it is still growing.
    /// </summary>
    public static readonly Motion PopIn = new(0.25f, t => Pose.Rest.Scaled(0.7f + 0.3f * Ease.Back(t)).Faded(t * 3));
    public static readonly Motion BurstIn = new(0.45f, t => Pose.Rest.Scaled(Ease.Back(t)).Faded(t * 4));
    public static readonly Motion SlamIn = new(0.3f, t => Pose.Rest.Scaled(2.2f - 1.2f * Ease.Out(t)).Faded(t * 2));
    public static readonly Motion PopOut = new(0.25f, t => Pose.Rest.Scaled(1 - 0.4f * Ease.In(t)).Faded(1 - t));
    public static readonly Motion Bump = new(0.3f, t => Pose.Rest.Scaled(1 + 0.2f * Ease.Swell(t)));
    public static readonly Motion Shake = new(0.4f, t => Pose.Rest.Turned(3 * Ease.Swing(t)), Loops: true);

    public static Motion FadeIn(float seconds = 0.2f) => new(seconds, t => Pose.Rest.Faded(t));

    public static Motion FadeOut(float seconds = 0.2f) => new(seconds, t => Pose.Rest.Faded(1 - t));

    public static Motion SlideIn(float fromX, float fromY, float seconds = 0.35f) =>
        new(seconds, t => Pose.Rest.Moved(fromX * (1 - Ease.Out(t)), fromY * (1 - Ease.Out(t))).Faded(t * 3));

    public static Motion Pulse(float growth = 0.06f, float seconds = 1.1f) =>
        new(seconds, t => Pose.Rest.Scaled(1 + growth * Ease.Swell(t)), Loops: true);

    /// <summary>Dims and brightens.</summary>
    public static Motion Glimmer(float dimmest = 0.4f, float seconds = 0.9f) =>
        new(seconds, t => Pose.Rest.Faded(1 - (1 - dimmest) * Ease.Swell(t)), Loops: true);

    public static Motion Bob(float height = 6, float seconds = 2.4f) => new(seconds, t => Pose.Rest.Moved(0, height * Ease.Swing(t)), Loops: true);

    public static Motion Sway(float degrees = 6, float seconds = 2) => new(seconds, t => Pose.Rest.Turned(degrees * Ease.Swing(t)), Loops: true);

    /// <summary>
    /// A full 360 degrees per loop joins end to start without a jump; 16 seconds gives 22.5 degrees
    /// a second.
    /// </summary>
    public static Motion Turn(float seconds) => new(seconds, t => Pose.Rest.Turned(360 * t), Loops: true);
}
