/*
 * Puts faulty wrappers round the game's outside services and settles, by one chosen outage, how
 * each request ends. Install adds a single BadLine to the system layer and hands it to the
 * wrappers, so they share its dice and its offline clock. A wrapper calls Send with three ways to
 * go on, of which at most one runs, and draws on Number, Text and Some for its garbage.
 */
using Harlo.Platform.Core;
using Harlo.Platform.Outside;
using Harlo.Platform.Routines;

namespace Harlo.Workbench.Soak.Faults;

/// <summary>How a service misbehaves.</summary>
public enum Outage
{
    /// <summary>
    /// Flaky draws a number below its own value and casts it to this type, so the order matters:
    /// the members before Flaky are the fates it can meet.
    /// </summary>
    None,
    Slow,
    Silent,
    Down,
    Garbage,

    /// <summary>Each request meets one of the above by chance.</summary>
    Flaky,

    /// <summary>The network goes away for a while every few minutes.</summary>
    Offline,
}

/// <summary>Which services misbehave.</summary>
public enum OutsideServices
{
    All,
    Web,
    Backend,
    Social,
    Store,
    Ads,
}

/// <summary>Lies between the game and its services, and decides what becomes of each request.</summary>
sealed class BadLine(Outage outage, Random dice) : Component
{
    public const string Error = "The service is down.";

    const int SlowestSeconds = 30;
    const double SecondsOnline = 400;
    const double SecondsOffline = 20;

    static readonly int[] Numbers = [int.MinValue, -1, 0, 1, int.MaxValue];

    static readonly string[] Texts =
    [
        "", " ", "-1", "0", "2147483647", "-2147483648", "1e999", "NaN", "9999-12-31T23:59:59Z", "0001-01-01T00:00:00Z", "null", "[]", "{",
        "{\"currentDateTime\":\"9999-12-31T23:59Z\"}", "<html>502</html>", "{0}\0\n\ud83c", "file:///", "http://", new string('9', 5_000),
    ];

    /// <summary>
    /// Each cycle lasts 420 s and ends with 20 s offline: at 1,250 s the remainder is 410, past
    /// 400, so the network is away.
    /// </summary>
    public bool IsOffline => outage == Outage.Offline && Game.Time % (SecondsOnline + SecondsOffline) > SecondsOnline;

    public static void Install(GameContext game, Outage outage, OutsideServices services, int seed)
    {
        var line = game.Scenes.SystemLayer.Add(new BadLine(outage, new Random(seed)));
        Spoil<IWeb>(OutsideServices.Web, real => new FaultyWeb(real, line));
        Spoil<IBackend>(OutsideServices.Backend, real => new FaultyBackend(real, line));
        Spoil<ISocialNetwork>(OutsideServices.Social, real => new FaultySocialNetwork(real, line));
        Spoil<IStore>(OutsideServices.Store, real => new FaultyStore(real, line));
        Spoil<IAdvertising>(OutsideServices.Ads, real => new FaultyAdvertising(real, line));

        void Spoil<T>(OutsideServices service, Func<T, T> wrap) where T : class
        {
            if (services == service || services == OutsideServices.All) game.Provide(wrap(game.Service<T>()));
        }
    }

    public int Number() => Numbers[dice.Next(Numbers.Length)];

    public string Text() => Texts[dice.Next(Texts.Length)];

    /// <summary>
    /// 0 to 2 times 0 to 59 gives 0 to 118 items, and none in over a third of draws.
    /// </summary>
    public T[] Some<T>(Func<T> item) => [.. Enumerable.Range(0, dice.Next(3) * dice.Next(60)).Select(_ => item())];

    /// <summary>Passes a request on, at once or late, or answers it with a failure or with garbage, or drops it.</summary>
    public void Send(Action pass, Action fail, Action garble)
    {
        var fate = outage switch
        {
            Outage.Flaky => (Outage)dice.Next((int)Outage.Flaky),
            Outage.Offline => IsOffline ? Outage.Down : Outage.None,
            _ => outage,
        };
        // A slow request waits 1 to 29 s, as the upper bound is excluded; a silent one runs
        // nothing, so its caller is never answered.
        if (fate == Outage.None) pass();
        else if (fate == Outage.Slow) After(dice.Next(1, SlowestSeconds), pass);
        else if (fate != Outage.Silent) Game.Post(fate == Outage.Down ? fail : garble);
    }

    public void When(Func<bool> condition, Action action) => Run(Await(condition, action));

    static IEnumerator<Wait> Await(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }
}
