using Harlo.Game.Common;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>A machine with a scene and a folder of pictures to itself.</summary>
sealed record ThemedTile(string Title, string Scene, string ArtFolder);

/// <summary>A room with machines of its own.</summary>
sealed record RoomTile(string Title, string Blurb, string Scene, Sprite Picture, Color Color);

/// <summary>What the lobby offers besides the numbered machines.</summary>
static class ShelfEntries
{
    /// <summary>The line machine's icon sets that have a tile.</summary>
    public static readonly IReadOnlyList<int> IconSets = [11, 12, 13, 14, 15, 16, 17, 18];

    public static readonly IReadOnlyList<ThemedTile> Themed =
    [
        new("Cherry Pop", SceneNames.CherryPop, "cherry-pop"),
        new("Reel Rush", SceneNames.ReelRush, "reel-rush"),
        new("Gold Digger", SceneNames.GoldDigger, "gold-digger"),
        new("Harlo Luck", SceneNames.HarloLuck, "harlo-luck"),
        new("Jackpot Hunter", SceneNames.JackpotHunter, "jackpot-hunter"),
    ];

    public static readonly IReadOnlyList<RoomTile> Rooms =
    [
        new("Twenty Lines", "Pick your own lines", SceneNames.KitIntro, Art.Symbol("seven"), Palette.Red),
        new("Old Town", "A bonus every two hours", SceneNames.OlderLobby, Art.Item("dice"), Palette.Green),
        new("Carousel", "Browse the originals", SceneNames.Carousel, Art.Item("magic-lamp"), Palette.Blue),
    ];
}
