namespace Harlo.Rendering.Sound.Synthesis;

/// <summary>
/// A piece of looping music: one chord a bar, and parts written as a <see cref="Score"/> in eighth notes.
/// Accompanying patterns repeat to the end and follow the chords: <c>1</c> is the chord's lowest note, <c>2</c>
/// the next one up and so on, and <c>*</c> is the whole chord.
/// </summary>
sealed class Song(float tempo, int beatsPerBar, string chords, float swing = 0)
{
    readonly Chord[] bars = [.. Score.Words(chords).Select(symbol => new Chord(symbol))];
    readonly List<Action<Tape>> parts = [];

    public float Seconds => TimeOf(Steps);

    int StepsPerBar => beatsPerBar * 2;

    int Steps => bars.Length * StepsPerBar;

    public Song Melody(Instrument instrument, float gain, string score, int fromBar = 1) => With(tape =>
    {
        if (score.Split('|').FirstOrDefault(bar => Score.Words(bar).Length != StepsPerBar) is { } wrong)
            throw new FormatException($"The bar '{wrong}' does not have {StepsPerBar} steps.");

        foreach (var (word, step, length) in Score.Read(score))
            Strike(tape, instrument, Score.Keys(word), (fromBar - 1) * StepsPerBar + step, length, gain);
    });

    /// <summary>A pattern whose <c>1</c> is always the chord's root.</summary>
    public Song BassLine(Instrument instrument, float gain, string lowest, string pattern) =>
        Accompany(instrument, gain, pattern, chord => chord.FromRoot(Score.Key(lowest)));

    public Song Harmony(Instrument instrument, float gain, string lowest, string pattern) =>
        Accompany(instrument, gain, pattern, chord => chord.Upwards(Score.Key(lowest)));

    public Song Drum(Instrument instrument, float gain, string pattern) => With(tape =>
    {
        var strokes = Score.Strokes(pattern);
        for (var step = 0; step < Steps; step++)
            if (strokes[step % strokes.Length] is > 0 and var stroke) tape.Hit(instrument, gain * stroke, TimeOf(step));
    });

    public void Perform(Tape tape) => parts.ForEach(part => part(tape));

    Song Accompany(Instrument instrument, float gain, string pattern, Func<Chord, IEnumerable<int>> voicing) => With(tape =>
    {
        var patternSteps = Score.Words(pattern).Length;
        for (var start = 0; start < Steps; start += patternSteps)
        {
            foreach (var (word, step, length) in Score.Read(pattern))
            {
                var chord = bars[(start + step) / StepsPerBar];
                var keys = word == "*" ? voicing(chord).Take(chord.Size) : [voicing(chord).ElementAt(int.Parse(word) - 1)];
                Strike(tape, instrument, keys, start + step, length, gain);
            }
        }
    });

    void Strike(Tape tape, Instrument instrument, IEnumerable<int> keys, int step, int length, float gain)
    {
        var accent = step % 2 == 0 ? 1 : 0.85f;
        tape.Strike(instrument, keys, TimeOf(step + length) - TimeOf(step), gain * accent, TimeOf(step));
    }

    /// <summary>Swing delays every second eighth note by that share of a step.</summary>
    float TimeOf(int step) => (step + step % 2 * swing) * 30 / tempo;

    Song With(Action<Tape> part)
    {
        parts.Add(part);
        return this;
    }
}
