using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Storage;
using Harlo.Services.Storage;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Soak;

namespace Harlo.Workbench.Kill;

/// <summary>The game that gets killed: the soak's random player on a real data folder, telling all that it owns as it goes.</summary>
sealed class Victim(SqliteStorage disk) : Component, IPreferenceStorage
{
    const string Profile = "Player";
    const double MinutesToLive = 600;

    RecordedLog? log;
    Holdings told;
    bool isPlaying;

    string? IPreferenceStorage.Trouble => disk.Trouble;

    /// <summary>Plays until it is killed, and returns only with what went wrong.</summary>
    public static string Live(string path, int seed)
    {
        var folder = new DataFolder(path);
        using var claim = folder.TryLock(Profile);
        if (claim is null) return "The profile is still locked.";
        using var disk = new SqliteStorage(folder.StoreOf(Profile), new RecordedLog());
        if (disk.SetAsideAs is not null) return "The store was damaged.";

        var victim = new Victim(disk) { told = Holdings.Of(new Preferences(disk)) };
        Testimony.Give(Happening.Opened, victim.told);
        var plan = new SoakPlan(null, MinutesToLive, seed) { FramesPerSecond = 20, Storage = victim, DataFolder = path, Arrange = victim.Join, JudgesPresses = false };
        return SoakRun.Play(plan).ToString();
    }

    IReadOnlyDictionary<string, StoredValue> IPreferenceStorage.Load() => disk.Load();

    /// <summary>Told first, so that the disk never knows more than the killer.</summary>
    void IPreferenceStorage.Write(Dictionary<string, StoredValue?> changes)
    {
        Tell();
        disk.Write(changes);
    }

    Task IPreferenceStorage.Flush() => disk.Flush();

    void IDisposable.Dispose() => disk.Dispose();

    protected override void Update()
    {
        Tell();

        // At full speed a second would span so much play that almost any balance would pass.
        if (isPlaying) Thread.Sleep(1);
    }

    void Join(HeadlessGame game)
    {
        log = game.Log;
        game.Game.Scenes.SystemLayer.Add(this);
        game.Game.Wallet.Moved += move =>
        {
            if (isPlaying || move.Flow != CoinFlow.Stake) return;
            isPlaying = true;
            Testimony.Give(Happening.Playing, told);
        };
    }

    void Tell()
    {
        if (log is null) return;
        if (Holdings.Of(Prefs) is var now && now != told) Testimony.Give(Happening.Changed, told = now);
        while (log.Lines.TryDequeue(out var line))
        {
            if (line.StartsWith("ProcessPurchase: PASS", StringComparison.Ordinal)) Testimony.Give(Happening.PurchaseGranted, told);
            if (line.StartsWith("Purchase complete", StringComparison.Ordinal)) Testimony.Give(Happening.PurchaseComplete, told);
        }
    }
}
