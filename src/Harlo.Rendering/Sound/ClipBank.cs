using System.Collections.Concurrent;
using Harlo.Platform.Audio;
using Harlo.Rendering.Sound.Recipes;
using Harlo.Rendering.Sound.Synthesis;

namespace Harlo.Rendering.Sound;

/// <summary>The clips made so far, as 16-bit mono samples. One thread may make them while others read.</summary>
public sealed class ClipBank
{
    readonly ConcurrentDictionary<Clip, short[]> made = new();

    /// <summary>Returns an empty bank that fills itself without holding up the game.</summary>
    public static ClipBank MakeInBackground()
    {
        var bank = new ClipBank();
        new Thread(bank.MakeAll) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        return bank;
    }

    public bool IsComplete { get; private set; }

    /// <summary>The clip's samples, or null while it is not made yet.</summary>
    public short[]? Find(Clip clip) => made.TryGetValue(clip, out var samples) ? samples : null;

    /// <summary>Makes what is heard first, then the rest from the shortest to the longest.</summary>
    public void MakeAll()
    {
        Clip[] first = [Clip.Click, Clip.LobbyMusic];
        Make([.. first.Union(Enum.GetValues<Clip>().Where(RecipeBook.Has).OrderBy(clip => RecipeBook.For(clip).Seconds))]);
        IsComplete = true;
    }

    public void Make(params Clip[] clips)
    {
        var studio = new Studio(clips.Max(clip => RecipeBook.For(clip).Seconds));
        foreach (var clip in clips)
            made[clip] = studio.Record(RecipeBook.For(clip));
    }
}
