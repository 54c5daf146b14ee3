using Harlo.Game.Template;

namespace Harlo.Workbench.Headless;

/// <summary>
/// Boards for the line machine and the cascading machine, written as three rows from the top with spaces between:
/// S is the scatter, B the bonus symbol, W the wild, and 1 to 7 the pictures, best first.
/// </summary>
public static class TemplateBoards
{
    public const string Losing = "12345 12345 12345";

    /// <summary>Three of the second picture on the top row, which is the second line and no other.</summary>
    public const string TopRowWin = "22245 13456 13456";

    public const string ThreeScatters = "S2345 12S45 1234S";
    public const string ThreePicks = "12345 12345 BBB45";

    public static int[] Read(string board, TemplateSlots machine)
    {
        var rows = board.Split(' ');
        return [.. Enumerable.Range(0, SlotWindow.Cells).Select(cell => IdOf(rows[cell % SlotWindow.Rows][cell / SlotWindow.Rows], machine))];
    }

    /// <summary>Decides the next board that the scene's machine draws.</summary>
    public static void NextBoard(this HeadlessGame game, string board) => game.Queue(Read(board, game.Find<TemplateSlots>()));

    /// <summary>Decides the next symbols that fall into a cascade, column by column from below.</summary>
    public static void NextRefill(this HeadlessGame game, string symbols) =>
        game.Queue(symbols.Select(symbol => IdOf(symbol, game.Find<TemplateSlots>())));

    /// <summary>Waits until the machine is free, and spins it to a board.</summary>
    public static void SpinTo(this HeadlessGame game, string board)
    {
        game.WaitUntil(() => !game.Find<TemplateSlots>().IsBusy);
        game.NextBoard(board);
        game.Click("SPIN");
    }

    static void Queue(this HeadlessGame game, IEnumerable<int> ids)
    {
        var tickets = game.Find<TemplateSlots>().Rules.Tickets.ToList();
        game.Random.Next(0, tickets.Count, ids.Select(id => tickets.IndexOf(id)));
    }

    static int IdOf(char symbol, TemplateSlots machine)
    {
        var type = symbol switch { 'S' => IconType.Scatter, 'B' => IconType.Bonus, 'W' => IconType.Wild, _ => IconType.Normal };
        return machine.iconInfo.ToList().FindIndex(icon => icon.iconType == type) + (type == IconType.Normal ? symbol - '1' : 0);
    }
}
