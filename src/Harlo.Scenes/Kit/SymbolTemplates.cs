/*
 * Makes the template for each symbol on the reels and adds the badge or caption that its drawing
 * lacks. Of builds the item and calls Decorate, which the pay table also uses so that symbols look
 * alike in both places. BonusTags decides which types count as bonus symbols, for the caption as
 * well as for the tag and the animation.
 */
using System.Numerics;
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>How each kind of symbol looks on a reel.</summary>
static class SymbolTemplates
{
    const float ShareOfCell = 0.95f;

    static readonly Motion Celebrate = new(0.7f, t => Pose.Rest.Scaled(1 + 0.16f * Ease.Swell(t)).Turned(5 * Ease.Swing(t)), Loops: true);
    /// <summary>
    /// Rises by 40 and grows to 1.3 times its size over 1.6 seconds, and does not loop.
    /// </summary>
    static readonly Motion FloatUp = new(1.6f, t => Pose.Rest.Moved(0, -40 * Ease.Out(t)).Scaled(1 + 0.3f * Ease.Out(t)));

    static readonly Dictionary<SymbolType, string> BonusTags = new()
    {
        [SymbolType.Bonus] = SymbolTags.BonusSym,
        [SymbolType.BonusTwo] = SymbolTags.BonusSymWild,
        [SymbolType.BonusTree] = SymbolTags.BonusSymTriple,
    };

    public static ObjectTemplate Of(Symbol symbol, float pitch, int rows) => new(symbol.picture, item =>
    {
        var isColumn = symbol.type == SymbolType.WildFC;
        // A WildFC symbol covers its whole reel, one pitch wide and all rows high. Others are
        // squares of 95% of the pitch, which leaves a small gap between neighbours.
        item.Size = isColumn ? new Vector2(pitch, pitch * rows) : new Vector2(pitch * ShareOfCell);
        item.Add(new Image(new Sprite(symbol.picture)) { MayBlur = !isColumn });
        var caption = Decorate(item, symbol.type);
        // Symbols outside BonusTags are finished here and get neither a tag nor an animator.
        if (!BonusTags.TryGetValue(symbol.type, out var tag)) return;

        item.Tag = tag;
        item.Add(new Animator().On(SymbolTags.RunFlag, Celebrate));
        // The caption is there for all three bonus types, since Decorate asks the same dictionary.
        // Only the plain Bonus type goes on to get tagged labels.
        if (caption is null || symbol.type != SymbolType.Bonus) return;
        caption.Object.Tag = SymbolTags.BonusLabel;
        item.Text("", Lettering.White(60), 0, -10, pitch).Animated(FloatUp).Object.Tag = SymbolTags.MultiplierLabel;
    });

    /// <summary>Adds what a symbol's drawing leaves open: a wild's multiplier badge, or the BONUS caption, which it returns.</summary>
    public static Label? Decorate(SceneObject picture, SymbolType type)
    {
        var size = picture.Size.X;
        // The badge sits at the upper right and scales with the picture: at a size of 100 it is 46
        // wide, centred 29 right of and 29 above the middle.
        if (type is SymbolType.Wild2X or SymbolType.Wild3X)
            picture.Picture(Art.Symbol(type == SymbolType.Wild2X ? "badge-x2" : "badge-x3"), size * 0.29f, -size * 0.29f, size * 0.46f);
        return BonusTags.ContainsKey(type) ? picture.Text("BONUS", Lettering.Gold(size * 0.2f), 0, size * 0.25f, size * 0.76f) : null;
    }
}
