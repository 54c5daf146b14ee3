using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Scenes.Machines;

namespace Harlo.Workbench.Headless;

/// <summary>Steps for playing a numbered machine by script.</summary>
public static class Machines
{
    /// <summary>Starts a machine that is ready to spin. The gods come only when the script calls them.</summary>
    public static HeadlessGame Enter(string scene, Action<HeadlessGame>? arrange = null)
    {
        var game = new HeadlessGame(scene, new HeadlessOptions { Arrange = arrange });
        game.WithoutGods();
        game.WaitUntil(() => game.CanClick("SPIN"));
        return game;
    }

    /// <summary>Starts a machine with only the features that the caller adds, so that no other can come up by chance.</summary>
    public static HeadlessGame Bare(int id, Action<MachineScreen>? add = null, Action<HeadlessGame>? arrange = null)
    {
        var theme = MachineTheme.Of(id);
        var scene = new SceneDefinition(theme.Entry.SceneName, root =>
        {
            var screen = BareMachine.Build(root, theme);
            add?.Invoke(screen);
        });
        var game = new HeadlessGame(scene.Name, new HeadlessOptions { Arrange = arrange, ExtraScenes = [scene] });

        // Otherwise the work of the gods pick bonus.
        game.Prefs[Keys.BonusGameNowLive] = 0;
        return game;
    }

    /// <summary>Presses the spin button as soon as it can be reached, for a deck as <see cref="Decks"/> writes it.</summary>
    public static void StartSpin(this HeadlessGame game, params string[] deck)
    {
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.NextDeck(deck);
        game.Click("SPIN");
    }

    /// <summary>Plays a spin to the end of its win lines and splashes.</summary>
    public static void PlaySpin(this HeadlessGame game, params string[] deck)
    {
        game.StartSpin(deck);
        game.WaitForReels();
        game.WaitUntil(() => !game.Find<SlotGame>().InResult);
    }

    public static void WaitForReels(this HeadlessGame game) => game.WaitUntil(() => !game.Find<SlotGame>().InSpin);

    /// <summary>Waits until neither a spin nor its result is running; in free spins, until they are over.</summary>
    public static void WaitForRest(this HeadlessGame game, float seconds = 300) => game.WaitUntil(() => game.Find<SceneSlotGame>().IsAtRest, seconds);
}
