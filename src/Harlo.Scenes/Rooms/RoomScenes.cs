using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Rooms;

/// <summary>The side rooms of the main menu, and what they have in common.</summary>
public static class RoomScenes
{
    internal const float BarY = 32;

    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(SceneNames.KitIntro, KitScenes.BuildIntro),
        new(SceneNames.KitLobby, KitScenes.BuildLobby),
        new(SceneNames.KitMachine, TwentyLinesScene.Build),
        new(SceneNames.OlderLobby, OldTownScene.Build),
        new(SceneNames.Carousel, CarouselScene.Build),
    ];

    /// <summary>The bar along the top, with the way home; gives the text for the balance.</summary>
    internal static Label RoomBar(this SceneObject layer, Color color)
    {
        layer.Plate(Plates.Bar(color), Canvas.CentreX, BarY - 2, Canvas.Width + 20, 72);
        layer.Button("LOBBY", Palette.Purple, 76, BarY, 128, 48).Does(() => GoHome(layer.Game));
        var well = layer.Plate(Plates.Well, Canvas.CentreX, BarY, 350, 46).Named("Balance");
        well.Picture(Art.Coin, -157, 0, 54);
        return well.Text("", Lettering.Gold(28), 0, 0, 250);
    }

    internal static void GoHome(GameContext game)
    {
        game.Scenes.DestroyProfileAndLogin();
        game.Scenes.Load(SceneNames.MainMenu);
    }
}

/// <summary>Keeps a text on the balance.</summary>
sealed class BalanceSign(Label text) : Component
{
    double shown = double.NaN;

    protected override void Update()
    {
        if (shown != Game.Wallet.Balance) text.Text = Numbers.Grouped(shown = Game.Wallet.Balance);
    }
}
