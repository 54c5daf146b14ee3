/*
 * Pairs each bonus clip with a Recipe: a length in seconds, a peak level, an amount of reverb and
 * a lambda that layers hits, drum patterns, note lines and scattered notes on a Tape. RecipeBook
 * merges this table with those of the other sound classes when it is initialised, and Mixer looks
 * clips up there. Building the table makes no sound, since a lambda runs only when its recipe's
 * Perform is invoked. The layers of a clip keep time only through their step and at values, so a
 * change to one often has to be carried into the others.
 */
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Synthesis;
using static Harlo.Rendering.Sound.Recipes.Recipe;
using static Harlo.Rendering.Sound.Synthesis.Instruments;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>The features and bonus games: magic, gods, beasts and weather.</summary>
static class BonusSounds
{
    /// <summary>
    /// Notes of the C major pentatonic scale, from A6 up to A7. No two neighbours are a semitone
    /// apart, so Scatter can bring them together in whatever order without a harsh clash. Splash
    /// and MagicHit draw on them. WinSounds has its own Sparks with other notes, so a change here
    /// leaves that one alone.
    /// </summary>
    const string Sparks = "A6 C7 D7 E7 G7 A7";

    /// <summary>
    /// In BonusIntro twelve snare strokes of 0.055 s and three horn notes of 0.22 s both fill 0.66
    /// s, which is the at of the brass, BigDrum and Cymbal. In Splash the first noise's Attack of
    /// 0.16 s meets the kick at 0.16 s. Layers also have to fit the clip: Thunder's last noise
    /// starts at 0.55 s and takes 1.5 s, ending at 2.05 s of 2.1 s. Shatter leaves the C major
    /// scale with five of its eight notes, so its glass clashes. Roar's with expression alters a
    /// copy and leaves Brass itself as it was.
    /// </summary>
    public static Dictionary<Clip, Recipe> All => new()
    {
        [Clip.BonusSymbol] = new(0.9f, Level.Normal, Hall, tape => tape
            .Hit(Tom, gain: 0.7f)
            .Play(Bell, "D5+A5 D6", step: 0.07f)),

        [Clip.TeaserSymbol] = new(1, Level.Normal, Hall, tape => tape
            .Hit(Tom, gain: 0.7f)
            .Play(Bell, "G5+D6 G6 B6", step: 0.07f)
            .Hit(new Noise(3000, 8000, 0.5f, Attack: 0.2f), gain: 0.2f)),

        [Clip.BonusTrigger] = new(2.2f, Level.Grand, Hall, tape => tape
            .Play(Bell, "E6 C6 E6 C6 E6 C6 F6 D6 F6 D6 F6 D6 G6 E6 G6 E6 G6 E6 C7", step: 0.055f, gain: 0.45f)
            .Play(Brass, "C4+G4 D4+A4 E4+G4+C5 - -", step: 0.33f)
            .Drum(Kick, "xxX", step: 0.33f)
            .Hit(Cymbal, gain: 0.4f, at: 0.66f)),

        [Clip.BonusStart] = new(0.9f, Level.Soft, Hall, tape => tape
            .Play(Harp, "G4 A4 C5 D5 E5 G5 A5 C6", step: 0.035f)
            .Hit(new Noise(1200, 6000, 0.45f, Attack: 0.25f), gain: 0.3f)),

        [Clip.BonusIntro] = new(2, Level.Grand, Hall, tape => tape
            .Drum(Snare, "oooo ooxx xxXX", step: 0.055f, gain: 0.5f)
            .Play(Horn, "G3 C4 D4", step: 0.22f, gain: 0.6f)
            .Play(Brass, "C3+G4+C5+G5", step: 0.8f, at: 0.66f)
            .Hit(BigDrum, gain: 0.7f, at: 0.66f)
            .Hit(Cymbal, gain: 0.4f, at: 0.66f)),

        [Clip.Splash] = new(1.3f, Level.Normal, Hall, tape => tape
            .Hit(new Noise(500, 5000, 0.24f, Attack: 0.16f), gain: 0.7f)
            .Hit(Kick, at: 0.16f)
            .Hit(Cymbal, gain: 0.4f, at: 0.16f)
            .Play(Celesta, "C5+G5+D6+E6", at: 0.16f)
            .Scatter(Glass, Sparks, count: 8, seconds: 0.6f, gain: 0.3f, at: 0.2f)),

        [Clip.GemStep] = new(0.3f, Level.Soft, Room, tape => tape
            .Play(Glass, "E6")
            .Play(Wood, "E5", gain: 0.6f)),

        [Clip.PrizeIcon] = new(0.6f, Level.Normal, Room, tape => tape
            .Hit(new Sweep(300, 1100, 0.1f))
            .Play(Celesta, "A5 E6", step: 0.07f, gain: 0.8f, at: 0.04f)),

        [Clip.BoxPick] = new(0.9f, Level.Normal, Room, tape => tape
            .Play(Wood, "C4 G4", step: 0.07f, gain: 1.6f)
            .Play(Harp, "F5 A5 C6 F6", step: 0.05f, gain: 0.7f, at: 0.14f)),

        [Clip.Shatter] = new(1, Level.Normal, Room, tape => tape
            .Hit(Kick, gain: 0.7f)
            .Hit(new Noise(5500, 3000, 0.35f))
            .Scatter(Glass, "F#6 A6 B6 C#7 Eb7 F7 G#7 Bb7", count: 22, seconds: 0.55f, gain: 0.45f)),

        [Clip.MagicSwirl] = new(1.6f, Level.Normal, Hall, tape => tape
            .Play(Celesta, "A4 C5 E5 B5 C6 E6 B6 A6 E6 C6 B5 E6 A6 B6 E7", step: 0.055f)
            .Play(Pad, "A3+E4+B4", step: 0.8f, gain: 0.6f)
            .Hit(new Noise(800, 5000, 1.2f, Attack: 0.7f) { Resonance = 5, Flutter = 7 }, gain: 0.6f)),

        [Clip.MagicHit] = new(1, Level.Normal, Hall, tape => tape
            .Hit(new Sweep(2400, 200, 0.25f), gain: 0.6f)
            .Play(Bell, "A4+E5+B5", at: 0.04f)
            .Scatter(Glass, Sparks, count: 7, seconds: 0.4f, gain: 0.35f, at: 0.08f)),

        [Clip.GodChosen] = new(2.1f, Level.Grand, Hall, tape => tape
            .Play(Gong, "C3", gain: 0.6f)
            .Play(Strings, "C4+G4+C5+E5+G5", step: 1.3f)
            .Play(Harp, "C5 E5 G5 C6 E6 G6", step: 0.07f, gain: 0.4f, at: 0.1f)),

        [Clip.GodStrike] = new(1.2f, Level.Grand, Hall, tape => tape
            .Hit(new Noise(6000, 600, 0.5f) { Flutter = 45 })
            .Hit(BigDrum)
            .Play(Brass, "A2+E3+A3+E4", step: 0.45f, gain: 0.8f)),

        [Clip.GodWild] = new(1.2f, Level.Normal, Hall, tape => tape
            .Hit(new Sweep(180, 1400, 0.35f, Attack: 0.2f), gain: 0.4f)
            .Play(Gong, "G4", gain: 0.6f, at: 0.22f)
            .Play(Glass, "G6 B6 D7 G7", step: 0.06f, gain: 0.4f, at: 0.22f)),

        [Clip.Roar] = new(1.3f, Level.Normal, Room, tape => tape
            .Play(Brass with { Bend = 0.65f, Detune = 0.2f, Brightness = 9 }, "A2", step: 0.9f, gain: 0.5f)
            .Hit(new Noise(750, 330, 1.25f, Attack: 0.15f) { Resonance = 4, Flutter = 31 }, gain: 1.8f)
            .Hit(new Noise(1700, 900, 1, Attack: 0.15f) { Resonance = 5, Flutter = 31 }, gain: 0.8f)),

        [Clip.Thunder] = new(2.1f, Level.Normal, Hall, tape => tape
            .Hit(new Noise(4500, 700, 0.35f) { Flutter = 53 })
            .Hit(new Noise(600, 90, 2, Attack: 0.08f) { Flutter = 9 }, gain: 1.2f)
            .Hit(new Noise(220, 70, 1.5f, Attack: 0.2f) { Flutter = 5 }, gain: 0.8f, at: 0.55f)),

        [Clip.Rumble] = new(1.5f, Level.Normal, Room, tape => tape
            .Hit(new Noise(130, 80, 1.5f, Attack: 0.35f) { Flutter = 11 })
            .Hit(new Noise(380, 200, 1.4f, Attack: 0.4f) { Flutter = 17 }, gain: 0.5f)
            .Scatter(Wood, "C3 Eb3 F#3 A3", count: 12, seconds: 1, gain: 0.4f, at: 0.15f)),

        [Clip.Explosion] = new(1.3f, Level.Grand, Hall, tape => tape
            .Hit(new Sweep(160, 38, 0.7f), gain: 0.8f)
            .Hit(new Noise(1600, 70, 1.2f) { Resonance = 0.6f }, gain: 1.4f)
            .Hit(new Noise(4000, 1500, 0.15f), gain: 0.5f)),
    };
}
