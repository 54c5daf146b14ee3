using System.Collections.Concurrent;
using Harlo.Platform.Audio;
using Harlo.Platform.Outside;

namespace Harlo.Workbench.Headless;

/// <summary>A clock that moves only with the frames, or when told to. Its time zone is UTC.</summary>
public sealed class SteppedClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 14, 9, 0, 0, DateTimeKind.Utc);
    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);

    public void Advance(TimeSpan span) => UtcNow += span;
}

/// <summary>Notes what would have been heard.</summary>
public sealed class RecordedSound : ISoundOutput
{
    readonly Dictionary<int, Clip> loops = [];
    int lastVoice;

    public List<Clip> Played { get; } = [];
    public IReadOnlyCollection<Clip> Looping => loops.Values;
    public float MasterVolume { get; set; } = 1;

    public int Play(Clip clip, float volume, bool loop)
    {
        Played.Add(clip);
        lastVoice++;
        if (loop) loops[lastVoice] = clip;
        return lastVoice;
    }

    public void Stop(int voice) => loops.Remove(voice);

    public void Change(int voice, float volume, bool loop)
    {
        if (!loop) loops.Remove(voice);
    }

    public float SecondsOf(Clip clip) => 1;
}

/// <summary>Keeps the log's lines.</summary>
public sealed class RecordedLog : ILog
{
    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>The message of each error, or of its exception.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public bool WantsDebug { get; set; }

    public void Write(LogLevel level, string message, Exception? error = null)
    {
        Lines.Enqueue($"{message} {error}".TrimEnd());
        if (level == LogLevel.Error) Errors.Enqueue(error?.Message ?? message);
    }
}

/// <summary>Notes what the game asks of the computer.</summary>
public sealed class RecordedDevice(string profileName) : IDevice
{
    public string ProfileName => profileName;
    public List<string> OpenedUrls { get; } = [];
    public string Clipboard { get; private set; } = "";

    /// <summary>How often the game put something on the clipboard, the same text again too.</summary>
    public int ClipboardSets { get; private set; }
    public int CleanUpHints { get; private set; }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    /// <summary>Whether the clipboard takes what is put on it.</summary>
    public bool ClipboardWorks { get; set; } = true;

    public bool SetClipboard(string text)
    {
        if (ClipboardWorks) (Clipboard, ClipboardSets) = (text, ClipboardSets + 1);
        return ClipboardWorks;
    }

    public void SuggestMemoryCleanUp() => CleanUpHints++;
}
