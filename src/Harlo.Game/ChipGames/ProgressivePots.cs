/*
 * Runs three counters that are seeded once from the machine's number and then raised together by a
 * repeating routine. Each tick updates the counters first, then copies them to every display and
 * to the preferences. The counters are the source: stored figures are never read back here.
 */
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.ChipGames;

/// <summary>One place where the three pots are shown.</summary>
public sealed record PotTexts(Label JackpotAmountTxt, Label MajorAmountTxt, Label MinorAmountTxt);

/// <summary>A machine's three pots. They start from its seeds at every visit and only ever grow, even when one is won.</summary>
public sealed class ProgressivePots : Component
{
    const float TickSeconds = 0.7f;
    const int GrowthPerTick = 20;

    /// <summary>
    /// Serves machine numbers missing from the table below, so machine 3 starts its jackpot at
    /// 12,652,387.
    /// </summary>
    static readonly (long Jackpot, long Major, long Minor) HouseSeeds = (12_652_387, 560_341, 96_872);

    static readonly Dictionary<int, (long Jackpot, long Major, long Minor)> SeedsByMachine = new()
    {
        [14] = (120_340_520, 3_459_412, 126_872),
        [15] = (35_426_946, 862_341, 102_872),
        [16] = (86_211_534, 1_256_128, 115_872),
        [17] = (182_452_863, 5_459_412, 136_872),
        [18] = (350_257_921, 9_653_438, 358_756),
        [19] = (250_257_921, 7_653_438, 158_756),
        [20] = (850_257_921, 51_653_438, 788_756),
        [21] = (550_257_921, 11_653_438, 488_756),
    };

    public required IReadOnlyList<PotTexts> Displays { get; init; }

    public long JackpotCoinsNow { get; private set; }
    public long MajorCoinsNow { get; private set; }
    public long MinorCoinsNow { get; private set; }

    /// <summary>Starts the pots' ticking afresh.</summary>
    public void JackpotFuncReloader() => Restart(JackpotRunFunction());

    protected override void Start()
    {
        (JackpotCoinsNow, MajorCoinsNow, MinorCoinsNow) = SeedsByMachine.GetValueOrDefault(Prefs[Keys.JackpotMachnId], HouseSeeds);
        // Puts the seeds on the labels at once; the preferences follow only at the first tick,
        // with its growth already added.
        ShowPots();
        JackpotFuncReloader();
    }

    IEnumerator<Wait> JackpotRunFunction()
    {
        // The counters are fields, so a restarted routine carries on from the figures reached and
        // only its wait begins anew.
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            JackpotCoinsNow += GrowthPerTick;
            MajorCoinsNow += GrowthPerTick;
            MinorCoinsNow += GrowthPerTick;
            ShowPots();
            // The keys hold ints but the counters are longs; the largest seed, 850,257,921, lies
            // below the int limit of 2,147,483,647.
            Prefs[Keys.JackpotCoinsCount] = Numbers.ToInt(JackpotCoinsNow);
            Prefs[Keys.MajorCoinsCount] = Numbers.ToInt(MajorCoinsNow);
            Prefs[Keys.MinorCoinsCount] = Numbers.ToInt(MinorCoinsNow);
        }
    }

    void ShowPots()
    {
        var texts = (Numbers.Grouped(JackpotCoinsNow), Numbers.Grouped(MajorCoinsNow), Numbers.Grouped(MinorCoinsNow));
        for (var i = 0; i < Displays.Count; i++)
        {
            var (jackpot, major, minor) = Displays[i];
            (jackpot.Text, major.Text, minor.Text) = texts;
        }
    }
}
