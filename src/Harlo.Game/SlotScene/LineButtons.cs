using Harlo.Game.Common;
using Harlo.Platform.Widgets;

namespace Harlo.Game.SlotScene;

/// <summary>The one feature of a machine without bonus games: a button for each pay line, lit while that line is played.</summary>
public sealed class LineButtons : MachineFeature
{
    const float Unlit = 0.45f;

    public required IReadOnlyList<Button> Buttons { get; init; }

    protected override void Start()
    {
        // No bonus starts here that would open the machine for stakes.
        foreach (var flag in BetFreeBonusFlags.All) Prefs[flag] = 0;
    }

    protected override void Update()
    {
        for (var line = 0; line < Buttons.Count; line++) Buttons[line].Object.Opacity = line < Slot.Line ? 1 : Unlit;
    }
}
