using System.Numerics;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.SlotScene;
using Harlo.Platform.Input;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>Presses whatever the pointer can reach, patient and impatient by turns, and now and then closes the game.</summary>
/// <param name="doors">Decides when the player closes the game, apart from the rest, so that a seed plays as before until then; null where the game may not be closed.</param>
sealed class RandomPlayer(HeadlessGame game, Random dice, bool roams, RoundTrip? trip, Random? doors)
{
    const int PressesRemembered = 25;
    const double BackKeyChance = 0.02;

    /// <summary>About once an hour of play, so that what comes once an hour of play, as the hour bonus, still comes.</summary>
    const double ClosingChance = 1.0 / 8000;

    /// <summary>
    /// A page that shows what a feature paid is where leaving or closing may pay it again, and it shows only for the
    /// few presses that it takes to find its button. On every other such page the player makes for the door, so that
    /// the rest are collected and what follows them is played too.
    /// </summary>
    const double ChanceToLeaveAResult = 0.5;

    /// <summary>Once set on leaving a page, the player closes the game before they would have found its button.</summary>
    const double ClosingChanceOnResult = 0.5;

    const double BackKeyChanceOnResult = 0.2;
    const double LikingForLeavingAResult = 20;
    const double LongPressChance = 0.03;
    const double LongPressSeconds = 1.3;
    const double SecondsUntilBored = 200;
    const double LikingForIdling = 1;
    const double LikingForLeaving = 300;
    const double LikingForPowers = 300;

    /// <summary>
    /// A bonus holds the player's eye: what the machine offered beside its reels before the bonus is pressed that much
    /// less while it runs, so that bonuses come to their ends, and their result pages, within a short run.
    /// </summary>
    const double LikingForSidesInABonus = 0.02;

    static readonly string[] Exits = ["LOBBY", "HOME"];
    static readonly string[] ClubExits = [.. Exits, "Kit lobby", "GET COINS"];
    static readonly string[] Reels = ["SPIN", "STOP", "Spin again"];

    /// <summary>How much more or less than other controls these are pressed, so that most of the time goes into playing.</summary>
    static readonly Dictionary<string, double> Liking = new(StringComparer.OrdinalIgnoreCase)
    {
        ["SPIN"] = 60,
        ["Spin again"] = 10,
        ["STOP"] = 8,
        ["DOUBLE UP"] = 30,
        ["LOBBY"] = 0.1,
        ["BUY COINS"] = 0.1,
        ["AUTO"] = 0.3,
        ["HOME"] = 0.1,
        ["Options"] = 0.3,

        // The transfer's window offers two other ways to coins, and the transfer would hardly ever be taken.
        ["TRANSFER"] = 10,
    };

    readonly Queue<string> presses = [];
    IReadOnlyList<string> wishes = [];
    IReadOnlyList<string> keen = [];
    bool clubWasCharged;
    bool staysInClub;
    double nextAction;
    double moodEnd;
    bool impatient;
    (string Name, double Since) scene = ("", 0);
    Vector2? heldAt;
    bool onResult;
    bool wasOnResult;

    /// <summary>What could be pressed in the machine while no bonus had its turn.</summary>
    readonly HashSet<Control> sides = [];
    bool inBonus;

    public IEnumerable<string> LastPresses => presses;

    /// <summary>Raised for every press of a control, or of a key with no control, before the frame that takes it.</summary>
    public event Action<Control?>? Pressed;

    /// <summary>Raised for a click of a control, before the frame that takes it.</summary>
    public event Action<Control>? Clicking;

    /// <summary>Raised when a control held down is let go, which clicks it if the pointer is still on it, before the frame that takes it.</summary>
    public event Action? Releasing;

    /// <summary>Raised when a control is pressed to be held, before the frame that takes the press.</summary>
    public event Action<Control>? Holding;

    /// <summary>When the player will next feel like acting.</summary>
    public double NextAction => nextAction;

    /// <summary>The player has closed the game, as one closes its window, and wants it opened again.</summary>
    public bool HasClosed { get; private set; }

    /// <summary>Plays on in the game that has opened again on the same store, for the checks of that game.</summary>
    public void Reopened(HeadlessGame opened)
    {
        (game, HasClosed, nextAction, moodEnd, scene, heldAt) = (opened, false, 0, 0, ("", 0), null);
        (Pressed, Clicking, Releasing, Holding) = (null, null, null, null);
    }

    /// <summary>Queues the input of the coming frame, if the player feels like any.</summary>
    public void Act()
    {
        var (now, input) = (game.Game.Time, game.Game.Input);
        if (now < nextAction) return;
        if (scene.Name != game.Scene)
        {
            (scene, clubWasCharged) = ((game.Scene, now), false);
            sides.Clear();
        }

        if (now > moodEnd) (impatient, moodEnd) = (!impatient, now + (impatient ? dice.Next(20, 90) : dice.Next(3, 15)));
        nextAction = now + (impatient ? 0.2 * dice.NextDouble() : 0.3 + 2.5 * dice.NextDouble());
        staysInClub = trip is null && StaysInClub();
        var isOnResult = ResultPages.AnyOpen(game);
        onResult = isOnResult && doors is not null && (wasOnResult ? onResult : doors.NextDouble() < ChanceToLeaveAResult);
        wasOnResult = isOnResult;
        inBonus = game.Game.Find<MachineTurns>() is { IsTaken: true };

        if (heldAt is { } held)
        {
            input.Release(held);
            input.MovePointer(null);
            heldAt = null;
            Releasing?.Invoke();
        }
        else if (doors is not null && doors.NextDouble() < (onResult ? ClosingChanceOnResult : ClosingChance))
        {
            Remember("closes the game");
            HasClosed = true;
        }
        else if (!staysInClub && dice.NextDouble() < (onResult ? BackKeyChanceOnResult : BackKeyChance))
        {
            Remember("the back key");
            input.PressKey(Key.Back);
        }
        else if (Choose() is var (control, point))
        {
            var isLong = dice.NextDouble() < LongPressChance;
            Remember(isLong ? $"{control.Object.Name} (held)" : control.Object.Name, control);
            input.Press(point);
            if (isLong)
            {
                (heldAt, nextAction) = (point, now + LongPressSeconds);
                Holding?.Invoke(control);
            }
            else
            {
                input.Release(point);
                input.MovePointer(null);
                Clicking?.Invoke(control);
            }
        }
    }

    /// <summary>Draws until a control is within reach, since hit testing them all would take most of the run's time.</summary>
    (Control, Vector2)? Choose()
    {
        var isBored = roams && game.Game.Time - scene.Since > SecondsUntilBored;
        wishes = trip?.Wishes ?? (isBored ? Exits : []);
        keen = KeenOn();
        if (staysInClub) wishes = [];
        var controls = game.Enabled;

        // A power waits for the spin under way to end, since the button that would spend it is off until then.
        if (keen.Count > 0 && !controls.Exists(control => keen.Contains(control.Object.Name))) return null;
        if (!inBonus && game.Game.Find<MachineTurns>() is not null) sides.UnionWith(controls);
        while (controls.Count > 0)
        {
            var draw = dice.NextDouble() * (controls.Sum(Weight) + LikingForIdling);
            var index = controls.FindIndex(control => (draw -= Weight(control)) <= 0);
            if (index < 0) break;
            if (game.AimAt(controls[index]) is { } point) return (controls[index], point);
            controls.RemoveAt(index);
        }

        return null;
    }

    double Weight(Control control) =>
        wishes.Contains(control.Object.Name) ? LikingForLeaving
        : keen.Contains(control.Object.Name) ? LikingForPowers
        : staysInClub && ClubExits.Contains(control.Object.Name) ? 0
        : onResult && Exits.Contains(control.Object.Name) ? LikingForLeavingAResult
        : Liking.GetValueOrDefault(control.Object.Name, 1) * (inBonus && sides.Contains(control) && !Reels.Contains(control.Object.Name) ? LikingForSidesInABonus : 1);

    /// <summary>
    /// A VIP power pays only if the win shows within seconds of the spin, which presses at random seldom manage: a ready
    /// power is switched on, and a power that is on is spun with, at once.
    /// </summary>
    string[] KeenOn() =>
        game.Game.Find<VipMain>() is not { } club ? []
        : club.PowerLightSet.IsShown ? ["SPIN"]
        : club.MeterIsCharged ? ["POWER UP"]
        : [];

    /// <summary>
    /// The club's meter takes longer to fill than the player would stay, so they wait for the first powers of a visit
    /// and spend them before they leave.
    /// </summary>
    bool StaysInClub()
    {
        if (game.Game.Find<VipMain>() is not { } club) return false;
        clubWasCharged |= club.MeterIsCharged;
        return !clubWasCharged || club.MeterIsCharged || club.PowerLightSet.IsShown;
    }

    void Remember(string press, Control? control = null)
    {
        Pressed?.Invoke(control);
        presses.Enqueue($"{game.Game.Time:0.00} s in {game.Scene}: {press}");
        if (presses.Count > PressesRemembered) presses.Dequeue();
    }
}
