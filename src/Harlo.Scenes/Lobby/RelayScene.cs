/*
 * Shows the themed machines side by side, marks the selected one and adds the components that run
 * the stop. The selection is read from the preferences as a number and compared with
 * SelectMechine.SelectionOf for each entry's scene, so without a match no tile is marked.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The short stop on the way to a themed machine.</summary>
static class RelayScene
{
    public static void Build(SceneObject root)
    {
        root.Backdrop(Art.Hall);
        root.Music(Clip.LobbyMusic);
        root.Sunburst(Palette.Gold.WithAlpha(0.6f), Canvas.CentreX, 300, 620);
        var selected = Numbers.ToInt(root.Game.Prefs[Keys.SelectedLevel]);
        foreach (var (index, entry) in ShelfEntries.Themed.Index())
        {
            // Each tile starts 0.06 after the one before it, so the fifth waits 0.24, and it bobs
            // once it has slid in.
            var arrival = Motions.SlideIn(0, 120).After(index * 0.06f).Then(Motions.Bob());
            // The 2 is the middle index of five entries: offsets run from -472 to 472, with 16
            // between pictures 220 wide. A change in the number of entries needs a new middle.
            var tile = root.Picture(Art.Machine(entry.ArtFolder, "tile"), Canvas.CentreX + (index - 2) * 236, 300, 220, 279).Animated(arrival);
            if (SelectMechine.SelectionOf(entry.Scene) != selected) continue;
            tile.Object.Plate(Plates.Neon(Palette.Gold) with { Radius = 22 }, 0, 0, 224, 283).Animated(Motions.Glimmer());
            tile.Object.Plate(Plates.Glossy(Palette.Green), 0, 138, 150, 40).Text("UP NEXT", Lettering.White(20), 0, -1, 120);
        }

        root.Text("HARLO ORIGINALS", Lettering.Gold(56), Canvas.CentreX, 90, 800);
        var figures = root.Add(new doubleTotal
        {
            highScoreText = root.Readout("NEXT STOP: MACHINE", Canvas.CentreX - 140, 520, 250, 76, Lettering.Gold(36)),
            passValue = root.Readout("MORE TO DISCOVER", Canvas.CentreX + 140, 520, 250, 76, Lettering.Gold(36)),
        });
        // DoubleTheScore runs when the second readout has finished popping in, so figures has to
        // exist first.
        figures.passValue.Object.Parent!.Add(new Animator(Motions.PopIn) { EntryEnded = figures.DoubleTheScore });
        root.Add(new SelectMechine());

        // The way here leaves nothing of the run behind, the network's watchdog included.
        root.Group("Watchdog").Add(new INternetCHeck());

        // With no machine selected, this is the only way on.
        root.Button("LOBBY", Palette.Purple, Canvas.CentreX, 630, 220, 60).Does(() => root.Game.Scenes.Load(SceneNames.MainMenu));
    }
}
