/*
 * Pictures the club, the older lobby, the carousel and the kit, one walk and one headless game for
 * each. The walks name their pictures in full through TakeAs, so the names begin with the shared
 * stem whichever scene the game is in.
 */
using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The VIP club, the older lobby, the carousel and the kit's own scenes.</summary>
sealed class RoomTours : ITourGuide
{
    /// <summary>
    /// All four tours have this stem, so a prefix such as "rooms-club-ready" runs the other three
    /// walks as well.
    /// </summary>
    const string Stem = "rooms";

    public IEnumerable<Tour> Tours => [new(Stem, Club), new(Stem, OldTown), new(Stem, Carousel), new(Stem, Kit)];

    static void Club(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.VipClub, new() { Arrange = fresh => fresh.Prefs[Keys.TutorialGate] = 0 });
        camera.TakeAs(game, "rooms-club-welcome", after: 1);
        game.Click("ENTER");
        // The delays add up, as nothing is clicked between these pictures: they fall about 2, 5.8
        // and 9 seconds after ENTER.
        camera.TakeAs(game, "rooms-club-lights-down", after: 2);
        camera.TakeAs(game, "rooms-club-curtains", after: 3.8f);
        camera.TakeAs(game, "rooms-club-statistics", after: 3.2f);
        game.Click("LET'S PLAY");
        game.Click("POWER UP");
        camera.TakeAs(game, "rooms-club-description", after: 0.5f);
        game.Click("GOT IT");
        game.WaitForPowers();
        camera.TakeAs(game, "rooms-club-ready", after: 1);
        // The first press only brought up the description; this one, after the wait for powers,
        // comes before the spin that is pictured as doubled.
        game.Click("POWER UP");
        game.SpinTo(TemplateBoards.TopRowWin);
        camera.TakeAs(game, "rooms-club-doubled", after: 2.8f);
    }

    static void OldTown(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.OlderLobby);
        game.Game.Input.MovePointer(new(1050, 200));
        camera.TakeAs(game, "rooms-old-town", after: 1);
        game.Click("Collect");
        game.Click(">");
        camera.TakeAs(game, "rooms-old-town-collected", after: 0.6f);
    }

    static void Carousel(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.Carousel);
        game.Click("Next");
        camera.TakeAs(game, "rooms-carousel", after: 1.5f);
    }

    static void Kit(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.KitIntro);
        camera.TakeAs(game, "rooms-kit-intro", after: 2.2f);
        // No click is needed here: the intro gives way to the lobby by itself.
        camera.TakeAs(game, "rooms-kit-lobby", after: 2);
        game.Click("PLAY");
        game.ClickWhenReady("Play 14 lines");
        camera.TakeAs(game, "rooms-kit-lines", after: 0.5f);
        game.Click("Pay table");
        camera.TakeAs(game, "rooms-kit-pay-table", after: 0.5f);
        game.PressBack();
        game.StartSpin(Decks.SmallWin);
        game.WaitForReels();
        camera.TakeAs(game, "rooms-kit-win", after: 0.5f);
    }
}
