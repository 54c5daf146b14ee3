/*
 * Builds two dialogs on the holder, the window with a card for each day and the announcement of a
 * claim, and joins them to components on the owner. DailyRewardsMain comes first, since both the
 * integration component and the interface component are given it. The interface component then
 * receives the cards, texts and buttons, and only after that can buttons be linked to its methods.
 * The reward table sets the number of cards, their order and the width of the list.
 */
using Harlo.Game.Lobby;
using Harlo.Game.Lobby.Daily;
using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Widgets;
using Harlo.Scenes.Controls;

namespace Harlo.Scenes.Rewards;

/// <summary>The daily-reward window, and the panel that announces a claim.</summary>
static class DailyRewardsPanel
{
    /// <summary>
    /// From the centre of one card to the next; cards are 136 wide, so 14 stays free between them.
    /// </summary>
    const float CardPitch = 150;
    const float RowMargin = 20;
    const string Unit = "Coins";

    /// <summary>
    /// In the order of the days. The index of a reward is also the place of its card, so the two
    /// lists must stay in step.
    /// </summary>
    static readonly RewardMain[] Rewards =
    [
        new(Unit, 25_000, Art.Coin),
        new(Unit, 50_000, Art.Item("coin-stack")),
        new(Unit, 75_000, Art.Item("coin-pile")),
        new(Unit, 100_000, Art.Item("coin-bag")),
        new(Unit, 150_000, Art.Item("gift-open")),
        new(Unit, 250_000, Art.Item("coin-chest")),
        new(Unit, 500_000, Art.Item("coin-vault")),
    ];

    /// <param name="owner">Holds the components, and stays shown.</param>
    /// <param name="holder">Holds the two panels; it sits on the canvas's corner.</param>
    /// <param name="readyMark">Shown while a reward waits.</param>
    /// <param name="menu">Closes the window, and lets the claimed coins fly.</param>
    public static DailyRewardsInterfaceMain Build(SceneObject owner, SceneObject holder, SceneObject readyMark, MenuButtons menu)
    {
        var window = holder.Dialog("Daily rewards", "DAILY REWARDS", 1130, 520);
        var body = window.Body;
        body.Text("Come back every day for a bigger prize. The higher your VIP tier, the more you get!", Lettering.Body(21), 0, -198, 1000);
        body.ChasingLamps(0, 88, 1030, 31);
        var days = body.List("Days", 0, -52, 1090, 260, horizontal: true);
        // Seven cards at 150 and two margins of 20 make 1090, exactly the width of the list, so an
        // eighth reward would make the row wider than its view.
        days.Content.Size = days.Content.Size with { X = Rewards.Length * CardPitch + 2 * RowMargin };
        // The dialog's own way of closing goes through the menu, while the SEE YOU SOON button
        // below calls the panel.
        window.ClosesWith(menu.Panels.DailyBonusCloseFuncNew);

        var claimed = holder.Dialog("Reward claimed", "REWARD CLAIMED", 680, 480);
        claimed.Root.Sounding(Clip.Fanfare);
        claimed.Body.Sunburst(Palette.Gold.WithAlpha(0.7f), 0, -80, 380);
        claimed.Body.Picture(Art.Item("wheel-chip"), -130, 105, 46);
        // The number comes from the constant in DailyRewardsMain, so the text follows when that
        // changes.
        claimed.Body.Text($"and {DailyRewardsMain.WheelChipsPerClaim} wheel chips", Lettering.White(24).Left, 40, 105, 270);
        claimed.Root.Confetti(0, -Canvas.CentreY);
        claimed.Body.Button("GREAT!", Palette.Green, 0, 180, 280, 70).Does(CloseAnnouncement);
        // Going back does the same as the button, so neither way out skips the step that follows a
        // claim.
        claimed.Root.OnBack = CloseAnnouncement;

        var state = owner.Add(new DailyRewardsMain { rewards = Rewards });
        owner.Add(new IntegrationDailyRewardsMain { dailyRewards = state });
        // The claim and close buttons are both centred at (0, 200), so they would overlap if they
        // were shown together.
        var panel = owner.Add(new DailyRewardsInterfaceMain
        {
            dailyRewards = state,
            dailyRewardsPack = window.Root,
            dailyRewardsUI = [.. Rewards.Select((_, place) => Card(days.Content, place))],
            scrollRect = days,
            textTimeDue = body.Text("", Lettering.Gold(28), 0, 130, 1000),
            buttonClaim = body.Button("CLAIM", Palette.Green, 0, 200, 320, 76).Animated(Motions.Pulse(0.04f)),
            buttonClose = body.Button("SEE YOU SOON", Palette.Blue, 0, 200, 320, 66),
            panelReward = claimed.Root,
            imageReward = claimed.Body.Picture(Art.Coin, 0, -80, 200).Animated(Motions.BurstIn.Then(Motions.Bob())),
            textReward = claimed.Body.Text("", Lettering.Gold(32), 0, 55, 620),
            ReadyMark = readyMark,
        });
        // Linked here and not in the initializer above, because the method belongs to the panel
        // that is being made there.
        panel.buttonClose.Does(panel.CLosePanelFunc);
        panel.buttonClaim.Does(menu.Flight.RunBalanceUPdaterViewFunc);
        owner.Add(DebugPanel(window.Root, panel));
        return panel;

        // Hides the announcement before it calls on the flight, so that the panel no longer lies
        // over what follows.
        void CloseAnnouncement()
        {
            claimed.Root.Hide();
            menu.Flight.FinalDailyBonusFuncADding();
        }
    }

    /// <summary>
    /// A row of four buttons for trying out the days, placed under the window's root so that it is
    /// hidden along with it.
    /// </summary>
    static DailyRewardsDebugPanel DebugPanel(SceneObject cover, DailyRewardsInterfaceMain window)
    {
        const float pitch = 170;
        // Starts one and a half pitches left of the centre, so that four buttons, at -255, -85, 85
        // and 255, are centred as a row.
        var row = cover.Group("Debug panel", -1.5f * pitch, 312);
        return new DailyRewardsDebugPanel
        {
            Window = window,
            isDebug = cover.Game.Settings.DebugRewards,
            panelDebug = row,
            buttonAdvanceDay = Next("+1 DAY"),
            buttonAdvanceHour = Next("+1 HOUR"),
            buttonReset = Next("RESET"),
            buttonReloadScene = Next("RELOAD"),
        };

        // The number of buttons made so far gives the position, 0, 170, 340 and then 510, so the
        // order of the calls above is the order on the screen. Anything else added to the row
        // would push later buttons along.
        Button Next(string caption) => row.Button(caption, Palette.Purple, row.Children.Count * pitch, 0, 156, 46);
    }

    /// <summary>
    /// Makes the card for one day; the place counts from 0.
    /// </summary>
    static DailyRewardUIMain Card(SceneObject row, int place)
    {
        var waiting = Plates.Card(Palette.Blue);
        // The first card is centred at 20 + 75 = 95 and the last at 995. Each waits 0.05 seconds
        // longer than the one before, so the seventh pops in after 0.3.
        var card = row.Plate(waiting, RowMargin + (place + 0.5f) * CardPitch, 0, 136, 220).Animated(Motions.PopIn.After(0.05f * place));
        // Made before the picture and the texts so that it lies behind them. Its frame is 6 larger
        // than the card each way and shows 3 beyond every edge.
        var highlight = card.Group("Today");
        highlight.Plate(Plates.Neon(Palette.Gold) with { Radius = 20 }, 0, 0, 142, 226).Animated(Motions.Glimmer());
        highlight.Sparkles(0, 0, 130, 200);
        card.Picture(Art.Glow, 0, -4, 136).Tinted(Color.White.WithAlpha(0.5f));
        var picture = card.Picture(Art.Coin, 0, -4, 110);
        var tick = card.Plate(Plates.Glossy(Palette.Green) with { Radius = Plates.Pill }, 34, 28, 52, 52);
        tick.Picture(Art.Icon("check"), 0, 0, 34);
        // The style that the plate was built with is also passed on as the unclaimed one, so a
        // card can return to its first look.
        return card.Add(new DailyRewardUIMain
        {
            textDay = card.Text("", Lettering.White(26), 0, -84, 120),
            textReward = card.Readout(null, 0, 80, 124, 38, Lettering.Gold(23)),
            imageReward = picture,
            imageRewardBackground = card.Get<Plate>()!,
            colorClaim = Plates.Card(Palette.Pink),
            colorUnclaimed = waiting,
            Highlight = highlight,
            ClaimedMark = tick,
        });
    }
}
