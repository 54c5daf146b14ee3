using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Audio;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames.Classy;

/// <summary>The end of a Classy bonus: the payment, its panel and the way back to the machine.</summary>
public sealed class ClassyResult : MachinePart
{
    public const string CoinSource = "Classy chip bonus";

    long paid;
    long potWon;

    /// <summary>The result is closed and nothing more of it needs the machine.</summary>
    public event Action? Finished;

    public required ClassyBoard Board { get; init; }
    public required ProgressivePots Pots { get; init; }
    public required BonusSigns Signs { get; init; }
    public required TotalPanel PlainResult { get; init; }
    public required TotalPanel JackpotResult { get; init; }

    /// <summary>Celebrates the pot after the win banner; the scene controller shows it.</summary>
    public required TotalPanel JackpotPanel { get; init; }

    bool WonJackpot => potWon > 0;

    public void PayAfter(ClassyRound round, Routine spins)
    {
        // What is banked is the player's, even if the game ends before the result.
        var prize = Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => round.BonusGameTotalEarn + PotOf(round), () => Board.RunningTotal.Text);
        Restart(ClassyBonusGameOneFInalWinResult(round, prize, spins));
    }

    /// <summary>Closes the result and gives the machine back.</summary>
    public void CompleteCLoseBonusFunc()
    {
        Signs.SpecialDownBarObj.Hide();
        ReleaseMachine();
        Machine.Board.ShowReady();
        Board.Close();
        PlainResult.Root.Hide();
        JackpotResult.Root.Hide();
        Machine.Gates.ReportBonusWin(paid);
        Audio.SoundPlayMainLoper();
        Signs.SplashBlinkCommon.Reshow();
        if (WonJackpot) Audio.SoundPlay(Clip.BonusIntro);
        Run(ShowBanner());
    }

    /// <summary>Writes the pot on the jackpot panel. The multiplier bonus can win it too, and stores it as its total.</summary>
    public void ShowPotWon() => JackpotPanel.Total.Text = Numbers.Grouped(WonJackpot ? potWon : Prefs[Keys.BonusGameTotalWinClassy]);

    public void CloseJackPotPanel()
    {
        JackpotPanel.Root.Hide();
        Prefs[Keys.JackpotWinState] = 0;
    }

    IEnumerator<Wait> ClassyBonusGameOneFInalWinResult(ClassyRound round, OwedPrize prize, Routine spins)
    {
        yield return Wait.For(spins);
        Audio.SoundPlayBonusLoperEnd();
        Audio.SoundPlay(Clip.JackpotBells);
        Audio.SoundPlay(Clip.ChipResult);
        Board.Finale.Show();
        yield return Wait.Seconds(4);

        potWon = PotOf(round);
        paid = (long)prize.Collect();
        if (WonJackpot) Prefs[Keys.JackpotWinState] = 1;
        Prefs[Keys.BonusGameTotalWinClassy] = paid;
        Machine.Gates.PurchaseDoneGate.Show();
        ReleaseMachine();
        Board.Finale.Hide();
        (WonJackpot ? JackpotResult : PlainResult).Show(paid);
    }

    IEnumerator<Wait> ShowBanner()
    {
        if (paid > 0) Machine.Banner.CommonWinAnimFuncMainSpecial();

        // A spin would cut the banner short, and the jackpot panel only follows a finished one, some seconds after it.
        while (WonJackpot && (Machine.Banner.IsUp || Machine.Banner.IsJackpotPanelDue || JackpotPanel.Root.IsShown)) yield return Wait.Frame;
        Finished?.Invoke();
    }

    long PotOf(ClassyRound round) => round.WinsJackpot ? Pots.JackpotCoinsNow : 0;

    void ReleaseMachine()
    {
        Machine.AutoSpin.AutoSpinToggledOutCall();
        Machine.Gates.InBonusGameGate.Hide();
        Prefs[Keys.BonusGameNowLive] = 0;
    }
}
