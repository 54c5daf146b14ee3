using Harlo.Game.Addons;
using Harlo.Game.Common;
using Harlo.Platform.Core;

namespace Harlo.Workbench.Headless;

/// <summary>Spares a script each machine's reveal and its free-coins panel.</summary>
sealed class WelcomeSkipper : Component
{
    protected override void Update()
    {
        if (Game.Find<StagedReveal>() is not { Cover.IsShown: true } reveal) return;
        reveal.Skip();
        Prefs[Keys.GrabCoinsGate] = 1;
    }
}
