using System.Numerics;
using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Input;
using Harlo.Platform.Outside;

namespace Harlo.Game.Template.LineMachine;

/// <summary>The line machine: five reels in one of the icon sets, with free spins, a pick bonus and a jackpot extra.</summary>
public class HarloSlots() : TemplateSlots(cascades: false, CoinSource)
{
    /// <summary>The name under which it takes its stakes and pays its lines and its pick bonus.</summary>
    public const string CoinSource = nameof(HarloSlots);

    /// <summary>What <see cref="GetLargestBet"/> answers when the balance covers no bet.</summary>
    public const int NoBet = 1000;

    (int Step, int Lines) lastWager;
    double lastLineWin;

    /// <summary>Raised as the player leaves, with the line win of the last spin, whether or not its reels have stopped.</summary>
    public event Action<double>? Left;

    /// <summary>The number of the icon set.</summary>
    public int ActiveCrntMachnID { get; private set; }

    public required ReelSet Reels { get; init; }
    public required PickBonus Bonus { get; init; }
    public required LineMachineSounds audioInfo { get; init; }

    /// <summary>Plays for as long as the reels run.</summary>
    public required SoundSource ReelAudio { get; init; }

    public required SceneObject BackGroundWhiteActive { get; init; }
    public required SceneObject BackGroundBlackActive { get; init; }
    public required SceneObject BubbleBackGroundActive { get; init; }

    /// <summary>Shown from a change of the bet until the next spin.</summary>
    public required SceneObject BetChangingGate { get; init; }

    /// <summary>Shown from the opening of a bonus until the next spin.</summary>
    public required SceneObject BonusGameGateMId { get; init; }

    /// <summary>Shown by every request for a spin that the machine is free to take, paid for or not.</summary>
    public required SceneObject passBigWinGate { get; init; }

    /// <summary>Tells a tournament that a spin was asked for, as <see cref="GateUpdateScoreLive"/> does that one has started.</summary>
    public SceneObject? MainGateForLiveUpdate { get; set; }

    public SceneObject? GateUpdateScoreLive { get; set; }

    public bool spinning => InSpin;
    public override bool IsBusy => spinning || Bonus.inBonusGame;

    protected override bool ShowsBonusSign => Bonus.inBonusGame;

    public override void Spin(double Deduction)
    {
        MainGateForLiveUpdate?.Show();
        if (IsBusy || userData is null) return;

        passBigWinGate.Show();
        if (Deduction == 0) LimitFreeWager();
        if (!TryBeginSpin(Deduction)) return;

        // Not for a refused spin, or the win still on show would count again.
        GateUpdateScoreLive?.Show();
        lastWager = (currentBet, lineCount);
        BetChangingGate.Hide();
        BonusGameGateMId.Hide();
        ReelAudio.Play(audioInfo.Spin);
        Reels.Spin();
    }

    /// <summary>Spins on all lines at the largest bet that the balance covers on all of them.</summary>
    /// <remarks>A bet chosen for fewer lines would be refused once all lines play.</remarks>
    public override void MaxBet()
    {
        if (IsBusy || userData is null) return;
        ShowsWinSign = false;
        var allLines = linesInfo.lineInfo.Count;
        var largest = LargestBetOn(allLines);
        if (largest == NoBet)
        {
            NotEnoughCoinsPanelSet.Show();
            return;
        }
        (currentBet, lineCount) = (largest, allLines);
        UpdateText();
        Spin(TotalBet);
    }

    /// <summary>The highest bet step that the balance covers on the lines chosen, or <see cref="NoBet"/>.</summary>
    public virtual int GetLargestBet() => LargestBetOn(lineCount);

    /// <summary>This machine offers no doubling, so a request for it is only logged.</summary>
    public virtual void DoubleBet() => Log.Debug("The line machine was asked to double its bet.");

    /// <summary>Has an empty line object made in the next frame.</summary>
    public virtual void CreateLine() => Board.lines.generatingLine = true;

    /// <summary>Shuffles in place so that no entry keeps its position.</summary>
    public virtual void RandomArrangement(double[] values)
    {
        for (var last = values.Length - 1; last > 0; last--)
        {
            var other = Game.Random.Range(0, last);
            (values[last], values[other]) = (values[other], values[last]);
        }
    }

    /// <summary>A chest goes to the bonus; the bars' buttons work as their rules have it, in the bonus too.</summary>
    public override void Click(Vector2 position)
    {
        if (Game.CastRay(position) is { Tag: BonusObjectValue.Tag }) Bonus.ClickBonus(position);
        else base.Click(position);
    }

    protected override void Awake()
    {
        ActiveCrntMachnID = Prefs[Keys.ActiveLiveMachneID];
        if (IconSet.All.ElementAtOrDefault(ActiveCrntMachnID) is { } set) Load(set);
        base.Awake();
        Reels.Build(this);
        Reels.Stopped += StopReel;
        Bonus.Due += prize => AddCoins(prize, increment: true);
        Bonus.Fading += ClearWin;
        Bonus.Closed += ResumeAfterBonus;
    }

    protected override void OnDestroy()
    {
        // The win on show may hold a bonus as well, which is no line win.
        Left?.Invoke(spinning ? LineWins() : lastLineWin);
        if (!spinning && scattersLeft > 0) LimitFreeWager();
        base.OnDestroy();
    }

    /// <summary>A reel has reached its stop; the last one ends the spin and pays.</summary>
    protected virtual void StopReel(int key)
    {
        Game.PlayOnce(audioInfo.ReelStop);
        if (key < SlotWindow.Reels - 1) return;

        ReelAudio.Stop();
        var total = lastLineWin = LineWins();
        if (total > 0) PayLines(total);
        var wonFreeSpins = EndSpin();
        if (Rules.tempBonusState > 0) OpenBonus();
        else if (wonFreeSpins) specialAudio.Play(audioInfo.FreeSpins);
    }

    protected override double WinOfBoard() => LineWins() + (Rules.tempBonusState > 0 ? Bonus.Prize : 0);

    protected override SlotInfo SymbolAt(int cell) => Reels.reelInfo[cell / SlotWindow.Rows].InRow(cell % SlotWindow.Rows);

    protected override void OnBetChanged() => BetChangingGate.Reshow();

    /// <summary>A free spin needs no balance, so it may be raised only to a bet that the balance would cover.</summary>
    void LimitFreeWager()
    {
        if (!Game.Wallet.CanAfford(TotalBet)) (currentBet, lineCount) = lastWager;
    }

    int LargestBetOn(int lines)
    {
        for (var step = maxBet; step >= 0; step--)
            if (Game.Wallet.CanAfford(betAmounts[step] * lines)) return step;
        return NoBet;
    }

    void Load(IconSet set)
    {
        BackGroundWhiteActive.SetShown(set.IsLight);
        BackGroundBlackActive.SetShown(!set.IsLight);
        if (set.Bubbles is { } bubbles) BubbleBackGroundActive.SetShown(bubbles);
        foreach (var (symbol, path) in IconSet.Symbols.Zip(set.Paths)) iconInfo[symbol].sprite = Game.Resources.LoadSprite(path);
    }

    void OpenBonus()
    {
        ShowsWinSign = false;
        MarkAll(IconType.Bonus);
        BonusGameGateMId.Show();
        Bonus.Open(Rules.tempBonusState);
    }

    void ResumeAfterBonus()
    {
        Board.lines.BlinkWinners();
        ShowButtons();
    }

    /// <summary>Evaluates the board and tells what its lines pay, each with its jackpot extra.</summary>
    double LineWins()
    {
        var level = Numbers.ToInt(Prefs[Keys.SelectedLevel]);
        return Rules.CalculatePayout(lineCount, BetPerLine)
            + linesInfo.lineInfo.Where(line => line.winningValue > 0).Sum(line => JackpotExtra.For(BetPerLine, line.winningValue, level, Log));
    }
}
