/*
 * Prepares the ways out of the lobby: three loading screens and the notice at the locked VIP club.
 * The constructor builds them, and Link hands them to a MachineLauncher, which does the actual
 * travelling. Before a launch, Announce must be called with the destination's Poster, because the
 * screens are shared between destinations and keep the pictures they were last given.
 */
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;

namespace Harlo.Scenes.Lobby;

/// <summary>What a destination's loading screen shows.</summary>
sealed record Poster(Sprite Logo, Sprite Backdrop)
{
    public static readonly Poster VipClub = new(Art.Item("crown"), Art.VipLounge);

    /// <summary>
    /// Expects a picture named logo and one named backdrop in the machine's art folder.
    /// </summary>
    public static Poster OfMachine(string artFolder) => new(Art.Machine(artFolder, "logo"), Art.Machine(artFolder, "backdrop"));
}

/// <summary>The lobby's three loading screens, and the notice at the VIP club's locked door.</summary>
sealed class LobbyDoors
{
    const string ClubLocked = "The VIP club and its win-doubling powers open with your <color=yellow>first coin pack</color> from the shop.";

    readonly LoadingScreen machine;
    readonly LoadingScreen room;
    readonly LoadingScreen relay;
    readonly Dialog clubLock;

    public LobbyDoors(SceneObject root, WindowStack windows)
    {
        clubLock = windows.Window().Message("VIP lock", "MEMBERS ONLY", Art.Item("lock"), ClubLocked);
        machine = LoadingScreen.Build(root, "Loading machine");
        room = LoadingScreen.Build(root, "Loading room");
        relay = LoadingScreen.Build(root, "Loading relay");
    }

    /// <summary>Dresses the loading screens for the place that the player is about to enter.</summary>
    public void Announce(Poster poster)
    {
        // Dresses all three screens, so the caller need not know which of them the launcher will
        // show.
        foreach (var screen in (LoadingScreen[])[machine, room, relay]) (screen.Logo.Sprite, screen.Backdrop.Sprite) = poster;
    }

    public MachineLauncher Link(LobbyPanels panels, IReadOnlyList<SceneObject> screenPanels, IReadOnlyList<SceneObject> recentTags)
    {
        // The launcher's names do not match the ones here: loadingpackget is the relay screen,
        // loadingpackgetTwo the machine screen and passingLoadingSet the room screen. Only the
        // room and machine screens pass on their loaders too.
        var launcher = new MachineLauncher
        {
            loadingpackget = relay.Root,
            loadingpackgetTwo = machine.Root,
            passingLoadingSet = room.Root,
            Loader = room.Loader,
            LoaderTwo = machine.Loader,
            cnvapass = screenPanels,
            MchnResntTXtSet = recentTags,
            VIPLockPanelSet = clubLock.Root,
            Panels = panels,
        };
        // Closes the notice first and then opens the shop, so the shop is not left behind the
        // notice. The button is added here because both actions need objects that the constructor
        // does not have.
        clubLock.Body.Button("TO THE SHOP", Palette.Green, 0, 130, 280, 62).Does(launcher.CloseVipLockPanel).DoesQuietly(panels.BuyCoinStoreAction);
        clubLock.ClosesWith(launcher.CloseVipLockPanel);
        return launcher;
    }
}
