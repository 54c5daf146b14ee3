/*
 * Builds a showcase with a looping parade of machine tiles, a trailer button and the ways out. The
 * machine that the player came from is looked up once by its stored id, and it decides where going
 * back leads. TrailerButton keeps the trailer's button in step with the ads component.
 */
using Harlo.Game.Common;
using Harlo.Game.Shop;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.StartUp;

namespace Harlo.Scenes.Shop;

/// <summary>The showcase that a machine's promotion banner leads to: the machines on parade, and a trailer on request.</summary>
static class AdViewScene
{
    const float TilePitch = 236;

    public static void Build(SceneObject root)
    {
        var game = root.Game;
        root.Backdrop(Art.Hall);
        root.Music(Clip.LobbyMusic);
        root.Text("NOW PLAYING AT HARLO SLOTS", Lettering.Gold(52), Canvas.CentreX, 80, 1100).Animated(Motions.BurstIn);
        Parade(root.Plate(Plates.Bar(Palette.Royal), Canvas.CentreX, 330, Canvas.Width + 40, 350));

        var ads = root.Add(new showads());
        var watch = root.Button("WATCH A TRAILER", Palette.Green, Canvas.CentreX, 608, 360, 80).Does(ads.GameOver);
        root.Add(new TrailerButton { Ads = ads, Watch = watch });
        var back = root.Button("BACK TO GAME", Palette.Blue, 270, 608, 280, 66);
        var lobby = root.Button("LOBBY", Palette.Purple, 1010, 608, 280, 66);

        var loading = LoadingScreen.Build(root, "Loading");
        // Null when the stored id matches no machine. Then the back button is hidden, but the back
        // action still works and leads to the main menu.
        var machine = MachineEntry.All.FirstOrDefault(entry => entry.Id == game.Prefs[Keys.JackpotMachnId]);
        back.Object.SetShown(machine is not null);
        back.Does(GoBack);
        lobby.Does(() => loading.Enter(SceneNames.MainMenu));
        root.OnBack = GoBack;

        void GoBack()
        {
            // The machine's setup keys must be in place before its scene loads, as they are when a
            // game starts straight in a machine.
            if (machine is not null) MachineSetupKeys.Write(game.Prefs, machine);
            loading.Enter(machine?.SceneName ?? SceneNames.MainMenu);
        }
    }

    static void Parade(SceneObject band)
    {
        const float secondsPerTile = 3;
        band.ChasingLamps(0, -175, Canvas.Width - 40, 30);
        band.ChasingLamps(0, 175, Canvas.Width - 40, 30, leftward: true);
        var count = MachineEntry.All.Count;
        foreach (var (place, machine) in MachineEntry.All.Index())
        {
            // Moves each tile one pitch to the left every 3 seconds. With ten machines, the first
            // starts at (0 + 4 + 10) % 10 - 5 = -1 pitch; on reaching -5 it reappears at 5. A full
            // loop shifts by the whole count, so it restarts without a jump.
            band.Picture(Art.Machine(machine.SceneName, "tile"), 0, 0, 222, 282).Animated(new Motion(
                count * secondsPerTile,
                t => Pose.Rest.Moved(((place + 4 + count * (1 - t)) % count - count / 2f) * TilePitch, 0),
                Loops: true));
        }
    }

    /// <summary>The scene has one trailer, so its button works only from when that has loaded until it has been seen.</summary>
    sealed class TrailerButton : Component
    {
        public required showads Ads { get; init; }
        public required Button Watch { get; init; }

        /// <summary>
        /// Sets the button's state on waking, so that it does not look usable before the first
        /// update.
        /// </summary>
        protected override void Awake() => Update();

        protected override void Update() => Watch.Interactable = Ads.IsReady;
    }
}
