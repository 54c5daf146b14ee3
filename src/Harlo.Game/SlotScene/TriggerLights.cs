using Harlo.Game.Common;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;

namespace Harlo.Game.SlotScene;

/// <summary>The lights in and around the reel window.</summary>
/// <param name="ReelLamps">Per reel: it has landed a bonus symbol.</param>
/// <param name="Booster">The sign that one more symbol would do it.</param>
/// <param name="BonusLight">The glow round the frame, for a win or a bonus.</param>
/// <param name="BoosterGlows">Per reel from the third on: it turns longer.</param>
/// <param name="BoosterShades">For the fourth and the fifth reel: it turns longer, but another comes first.</param>
public sealed record NeonLights(
    IReadOnlyList<SceneObject> ReelLamps, SceneObject Booster, SceneObject BonusLight, IReadOnlyList<SceneObject> BoosterGlows,
    IReadOnlyList<SceneObject> BoosterShades);

/// <summary>Lights a reel that lands a bonus symbol, and the reels that turn longer because two have landed.</summary>
public sealed class TriggerLights : MachineFeature
{
    const int FirstBoostedReel = 2;

    public required NeonLights NeonLightSet { get; init; }

    /// <summary>Per reel, the star over it that shows with its lamp.</summary>
    public required IReadOnlyList<SceneObject> BonusTriigerSet { get; init; }

    /// <summary>Shows that a bonus has been set off, or that the spin has won.</summary>
    public void LightBonus()
    {
        NeonLightSet.BonusLight.Show();
        BonusTriigerSet.HideAll();
    }

    protected internal override void OnSpinReset()
    {
        NeonLightSet.BonusLight.Hide();
        NeonLightSet.ReelLamps.HideAll();
        BonusTriigerSet.HideAll();
    }

    protected internal override void OnReelStop(int stops)
    {
        var reel = stops - 1;
        if (reel >= BonusTriigerSet.Count) return;
        if (Prefs.IsOn(Keys.SystemBonusGame) && Prefs[Keys.SlamRow[reel]] == reel)
        {
            Audio.SoundPlay(Clip.BonusSymbol);
            NeonLightSet.ReelLamps[reel].Show();
            BonusTriigerSet[reel].Show();
        }

        MoveBoosterTo(reel + 1);
    }

    protected internal override void OnSpinEnding()
    {
        NeonLightSet.Booster.Hide();
        NeonLightSet.BoosterGlows.HideAll();
        NeonLightSet.BoosterShades.HideAll();
    }

    protected internal override void OnWinningSpin(double gameWin) => LightBonus();

    void MoveBoosterTo(int reel)
    {
        var (_, booster, _, glows, shades) = NeonLightSet;
        var next = reel - FirstBoostedReel;
        if (next < 0 || next >= glows.Count) return;

        if (Prefs[Keys.BoostreelCount] == reel)
        {
            booster.Show();
            for (var i = next; i < glows.Count; i++) glows[i].Show();
            for (var i = next; i < shades.Count; i++) shades[i].Show();
            Audio.SoundPlay(Clip.Anticipation);
        }

        if (next == 0) return;
        glows[next - 1].Hide();
        if (!glows[next].IsShown) return;
        shades[next - 1].Hide();
        Audio.SoundPlay(Clip.Anticipation);
    }
}
