using Harlo.Game.Addons;
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Kit.Wheel;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Daily;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Game.SlotScene.Variants;
using Harlo.Game.Template.Cascade;
using Harlo.Game.Template.LineMachine;
using Harlo.Scenes;
using Harlo.Scenes.Template;
using Harlo.Workbench.Soak.Faults;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Workbench.Soak;

/// <summary>Rounds of runs over the whole game and over each machine, until enough spins are played. Every feature must come up.</summary>
static class Campaign
{
    /// <summary>The slow rate comes round more often, and plays longer, since its spins cost the least.</summary>
    static readonly (int FramesPerSecond, double Minutes)[] Paces = [(20, 120), (60, 40), (20, 120), (144, 15)];

    /// <summary>Forms of machines that set-up keys select, such as theme two's Cleopatra bonus; no lobby tile leads to them.</summary>
    internal static readonly (string Scene, MachineVariant Variant)[] Variants =
    [
        ("18", MachineVariant.ThemeTwo), ("19", MachineVariant.ManualTrigger), ("17", MachineVariant.Multiplier),
        ("16", MachineVariant.Zeus), ("15", MachineVariant.TwoKinds), ("22", MachineVariant.ThreeKinds),
        ("20", MachineVariant.ManualTrigger), ("14", MachineVariant.ManualTrigger), ("7", MachineVariant.ManualTrigger),
    ];

    static readonly string[] Features =
    [
        nameof(HoldAndSpinFeature), nameof(BuffaloPanels), nameof(BonusSymbolBonus), nameof(AnimalFreeSpins), nameof(CleoGame),
        nameof(CleopatraBonus), nameof(IconCHangerScript), nameof(GodsFreeGames), nameof(MagicBonus), nameof(MultiplierBonus),
        nameof(ManualReelTrigger), "free spins", "template free spins", "pick bonus", "win banner",
        .. ClassyVariant.All.Select(variant => variant.Name),
    ];

    static readonly string[] CoinSources =
    [
        HoldAndSpinFeature.CoinSource, HoldAndSpinFeature.RefundSource, FinalWinResultBufflo.CoinSource, MultiplierBonusz.CoinSource,
        GodsFreeGames.CoinSource, ClassyResult.CoinSource, CleopatraBonus.CoinSource, MagicBonus.CoinSource, MultiplierBonus.CoinSource,
        FreeCoinsOffer.CoinSource, CoinShop.CoinSource, RewardedOffer.CoinSource, HarloSlots.CoinSource, DropSlots.CoinSource,
        FirstSocialLoginGrant.CoinSource, UIDoubleGame.CoinSource, UISGShop.CoinSource, DailyRewardsInterfaceMain.CoinSource,
        LevelBar.CoinSource, PlayerProfile.LevelGiftSource, Lobby.CoinSource, UserData.SlotGiftSource, Timer.CoinSource,
        UserData.TournamentSource, VipMain.CoinSource, PrizeWheel.CoinSource, openBuyCoins.CoinSource, LobbyGrants.FirstVisitSource,
        GiftCoupon.CoinSource, LobbyGrants.GrabSource, HourBonus.CoinSource, LobbyGrants.WelcomeSource,
    ];

    /// <summary>A roaming player seldom finds these, or stays in them; the showcase and the board of all-time winners came up in some campaigns and not in others.</summary>
    static readonly string[] Rooms = [SceneNames.MainMenu, SceneNames.OlderLobby, SceneNames.Carousel, SceneNames.AdView, SceneNames.Leaderboard];

    const int RoamsPerRound = 4;
    const double MinutesPerRoom = 5;

    /// <summary>The hour bonus comes after an hour of one opening of the game, which a roaming player that closes the game now and then may never have.</summary>
    const double MinutesForTheHourBonus = 70;

    public static IEnumerable<string> MachineScenes =>
        MachineEntry.All.Select(machine => machine.SceneName).Concat(TemplateScenes.All.Select(scene => scene.Name))
            .Append(SceneNames.KitMachine);

    static IEnumerable<string> Expected =>
        Features.Concat(CoinSources.Select(source => $"coins: {source}")).Concat(SceneCatalog.All.Select(scene => $"scene {scene.Name}"));

    /// <summary>Plays the campaign, prints its summary and tells whether the game passed.</summary>
    public static bool Play(int spins, int firstSeed, SoakCrew crew)
    {
        List<SoakReport> reports = [];
        for (var round = 0; Played() < spins && reports.TrueForAll(report => report.Failure is null); round++)
        {
            reports.AddRange(crew.Play(Round(round, firstSeed + reports.Count)));
            Console.WriteLine($"Round {round + 1}: {Played():n0} spins in {reports.Count} runs");
        }

        PrintReturns(reports);
        foreach (var pace in reports.GroupBy(report => report.Plan.FramesPerSecond).OrderBy(pace => pace.Key))
            Console.WriteLine($"At {pace.Key} frames a second: {pace.Sum(report => report.Spins):n0} spins");
        var met = reports.SelectMany(report => report.Met)
            .GroupBy(entry => entry.Key, entry => entry.Value).ToDictionary(all => all.Key, Enumerable.Sum);
        Console.WriteLine($"Met: {string.Join(", ", met.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} ({entry.Value})"))}");

        var missed = Expected.Except(met.Keys).ToList();
        if (missed.Count > 0) Console.Error.WriteLine($"FAILED, never met: {string.Join(", ", missed)}");
        return SoakCrew.Conclude(reports) && missed.Count == 0;

        int Played() => reports.Sum(report => report.Spins);
    }

    static IEnumerable<SoakPlan> Round(int round, int firstSeed)
    {
        var places = Enumerable.Repeat<string?>(null, RoamsPerRound).Concat(MachineScenes).Select(scene => (scene, MachineVariant.Standard))
            .Concat(Variants.Select(place => ((string?)place.Scene, place.Variant)));
        foreach (var room in Rooms) yield return new SoakPlan(room, MinutesPerRoom, firstSeed++) { LongFrames = true };
        yield return new SoakPlan(SceneNames.MainMenu, MinutesForTheHourBonus, firstSeed++) { StaysOpen = true };
        foreach (var (index, (scene, variant)) in places.Index())
        {
            // Theme two's Cleopatra bonus comes only a few times in a long run, and no other run has it: its run is always the longest.
            var (rate, minutes) = variant == MachineVariant.ThemeTwo ? Paces[0] : Paces[(round + index) % Paces.Length];
            yield return new SoakPlan(scene, minutes, firstSeed + index)
            {
                FramesPerSecond = rate,
                LongFrames = true,
                Variant = variant,
                Outage = index == 0 ? Outage.Offline : Outage.None,
            };
        }
    }

    static void PrintReturns(List<SoakReport> reports)
    {
        var machines = reports.Where(report => report.Plan.Variant == MachineVariant.Standard)
            .SelectMany(report => report.TakingsByScene).ToLookup(entry => entry.Key, entry => entry.Value);
        Console.WriteLine($"{"machine",-16}{"spins",8}{"staked",20}{"return with all features",28}");
        foreach (var scene in MachineScenes)
        {
            var (runs, staked) = (machines[scene], machines[scene].Sum(run => run.Staked));
            Console.WriteLine($"{scene,-16}{runs.Sum(run => run.Spins),8:n0}{staked,20:n0}{runs.Sum(run => run.Paid) / staked,28:P0}");
        }
    }
}
