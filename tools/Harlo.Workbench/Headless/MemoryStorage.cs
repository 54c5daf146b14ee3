using Harlo.Platform.Storage;

namespace Harlo.Workbench.Headless;

/// <summary>A store that lasts as long as the object, for games without a window.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    readonly Dictionary<string, StoredValue> values = [];

    public string? Trouble => null;

    public IReadOnlyDictionary<string, StoredValue> Load() => values;

    public void Write(Dictionary<string, StoredValue?> changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is { } value) values[key] = value;
            else values.Remove(key);
        }
    }

    public Task Flush() => Task.CompletedTask;

    public void Dispose() { }
}
