/*
 * Scores wins, coins and fanfares as small arrangements: a table from Clip to Recipe in which the
 * instruments of a clip are layered on one Tape. RecipeBook copies the entries into its own table
 * as it is initialised, and lookups go there, not here. Level states how loud the loudest moment
 * of a clip is, while the gain values balance its instruments against one another. To make a win
 * louder, change its Level: Grand lies 4 dB above Normal, about 1.6 times the amplitude.
 */
using Harlo.Platform.Audio;
using static Harlo.Rendering.Sound.Recipes.Recipe;
using static Harlo.Rendering.Sound.Synthesis.Instruments;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>Wins, coins and fanfares. The bigger the win, the bigger the band.</summary>
static class WinSounds
{
    /// <summary>
    /// Six high notes of the C major pentatonic scale, with no semitone between neighbours, so
    /// scattered coins agree with each other and with chords in C around them. ChipResult scatters
    /// the same notes on Wood, so an edit here reaches that clip too.
    /// </summary>
    const string Coins = "G6 A6 C7 D7 E7 G7";
    /// <summary>
    /// Keeps to the scale of Coins but starts lower, at C6. MegaWin scatters these from 2 s, just
    /// after its last chord begins at 18 × 0.11 = 1.98 s; all but A6 and D7 belong to that C major
    /// chord.
    /// </summary>
    const string Sparks = "C6 E6 G6 A6 C7 D7 E7";

    /// <summary>
    /// CountUpLoop has the strictest timing: 16 coins of 0.06 s and 8 marimba notes of 0.12 s each
    /// fill its 0.96 s exactly, so the rhythm carries on over the seam. Changing a step there means
    /// changing Seconds too. Elsewhere at values follow from steps: LevelUp's 12 plucked notes of
    /// 0.055 s end at 0.66 s, where the other parts enter. In MegaWin six steps of 0.11 s make one
    /// 0.66 s step of bass and big drum. The horns in Fanfare and ChipResult pass no step, so they
    /// match the 0.1 s lines only while Play's default is 0.1.
    /// </summary>
    public static Dictionary<Clip, Recipe> All => new()
    {
        [Clip.Chime] = new(1.1f, Level.Normal, Hall, tape => tape
            .Play(Bell, "G5 C6 E6+G6", step: 0.09f)),

        [Clip.SpinWin] = new(0.9f, Level.Normal, Room, tape => tape
            .Play(Marimba, "C5 E5 G5 C6", step: 0.075f)
            .Play(Celesta, "E6+G6", gain: 0.7f, at: 0.3f)),

        [Clip.GoodWin] = new(1.5f, Level.Normal, Hall, tape => tape
            .Play(Brass, "E4+G4 . F4+A4 G4+B4 . G4+C5+E5 - - - -", step: 0.09f)
            .Play(Bell, "G5 . A5 B5 . C6 E6 G6", step: 0.09f, gain: 0.45f)
            .Play(Bass, "C3 . . G2 . C3 - - -", step: 0.09f, gain: 0.5f)
            .Scatter(Coin, Coins, count: 8, seconds: 0.6f, gain: 0.3f, at: 0.5f)),

        [Clip.WinStage] = new(1.5f, Level.Grand, Hall, tape => tape
            .Play(Brass, "D4+G4+B4 E4+G4+C5+E5 - - - - -", step: 0.12f)
            .Hit(BigDrum, gain: 0.7f, at: 0.12f)
            .Hit(Cymbal, gain: 0.4f, at: 0.12f)
            .Play(Glass, "C6 E6 G6 C7 E7 G7", step: 0.06f, gain: 0.35f, at: 0.2f)),

        [Clip.MegaWin] = new(3.4f, Level.Grand, Hall, tape => tape
            .Play(Brass, "G4 C5 E5 G5 - E5 | F5 - C5 A5 - F5 | G5 - D5 B5 A5 B5 | C6 - - - - - - -", step: 0.11f, gain: 0.8f)
            .Play(Brass, "C4+E4+G4 - - - - - | C4+F4+A4 - - - - - | D4+G4+B4 - - - - - | E4+G4+C5+E5 - - - - - - -", step: 0.11f, gain: 0.7f)
            .Play(Bass, "C3 F2 G2 C2", step: 0.66f, gain: 0.7f)
            .Drum(BigDrum, "xxxX", step: 0.66f, gain: 0.7f)
            .Drum(Snare, "x..x.o x..x.o xoxxXX X", step: 0.11f, gain: 0.45f)
            .Drum(Cymbal, "x..X", step: 0.66f, gain: 0.4f)
            .Scatter(Glass, Sparks, count: 18, seconds: 1.1f, gain: 0.4f, at: 2)),

        [Clip.Fanfare] = new(2.1f, Level.Grand, Hall, tape => tape
            .Play(Brass, "E4+C5 - E4+G4 G4+E5 - E4+C5 | A4+F5 - B4+D5 | G4+C5+E5+G5 - - - - - -", step: 0.1f)
            .Play(Horn, "C3 - - - - - F3 - G3 C3+G3 - - - - - -", gain: 0.5f)
            .Drum(Snare, "x.ox.o x.x X", step: 0.1f, gain: 0.4f)
            .Hit(Cymbal, gain: 0.35f, at: 0.9f)),

        [Clip.LevelUp] = new(1.9f, Level.Grand, Hall, tape => tape
            .Play(Pluck, "C4 E4 G4 C5 D4 F4 A4 D5 G4 B4 D5 G5", step: 0.055f)
            .Play(Brass, "G4+C5+E5+C6", step: 0.75f, gain: 0.8f, at: 0.66f)
            .Play(Bell, "C6 G6 E6 C7", step: 0.09f, gain: 0.45f, at: 0.66f)
            .Hit(Kick, gain: 0.7f, at: 0.66f)
            .Hit(Cymbal, gain: 0.3f, at: 0.66f)),

        [Clip.JackpotBells] = new(1.7f, Level.Normal, Room, tape => tape
            .Play(Bell, "C6 G6 C6 G6 E6 G6 E6 G6 C6 G6 E6 G6 C6+E6+C7", step: 0.07f)),

        [Clip.JackpotPanel] = new(2.3f, Level.Grand, Hall, tape => tape
            .Play(Brass, "Eb4+Ab4+C5 - - F4+Bb4+D5 - - G4+C5+E5 - - - - - - -", step: 0.12f)
            .Play(Bass, "Ab2 Bb2 C3 - -", step: 0.36f, gain: 0.6f)
            .Play(Bell, "Ab5 C6 Eb6 Bb5 D6 F6 C6 E6 G6 C7", step: 0.12f, gain: 0.4f)
            .Drum(BigDrum, "xxX", step: 0.36f, gain: 0.6f)
            .Hit(Cymbal, gain: 0.4f, at: 0.72f)),

        [Clip.Lose] = new(1.2f, Level.Soft, Room, tape => tape
            .Play(Horn, "E4 D4", step: 0.2f)
            .Play(Horn with { Bend = 0.94f, Vibrato = 0.02f }, "C4", step: 0.6f, at: 0.4f)),

        [Clip.Payout] = new(1, Level.Normal, Room, tape => tape
            .Drum(Snare, "xX", step: 0.06f, gain: 0.5f)
            .Play(Bell, "E6+A6", at: 0.12f)
            .Scatter(Coin, Coins, count: 9, seconds: 0.5f, gain: 0.5f, at: 0.18f)),

        [Clip.CountUpLoop] = new(0.96f, Level.Soft, Room, tape => tape
            .Play(Coin, "C7 G6 E7 A6 D7 G6 E7 C7 A6 D7 G6 E7 C7 A6 D7 G6", step: 0.06f, gain: 0.55f)
            .Play(Marimba, "C5 E5 G5 E5 D5 G5 A5 G5", step: 0.12f, gain: 0.6f))
        { Seamless = true },

        [Clip.CountUpEnd] = new(1, Level.Normal, Room, tape => tape
            .Play(Coin, "G6 C7", step: 0.07f, gain: 0.6f)
            .Play(Bell, "C5+G5+C6+E6", at: 0.07f)),

        [Clip.Collect] = new(0.45f, Level.Soft, Room, tape => tape
            .Play(Glass, "G5 D6 G6", step: 0.05f)
            .Play(Coin, "D7", gain: 0.4f, at: 0.1f)),

        [Clip.CoinShower] = new(1.7f, Level.Normal, Room, tape => tape
            .Scatter(Coin, Coins, count: 44, seconds: 1.4f)
            .Play(Celesta, "C5 G5 C6 E6", step: 0.06f, gain: 0.6f)),

        [Clip.ChipBenefit] = new(0.75f, Level.Normal, Room, tape => tape
            .Play(Wood, "A6 C7", step: 0.04f, gain: 0.6f)
            .Play(Vibes, "A5 C6 E6 A6", step: 0.06f, at: 0.05f)),

        [Clip.ChipReload] = new(0.7f, Level.Normal, Room, tape => tape
            .Play(Wood, "C6 D6 E6 F6 G6 A6 B6 C7", step: 0.035f)
            .Play(Pluck, "G4+C5+G5 -", at: 0.3f)),

        [Clip.ChipResult] = new(1.6f, Level.Grand, Hall, tape => tape
            .Play(Vibes, "F5+A5 . F5+A5 G5+B5 . G5+C6+E6", step: 0.1f)
            .Play(Horn, "F3+C4 - - G3+D4 - C4+E4+G4 - - - - -", gain: 0.6f)
            .Scatter(Wood, Coins, count: 12, seconds: 0.6f, gain: 0.5f, at: 0.55f)),
    };
}
