using Harlo.Game.Addons;
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.ChipGames.Cleopatra;
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Kit.Wheel;
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Daily;
using Harlo.Game.Lobby.Profile;
using Harlo.Game.Lobby.Rooms;
using Harlo.Game.Lobby.StartUp;
using Harlo.Game.Shop;
using Harlo.Game.SlotScene.Gods;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Game.SlotScene.Variants;
using Harlo.Game.Template.Cascade;
using Harlo.Game.Template.LineMachine;
using Harlo.Platform.Core;
using Timer = Harlo.Game.Lobby.TimeBonus.Timer;

namespace Harlo.Workbench.Soak.Payments;

/// <summary>How the screen tells the player the amount of a payment.</summary>
public enum Shown
{
    /// <summary>A figure of the same amount, in whole coins.</summary>
    Exactly,

    /// <summary>
    /// That, or the whole thousands as on a chip: 25K for 25,600. Or, from a chip board left before its total caught up
    /// with the chips, that total and the chips that came on the board after it (<see cref="ChipCount"/>).
    /// </summary>
    AsChips,

    /// <summary>
    /// That, or, from the golden frog's board left before its total caught up with the chips, that total and the chips
    /// announced after it (<see cref="FrogCount"/>).
    /// </summary>
    AsFrogChips,

    /// <summary>
    /// That, or two parts that add up to it, each a figure or the rise of a figure over an earlier one of the same text:
    /// a reward and its VIP extra; a double-up's rise of the win and its gamble bonus.
    /// </summary>
    AsTwoParts,

    /// <summary>
    /// That, or a win figure of the lines of the spin and this extra together, as the gods' multiplied win; or the lines
    /// times a multiplier shown on its own, less the lines themselves.
    /// </summary>
    WithTheLines,

    /// <summary>
    /// As a score that the tournament's panel or report showed, with the place that it showed as the prize was paid, which
    /// its prize table turns into coins.
    /// </summary>
    AsTournamentPrize,

    /// <summary>
    /// Not at all before it is paid: the amount is the one that the game's data table holds for it, by the stored figures
    /// of that moment, as the level gift by the levels gained and the time bonus by the VIP tier.
    /// </summary>
    ByTable,

    /// <summary>
    /// Only as the balance that it raises the player to: the next balance on screen is the wallet's. The amount is
    /// whatever the player lacked, so there is nothing else to see.
    /// </summary>
    AsNewBalance,
}

/// <summary>What a source's payments are counted against.</summary>
public enum Per
{
    /// <summary>
    /// From one start of a machine's reels, or of a feature's turn of the machine, to the next: bonuses that several spins
    /// set off wait for their turns, and then each pays in its own.
    /// </summary>
    Spin,

    /// <summary>For each level that the player gains; the bonuses of levels gained while a panel waited come one by one.</summary>
    Level,

    /// <summary>
    /// For each press of the player, on one of <see cref="PrizeRule.PaidBy"/> if the rule names them; a few presses may wait
    /// for their deliveries, as transfers under way do.
    /// </summary>
    Press,

    /// <summary>For each purchase that the store handed over, or each rewarded video that the advertiser showed.</summary>
    Delivery,

    /// <summary>From one load of a scene to the next.</summary>
    Visit,

    /// <summary>Each whole hour of game time.</summary>
    Hour,

    /// <summary>Each whole day of the game's clock since the first visit to the lobby, which starts a new day's pack.</summary>
    Day,

    /// <summary>Once a period that lasts <see cref="PrizeRule.SecondsApart"/> at least.</summary>
    Period,

    /// <summary>The whole run.</summary>
    Game,
}

/// <summary>One source of coins: how its amount is shown, and how often the game's rules let it pay.</summary>
/// <param name="Places">
/// Parts of the paths of the texts that show its amount, or words of those texts themselves; none for any text on screen.
/// </param>
public sealed record PrizeRule(string Source, Shown Shown, int Most, Per Per, params string[] Places)
{
    /// <summary>How long before its payment the amount may have been shown.</summary>
    public double SecondsBefore { get; init; } = PaymentAudit.SecondsBefore;

    /// <summary>How long after its payment the amount may come on screen.</summary>
    public double SecondsAfter { get; init; } = PaymentAudit.SecondsAfter;

    /// <summary>
    /// A promise that is kept when the scene is left, maybe before its window came to the front: paid then, it may show
    /// only as the next balance on screen. Its count still holds.
    /// </summary>
    public bool PaysOnLeaving { get; init; }

    /// <summary>Paid only by settling a prize that the game owes: a payment of its own, beside that, pays a second time.</summary>
    public bool OnlyAsOwed { get; init; }

    /// <summary>The least game time between two payments, for a source that pays once a period of a drawn length.</summary>
    public double SecondsApart { get; init; }

    /// <summary>An offer's figure stays for the next purchase, where a prize's figure is spent on its one payment.</summary>
    public bool IsOffer { get; init; }

    /// <summary>The controls whose press is paid for, where any press of the player is not.</summary>
    public IReadOnlyList<string> PaidBy { get; init; } = [];

    public bool IsShownAt(Figure figure) => Places.Length == 0 || Places.Any(place => figure.Path.Contains(place) || figure.Text.Contains(place));
}

/// <summary>The rules of the game's sources of coins, one row each.</summary>
public static class PrizeRules
{
    /// <summary>The soak's own top-up, which no player sees.</summary>
    public const string PocketMoney = "Pocket money";

    /// <summary>The texts that show the player's balance.</summary>
    static readonly string[] Balances = ["Balance", "Header", "COINS", "BALANCE"];

    /// <summary>
    /// A pack that the header offers once, the first sign-in's gift or the tournament's standing: shown for a while,
    /// and paid when the lobby is left, the service answers or the period ends.
    /// </summary>
    const double SecondsOfAnOffer = 120;

    /// <summary>A store asks the player to confirm, and the player takes their time.</summary>
    const double SecondsToConfirm = 60;

    /// <summary>A transfer pays at the first frame after its wait, counted from when its window told of it, or when the lobby is left before.</summary>
    const double SecondsOfATransfer = openBuyCoins.Seconds + GameContext.LongestFrame;

    /// <summary>
    /// A wheel that is closed while it turns pays when it stops, unseen, at the first frame after its turn; it showed its prize
    /// as one of its segments.
    /// </summary>
    const double SecondsOfAWheelTurn = PrizeWheel.LongestTurnSeconds + GameContext.LongestFrame;

    /// <summary>
    /// A gift that the balance counts up to, and shows no other way. The profile counts a payment in within its longest
    /// count-up; the rest allows for the frames and coin flights around it.
    /// </summary>
    const double SecondsToCountUp = PlayerProfile.LongestCountUpSeconds + SecondsAroundACount;

    const double SecondsAroundACount = 4;

    /// <summary>A tournament's period lasts its least number of minutes at least, and its prize is paid once, after it.</summary>
    const double LeastTournamentSeconds = DailyRewards.LeastMinutes * SecondsPerMinute;

    const double SecondsPerMinute = 60;

    /// <summary>The starting coins come as a scene loads, before there is a balance on screen.</summary>
    public const double SecondsToShowBalance = 30;

    static readonly string[] Wins = ["Win", "WIN", "Line win"];

    public static IReadOnlyList<PrizeRule> All { get; } =
    [
        // Features of the numbered machines: each ends in one panel with its total, once per spin that sets it off.
        new(HoldAndSpinFeature.CoinSource, Shown.AsFrogChips, 2, Per.Spin),
        new(HoldAndSpinFeature.RefundSource, Shown.Exactly, 1, Per.Spin, "TOTAL BET") { IsOffer = true },
        new(FinalWinResultBufflo.CoinSource, Shown.Exactly, 1, Per.Spin),
        new(MultiplierBonusz.CoinSource, Shown.WithTheLines, 3, Per.Spin),
        new(GodsFreeGames.CoinSource, Shown.WithTheLines, 2, Per.Spin, [.. Wins, "Gods' marquee", "God"]),
        new(ClassyResult.CoinSource, Shown.AsChips, 1, Per.Spin) { OnlyAsOwed = true },
        new(CleopatraBonus.CoinSource, Shown.Exactly, 1, Per.Spin) { OnlyAsOwed = true },
        // Left before its count-up ends, as for the offline screen, it pays its whole total, which then only the balance shows.
        new(MagicBonus.CoinSource, Shown.Exactly, 1, Per.Spin) { PaysOnLeaving = true },
        // The Zeus form may come with the plain one, and both pay for the same spin.
        new(MultiplierBonus.CoinSource, Shown.Exactly, 2, Per.Spin),
        new(UIDoubleGame.CoinSource, Shown.AsTwoParts, 1, Per.Spin, "Double-up", "Gamble bonus"),
        new(LevelBar.CoinSource, Shown.Exactly, 1, Per.Level) { PaysOnLeaving = true },
        // A powered spin that the player leaves pays its double with the engine's play-out, unseen.
        new(VipMain.CoinSource, Shown.Exactly, 1, Per.Spin) { PaysOnLeaving = true },

        // The line machine's pick bonus pays its prize and its picks; a machine that is left pays its unfinished spins, played out unseen.
        new(HarloSlots.CoinSource, Shown.Exactly, 3, Per.Spin) { PaysOnLeaving = true },
        new(DropSlots.CoinSource, Shown.Exactly, 1, Per.Spin) { PaysOnLeaving = true },

        // Bought or watched: one delivery for each press that confirms.
        new(CoinShop.CoinSource, Shown.Exactly, 1, Per.Delivery) { IsOffer = true, SecondsBefore = SecondsToConfirm },
        new(UISGShop.CoinSource, Shown.Exactly, 1, Per.Press) { IsOffer = true, SecondsBefore = SecondsToConfirm, PaidBy = ["Buy pack"] },
        new(RewardedOffer.CoinSource, Shown.Exactly, 1, Per.Delivery) { IsOffer = true },
        new(PrizeWheel.CoinSource, Shown.Exactly, 1, Per.Press, "YOU WON", "Segment") { IsOffer = true, SecondsBefore = SecondsOfAWheelTurn },
        new(openBuyCoins.CoinSource, Shown.Exactly, 1, Per.Press, "transfer", "Coin flight") { SecondsBefore = SecondsOfATransfer, PaysOnLeaving = true, PaidBy = ["TRANSFER"] },
        new(GiftCoupon.CoinSource, Shown.Exactly, 1, Per.Press),

        // Rewards on a clock.
        new(HourBonus.CoinSource, Shown.Exactly, 1, Per.Hour),
        new(DailyRewardsInterfaceMain.CoinSource, Shown.AsTwoParts, 1, Per.Hour, "Daily rewards", "Reward claimed"),
        new(Timer.CoinSource, Shown.ByTable, 2, Per.Spin),
        new(UserData.SlotGiftSource, Shown.ByTable, 1, Per.Spin),
        new(Lobby.CoinSource, Shown.Exactly, 1, Per.Hour) { IsOffer = true },
        new(UserData.TournamentSource, Shown.AsTournamentPrize, 1, Per.Period, "Tournament", "tournament report")
        {
            SecondsBefore = SecondsOfAnOffer, SecondsAfter = SecondsToCountUp, SecondsApart = LeastTournamentSeconds,
        },
        new(PlayerProfile.LevelGiftSource, Shown.ByTable, 1, Per.Spin),

        // Once in a saved game: the starting coins, the lobby's first packs and the first sign-in.
        new(FirstRunDefaults.CoinSource, Shown.AsNewBalance, 1, Per.Game, Balances) { SecondsAfter = SecondsToShowBalance },
        new(KXSetting.CoinSource, Shown.AsNewBalance, 1, Per.Game, Balances) { SecondsAfter = SecondsToShowBalance },
        new(VisitPacks.CoinSource, Shown.AsNewBalance, 1, Per.Game, Balances) { SecondsAfter = SecondsToShowBalance },
        new(LobbyGrants.FirstVisitSource, Shown.Exactly, 1, Per.Game) { SecondsBefore = SecondsOfAnOffer, PaysOnLeaving = true },
        new(LobbyGrants.WelcomeSource, Shown.Exactly, 1, Per.Game),
        new(LobbyGrants.GrabSource, Shown.Exactly, 1, Per.Game),
        new(FreeCoinsOffer.CoinSource, Shown.Exactly, 1, Per.Game),
        new(FirstSocialLoginGrant.CoinSource, Shown.AsNewBalance, 1, Per.Game, "first sign-in", "Sign-in gift") { IsOffer = true, SecondsBefore = SecondsOfAnOffer },
        new(LobbyGrants.DayBonusSource, Shown.Exactly, 1, Per.Day) { SecondsBefore = SecondsOfAnOffer, PaysOnLeaving = true },
    ];

    static readonly Dictionary<string, PrizeRule> BySource = All.ToDictionary(rule => rule.Source);

    public static PrizeRule? Of(string source) => BySource.GetValueOrDefault(source);

    public static bool ShowsBalance(string path) => Balances.Any(path.Contains);
}
