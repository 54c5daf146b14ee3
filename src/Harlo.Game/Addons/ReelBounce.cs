using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Routines;

namespace Harlo.Game.Addons;

/// <summary>In themes one and two, lets each reel but the last bounce as it comes to rest.</summary>
public sealed class ReelBounce : Component
{
    const float ArmingDelay = 0.3f;

    readonly HashSet<int> bouncesDue = [];
    SceneObject?[] reels = [];

    /// <summary>Per reel, the light that shows until it rests.</summary>
    public required IReadOnlyList<SceneObject> RestMarkers { get; init; }

    bool ThemeBounces => Prefs[Keys.GameThemeID] is GameThemes.One or GameThemes.Two;

    /// <summary>Arms the watch once the reels are under way.</summary>
    internal void CommonReelStopSlower() => Restart(Arm());

    internal void FindReels() =>
        reels = [.. RestMarkers.Select((_, reel) => Game.Scenes.FindAllByTag(SymbolTags.Reel(reel)).FirstOrDefault())];

    protected override void Update()
    {
        if (!ThemeBounces || !Prefs.IsOn(Keys.StartRunGate)) return;
        for (var index = 0; index < reels.Length; index++)
        {
            if (reels[index] is not { Position.Y: 0 } reel) continue;
            RestMarkers[index].Hide();
            if (index == reels.Length - 1) EndWatch();
            else if (bouncesDue.Remove(index)) reel.SetFlag(SymbolTags.ReelBounceFlag, true);
        }
    }

    IEnumerator<Wait> Arm()
    {
        yield return Wait.Seconds(ArmingDelay);
        Prefs[Keys.StartRunGate] = 1;
        bouncesDue.UnionWith(Enumerable.Range(0, reels.Length));
        if (ThemeBounces) RestMarkers.ShowAll();
    }

    void EndWatch()
    {
        Prefs[Keys.StartRunGate] = 0;

        // After a fast stop an earlier reel may outlast the last one.
        RestMarkers.HideAll();
        foreach (var reel in reels) reel?.SetFlag(SymbolTags.ReelBounceFlag, false);
    }
}
