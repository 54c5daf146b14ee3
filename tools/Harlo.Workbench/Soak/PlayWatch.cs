using System.Text.RegularExpressions;
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Faults;

namespace Harlo.Workbench.Soak;

/// <summary>
/// Notes the scenes and features that come up, and fails when the game no longer lets the player play. It watches on when
/// the game is opened again, since what the store keeps may keep the game stuck.
/// </summary>
sealed class PlayWatch(HeadlessGame game, SoakReport report)
{
    const double SecondsBetweenLooks = 5;
    const double LongestWithoutControls = 90;
    const double LongestWithoutReels = 10 * 60;
    const double LongestWithoutSpin = 30 * 60;
    const double LongestTurn = 45 * 60;

    /// <summary>
    /// A feature's intro, count or celebration may leave the player nothing new to press for some seconds; a feature that
    /// has done with the machine and not given it back leaves them so for good.
    /// </summary>
    const double LongestIdleTurn = 60;

    /// <summary>Features set each other off, and a player who dawdles spends a quarter of an hour on each.</summary>
    const double LongestWithoutFreeChoice = 3 * 60 * 60;

    static readonly double LeastToEnter = MachineEntry.All.Min(machine => machine.Minimum);

    static readonly Regex AbsurdFigure = new(@"NaN|Infinity|∞|\dE\+\d|(,\d{3}){7}|-\d,?\d{3},?\d{3},?\d{3}");

    string scene = "";
    SceneSlotGame? watched;
    MachineFeature? holder;
    MachineTurns? followed;

    /// <summary>What could be pressed in the machine while it offered a free choice: its own buttons and ways out.</summary>
    readonly HashSet<Control> ordinary = [];
    double restlessAt;
    double idleTurnSeconds;
    double secondsBefore;
    bool bannerWasUp;
    bool wasInSpin;
    bool chipsWereSpinning;
    double nextLook;
    double lastControl;
    double lastReels;
    (int Count, double Time) lastSpin;
    double lastFreeChoice;
    double quietSecondsWithoutChoice;
    double lastChangeOfTurn;

    bool IsToSpin => report.Plan.Scene is null || Campaign.MachineScenes.Contains(report.Plan.Scene);

    /// <summary>Watches the game that has opened again, after so many seconds of play in those before it.</summary>
    public void Reopened(HeadlessGame opened, double seconds) => (game, secondsBefore, nextLook) = (opened, seconds, 0);

    /// <summary>
    /// A control that the player reached could be pressed, though every look came when none could: the gods' intros and
    /// storms leave only moments between them, which looks five seconds apart may all miss.
    /// </summary>
    public void NotePress(Control? control)
    {
        if (control is not null) lastControl = secondsBefore + game.Game.Time;
    }

    public void Check()
    {
        var now = secondsBefore + game.Game.Time;
        if (scene != game.Scene) report.Note($"scene {scene = game.Scene}");
        // A broke player waits for free coins, the hour bonus at worst; a round trip still has to end in time.
        if (report.Spins != lastSpin.Count || game.Game.Wallet.Balance < LeastToEnter) lastSpin = (report.Spins, now);
        if (game.Game.Find<SceneSlotGame>() is { } machine) Watch(machine, now);
        else lastReels = lastFreeChoice = lastChangeOfTurn = now;
        if (now < nextLook) return;

        nextLook = now + SecondsBetweenLooks;
        if (game.Pressable.Any()) lastControl = now;
        LookAtControls(now);
        NoteOverlays();
        if (report.Plan.Damage.Count > 0 && report.Plan.Outage == Outage.None) CheckFigures();
        Limit(now - lastControl, LongestWithoutControls, "nothing could be pressed");
        Limit(quietSecondsWithoutChoice, LongestWithoutControls, "the machine was quiet, but its buttons stayed off");
        Limit(now - lastReels, LongestWithoutReels, "the reels could not be spun");
        if (IsToSpin) Limit(now - lastSpin.Time, LongestWithoutSpin, "no spin was played");
        Limit(now - Math.Max(lastFreeChoice, lastChangeOfTurn), LongestTurn, "one turn went on and on");
        Limit(now - lastFreeChoice, LongestWithoutFreeChoice, "the machine did not come back to ordinary play");
        Limit(idleTurnSeconds, LongestIdleTurn, "a feature held the machine at rest, with nothing to press but what ordinary play offers");
    }

    void Watch(SceneSlotGame machine, double now)
    {
        // A feature that hands the machine on within the frame that it got it, as a trigger to its bonus, is met all the same.
        if (machine.Turns != followed)
        {
            followed = machine.Turns;
            followed.Taken += feature => report.Note(feature.GetType().Name);
            if (followed.Holder is { } feature) report.Note(feature.GetType().Name);
        }

        if (machine.Turns.Holder != holder) lastChangeOfTurn = now;
        if (machine.Banner.IsUp && !bannerWasUp) report.Note("win banner");
        (holder, bannerWasUp) = (machine.Turns.Holder, machine.Banner.IsUp);

        // The chip games spin reels of their own, for minutes and without a press.
        var chipsSpin = holder is CleoGame chips && chips.Spins.Board.SpinFrame.IsActive;
        if (chipsSpin != chipsWereSpinning) lastControl = lastReels = now;
        if (chipsSpin && !chipsWereSpinning) report.Note(ClassyVariant.Of(game.Prefs[Keys.ClassyBonusGameID]).Name);
        chipsWereSpinning = chipsSpin;
        if (holder is null || !machine.IsAtRest || chipsSpin || machine.Banner.IsUp) restlessAt = now;

        // A player without coins cannot spin either, but is told so.
        if (machine.Slot.InSpin != wasInSpin || machine.Controls.MoreCoinsNeedPanel.IsShown) lastReels = now;
        wasInSpin = machine.Slot.InSpin;
    }

    void LookAtControls(double now)
    {
        var machine = game.Game.Find<SceneSlotGame>();
        if (machine != watched)
        {
            (watched, idleTurnSeconds) = (machine, 0);
            ordinary.Clear();
        }

        if (machine is null || OffersFreeChoice(machine))
        {
            (lastFreeChoice, quietSecondsWithoutChoice) = (now, 0);
            if (machine is not null) ordinary.UnionWith(game.Pressable);
        }
        else if (machine.Controls.IsBetweenGames && !machine.Banner.IsUp && !game.Game.Input.IsDialogOpen)
        {
            quietSecondsWithoutChoice += SecondsBetweenLooks;
        }

        // Only what the feature itself offers gives the player something to do; a window over the machine is the player's own.
        var pressable = machine is null ? [] : game.Pressable.ToList();
        var rests = now - restlessAt >= SecondsBetweenLooks;
        var idles = rests && pressable.Count > 0 && !CanPress(machine!.Controls.btnSpin) && pressable.All(ordinary.Contains);
        var isAside = rests && game.Game.Input.IsDialogOpen;
        idleTurnSeconds = idles ? idleTurnSeconds + SecondsBetweenLooks : isAside ? idleTurnSeconds : 0;
    }

    /// <summary>Goes by what the pointer can reach, not by what the machine believes.</summary>
    bool OffersFreeChoice(SceneSlotGame machine) =>
        !BetFreeBonusFlags.AnySet(game.Prefs) && CanPress(machine.Controls.btnBet) && CanPress(machine.Controls.LobbyButton);

    bool CanPress(Control control) => control.Interactable && game.AimAt(control) is not null;

    /// <summary>An absurd stored number must not reach the screen.</summary>
    void CheckFigures()
    {
        if (game.Texts.FirstOrDefault(AbsurdFigure.IsMatch) is { } text) throw game.Failure($"The screen shows \"{text}\".");
    }

    /// <summary>Some scenes are only ever laid over another.</summary>
    void NoteOverlays()
    {
        foreach (var root in game.Game.Scenes.Current?.Parent?.Children ?? [])
            if (root.Name is SceneNames.Live or SceneNames.AdView && root.IsActive) report.Note($"scene {root.Name}");
    }

    void Limit(double seconds, double limit, string what)
    {
        if (seconds <= limit) return;
        throw new SoakFailureException($"For {seconds:0} s in {scene} {what}. Turn: {holder?.GetType().Name ?? "nobody's"}. {game.PressableNames}");
    }
}
