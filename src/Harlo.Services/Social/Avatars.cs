using Harlo.Platform.Graphics;

namespace Harlo.Services.Social;

/// <summary>The faces of the built-in social network's accounts.</summary>
public static class Avatars
{
    public static readonly IReadOnlyList<Sprite> All = [.. Enumerable.Range(1, 8).Select(number => new Sprite($"avatars/avatar-{number}"))];

    /// <summary>A name always gets the same face.</summary>
    public static Sprite Of(string name) => All[name.Sum(letter => letter) % All.Count];
}
