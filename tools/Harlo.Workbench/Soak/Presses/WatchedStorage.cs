using Harlo.Platform.Storage;

namespace Harlo.Workbench.Soak.Presses;

/// <summary>Passes a store's work on, and tells which keys each frame stored.</summary>
sealed class WatchedStorage(IPreferenceStorage inner) : IPreferenceStorage
{
    /// <summary>The keys written since the watcher last cleared them.</summary>
    public HashSet<string> Written { get; } = [];

    public string? Trouble => inner.Trouble;

    public IReadOnlyDictionary<string, StoredValue> Load() => inner.Load();

    public void Write(Dictionary<string, StoredValue?> changes)
    {
        Written.UnionWith(changes.Keys);
        inner.Write(changes);
    }

    public Task Flush() => inner.Flush();

    public void Dispose() => inner.Dispose();
}
