/*
 * Describes the sounds of the controls as a table from Clip to Recipe, which RecipeBook merges
 * with the other tables. Mixer knows a clip only through that merged table: without an entry, Play
 * still returns a number but starts no voice, and SecondsOf gives 0. The levels are Faint or Soft,
 * 5 dB apart, except for Anticipation, which is Normal and so stands out from the rest.
 */
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Synthesis;
using static Harlo.Rendering.Sound.Recipes.Recipe;
using static Harlo.Rendering.Sound.Synthesis.Instruments;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>Buttons, reels, cards and the wheel: short and quiet, because they are heard thousands of times.</summary>
static class ControlSounds
{
    /// <summary>
    /// Each read builds a new dictionary. A key written twice in it silently keeps the later
    /// recipe, while a key shared with another table makes the Dictionary constructor in RecipeBook
    /// throw. Anticipation builds to one point: its 18 celesta notes of 0.065 s end at 1.17 s,
    /// close to the noise's Attack of 1.15 s. ReelsSpinning is not Seamless, so it fades out; its
    /// 36 ticks of 0.0625 s end at 2.25 s, inside the 2.5 s. FastStop's third wood note falls at 2
    /// × 0.03 = 0.06 s, together with kick and snare.
    /// </summary>
    public static Dictionary<Clip, Recipe> All => new()
    {
        [Clip.Click] = new(0.1f, Level.Soft, Dry, tape => tape
            .Hit(new Sweep(520, 980, 0.07f))
            .Play(Wood, "E6", gain: 0.4f)),

        [Clip.PanelButton] = new(0.25f, Level.Soft, Dry, tape => tape
            .Play(Wood, "G5", gain: 0.6f)
            .Play(Marimba, "G5 C6", step: 0.045f)),

        [Clip.Refused] = new(0.4f, Level.Soft, Dry, tape => tape
            .Play(Bass with { Hollow = true }, "G3 . E3 -", step: 0.075f)),

        [Clip.Notice] = new(0.9f, Level.Soft, Room, tape => tape
            .Play(Vibes, "E5+C6 G5+E6", step: 0.15f)),

        [Clip.Whoosh] = new(0.45f, Level.Soft, Room, tape => tape
            .Hit(new Noise(350, 3800, 0.42f, Attack: 0.17f) { Resonance = 2 })),

        [Clip.CardFlip] = new(0.17f, Level.Faint, Dry, tape => tape
            .Hit(new Noise(1500, 5000, 0.09f, Attack: 0.05f), gain: 0.6f)
            .Hit(new Noise(2400, 1200, 0.04f), at: 0.075f)
            .Hit(new Sweep(320, 180, 0.05f), gain: 0.5f, at: 0.075f)),

        [Clip.WheelTick] = new(0.07f, Level.Faint, Dry, tape => tape
            .Play(Wood, "C6")
            .Hit(new Noise(3500, 2500, 0.015f), gain: 0.5f)),

        [Clip.CoinTick] = new(0.18f, Level.Faint, Dry, tape => tape
            .Play(Coin, "C7")),

        [Clip.SpinPress] = new(0.3f, Level.Soft, Dry, tape => tape
            .Hit(new Sweep(240, 120, 0.09f))
            .Play(Pluck, "C4 G4 C5", step: 0.04f, gain: 0.7f)
            .Hit(new Noise(700, 3000, 0.25f, Attack: 0.08f), gain: 0.25f)),

        [Clip.ReelsSpinning] = new(2.5f, Level.Faint, Room, tape => tape
            .Hit(new Noise(420, 750, 2.5f, Attack: 0.25f) { Resonance = 2, Flutter = 16 }, gain: 0.8f)
            .Drum(new Noise(1700, 1300, 0.03f), "oxXx XxXx XxXx XxXx XxXx XxXx xoxo xoxo oooo", step: 0.0625f, gain: 0.45f)
            .Play(Marimba, "C5 G4 D5 G4 E5 G4 D5 G4 | C5 G4 D5 G4 E5 G4 G5 G4 | C5", step: 0.125f, gain: 0.3f, at: 0.06f)),

        [Clip.ReelStop] = new(0.18f, Level.Soft, Dry, tape => tape
            .Hit(new Sweep(280, 95, 0.14f))
            .Play(Wood, "G4", gain: 0.9f)
            .Hit(new Noise(2200, 1100, 0.03f), gain: 0.45f)),

        [Clip.ReelBrake] = new(0.35f, Level.Soft, Dry, tape => tape
            .Hit(new Noise(1800, 300, 0.3f, Attack: 0.02f) { Resonance = 3, Flutter = 30 })
            .Play(Wood, "E4", at: 0.2f)),

        [Clip.FastStop] = new(0.3f, Level.Soft, Room, tape => tape
            .Play(Wood, "C5 G4 C4", step: 0.03f)
            .Hit(Kick, at: 0.06f)
            .Hit(Snare, gain: 0.3f, at: 0.06f)),

        [Clip.Anticipation] = new(1.5f, Level.Normal, Room, tape => tape
            .Play(Strings with { Bend = 1.5f }, "C4+G4", step: 1.3f, gain: 0.5f)
            .Play(Celesta, "C5 G5 C5 G5 D5 A5 D5 A5 E5 B5 E5 B5 F5 C6 F5 C6 G5 D6", step: 0.065f, gain: 0.4f)
            .Hit(new Noise(900, 6000, 1.45f, Attack: 1.15f) { Flutter = 15 }, gain: 0.5f)),
    };
}
