/*
 * Lays out the lobby's bottom bar with its eight picture buttons and the hour bonus panel. The
 * constructor only places the buttons. LinkHourBonus then adds the panel with its own controls,
 * and Bind connects five of the buttons once the menu exists. The daily, wheel and ranking buttons
 * are exposed as properties, with the wheel's hint, for other code to connect.
 */
using Harlo.Game.Lobby;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Lobby;

/// <summary>The lobby's bottom bar: the hour bonus in the middle, gifts to its left and offers to its right.</summary>
sealed class LobbyFooter
{
    const float Row = 660;
    const float ButtonSize = 98;

    readonly SceneObject bar;
    readonly Button gift;
    readonly Button freeCoins;
    readonly Button special;
    readonly Button offers;
    readonly Button friends;

    public LobbyFooter(SceneObject floor)
    {
        bar = floor.Group("Footer");
        bar.Plate(Plates.Bar(Palette.Royal), Canvas.CentreX, 684, Canvas.Width + 20, 92);
        // Buttons stand 108 apart in two groups of four. The gap from 390 to 890 is left free for
        // the hour bonus.
        DailyButton = Item("DAILY", Art.Item("calendar"), 66);
        WheelButton = Item("WHEEL", Art.Item("wheel"), 174);
        gift = Item("GIFT", Art.Item("gift"), 282);
        freeCoins = Item("FREE COINS", Art.Item("coin-bag"), 390);
        special = Item("SPECIAL", Art.Item("coin-chest"), 890);
        offers = Item("OFFERS", Art.Item("deal"), 998);
        RankingButton = Item("RANKING", Art.Item("trophy-gold"), 1106);
        friends = Item("FRIENDS", new Sprite("avatars/avatar-2"), 1214);

        // Shares the wheel button's x of 174, so the two must be moved together.
        WheelHint = bar.Plate(Plates.Glossy(Palette.Pink), 174, 596, 150, 32).Named("Wheel hint").Animated(Motions.Bob(3, 1.2f));
        WheelHint.Text("SPIN TO WIN!", Lettering.White(16), 0, -1, 130);
    }

    public Button DailyButton { get; }
    public Button WheelButton { get; }
    public Button RankingButton { get; }
    public SceneObject WheelHint { get; }

    public HourBonus LinkHourBonus(CoinFlight flight)
    {
        var plate = bar.Plate(Plates.Panel(Palette.Purple), Canvas.CentreX, Row + 2, 370, 102).Named("Hour bonus");
        plate.Picture(Art.Item("clock"), -128, -2, 84).Animated(Motions.Sway(5));
        plate.Text("HOUR BONUS", Lettering.Gold(24), 44, -26, 240);
        // The meter, the time left and the collect button take up the same spot. The button starts
        // hidden, so the countdown is what shows first.
        var meter = plate.Meter(Palette.Blue, 44, 16, 244, 40);
        var timeLeft = plate.Text("CHECKING...", Lettering.White(18), 44, 16, 220);
        var collect = plate.Button("COLLECT", Palette.Green, 44, 17, 256, 52, "Collect hour bonus").Animated(Motions.Pulse(0.04f));
        // A child of the collect button, so it cannot be seen while that button is hidden.
        var alert = collect.Object.Plate(Plates.Glossy(Palette.Red), 120, -22, 34, 34).Named("Hour bonus alert");
        alert.Text("!", Lettering.White(22), 0, -1, 24);

        const float noteSeconds = 1.8f;
        var note = plate.Plate(Plates.Glossy(Palette.Pink), 0, -86, 360, 46).Named("Hour bonus wait");
        var noteText = note.Text("", Lettering.White(20), 0, -1, 330);
        // The note pops in, stays for 1.8 seconds and fades out over another 0.3.
        note.Passing(Motions.PopIn.Then(Motions.FadeOut(0.3f).After(noteSeconds)));

        var bonus = new HourBonus
        {
            HourBonusFillBar = meter,
            TimeLeftText = timeLeft,
            CollectButton = collect.Object.Hidden(),
            CoinsAlertImg = alert,
            Flight = flight,
            WaitNote = note,
            WaitNoteText = noteText,
        };
        // The whole plate is a button as well, so a press beside the collect button, or while it
        // is hidden, still gets an answer from HourBonusPressFunc.
        plate.Add(new Button()).Does(bonus.HourBonusPressFunc);
        collect.Does(bonus.CollectingHourBonusFUnc);
        return bonus;
    }

    /// <summary>
    /// Separate from the constructor because the menu's panels are not at hand when the bar is laid
    /// out. Until this runs, these five buttons have no action.
    /// </summary>
    public void Bind(MenuButtons menu)
    {
        gift.Does(menu.Gift.OpenGiftPanel);
        freeCoins.Does(menu.Panels.OpenCoinsPanel);
        special.Does(menu.Panels.openSPecialSetFUnc);
        offers.Does(menu.Panels.OfferWallOpen);
        friends.Does(menu.Panels.FaceBookPanelOpen);
    }

    Button Item(string caption, Sprite sprite, float x) => bar.PictureButton(caption, sprite, x, Row, ButtonSize);
}
