using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>
/// A run of spins whose stakes come back. Each lands a chip or raises a multiplier, which may pay on top of the spin's win.
/// Free spins won on the way are played at once and use none of its spins up.
/// </summary>
public sealed class HoldAndSpinFeature : MachineFeature
{
    public const string CoinSource = "Hold and spin";
    public const string RefundSource = "Hold and spin stake";

    const float SecondsWithoutResult = 3;

    OwedPrize? stakeBack;
    bool isFeatureSpin;
    bool extensionLeft;
    bool resultPending;
    string news = "";

    public required HoldAndSpinRules Rules { get; init; }
    public required LongIconTeaser Teaser { get; init; }
    public required ThemeStep Step { get; init; }
    public required HoldAndSpinParts Parts { get; init; }

    /// <summary>The result window.</summary>
    public required FinalWinResultBufflo BuffaloWindow { get; init; }

    /// <summary>From the trigger to the last press.</summary>
    public bool VampGameONGate { get; private set; }

    /// <summary>From the first feature press to the last.</summary>
    public bool VampGameRUNGate { get; private set; }

    /// <summary>The spins left.</summary>
    public int VampMultiplyFreeSpinsCount { get; private set; }

    public override bool AllowsSpin => !resultPending;

    /// <summary>It lasts up to 28 presses, which is too long to hold a player who wants to go.</summary>
    public override bool MayBeLeft => !resultPending;

    bool HasTurn => Turns.Holder == this;

    string Hint =>
        !HasTurn ? "HOLD & SPIN is coming up!"
        : resultPending || (Slot.InSpin && isFeatureSpin) ? news
        : Slot.gameResult.InFreeSpin() ? "HOLD & SPIN waits until your free spins are over"
        : !VampGameRUNGate ? "Press SPIN to start"
        : VampMultiplyFreeSpinsCount == 1 ? "Press SPIN for the closing spin, which costs your usual bet"
        : "Your bet is back. Press SPIN!";

    // Not at the press, since another feature may still divert that.
    protected internal override void OnSpinStarted()
    {
        isFeatureSpin = HasTurn && !Slot.gameResult.InFreeSpin();
        if (isFeatureSpin) PlayStep();
        var triggered = !VampGameONGate && Tease();
        if (!VampGameONGate || !(isFeatureSpin || triggered) || !Slot.TakesStake) return;

        // Leaving or closing the game costs nothing that is already the player's.
        stakeBack?.Collect();
        stakeBack = Game.Prizes.Owe(CoinFlow.Grant, RefundSource, Slot.TotalBet, Numbers.Grouped(Slot.TotalBet));
    }

    protected internal override void OnSpinEnding() => stakeBack?.Collect();

    protected internal override void OnWinningSpin(double gameWin)
    {
        var isTriggerSpin = !VampGameRUNGate && !Turns.IsDue(this);
        if (!VampGameONGate || !(isFeatureSpin || isTriggerSpin)) return;

        Step.OnWin();
        if (!VampGameRUNGate) return;
        var extra = Step.ExtraFor(gameWin);
        Pay(extra);
        news = extra > 0 ? $"BONUS! {Numbers.Grouped(extra)} coins on top of your win" : "Your lines are paid, and your bet is back";
        Run(VampBonusRunResultCallFunc(extra));
    }

    protected override void Update()
    {
        // Asked for after the spin, so that a bonus on the same reels is played while its symbols still show.
        if (VampGameONGate && !Slot.InSpin && !Turns.IsDue(this)) Turns.Request(this, Begin);

        var isDue = Turns.IsDue(this);
        Parts.HintStrip.SetShown(HasTurn || (isDue && Turns.Holder is null));
        if (isDue) Parts.Hint.Text = Hint;
    }

    bool Tease()
    {
        // The bet is frozen for the feature, so one that a free spin set off could not be played without the stake in hand.
        var canPlay = (Slot.TakesStake && Slot.TotalBet > 0) || Game.Wallet.CanAfford(Slot.RealBet * Slot.Line);
        if (Machine.AnimalBonusGAtePass || !canPlay || !Teaser.Tease()) return false;

        if (!Prefs.IsOn(Keys.AnimalBonusGate)) Machine.AutoSpin.AutoSpinToggledOutCall();
        return VampGameONGate = true;
    }

    void Begin()
    {
        Machine.AutoSpin.StopSpinButtonHideFunc();
        Parts.Farewell.Hide();
        Parts.Intro.Show();
        Audio.SoundPlay(Clip.BonusTrigger);
    }

    void PlayStep()
    {
        if (!VampGameRUNGate) StartRun();
        news = Step.Play(isLast: VampMultiplyFreeSpinsCount == 1);
        if (extensionLeft && Rules.Extension is var (at, to) && VampMultiplyFreeSpinsCount == at)
        {
            (VampMultiplyFreeSpinsCount, extensionLeft) = (to, false);
            Parts.ExtensionNotice.Reshow();
            Parts.ExtensionBadge.Show();
            Audio.SoundPlay(Clip.Fanfare);
        }

        Parts.VampFreeSpinsCount.Text = Numbers.Plain(--VampMultiplyFreeSpinsCount);
        Parts.VampFreeSpinsCount.Object.Reshow();
        if (VampMultiplyFreeSpinsCount == 0) EndRun();
    }

    void StartRun()
    {
        Prefs[Keys.LockAnimalBonusGamesPtre] = 1;
        GoldenFrogStep.ResetKeys(Prefs);
        (VampGameRUNGate, extensionLeft, VampMultiplyFreeSpinsCount) = (true, true, Rules.Spins);
        Teaser.Reset();
        Parts.Intro.Hide();
        Parts.ExtensionBadge.Hide();
        Parts.Board.ShowAll();
        Parts.ReelCoverBlackShaderCommon.Show();
        Parts.Flash.Reshow();
        Audio.SoundPlay(Clip.BonusIntro);
        Step.Begin();
    }

    void EndRun()
    {
        VampGameONGate = VampGameRUNGate = false;
        Prefs[Keys.LockAnimalBonusGamesPtre] = 0;
        if (Step is GoldenFrogStep frog)
        {
            Run(GoldenFrogFastBonusFinalResult(frog));
            return;
        }

        Parts.Farewell.Reshow();
        Audio.SoundPlay(Clip.ChipResult);
        AEndOFLuxVampBonusRunFunc();
    }

    /// <summary>Clears the board away and hands the machine back.</summary>
    void AEndOFLuxVampBonusRunFunc()
    {
        Step.End();
        Parts.Board.HideAll();
        Parts.ReelCoverBlackShaderCommon.Hide();
        Parts.Flash.Reshow();
        Turns.Release(this);
    }

    /// <summary>Lets the spin's own win be seen, then shows what was paid on top of it.</summary>
    IEnumerator<Wait> VampBonusRunResultCallFunc(double extra)
    {
        resultPending = true;
        var windowDue = extra > 0;
        var secondCredit = windowDue ? BuffaloWindow.OweSecondCredit() : null;
        Machine.AutoSpin.StopSpinButtonHideFunc();
        yield return Wait.Seconds(windowDue ? Rules.SecondsToResult : SecondsWithoutResult);
        if (windowDue)
        {
            while (!BuffaloWindow.MayOpen) yield return Wait.Frame;
            BuffaloWindow.Open(Step.Reckoning, secondCredit);
            while (BuffaloWindow.IsShown) yield return Wait.Frame;
        }

        resultPending = false;
    }

    IEnumerator<Wait> GoldenFrogFastBonusFinalResult(GoldenFrogStep frog)
    {
        resultPending = true;
        news = "The frog is adding up your chips...";
        Machine.AutoSpin.AutoSpinToggledOutCall();
        yield return Wait.Seconds(Rules.SecondsToResult);
        while (frog.IsCounting || !BuffaloWindow.MayOpen) yield return Wait.Frame;

        ShowPaid(frog.TakeTotal());
        BuffaloWindow.Open(frog.Reckoning, BuffaloWindow.OweSecondCredit());
        while (BuffaloWindow.IsShown) yield return Wait.Frame;
        resultPending = false;
        AEndOFLuxVampBonusRunFunc();
    }

    void Pay(double amount)
    {
        Game.Wallet.PayWin(amount, CoinSource);
        ShowPaid(amount);
    }

    void ShowPaid(double amount)
    {
        Prefs[Keys.MultiplierWInFInalResultPAss] = amount;
        Machine.Gates.PurchaseDoneGate.Show();
    }
}
