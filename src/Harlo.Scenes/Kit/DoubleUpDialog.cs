/*
 * Lays out the double-up card game and connects it to UIDoubleGame, which holds the play. Colour
 * guesses, suit guesses and taking the win each call one of its methods, and its animator states
 * call back when the cards have moved or the window has gone. A lost guess covers the guess
 * buttons with a notice, while the gamble bonus has a dialog of its own. The component needs
 * nearly all the widgets, so it is created after them and the buttons are wired last.
 */
using Harlo.Game.Kit;
using Harlo.Platform.Animation;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Kit;

/// <summary>The double-up card game, with its windows for a lost game and for the gamble bonus.</summary>
public static class DoubleUpDialog
{
    /// <summary>
    /// Shared by the two guess groups and the wrong-guess notice, so that the notice keeps covering
    /// them.
    /// </summary>
    const float GroupY = 140;
    const float GroupHeight = 160;

    /// <param name="parent">An object on the canvas's corner.</param>
    /// <param name="reloadGate">Shown when the counters should take up a payout.</param>
    /// <param name="flyingCoins">Shown after ten correct guesses.</param>
    public static UIDoubleGame DoubleUp(this SceneObject parent, SceneObject reloadGate, SceneObject? flyingCoins = null)
    {
        var dialog = parent.Dialog("Double-up", "DOUBLE UP", 920, 630);
        var body = dialog.Body;
        var cards = PlayingCards.Lay(body.Plate(Plates.Card(Color.Rgb(0x14803C)), 0, -82, 850, 244));
        var colours = GuessGroup(body, Palette.Pink, -255, 340, "×2");
        var suits = GuessGroup(body, Palette.Blue, 180, 490, "×4");
        var red = colours.Button("RED", Palette.Red, -80, 36, 148, 66);
        var black = colours.Button("BLACK", Color.Rgb(0x30303C), 80, 36, 148, 66);
        var suitButtons = Enum.GetValues<CardType>().Select(suit => SuitButton(suits, suit)).ToList();
        var take = body.Button("TAKE WIN", Palette.Green, 0, 266, 280, 62);
        body.Text("Guess the hidden card's colour or suit.\nEach hit also grows a gamble bonus.", Lettering.Body(16).Left, -290, 266, 276);
        var tally = body.Readout("CORRECT GUESSES", 335, 266, 180, 60);
        // Made after the guess groups so that it lies over them.
        var lost = LostNotice(body);
        // Hangs on the parent and not inside the game's dialog, so it can be shown apart from it.
        var bonus = parent.Dialog("Gamble bonus", "GAMBLE BONUS", 560, 440);

        // The close button takes the win as TAKE WIN does, so it is off while a guess resolves too.
        List<Button> buttons = [red, black, take, .. suitButtons];
        var game = dialog.Root.Add(new UIDoubleGame
        {
            Dialog = body.Graphic!,
            Title = body.Text("", Lettering.White(38), 0, -244, 800),
            Cards = cards,
            Buttons = buttons,
            DoubleBackground = colours.Graphic!,
            QuadBackground = suits.Graphic!,
            DoubleText = GroupCaption(colours, 220),
            QuadText = GroupCaption(suits, 260),
            DoubleWinText = tally,
            animator = body.Get<Animator>()!,
            TakeButtonPass = take.Object,
            ResultWindowPack = bonus.Root,
            LoseResultWindowPack = lost,
            WinTextPass = BonusAmount(bonus.Body),
            purchaseDOneGAte = reloadGate,
            FlyingcoinsSet = flyingCoins,
        });
        // Move has no motion of its own: it waits as long as PlayingCards takes to slide the
        // cards, then reports the end. Hide calls back only after the pop-out, so the window isn't
        // cut off.
        game.animator
            .On(UIDoubleGame.ShowState, Motions.PopIn)
            .On(UIDoubleGame.MoveState, Motion.Still.After(PlayingCards.MoveDelay + PlayingCards.MoveSeconds), game.CardMoveAnimationEnd)
            .On(UIDoubleGame.NormalState, Motion.Still)
            .On(UIDoubleGame.HideState, Motions.PopOut, game.Hide);

        red.DoesQuietly(() => game.OnButtonDouble(UIDoubleGame.Red));
        black.DoesQuietly(() => game.OnButtonDouble(UIDoubleGame.Black));
        // The position in the list serves as the suit, which holds as long as CardType's values
        // run from 0 without gaps.
        foreach (var (suit, button) in suitButtons.Index()) button.DoesQuietly(() => game.OnButtonQuad((CardType)suit));
        take.DoesQuietly(game.OnButtonTake);
        // Joins the list after the game received it, because closing needs the game to exist. It
        // counts as one of the game's buttons only while Buttons is this same list and not a copy.
        buttons.Add(dialog.ClosesWith(game.OnButtonTake, quietly: true));
        bonus.Body.Button("COLLECT", Palette.Green, 0, 160, 250, 66, "Collect gamble bonus").DoesQuietly(game.closeWinResultPanel);
        bonus.ClosesWith(game.closeWinResultPanel, quietly: true);
        return game;
    }

    /// <summary>
    /// The factor stands at the upper left; the caption and the buttons are added by the caller.
    /// </summary>
    static SceneObject GuessGroup(SceneObject body, Color color, float x, float width, string factor)
    {
        var group = body.Plate(Plates.Card(color.Lighter(0.1f)), x, GroupY, width, GroupHeight);
        group.Text(factor, Lettering.Gold(52), -96, -38, 90);
        return group;
    }

    /// <summary>After a correct guess the caption gives way to the gamble bonus, a bare figure that needs a heading.</summary>
    static Label GroupCaption(SceneObject group, float width)
    {
        var caption = group.Text("", Lettering.White(24), 36, -38, width, 64);
        // The heading shows while the caption begins with a digit, as "500" does. The list pattern
        // also demands a first character, so an empty caption hides it and can't fail.
        group.Text("GAMBLE BONUS", Lettering.Gold(15), 36, -62, width).Object
            .ShownWhile(() => caption.Text is [var first, ..] && char.IsDigit(first));
        return caption;
    }

    static Button SuitButton(SceneObject group, CardType suit)
    {
        var style = Plates.Glossy(Color.White) with { Top = Color.White, Bottom = Color.Rgb(0xD8D0C4) };
        // Suits 0 to 3 land at -174, -58, 58 and 174, centred in the group; the 1.5 assumes four
        // of them. The same number picks the picture below.
        var plate = group.Plate(style, ((int)suit - 1.5f) * 116, 36, 106, 66).Named(suit.ToString());
        plate.Picture(PlayingCards.Suits[(int)suit], 0, 0, 50).Tinted(UICard.isRedColor(suit) ? Color.Red : Color.Black);
        return plate.Add(new Button());
    }

    /// <summary>Comes in once the card has turned.</summary>
    static SceneObject LostNotice(SceneObject body)
    {
        // At 860 wide it spans -430 to 430, and the groups reach from -425 to 425, so no guess
        // button shows beside it.
        var notice = body.Plate(Plates.Panel(Palette.Red), 0, GroupY, 860, GroupHeight + 10).Named("Wrong guess").Hidden();
        notice.Text("WRONG GUESS", Lettering.White(56), 0, -24, 700);
        notice.Text("Better luck on the next spin!", Lettering.Body(26), 0, 38, 700);
        return notice.Animated(Motions.SlamIn.After(UICard.FlippingPeriod / 2));
    }

    /// <summary>
    /// Decorates the bonus dialog and returns only the figure, which the game fills in.
    /// </summary>
    static Label BonusAmount(SceneObject body)
    {
        body.Sunburst(Palette.Gold.WithAlpha(0.5f), 0, -90, 260);
        body.Picture(Art.Item("coin-pile"), 0, -95, 160).Animated(Motions.Pulse());
        body.Text("On top of your win you get", Lettering.Body(), 0, 10, 480);
        return body.Readout(null, 0, 72, 400, 76, Lettering.Gold(48));
    }
}
