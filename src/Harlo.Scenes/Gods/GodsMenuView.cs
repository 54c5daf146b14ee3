/*
 * Builds the pick screen of the gods bonus as a set of overlapping stages: a parade of the gods,
 * eight boxes, the suspense round a locked chest, and the reveal with its text and button. The
 * constructor creates the stages under one root and passes them to a GodsMenu, which also takes
 * the clicks on the boxes. The continue, info and close buttons do nothing until Bind connects
 * them to the bonus script. The rules dialog is built beside the root, on the same layer.
 */
using Harlo.Game.Addons;
using Harlo.Game.Addons.Gods;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Animation;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Gods;

/// <summary>Olympus with its eight boxes, the opening of the picked one, and the panel that tells what each god does.</summary>
sealed class GodsMenuView
{
    /// <summary>
    /// Also the number of small faces that circle the revealed one.
    /// </summary>
    const int Boxes = 8;
    const int BoxesInRow = 4;
    const float CaptionY = 308;

    static readonly Sprite Chest = Art.Item("chest");
    /// <summary>
    /// The four gods and Joker, who has no GodLook and so needs adding wherever his face is wanted.
    /// </summary>
    static readonly God[] Faces = [.. God.All, God.Joker];

    readonly Button goOn;
    readonly Button info;
    readonly Dialog rules;

    /// <summary>
    /// Creates the whole screen at once. Bind has to be called afterwards with the finished bonus
    /// script.
    /// </summary>
    public GodsMenuView(SceneObject layer)
    {
        // Registers each portrait under the god's SpritePath, so that code which knows only that
        // path can find the picture. Joker is included, since he can be inside a box as well.
        foreach (var god in Faces) layer.Game.Resources.Add(god.SpritePath, GodsArt.Portrait(god));
        var root = layer.Olympus("Olympus");
        root.Sparkles(0, -60, 1000, 500);
        var parade = Parade(root);
        var choice = root.Group("Boxes");
        SceneObject[] boxes = [.. Enumerable.Range(0, Boxes).Select(box => Box(choice, box))];
        var prompt = choice.Group("Prompt");
        prompt.Says("PICK A BOX!", CaptionY, 460);
        info = prompt.IconButton("Gods info", "info", Palette.Purple, 290, CaptionY, 60);
        root.Picture(GodsArt.Title, 0, -258, 385, 165).Animated(Motions.Pulse(0.03f, 2));
        var suspense = Suspense(root);

        // The reveal is one sheet for both outcomes, and its tablet shows either the free-games
        // note or the closing line.
        var reveal = Shaded(root, "Reveal");
        var tablet = reveal.Plate(Plates.Panel(GodsArt.Night), 0, 165, 880, 300).Animated(Motions.SlideIn(0, 120));
        var faces = Apparition(reveal);
        var note = tablet.Group("Free games", 0, 22);
        note.Text($"{GodsFreeGames.Games}", Lettering.Gold(44), -170, 0, 70);
        // Takes the place of the free-games note and is shown only while that note is not, so the
        // two never overlap at the same height.
        tablet.Text("Time to count the gifts of the gods.", Lettering.Body(26), 0, 22, 800).Object.ShownWhile(() => !note.IsShown);
        goOn = tablet.Button("CONTINUE", Palette.Green, 0, 96, 280, 68, "Go on with the gods").Animated(Motions.Pulse(0.04f));
        Menu = layer.Add(new GodsMenu
        {
            Stage = new MenuStage(root, parade, choice, boxes, prompt, suspense, Marker(root), reveal, note),
            GodSelectedIcon = faces,
            BonusGMNametxt = tablet.Text("", Lettering.Gold(48), 0, -92, 800),
            BonusGMDescriptiontxt = tablet.Text("", Lettering.White(22) with { Wraps = true }, 0, -34, 820, 60),
            BonusGMFreeSpinsCount = note.Text("", Lettering.White(30).Left, 50, 0, 360),
        });
        // The menu receives a zero-based box number, while the object's name and tag count from
        // one: "Pikbtn1" selects box 0. This comes after Menu is set because the click handler
        // reads that property.
        foreach (var (index, box) in boxes.Index()) box.Add(new Button()).DoesQuietly(() => Menu.SelectBonusGameFunc(index));
        // Starts as a full sheet of the same pale colour that ends the storm and fades in 0.6
        // seconds, which hides the cut between the two screens.
        root.Fill(Color.Rgb(0xFFF0D0), 0, 0, Canvas.Width, Canvas.Height).Animated(Motions.FadeOut(0.6f));
        rules = Rules(layer);
    }

    public GodsMenu Menu { get; }
    public SceneObject RulesPanel => rules.Root;

    /// <summary>
    /// Connects the buttons that could not be wired in the constructor, because the bonus script
    /// takes this view's menu and rules panel when it is created.
    /// </summary>
    public void Bind(IconCHangerScript bonus)
    {
        goOn.DoesQuietly(bonus.GoToBonusGameNow);
        info.Does(bonus.OpenPaytableFunc);
        rules.ClosesWith(bonus.ClosePaytableFunc);
    }

    /// <summary>
    /// Introduces the gods one by one while captions change below them, all timed by one
    /// storyboard.
    /// </summary>
    static SceneObject Parade(SceneObject root)
    {
        var story = root.Story();
        foreach (var (index, look) in GodLook.All.Index())
        {
            // Centres four cards round zero, at -393, -131, 131 and 393. A different number of
            // gods would need another offset than 1.5.
            var x = (index - 1.5f) * 262;
            // The cards enter at 0.5, 1.4, 2.3 and 3.2 seconds. The beats have no end, so each
            // card stays while the next arrives.
            var entrance = story.Beat(0.5f + index * 0.9f, sound: Clip.PrizeIcon);
            var card = entrance.Plate(Plates.Card(look.Color.Darker(0.25f)), x, 100, 240, 220).Animated(Motions.SlideIn(0, -160));
            card.Picture(look.Portrait, 0, -100, 236).Animated(Motions.Bob());
            card.Text(look.God.Name, Lettering.Gold(36), 0, 44, 220);
            card.Text(look.Gift, Lettering.White(18), 0, 84, 220);
            entrance.Burst(look.Color, x, 0);
        }

        // The second caption gets the last two seconds of the parade. Both captions use the same
        // place, so one has to end exactly where the other begins.
        const float hidingAt = GodsMenu.ParadeSeconds - 2;
        story.Beat(0, hidingAt).Says("FOUR GODS OFFER YOU FREE GAMES", CaptionY);
        story.Beat(hidingAt, sound: Clip.MagicSwirl).Says("THEY HIDE IN EIGHT BOXES...", CaptionY);
        return story.Object;
    }

    static SceneObject Box(SceneObject choice, int index)
    {
        // Fills two rows of four from the left. Index 5 is column 1 of row 1, which gives x = -120
        // and y = 150.
        var (x, y) = ((index % BoxesInRow - 1.5f) * 240, index / BoxesInRow * 220 - 70);
        var box = choice.AddChild($"Box {index + 1}", x, y, 200, 200);
        box.Tag = $"Pikbtn{index + 1}";
        // The boxes burst in one after another and then bob at slightly different paces, so they
        // don't move in step. A picked box travels to (0, 90), where the opened chest appears, and
        // starts to fade only in the last quarter of its way, since 4 - 4t is above 1 until then.
        // A turned box narrows to nothing.
        box.Add(new Animator(Motions.BurstIn.After(index * 0.06f).Then(Motions.Bob(5, 2 + index * 0.13f))))
            .On(GodsMenu.PickedFlag, new Motion(0.4f, t => Pose.Rest.Moved(-x * Ease.Out(t), (90 - y) * Ease.Out(t)).Faded(4 - 4 * t)))
            .On(GodsMenu.TurnedFlag, new Motion(0.3f, t => Pose.Rest.Scaled(1 - t, 1).Faded(1 - t)));
        box.Picture(Art.Glow, 0, 10, 270).Tinted(Palette.Gold);
        box.Picture(GodsArt.Named("storm-cloud"), 0, 78, 230, 100);
        box.Picture(Chest, 0, -8, 184);
        return box;
    }

    /// <summary>
    /// Fills the wait between the pick and the reveal. The faces shown here are a fixed rotation
    /// and don't depend on what was picked.
    /// </summary>
    static SceneObject Suspense(SceneObject root)
    {
        // The captions change halfway through, just as the first of the strikes falls.
        const float strikeAt = GodsMenu.SuspenseSeconds / 2;
        var suspense = Shaded(root, "Suspense");
        suspense.Sunburst(Palette.Gold, 0, 70, 700);
        // The chest grows from 0.7 to 1.1 of its size, and its rocking widens with t. The factor
        // of 20 makes it fully visible after a twentieth of the time.
        var swell = new Motion(GodsMenu.SuspenseSeconds, t => Pose.Rest.Scaled(0.7f + 0.4f * t).Turned(7 * t * Ease.Swing(t * 20)).Faded(t * 20));
        suspense.Picture(Chest, 0, 90, 300).Animated(swell);
        // Five faces at 0.36 seconds each make a loop of 1.8 seconds.
        suspense.Shuffle(Faces, 0.36f, (beat, god) => beat.Picture(GodsArt.Portrait(god), 0, -170, 230).Animated(Motions.Bump));
        var story = suspense.Story();
        story.Beat(0, strikeAt).Says("WHO IS INSIDE?", CaptionY, 620);
        story.Beat(strikeAt).Says("THE LOCK IS BREAKING!", CaptionY, 620);
        for (var strike = 0; strike < 3; strike++) story.Beat(strikeAt + strike, strikeAt + strike + 1, Clip.Thunder).Strike(0, 110);
        return suspense;
    }

    /// <summary>The revealed face, with a ring of small ones turning round it.</summary>
    static List<Image> Apparition(SceneObject reveal)
    {
        // Height of the big face, and the centre of the ring.
        const float y = -150;
        reveal.Sunburst(Palette.Gold, 0, y, 620);
        List<Image> faces = [];
        // The small faces fill indexes 0 to 7 of the list and the big one comes last, an order
        // that users of GodSelectedIcon depend on. All begin as a chest until another sprite is
        // set.
        for (var place = 0; place < Boxes; place++)
        {
            var turn = (float)place / Boxes;
            // Each face starts an eighth of a turn after its neighbour. The vertical swing runs a
            // quarter turn ahead of the horizontal one, which sends the faces round a flat ring
            // rather than along a line.
            var orbit = new Motion(14, t => Pose.Rest.Moved(380 * Ease.Swing(t + turn), 110 * Ease.Swing(t + turn + 0.25f)), Loops: true);
            faces.Add(reveal.Picture(Chest, 0, y, 84).Animated(orbit));
        }

        faces.Add(reveal.Picture(Chest, 0, y, 370).Animated(Motions.BurstIn.Then(Motions.Bob())));
        return faces;
    }

    /// <summary>
    /// The open chest stands at (0, 90), the end point of a picked box, so the box seems to open
    /// where it stops. The flag makes it swell and fade.
    /// </summary>
    static SceneObject Marker(SceneObject root)
    {
        var marker = root.Group("Opened box", 0, 90);
        marker.Tag = GodsMenu.MarkerFlag;
        marker.Burst(Palette.Gold, 0, 0);
        marker.Picture(Art.Item("chest-open"), 0, 0, 300);
        var burst = new Motion(0.6f, t => Pose.Rest.Scaled(1 + Ease.In(t)).Faded(2 - 2 * t));
        return marker.Add(new Animator()).On(GodsMenu.MarkerFlag, burst).Object;
    }

    /// <summary>
    /// A dark sheet over the whole canvas. It blocks the pointer, so the boxes beneath can't be
    /// clicked while it is shown.
    /// </summary>
    static SceneObject Shaded(SceneObject root, string name)
    {
        var sheet = root.AddChild(name, 0, 0, Canvas.Width, Canvas.Height);
        sheet.BlocksPointer = true;
        sheet.Fill(GodsArt.Night.Darker(0.7f).WithAlpha(0.78f), 0, 0, Canvas.Width, Canvas.Height).Animated(Motions.FadeIn(0.3f));
        return sheet;
    }

    /// <summary>
    /// Lists the gods from GodLook and adds Joker, whose rule is written here.
    /// </summary>
    static Dialog Rules(SceneObject layer)
    {
        var dialog = layer.Dialog("Gods rules", "THE GODS", 900, 620, GodsArt.Night);
        var rows = GodLook.All.Select(look => (look.God, look.Rule))
            .Append((God.Joker, "Ends the bonus. He stays away from your first two picks."));
        foreach (var (index, (god, rule)) in rows.Index())
        {
            // Five rows fit, from y = -216 to 184. A sixth would fall at 284, over the line of
            // text at 266.
            var row = dialog.Body.Plate(Plates.Inset, 0, index * 100 - 216, 830, 92);
            row.Picture(GodsArt.Portrait(god), -360, 0, 92);
            row.Text(god.Name, Lettering.Gold(26).Left, 50, -22, 700);
            row.Text(rule, Lettering.Body(18).Left, 50, 16, 700, 46);
        }

        dialog.Body.Text("A god gives 12 free games, and visits before the 1st, 5th, 9th and 12th.", Lettering.White(20), 0, 266, 820);
        return dialog;
    }
}
