/*
 * Starts EndlessWriter as a process, kills it after a random delay and opens the store it leaves,
 * again and again in one folder. The writer prints a frame's number once its save is done, so the
 * largest number printed is the oldest frame the store may hold.
 */
using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Services.Storage.EndlessWriter;

namespace Harlo.Tests.Services.Storage;

public sealed class KilledWriterTests
{
    const int Kills = 15;

    [Fact]
    public async Task A_process_killed_at_any_moment_leaves_a_whole_frame_and_a_free_profile()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Root);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var writer = new ChildProcess(typeof(EndlessWriter).Assembly, [folder.Root]);
            var output = writer.Process.StandardOutput;
            // The first line proves that the writer has its lock and has saved once.
            var firstSave = await output.ReadLineAsync().WaitAsync(ChildProcess.Patience);
            Assert.Null(folder.TryLock(Profile));
            await Task.Delay(Random.Shared.Next(120));
            writer.Kill();
            var confirmed = $"{firstSave}\n{await output.ReadToEndAsync()}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);

            using var claim = folder.TryLock(Profile);
            var storage = new SqliteStorage(folder.StoreOf(Profile), new RecordedLog());
            using var prefs = new Preferences(storage);
            var frame = prefs[Frame];
            Assert.NotNull(claim);
            Assert.Null(storage.SetAsideAs);
            // A save may finish without being printed before the kill, so a later frame is fine.
            Assert.InRange(frame, confirmed, int.MaxValue);
            // Stamps from two different frames would mean a save was stored in part.
            Assert.All(Stamps, stamp => Assert.Equal(StampOf(frame), prefs[stamp]));
            Assert.Equal(frame % 2 == 1, prefs.Has(OnlyInOddFrames));
        }
    }
}
