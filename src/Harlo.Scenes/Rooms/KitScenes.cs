/*
 * Builds the two scenes that come before the twenty-line machine, both dressed in that machine's
 * theme. BuildIntro puts up an animated title card and gives its logo to a SceneIntro. BuildLobby
 * makes a SceneLobby with its windows first and then the buttons, since each of them calls one of
 * its methods. Cabinet and Ornament make the larger pieces of the lobby's floor.
 */
using Harlo.Game.Kit;
using Harlo.Game.Lobby.Rooms;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Kit;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Rooms;

/// <summary>The way to the twenty-line machine: the kit's intro and its lobby.</summary>
static class KitScenes
{
    const string Poke = "Poke";

    /// <summary>
    /// Read from the machine's own scene, so a change of theme there reaches the intro and the
    /// lobby too.
    /// </summary>
    static MachineTheme Theme => TwentyLinesScene.Theme;

    /// <summary>An upright title card; all that matters in it fits the canvas's portrait middle.</summary>
    public static void BuildIntro(SceneObject root)
    {
        root.Scenery(Theme.Picture("backdrop"), Theme.Air);
        var card = root.Group("Title card", Canvas.CentreX, Canvas.CentreY);
        card.Sunburst(Palette.Gold.WithAlpha(0.7f), 0, -20, 820);
        // The middle seven comes last so that it lies over its neighbours: they are 160 wide but
        // only 118 apart, an overlap of 42.
        foreach (var side in (int[])[-1, 1, 0])
        {
            // The delays run from left to right, 0.15, 0.35 and 0.55 seconds, whatever the drawing
            // order. The outer two sit 20 lower and lean outwards by 12 degrees, which makes an
            // arch.
            var entry = Motions.SlamIn.After(0.35f + 0.2f * side).Then(Motions.Bob());
            card.Picture(Art.Symbol("seven"), side * 118, -210 + 20 * Math.Abs(side), 160).Animated(entry).Object.Rotation = side * 12;
        }

        card.Picture(Art.Item("coin-pile"), 0, 215, 260).Animated(Motions.BurstIn);
        var logo = card.Picture(Theme.Picture("logo"), 0, -10, Canvas.PortraitWidth, 190).Animated(Motions.Pulse(0.04f, 1.5f));
        card.Sparkles(0, 0, Canvas.PortraitWidth, 600, perSecond: 14);
        root.Sounding(Clip.Fanfare);
        root.Add(new RotateCodes());
        root.Add(new SceneIntro { Logo = logo.Object });
    }

    public static void BuildLobby(SceneObject root)
    {
        var kit = root.KitServices(Clip.LobbyMusic);
        root.Scenery(Theme.Picture("backdrop"), Theme.Air);
        // Made before the windows, so that whatever is added to the floor later still lies beneath
        // them.
        var floor = root.Group("Floor");
        var lobby = root.Add(new SceneLobby
        {
            textGold = floor.RoomBar(Theme.Bar),
            Settings = kit.Settings,
            Shop = root.CoinPacks(),
            Options = root.Options(),
            Message = root.MessageBox(),
        });

        floor.IconButton("Coin packs", "plus", Palette.Green, Canvas.CentreX + 160, RoomScenes.BarY, 46).DoesQuietly(lobby.OnButtonShop);
        floor.IconButton("Options", "settings", Palette.Purple, 1240, RoomScenes.BarY).DoesQuietly(lobby.OnButtonOption);
        Ornament(floor, new Sprite("avatars/guest"), 1172, RoomScenes.BarY, 54, lobby.OnButtonUser);
        Ornament(floor, Art.Item("dice"), 245, 390, 130, lobby.OnButtonPlay);
        Ornament(floor, Art.Symbol("cherry"), 1035, 390, 130, lobby.OnButtonGet);
        floor.PictureButton("GET COINS", Art.Item("coin-chest"), 150, 590, 180).Animated(Motions.Bob()).DoesQuietly(lobby.OnButtonShop);
        floor.Picture(Art.Item("coin-pile"), 1130, 596, 200);
        floor.Sparkles(1130, 596, 200, 140, perSecond: 3);

        // The whole cabinet is a button and does the same as PLAY below it, so the two must keep
        // the same action.
        Cabinet(floor).Add(new Button()).DoesQuietly(lobby.OnButtonSelected);
        floor.Button("PLAY", Palette.Green, Canvas.CentreX, 640, 320, 88).Animated(Motions.Pulse(0.05f)).DoesQuietly(lobby.OnButtonSelected);
    }

    static SceneObject Cabinet(SceneObject floor)
    {
        var cabinet = floor.Plate(Plates.Panel(Palette.Red.Darker(0.2f)), Canvas.CentreX, 400, 640, 440).Named("Twenty Lines");
        // Reels stand 190 apart and are 178 wide, leaving gaps of 12. Their pulses start after
        // 0.1, 0.3 and 0.5 seconds, so a wave runs from left to right.
        foreach (var reel in (int[])[-1, 0, 1])
        {
            var drum = cabinet.Plate(Plates.Card(Color.White) with { Bottom = Color.Rgb(0xE8D0A0), RimWidth = 5 }, reel * 190, 0, 178, 200);
            drum.Picture(Art.Symbol("seven"), 0, 0, 160).Animated(Motions.Pulse(0.08f, 1.4f).After(0.3f + 0.2f * reel));
        }

        cabinet.ChasingLamps(0, 124, 560, 18);
        cabinet.Text("WILDS  •  FREE SPINS  •  DOUBLE UP", Lettering.Gold(26), 0, 162, 570);
        // Straddles the cabinet's top edge, which is at -220, and ends at about -105, just above
        // the drums' top at -100.
        cabinet.Picture(Theme.Picture("logo"), 0, -212, 580, 213).Animated(Motions.Bob(4));
        cabinet.Sparkles(0, -212, 520, 160);
        return cabinet.Animated(Motions.PopIn);
    }

    /// <summary>A picture that hops when it is pressed.</summary>
    static void Ornament(SceneObject floor, Sprite sprite, float x, float y, float size, Action pressed)
    {
        var button = floor.ButtonArea(sprite.Path, x, y, size, size);
        var sway = Motions.Sway(4, 3);
        // The animator sits on the picture and not on the button, so the area that takes presses
        // keeps still during a hop. The hop ends in the same sway as before; without that the
        // picture would stop moving after its first press.
        var hop = button.Object.Picture(sprite, 0, 0, size).Object.Add(new Animator(sway)).On(Poke, Motions.Bump.Then(sway));
        button.DoesQuietly(pressed).DoesQuietly(() => hop.Play(Poke));
    }
}
