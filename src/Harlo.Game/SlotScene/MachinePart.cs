using Harlo.Game.Kit;
using Harlo.Platform.Core;

namespace Harlo.Game.SlotScene;

/// <summary>A component that works for the controller of its machine scene.</summary>
public abstract class MachinePart : Component
{
    protected SceneSlotGame Machine => field ??= Game.Find<SceneSlotGame>() ?? throw new InvalidOperationException($"{Object} is in no machine.");
    protected SlotGame Slot => Machine.Slot;
    protected KXAudioManager Audio => Machine.Audio;
    protected MachineTurns Turns => Machine.Turns;
}
