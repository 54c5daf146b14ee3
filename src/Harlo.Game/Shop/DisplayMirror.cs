using Harlo.Game.Common;
using Harlo.Platform.Graphics;
using Harlo.Platform.Storage;

namespace Harlo.Game.Shop;

/// <summary>One of the machine's own texts, and the overlay's text that shows it to the player.</summary>
public sealed class MirroredText(Label source, Label shown)
{
    string? lastRead;

    public Label Shown => shown;

    /// <summary>The machine's text if it has changed since the last call, else null.</summary>
    public string? TakeChange() => source.Text == lastRead ? null : lastRead = source.Text;
}

/// <summary>Copies a machine's figures to the overlay. A text that is no number leaves its own figure as it was.</summary>
public sealed class DisplayMirror
{
    const string NoBet = "5";
    const string WinFormat = "#,0.##";

    public required MirroredText TotalBetonBoard { get; init; }
    public required MirroredText WinAmountBetonBoard { get; init; }
    public required MirroredText TotalWinBalance { get; init; }
    public MirroredText? LevelNumberNow { get; init; }
    public MirroredText? FreeSpinCurrenttxt { get; init; }

    public void Refresh(Preferences prefs)
    {
        if (NewNumber(TotalBetonBoard) is { } bet) TotalBetonBoard.Shown.Text = bet == 0 ? NoBet : Numbers.Grouped(bet);
        if (NewNumber(WinAmountBetonBoard) is { } win) WinAmountBetonBoard.Shown.Text = Numbers.Format(win, WinFormat);
        if (Numbers.Parse(Copy(TotalWinBalance)) is { } balance) prefs[Keys.MainBalance] = balance;
        Copy(LevelNumberNow);
        Copy(FreeSpinCurrenttxt);
    }

    static double? NewNumber(MirroredText figure) => figure.TakeChange() switch
    {
        null => null,
        "" => 0,
        var text => Numbers.Parse(text),
    };

    static string? Copy(MirroredText? figure) => figure?.TakeChange() is { } text ? figure.Shown.Text = text : null;
}
