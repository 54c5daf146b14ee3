namespace Harlo.Game.Template.LineMachine;

/// <summary>The resource paths of eight symbol pictures, and the background of the reels that goes with them.</summary>
/// <param name="Bubbles">Null leaves the bubbles as the scene has them.</param>
public sealed record IconSet(bool IsLight, bool? Bubbles, IReadOnlyList<string> Paths)
{
    /// <summary>The symbol that each path is for. Symbol 1 keeps its picture in every set.</summary>
    public static readonly IReadOnlyList<int> Symbols = [0, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>The sets by number.</summary>
    public static readonly IReadOnlyList<IconSet> All =
    [
        Light(Series("VIPIcons/VipIConSets", "12345678")),
        Light(["1/Scatte2", .. Series("1/icon_", "2376581")]),
        Light(Series("2/DoneICons8Setno", "12348597")),
        Dark(Series("3/DoneIconSet11No", "92345678")),
        Bubbling(Series("4/doneiconsetfiftnNo", "12345897")),
        Light(Series("5/forteeniconsetno", "19345678")),
        Light(Series("6/DoneIConeighteen", "12345689")),
        Bubbling(Series("7/DoneIConSet12NO", "12345679")),
        Light(Series("8/icon_", "12345678")),
        Dark(Series("9/NewSet3UDOne", "12345697")),
        Light(Series("10/DOneIcons7SetsNo", "12345789")),
        Bubbling(Series("11/NewSet5FUDOne", "12345678")),
        Dark(Series("12/BNewSet4UDOne", "12346789")),
        Bubbling(Series("13/DoneIConSet9NO", "12345986")),
        Light(Series("14/ThrtSet13partno", "12345689")),
        Dark(Series("13/DoneIConSet9NO", "12345986")),
        Bubbling(["16/DOneiconeseventeen1", .. Series("16/doneiconsetfiftnNo", "2345679")]),
        Light(Series("17/DOneiconeseventeen", "12345678")),
        new(IsLight: false, Bubbles: null, Series("18/DoneIcons6Set", "12346789")),
    ];

    static IconSet Light(string[] paths) => new(IsLight: true, Bubbles: false, paths);

    static IconSet Dark(string[] paths) => new(IsLight: false, Bubbles: false, paths);

    static IconSet Bubbling(string[] paths) => new(IsLight: false, Bubbles: true, paths);

    static string[] Series(string stem, string digits) => [.. digits.Select(digit => stem + digit)];
}
