/*
 * Builds the cascading machine for a given theme; the two themes here differ in folder, name,
 * colours and symbols. TemplateScreen supplies the cabinet, board and common controls, and
 * DropSlots runs the game on them. Build adds what this machine has of its own: trap doors,
 * falling columns and an explosion for each cell. A headline then follows the machine's events to
 * add up the wins of a spin.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Game.Template.Cascade;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Physics;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Template;

/// <summary>The scenes of the cascading machine.</summary>
static class CascadeScene
{
    public static readonly TemplateTheme CherryPop =
        TemplateTheme.InFolder("cherry-pop", "Cherry Pop", 0x3C0C40, 0xFF6CB8, "cherry strawberry watermelon grapes orange plum lemon");

    public static readonly TemplateTheme ReelRush =
        TemplateTheme.InFolder("reel-rush", "Reel Rush", 0x14083C, 0x28E8FF, "diamond seven ruby emerald sapphire amethyst topaz");

    const string Advice = "Winning symbols burst, and new ones fall in to win again. Three SCATTERS anywhere win free spins.";
    const float Gravity = 4_600;
    const float DoorHeight = 16;

    static readonly CascadeSounds Sounds = new(
        Landing: new("Landing", 0.45f, Clip.ReelStop),
        Spin: new("Spin", 1, Clip.Whoosh),
        FreeSpins: new("Free spins", 1, Clip.Fanfare),
        DoorsClose: new("Doors close", 0.7f, Clip.ReelBrake),
        Explosion: new("Explosion", 1, Clip.Explosion));

    public static void Build(SceneObject root, TemplateTheme theme)
    {
        // The same table goes to the screen and to the machine, so both agree on what each symbol
        // is.
        var symbols = TemplateTables.CascadeSymbols(theme);
        var screen = new TemplateScreen(root, theme, symbols, Advice);
        screen.DarkStrips(screen.Strips);

        // Doors and explosions take their positions from SlotWindow, measured from the window's
        // centre, so their parent has to stand exactly there.
        var overWindow = screen.Cabinet.Group("Over the window", MachinePlaces.Window.X, MachinePlaces.Window.Y);
        // One door for each reel, in column order. GravityField takes them as its floors.
        SceneObject[] doors = [.. Enumerable.Range(0, SlotWindow.Reels).Select(column => TrapDoor(overWindow, column))];
        var machine = screen.Host(new DropSlots
        {
            iconInfo = symbols,
            betAmounts = TemplateTables.CascadeBets,
            Board = screen.Board,
            NotEnoughCoinsPanelSet = screen.MoreCoins,
            Gravity = screen.Symbols.Group("Columns").Add(new GravityField { Gravity = Gravity, Floors = doors }),
            explosionParticle = [.. Enumerable.Range(0, SlotWindow.Cells).Select(cell => Explosion(overWindow, cell, theme))],
            audioInfo = Sounds,
            specialAudio = root.Add(new SoundSource()),
            Gui = screen.Gui,
        });
        AddUpCascades(screen.Headline("WON THIS SPIN"), machine);
    }

    /// <summary>The machine's own win text shows one step at a time.</summary>
    static void AddUpCascades(Label text, DropSlots machine)
    {
        // Show both stores the new total and writes it. After steps of 5 and 2.5 the text reads 5
        // and then 7.5, and the next SpinStarted sets it back to 0. The call at the end fills the
        // label before the first spin.
        var total = 0.0;
        void Show(double amount) => text.Text = Numbers.Format(total = amount, "#,0.##");
        machine.SpinStarted += () => Show(0);
        machine.LinesPaid += win => Show(total + win);
        Show(0);
    }

    static SceneObject TrapDoor(SceneObject parent, int column)
    {
        // Half the window's height plus half the door's puts the door's top edge on the window's
        // foot. For a window 400 high, y is 208 and the door reaches from 200 to 216.
        var (x, y) = (SlotWindow.ReelX(column), (SlotWindow.Height + DoorHeight) / 2);
        // The black strip is a separate object and only the door's picture is returned, so hiding
        // the door uncovers the strip.
        parent.Fill(Color.Black, x, y, SlotWindow.Pitch, DoorHeight);
        return parent.Picture(new Sprite("template/trap-door"), x, y, SlotWindow.Pitch, DoorHeight)
            .Object.Named("Trap door").Animated(Motions.PopIn);
    }

    /// <summary>
    /// Makes the burst for one cell. The whole group starts hidden, so the ring and the sparks can
    /// be shown together through the one object returned.
    /// </summary>
    static SceneObject Explosion(SceneObject parent, int cell, TemplateTheme theme)
    {
        var place = SlotWindow.PlaceOf(cell);
        var burst = parent.Group("Explosion", place.X, place.Y).Hidden();
        // The ring grows as it fades. At t = 0 it has 0.4 of its size and full strength, at 0.5
        // its full size and 0.75 strength, and at 1 it is 1.6 times as large and gone.
        var wave = new Motion(0.45f, t => Pose.Rest.Scaled(0.4f + 1.2f * t).Faded(1 - t * t));
        burst.Picture(Art.Effect("ring"), 0, 0, SlotWindow.Pitch).Tinted(theme.Accent.Lighter(0.4f)).Animated(wave);
        Color[] colors = [Color.White, theme.Accent, Palette.Gold];
        burst.Particles(
            new(Art.Sparkle, 52) { Burst = 16, Lifetime = 0.6f, Speed = 380, Gravity = 500, Spin = 300, Colors = colors }, 0, 0, 50, 50);
        return burst;
    }
}
