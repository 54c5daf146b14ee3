using Harlo.Platform.Graphics;

namespace Harlo.Platform.Core;

/// <summary>The sprites and object templates that components load by path.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, ObjectTemplate> templates = [];

    /// <summary>Raised whenever an object of the running game is given a sprite, whether it shows or not.</summary>
    public event Action<Sprite>? SpriteUsed;

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public void Add(string path, Sprite sprite) => sprites[path] = sprite;

    public void Add(string path, ObjectTemplate template) => templates[path] = template;

    public Sprite? LoadSprite(string path) => sprites.GetValueOrDefault(path);

    public ObjectTemplate? LoadTemplate(string path) => templates.GetValueOrDefault(path);

    internal void NoteUse(Sprite? sprite)
    {
        if (sprite is not null) SpriteUsed?.Invoke(sprite);
    }
}
