using System.Text.RegularExpressions;
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>A word, or the blanks between two, in the colour that a tag gave it.</summary>
readonly record struct TextRun(string Text, Color? Color, float Width);

/// <summary>Breaks tagged text into lines of coloured runs.</summary>
static partial class TextLayout
{
    const string Ellipsis = "\u2026";

    public static List<List<TextRun>> Lines(string text, SKFont font, float wrapWidth)
    {
        List<List<TextRun>> lines = [[]];
        Color? color = null;
        var width = 0f; // of the last line, kept as it grows since a line may hold many thousand words
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["tag"].Success)
            {
                color = Color.Parse(token.Groups["color"].Value);
                continue;
            }

            var run = new TextRun(token.Value, color, font.MeasureText(token.Value));
            var line = lines[^1];
            var overflows = line.Count > 0 && IsBlank(line[^1]) && width + run.Width > wrapWidth;
            if (token.Value == "\n" || overflows)
            {
                lines.Add(line = []);
                width = 0;
            }

            if (token.Value == "\n") continue;
            line.Add(run);
            width += run.Width;
        }

        foreach (var line in lines)
        {
            if (line.Count > 0 && IsBlank(line[^1])) line.RemoveAt(line.Count - 1);
            if (line.Count > 0 && IsBlank(line[0])) line.RemoveAt(0);
        }

        return lines;
    }

    public static float WidthOf(List<TextRun> line) => line.Sum(run => run.Width);

    /// <summary>The line as it stands if it is no wider than the room, else as much of it as fits before an ellipsis.</summary>
    public static List<TextRun> Cut(List<TextRun> line, SKFont font, float room)
    {
        if (WidthOf(line) <= room) return line;
        var left = room - font.MeasureText(Ellipsis);
        List<TextRun> kept = [];
        foreach (var run in line)
        {
            if (run.Width > left)
            {
                var letters = LettersWithin(run.Text, font, left);
                if (letters > 0 && !IsBlank(run)) kept.Add(run with { Text = run.Text[..letters], Width = font.MeasureText(run.Text[..letters]) });
                break;
            }

            kept.Add(run);
            left -= run.Width;
        }

        if (kept.Count > 0 && IsBlank(kept[^1])) kept.RemoveAt(kept.Count - 1);
        kept.Add(new TextRun(Ellipsis, kept.Count > 0 ? kept[^1].Color : line[0].Color, font.MeasureText(Ellipsis)));
        return kept;
    }

    static bool IsBlank(TextRun run) => run.Text[0] == ' ';

    /// <summary>How many of the first letters fit in a width, never splitting a pair that makes one character.</summary>
    static int LettersWithin(string text, SKFont font, float width)
    {
        var (fits, fails) = (0, text.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            if (font.MeasureText(text.AsSpan(0, middle)) <= width) fits = middle;
            else fails = middle;
        }

        return fits > 0 && char.IsHighSurrogate(text[fits - 1]) ? fits - 1 : fits;
    }

    [GeneratedRegex(@"(?<tag><color=(?<color>[#\w]+)>|</color>)|\n| +|[^ \n<]+|<")]
    private static partial Regex Tokens();
}
