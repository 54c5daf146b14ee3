/*
 * Builds the older lobby: a street with a signboard, a gift card, the balance bar and a grid of
 * machines with the levels that they need. Build turns the themed machines into slots, adds
 * vacancies after them, and gives all this to the OlderLobby component together with its skin,
 * sizes and gift terms. The component reports a collected gift through its Collected event, and
 * the scene answers with flying coins.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Lobby.Rooms;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Lobby;
using Harlo.Scenes.StartUp;
using OlderLobby = Harlo.Game.Lobby.Rooms.Lobby;

namespace Harlo.Scenes.Rooms;

/// <summary>The older lobby, where the themed machines open level by level.</summary>
static class OldTownScene
{
    /// <summary>
    /// Both the card's text and the lobby component take the amount and the hours from these
    /// constants, so what is promised and what is set cannot drift apart.
    /// </summary>
    const double Gift = 25_000;
    const int GiftHours = 2;
    const float GreetingSeconds = 4;

    static readonly PlateStyle Timber = Plates.Card(Color.Rgb(0x5A2C12));
    /// <summary>
    /// Paired with the themed machines by position. Zip stops at the shorter list, so a machine
    /// without a level here would be left out with no error.
    /// </summary>
    static readonly int[] Levels = [1, 1, 1, 2, 3];
    static readonly LevelInfo Vacancy = new(new Sprite($"rooms/{OlderLobby.ComingSoon}"), "Coming soon", levelToUnlock: 0);

    public static void Build(SceneObject root)
    {
        root.Backdrop(new Sprite("rooms/old-town-street"));
        root.Music(Clip.AdventureMusic);
        root.OnBack = () => RoomScenes.GoHome(root.Game);
        Sign(root.Group("Sign", Canvas.CentreX, 520));
        GiftCorner(root);

        var balance = root.RoomBar(Color.Rgb(0x3A1C0C));
        root.Add(new BalanceSign(balance));
        // Read once, when the scene is built, while BalanceSign keeps the balance beside it up to
        // date.
        root.Readout(null, 1160, RoomScenes.BarY, 200, 44).Text = $"LEVEL {Numbers.Plain(root.Game.Prefs[Keys.Level])}";
        root.Picture(Art.Item("star"), 1064, RoomScenes.BarY - 1, 54);

        var machines = ShelfEntries.Themed.Zip(Levels, (entry, level) => new LevelInfo(Art.Machine(entry.ArtFolder, "tile"), entry.Scene, level));
        var lobby = root.Add(new OlderLobby
        {
            Gui = root.GuiLayer(),
            menuSkin = GuiLayers.Skin with { Box = Timber, Button = Plates.Glossy(Palette.Green), Text = Lettering.White(32) },
            userDataPrefab = ProfileObject.Template(OlderLobby.ProfileName),
            slotData = [.. machines, .. Enumerable.Repeat(Vacancy, OlderLobby.LastPage * OlderLobby.IconsPerPage)],
            buttonSize = new(200, 253),
            lockTexture = Art.Item("lock"),
            // Over the picture, so that the machine's title stays readable.
            lockSize = new(100, 100),
            lockOffset = new(50, 22),
            collectionAmount = Gift,
            hoursBetweenCollection = GiftHours,
        });

        // The coins start from the gift card, which spans y 415 to 705, and fly to the balance.
        // They are only the show for a gift.
        var coins = root.FlyingCoins(balance.Object, 85, 600);
        coins.Sounding(Clip.CoinShower);
        lobby.Collected += coins.Reshow;
        // Fades during the fourth second and is removed at its end.
        var greeting = root.Confetti(Canvas.CentreX, -20).Animated(Motions.FadeOut(1).After(GreetingSeconds - 1));
        greeting.Object.Add(new DelayDestroy { delay = GreetingSeconds });
    }

    static void Sign(SceneObject sign)
    {
        sign.Picture(Art.Symbol("mine-cart"), 440, 104, 170).Animated(Motions.Sway(2, 3));
        sign.Picture(Art.Symbol("nugget"), 326, 156, 80);
        sign.Sparkles(400, 100, 260, 160, perSecond: 4);
        var board = sign.Plate(Plates.Panel(Color.Rgb(0x7A3A14)), 0, 0, 540, 250).Animated(Motions.PopIn.Then(Motions.Sway(0.8f, 4)));
        board.ChasingLamps(0, -104, 480, 16);
        // Runs against the upper row, so that the lamps seem to circle the board.
        board.ChasingLamps(0, 104, 480, 16, leftward: true);
        board.Picture(new Sprite("rooms/old-town"), 0, -22, 480, 130);
        board.Text("Pick a machine. Higher levels open the locks.", Lettering.White(20), 0, 62, 480);
    }

    /// <summary>The card over the collect button.</summary>
    static void GiftCorner(SceneObject root)
    {
        // The contents keep to the upper part: the last text is at 36 of a half height of 145,
        // which leaves room below for the collect button.
        var card = root.Plate(Timber, 85, 560, 164, 290);
        card.Sunburst(Palette.Gold, 0, -78, 160);
        card.Picture(Art.Item("gift"), 0, -78, 110).Animated(Motions.Sway());
        card.Text(Numbers.Grouped(Gift), Lettering.Gold(32), 0, 2, 146);
        card.Text($"EVERY {GiftHours} HOURS", Lettering.White(15), 0, 36, 146);
    }
}
