using Harlo.Game.Kit;
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The layers of a machine's screen, from back to front. Each sits on the canvas's corner.</summary>
public sealed class MachineLayers(SceneObject root)
{
    public SceneObject Backdrop { get; } = root.Group("Backdrop layer");
    public SceneObject Reels { get; } = root.Group("Reels layer");

    /// <summary>What lies on the symbols: long icons, chips, wild icons.</summary>
    public SceneObject OverReels { get; } = root.Group("Over-reels layer");

    /// <summary>The frame's lamps and the logo.</summary>
    public SceneObject Trim { get; } = root.Group("Trim layer");

    /// <summary>The two columns and the pots.</summary>
    public SceneObject SidePanels { get; } = root.Group("Side-panels layer");

    public SceneObject Bars { get; } = root.Group("Bars layer");

    /// <summary>The bonuses' own screens, intros and result panels.</summary>
    public SceneObject Boards { get; } = root.Group("Boards layer");

    public SceneObject Banner { get; } = root.Group("Banner layer");

    /// <summary>Shops, offers and reports.</summary>
    public SceneObject Dialogs { get; } = root.Group("Dialogs layer");

    /// <summary>The kit's dialogs and message box.</summary>
    public SceneObject KitDialogs { get; } = root.Group("Kit-dialogs layer");

    /// <summary>Flying coins, the tutorial and the loading cover.</summary>
    public SceneObject Top { get; } = root.Group("Top layer");
}

/// <summary>A machine's screen while it is being built: what its features and panels link to.</summary>
public sealed class MachineScreen
{
    public required MachineTheme Theme { get; init; }
    public required MachineLayers Layers { get; init; }
    public required SceneSlotGame Controller { get; init; }
    public required TriggerLights Lights { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required SceneObject BalanceTarget { get; init; }

    /// <summary>What BUY COINS and the not-enough-coins panel open.</summary>
    public required Action OpenCoinShop { get; set; }

    public int Id => Theme.Id;
    public SlotGame Slot => Controller.Slot;
    public MachineGates Gates => Controller.Gates;
    public MachineBoard Board => Controller.Board;
    public MachineTurns Turns => Controller.Turns;

    /// <summary>The picture of the best-paying symbol, which heads the machine's table.</summary>
    public Sprite Hero => new(Slot.Symbols[0].picture);

    /// <summary>Lets a feature take part in every spin, after those added before it.</summary>
    public T AddFeature<T>(T feature) where T : MachineFeature => Controller.AddFeature(feature);

    /// <summary>A hidden object over everything; each time it is shown, coins fly from a point to the balance.</summary>
    public SceneObject CoinsToBalance(float x = Canvas.CentreX, float y = Canvas.CentreY) => Layers.Top.FlyingCoins(BalanceTarget, x, y);
}
