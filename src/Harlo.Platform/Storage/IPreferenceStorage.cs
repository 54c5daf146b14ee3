namespace Harlo.Platform.Storage;

/// <summary>Where preferences outlive the process. Called on the main loop; only disposing may wait for the disk.</summary>
public interface IPreferenceStorage : IDisposable
{
    /// <summary>Why saving fails at the moment, or null while it works. A failed save is tried again.</summary>
    string? Trouble { get; }

    IReadOnlyDictionary<string, StoredValue> Load();

    /// <summary>Copies one whole frame's changes, to be stored all or not at all within a second. Null deletes a key.</summary>
    void Write(Dictionary<string, StoredValue?> changes);

    /// <summary>Stores everything written so far without delay; the task ends once that is on disk.</summary>
    Task Flush();
}
