/*
 * Leads a soak run through fixed legs: browse the lobby, spin on a numbered and a themed machine,
 * return. SoakRun calls Follow after each frame, which credits time and spins to the current leg
 * and moves on once the leg is over. Wishes names the controls toward the leg's place and is empty
 * once the player is there.
 */
using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>What "playable" means: from the launch to the lobby, some spins on each kind of machine, and back. It steers the player.</summary>
sealed class RoundTrip(HeadlessGame game, SoakReport report)
{
    const double SecondsOfBrowsing = 20;
    const int SpinsPerMachine = 3;

    static readonly string[] WaysToLobby = ["AGREE", "PLAY AS GUEST", "CONTINUE", "LOBBY", "HOME", "BACK"];
    static readonly string[] WaysToNumbered = [.. WaysToLobby, "Earlier machines", .. MachineEntry.All.Select(machine => machine.Title)];
    static readonly string[] WaysToThemed = [.. WaysToLobby, "More machines", "Cherry Pop", "Reel Rush", "Gold Digger", "Harlo Luck"];

    Leg leg;
    double browsed;
    int spinsOfLeg;
    int spinsSeen;

    /// <summary>
    /// The order is the order of the trip: the first leg is the default to start from, and Follow
    /// reaches the next by adding one.
    /// </summary>
    enum Leg
    {
        BrowseTheLobby,
        SpinANumberedMachine,
        SpinAThemedMachine,
        ReturnToTheLobby,
        Done,
    }

    public bool IsDone => leg == Leg.Done;

    bool InLobby => game.Scene == SceneNames.MainMenu;

    bool IsThere => leg switch
    {
        Leg.SpinANumberedMachine => game.Game.Find<SceneSlotGame>() is not null,
        Leg.SpinAThemedMachine => game.Game.Find<TemplateSlots>() is not null,
        _ => InLobby,
    };

    /// <summary>The controls that lead on from here.</summary>
    public IReadOnlyList<string> Wishes => IsThere ? [] : leg switch
    {
        Leg.SpinANumberedMachine => WaysToNumbered,
        Leg.SpinAThemedMachine => WaysToThemed,
        _ => WaysToLobby,
    };

    public void Follow()
    {
        // Taken before the check of the place, so that spins made elsewhere are dropped instead of
        // counting toward this leg later.
        var newSpins = report.Spins - spinsSeen;
        spinsSeen = report.Spins;
        if (!IsThere) return;

        spinsOfLeg += newSpins;
        browsed += game.Game.DeltaTime;
        // The last leg waits until Settings can be clicked, not just until the lobby's scene is
        // current.
        var isOver = leg switch
        {
            Leg.BrowseTheLobby => browsed >= SecondsOfBrowsing,
            Leg.ReturnToTheLobby => game.CanClick("Settings"),
            _ => spinsOfLeg >= SpinsPerMachine,
        };
        if (isOver) (leg, spinsOfLeg) = (leg + 1, 0);
    }

    public override string ToString() => leg.ToString();
}
