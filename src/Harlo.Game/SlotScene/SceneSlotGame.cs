using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Game.Social;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;

namespace Harlo.Game.SlotScene;

/// <summary>The controller of a numbered machine: it takes a spin from the press to its result and calls the features on the way.</summary>
public sealed class SceneSlotGame : Component
{
    const string ErrorTitle = "Error";

    static readonly IntKey[] ClearedBySpin =
    [
        Keys.X2BonusTotalA, Keys.X3BonusTotalA, Keys.BonusGameReadyGate, Keys.BonusWild3XGameReadyGate, Keys.BonusWild3XGameReadyGateZeus,
        Keys.IFWinhave,
    ];

    readonly List<MachineFeature> features = [];
    int reelStops;

    public required SlotGame Slot { get; init; }
    public required KXAudioManager Audio { get; init; }
    public required MachineDialogs Dialogs { get; init; }
    public required MachineBoard Board { get; init; }
    public required MachineGates Gates { get; init; }
    public required MachineTurns Turns { get; init; }
    public required MachineControls Controls { get; init; }
    public required MachineCounters Counters { get; init; }
    public required AutoSpin AutoSpin { get; init; }
    public required WinBanner Banner { get; init; }
    public required JackpotPrizeTiers Prizes { get; init; }

    public IReadOnlyList<MachineFeature> Features => features;
    public int JackpotmachineID { get; private set; }

    /// <summary>The animal free spins are counting. It follows "AnimalBonusGate" each time a banner is due.</summary>
    public bool AnimalBonusGAtePass { get; set; }

    public bool IsAtRest => !Slot.InSpin && !Slot.InResult;

    /// <summary>No bonus or pop-up stands in the way of a spin.</summary>
    public bool MaySpin => !Gates.BonusBlocks && Turns.AllowsSpin;

    /// <summary>Puts a feature on the controller's object and calls it from now on, after those added before.</summary>
    public T AddFeature<T>(T feature) where T : MachineFeature
    {
        features.Add(feature);
        return Object.Add(feature);
    }

    /// <summary>The way into every spin, be it the player's, auto spin's or a feature's.</summary>
    public void OnButtonSpin()
    {
        // Refusals come first, so that a press that spins nothing uses up nothing of a feature either.
        if (!MaySpin || Refuse(Slot.SpinRefusal)) return;

        ResetForSpin();
        if (features.Exists(feature => feature.DivertsPress()) || Gates.BonusBlocks || Refuse(Slot.Spin())) return;

        Audio.SoundPlay(Clip.SpinPress);
        Audio.SoundPlaySPinSet(Clip.ReelsSpinning);
        Gates.WinamountFOrLiveUpdate.Text = "0";
        foreach (var feature in features) feature.OnSpinStarted();
        Gates.MainGateForLiveUpdate.Show();
        Gates.GateUpdateScoreLive.Show();
        Board.ShowSpinning();
        Controls.SpinStarted();
        UpdateUI();
        Counters.ReloadBalance();
        Board.textInfo.Text = Slot.gameResult.InFreeSpin() ? MachineBoard.FreeSpinPosition(Slot.gameResult) : "";
    }

    public void OnReelStop(int reel)
    {
        reelStops++;
        AutoSpin.ArmHold();
        Banner.HideWInLabelGateANimal = false;
        foreach (var feature in features) feature.OnReelStop(reelStops);
        Audio.SoundPlay(Clip.ReelStop);
    }

    public void OnSpinEnd()
    {
        var result = Slot.gameResult;
        reelStops = 0;
        Controls.StopSpinButton.Hide();
        foreach (var feature in features) feature.OnSpinEnding();
        foreach (var feature in features) feature.OnBonusCheck();
        Board.ShowReady();
        if (result.Wins.Count > 0) Board.textInfo.Text = $"Win {result.Wins.Count} Lines ";
        UpdateUI();
        Counters.ReloadBalance();
        if (result.GameWin > 0) PresentWin(result.GameWin);
    }

    /// <summary>Brings the stake, the win and the jackpot prizes on the screen up to date.</summary>
    public void UpdateUI()
    {
        Board.ShowStake(Slot);
        Gates.textTotalBetREM.Text = Numbers.Plain(Slot.TotalBet);
        Counters.Win.ChangeTo(Slot.gameResult.GameWin);
        Prizes.Follow(Gates.textTotalBetREM.Text);
    }

    /// <param name="delta">What the double-up game won, or lost if negative; it has moved the coins itself.</param>
    public void OnDoubleGameEnd(double delta)
    {
        Slot.gameResult.GameWin += delta;
        Counters.Win.ChangeTo(Slot.gameResult.GameWin);
        Counters.ReloadBalance();
        Controls.WithdrawDouble();
    }

    protected override void Awake()
    {
        JackpotmachineID = Prefs[Keys.JackpotMachnId];
        Prefs[Keys.AnimalBonusGate] = 0;
        Slot.ReelStopCallback += OnReelStop;
        Slot.SpinEndCallback += OnSpinEnd;
        Dialogs.DoubleUp.Ended += OnDoubleGameEnd;
    }

    protected override void Start()
    {
        Prefs[Keys.LockAnimalBonusGamesPtre] = 0;
        ForgetLastWin();

        // No stake is taken until the gods pick bonus, which starts later, has cleared this.
        Prefs[Keys.BonusGameNowLive] = 1;
        Gates.InBonusGameGate.Hide();
        Board.textInfo.Text = "";
        Audio.SoundPlayMainLoper();
        Slot.BetSet(Slot.Bet);
        UpdateUI();
    }

    protected override void Update()
    {
        if (Slot.gameResult.InFreeSpin() && !BetFreeBonusFlags.AnySet(Prefs)) Board.ShowFreeSpins(Slot.gameResult);
    }

    bool Refuse(SlotReturnCode code)
    {
        if (code == SlotReturnCode.InSpin) Dialogs.Message.Show(ErrorTitle, "Slot is in spin now.", MsgType.Ok);
        if (code == SlotReturnCode.NoGold)
        {
            Dialogs.Message.Show(ErrorTitle, "Not enough gold.", MsgType.Ok);
            Prefs.Note(AdContextId.NotEnoughCoins);
            Controls.MoreCoinsNeedPanel.Show();
        }

        return code != SlotReturnCode.Success;
    }

    void ResetForSpin()
    {
        foreach (var key in ClearedBySpin) Prefs[key] = 0;
        ForgetLastWin();
        Prefs[Keys.LoopLockIcoAnim] = 1;
        AutoSpin.AutoSpinActiveGate = true;
        Board.LinePreview.Hide();
        Banner.ClearForSpin();
        foreach (var feature in features) feature.OnSpinReset();
    }

    void ForgetLastWin() => Prefs[Keys.MultiplierWInFInalResultPAss] = Prefs[Keys.PassingLastWinGlob] = 0;

    void PresentWin(double win)
    {
        Prefs[Keys.IFWinhave] = 1;
        Prefs[Keys.PassingLastWinGlob] = Prefs[Keys.DoubleWinPass] = Prefs[Keys.LeaderbordmainValue] = win;
        foreach (var feature in features) feature.OnWinningSpin(win);
        FacebookAndPlayFabManager.Instance(Game).UpdateMainLeaderbrdScore(win);
        Banner.Celebrate(win, Slot.TotalBet);

        Board.ShowWin();
        Prefs[Keys.MainBalance] = Game.Wallet.Balance;
        Gates.PurchaseDoneGate.Show();
        Audio.SoundPlay(Clip.SpinWin);

        // The tournament adds up spins, and would count a free-spin series' running total over and over.
        Prefs[Keys.BonusWinForLive] = Numbers.ToInt(Slot.gameResult.SpinWin);
        Gates.WinamountFOrLiveUpdate.Text = Numbers.Plain(Slot.gameResult.SpinWin);
        foreach (var feature in features) feature.OnWinShown(win);
    }
}
