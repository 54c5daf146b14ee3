/*
 * Holds the symbol pays, winning lines and bet steps of the two kinds of machine, and dresses them
 * for a theme. LineSymbols and CascadeSymbols each lay out a theme's pictures in the order of a
 * fixed pay table, and Dressed pairs the two by position. NewLines turns the Lines table into line
 * infos, giving each line its rows, a colour and a place for its number box.
 */
using System.Numerics;
using Harlo.Game.Template;
using Harlo.Platform.Graphics;

namespace Harlo.Scenes.Template;

/// <summary>The symbols, lines and bets of the line machine and the cascading machine. After a change, run the odds command.</summary>
static class TemplateTables
{
    const float BoxX = 402;
    const float BoxSpacing = 32;

    public static readonly double[] CascadeBets = [0.1, 0.25, 0.5, 1, 2, 5, 10, 15, 20, 25, 50, 100, 150, 200, 250, 300, 500, 1_000];

    /// <summary>
    /// Static fields are initialised from top to bottom, so CascadeBets must stay above this one,
    /// or the spread would meet a null array. A bet added there joins this list too, and must stay
    /// under 2,000 to keep the steps rising.
    /// </summary>
    public static readonly double[] LineBets =
        [.. CascadeBets, 2_000, 3_000, 5_000, 8_000, 12_000, 18_000, 24_000, 30_000, 45_000, 54_000, 66_000, 126_000, 280_000];

    static readonly Sprite BonusSymbol = new("template/bonus");
    static readonly Sprite[] WildGleam = [.. Enumerable.Range(1, 3).Select(frame => new Sprite($"template/wild-gleam-{frame}"))];

    /// <summary>
    /// The order must match the picture list in LineSymbols: scatter, bonus, wild, then six
    /// ordinary symbols, best first.
    /// </summary>
    static readonly IconInfo[] LinePays =
    [
        new("Scatter", IconType.Scatter, Frequency.Rare),
        new("Bonus", IconType.Bonus, Frequency.Rare),
        new("Wild", IconType.Wild, Frequency.Rare, 10, 75, 300, 1_000),
        new("First", IconType.Normal, Frequency.LessCommon, 2, 30, 125, 500),
        new("Second", IconType.Normal, Frequency.LessCommon, 0, 25, 80, 300),
        new("Third", IconType.Normal, Frequency.Common, 0, 12, 40, 150),
        new("Fourth", IconType.Normal, Frequency.Common, 0, 10, 30, 100),
        new("Fifth", IconType.Normal, Frequency.MostCommon, 0, 6, 18, 60),
        new("Sixth", IconType.Normal, Frequency.MostCommon, 0, 5, 15, 40),
    ];

    /// <summary>
    /// With no bonus here, the wild comes second and seven ordinary symbols take theme pictures.
    /// </summary>
    static readonly IconInfo[] CascadePays =
    [
        new("Scatter", IconType.Scatter, Frequency.Rare),
        new("Wild", IconType.Wild, Frequency.Rare, 0, 50, 200, 1_000),
        new("First", IconType.Normal, Frequency.LessCommon, 0, 30, 100, 400),
        new("Second", IconType.Normal, Frequency.LessCommon, 0, 25, 75, 300),
        new("Third", IconType.Normal, Frequency.Common, 0, 14, 40, 150),
        new("Fourth", IconType.Normal, Frequency.Common, 0, 12, 35, 120),
        new("Fifth", IconType.Normal, Frequency.Common, 0, 10, 30, 100),
        new("Sixth", IconType.Normal, Frequency.MostCommon, 0, 6, 15, 60),
        new("Seventh", IconType.Normal, Frequency.MostCommon, 0, 4, 12, 40),
    ];

    /// <summary>Each line's rows from the top, and the place of its number on the frame's posts, from 0 at the top to 9.</summary>
    static readonly (string Rows, int Box)[] Lines =
    [
        ("11111", 4), ("00000", 0), ("22222", 9), ("01210", 1), ("21012", 8),
        ("00122", 2), ("22100", 7), ("10121", 3), ("12101", 6), ("10001", 5),
        ("12221", 5), ("01110", 1), ("21112", 8), ("01010", 0), ("21212", 9),
        ("11011", 3), ("11211", 6), ("00100", 2), ("22122", 7), ("12121", 4),
    ];

    static readonly int[] LineColors = [0xFFE030, 0xFF6060, 0x50E860, 0x48C0FF, 0xFF9830, 0xFF78E0, 0x48F0D8, 0xC098FF, 0xC8F040, 0xFFB8A0];

    public static IconInfo[] LineSymbols(TemplateTheme theme) => Dressed(LinePays, [theme.Scatter, BonusSymbol, theme.Wild, .. theme.Pictures]);

    public static IconInfo[] CascadeSymbols(TemplateTheme theme) => Dressed(CascadePays, [theme.Scatter, theme.Wild, .. theme.Pictures]);

    public static LinesInfo NewLines() =>
        new([.. Lines.Select(Line)], lineWidth: 7, new Sprite("template/line-box"), lineBoxSize: new Vector2(40, 31), lineNumberSize: 16);

    /// <summary>
    /// Needs five digits in Rows. The first ten lines have their boxes on the left and the rest on
    /// the right, so each half of the table must use the places 0 to 9 once, or two boxes would
    /// overlap.
    /// </summary>
    static LineInfo Line((string Rows, int Box) line, int index)
    {
        var rows = line.Rows.Select(digit => (slot)(digit - '0')).ToArray();
        var boxesPerSide = Lines.Length / 2;
        // Places are centred on zero: place 0 gives (0 - 4.5) * 32 = -144, and place 9 gives 144.
        return new LineInfo(new LineNumbersInfo(rows[0], rows[1], rows[2], rows[3], rows[4]))
        {
            lineBoxPosition = new Vector2(index < boxesPerSide ? -BoxX : BoxX, (line.Box - (boxesPerSide - 1) / 2f) * BoxSpacing),
            thisColor = Color.Rgb(LineColors[index % LineColors.Length]),
        };
    }

    /// <summary>
    /// Zip stops at the shorter list, so the line machine ignores a seventh ordinary picture, while
    /// a theme with too few would lose its last symbols. The gleam goes with the house wild; a
    /// theme's own wild gets no frames.
    /// </summary>
    static IconInfo[] Dressed(IconInfo[] pays, Sprite[] pictures) =>
    [
        .. pays.Zip(pictures, (icon, picture) => icon with
        {
            sprite = picture,
            spriteAnimation = picture == TemplateTheme.HouseWild ? WildGleam : [],
            animatedFramesPerSecond = 0.12f,
        }),
    ];
}
