/*
 * Assembles the gods bonus on a machine from the views of this namespace and wires them to the
 * game scripts. The views are built first, then the free games, and then the bonus script that
 * receives them all. The buttons of the menu and the total window are connected last, because they
 * call methods of that script.
 */
using Harlo.Game.Addons;
using Harlo.Game.Addons.Gods;
using Harlo.Game.SlotScene.Gods;
using Harlo.Platform.Core;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.Gods;

/// <summary>Gives a machine the gods pick bonus and the gods' free games.</summary>
public static class GodsBonus
{
    /// <summary>
    /// Adds objects and features to the screen, so a second call would give the machine a second
    /// bonus.
    /// </summary>
    public static void Add(MachineScreen screen)
    {
        var boards = screen.Layers.Boards;
        var teaser = TeaserView.Build(screen);
        var freeGames = screen.AddFeature(new GodsFreeGames { Board = GodsBoardView.Build(screen), Intro = GodIntroView.Build(boards) });
        var menu = new GodsMenuView(boards);
        var total = new PrizeWindow(boards, "Gods total", GodsArt.Night, "bonus", GodsArt.Token)
            .Says("GIFTS OF THE GODS", "Added to your wins on this visit,\nand already in your balance.").Celebrates();
        var bonus = screen.AddFeature(new IconCHangerScript
        {
            Teaser = teaser,
            Storm = StormView.Build(boards),
            Menu = menu.Menu,
            FreeGames = freeGames,
            Total = boards.Add(new GodsTotal { Panel = total.Panel.Root, BonusFinalWinText = total.Panel.Total }),
            BetLock = BetLock(screen.Layers.Bars),
            PayTableIconSet = menu.RulesPanel,
        });
        // Must follow the creation of the bonus, whose methods the menu's buttons and rules window
        // call.
        menu.Bind(bonus);
        total.Offers("COLLECT", "Close gods bonus", bonus.BonusGameResultFinal);
    }

    /// <summary>
    /// A hidden bar that covers the stake controls.
    /// </summary>
    static SceneObject BetLock(SceneObject layer)
    {
        // From the screen's edge, to take in the pay-table button.
        var place = MachinePlaces.StakeControls;
        // The bar runs from x = 6 to the right edge of the stake controls. With controls centred
        // at 300 and 400 wide, the width is 494 and the centre 253, so it spans 6 to 500.
        var width = place.X + place.Width / 2 - 6;
        var bar = layer.StakeCover(place with { X = 6 + width / 2, Width = width }, GodsArt.Night).Named("Bet lock");
        bar.Picture(GodsArt.Token, 42 - width / 2, 0, 58);
        bar.Text("GODS BONUS", Lettering.Gold(34), 0, 0, width - 160);
        bar.Picture(Art.Item("lock"), width / 2 - 42, 0, 48);
        return bar.Hidden();
    }
}
