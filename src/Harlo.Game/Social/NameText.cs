namespace Harlo.Game.Social;

/// <summary>A player's name as it goes on show. A name comes from outside the game and may be of any length.</summary>
public static class NameText
{
    /// <summary>More than any field holds even with its letters at their smallest, so that no frame measures the rest.</summary>
    public const int LongestShown = 80;

    const string Ellipsis = "\u2026";

    public static string Shown(string name)
    {
        if (name.Length <= LongestShown) return name;
        var kept = char.IsHighSurrogate(name[LongestShown - 1]) ? LongestShown - 1 : LongestShown;
        return name[..kept] + Ellipsis;
    }
}
