/*
 * Writes five songs as chord names, melodies and rhythm patterns, and wraps each in a Recipe
 * through Recipe.Loop. Loop takes the length from song.Seconds and the performance from
 * song.Perform, and sets Seamless so that the end runs on into the start. Parts therefore have to
 * close on the bar line: a bar has eight places in the four-beat songs and six in the waltz, each
 * place being half a beat. The last chord can lead back to the first, as G7 does to C in Machine
 * and E7 to Am in Mystic, so edit an ending with the opening in mind.
 */
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Synthesis;
using static Harlo.Rendering.Sound.Recipes.Recipe;
using static Harlo.Rendering.Sound.Synthesis.Instruments;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>The looping music. See <see cref="Song"/> and <see cref="Score"/> for the notation.</summary>
static class Music
{
    /// <summary>
    /// Unlike the effects, whose lambdas wait, the songs are created with their parts on each read
    /// of All, and the delegate that Loop stores keeps its song alive. Bonus has eight chords and
    /// eight melody bars, the others sixteen. A score with fromBar: 9 holds eight bars and so
    /// covers 9 to 16; in Adventure the brass takes over there from the horn. Patterns are one, two
    /// or four bars long, which divides both lengths evenly, where three bars would break off at
    /// the seam. Chord accepts only the seven suffixes in its Kinds and throws KeyNotFoundException
    /// for another.
    /// </summary>
    public static Dictionary<Clip, Recipe> All => new()
    {
        [Clip.LobbyMusic] = Loop(Lobby, Level.Music, Room),
        [Clip.MachineMusic] = Loop(Machine, Level.Music, Room),
        [Clip.MysticMusic] = Loop(Mystic, Level.Music, Hall),
        [Clip.AdventureMusic] = Loop(Adventure, Level.Music, Hall),
        [Clip.BonusLoop] = Loop(Bonus, Level.Soft, Room),
    };

    /// <summary>Easy lounge swing: vibraphone over a walking bass and brushes.</summary>
    static Song Lobby => new Song(tempo: 122, beatsPerBar: 4, swing: 0.3f,
            chords: "Fmaj7 Dm7 Gm7 C7 | Am7 D7 Gm7 C7 | Bbmaj7 Bbm6 Am7 D7 | Gm7 C7 F6 C7")
        .Melody(Vibes, 0.7f, """
            A4 C5 . E5 - - C5 D5   | - - F5 - A5 - . .       | G5 F5 . D5 - - Bb4 C5   | - - E5 - G5 - . . |
            E5 G5 . A5 - - G5 E5   | F#5 - - D5 - - A4 C5    | Bb4 - D5 F5 - D5 F5 A5  | G5 - - - . . . . |
            . D5 F5 A5 - - F5 -    | G5 - - F5 Db5 - - .     | . C5 E5 G5 - - E5 -     | F#5 - - A5 C6 - A5 - |
            Bb5 - A5 G5 - D5 F5 -  | E5 - G5 - Bb4 - C5 E5   | F5 - - - - - . .        | . . . . E5 - C5 G4
            """)
        .Melody(Horn, 0.17f, fromBar: 9, score: """
            F4 - - - - - D4 -      | Db4 - - - F4 - G4 -     | E4 - - - - - G4 -       | F#4 - - - A4 - - - |
            G4 - - - F4 - - -      | E4 - - - G4 - - -       | A4 - - C5 A4 - F4 D4    | E4 - - - . . . .
            """)
        .Harmony(Keys, 0.42f, lowest: "A3", "* - . * - . . . | . . * - . * - .")
        .BassLine(Bass, 0.6f, lowest: "E2", "1 - 2 - 3 - 2 - | 1 - 3 - 4 - 3 2")
        .Drum(Kick, 0.35f, "X...x...")
        .Drum(Brush, 0.5f, "..X...X. ..X...X. ..X...X. ..X..oXx")
        .Drum(Hat, 0.5f, "x.Xox.Xo");

    /// <summary>Sunny and bouncing: marimba with off-beat plucks, joined by a flute.</summary>
    static Song Machine => new Song(tempo: 126, beatsPerBar: 4,
            chords: "C Am F G | C Em F G | Am F C G | Dm F G G7")
        .Melody(Marimba, 0.9f, """
            E5 . G5 E5 . C5 D5 E5  | . . A4 . C5 . E5 .      | F5 . A5 F5 . C5 E5 F5   | D5 . . B4 . . G4 . |
            E5 . G5 E5 . C5 D5 E5  | . . G5 . B5 . G5 .      | A5 . . F5 . A5 C6 A5    | G5 . . D5 . . . . |
            . . A4 C5 . E5 . C5    | . . A4 C5 . F5 . C5     | . . G4 C5 . E5 . C5     | . . G4 B4 . D5 . B4 |
            . . A4 D5 . F5 . D5    | . . A4 C5 . F5 . A5     | G5 . D5 G5 . B5 . G5    | F5 . D5 . B4 . C5 D5
            """)
        .Melody(Flute, 0.2f, fromBar: 9, score: """
            C6 - - B5 A5 - E5 -    | A5 - - - - - G5 F5      | G5 - - E5 G5 - C6 -     | B5 - - - - - . . |
            A5 - - G5 F5 - D5 -    | F5 - - G5 A5 - C6 -     | D6 - - - B5 - - -       | G5 - - - - - . .
            """)
        .Harmony(Pluck, 0.4f, lowest: "G3", ". * . * . * . *")
        .Harmony(Pad, 0.12f, lowest: "C4", "* - - - - - - -")
        .BassLine(Bass, 0.6f, lowest: "E2", "1 - . 1 3 - 1 . | 1 - . 1 3 - 4 3")
        .Drum(Kick, 0.5f, "X...X... X...X..o")
        .Drum(Snare, 0.42f, "..X...X. ..X...X. ..X...X. ..X..xXx")
        .Drum(Shaker, 0.36f, "oXoXoXoX");

    /// <summary>A moonlit waltz in A minor: celesta and harp over a slow heartbeat.</summary>
    static Song Mystic => new Song(tempo: 104, beatsPerBar: 3,
            chords: "Am F Dm E | Am C Dm E | F G Em Am | Dm Am E E7")
        .Melody(Celesta, 0.8f, """
            E5 - - A5 B5 C6   | A5 - - - F5 -    | D5 - - F5 A5 D6   | B5 - G#5 - - - |
            E5 - - A5 B5 C6   | E6 - - - G5 -    | F5 - A5 - D6 C6   | B5 - - - - - |
            C6 - - A5 F5 A5   | D6 - - B5 G5 B5  | E6 - - D6 B5 G5   | C6 - A5 - - - |
            F5 - A5 - D6 -    | C6 - - B5 A5 E5  | G#5 - B5 - E6 -   | D6 - B5 - G#5 -
            """)
        .Melody(Flute, 0.16f, fromBar: 9, score: """
            A4 - - - C5 -     | B4 - - - D5 -    | G5 - - - E5 -     | E5 - - - C5 - |
            D5 - - - F5 -     | E5 - - - C5 -    | B4 - - - - -      | G#4 - - - B4 -
            """)
        .Harmony(Harp, 0.3f, lowest: "G3", "1 2 3 4 3 2")
        .Harmony(Pad, 0.2f, lowest: "A3", "* - - - - -")
        .BassLine(Bass with { Brightness = 4 }, 0.5f, lowest: "E2", "1 - - - - - | 1 - - - 3 -")
        .Drum(Tom, 0.25f, "X..... x....o")
        .Drum(Shaker, 0.3f, "..x.xo");

    /// <summary>A ride across open country in D minor: horns over galloping strings and big drums.</summary>
    static Song Adventure => new Song(tempo: 132, beatsPerBar: 4,
            chords: "Dm Dm C G | Dm F C Am | F C G Dm | F G Am Am")
        .Melody(Horn, 0.5f, """
            D4 - - A4 - - G4 F4    | A4 - - - D5 - - -       | C5 - - G4 - - E4 G4     | B4 - - - G4 - - . |
            D4 - - A4 - - G4 F4    | A4 - - C5 - - F5 -      | E5 - - C5 - - D5 E5     | A4 - - - - - . .
            """)
        .Melody(Brass, 0.42f, fromBar: 9, score: """
            F5 - - C5 - - A4 C5    | E5 - - - G5 - E5 -      | D5 - - B4 - - G4 B4     | D5 - - - A4 - - . |
            A4 - C5 - F5 - - E5    | D5 - - B4 D5 - G5 -     | E5 - - - - - D5 C5      | A4 - - - E4 - - .
            """)
        .Harmony(Pluck, 0.36f, lowest: "D3", "1 3 3 2 3 3 4 3")
        .Harmony(Strings, 0.2f, lowest: "A3", "* - - - - - - -")
        .BassLine(Bass, 0.55f, lowest: "D2", "1 - - 1 - - 3 -")
        .Drum(BigDrum, 0.4f, "X..x..x.")
        .Drum(Tom, 0.3f, "..o.X... ..o.X..o ..o.X... ..oxXxXX")
        .Drum(Shaker, 0.32f, "XoxXoxXo");

    /// <summary>A quick show tune that opens on a flourish, because it is also played once for a bonus win.</summary>
    static Song Bonus => new Song(tempo: 156, beatsPerBar: 4, chords: "C A7 Dm G7 | C F G7 C")
        .Melody(Brass, 0.48f, """
            C5 . E5 G5 - E5 G5 .   | A5 - G5 E5 - C#5 - .    | D5 . F5 A5 - F5 A5 .    | B5 - A5 G5 - D5 - . |
            E5 . G5 C6 - G5 E5 .   | F5 . A5 C6 - A5 F5 .    | G5 . F5 . D5 . B4 D5    | C5 - - . G4 . A4 B4
            """)
        .Harmony(Celesta, 0.2f, lowest: "G5", "1 2 3 4 3 2 3 2")
        .Harmony(Pluck, 0.45f, lowest: "G3", ". * . * . * . *")
        .BassLine(Bass, 0.65f, lowest: "E2", "1 . 3 . 1 . 3 2")
        .Drum(Kick, 0.5f, "X.x.X.x.")
        .Drum(Snare, 0.5f, "..X...X. ..X...X. ..X...X. ..X.xxXX")
        .Drum(Hat, 0.45f, "oXoXoXoX");
}
