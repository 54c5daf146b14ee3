/*
 * Builds the soak command and its subcommands campaign, keys and services, which turn parsed
 * options into an exit code: 0 if all passed, 1 if not. The plain command makes one plan from its
 * options and multiplies it by machines and runs, while keys and services vary a common round trip
 * by damage or by outage. Those plans go through Play to a SoakCrew, whereas campaign hands its
 * spins, seed and crew to Campaign. Seeds start from FirstSeed, so one printed number is enough to
 * repeat a whole series.
 */
using System.CommandLine;
using Harlo.Scenes;
using Harlo.Workbench.Soak.Faults;

namespace Harlo.Workbench.Soak;

/// <summary>Lets a random player loose on the game, and reports what it met or how it broke the game.</summary>
static class SoakCommand
{
    /// <summary>
    /// A limit, not a length: a trip ends as soon as it is done and fails if the minutes run out
    /// first. At ten frames a second that is at most 240 × 60 × 10 = 144,000 frames.
    /// </summary>
    const double MinutesForATrip = 240;
    const int TripFramesPerSecond = 10;

    public static Command Create()
    {
        var scene = new Option<string?>("--scene") { Description = "Keep to this scene. Without it, the player roams from the launch on." };
        var machines = new Option<bool>("--machines") { Description = "One run on each machine, and on each form that set-up keys select." };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int?>("--seed")
        {
            Description = "Replays a run, or the first of a series of runs. Without it, each start draws a new seed, and prints it.",
        };
        var runs = Options.Count("--runs", "Play it this often, with one seed after another.", 1);
        var fps = Options.Count("--fps", "Frames a second.", 60, least: 2);
        var longFrames = new Option<bool>("--long-frames") { Description = "Throw in a half-second frame now and then." };
        var variant = new Option<MachineVariant>("--variant") { Description = "The form of the numbered machine named by --scene." };
        var trip = new Option<bool>("--round-trip") { Description = "Launch, lobby, both kinds of machine and back, within the minutes." };
        var damage = new Option<string[]>("--damage") { Description = "Start on a damaged store: Coins=nan, File=garbage-last-page, or a number of damages to draw." };
        var staysOpen = new Option<bool>("--stays-open") { Description = "The player never closes the game, so that what an hour of one opening brings, as the hour bonus, comes." };
        var outage = new Option<Outage>("--outage") { Description = "How the services misbehave." };
        var service = new Option<OutsideServices>("--service") { Description = "Which of them do." };
        var spins = Options.Count("--spins", "The spins to play in all.", 100_000);
        var threads = Options.Threads();
        // Recursive options are also accepted after the name of a subcommand. The others on this
        // command steer only the plain soak.
        seed.Recursive = threads.Recursive = true;
        scene.AcceptOnlyFromAmong([.. SceneCatalog.All.Select(known => known.Name)]);

        var campaign = new Command("campaign", "The whole game and each machine at three frame rates; every feature must come up.") { spins };
        campaign.SetAction(given => Campaign.Play(given.GetValue(spins), FirstSeed(given), Crew(given)) ? 0 : 1);

        var keys = new Command("keys", "A round trip for each kind of damage to each stored key, then for many damages at once.");
        keys.SetAction(given => Play(Crew(given), Trips(given, Damages().Select(name => Trip with { Damage = [name] }))));

        var services = new Command("services", "Round trips for each outage of each service, and of all at once.");
        services.SetAction(given => Play(Crew(given), Trips(given, Outages())));

        var command = new Command("soak", "Play at random, checking every coin.")
        {
            scene, machines, minutes, seed, runs, fps, longFrames, variant, trip, staysOpen, damage, outage, service, threads, campaign, keys, services,
        };
        command.SetAction(given =>
        {
            // FirstSeed is called once here, before the plan is multiplied, so that the copies all
            // count from the same seed.
            var plan = new SoakPlan(given.GetValue(scene), given.GetValue(minutes), FirstSeed(given))
            {
                FramesPerSecond = given.GetValue(fps),
                LongFrames = given.GetValue(longFrames),
                Variant = given.GetValue(variant),
                RoundTrip = given.GetValue(trip),
                StaysOpen = given.GetValue(staysOpen),
                Damage = given.GetValue(damage) ?? [],
                Outage = given.GetValue(outage),
                Services = given.GetValue(service),
            };
            // With --machines, the scene of the plan is replaced by each machine's, and for the
            // listed variants the form as well; the other options carry over to each copy.
            var places = given.GetValue(machines)
                ? Campaign.MachineScenes.Select(name => plan with { Scene = name })
                    .Concat(Campaign.Variants.Select(place => plan with { Scene = place.Scene, Variant = place.Variant }))
                : [plan];
            // Runs differ by seed, while the places within one run share it: --seed 7 --runs 3
            // plays each place with 7, 8 and 9.
            var plans = Enumerable.Range(0, given.GetValue(runs)).SelectMany(run => places.Select(one => one with { Seed = one.Seed + run }));
            return Play(Crew(given, talkative: true), plans);
        });
        return command;

        // Only the plain soak is talkative; the subcommands leave passing runs unprinted, as there
        // are many of them.
        SoakCrew Crew(ParseResult given, bool talkative = false) => new(given.GetValue(threads), talkative);

        // Without --seed, each call draws and prints another number from 0 to 999,999, so an
        // action must call this once and derive its other seeds from the result.
        int FirstSeed(ParseResult given)
        {
            if (given.GetValue(seed) is { } chosen) return chosen;
            var drawn = Random.Shared.Next(1_000_000);
            Console.WriteLine($"Seed {drawn}, drawn for this start: --seed {drawn} plays it again.");
            return drawn;
        }

        IEnumerable<SoakPlan> Trips(ParseResult given, IEnumerable<SoakPlan> plans)
        {
            // Fetched outside the lambda, which runs once per plan. From a first seed of 100 the
            // trips get 100, 101, 102 and so on, in the order of the plans.
            var firstSeed = FirstSeed(given);
            return plans.Select((plan, index) => plan with { Seed = firstSeed + index });
        }
    }

    /// <summary>
    /// Has no scene, so the player starts at the launch. Trips overwrites the seed.
    /// </summary>
    static SoakPlan Trip => new(null, MinutesForATrip, Seed: 0) { RoundTrip = true, FramesPerSecond = TripFramesPerSecond };

    /// <summary>
    /// Each named damage gets one trip. Each heap, a number of damages to draw, gets 30, which adds
    /// 90 trips that differ by the seed Trips gives them.
    /// </summary>
    static IEnumerable<string> Damages()
    {
        const int tripsPerHeap = 30;
        string[] heaps = ["10", "50", "500"];
        return StoreDamage.All.Select(damage => damage.Name)
            .Concat(FileDamage.All.Select(damage => damage.Name))
            .Concat(heaps.SelectMany(heap => Enumerable.Repeat(heap, tripsPerHeap)));
    }

    static IEnumerable<SoakPlan> Outages()
    {
        // Plans of the same service and outage are equal until Trips numbers them, so the repeats
        // meet the outage with different dice.
        const int tripsPerOutage = 3;
        return from service in Enum.GetValues<OutsideServices>()
               from outage in Enum.GetValues<Outage>().Except([Outage.None, Outage.Offline])
               from plan in Enumerable.Repeat(Trip, tripsPerOutage)
               select plan with { Outage = outage, Services = service };
    }

    /// <summary>
    /// The crew plays all plans to their end before the totals are drawn up, so one failure does
    /// not keep the rest from running.
    /// </summary>
    static int Play(SoakCrew crew, IEnumerable<SoakPlan> plans) => SoakCrew.Conclude(crew.Play(plans)) ? 0 : 1;
}
