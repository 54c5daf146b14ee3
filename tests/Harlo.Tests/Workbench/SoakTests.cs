using System.Reflection;
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;
using Harlo.Platform.Widgets;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;
using Harlo.Workbench.Soak.Faults;

namespace Harlo.Tests.Workbench;

public class SoakTests
{
    static readonly Dictionary<string, Action<GameContext>> Faults = new()
    {
        ["add up to"] = game => game.Prefs[Keys.Coins] += 7,
        ["staked without a spin"] = game => game.Wallet.TryStake(7, SlotGame.CoinSource),
        ["paid for lines"] = game => game.Wallet.PayWin(7, SlotGame.CoinSource),
        ["\"Cleopatra bonus\" paid 7"] = game => game.Wallet.PayWin(7, CleopatraBonus.CoinSource),
        ["\"Hold and spin stake\" paid"] = game => game.Wallet.Moved += move =>
        {
            if (move.Source == HoldAndSpinFeature.RefundSource && move.Flow == CoinFlow.Grant) game.Wallet.PayWin(move.Amount, move.Source);
        },
        ["but the screen showed"] = game => game.Wallet.PayWin(7_777, MagicBonus.CoinSource),
        ["in one spin, where the game allows 1"] = game =>
        {
            // The refund is the bet on screen, so only the count can tell the second one.
            var bet = game.Find<SlotGame>()!.TotalBet;
            game.Wallet.Grant(bet, HoldAndSpinFeature.RefundSource);
            game.Wallet.Grant(bet, HoldAndSpinFeature.RefundSource);
        },
        ["no rule of the game names it"] = game => game.Wallet.Grant(7, "Surprise"),

        // Grants that no figure on screen tells of are held against the game's tables and its services' deliveries.
        ["where the time bonus of the VIP tier is"] = game => game.Wallet.Grant(VipTier.TimeBonus[VipStanding.Of(game.Prefs).Tier] * 1.1, "Time bonus"),
        ["while the store handed over no purchase"] = game => game.Wallet.Grant(Pack.Coins4k.Coins, CoinShop.CoinSource),
        ["more often than the advertiser showed a rewarded video"] = game => game.Wallet.Grant(7, RewardedOffer.CoinSource),
        ["buttons stayed off"] = game =>
        {
            // Without a way to spin the machine rests, and its missing way out must be noticed.
            var controls = game.Find<SceneSlotGame>()!.Controls;
            SceneObject[] buttons = [controls.LobbyButton.Object, controls.btnSpin.Object, game.Find<AutoSpin>()!.toggleAutoSpin.Object];
            buttons.HideAll();
        },
        ["could not be spun"] = game =>
        {
            var machine = game.Find<SceneSlotGame>()!;
            machine.Turns.Request(machine.AddFeature(new EndlessBonus()), () => { });
        },
        ["with nothing to press but what ordinary play offers"] = game =>
        {
            // Once the machine has offered a free choice, a turn that it never gets back is told apart from one that plays.
            var (machine, spins) = (game.Find<SceneSlotGame>()!, 0);
            machine.Slot.SpinStarted += () =>
            {
                if (++spins == 3) machine.Turns.Request(machine.AddFeature(new EndlessBonus()), () => { });
            };
        },
        ["on a wrong guess"] = game => game.Wallet.Moved += move =>
        {
            // Beside the reels only the double-up stakes: the win that a wrong guess takes back.
            if (move.Flow == CoinFlow.Stake && move.Source != SlotGame.CoinSource) game.Wallet.PayWin(-move.Amount, move.Source);
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Fact]
    public void Seed_replays_a_clean_run()
    {
        var plan = new SoakPlan("7", Minutes: 2, Seed: 3) { FramesPerSecond = 20, LongFrames = true };

        var (run, replay) = (SoakRun.Play(plan), SoakRun.Play(plan));

        Assert.Null(run.Failure);
        Assert.True(run.Spins > 0);
        Assert.Equal(run.LastPresses, replay.LastPresses);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Player_in_the_VIP_club_waits_for_its_powers_and_spends_them_on_spins(int seed)
    {
        // Playing at random, the player left before the meter filled, and a rare power was seldom spun in time.
        var report = SoakRun.Play(new SoakPlan(SceneNames.VipClub, Minutes: 20, Seed: seed) { FramesPerSecond = 20 });

        Assert.Null(report.Failure);
        Assert.InRange(report.Met.GetValueOrDefault($"coins: {VipMain.CoinSource}"), 3, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Planted_fault_is_found(string complaint)
    {
        var plan = new SoakPlan("14", Minutes: 120, Seed: 1)
        {
            FramesPerSecond = 10,
            Arrange = game => game.Game.Scenes.SystemLayer.Add(new Saboteur(Faults[complaint])),
        };

        Assert.Contains(complaint, SoakRun.Play(plan).Failure);
    }

    [Fact]
    public void Closing_the_game_may_pay_only_what_is_owed()
    {
        // A payer that pays again on its way out, past the ledger, shows only when the game is closed.
        var plan = new SoakPlan("14", Minutes: 1, Seed: 1)
        {
            FramesPerSecond = 10,
            Arrange = game => game.Game.Scenes.SystemLayer.Add(new Saboteur(game => game.Scenes.SceneLeft += () => game.Wallet.PayWin(7, GodsFreeGames.CoinSource))),
        };

        Assert.Contains("moved 7 for \"Gods' free games\", which nothing owed", SoakRun.Play(plan).Failure);
    }

    [Fact]
    public void Player_closes_the_game_now_and_then_and_on_result_pages_and_plays_on()
    {
        var report = SoakRun.Play(new SoakPlan("21", Minutes: 30, Seed: 3) { FramesPerSecond = 20 });

        Assert.Null(report.Failure);
        Assert.InRange(report.Met.GetValueOrDefault("game closed on a result page"), 1, int.MaxValue);
        Assert.InRange(report.Met.GetValueOrDefault("game closed"), 1, int.MaxValue);
        Assert.True(report.Spins > 100);
    }

    [Fact]
    public void Damage_spoils_the_store_of_a_player_who_has_played()
    {
        // That store is played by a soak run of its own, which once asked for the store itself and so came back empty.
        Assert.True(StoreDamage.Regular.GetValueOrDefault(Keys.Coins.Name).Number > 0);
    }

    [Theory]
    [InlineData(Outage.None, "Coins=nan")]
    [InlineData(Outage.None, "Experience=nan")]
    [InlineData(Outage.None, "500")]
    [InlineData(Outage.Slow, "50")]
    [InlineData(Outage.Silent, "50")]
    [InlineData(Outage.Down, "50")]
    [InlineData(Outage.Garbage, "50")]
    public void Game_stays_playable_on_a_damaged_store_and_bad_services(Outage outage, string damage)
    {
        var plan = new SoakPlan(null, Minutes: 240, Seed: (int)outage) { FramesPerSecond = 10, RoundTrip = true, Outage = outage, Damage = [damage] };

        Assert.Null(SoakRun.Play(plan).Failure);
    }

    [Theory]
    [InlineData(48, "MainLevel=zero")]
    [InlineData(410, "BonusGameMenuFUnc=least")]
    [InlineData(1632, "500")]
    [InlineData(1641, "500")]
    public void Payments_of_round_trips_on_damaged_stores_are_judged_by_the_game_s_rules(int seed, string damage)
    {
        // A day's pack, then the next day's a minute later; a pack paid on leaving, before another leave; cascade wins over
        // the ceiling; a level bonus from a bar that refills at the highest stored level. Each once failed a sound game.
        var plan = new SoakPlan(null, Minutes: 240, seed) { FramesPerSecond = 10, RoundTrip = true, Damage = [damage] };

        Assert.Null(SoakRun.Play(plan).Failure);
    }

    [Theory]
    [InlineData("VipPoints", int.MaxValue, int.MinValue + 299, "wrapped round")]
    [InlineData("LiveScoreLoopUpdate", -2_000_000_000, 2_000_000_000, "wrapped round")]
    [InlineData("VipPoints", int.MinValue, 300, null)]
    [InlineData("VipPoints", int.MaxValue, 0, null)]
    [InlineData("Coins", 9e9, 1.1e10, "over the ceiling")]
    [InlineData("Coins", 9e9, 1e10, null)]
    public void Store_tells_a_number_that_wrapped_round_or_passed_the_ceiling(string key, double before, double after, string? breach)
    {
        var inner = new MemoryStorage();
        inner.Write(new() { [key] = StoredValue.Of(before) });
        var store = new BoundedStorage(inner);

        store.Write(new() { [key] = StoredValue.Of(after) });

        if (breach is null) Assert.Null(store.Breach);
        else Assert.Contains(breach, store.Breach);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Press_on_a_button_that_changes_nothing_fails_with_its_path_scene_and_seed(bool isDead)
    {
        // Each opening of the game gets an opener of its own.
        List<PayTableOpener> openers = [];
        var plan = new SoakPlan(Machine, Minutes: 10, Seed: 1)
        {
            FramesPerSecond = 20,
            Arrange = game => openers.Add(game.Game.Scenes.SystemLayer.Add(new PayTableOpener(isDead))),
        };

        var report = SoakRun.Play(plan);

        if (isDead)
            Assert.Contains($"\"Stage/Scenes/{Machine}/Kit-dialogs layer/Pay table/Body/BACK TO GAME\" in {Machine} changed nothing that the player could see, hear or that was stored (seed 1)", report.Failure);
        else
        {
            Assert.Null(report.Failure);
            Assert.InRange(openers.Sum(opener => opener.Closes), 3, int.MaxValue);
        }
    }

    const string Machine = "23";

    sealed class EndlessBonus : MachineFeature;

    /// <summary>Opens the machine's pay table now and then, so that its way back is pressed often; a dead one does nothing.</summary>
    sealed class PayTableOpener(bool isDead) : Component
    {
        const double SecondsBetween = 15;

        double next = SecondsBetween;
        UISGPayTable? shown;

        /// <summary>How often the player closed the table that was opened for them.</summary>
        public int Closes { get; private set; }

        protected override void Update()
        {
            if (shown is { Object.IsActive: false }) (shown, Closes) = (null, Closes + 1);
            if (Game.Time < next) return;
            next = Game.Time + SecondsBetween;
            if (Game.Find<UISGPayTable>() is not { } table || Game.Find<SlotGame>() is not { } slot || table.Object.IsActive) return;
            if (isDead && Game.Scenes.FindByName("BACK TO GAME")?.Control is Button back)
                typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(back, null);
            table.Show(slot);
            shown = table;
        }
    }

    sealed class Saboteur(Action<GameContext> fault) : Component
    {
        protected override void Start() => After(1, () => fault(Game));
    }
}
