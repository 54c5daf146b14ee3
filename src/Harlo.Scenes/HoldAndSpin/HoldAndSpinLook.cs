/*
 * Holds the table of titles, pictures, effects and chip entrances for each hold-and-spin machine,
 * looked up by id. FeatureBoard, ThemeSteps and the result window draw from the chosen entry.
 * Motions run over t from 0 to 1 and must end at the rest pose, or a chip would stay out of place.
 */
using Harlo.Platform.Animation;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.HoldAndSpin;

/// <summary>How one machine's hold-and-spin presents itself.</summary>
/// <param name="Hero">The machine's picture that heads the board.</param>
/// <param name="Emblem">Its picture that stands beside the hero.</param>
/// <param name="Spark">The effect that a landing chip throws.</param>
/// <param name="Arrival">How a chip comes into its cell.</param>
/// <param name="Rule">The feature in a sentence.</param>
sealed record HoldAndSpinLook(int Id, string Title, string Hero, string Emblem, string Spark, Motion Arrival, string Rule)
{
    const string NewChipRule = "Win on a spin that lands a new chip, and its cell multiplies the win.";
    const string FirstChipRule = "From the first chip on, every win pays again, up to ×25.";

    /// <summary>
    /// The cosine factor is 0 at t = 0.25 and 0.75 and 1 at 0.5 and 1, so the chip turns edge-on
    /// twice and ends facing front while it grows.
    /// </summary>
    static readonly Motion Flip = new(0.5f, t => Pose.Rest.Scaled(Ease.Out(t) * MathF.Abs(MathF.Cos(t * MathF.Tau)), Ease.Out(t)));
    /// <summary>
    /// Starts 260 to the left, is 130 left and 120 up at t = 0.5, and lands at rest; fading in is
    /// done by t = 0.25.
    /// </summary>
    static readonly Motion Pounce = new(0.45f, t => Pose.Rest.Moved(-260 * (1 - t), -120 * MathF.Sin(t * MathF.PI)).Faded(t * 4));
    static readonly Motion Fall = new(0.45f, t => Pose.Rest.Moved(0, -280 * (1 - Ease.In(t))).Faded(t * 4));
    /// <summary>
    /// Unwinds one and a half turns to end upright.
    /// </summary>
    static readonly Motion Roll = new(0.5f, t => Pose.Rest.Turned(-540 * (1 - Ease.Out(t))).Scaled(Ease.Out(t)));
    static readonly Motion Rise = Motions.SlideIn(0, 150, 0.55f);

    /// <summary>
    /// Static fields initialise in textual order, so the motions above must stay above this table,
    /// or its entries would store them unset.
    /// </summary>
    static readonly HoldAndSpinLook[] All =
    [
        new(7, "GOLDEN FROG", "frog", "ingot", "sparkle", Flip,
            "Red chips fill your total. Gold repeats your first chip, green doubles it all."),
        new(14, "HIGH ROLLER", "yacht", "champagne", "confetti", Flip, NewChipRule),
        new(15, "TIGER TRAIL", "tiger", "idol", "sparkle", Pounce, NewChipRule),
        new(16, "SHIELD WALL", "helmet", "swords", "sparkle", Motions.SlamIn, FirstChipRule),
        new(17, "LAVA RAIN", "volcano", "tiki", "flame", Fall, "Win on a spin that rains lava, and the cell it hits multiplies the win."),
        new(19, "FULL MOON", "wolf", "howling-wolf", "glow", Rise, FirstChipRule),
        new(20, "SIREN SONG", "dolphin", "pearl", "bubble", Rise, "Light three pearls to call the mermaid. Her chips make wins pay up to ×25."),
        new(21, "SCARAB TOMB", "pharaoh", "scarab", "sparkle", Roll, "From the first chip on, every win opens a treasure of up to 3,600,000."),
        new(22, "THE BIG HEIST", "robber", "safe", "smoke", Roll, "Every chip adds 500,000 to the loot, and every win pays the loot."),
        new(24, "BLOOD MOON", "vampire", "bat", "smoke", Fall, "Every spin draws a multiplier from ×3 to ×9 that pays your win again."),
        new(25, "WITCH'S BREW", "witch", "cauldron", "bubble", Rise,
            "The multiplier climbs with every spin, up to ×12, and pays your win again."),
    ];

    /// <summary>
    /// Throws when no entry has the id, so a machine given hold-and-spin rules needs an entry here
    /// too.
    /// </summary>
    public static HoldAndSpinLook Of(int id) => All.First(look => look.Id == id);

    /// <summary>
    /// Callers adjust the result using "with"; whatever they don't name keeps these values, such as
    /// the burst of 16.
    /// </summary>
    public ParticleStyle Burst(Color color) =>
        new(Art.Effect(Spark), 44) { Burst = 16, Lifetime = 0.8f, Speed = 260, Spin = 160, Fade = 0.3f, Colors = [Color.White, color] };
}
