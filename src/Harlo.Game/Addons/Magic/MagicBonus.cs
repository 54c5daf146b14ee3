using Harlo.Game.Common;
using Harlo.Game.SlotScene;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Addons.Magic;

/// <summary>What shows while the magic bonus runs.</summary>
/// <param name="Running">Holds the status line and the two figures.</param>
/// <param name="Started">The title with which it begins.</param>
/// <param name="Overlay">The glow round the reels, from a spin to its prize.</param>
/// <param name="Progress">The spins left, in the place of the lamps.</param>
public sealed record MagicSigns(
    SceneObject Running, SceneObject Started, SceneObject Overlay, Slider Progress, Label SpinsLeft, Label Total, MagicStatus Status);

/// <summary>The magic jackpot bonus: three lit lamps start ten spins that each open prize cells. Their total is paid at the end.</summary>
public sealed class MagicBonus : MachineFeature
{
    public const string CoinSource = "Magic jackpot";

    const float IntroSeconds = 3;
    const float SecondsToResult = 2;

    MagicRound? round;
    OwedPrize? roundTotal;
    bool awaitsPrize;

    public required MagicTrigger Trigger { get; init; }
    public required FourCells Cells { get; init; }
    public required FourteenCells ThemeTwoBonusSet { get; init; }
    public required MagicPrizeCounter Prize { get; init; }
    public required MagicSigns Signs { get; init; }
    public required TotalPanel ResultPage { get; init; }
    public required SceneObject FlyingCoins { get; init; }

    public bool MagicBonusLive => round is not null;
    public override bool AllowsSpin => MagicBonusLive && !awaitsPrize;

    public void ResultPageCLosePublicFunc()
    {
        if (!ResultPage.Root.IsShown) return;
        Audio.SoundPlay(Clip.PanelButton);
        Audio.SoundPlay(Clip.PrizeIcon);
        ResultPage.Root.Hide();
        Signs.Running.Hide();
        FlyingCoins.Reshow();
        Turns.Release(this);
    }

    /// <summary>A spin has started.</summary>
    internal void Step()
    {
        ClearSpin();
        if (!Turns.IsDue(this) && Trigger.Draw())
        {
            if (Turns.TryTake(this)) Begin();
            else Turns.Request(this, Begin);
        }

        // Scatter free spins won on the way are played on top of the ten.
        if (round is not null && !Slot.gameResult.InFreeSpin()) Restart(BonusSpin(round));
    }

    /// <summary>A press after the last prize need not sit through its count.</summary>
    protected internal override bool DivertsPress()
    {
        if (round is not { SpinsLeft: 0 }) return false;
        ResultCalculationfinal();
        return true;
    }

    protected internal override void OnResultEnd()
    {
        if (AllowsSpin) Prompt();
    }

    /// <summary>The board must not ask for a press that would be refused.</summary>
    protected override void Update()
    {
        if (awaitsPrize) Machine.Board.ReadyTextArrows.Hide();
    }

    void Begin()
    {
        var started = round = new MagicRound();

        // What the bonus has won so far, the spin under way included, is not lost with the scene.
        roundTotal = Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => started.Total, () => Signs.Total.Text, _ => Prefs[Keys.MagicBonusGameOn] = 0);
        Prefs[Keys.MagicBonusGameOn] = 1;
        Signs.Total.Text = Numbers.Grouped(0);
        Signs.Running.Show();
        Signs.Started.Show();
        ShowSpinsLeft(round);
        Prompt();
        Restart(MagicBonusStartingFUnc());
    }

    IEnumerator<Wait> MagicBonusStartingFUnc()
    {
        yield return Wait.Seconds(IntroSeconds);
        Signs.Started.Hide();
        Trigger.Reset(shown: false);
        Signs.Progress.Show();
    }

    IEnumerator<Wait> BonusSpin(MagicRound bonus)
    {
        MagicBoard board = Prefs[Keys.GameThemeID] == GameThemes.Two ? ThemeTwoBonusSet : Cells;
        var prize = board.Draw();
        var counts = bonus.Book(prize);
        awaitsPrize = true;
        ShowSpinsLeft(bonus);
        Signs.Overlay.Show();
        yield return Wait.For(board.Play());

        awaitsPrize = false;
        if (!Slot.InSpin && !Machine.Board.WinTextonBoard.IsShown) Machine.Board.ShowReady();
        Signs.Total.Text = Numbers.Grouped(bonus.Total);
        Prompt();
        if (prize.Amount > 0) WinCaluclationFUnc(prize, counts);
        while (Prize.IsCounting) yield return Wait.Frame;
        Signs.Overlay.Hide();
        if (bonus.SpinsLeft > 0) yield break;

        yield return Wait.Seconds(SecondsToResult);
        while (!Machine.IsAtRest && round == bonus) yield return Wait.Frame;
        if (round == bonus) ResultCalculationfinal();
    }

    void WinCaluclationFUnc(MagicPrize prize, bool counts)
    {
        // A jackpot that this bonus has paid before is shown but not paid, so the tournament must not count it either.
        if (counts) Machine.Gates.ReportBonusWin(prize.Amount);
        Prize.Present(prize, counts);
    }

    void ResultCalculationfinal()
    {
        ClearSpin();
        Cells.Root.Hide();
        Signs.Progress.Hide();
        Trigger.Reset(shown: true);
        ResultPage.Show(Credit());
        Machine.Gates.PurchaseDoneGate.Show();
        Audio.SoundPlay(Clip.Splash);
        Audio.SoundPlay(Clip.Fanfare);
    }

    double Credit()
    {
        round = null;
        return roundTotal?.Collect() ?? 0;
    }

    void ClearSpin()
    {
        Prize.Clear();
        Cells.Clear();
        ThemeTwoBonusSet.Clear();
        Signs.Overlay.Hide();
    }

    void ShowSpinsLeft(MagicRound bonus)
    {
        Signs.Progress.Value = bonus.SpinsLeft;
        Signs.SpinsLeft.Text = Numbers.Plain(bonus.SpinsLeft);
    }

    void Prompt() => Signs.Status.Say(
        round is { SpinsLeft: 0 } ? "THAT WAS THE LAST MAGIC SPIN"
        : Slot.gameResult.InFreeSpin() ? "PRESS SPIN: FREE SPINS COME FIRST"
        : "PRESS SPIN FOR A FREE MAGIC SPIN");
}
