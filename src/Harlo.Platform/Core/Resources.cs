using Harlo.Platform.Graphics;

namespace Harlo.Platform.Core;

/// <summary>The sprites that components load by path.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Raised whenever an object of the running game is given a sprite, whether it shows or not.</summary>
    public event Action<Sprite>? SpriteUsed;

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public void Add(string path, Sprite sprite) => sprites[path] = sprite;

    public Sprite? LoadSprite(string path) => sprites.GetValueOrDefault(path);

    internal void NoteUse(Sprite? sprite)
    {
        if (sprite is not null) SpriteUsed?.Invoke(sprite);
    }
}
