using Harlo.Game.Common;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.Gods;

/// <summary>Twelve spins without a stake, whose wins a god multiplies. The god appears four times, each time with a new power.</summary>
public sealed class GodsFreeGames : MachineFeature
{
    public const int Games = 12;
    public const float IntroSeconds = 17;
    public const string CoinSource = "Gods' free games";

    const float WildEffectSeconds = 4;
    const float CounterReturnSeconds = 1.3f;
    const float WinPanelExitSeconds = 2.3f;

    static readonly int[] GamesLeftAtIntros = [8, 4, 1];

    God? god;
    bool inIntro;
    bool hasWilds;

    // These two belong to the last spin started, whose win comes in after the games may have ended.
    int spinMultiplier = 1;
    double winMultipliedSoFar;

    /// <summary>The multiplier's share of the last spin. The slot engine plays out an unfinished spin when it is left, so it is due on that too.</summary>
    OwedPrize? multiplied;

    /// <summary>The last game is over, and the turn should be taken back.</summary>
    public event Action? RanOut;

    public required GodIntro Intro { get; init; }
    public required GodsBoard Board { get; init; }

    public bool IsRunning { get; private set; }

    /// <summary>The win multiplier in force.</summary>
    public int bonusRewardCount { get; private set; } = 1;

    /// <summary>What the multipliers have added to the wins of this visit.</summary>
    public double BonusGameWinTotal { get; private set; }

    public override bool AllowsSpin => IsRunning && !inIntro;

    /// <summary>The lightning follows the last game too closely for a banner.</summary>
    public override bool HoldsBannerBack => spinMultiplier > 1 && !IsRunning;

    int GamesLeft
    {
        get => Prefs[Keys.BonusGMFreeSpinsCount];
        set => Board.ShowLeft(god, Prefs[Keys.BonusGMFreeSpinsCount] = value);
    }

    /// <summary>Scatter free spins won on the way are played on top of the twelve, at the multiplier in force.</summary>
    bool InScatterSpins => Slot.gameResult.InFreeSpin();

    /// <summary>Readies the games of the god that was picked; the next spin press plays the intro.</summary>
    public void Arm()
    {
        (IsRunning, god) = (true, God.Of(Prefs[Keys.BonusGMID]));
        GamesLeft = Games;
        Prefs[Keys.BonusGameAnimStart] = 1;
        Board.Open(god);

        // The chip games leave figures of their own under this key.
        Prefs[Keys.BonusGameTotalWin] = BonusGameWinTotal;
    }

    /// <summary>For developers: arms the games without a pick, for whichever god is stored.</summary>
    public void testbuttonaction() => Turns.Request(this, () =>
    {
        Prefs[Keys.BonusGameMultilerCount] = Prefs[Keys.BonusGameNowLive] = 1;
        Arm();
    });

    protected override void Update() => Board.SpinHint.SetShown(AllowsSpin && Machine.IsAtRest && !Machine.Banner.IsCounting);

    protected internal override void OnSpinReset()
    {
        if (!IsRunning) return;
        Board.WildbonusIcoSet.MarkWin(false);
        Restart(BonusWintextHideAnimSlower());
    }

    protected internal override bool DivertsPress()
    {
        if (!IsRunning || !Prefs.IsOn(Keys.BonusGameAnimStart) || InScatterSpins) return false;
        Restart(SlowerSpinStart());
        return true;
    }

    protected internal override void OnSpinStarted()
    {
        multiplied?.Collect();
        (spinMultiplier, winMultipliedSoFar) = (bonusRewardCount, Slot.gameResult.GameWin);
        multiplied = spinMultiplier == 1 ? null : Game.Prizes.Owe(
            CoinFlow.Win, CoinSource, () => (Slot.gameResult.GameWin - winMultipliedSoFar) * (spinMultiplier - 1),
            () => Board.BonusGMWinAmountTxt.Text, extra => Prefs[Keys.BonusGameTotalWin] = BonusGameWinTotal += extra);
        Board.SpinFrame.SetShown(IsRunning);
        if (!IsRunning || InScatterSpins) return;
        if (GamesLeftAtIntros.Contains(--GamesLeft)) Prefs[Keys.BonusGameAnimStart] = 1;
    }

    protected internal override void OnBonusCheck()
    {
        Board.SpinFrame.Hide();
        if (!IsRunning || GamesLeft > 0 || InScatterSpins) return;
        (IsRunning, bonusRewardCount) = (false, 1);
        RanOut?.Invoke();
    }

    protected internal override void OnWinShown(double gameWin)
    {
        var extra = multiplied?.Collect() ?? 0;
        if (extra <= 0) return;

        var win = Slot.gameResult.SpinWin + extra;
        Prefs[Keys.BonusWinForLive] = Numbers.ToInt(win);
        Machine.Banner.NowWinAmountPass = win;
        Machine.Gates.PurchaseDoneGate.Show();
        Audio.SoundPlay(hasWilds ? Clip.GodStrike : Clip.GodWild);
        Stop(BonusWintextHideAnimSlower);
        Board.ShowWin(win);
    }

    /// <summary>The god's intro. The power is drawn first, so that the intro can show it.</summary>
    IEnumerator<Wait> SlowerSpinStart()
    {
        var power = GodPower.Draw(god, Prefs[Keys.BonusGameMultilerCount], Game.Random);
        inIntro = true;
        Audio.SoundPlay(Clip.BonusStart);
        Audio.SoundPlay(Clip.JackpotBells);
        Board.Invitation.Hide();
        Intro.Show(god, power);
        yield return Wait.Seconds(IntroSeconds);

        Prefs[Keys.BonusGameAnimStart] = 0;
        Prefs[Keys.BonusGameMultilerCount] = power.Counter;
        (inIntro, bonusRewardCount, hasWilds) = (false, power.Multiplier, power.Wilds > 0);
        Intro.Root.Hide();
        Board.ShowPower(power);
        Run(DraggonANimCLose());
        Machine.OnButtonSpin();
        Machine.AutoSpin.CommonReelStopSlower();
    }

    /// <summary>Ends the effect that greets new wild icons.</summary>
    IEnumerator<Wait> DraggonANimCLose()
    {
        yield return Wait.Seconds(WildEffectSeconds);
        Board.WildbonusIcoSet.Effect.Hide();
    }

    /// <summary>Lets the last win give way to the count of games left.</summary>
    IEnumerator<Wait> BonusWintextHideAnimSlower()
    {
        Board.WinPanel.SetFlag(GodsBoard.WinOutFlag, true);
        yield return Wait.Seconds(CounterReturnSeconds);
        Prefs[Keys.IFWinhave] = 1;
        Board.BonusGMWinAmountTxt.Text = "";
        Board.CounterPanel.Show();
        yield return Wait.Seconds(WinPanelExitSeconds - CounterReturnSeconds);
        Board.WinPanel.Hide();
    }
}
