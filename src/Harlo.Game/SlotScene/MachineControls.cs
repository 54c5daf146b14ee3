using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;

namespace Harlo.Game.SlotScene;

/// <summary>A machine's buttons other than auto spin: what they do, and when they may be pressed.</summary>
public sealed class MachineControls : MachinePart
{
    const double SmallestDoubleStake = 0.001;

    /// <summary>Said before the player leaves a bonus, by the way to the lobby and by quitting alike.</summary>
    const string LeavingWarning = "You keep what you have won. Bonus games not yet played are lost.";

    bool enabled = true;
    bool doubleOffered;

    public required Button btnBuy { get; init; }
    /// <summary>Opens the sound switches, which stay at hand in spins and bonuses alike; the way out among them waits for the games to end.</summary>
    public required Button btnMenu { get; init; }
    public required Button btnPayTable { get; init; }
    public required Button btnMaxLine { get; init; }
    public required Button btnLines { get; init; }
    public required Button btnBet { get; init; }
    public required Button btnSpin { get; init; }
    public required Button btnDouble { get; init; }

    /// <summary>The further buttons that wait for a game to be over: fewer lines and lower bet.</summary>
    public required IReadOnlyList<Button> MachineButtonSet { get; init; }

    public required Button LobbyButton { get; init; }
    public required SceneObject StopSpinButton { get; init; }

    /// <summary>Stands in for the spin button while only win lines are left to show, so that nobody has to sit through them.</summary>
    public required SceneObject SpinAgainButton { get; init; }

    public required SceneObject MoreCoinsNeedPanel { get; init; }

    /// <summary>The way back to the lobby; without one, the lobby is loaded at once.</summary>
    public Action? LeaveForLobby { get; set; }

    /// <summary>No spin, free spin or feature is under way or due, so the stake may change and the player may leave.</summary>
    public bool IsBetweenGames => IsBetweenSpins && !Turns.IsTaken;

    bool IsBetweenSpins => Machine.IsAtRest && !Slot.gameResult.InFreeSpin() && !Machine.Gates.BonusBlocks;
    bool MayLeave => IsBetweenGames || (IsBetweenSpins && Turns.Holder is { MayBeLeft: true });

    bool OnlyLinesAreLeft =>
        Slot.InResult && !Machine.Banner.IsCounting && !Slot.gameResult.InFreeSpin() && !Slot.IsSplashDue;

    public void ButtonEnable(bool enable)
    {
        enabled = enable;
        Refresh();
    }

    public void OnButtonShop()
    {
        Audio.SoundPlay(Clip.PanelButton);
        Machine.Dialogs.CoinPacks.Show();
    }

    public void OnButtonOption()
    {
        Audio.SoundPlay(Clip.PanelButton);
        Machine.Dialogs.Options.Show();
    }

    public void OnButtonPayTable()
    {
        Audio.SoundPlay(Clip.PanelButton);
        Machine.Dialogs.PayTable.Show(Slot);
    }

    public void SetLines(int lines)
    {
        if (!IsBetweenGames) return;
        Audio.SoundPlay(Clip.PanelButton);
        Slot.LineSet(lines);
        Machine.Board.LinePreview.Reshow();
        Machine.UpdateUI();
    }

    public void OnButtonMaxLine() => SetLines(Slot.Lines.Count);

    public void OnButtonLines() => SetLines(Slot.Line + 1);

    public void OnButtonLinesDecs() => SetLines(Slot.Line - 1);

    public void OnButtonBet() => SetBet(Slot.Bet + 1);

    /// <summary>Lowers the bet.</summary>
    public void OnButtonBetMInse() => SetBet(Slot.Bet - 1);

    public void OnButtonDouble()
    {
        if (!doubleOffered || !IsBetweenGames) return;
        Audio.SoundPlay(Clip.PanelButton);
        Machine.Banner.Dismiss();
        Machine.Dialogs.DoubleUp.Show(Slot.gameResult.GameWin);
    }

    public void OnButtonLobby()
    {
        if (IsBetweenGames) Leave();
        else if (MayLeave) Machine.Dialogs.Message.Show("Leave the bonus?", LeavingWarning, MsgType.OkCancel, Answered);

        void Answered(int result)
        {
            if (result == UISGMessage.Accepted && MayLeave) Leave();
        }
    }

    public void CloseNeedMoreCOinsPanel()
    {
        MoreCoinsNeedPanel.Hide();
        ButtonEnable(true);
    }

    public void MessageQuitResult(int result)
    {
        if (result == UISGMessage.Accepted) Game.Quit();
    }

    internal void SpinStarted()
    {
        doubleOffered = false;
        StopSpinButton.Show();
        ButtonEnable(false);
    }

    internal void GameEnded()
    {
        doubleOffered = Slot.gameResult.GameWin > SmallestDoubleStake;
        ButtonEnable(true);
    }

    internal void WithdrawDouble() => doubleOffered = false;

    protected override void Update()
    {
        Refresh();
        if (Game.Input.BackPressed) AskToQuit();
    }

    /// <summary>Closing the window in a bonus asks first, as Escape does; closing it again while the question is open quits.</summary>
    protected override bool AsksBeforeClosing()
    {
        if (!Turns.IsTaken || Machine.Dialogs.Message.Awaits(MessageQuitResult)) return false;
        AskToQuit();
        return true;
    }

    /// <summary>A bonus that is under way or due is lost with the game, as with the way to the lobby.</summary>
    void AskToQuit()
    {
        if (Turns.IsTaken) Machine.Dialogs.Message.Show("Quit the game?", LeavingWarning, MsgType.OkCancel, MessageQuitResult);
        else Machine.Dialogs.Message.AskToQuit(MessageQuitResult);
    }

    /// <summary>Worked out anew in every frame, so that no order of events can leave the buttons off.</summary>
    void Refresh()
    {
        var free = Machine.IsAtRest && (!Slot.gameResult.InFreeSpin() || BetFreeBonusFlags.AnySet(Prefs));
        var live = (enabled || free) && !Slot.InSpin;
        var betweenGames = live && IsBetweenGames;

        btnBuy.Interactable = btnPayTable.Interactable = live;
        Machine.Dialogs.Options.uiMenuButton.Interactable = IsBetweenGames;
        btnMaxLine.Interactable = btnLines.Interactable = btnBet.Interactable = betweenGames;
        for (var i = 0; i < MachineButtonSet.Count; i++) MachineButtonSet[i].Interactable = betweenGames;
        LobbyButton.Interactable = live && MayLeave;
        btnSpin.Interactable = live && Machine.MaySpin && !MoreCoinsNeedPanel.IsShown;
        SpinAgainButton.SetShown(!live && OnlyLinesAreLeft && Machine.MaySpin);
        btnDouble.Object.SetShown(doubleOffered && betweenGames);
    }

    void Leave()
    {
        // The way out takes a second, and a spin begun in it would lose its stake.
        Machine.Gates.InBonusGameGate.Show();
        if (LeaveForLobby is null) Game.Scenes.Load(SceneNames.MainMenu);
        else LeaveForLobby();
    }

    void SetBet(int bet)
    {
        if (!IsBetweenGames) return;
        Machine.Board.ShowBetChange();
        Audio.SoundPlay(Clip.PanelButton);
        Slot.BetSet(bet);
        Machine.UpdateUI();
    }
}
