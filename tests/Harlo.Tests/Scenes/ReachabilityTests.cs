/*
 * Runs small scripts against a headless game. Trip_leads_there_and_home_again splits a trip into
 * steps and picks the action by prefix or exact words: click a tile, wait for a scene, sign in,
 * switch the network, or else click the control of that name. No_scene_is_without_a_trip reads the
 * same scripts without playing them and compares the scenes they name with the catalog, so a scene
 * added there needs an "in" step in some trip.
 */
using Harlo.Game.Common;
using Harlo.Game.Lobby.StartUp;
using Harlo.Platform.Audio;
using Harlo.Platform.Outside;
using Harlo.Scenes;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Scenes;

/// <summary>Round trips from the main menu, by clicks alone, that between them pass through every scene.</summary>
public class ReachabilityTests
{
    /// <summary>A machine's MORE GAMES card comes up only some minutes into a visit.</summary>
    const float PatienceSeconds = 900;

    /// <summary>
    /// The blank belongs to the prefix: cutting it from "tile Cherry Pop" leaves "Cherry Pop".
    /// Prefixes are tried before control names, so a control whose name starts with one cannot be
    /// clicked by a trip.
    /// </summary>
    const string Tile = "tile ";
    const string Scene = "in ";
    const string SignIn = "sign in";
    const string NetworkDown = "network down";
    const string NetworkUp = "network up";

    /// <summary>Steps are the names of controls to click, unless they are one of the above.</summary>
    static readonly string[] Trips =
    [
        .. MachineEntry.All.Select(machine => $"tile {machine.Title} / in {machine.SceneName} / LOBBY"),
        "tile Poseidon's Reef / in 2 / Kit lobby / in Lobby / LOBBY",
        "tile Cherry Pop / in InterGameMoods / in CherryPop / LOBBY",
        "tile Reel Rush / in ReelRush / LOBBY",
        "tile Gold Digger / in GoldDigger / LOBBY",
        "tile Harlo Luck / in HarloLuck / LOBBY",
        "tile Jackpot Hunter / in jackpotHunter / LOBBY",
        "VIP CLUB / in VIPClub / LOBBY",
        "VIP CLUB / ENTER / LET'S PLAY / LOBBY",
        "tile Twenty Lines / in Intro / in Lobby / PLAY / in SlotGame / Back to the room / in Lobby / PLAY / in SlotGame / LOBBY",
        "tile High Life / in 14 / Options / Kit lobby / in Lobby / LOBBY",
        "tile Old Town / in OlderLobby / LOBBY",
        "tile Carousel / in Carousel / LOBBY",
        "Live tournament / in Live / BACK",
        "tile High Life / in 14 / MORE GAMES / in AdViewScene / LOBBY",
        "Account / sign in / LEADERBOARD / in Leaderboard / LOBBY",
        "Account / sign in / LEADERBOARD / TITLE SCREEN / in Launch / AGREE / in PreLoadStarting / in GameStarting / CONTINUE",
        $"network down / Settings / Reconnect / in BuyCoins / network up / {INternetCHeck.ReconnectButton} / in GameStarting / PLAY AS GUEST",
    ];

    public static TheoryData<string> EveryTrip => [.. Trips];

    [Fact]
    public void No_scene_is_without_a_trip()
    {
        var visited = Trips.SelectMany(Steps).Where(step => step.StartsWith(Scene, StringComparison.Ordinal)).Select(step => step[Scene.Length..]);

        // The main menu is left over because trips start and end there without naming it in a
        // step.
        Assert.Equal([SceneNames.MainMenu], SceneCatalog.All.Select(scene => scene.Name).Except(visited));
    }

    [Theory]
    [MemberData(nameof(EveryTrip))]
    public void Trip_leads_there_and_home_again(string trip)
    {
        using var game = TestGame.In(SceneNames.MainMenu, start =>
        {
            start.AsRegular();
            (start.Prefs[Keys.PurchaseDoneGate], start.Prefs[Keys.TutorialGate]) = (1, 0);
        });
        // At 20 frames to a second of game time, PatienceSeconds comes to at most 18,000 frames.
        game.FrameSeconds = 0.05f;
        // The installed service has to be fetched before the wrapper takes its place, as the
        // wrapper passes calls on to it.
        var web = new SwitchedWeb(game.Game.Service<IWeb>());
        game.Game.Provide<IWeb>(web);

        foreach (var step in Steps(trip))
        {
            if (step.StartsWith(Tile, StringComparison.Ordinal)) game.ClickTile(step[Tile.Length..]);
            else if (step.StartsWith(Scene, StringComparison.Ordinal)) Arrive(game, step[Scene.Length..]);
            else if (step is SignIn) game.SignInAs("Ada", "SIGN IN");
            else if (step is NetworkDown or NetworkUp) web.IsReachable = step is NetworkUp;
            else game.ClickWhenReady(step, PatienceSeconds);
        }

        game.WaitForScene(SceneNames.MainMenu);
        game.Wait(1);
        game.CloseWindows();
        // Being home means more than the right scene: a window left open could cover Settings, and
        // a loop left playing by a visited scene would show up beside the lobby music.
        Assert.True(game.CanClick("Settings"));
        Assert.Equal([Clip.LobbyMusic], game.Sound.Looping);
    }

    static void Arrive(TestGame game, string scene)
    {
        game.WaitUntil(() => IsIn(game, scene), what: scene);

        // The intro is over with its fanfare; every other scene has music.
        if (scene != SceneNames.KitIntro) game.WaitUntil(() => game.Sound.Looping.Count > 0 && IsIn(game, scene), what: $"music in {scene}");
    }

    /// <summary>
    /// Only a slash between blanks separates steps.
    /// </summary>
    static string[] Steps(string trip) => trip.Split(" / ");

    /// <summary>The scene is the current one, or lies on top of it.</summary>
    static bool IsIn(TestGame game, string scene) =>
        game.Game.Scenes.Stage.Subtree().Exists(item => item.Name == scene && item.IsActive && item.Parent == game.Game.Scenes.Current!.Parent);

    sealed class SwitchedWeb(IWeb real) : IWeb
    {
        /// <summary>
        /// Only this answer is switched; Host and Get go to the real service in either state.
        /// </summary>
        public bool IsReachable { get; set; } = true;
        public string Host => real.Host;

        public WebRequest Get(string url) => real.Get(url);
    }
}
