using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;

namespace Harlo.Tests.Services.Storage;

/// <summary>A process that stamps every frame's number on many keys until it is killed, and prints what is on disk.</summary>
static class EndlessWriter
{
    public const string Profile = "victim";

    public static readonly IntKey Frame = new("Frame");
    public static readonly IntKey OnlyInOddFrames = new("Odd");
    /// <summary>Long enough that a frame spans many pages of the file.</summary>
    const int StampLength = 300;

    public static readonly TextKey[] Stamps = [.. Enumerable.Range(0, 200).Select(index => new TextKey($"Stamp{index}", StampLength))];

    public static string StampOf(int frame) => $"{frame}".PadRight(StampLength, '.');

    static void Main(string[] args)
    {
        var folder = new DataFolder(args[0]);
        using var claim = folder.TryLock(Profile);
        using var prefs = new Preferences(new SqliteStorage(folder.StoreOf(Profile), new RecordedLog()));
        var (saving, savingFrame) = (Task.CompletedTask, 0);
        while (true)
        {
            var frame = ++prefs[Frame];
            foreach (var stamp in Stamps) prefs[stamp] = StampOf(frame);
            if (frame % 2 == 1) prefs[OnlyInOddFrames] = frame;
            else prefs.Delete(OnlyInOddFrames);

            // Saving without a break makes it likely that the kill lands inside a transaction.
            if (saving.IsCompleted)
            {
                if (savingFrame > 0) Console.WriteLine(savingFrame);
                (saving, savingFrame) = (prefs.Save(), frame);
            }

            prefs.EndFrame();
        }
    }
}
