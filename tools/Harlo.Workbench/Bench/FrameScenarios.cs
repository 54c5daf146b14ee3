/*
 * Plays one windowed game through the lobby, the machines and a few staged wins, and turns the
 * recorded frame costs into readings. The scenarios share that window and its script, and being
 * lazy they run one after another as the readings are pulled. Each enters its scene first and
 * records its play only afterwards, so that loading is kept out of the play figures.
 */
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;

namespace Harlo.Workbench.Bench;

/// <summary>Times the frames of the lobby, of every machine at rest and spinning, and of the greatest wins.</summary>
static class FrameScenarios
{
    const float SettleSeconds = 1;
    const float RestSeconds = 3;
    const float LobbySeconds = 10;
    const float WinSeconds = 12;
    const int Spins = 2;
    const int TopChipValue = 10;

    public static IEnumerable<Reading> Measure()
    {
        using var window = new WindowedGame();
        window.Script.WithoutHoldAndSpin();
        window.Script.WithoutGods();
        window.Script.Random.Always(0, MagicTrigger.Odds, 0);
        var readings = Lobby(window).Concat(Campaign.MachineScenes.SelectMany(scene => Machine(window, scene))).Concat(Wins(window));
        // Nothing has run until this loop pulls it. Returning the query itself would dispose of
        // the window before the first scenario began.
        foreach (var reading in readings) yield return reading;
    }

    static IEnumerable<Reading> Lobby(WindowedGame window)
    {
        var game = window.Script;
        yield return Enter(window, SceneNames.MainMenu);
        game.CloseWindows();
        window.Settle();
        var frames = window.Record(() => game.Wait(LobbySeconds));
        yield return new(Figure.LobbyFrame, Times(frames).Median(), game.Scene);
        yield return new(Figure.RestBytes, frames.Average(frame => frame.Bytes), game.Scene);
    }

    static IEnumerable<Reading> Machine(WindowedGame window, string scene)
    {
        var game = window.Script;
        yield return Enter(window, scene);
        game.ReachSpinButton();
        yield return new(Figure.RestBytes, window.Record(() => game.Wait(RestSeconds)).Average(frame => frame.Bytes), scene);

        List<FrameCost> frames = [];
        for (var spin = 0; spin < Spins; spin++)
        {
            // Done outside the recording, so that closing pop-ups does not count as spinning.
            game.PrepareLoss();
            frames.AddRange(window.Record(() =>
            {
                game.Click("SPIN");
                game.WaitUntil(() => !game.ReelsTurn());
            }));
        }

        // The frames of both spins are pooled, so each figure is taken over one list and not
        // averaged from two.
        yield return new(Figure.SpinFrame, Times(frames).Median(), scene);
        yield return new(Figure.SpinBytes, frames.Average(frame => frame.Bytes), scene);
        yield return new(Figure.LongestPlayFrame, Times(frames).Max(), $"{scene}, spinning");
    }

    static IEnumerable<Reading> Wins(WindowedGame window) =>
        Win(window, "14", "every line wins", game =>
        {
            game.StartSpin("aaaaa", "aaaaa", "aaaaa");
            game.WaitForReels();
        })
        .Concat(Win(window, SceneNames.GoldDigger, "every line wins", game => game.SpinTo("11111 11111 11111")))
        .Concat(Win(window, SceneNames.CherryPop, "every line wins", game => game.SpinTo("11111 11111 11111")))
        .Concat(Win(window, "16", "a full board of chips", includesLeadUp: true, play: game =>
        {
            // The lead-up counts here, so the frames until the chips can be collected are judged
            // together with those after.
            game.StartClassy(ClassyVariant.LockinChips, ChipPlay.FullBoard(TopChipValue));
            game.WaitUntil(() => game.CanClick(ChipPlay.CollectChips), seconds: 120);
        }));

    /// <summary>Each is played for the first time, so that whatever it has to load or compile counts.</summary>
    static IEnumerable<Reading> Win(WindowedGame window, string scene, string what, Action<HeadlessGame> play, bool includesLeadUp = false)
    {
        var game = window.Script;
        Enter(window, scene);
        game.ReachSpinButton();
        // The lead-up is recorded in any case but joins the figures only on request; otherwise
        // just the seconds after it count.
        var leadUp = window.Record(() => play(game));
        var frames = window.Record(() => game.Wait(WinSeconds));
        if (includesLeadUp) frames.AddRange(leadUp);
        // Of 720 frames the 713th in order of time is taken, so the seven slowest do not show
        // here. The longest frame below still tells of them.
        yield return new(Figure.WinFrame, Times(frames).Percentile(0.99), $"{scene}, {what}");
        yield return new(Figure.LongestPlayFrame, Times(frames).Max(), $"{scene}, {what}");
    }

    static Reading Enter(WindowedGame window, string scene)
    {
        // The settling time is recorded too, so a frame that stalls just after the scene has
        // changed still counts as loading.
        var frames = window.Record(() =>
        {
            window.Enter(scene);
            window.Script.Wait(SettleSeconds);
        });
        return new(Figure.LongestLoadFrame, Times(frames).Max(), scene);
    }

    static IEnumerable<double> Times(List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds);
}
