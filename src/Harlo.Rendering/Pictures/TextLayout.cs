using System.Text.RegularExpressions;
using Harlo.Platform.Graphics;
using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>A word, or the blanks between two, in the colour that a tag gave it.</summary>
readonly record struct TextRun(string Text, Color? Color, float Width);

/// <summary>Breaks tagged text into lines of coloured runs.</summary>
static partial class TextLayout
{
    public static List<List<TextRun>> Lines(string text, SKFont font, float wrapWidth)
    {
        List<List<TextRun>> lines = [[]];
        Color? color = null;
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["tag"].Success)
            {
                color = Color.Parse(token.Groups["color"].Value);
                continue;
            }

            var run = new TextRun(token.Value, color, font.MeasureText(token.Value));
            var line = lines[^1];
            var overflows = line.Count > 0 && IsBlank(line[^1]) && WidthOf(line) + run.Width > wrapWidth;
            if (token.Value == "\n" || overflows) lines.Add(line = []);
            if (token.Value != "\n") line.Add(run);
        }

        foreach (var line in lines)
        {
            if (line.Count > 0 && IsBlank(line[^1])) line.RemoveAt(line.Count - 1);
            if (line.Count > 0 && IsBlank(line[0])) line.RemoveAt(0);
        }

        return lines;
    }

    public static float WidthOf(List<TextRun> line) => line.Sum(run => run.Width);

    static bool IsBlank(TextRun run) => run.Text[0] == ' ';

    [GeneratedRegex(@"(?<tag><color=(?<color>[#\w]+)>|</color>)|\n| +|[^ \n<]+|<")]
    private static partial Regex Tokens();
}
