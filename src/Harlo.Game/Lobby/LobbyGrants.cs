/*
 * Pays coin packs by two routes. The welcome and grab packs are granted straight to the wallet
 * when their button handler runs. The three header packs are first offered, which records an owed
 * prize under the pack's scene object and shows it; the matching collect handler then looks the
 * prize up by that same object and collects it. An offer must therefore come before its collect
 * call, and both must use the same object.
 */
using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Lobby;

/// <summary>Pays the lobby's packs. Each shows its button only while it is due.</summary>
public sealed class LobbyGrants : Component
{
    public const double WelcomeAmount = 10_000_000;
    public const double GrabAmount = 10_000_000;
    public const double FirstVisitAmount = 10_000;
    public const double DayOneAmount = 2_000;
    public const double LaterDayAmount = 4_000;

    public const string WelcomeSource = "welcome pack";
    public const string GrabSource = "grab coins";
    public const string FirstVisitSource = "first visit pack";
    /// <summary>
    /// Shared by the day-one and later-day packs, so only the amount, 2,000 or 4,000, tells their
    /// payments apart.
    /// </summary>
    public const string DayBonusSource = "day bonus";

    const Clip CoinSound = Clip.Collect;

    /// <summary>The header's packs are offered only once, so one that is still waiting is paid on the way out.</summary>
    readonly Dictionary<SceneObject, OwedPrize> waitingPacks = [];

    /// <summary>The big welcome pack, offered at every visit until it is taken.</summary>
    public required SceneObject WelcomeObjPack { get; init; }

    /// <summary>The small pack of the first visit.</summary>
    public required SceneObject welcomeBonsPack { get; init; }

    public required SceneObject BackBlackWindow { get; init; }
    public required SceneObject dailyBonuspack { get; init; }
    public required SceneObject dailyBonuspackTwo { get; init; }
    public required SceneObject GrabCoinsPanel { get; init; }
    public required Label MainMenubalance { get; init; }
    public required SoundSource Source { get; init; }
    public required CoinFlight Flight { get; init; }

    public void WelcomeBonusFUnc()
    {
        Prefs[Keys.WelcomeBonusGate] = 1;
        Game.Wallet.Grant(WelcomeAmount, WelcomeSource);
        Flight.Play(CoinFlight.Plus(WelcomeAmount));
        WelcomeObjPack.Hide();
    }

    public void CollectGrabCoinsFreeFunc()
    {
        Prefs[Keys.FirstDayGate] = 1;
        Prefs[Keys.GrabCoinsGate] = 1;
        Prefs[Keys.OnetimeHrCollectButtngate] = 1;
        Pay(GrabCoinsPanel, GrabAmount, GrabSource);
        Flight.Play(CoinFlight.Plus(GrabAmount));
    }

    public void CLoseGrabCOinsPanel() => GrabCoinsPanel.Hide();

    public void CollectedWelcomeBonus() => PayHeaderPack(welcomeBonsPack);

    public void CollectedDailyBonusDayOne() => PayHeaderPack(dailyBonuspack);

    public void CollectedDailyBonusDayTwoUp() => PayHeaderPack(dailyBonuspackTwo);

    internal void OfferFirstVisitPack() => OfferHeaderPack(welcomeBonsPack, FirstVisitAmount, FirstVisitSource);

    internal void OfferDayOnePack() => OfferHeaderPack(dailyBonuspack, DayOneAmount, DayBonusSource);

    internal void OfferLaterDayPack() => OfferHeaderPack(dailyBonuspackTwo, LaterDayAmount, DayBonusSource);

    void OfferHeaderPack(SceneObject pack, double amount, string source)
    {
        // The prize is recorded before the pack is shown, so a press finds it waiting. A repeated
        // offer replaces the entry under that pack, not the prize already owed.
        waitingPacks[pack] = Game.Prizes.Owe(CoinFlow.Grant, source, amount, Numbers.Grouped(amount));
        pack.Show();
    }

    void PayHeaderPack(SceneObject pack)
    {
        // A pack that was not offered since this component was created has no entry: nothing is
        // paid, yet the pack and backdrop still hide and the sound plays.
        waitingPacks.GetValueOrDefault(pack)?.Collect();
        ShowPaid(pack);
        BackBlackWindow.Hide();
        Source.PlayOneShot(CoinSound);
    }

    void Pay(SceneObject pack, double amount, string source)
    {
        Game.Wallet.Grant(amount, source);
        ShowPaid(pack);
    }

    void ShowPaid(SceneObject pack)
    {
        // Reads the wallet afresh, so callers must pay first or the label shows the old balance.
        MainMenubalance.Text = Numbers.Format(Game.Wallet.Balance, "n2");
        pack.Hide();
    }
}
