using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Graphics;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak.Payments;

namespace Harlo.Workbench.Soak;

/// <summary>
/// Holds the double-up game's coins against what its windows show: a wrong guess takes back the win that was staked, a
/// series that is won or taken pays the rise of the win and the gamble bonus, and one that is put away unfinished is paid
/// when the next game opens or the machine is left.
/// </summary>
sealed class DoubleUpAudit
{
    const double Tolerance = 0.01;

    readonly HeadlessGame game;
    UIDoubleGame? dialog;
    bool wasOpen;
    bool isSettled;
    double staked;
    double win;
    double balance;

    /// <summary>What the double-up has moved since its game opened, or since one was put away unfinished.</summary>
    double moved;

    /// <summary>What a game that was put away unfinished has won, and is still to pay.</summary>
    double? unfinished;

    public DoubleUpAudit(HeadlessGame game)
    {
        this.game = game;
        game.Game.Wallet.Moved += move => moved += move.Source == UIDoubleGame.CoinSource ? move.Amount : 0;
    }

    public void Check()
    {
        if (game.Game.Find<UIDoubleGame>() is var found && found != dialog)
        {
            if (unfinished is { } owed) Expect(owed, "leaving the machine with a game put away unfinished");
            (dialog, wasOpen, unfinished, moved) = (found, false, null, 0);
        }

        if (dialog is not null) Follow(dialog);
        balance = game.Game.Wallet.Balance;
    }

    void Follow(UIDoubleGame doubleUp)
    {
        var isOpen = doubleUp.Object.IsActive;
        var shown = FigureOf(doubleUp.Title);
        if (isOpen && !wasOpen)
        {
            if (unfinished is { } owed) Expect(owed, "opening a game after one that was put away unfinished");
            (unfinished, moved, isSettled, staked, win) = (null, 0, false, shown, shown);
        }

        if (isOpen || wasOpen) Judge(doubleUp, shown, isOpen);
        wasOpen = isOpen;
    }

    void Judge(UIDoubleGame doubleUp, double shown, bool isOpen)
    {
        if (!isSettled && staked > 0 && shown == 0)
        {
            Expect(-Math.Min(staked, balance), "a wrong guess");
            isSettled = true;
        }
        else if (!isSettled && doubleUp.ResultWindowPack.IsActive)
        {
            Expect(win - staked + FigureOf(doubleUp.WinTextPass), "a game that was won or taken, with its gamble bonus");
            isSettled = true;
        }
        else if (!isSettled && !isOpen)
        {
            // A game put away before any guess stakes nothing and wins nothing.
            if (win <= staked) Expect(0, "a game given up before its first guess");
            else (unfinished, moved) = (win - staked + Math.Max(FigureOf(doubleUp.DoubleText), FigureOf(doubleUp.QuadText)), 0);
            isSettled = true;
        }

        if (isOpen) win = shown;
    }

    void Expect(double amount, string what)
    {
        if (Math.Abs(moved - amount) > Tolerance)
            throw game.Failure($"The double-up moved {Numbers.Grouped(moved)} on {what}, where its windows called for {Numbers.Grouped(amount)}.");
        moved = 0;
    }

    static double FigureOf(Label label) => ShownFigures.Read(label.Text) is [var first, ..] ? first : 0;
}
