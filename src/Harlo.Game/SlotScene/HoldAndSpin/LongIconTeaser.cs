using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.SlotScene.HoldAndSpin;

/// <summary>Drops long icons over the reels in ordinary spins. All five of them set hold-and-spin off.</summary>
public sealed class LongIconTeaser : MachinePart
{
    public const string PassFlag = "PassLongVamp";
    public const int Draws = 11;
    public const int TriggerDraw = 1;

    const int SpinsToReset = 4;
    const float SecondsToPass = 0.5f;

    static readonly float[] Delays = [1, 1.05f, 1.07f, 1.1f, 1.12f];

    static readonly Dictionary<int, int[]> ReelsByDraw = new()
    {
        [TriggerDraw] = [0, 1, 2, 3, 4],
        [2] = [0, 1],
        [3] = [0, 1, 2, 4],
        [5] = [0],
    };

    int[] pattern = [];
    int spinsCounted;

    /// <summary>The long icon of each reel.</summary>
    public required IReadOnlyList<SceneObject> LongVampIConsSymbols { get; init; }

    /// <summary>Counts an ordinary spin and shows the pattern in force; true if the spin sets the feature off.</summary>
    internal bool Tease()
    {
        var triggered = false;
        if (++spinsCounted > 1)
        {
            var draw = Game.Random.Range(0, Draws);
            if (spinsCounted == SpinsToReset) Reset();
            else if (ReelsByDraw.TryGetValue(draw, out var reels)) (pattern, spinsCounted, triggered) = (reels, 1, draw == TriggerDraw);
        }

        foreach (var reel in pattern) Run(VampIconSwaping(reel));
        return triggered;
    }

    internal void Reset()
    {
        (pattern, spinsCounted) = ([], 0);
        StopAllRoutines();
        LongVampIConsSymbols.HideAll();
    }

    IEnumerator<Wait> VampIconSwaping(int reel)
    {
        yield return Wait.Seconds(Delays[reel]);
        LongVampIConsSymbols[reel].Reshow();
        if (reel == 0) Audio.SoundPlay(Clip.TeaserSymbol);
        yield return Wait.Seconds(SecondsToPass);
        LongVampIConsSymbols[reel].SetFlag(PassFlag, true);
    }
}
