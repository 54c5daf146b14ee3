/*
 * Keeps the presentation of the four gods in one fixed table, which the menu walks in order for
 * its parade and rules and the board turns into a lookup by god.
 */
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Gods;

/// <summary>How one god is presented.</summary>
/// <param name="Air">What fills the air around the god.</param>
/// <param name="Gift">The god's power in a few words.</param>
/// <param name="Rule">The god's power in full.</param>
sealed record GodLook(God God, Color Color, ParticleStyle Air, string Epithet, string Gift, string Rule)
{
    /// <summary>
    /// The order here is the order of the menu's parade cards and rule rows. The board builds a
    /// dictionary keyed by God, so a god listed twice would make it throw.
    /// </summary>
    public static readonly IReadOnlyList<GodLook> All =
    [
        new(
            God.Zeus, Color.Rgb(0x3868F0), Rising("lightning", 240, Color.White) with { PerSecond = 5, Lifetime = 0.6f, Speed = 20 },
            "LORD OF THE THUNDER", "RISING MULTIPLIER", "Wins start at ×2, and every visit of Zeus raises them by one, up to ×5."),
        new(
            God.Poseidon, Color.Rgb(0x10A8B0), Rising("bubble", 60, Color.White),
            "RULER OF THE SEAS", "WILD WAVES", "Every visit of Poseidon brings 2 to 5 wilds. Wins are multiplied by their number."),
        new(
            God.Athena, Color.Rgb(0xE85830), Rising("sparkle", 60, Palette.Gold),
            "GODDESS OF WISDOM", "MYSTERY MULTIPLIER", "Every visit of Athena draws a new multiplier, from ×2 to ×9."),
        new(
            God.Hades, Color.Rgb(0x7030D0), Rising("flame", 90, Color.White),
            "KING OF THE UNDERWORLD", "BURNING WILDS", "Every visit of Hades brings 2 to 5 wilds. Wins are multiplied by double that."),
    ];

    /// <summary>
    /// Worked out from the god's name on each read, so Zeus gives the sprite "gods/zeus".
    /// </summary>
    public Sprite Portrait => GodsArt.Portrait(God);

    /// <summary>
    /// Gives the shared upward drift. Zeus overrides rate, lifetime and speed but keeps the burst
    /// of 4, the spread and the fade.
    /// </summary>
    static ParticleStyle Rising(string effect, float size, Color color) =>
        new(Art.Effect(effect), size) { Burst = 4, PerSecond = 9, Lifetime = 2, Speed = 170, Spread = 24, Fade = 0.3f, Colors = [color] };
}
