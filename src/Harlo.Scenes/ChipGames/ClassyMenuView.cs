/*
 * Builds the hidden menu in which the player picks one of the Classy games, and links its cards to
 * the rules. The constructor lays out a cover with one card per entry of ClassyLooks.All and
 * gathers the parts that change into Menu. A CleoGame takes that Menu when it is created, so the
 * cards can't be linked to it until later, by Bind. The dictionary of buttons carries the cards
 * from the one step to the other.
 */
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Platform.Core;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>The bonus menu: a card for each Classy game.</summary>
sealed class ClassyMenuView
{
    const float CardWidth = 300;
    const float CardHeight = 390;
    const string ChosenRim = "Chosen rim";

    readonly Dictionary<ClassyVariant, Button> buttons = [];

    public ClassyMenuView(MachineScreen screen)
    {
        var root = screen.Layers.Boards.Cover("Bonus menu", dim: 0.8f);
        var body = root.Plate(Plates.Panel(screen.Theme.Panel), 0, 0, 1010, 510).Animated(Motions.PopIn);
        body.Picture(Art.Banner("bonus"), 0, -285, 420, 144).Animated(Motions.Pulse(0.03f, 1.6f));
        body.Text("CHOOSE YOUR GAME", Lettering.White(28), 0, -196, 500);
        body.ChasingLamps(0, 252, 940, 27);
        foreach (var (index, look) in ClassyLooks.All.Index()) buttons[look.Variant] = Card(body, look, index);

        // Hangs on the root, not the panel, and lies just below it: the panel ends at 255 and this
        // strip begins at 306 - 40 = 266.
        var chosen = root.Plate(Plates.Glossy(Palette.Green.Darker(0.2f)), 0, 306, 620, 80).Named("Chosen game").Animated(Motions.PopIn).Hidden();
        chosen.Text("STARTING", Lettering.White(24), 150, 0, 140);
        chosen.Spinner(260, 0, 56);
        Menu = new ClassyMenu(root, chosen, chosen.Picture(Art.Coin, -255, 0, 64), chosen.Text("", Lettering.Gold(26), -80, 0, 260, 70));
    }

    public ClassyMenu Menu { get; }

    /// <summary>
    /// Call it once for a menu: handlers are added to Clicked and watchers to the objects, so a
    /// second call would run each choice twice.
    /// </summary>
    public void Bind(CleoGame game)
    {
        buttons[ClassyVariant.CollectChips].DoesQuietly(game.ClassyBonusGameButtonFuncOne);
        buttons[ClassyVariant.LockinChips].DoesQuietly(game.ClassyBonusGameButtonFuncTwo);
        buttons[ClassyVariant.JewelBlast].DoesQuietly(game.ClassyBonusGameButtonFuncTree);
        foreach (var (variant, card) in buttons)
        {
            // The chosen card takes no press while it is chosen, so the same game can't be picked
            // twice in a row.
            card.ChosenWhile(() => game.Chosen == variant);
            // The rim starts hidden and gets no frames of its own; ShownWhile puts the watcher on
            // its parent, the button.
            card.Object.Child(ChosenRim).ShownWhile(() => game.Chosen == variant);
        }
    }

    static Button Card(SceneObject body, ClassyLook look, int index)
    {
        var variant = look.Variant;
        // Centres the row on the middle card: indexes 0, 1 and 2 give x = -322, 0 and 322, which
        // leaves gaps of 22.
        var button = body.ButtonArea(variant.Name, (index - 1) * (CardWidth + 22), 30, CardWidth, CardHeight);
        button.Object.Plate(Plates.Neon(Palette.Gold) with { Radius = 28, RimWidth = 7, HaloWidth = 30 }, 0, 0, CardWidth + 24, CardHeight + 24).Named(ChosenRim).Hidden();
        var card = button.Object.Plate(Plates.Card(look.Color), 0, 0, CardWidth, CardHeight).Animated(Motions.SlideIn(0, 60).After(0.12f * index));
        card.Text(variant.Name, Lettering.White(32), 0, -164, CardWidth - 24);
        card.Picture(Art.Glow, 0, -70, 230).Tinted(look.Color.Lighter(0.5f));
        card.Picture(card.Face(variant.Normal), -80, -56, 92).Animated(Motions.Bob(4, 2));
        // A game that locks chips shows its Normal and Major faces side by side; any other shows
        // the Normal face twice.
        card.Picture(card.Face(variant.LocksChips ? variant.Major : variant.Normal), 80, -56, 92).Animated(Motions.Bob(-4, 2));
        card.Picture(look.Tab, 0, -72, 130).Animated(Motions.Pulse());
        card.Text($"{variant.FreeSpins} FREE SPINS", Lettering.Gold(32), 0, 20, CardWidth - 30);
        card.Text(look.Pitch, Lettering.Body(18), 0, 82, CardWidth - 30, 76);
        card.Plate(Plates.Glossy(Palette.Green), 0, 154, 190, 56).Text("PLAY", Lettering.White(26), 0, -1, 150);
        return button;
    }
}
