using SkiaSharp;

namespace Harlo.Rendering.Pictures;

/// <summary>Keeps made pictures until they have gone unused for a number of frames.</summary>
sealed class PictureCache<TKey>(Func<TKey, SKImage> make, int framesKept) : IDisposable where TKey : notnull
{
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    /// <summary>The picture, or null if it has not been made and may not be made now.</summary>
    public Picture? Find(TKey key, bool mayMake, out bool made)
    {
        made = false;
        if (!entries.TryGetValue(key, out var entry))
        {
            if (!mayMake) return null;
            entries[key] = entry = new Entry(new Picture(make(key)));
            made = true;
        }

        entry.LastUse = frame;
        return entry.Picture;
    }

    public void NextFrame()
    {
        if (++frame % FramesBetweenSweeps == 0) DropUnusedSince(frame - framesKept);
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    void DropUnusedSince(int oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse >= oldestKept) continue;
            entry.Picture.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;
        public int LastUse { get; set; }
    }
}
