using System.Globalization;
using System.Text.RegularExpressions;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>One amount that a text on screen showed, from when it appeared until it went or changed.</summary>
public sealed class Figure(Label label, string text, double amount, double step, bool isLast, string path, double since)
{
    readonly Dictionary<string, int> explained = [];
    Dictionary<string, int>? promised;

    public Label Label => label;
    public string Text => text;

    /// <summary>The least amount that it may stand for.</summary>
    public double Amount => amount;

    /// <summary>How far above <see cref="Amount"/> the amount may lie: a thousand for 25K, a whole coin for 25,000.</summary>
    public double Step => step;

    /// <summary>Whether it is the last amount of its text, as the level in "LEVEL 12" or the goal in "400 / 1,000".</summary>
    public bool IsLast => isLast;

    /// <summary>The names of the object and its parents, outermost first, joined by slashes.</summary>
    public string Path => path;

    public double Since { get; } = since;

    /// <summary>Its place among the figures that have gone, while it is one of them.</summary>
    internal LinkedListNode<Figure>? Gone { get; set; }
    public double LastSeen { get; internal set; } = since;

    /// <summary>What the same text showed in the same place just before, if it was within the window.</summary>
    public Figure? Before { get; internal set; }

    /// <summary>
    /// A figure stands for one prize, so it explains one payment of each source; or as many as the prizes of that source
    /// that were owed with their text in this one while it showed, as level bonuses that wait one behind the other.
    /// </summary>
    public bool Explains(string source)
    {
        if (HasExplained(source)) return false;
        explained[source] = explained.GetValueOrDefault(source) + 1;
        return true;
    }

    public bool HasExplained(string source) => explained.GetValueOrDefault(source) >= Math.Max(1, promised?.GetValueOrDefault(source) ?? 0);

    /// <summary>Notes how many prizes of a source are owed with this figure's text while it is on screen.</summary>
    internal void NoteOwed(string source, int count)
    {
        promised ??= [];
        promised[source] = Math.Max(count, promised.GetValueOrDefault(source));
    }

    public override string ToString() => $"\"{text}\" ({path})";
}

/// <summary>The amounts that the screen's texts showed over the last seconds, read as a player reads them.</summary>
public sealed class ShownFigures(double secondsKept)
{
    const int MostReadings = 4096;

    /// <summary>The wallet keeps four decimals, and amounts that are the same may differ in the last bits.</summary>
    const double Exactly = 0.00005;

    /// <summary>A text that goes and comes back within this while blinks, and still stands for the same prize.</summary>
    const double BlinkSeconds = 1;

    /// <summary>Grouped or plain, with decimals or abbreviated: 1,234 or 1234.5 or 25K or 1.5M or 2.15B; not within a word, a time (2H 5M, 00:24:59) or a share.</summary>
    static readonly Regex Amount = new(@"(?<![\w.,:]|\dH )(\d{1,3}(?:,\d{3})+|\d+)(\.\d+)?([KMB])?(?![\w%:])", RegexOptions.Compiled);

    static readonly Regex Tag = new("<[^>]*>", RegexOptions.Compiled);

    readonly Dictionary<(Label, string), Figure[]> showing = [];
    readonly Dictionary<Label, Figure[]> latest = [];
    readonly LinkedList<Figure> gone = [];
    readonly Dictionary<string, (double Amount, double Step)[]> readings = new(StringComparer.Ordinal);
    readonly HashSet<(Label, string)> seenNow = [];

    /// <summary>Labels whose amount the game has since replaced by a text without one.</summary>
    readonly HashSet<Label> rewritten = [];
    double now;
    IReadOnlyList<PrizeDue> owed = [];

    /// <summary>Every figure of the window.</summary>
    public IEnumerable<Figure> All => gone.Concat(showing.Values.SelectMany(figures => figures));

    /// <summary>The amounts that a text shows; an abbreviation stands for the lowest amount that it may mean.</summary>
    public static double[] Read(string text) => [.. Readings(text).Select(reading => reading.Amount)];

    /// <summary>
    /// Whether a figure stands for an amount: the same amount, or, where the figure is whole coins and the amount has a
    /// fraction, its rounding as the game's number texts round it. Off by a coin in any other way, it tells of another.
    /// </summary>
    public static bool Stands(double figure, double amount) =>
        Math.Abs(figure - amount) < Exactly || (figure == Math.Floor(figure) && Numbers.Grouped(figure) == Numbers.Grouped(amount));

    /// <summary>Whether a text's abbreviated amount stands for the payment: 25K for anything from 25,000 to 25,999.</summary>
    public static bool Abbreviates(string text, double payment) =>
        Amount.Matches(Tag.Replace(text, " ")).Any(match => match.Groups[3].Success && IsWithin(ReadOne(match), match, payment));

    /// <summary>Whether a text's abbreviated amount is this one rounded to its decimals: 2.15B for 2,147,483,647.</summary>
    public static bool RoundsTo(string text, double amount) =>
        Amount.Matches(Tag.Replace(text, " ")).Any(match => match.Groups[3].Success && Math.Abs(amount - ReadOne(match)) <= StepOf(match) / 2);

    /// <summary>
    /// Takes in what the screen shows after a frame, with the prizes owed then: the text that each was promised with is
    /// only believed where a label on screen shows it.
    /// </summary>
    public void Look(SceneObject stage, double time, IReadOnlyList<PrizeDue> owed)
    {
        now = time;
        this.owed = owed;
        seenNow.Clear();
        Walk(stage);
        if (showing.Count > seenNow.Count)
        {
            foreach (var key in showing.Keys.Where(key => !seenNow.Contains(key)).ToList())
            {
                foreach (var figure in showing[key]) figure.Gone = gone.AddLast(figure);
                showing.Remove(key);
            }
        }

        // Figures go in the order of their last sight, so the oldest are first.
        while (gone.First is { Value: var oldest } && now - oldest.LastSeen > secondsKept)
        {
            oldest.Gone = null;
            gone.RemoveFirst();
        }

        if (readings.Count > MostReadings) readings.Clear();
        if (latest.Count > MostReadings)
        {
            foreach (var label in latest.Where(entry => now - entry.Value[0].LastSeen > secondsKept).Select(entry => entry.Key).ToList())
            {
                latest.Remove(label);
                rewritten.Remove(label);
            }
        }
    }

    static (double Amount, double Step)[] Readings(string text)
    {
        if (!text.Any(char.IsAsciiDigit)) return [];
        var plain = text.Contains('<') ? Tag.Replace(text, " ") : text;
        return [.. Amount.Matches(plain).Select(match => (ReadOne(match), match.Groups[3].Success ? StepOf(match) : 1))];
    }

    void Walk(SceneObject item)
    {
        if (!item.IsActive) return;
        if (item.Graphic is Label { Text: var text } label && !See(label, text) && latest.ContainsKey(label)) rewritten.Add(label);
        for (var i = 0; i < item.Children.Count; i++) Walk(item.Children[i]);
    }

    /// <summary>Takes in one label's text, and tells whether it shows an amount.</summary>
    bool See(Label label, string text)
    {
        if (text.Length == 0) return false;
        if (!readings.TryGetValue(text, out var amounts)) readings[text] = amounts = Readings(text);
        if (amounts.Length == 0) return false;
        var key = (label, text);
        seenNow.Add(key);
        if (showing.TryGetValue(key, out var figures))
        {
            foreach (var figure in figures) figure.LastSeen = now;
            NoteOwed(figures, text);
            return true;
        }

        // A text that the game wrote anew, even the same as before, tells of a new amount; only one that was hidden blinks.
        var earlier = latest.GetValueOrDefault(label);
        if (earlier is { Length: > 0 } && earlier[0].Text == text && now - earlier[0].LastSeen <= BlinkSeconds && !rewritten.Contains(label))
        {
            foreach (var figure in earlier)
            {
                if (figure.Gone is { } node) gone.Remove(node);
                (figure.Gone, figure.LastSeen) = (null, now);
            }

            showing[key] = earlier;
            NoteOwed(earlier, text);
            return true;
        }

        var path = PathOf(label.Object);
        figures = [.. amounts.Select((reading, index) => new Figure(label, text, reading.Amount, reading.Step, index == amounts.Length - 1, path, now))];
        if (earlier is not null && now - earlier[^1].LastSeen <= secondsKept)
        {
            for (var i = 0; i < Math.Min(figures.Length, earlier.Length); i++) figures[^(i + 1)].Before = earlier[^(i + 1)];
            Forget(earlier);
        }
        showing[key] = latest[label] = figures;
        rewritten.Remove(label);
        NoteOwed(figures, text);
        return true;
    }

    void NoteOwed(Figure[] figures, string text)
    {
        if (owed.Count == 0) return;
        foreach (var source in owed.Where(prize => prize.Shown.Length > 0 && text.Contains(prize.Shown, StringComparison.Ordinal)).GroupBy(prize => prize.Source))
            foreach (var figure in figures) figure.NoteOwed(source.Key, source.Count());
    }

    /// <summary>Cuts a text's history where it leaves the window.</summary>
    void Forget(Figure[] figures)
    {
        foreach (var figure in figures)
        {
            for (var kept = figure; kept.Before is { } earlier; kept = earlier)
            {
                if (now - earlier.LastSeen <= secondsKept) continue;
                kept.Before = null;
                break;
            }
        }
    }

    static string PathOf(SceneObject item) => item.Parent is null ? item.Name : $"{PathOf(item.Parent)}/{item.Name}";

    static double ReadOne(Match match)
    {
        var whole = double.Parse(match.Groups[1].Value + match.Groups[2].Value, NumberStyles.Number, CultureInfo.InvariantCulture);
        return match.Groups[3].Value switch
        {
            "K" => whole * 1_000,
            "M" => whole * 1_000_000,
            "B" => whole * 1_000_000_000,
            _ => whole,
        };
    }

    static bool IsWithin(double lowest, Match match, double payment) => payment >= lowest && payment < lowest + StepOf(match);

    /// <summary>What the last digit of an abbreviated amount stands for: 10,000 in 1.45M.</summary>
    static double StepOf(Match match)
    {
        var unit = match.Groups[3].Value switch
        {
            "K" => 1_000,
            "M" => 1_000_000,
            _ => 1_000_000_000,
        };
        return match.Groups[2].Success ? unit / Math.Pow(10, match.Groups[2].Value.Length - 1) : unit;
    }
}
