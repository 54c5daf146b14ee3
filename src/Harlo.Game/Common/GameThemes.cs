namespace Harlo.Game.Common;

/// <summary>The values of "GameThemeID", which choose among the forms of a machine's add-ons.</summary>
public static class GameThemes
{
    /// <summary>The reels bounce.</summary>
    public const int One = 1;

    /// <summary>The reels bounce, the magic bonus has fourteen cells, and the gods' storm leads to Cleopatra.</summary>
    public const int Two = 2;

    /// <summary>What the lobby sets for every numbered machine.</summary>
    public const int Standard = 4;
}
