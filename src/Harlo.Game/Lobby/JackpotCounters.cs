using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;

namespace Harlo.Game.Lobby;

/// <summary>The counters over the machine tiles. They are decoration and start from the same values at every visit.</summary>
public sealed class JackpotCounters : Component
{
    const float TickSeconds = 0.2f;
    const int CoinsPerTick = 12;

    public static readonly IReadOnlyList<int> StartValues =
        [12_652_387, 35_426_946, 86_211_534, 120_340_520, 182_452_863, 250_257_921, 364_380_000, 533_248_145, 686_298_145, 886_298_145];

    /// <summary>Per counter, the texts that show it; the last counter is shared by several machines.</summary>
    public required IReadOnlyList<IReadOnlyList<Label>> JackpotAmountTxtSet { get; init; }

    internal void Begin() => Run(JackpotFuncReloader());

    IEnumerator<Wait> JackpotFuncReloader()
    {
        for (double growth = 0; ; growth += CoinsPerTick)
        {
            for (var counter = 0; counter < StartValues.Count; counter++)
            {
                var amount = Numbers.Grouped(StartValues[counter] + growth);
                var labels = JackpotAmountTxtSet[counter];
                for (var i = 0; i < labels.Count; i++) labels[i].Text = amount;
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }
}
