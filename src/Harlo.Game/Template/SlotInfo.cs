using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Template;

/// <summary>One symbol on a reel or in a column.</summary>
public sealed class SlotInfo(SceneObject symbol)
{
    /// <summary>The animator state of a symbol that is part of a win.</summary>
    public const string Winning = nameof(Winning);

    /// <summary>The animator state of a symbol that has just fallen into place.</summary>
    public const string Landing = nameof(Landing);

    public SceneObject sprite => symbol;
    public Image Image { get; } = symbol.Get<Image>()!;
    public Animator Animator { get; } = symbol.Get<Animator>()!;

    /// <summary>The symbol's place in the machine's symbol table.</summary>
    public int ID { get; private set; }

    /// <summary>A falling symbol has landed.</summary>
    public bool collided { get; set; }

    public void Become(int id, IconInfo icon)
    {
        ID = id;
        Image.Sprite = icon.sprite;
        Animator.Rewind();
    }
}
