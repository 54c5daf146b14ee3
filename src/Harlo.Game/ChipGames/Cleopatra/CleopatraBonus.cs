using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames.Cleopatra;

/// <summary>Eleven free plays of five gem lines; each full line wins three times the machine's total bet.</summary>
public sealed class CleopatraBonus : MachineFeature
{
    public const string CoinSource = "Cleopatra bonus";
    public const string Title = "CLEOPATRA BONUS GAMES";
    public const int Plays = 11;
    public const int BetsPerLine = 3;

    bool isPlaying;
    double linesWon;
    OwedPrize? lines;
    double countedWin;
    Routine? countUp;

    public required CleopatraBoard Board { get; init; }
    public required BonusSigns Signs { get; init; }

    /// <summary>The bonus also comes due whenever a series of scatter free spins ends.</summary>
    public bool FollowsFreeSpins { get; init; }

    /// <summary>Plays left.</summary>
    public int CleoBonusCount { get; private set; } = Plays;

    /// <summary>What the current play has won.</summary>
    public double WinningAmount { get; private set; }

    double LineWin => BetsPerLine * Math.Round(Slot.TotalBet, MidpointRounding.AwayFromZero);

    /// <summary>Invites the player to the bonus as soon as the machine is free.</summary>
    public void Offer()
    {
        // Raised early, the flag would stall the free spins and features that come first.
        Prefs[Keys.CleoBonusGameON] = 0;
        Turns.Request(this, () =>
        {
            Prefs[Keys.CleoBonusGameON] = 1;
            Machine.AutoSpin.AutoSpinToggledOutCall();
            Board.Offer.Show();
        });
    }

    /// <summary>Opens the bonus.</summary>
    public void COntinueToCleoGameFUnc()
    {
        Audio.SoundPlay(Clip.Thunder);
        Prefs[Keys.CleoBonusGameON] = 1;
        Prefs[Keys.BonusGameTotalWin] = 0;
        Prefs[Keys.CleoBonusGameCount] = CleoBonusCount = Plays;
        Board.Offer.Hide();
        Board.Title.Text = Title;
        Board.RunningTotal.Text = Numbers.Grouped(0);
        Board.LinePays.Text = Numbers.Grouped(LineWin);
        Board.AwaitPlay(true);
        Board.Root.Show();
    }

    /// <summary>Takes one play, unless one is under way or none is left.</summary>
    public void CleoGameMainFunc()
    {
        if (isPlaying || CleoBonusCount == 0 || Prefs.IsOn(Keys.BonusGameNowLive) || !Prefs.IsOn(Keys.CleoBonusGameON)) return;
        Board.Clear();
        WinningAmount = countedWin = 0;

        // The lines won are the player's, even if the game ends before the last play.
        if (CleoBonusCount == Plays)
        {
            linesWon = 0;
            lines = Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => linesWon, () => Board.RunningTotal.Text);
        }

        CleoBonusCount--;
        Run(GemRunnerSLower());
    }

    /// <summary>Counts on towards the play's win from the figure reached.</summary>
    public Routine WInTextUpdateCalculateReloader() => countUp = Restart(WInTextUpdateCalculate());

    /// <summary>Closes the final window and the board.</summary>
    public void ResultPageCLosePublicFunc()
    {
        StopCountUp();
        Audio.SoundPlay(Clip.PanelButton);
        Audio.SoundPlay(Clip.PrizeIcon);
        Board.FinalWindow.Root.Hide();
        Board.Root.Hide();
        Board.PayoutEffect.Hide();
        Board.Clear();
        StoreClosed();
        Signs.SplashBlinkCommon.Reshow();
        Turns.Release(this);
    }

    protected internal override void OnBonusCheck()
    {
        var result = Slot.gameResult;
        if (FollowsFreeSpins && result.FreeSpinCount > result.FreeSpinTotalCount) Offer();
    }

    protected override void Start() => StoreClosed();

    void StoreClosed()
    {
        Prefs[Keys.CleoBonusGameCount] = Plays;
        Prefs[Keys.CleoBonusGameON] = 0;
    }

    IEnumerator<Wait> GemRunnerSLower()
    {
        isPlaying = true;
        Board.AwaitPlay(false);
        Board.Title.Text = CleoBonusCount > 0 ? $"{CleoBonusCount} {Title}" : $"END OF {Title}";
        foreach (var column in Board.Lines) column.Cover.Show();
        yield return Wait.Seconds(0.8f);

        foreach (var (line, column) in GemLine.All.Zip(Board.Lines))
        {
            var places = line.Draw(Game.Random);
            if (places.Length == GemLine.Gems) (WinningAmount, linesWon) = (WinningAmount + LineWin, linesWon + LineWin);
            yield return Wait.Seconds(0.3f);
            ShowGems(line, column, places);
            yield return Wait.Seconds(line.Pause);
        }

        if (CleoBonusCount == 0) Run(FinalWinCalculationAndWindow());
        if (WinningAmount > 0)
        {
            AnnounceWin();
            yield return Wait.For(WInTextUpdateCalculateReloader());
        }

        isPlaying = false;
        Board.AwaitPlay(CleoBonusCount > 0);
    }

    void ShowGems(GemLine line, GemColumn column, int[] places)
    {
        column.Cover.Hide();
        foreach (var place in places)
        {
            column.Gems[place].Show();
            column.Gems[place].SetFlag(places.Length == 1 ? line.SingleGemFlag : GemLine.GemFlag, true);
        }

        if (places.Length < GemLine.Gems)
        {
            Audio.SoundPlay(line.MissSound);
            return;
        }

        Audio.SoundPlay(Clip.GemStep);
        column.WinMarks.ShowAll();
        Audio.SoundPlay(Clip.Rumble);
        Board.RunningTotal.Text = Numbers.Grouped(linesWon);
    }

    void AnnounceWin()
    {
        Audio.SoundPlay(Clip.Thunder);
        Board.PlayWin.Text = Numbers.Grouped(WinningAmount);
        Board.WinSign.Show();
        Machine.Gates.ReportBonusWin(WinningAmount);
        Audio.SoundPlay(Clip.Shatter);
        Audio.SoundPlayLoper();
    }

    // A win of millions may still be counting when the final window is collected; its loop must not outlast the board.
    void StopCountUp()
    {
        if (countUp is not { IsRunning: true }) return;
        countUp.Stop();
        Audio.SoundPlayLoperEnd();
    }

    IEnumerator<Wait> WInTextUpdateCalculate()
    {
        var band = RollUpBand.Of(WinningAmount, RollUpBand.CleopatraPlay);
        while (countedWin < WinningAmount)
        {
            yield return band.Pause;
            countedWin = band.Next(countedWin, WinningAmount);
            Board.CountedWin.Text = Numbers.Grouped(countedWin);
        }

        Audio.SoundPlayLoperEnd();
        Audio.SoundPlay(Clip.CountUpEnd);
    }

    IEnumerator<Wait> FinalWinCalculationAndWindow()
    {
        var total = lines?.Collect() ?? 0;
        Machine.Gates.PurchaseDoneGate.Show();
        Board.PayoutEffect.Show();
        Audio.SoundPlay(Clip.ReelsSpinning);
        yield return Wait.Seconds(2);

        Prefs[Keys.BonusGameTotalWin] = total;
        Prefs[Keys.CleoBonusGameON] = 0;
        Board.WinSign.Hide();
        Board.FinalWindow.Show(total);
        yield return Wait.Seconds(4);
        Audio.SoundPlay(Clip.Fanfare);
    }
}
