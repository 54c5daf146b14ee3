using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Game.Kit;

/// <summary>Whether a spin starts, or why not.</summary>
public enum SlotReturnCode
{
    Success,
    InSpin,
    NoGold,
}

/// <summary>The slot engine of a scene: takes the stake, draws the deck, stops the reels, pays, and runs the result phase.</summary>
public sealed class SlotGame : Component
{
    /// <summary>The name under which stakes and line wins pass through the wallet.</summary>
    public const string CoinSource = "Slot engine";

    readonly WinEvaluator evaluator;
    readonly ReelStopper stopper;
    readonly ResultPhase resultPhase;

    /// <summary>
    /// What the player has paid for and not yet seen played: the spin under way and the free spins still due. A machine
    /// that is left plays them out unseen, and the ledger pays what they win with everything else that is owed.
    /// </summary>
    OwedPrize? unfinished;

    double playedOut;

    public SlotGame(MachineTable table)
    {
        Table = table;
        evaluator = new WinEvaluator(table);
        stopper = new ReelStopper(this);
        resultPhase = new ResultPhase(this);
        Order = KitOrder.Engine;
    }

    /// <summary>A reel has come to rest. A fast stop passes over the reels that are still moving.</summary>
    public event Action<int>? ReelStopCallback;

    /// <summary>The spin has been evaluated and paid.</summary>
    public event Action? SpinEndCallback;

    /// <summary>A splash is due; the result phase waits for <see cref="ReleaseSplash"/>.</summary>
    public event Action<SplashType>? SplashShowCallback;

    /// <summary>The result phase is over.</summary>
    public event Action? SplashEndCallback;

    public event Action? SpinStarted;

    public required IReadOnlyList<UISGReel> Reels { get; init; }
    public required WinLineDisplay WinLines { get; init; }

    public MachineTable Table { get; }
    public IReadOnlyList<Symbol> Symbols => Table.Symbols;
    public IReadOnlyList<Line> Lines => Table.Lines;
    public IReadOnlyList<double> BetTable => Table.BetTable;
    public int LineMin => Table.LineMin;
    public int RowCount => Table.RowCount;

    /// <summary>How many lines are active.</summary>
    public int Line { get; private set; }

    /// <summary>The index into <see cref="BetTable"/>.</summary>
    public int Bet { get; private set; }

    /// <summary>The bet per line.</summary>
    public double RealBet => BetTable[Bet];

    /// <summary>The stake of a spin. A feature may set it to 0; the lines still pay on <see cref="RealBet"/>.</summary>
    public double TotalBet { get; set; }

    public double Gold => Game.Wallet.Balance;
    public GameResult gameResult { get; } = new();

    /// <summary>The last draw, laid out as <see cref="MachineTable.Cell"/> says.</summary>
    public int[] Deck { get; private set; } = [];

    /// <summary>The weight table of each reel.</summary>
    public IReadOnlyList<KXChoice> choice => Draw.Choices;

    public bool InSpin { get; private set; }
    public bool FastStopActive => stopper.FastStopActive;
    public bool InResult => resultPhase.InResult;
    public bool InSplashShow => resultPhase.InSplashShow;
    public SplashType SplashActive => resultPhase.SplashActive;

    /// <summary>A splash, as opposed to the win lines, is up or still to come for the last spin.</summary>
    public bool IsSplashDue => resultPhase.IsSplashDue;

    /// <summary>What <see cref="Spin"/> would answer now.</summary>
    public SlotReturnCode SpinRefusal =>
        InSpin ? SlotReturnCode.InSpin : TakesStake && !Game.Wallet.CanAfford(TotalBet) ? SlotReturnCode.NoGold : SlotReturnCode.Success;

    /// <summary>A spin now costs the total bet, as neither free spins nor a bet-free bonus run.</summary>
    public bool TakesStake => !gameResult.InFreeSpin() && !BetFreeBonusFlags.AnySet(Prefs);

    /// <summary>How many spins <see cref="Simulation"/> plays.</summary>
    public int SimulationCount { get; set; } = 20;

    DeckDraw Draw => field ??= new DeckDraw(Table, Game);

    public Symbol GetSymbol(int index) => Symbols[index];

    public Line GetLine(int index) => Lines[index];

    /// <summary>Sets the number of active lines, wrapping around at both ends.</summary>
    public void LineSet(int count)
    {
        Line = count > Lines.Count ? LineMin : count < LineMin ? Lines.Count : count;
        TotalBet = RealBet * Line;
        WinLines.MarkActive(Line);
    }

    /// <summary>Chooses a bet by its index, wrapping around at both ends.</summary>
    public void BetSet(int index)
    {
        Bet = index >= BetTable.Count ? 0 : index < 0 ? BetTable.Count - 1 : index;
        TotalBet = RealBet * Line;
    }

    public bool Spinable() => !InResult && SpinRefusal == SlotReturnCode.Success;

    public SlotReturnCode Spin()
    {
        Game.Device.SuggestMemoryCleanUp();
        if (InSpin) return SlotReturnCode.InSpin;
        if (TakesStake && !Game.Wallet.TryStake(TotalBet, CoinSource)) return SlotReturnCode.NoGold;

        gameResult.Line = Line;
        gameResult.RealBet = RealBet;
        gameResult.Spin();
        if (!gameResult.InFreeSpin()) gameResult.GameWin = 0;

        resultPhase.Cancel();
        stopper.StartReels();
        InSpin = true;
        unfinished ??= Game.Prizes.Owe(CoinFlow.Win, CoinSource, () => playedOut, () => "");
        SpinStarted?.Invoke();
        return SlotReturnCode.Success;
    }

    /// <summary>Stops the reels in quick succession. It works once per spin, and not at all between spins.</summary>
    public void StopReelsFastFunc()
    {
        if (InSpin && !stopper.WasHurried) Run(stopper.StopReelsFastFuncSlower());
    }

    /// <summary>Lets the result phase go on after a splash. A release that comes too late for its result is ignored.</summary>
    public void ReleaseSplash(SplashType kind) => resultPhase.Release(kind);

    public void CreateChoice() => Draw.CreateChoice(Prefs[Keys.AnimalBonusGate]);

    public void SetRandomSymbolToReel()
    {
        foreach (var reel in Reels) reel.SetSymbolRandom();
    }

    /// <summary>Plays draws on all lines at the first bet, without reels or coins.</summary>
    public SimulationReport Simulation()
    {
        CreateChoice();
        return SimulationReport.Measure(Table, Draw, SimulationCount);
    }

    protected override void Awake()
    {
        WinLines.MarkerCreate();
        WinLines.MatchLineHide();
        SetRandomSymbolToReel();
        LineSet(Lines.Count);
        BetSet(Table.OpeningBet);

        // The last run may have ended between a draw and its evaluation.
        EngineBonusKeys.Reset(Prefs);
    }

    protected override void Start() => CreateChoice();

    protected override void Update()
    {
        if (InSpin) stopper.Step();
        else resultPhase.Step();
    }

    /// <summary>Plays out what the player has already paid for, for the ledger to pay: a spin under way, and the free spins still due.</summary>
    protected override void OnDestroy()
    {
        if (InSpin) playedOut += Evaluate(stopper.IsDrawn ? Deck : Draw.GetDeck());
        while (gameResult.InFreeSpin()) playedOut += Evaluate(Draw.GetDeck());
        InSpin = false;
    }

    internal void ApplyResult()
    {
        Deck = Draw.GetDeck();
        for (var reel = 0; reel < Reels.Count; reel++) Reels[reel].ApplyResult(Deck.AsSpan(Table.Cell(reel, 0), RowCount));
        foreach (var reel in EngineBonusKeys.Write(Prefs, Table, Deck, anticipate: !FastStopActive)) Reels[reel].Anticipate();
    }

    internal void CheckWin()
    {
        InSpin = false;
        Game.Wallet.PayWin(Evaluate(Deck), CoinSource);

        // All that was paid for has been played and paid, so nothing is left owed.
        if (!gameResult.InFreeSpin())
        {
            unfinished?.Collect();
            unfinished = null;
        }

        resultPhase.Begin(gameResult);
        Game.Device.SuggestMemoryCleanUp();
        SpinEndCallback?.Invoke();
    }

    internal void RaiseReelStop(int reel) => ReelStopCallback?.Invoke(reel);

    internal void RaiseSplashEnd() => SplashEndCallback?.Invoke();

    /// <summary>Asks for a splash; false if nobody shows them.</summary>
    internal bool RaiseSplashShow(SplashType kind)
    {
        SplashShowCallback?.Invoke(kind);
        return SplashShowCallback is not null;
    }

    /// <summary>What a deck pays, noted in the result with the free spins that it wins.</summary>
    double Evaluate(int[] deck)
    {
        EngineBonusKeys.Reset(Prefs);
        return evaluator.CheckSpinWin(deck, gameResult).SpinWin;
    }
}
