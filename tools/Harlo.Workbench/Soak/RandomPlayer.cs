using System.Numerics;
using Harlo.Platform.Input;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>Presses whatever the pointer can reach, patient and impatient by turns.</summary>
sealed class RandomPlayer(HeadlessGame game, Random dice, bool roams, RoundTrip? trip)
{
    const int PressesRemembered = 25;
    const double BackKeyChance = 0.02;
    const double LongPressChance = 0.03;
    const double LongPressSeconds = 1.3;
    const double SecondsUntilBored = 200;
    const double LikingForIdling = 1;
    const double LikingForLeaving = 300;

    static readonly string[] Exits = ["LOBBY", "HOME"];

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
    };

    readonly Queue<string> presses = [];
    IReadOnlyList<string> wishes = [];
    double nextAction;
    double moodEnd;
    bool impatient;
    (string Name, double Since) scene = ("", 0);
    Vector2? heldAt;

    public IEnumerable<string> LastPresses => presses;

    /// <summary>Queues the input of the coming frame, if the player feels like any.</summary>
    public void Act()
    {
        var (now, input) = (game.Game.Time, game.Game.Input);
        if (now < nextAction) return;
        if (scene.Name != game.Scene) scene = (game.Scene, now);
        if (now > moodEnd) (impatient, moodEnd) = (!impatient, now + (impatient ? dice.Next(20, 90) : dice.Next(3, 15)));
        nextAction = now + (impatient ? 0.2 * dice.NextDouble() : 0.3 + 2.5 * dice.NextDouble());

        if (heldAt is { } held)
        {
            input.Release(held);
            input.MovePointer(null);
            heldAt = null;
        }
        else if (dice.NextDouble() < BackKeyChance)
        {
            Remember("the back key");
            input.PressKey(Key.Back);
        }
        else if (Choose() is var (control, point))
        {
            var isLong = dice.NextDouble() < LongPressChance;
            Remember(isLong ? $"{control.Object.Name} (held)" : control.Object.Name);
            input.Press(point);
            if (isLong) (heldAt, nextAction) = (point, now + LongPressSeconds);
            else input.Release(point);
            if (!isLong) input.MovePointer(null);
        }
    }

    /// <summary>Draws until a control is within reach, since hit testing them all would take most of the run's time.</summary>
    (Control, Vector2)? Choose()
    {
        var isBored = roams && game.Game.Time - scene.Since > SecondsUntilBored;
        wishes = trip?.Wishes ?? (isBored ? Exits : []);
        var controls = game.Enabled;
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
        wishes.Contains(control.Object.Name) ? LikingForLeaving : Liking.GetValueOrDefault(control.Object.Name, 1);

    void Remember(string press)
    {
        presses.Enqueue($"{game.Game.Time:0.00} s in {game.Scene}: {press}");
        if (presses.Count > PressesRemembered) presses.Dequeue();
    }
}
