namespace Harlo.Platform.Storage;

/// <summary>
/// The player's saved state. It is read and written in memory and goes to storage in whole frames. A key reads a stored
/// number of another type as that number, and anything that holds no value of its type, or one beyond the key's bounds,
/// as its type's default.
/// </summary>
public sealed class Preferences(IPreferenceStorage storage) : IDisposable
{
    readonly Dictionary<string, StoredValue> values = new(storage.Load());
    readonly Dictionary<string, StoredValue?> changes = [];
    readonly List<PreferenceKey> declared = [];
    TaskCompletionSource? requestedSave;

    /// <summary>Why saving fails at the moment, or null while it works.</summary>
    public string? Trouble => storage.Trouble;

    public int this[IntKey key]
    {
        get => Get(key, 0);
        set => Set(key, StoredValue.Of(value));
    }

    public double this[FloatKey key]
    {
        get => Stored(key)?.As(key) ?? 0;
        set => Set(key, StoredValue.Of(value));
    }

    public string this[TextKey key]
    {
        get => Stored(key)?.As(key) ?? "";
        set => Set(key, StoredValue.Of(value));
    }

    public int Get(IntKey key, int fallback) => Stored(key)?.AsInt() ?? fallback;

    /// <summary>Adds to a count, which stops at the ends of the int range.</summary>
    public void Increase(IntKey key, int amount) => this[key] = int.CreateSaturating((long)this[key] + amount);

    /// <summary>Whether a flag reads exactly 1.</summary>
    public bool IsOn(IntKey key) => this[key] == 1;

    /// <summary>Whether the key is stored, with whatever type.</summary>
    public bool Has(PreferenceKey key) => values.ContainsKey(key.Name);

    public void Delete(PreferenceKey key)
    {
        if (values.Remove(key.Name)) changes[key.Name] = null;
    }

    /// <summary>Makes keys known to <see cref="Repair"/>, as each part of the game that stores values declares its own.</summary>
    public void Declare(IEnumerable<PreferenceKey> keys)
    {
        foreach (var key in keys)
            if (!declared.Contains(key)) declared.Add(key);
    }

    /// <summary>
    /// Puts each declared key that holds no value of its type, within its bounds, back to its type's default, which storage
    /// keeps from then on. Keys that are not declared are left as they are, whatever they hold. Returns the names of the keys
    /// put back.
    /// </summary>
    public IReadOnlyList<string> Repair()
    {
        List<string> repaired = [];
        foreach (var key in declared)
        {
            if (Stored(key) is not { } value || value.Fits(key)) continue;
            Set(key, StoredReading.DefaultOf(key));
            repaired.Add(key.Name);
        }

        return repaired;
    }

    /// <summary>Has the state stored as soon as this frame is complete. Poll the task to learn that it is on disk.</summary>
    public Task Save() => (requestedSave ??= new TaskCompletionSource()).Task;

    public void Dispose()
    {
        EndFrame();
        storage.Dispose();
    }

    /// <summary>Hands the finished frame's changes to storage.</summary>
    public void EndFrame()
    {
        if (changes.Count > 0) storage.Write(changes);
        changes.Clear();
        if (requestedSave is not null) Flush(requestedSave);
        requestedSave = null;
    }

    void Flush(TaskCompletionSource request) =>
        storage.Flush().ContinueWith(request.SetFromTask, TaskContinuationOptions.ExecuteSynchronously);

    StoredValue? Stored(PreferenceKey key) => values.TryGetValue(key.Name, out var value) ? value : null;

    void Set(PreferenceKey key, StoredValue value)
    {
        if (values.TryGetValue(key.Name, out var old) && old == value) return;
        values[key.Name] = value;
        changes[key.Name] = value;
    }
}
