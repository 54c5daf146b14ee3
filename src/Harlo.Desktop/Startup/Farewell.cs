using Harlo.Desktop.Outside;
using Harlo.Platform.Outside;
using Harlo.Services.Storage;
using SDL;
using static SDL.SDL3;

namespace Harlo.Desktop.Startup;

/// <summary>
/// Tells the player why the game has to end: in one line on standard error, in the log where the data folder takes it,
/// and in a message box, since someone who started the game from an icon sees no terminal.
/// </summary>
static class Farewell
{
    // The box breaks lines only where the text does.
    const int BoxLineLength = 80;

    public static void Say(string reason, DataFolder? folder, string profile)
    {
        Console.Error.WriteLine($"{Product.Name}: {reason}");
        var logged = folder is not null && TryLog(folder, profile, reason);
        ShowBox(Wrap(logged ? $"{reason}\n\nThis is also written in {folder!.LogFile}." : reason));
    }

    static string Wrap(string text) => string.Join('\n', text.Split('\n').Select(paragraph =>
        paragraph.Split(' ').Aggregate(new List<string> { "" }, (lines, word) =>
        {
            if (lines[^1].Length == 0) lines[^1] = word;
            else if (lines[^1].Length + 1 + word.Length <= BoxLineLength) lines[^1] += " " + word;
            else lines.Add(word);
            return lines;
        })).SelectMany(lines => lines));

    static bool TryLog(DataFolder folder, string profile, string reason)
    {
        try
        {
            var before = SizeOf(folder.LogFile);
            using (var log = new FileLog(folder.LogFile, profile, wantsDebug: false)) log.Write(LogLevel.Error, reason);

            // The log gives up without a word on a disk that is full or refuses it.
            return SizeOf(folder.LogFile) > before;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static long SizeOf(string file) => File.Exists(file) ? new FileInfo(file).Length : 0;

    /// <summary>Without a display SDL finds nowhere to show it and answers at once.</summary>
    static unsafe void ShowBox(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, text, null);
}
