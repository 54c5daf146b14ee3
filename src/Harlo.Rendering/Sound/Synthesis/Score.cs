namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>
/// The notation of tunes and patterns: words of one step each, separated by spaces. <c>C5</c> is a note,
/// <c>C4+E4+G4</c> a chord, <c>-</c> holds the word before it, <c>.</c> is a rest, and <c>|</c> is a bar line,
/// which takes no time.
/// </summary>
static class Score
{
    const string Letters = "C D EF G A B";

    public const int Octave = 12;

    /// <summary>The words that sound, each with the step it starts on and the steps it lasts.</summary>
    public static IEnumerable<(string Word, int Step, int Length)> Read(string score)
    {
        var words = Words(score);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-") continue;
            var length = 1;
            while (step + length < words.Length && words[step + length] == "-") length++;
            yield return (words[step], step, length);
        }
    }

    public static string[] Words(string score) => score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The keys of a note or chord, counted in semitones with middle C (<c>C4</c>) at 60.</summary>
    public static IEnumerable<int> Keys(string word) => word.Split('+').Select(Key);

    public static int Key(string note) => Root(note, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of the letter and accidental that a name starts with.</summary>
    public static int Root(string name, out string rest)
    {
        var letter = Letters.IndexOf(name[0]);
        if (letter < 0) throw new FormatException($"'{name}' does not start with a note letter.");

        var accidental = name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    /// <summary>The strokes of a drum pattern, one letter a step: <c>X</c> hard, <c>x</c> plain, <c>o</c> soft, <c>.</c> none.</summary>
    public static float[] Strokes(string pattern) =>
    [
        .. string.Concat(Words(pattern)).Select(stroke => stroke switch
        {
            'X' => 1f,
            'x' => 0.65f,
            'o' => 0.35f,
            '.' => 0f,
            _ => throw new FormatException($"'{stroke}' is not a drum stroke."),
        }),
    ];
}
