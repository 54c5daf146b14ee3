using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Shots;

/// <summary>The VIP club, the older lobby, the carousel and the kit's own scenes.</summary>
sealed class RoomTours : ITourGuide
{
    const string Stem = "rooms";

    public IEnumerable<Tour> Tours => [new(Stem, Club), new(Stem, OldTown), new(Stem, Carousel), new(Stem, Kit)];

    static void Take(Camera camera, HeadlessGame game, string name, float after)
    {
        game.Wait(after);
        camera.TakeAs(game, $"{Stem}-{name}");
    }

    static void Club(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.VipClub, new() { Arrange = fresh => fresh.Prefs[Keys.TutorialGate] = 0 });
        Take(camera, game, "club-welcome", after: 1);
        game.Click("ENTER");
        Take(camera, game, "club-lights-down", after: 2);
        Take(camera, game, "club-curtains", after: 3.8f);
        Take(camera, game, "club-statistics", after: 3.2f);
        game.Click("LET'S PLAY");
        game.Click("POWER UP");
        Take(camera, game, "club-description", after: 0.5f);
        game.Click("GOT IT");
        game.WaitForPowers();
        Take(camera, game, "club-ready", after: 1);
        game.Click("POWER UP");
        game.SpinTo(TemplateBoards.TopRowWin);
        Take(camera, game, "club-doubled", after: 2.8f);
    }

    static void OldTown(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.OlderLobby);
        game.Game.Input.MovePointer(new(1050, 200));
        Take(camera, game, "old-town", after: 1);
        game.Click("Collect");
        game.Click(">");
        Take(camera, game, "old-town-collected", after: 0.6f);
    }

    static void Carousel(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.Carousel);
        game.Click("Next");
        Take(camera, game, "carousel", after: 1.5f);
    }

    static void Kit(Camera camera)
    {
        using var game = new HeadlessGame(SceneNames.KitIntro);
        Take(camera, game, "kit-intro", after: 2.2f);
        Take(camera, game, "kit-lobby", after: 2);
        game.Click("PLAY");
        game.ClickWhenReady("Play 14 lines");
        Take(camera, game, "kit-lines", after: 0.5f);
        game.Click("Pay table");
        Take(camera, game, "kit-pay-table", after: 0.5f);
        game.PressBack();
        game.StartSpin(Decks.SmallWin);
        game.WaitForReels();
        Take(camera, game, "kit-win", after: 0.5f);
    }
}
