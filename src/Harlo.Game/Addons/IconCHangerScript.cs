using Harlo.Game.Common;
using Harlo.Game.SlotScene;

namespace Harlo.Game.Addons;

/// <summary>The gods pick bonus. It starts after the controller, and so opens the machine for stakes.</summary>
public sealed class IconCHangerScript : MachineFeature
{
    protected override void Start() => Prefs[Keys.BonusGameNowLive] = 0;
}
