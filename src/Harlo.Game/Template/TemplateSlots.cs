using System.Numerics;
using Harlo.Game.Common;
using Harlo.Game.Lobby.Profile;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Routines;

namespace Harlo.Game.Template;

/// <summary>What the line machine and the cascading machine share: controls, stakes, payment and free spins.</summary>
/// <remarks>A machine with rules of its own overrides the public operations; the buttons and the spin go through them.</remarks>
public abstract class TemplateSlots(bool cascades, string coinSource) : Component
{
    const int OpeningBetStep = 3;

    Func<ButtonInfo, bool>? isLive;

    /// <summary>
    /// What the player has paid for and not yet seen played: the spin under way and the free spins still due. A machine
    /// that is left plays them out unseen, and the ledger pays what they win with everything else that is owed.
    /// </summary>
    OwedPrize? unfinished;

    double playedOut;

    /// <summary>Raised when a spin has passed its checks and its stake is taken.</summary>
    public event Action? SpinStarted;

    /// <summary>Raised with what the lines have paid: once for a spin of the reels, and for each step of a cascade.</summary>
    public event Action<double>? LinesPaid;

    public required IReadOnlyList<IconInfo> iconInfo { get; init; }

    /// <summary>The name under which its stakes and wins pass through the wallet: the machine's <c>CoinSource</c>.</summary>
    public string Source => coinSource;

    /// <summary>The bet per line of each step.</summary>
    public required IReadOnlyList<double> betAmounts { get; init; }

    public required TemplateBoard Board { get; init; }

    /// <summary>Plays the fanfares, one at a time.</summary>
    public required SoundSource specialAudio { get; init; }

    public PayoutOrder payoutOrder { get; init; }

    /// <summary>Tells a player whose balance does not cover the bet, and offers coins.</summary>
    public required SceneObject NotEnoughCoinsPanelSet { get; init; }

    public MachineRules Rules => field ??= new MachineRules(iconInfo, linesInfo.lineInfo, payoutOrder, cascades);
    public LinesInfo linesInfo => Board.lines.linesInfo;
    public UserData? userData { get; private set; }

    /// <summary>The highest bet step.</summary>
    public int maxBet => betAmounts.Count - 1;

    /// <summary>The chosen bet step.</summary>
    public int currentBet { get; protected set; } = OpeningBetStep;

    public int lineCount { get; protected set; }
    public double BetPerLine => betAmounts[currentBet];
    public double TotalBet => BetPerLine * lineCount;
    public int scattersLeft => Board.FreeSpins.scattersLeft;

    /// <summary>The win on show.</summary>
    public double totalPayout { get; protected set; }

    /// <summary>No spin can start now.</summary>
    public abstract bool IsBusy { get; }

    /// <summary>A spin is under way, and its board has been drawn but not paid.</summary>
    protected bool InSpin { get; private set; }

    protected bool ShowsWinSign { get; set; }
    protected virtual bool ShowsBonusSign => false;

    /// <summary>The buttons for lines and bet do nothing now.</summary>
    protected virtual bool ControlsAreLocked => IsBusy;

    /// <summary>Starts a spin for a stake; a stake of 0 plays one of the free spins.</summary>
    public abstract void Spin(double Deduction);

    public abstract void MaxBet();

    public virtual void IncreaseLines() => StepLines(1);

    public virtual void DecreaseLines() => StepLines(-1);

    public virtual void IncreaseBet() => StepBet(1);

    public virtual void DecreaseBet() => StepBet(-1);

    public virtual void PayTable() => Board.Paytablepack.Show();

    public virtual void PayTableClose() => Board.Paytablepack.Hide();

    public virtual void Lobby() => Game.Scenes.Load(SceneNames.KitLobby);

    /// <summary>Closes the panel that says the balance is too low.</summary>
    public virtual void CloseNotENoughPanelFunc() => NotEnoughCoinsPanelSet.Hide();

    /// <summary>Works the on-board button at a canvas point.</summary>
    public virtual void Click(Vector2 position)
    {
        var hit = Game.CastRay(position);
        foreach (var button in Board.buttonInfo.Where(button => button.sprite == hit)) OperationOf(button)?.Invoke();
    }

    /// <summary>Pays into the profile, which shows the new balance at once or counts up to it.</summary>
    public virtual void AddCoins(double amount, bool increment)
    {
        totalPayout += amount;
        UpdateText();
        if (userData is null) return;
        userData.AddCoins(amount, increment, Math.Max(currentBet, userData.SpeedToCount(amount)), coinSource);
    }

    /// <summary>Collects a prize of the machine's own, such as its bonus, into the payout and the count-up.</summary>
    public void AddCoins(OwedPrize prize, bool increment)
    {
        var amount = prize.Amount;
        totalPayout += amount;
        UpdateText();
        userData?.AddCoins(prize, increment, Math.Max(currentBet, userData.SpeedToCount(amount)));
    }

    public virtual void AddExperience(double amount) => userData?.AddExperience(amount);

    public virtual void UpdateText()
    {
        foreach (var (text, figure) in Board.displayInfo) SetterOf(figure)(text);
    }

    public virtual void UpdateLineCount(Label text) => text.Text = Numbers.Plain(lineCount);

    public virtual void UpdateBetAmount(Label text) => text.Text = Numbers.Plain(BetPerLine);

    public virtual void UpdateTotalBet(Label text) => text.Text = Numbers.Plain(TotalBet);

    public virtual void UpdateTotalWin(Label text) => text.Text = totalPayout == 0 ? "" : Numbers.Plain(totalPayout);

    protected override void Awake()
    {
        lineCount = linesInfo.lineInfo.Count;
        Rules.PopulateFaceIcons(Game.Random);
        UpdateText();
        ShowSigns();
    }

    protected override void Start() => userData = Game.Scenes.FindByTag(PersistentObjects.ProfileTag)?.Get<UserData>();

    protected override void Update()
    {
        if (!IsBusy && Board.FreeSpins.EngageScatters()) Spin(0);
        Board.Shower.Switch(Board.lines.displayWinningEffects && userData?.fluxCoins < userData?.coins);
        ShowSigns();
        ShowButtons();
    }

    /// <summary>A player who leaves gets the spin under way and the free spins left, played out unseen, for the ledger to pay.</summary>
    protected override void OnDestroy()
    {
        if (InSpin) playedOut += WinOfBoard();
        for (var left = scattersLeft + Rules.TakeFreeSpins(); left > 0; left += Rules.TakeFreeSpins() - 1)
        {
            Rules.PopulateFaceIcons(Game.Random);
            playedOut += WinOfBoard();
        }

        userData?.fluxCoins = userData.coins;
    }

    /// <summary>All that the board pays, free spins aside.</summary>
    protected virtual double WinOfBoard() => Rules.PlayOut(lineCount, BetPerLine, Game.Random);

    /// <summary>The symbol that stands in a window cell.</summary>
    protected abstract SlotInfo SymbolAt(int cell);

    protected virtual void OnBetChanged() { }

    /// <summary>Worked out in every frame, and at once where a spin or a bonus ends, so that no button is off a frame too long.</summary>
    protected void ShowButtons() => Board.EnableButtons(isLive ??= IsLive);

    /// <summary>Whether a press on an on-board button would do anything now.</summary>
    protected virtual bool IsLive(ButtonInfo button) => button.IsAlwaysLive || button.functionType switch
    {
        ButtonInfo.FunctionType.Spin => scattersLeft == 0 && !IsBusy,
        _ => !ControlsAreLocked,
    };

    /// <summary>Takes the stake and draws the board, if a spin can start.</summary>
    protected bool TryBeginSpin(double deduction)
    {
        var free = deduction == 0;
        if (IsBusy || userData is null) return false;
        if (free ? scattersLeft == 0 : !Game.Wallet.TryStake(deduction, coinSource))
        {
            if (userData.coins < Math.Truncate(TotalBet)) NotEnoughCoinsPanelSet.Show();
            return false;
        }

        userData.fluxCoins = userData.coins;
        AddExperience(TotalBet);
        (InSpin, ShowsWinSign, totalPayout) = (true, false, 0);
        Board.FreeSpins.NoteSpin(free);
        Board.Shower.CoinFlashObject.Hide();
        ClearWin();
        UpdateText();
        ShowSigns();
        Rules.PopulateFaceIcons(Game.Random);
        unfinished ??= Game.Prizes.Owe(CoinFlow.Win, coinSource, () => playedOut, () => "");
        SpinStarted?.Invoke();
        return true;
    }

    /// <summary>Pays what the lines have won and lights them and their symbols.</summary>
    protected void PayLines(double amount)
    {
        AddCoins(amount, increment: true);
        ShowsWinSign = true;
        Board.lines.BlinkWinners();
        for (var cell = 0; cell < SlotWindow.Cells; cell++)
        {
            if (!Rules.WinningCells[cell]) continue;
            Mark(cell);
            Run(CheckForAnimatedIcons(SymbolAt(cell)));
        }

        LinesPaid?.Invoke(amount);
    }

    /// <summary>Hands out the free spins that the spin has won; true if there were any.</summary>
    protected bool EndSpin()
    {
        InSpin = false;
        var won = Rules.TakeFreeSpins();
        if (won > 0)
        {
            Board.FreeSpins.Award(won);
            MarkAll(IconType.Scatter);
        }

        if (scattersLeft == 0)
        {
            // All that was paid for has been played and paid, so nothing is left owed.
            unfinished?.Collect();
            unfinished = null;
        }

        UpdateText();
        ShowButtons();
        return won > 0;
    }

    protected void MarkAll(IconType type)
    {
        for (var cell = 0; cell < SlotWindow.Cells; cell++)
            if (Rules.TypeAt(cell) == type) Mark(cell);
    }

    protected void ClearWin()
    {
        Board.lines.DisableAllVisuals();
        Board.WinMarks.HideAll();
    }

    void Mark(int cell)
    {
        Board.WinMarks[cell].Show();
        SymbolAt(cell).Animator.Play(SlotInfo.Winning);
    }

    IEnumerator<Wait> CheckForAnimatedIcons(SlotInfo symbol)
    {
        var icon = iconInfo[symbol.ID];
        foreach (var frame in icon.spriteAnimation)
        {
            symbol.Image.Sprite = frame;
            yield return Wait.Seconds(icon.animatedFramesPerSecond);

            // A new spin has given the cell another symbol.
            if (symbol.Animator.State != SlotInfo.Winning) yield break;
        }

        symbol.Image.Sprite = icon.sprite;
    }

    void ShowSigns() => Board.Signs.Show(ShowsBonusSign, ShowsWinSign, freeSpins: scattersLeft > 0, spinning: InSpin);

    Action<Label> SetterOf(DisplayInfo.FunctionType figure) => figure switch
    {
        DisplayInfo.FunctionType.LineCount => UpdateLineCount,
        DisplayInfo.FunctionType.BetAmount => UpdateBetAmount,
        DisplayInfo.FunctionType.TotalBet => UpdateTotalBet,
        _ => UpdateTotalWin,
    };

    Action? OperationOf(ButtonInfo button) => button.functionType switch
    {
        ButtonInfo.FunctionType.Spin when scattersLeft == 0 => () => Spin(TotalBet),
        ButtonInfo.FunctionType.DecreaseLines => DecreaseLines,
        ButtonInfo.FunctionType.IncreaseLines => IncreaseLines,
        ButtonInfo.FunctionType.DecreaseBet => DecreaseBet,
        ButtonInfo.FunctionType.IncreaseBet => IncreaseBet,
        ButtonInfo.FunctionType.PayTable => PayTable,
        ButtonInfo.FunctionType.MaxBet => MaxBet,
        ButtonInfo.FunctionType.Lobby => Lobby,
        _ => null,
    };

    void StepLines(int step)
    {
        if (ControlsAreLocked) return;
        var all = linesInfo.lineInfo.Count;
        lineCount = (lineCount - 1 + step + all) % all + 1;
        UpdateText();
        Board.lines.SetVisuals(lineCount);
    }

    void StepBet(int step)
    {
        if (ControlsAreLocked) return;
        currentBet = (currentBet + step + betAmounts.Count) % betAmounts.Count;
        ShowsWinSign = false;
        OnBetChanged();
        UpdateText();
    }
}
