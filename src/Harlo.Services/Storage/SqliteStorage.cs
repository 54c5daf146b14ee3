using Harlo.Platform.Outside;
using Harlo.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace Harlo.Services.Storage;

/// <summary>
/// Keeps preferences in a SQLite file. Frames pile up in memory and a thread of its own commits the pile as one
/// transaction, so the main loop never waits for the disk and the file always holds the state of a complete frame.
/// </summary>
public sealed class SqliteStorage : IPreferenceStorage
{
    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(0.4);

    readonly PreferenceDatabase database;
    readonly Dictionary<string, StoredValue> loaded;
    readonly ILog log;
    readonly string path;
    readonly Thread writer;
    readonly AutoResetEvent hurry = new(false);
    volatile string? trouble;

    // The main loop's side, under the lock.
    readonly Lock handover = new();
    readonly Dictionary<string, StoredValue?> written = [];
    readonly List<TaskCompletionSource> requests = [];
    bool closing;

    // The writer's side: what it has taken over and not yet committed.
    readonly Dictionary<string, StoredValue?> unsaved = [];
    readonly List<TaskCompletionSource> unanswered = [];

    /// <summary>
    /// Opens or makes the store. One that SQLite finds damaged is set aside, and a new one takes its place with every row
    /// that could still be read from it.
    /// </summary>
    /// <exception cref="ForeignStoreException">The file belongs to another program.</exception>
    /// <exception cref="IOException">The file cannot be read or made.</exception>
    public SqliteStorage(string path, ILog log)
    {
        this.log = log;
        this.path = path;
        var salvaged = PreferenceDatabase.Check(path);
        if ((salvaged is null ? TryOpen(path) : null) is not { } opened)
        {
            SetAsideAs = DamagedFile.SetAside(path);
            opened = TryOpen(path) ?? throw new IOException($"A new store cannot be made at {path}.");
            if (salvaged is { Count: > 0 }) opened = Adopt(opened, salvaged);
            Kept = salvaged?.Count ?? 0;
            var kept = Kept > 0 ? $" What could still be read from it is kept in the new one: {Kept} {(Kept == 1 ? "value" : "values")}." : "";
            log.Warning($"The store was damaged and has been set aside as {SetAsideAs}.{kept}");
        }

        (database, loaded) = opened;
        writer = new Thread(KeepSaving) { Name = "Saving", IsBackground = true };
        writer.Start();
    }

    /// <summary>Where the damaged store that was found on opening now lies; null if all was well.</summary>
    public string? SetAsideAs { get; }

    /// <summary>How many rows of the damaged store could still be read and are kept in the new one.</summary>
    public int Kept { get; }

    /// <inheritdoc/>
    /// <remarks>After disposing, it tells whether the last save failed.</remarks>
    public string? Trouble => trouble;

    public IReadOnlyDictionary<string, StoredValue> Load() => loaded;

    public void Write(Dictionary<string, StoredValue?> changes)
    {
        lock (handover)
            foreach (var (key, change) in changes) written[key] = change;
    }

    public Task Flush()
    {
        var request = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (handover) requests.Add(request);
        hurry.Set();
        return request.Task;
    }

    public void Dispose()
    {
        lock (handover)
        {
            if (closing) return;
            closing = true;
        }

        hurry.Set();
        writer.Join();
        hurry.Dispose();
        database.Dispose();
        foreach (var request in unanswered) request.SetException(new IOException(trouble));
    }

    void KeepSaving()
    {
        for (var last = false; !last;)
        {
            hurry.WaitOne(SaveInterval);
            lock (handover)
            {
                foreach (var (key, change) in written) unsaved[key] = change;
                unanswered.AddRange(requests);
                written.Clear();
                requests.Clear();
                last = closing;
            }

            Save();
        }
    }

    void Save()
    {
        try
        {
            if (unsaved.Count > 0) database.Commit(unsaved);
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException)
        {
            if (trouble is null) log.Error("Saving failed and will be tried again.", error);
            trouble = SaveFaults.Explain(error, path) ?? error.Message;
            return;
        }

        if (trouble is not null) log.Info("Saving works again.");
        trouble = null;
        unsaved.Clear();
        foreach (var request in unanswered) request.SetResult();
        unanswered.Clear();
    }

    static (PreferenceDatabase, Dictionary<string, StoredValue>) Adopt(
        (PreferenceDatabase Database, Dictionary<string, StoredValue>) opened, List<(object Key, object Value)> rows)
    {
        try
        {
            return (opened.Database, opened.Database.Adopt(rows));
        }
        catch
        {
            opened.Database.Dispose();
            throw;
        }
    }

    static (PreferenceDatabase, Dictionary<string, StoredValue>)? TryOpen(string path)
    {
        var database = new PreferenceDatabase(path);
        Dictionary<string, StoredValue>? values = null;
        try
        {
            values = database.Open();
            return values is null ? null : (database, values);
        }
        finally
        {
            if (values is null) database.Dispose();
        }
    }
}
