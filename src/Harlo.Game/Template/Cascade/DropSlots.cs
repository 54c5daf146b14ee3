/*
 * Plays a spin as a chain of routines over two views of one board: Rules holds the symbol numbers
 * and decides wins, while Columns holds the falling objects that show them. Spin starts PlaySpin,
 * which opens the floors, refills the window through GenerateNewColumns and then repeats
 * CheckForWinningSymbols until a board pays nothing. Both views must change in step, because
 * winning cells found by Rules are looked up in Columns by position. Update runs alongside and
 * records the landings for which the routines wait.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Gui;
using Harlo.Platform.Physics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Template.Cascade;

/// <summary>The cascading machine: symbols fall into place, and winning ones explode and make room until nothing wins.</summary>
public class DropSlots() : TemplateSlots(cascades: true, CoinSource)
{
    /// <summary>The name under which it takes its stakes and pays its cascades.</summary>
    public const string CoinSource = nameof(DropSlots);

    const float SecondsBetweenDoors = 0.1f;
    const float SecondsToEmpty = 0.5f;
    const float SecondsBetweenSymbols = 0.05f;
    /// <summary>
    /// The time a win stays on show before its symbols burst, not the length of the burst.
    /// </summary>
    const float SecondsToExplode = 1;
    const float SecondsToRefill = 0.1f;
    const float SecondsToSettle = 1;

    string[] lineNumbers = [];
    TextStyle? numberStyle;

    /// <summary>Holds the symbols. Its floors are the trap doors, from the left.</summary>
    public required GravityField Gravity { get; init; }

    /// <summary>A burst for each window cell.</summary>
    public required IReadOnlyList<SceneObject> explosionParticle { get; init; }

    public required CascadeSounds audioInfo { get; init; }
    public required ImmediateGui Gui { get; init; }

    public IReadOnlyList<SceneObject> trapDoors => Gravity.Floors;

    /// <summary>A spin is under way, with all its cascades.</summary>
    public bool dropping => InSpin;

    /// <summary>A fresh board is falling in.</summary>
    public bool generatingSymbols { get; private set; }

    /// <summary>
    /// The second condition covers the opening fill from Awake, which runs outside a spin.
    /// </summary>
    public override bool IsBusy => dropping || generatingSymbols;

    protected override bool ControlsAreLocked => IsBusy || scattersLeft > 0;

    /// <summary>
    /// Made on first use, because Gravity is set by the object initializer, after the constructor
    /// has run.
    /// </summary>
    SymbolColumns Columns => field ??= new SymbolColumns(Gravity, Board.SymbolTemplate, iconInfo);

    public override void Spin(double Deduction)
    {
        if (TryBeginSpin(Deduction)) Run(PlaySpin());
    }

    public override void MaxBet()
    {
        // Checked before the bet is touched, so a press at the wrong time leaves the stake as it
        // was.
        if (ControlsAreLocked) return;
        (currentBet, lineCount) = (maxBet, linesInfo.lineInfo.Count);
        UpdateText();
        Spin(TotalBet);
    }

    protected override void Awake()
    {
        base.Awake();
        // The labels are made once, so a later change of lineCount does not alter how many are
        // drawn.
        lineNumbers = [.. Enumerable.Range(1, lineCount).Select(number => Numbers.Plain(number))];
        numberStyle = new TextStyle(linesInfo.lineNumberSize);
        Gui.Pass += DrawLineNumbers;
        Game.PlayOnce(audioInfo.DoorsClose);
        Run(GenerateNewColumns());
    }

    protected override void Update()
    {
        // WatchLandings must run here, as it sets the flags that AreAtRest reads; without it the
        // waits for rest would not end. Several landings in one frame make one sound.
        if (Columns.WatchLandings()) Game.PlayOnce(audioInfo.Landing);
        base.Update();
    }

    protected override SlotInfo SymbolAt(int cell) => Columns[cell];

    IEnumerator<Wait> PlaySpin()
    {
        Game.PlayOnce(audioInfo.Spin);
        foreach (var door in trapDoors)
        {
            door.Hide();
            yield return Wait.Seconds(SecondsBetweenDoors);
        }

        yield return Wait.Seconds(SecondsToEmpty);
        trapDoors.ShowAll();
        Game.PlayOnce(audioInfo.DoorsClose);
        yield return Wait.For(Run(GenerateNewColumns()));

        // Each pass evaluates the board that the last Collapse left.
        while (Rules.CalculatePayout(lineCount, BetPerLine) is > 0 and var win)
        {
            yield return Wait.For(Run(CheckForWinningSymbols(win)));
            totalPayout = 0;
        }

        if (EndSpin()) specialAudio.Play(audioInfo.FreeSpins);
    }

    IEnumerator<Wait> GenerateNewColumns()
    {
        generatingSymbols = true;
        // Emptying the columns first is what makes IsFull false; otherwise nothing would be
        // spawned.
        Columns.Remove(static _ => true);
        for (var column = 0; column < SlotWindow.Reels; column++)
        {
            while (!Columns.IsFull(column))
            {
                Columns.SpawnSymbol(column, Rules.faceIcons);
                yield return Wait.Seconds(SecondsBetweenSymbols);
            }
        }

        yield return Wait.Until(() => Columns.AreAtRest);
        generatingSymbols = false;
        ShowButtons();
    }

    /// <summary>One step of a cascade.</summary>
    IEnumerator<Wait> CheckForWinningSymbols(double win)
    {
        PayLines(win);
        // ToList fixes the cells now, before Collapse moves the rules on.
        var cells = Enumerable.Range(0, SlotWindow.Cells).Where(cell => Rules.WinningCells[cell]).ToList();

        // The rules move on at once, so that they never hold a board that has been paid.
        Rules.Collapse(Game.Random);
        yield return Wait.Seconds(SecondsToExplode);

        Game.PlayOnce(audioInfo.Explosion);
        foreach (var cell in cells) explosionParticle[cell].Reshow();
        // All symbols are looked up before any goes, since cells count from the top of a full
        // column: with the top one gone, row 1 would find the symbol of row 2.
        Columns.Remove(cells.ConvertAll(SymbolAt).Contains);
        yield return Wait.Seconds(SecondsToRefill);

        ClearWin();
        // Rules.faceIcons is already the collapsed board, so the survivors match its lower cells
        // and only the upper ones are spawned.
        for (var column = 0; column < SlotWindow.Reels; column++)
            while (!Columns.IsFull(column)) Columns.SpawnSymbol(column, Rules.faceIcons);
        yield return Wait.Seconds(SecondsToSettle);
        yield return Wait.Until(() => Columns.AreAtRest);
    }

    void DrawLineNumbers()
    {
        for (var i = 0; i < lineNumbers.Length; i++)
        {
            var line = linesInfo.lineInfo[i];
            var box = GuiRect.Around(Board.lines.Object.CanvasPosition + line.lineBoxPosition, linesInfo.lineBoxSize);
            Gui.Color = line.thisColor;
            Gui.Picture(box, linesInfo.lineBlock);
            Gui.Color = Color.Black;
            Gui.Label(box, lineNumbers[i], numberStyle);
        }
    }
}
