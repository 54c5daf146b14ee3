/*
 * Builds the bar along the top of a machine's screen and exposes its buttons and balance label,
 * which get their actions and text from outside this class. The constructor makes the controls in
 * a group of their own, but puts a CoverWatch on the whole layer. From then on the watch checks at
 * each update whether something lies over a control in the bar's strip.
 */
using Harlo.Game.SlotScene;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Input;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Machines;

/// <summary>The bar over a machine: the way out, the balance and the shops.</summary>
sealed class TopBar
{
    public TopBar(SceneObject layer, MachineTheme theme)
    {
        var bar = layer.Group("Top bar");
        bar.Plate(Plates.Bar(theme.Bar), Canvas.CentreX, 26, Canvas.Width + 20, 64);
        Lobby = Placed(bar, "LOBBY", Palette.Purple, MachinePlaces.Lobby);
        BuyCoins = Placed(bar, "BUY COINS", Palette.Green, MachinePlaces.BuyCoins);
        Menu = bar.IconButton("Options", "settings", Palette.Purple, MachinePlaces.Menu.X, MachinePlaces.Menu.Y, MachinePlaces.Menu.Width);

        var place = MachinePlaces.Balance;
        var well = bar.Plate(Plates.Well, place.X, place.Y, place.Width, place.Height).Named("Balance");
        Balance = well.Text("", Lettering.White(24), 0, 0, place.Width - 90);
        // Both buttons are centred 18 in from the well's ends: a width of 276 puts them at 120 and
        // -120, and leaves the figure 186.
        CoinPacks = well.IconButton("Coin packs", "plus", Palette.Green, place.Width / 2 - 18, 0, 40);
        Coin = well.ButtonArea("Refresh balance", 18 - place.Width / 2, 0, 48, 48);
        // The tag goes on the picture, not on the button around it.
        Coin.Object.Picture(Art.Coin, 0, 0, 48).Object.Tag = MachineCounters.IconTag;
        layer.Game.Resources.Add(MachineCounters.ReloadedIcon, Art.Item("coin-stack"));
        layer.Add(new CoverWatch { Layer = layer });
    }

    public Button Lobby { get; }
    public Button BuyCoins { get; }
    public Button Menu { get; }
    public Button CoinPacks { get; }
    public Button Coin { get; }
    public Label Balance { get; }

    /// <summary>
    /// A bonus's screen may take every press and still leave the bar in sight: the controls along the bar, whichever feature
    /// put them there, look unavailable while anything lies over them.
    /// </summary>
    sealed class CoverWatch : Component
    {
        /// <summary>
        /// The lower edge of the bar's plate: its centre at 26 plus half its height of 64.
        /// </summary>
        const float BarBottom = 58;

        List<Control>? controls;

        public required SceneObject Layer { get; init; }

        protected override void Update()
        {
            // Gathered once, at the first update and not in the constructor, to take in what
            // features have added to the layer by then. A control that is added later is not
            // watched.
            controls ??= [.. Layer.Subtree().Select(item => item.Control).OfType<Control>().Where(control => control.Object.CanvasPosition.Y < BarBottom)];
            for (var i = 0; i < controls.Count; i++)
            {
                var item = controls[i].Object;
                // A ray at the control's centre must meet the control itself; another object, or
                // nothing, counts as cover. An inactive control is never marked as covered.
                controls[i].IsCovered = item.IsActive && Game.CastRay(item.CanvasPosition) != item;
            }
        }
    }

    static Button Placed(SceneObject bar, string caption, Color color, Place place) =>
        bar.Button(caption, color, place.X, place.Y, place.Width, place.Height);
}
