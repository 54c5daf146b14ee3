using System.Text.RegularExpressions;
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Faults;

namespace Harlo.Workbench.Soak;

/// <summary>Notes the scenes and features that come up, and fails when the game no longer lets the player play.</summary>
sealed class PlayWatch(HeadlessGame game, SoakReport report)
{
    const double SecondsBetweenLooks = 5;
    const double LongestWithoutControls = 90;
    const double LongestWithoutReels = 10 * 60;
    const double LongestWithoutSpin = 30 * 60;
    const double LongestTurn = 45 * 60;

    /// <summary>Features set each other off, and a player who dawdles spends a quarter of an hour on each.</summary>
    const double LongestWithoutFreeChoice = 3 * 60 * 60;

    static readonly double LeastToEnter = MachineEntry.All.Min(machine => machine.Minimum);

    static readonly Regex AbsurdFigure = new(@"NaN|Infinity|∞|\dE\+\d|(,\d{3}){7}|-\d,?\d{3},?\d{3},?\d{3}");

    string scene = "";
    MachineFeature? holder;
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

    public void Check()
    {
        var now = game.Game.Time;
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
    }

    void Watch(SceneSlotGame machine, double now)
    {
        if (machine.Turns.Holder is { } feature && feature != holder) report.Note(feature.GetType().Name);
        if (machine.Turns.Holder != holder) lastChangeOfTurn = now;
        if (machine.Banner.IsUp && !bannerWasUp) report.Note("win banner");
        (holder, bannerWasUp) = (machine.Turns.Holder, machine.Banner.IsUp);

        // The chip games spin reels of their own, for minutes and without a press.
        var chipsSpin = holder is CleoGame chips && chips.Spins.Board.SpinFrame.IsActive;
        if (chipsSpin != chipsWereSpinning) lastControl = lastReels = now;
        if (chipsSpin && !chipsWereSpinning) report.Note(ClassyVariant.Of(game.Prefs[Keys.ClassyBonusGameID]).Name);
        chipsWereSpinning = chipsSpin;

        // A player without coins cannot spin either, but is told so.
        if (machine.Slot.InSpin != wasInSpin || machine.Controls.MoreCoinsNeedPanel.IsShown) lastReels = now;
        wasInSpin = machine.Slot.InSpin;
    }

    void LookAtControls(double now)
    {
        if (game.Game.Find<SceneSlotGame>() is not { } machine || OffersFreeChoice(machine)) (lastFreeChoice, quietSecondsWithoutChoice) = (now, 0);
        else if (machine.Controls.IsBetweenGames && !machine.Banner.IsUp && !game.Game.Input.IsDialogOpen)
            quietSecondsWithoutChoice += SecondsBetweenLooks;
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
