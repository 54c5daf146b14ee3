/*
 * Assembles a slot scene from the kit's parts around one machine's table, and starts a headless
 * game directly in it.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Kit;

namespace Harlo.Workbench.Headless;

/// <summary>A scene with nothing but the slot kit on one machine's table, so that no feature takes part.</summary>
public static class KitBench
{
    public const string Scene = "KitBench";

    /// <summary>
    /// The caller's options are copied with ExtraScenes replaced, so any scenes listed there are
    /// dropped, while the rest, such as Seed and Arrange, still apply.
    /// </summary>
    public static HeadlessGame Start(string machine, HeadlessOptions? options = null) =>
        new(Scene, (options ?? new HeadlessOptions()) with { ExtraScenes = [new(Scene, root => Build(root, machine))] });

    static void Build(SceneObject root, string machine)
    {
        root.KitServices(Clip.MachineMusic);
        var slot = root.SlotEngine(MachineTable.Load(machine), Canvas.CentreX, Canvas.CentreY, Palette.Ink, Art.Machine(machine, "frame"));
        var splash = root.Splash(slot);
        // Engine and splash hand over to each other: the engine's callback shows the splash, and
        // its hiding calls back into the engine.
        slot.SplashShowCallback += splash.Show;
        splash.Hidden += slot.ReleaseSplash;
        root.DoubleUp(root.Signal("Reload gate"));
        root.PayTable();
        root.CoinPacks();
        root.Options();
        root.MessageBox();
    }
}
