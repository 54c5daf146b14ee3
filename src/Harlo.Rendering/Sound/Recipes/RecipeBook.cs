using Harlo.Platform.Audio;

namespace Harlo.Rendering.Sound.Recipes;

/// <summary>The recipe of every clip. Tuned effects keep to the key of C, so that they agree with each other and with the machines' music.</summary>
static class RecipeBook
{
    static readonly Dictionary<Clip, Recipe> All = new(
        [.. ControlSounds.All, .. WinSounds.All, .. BonusSounds.All, .. Music.All]);

    public static bool Has(Clip clip) => All.ContainsKey(clip);

    public static Recipe For(Clip clip) => All[clip];
}
