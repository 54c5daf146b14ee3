/*
 * Covers the kit's scenes from the timed intro, through the lobby and its quit question, to the
 * line buttons and odds of its machine. Each test opens its own scene and checks timing,
 * orientation, texts or coins. The odds test measures the machine without opening a game.
 */
using Harlo.Game.Common;
using Harlo.Game.Kit;
using Harlo.Platform.Core;
using Harlo.Rendering;
using Harlo.Workbench.Headless;
using Harlo.Workbench.Odds;

namespace Harlo.Tests.Game.Kit;

public class KitSceneTests
{
    [Fact]
    public void Intro_fades_its_logo_in_upright_and_leaves_the_lobby_in_landscape()
    {
        using var game = TestGame.In(SceneNames.KitIntro);
        var logo = game.Find<SceneIntro>().Logo;
        game.Wait(0.9f);
        Assert.Equal((0, Orientation.Portrait), (logo.Opacity, game.Game.Screen.Orientation));
        // An 810 × 1440 window in portrait shows 2 pixels per canvas unit. Pixel 405, the middle
        // of its width, must therefore land on the canvas centre.
        var tallWindow = Viewport.Fit(810, 1440, game.Game.Screen.Orientation);
        Assert.Equal((2, new(Canvas.CentreX, 0)), (tallWindow.PixelsPerUnit, tallWindow.ToCanvas(new(405, 0))));
        game.Wait(1.2f);
        Assert.Equal(1, logo.Opacity);

        game.WaitForScene(SceneNames.KitLobby);
        // The waits above add up to 2.1 seconds, so the scene change is seen within a tenth of a
        // second of the third second.
        Assert.InRange(game.Game.Time, 3, 3.1);
        Assert.Equal(Orientation.Landscape, game.Game.Screen.Orientation);
    }

    [Fact]
    public void Lobby_shows_the_balance_and_quits_only_on_ok()
    {
        using var game = TestGame.In(SceneNames.KitLobby);
        var box = game.Find<SceneLobby>().Message;
        Assert.Contains("20,000,000", game.Texts);
        game.Click("Options");

        foreach (var answer in new[] { box.buttonCancel, box.buttonOk })
        {
            // Checked at the start of each round, so the second round proves that the cancel of
            // the first did not quit.
            Assert.False(game.Game.QuitRequested);
            game.PressBack();
            game.Click(answer);
            game.Wait(0.3f);
        }

        Assert.True(game.Game.QuitRequested);
    }

    [Fact]
    public void Line_button_sets_the_stake_but_not_during_a_spin()
    {
        using var game = Machines.Enter(SceneNames.KitMachine, start => start.Prefs[Keys.MagicBonusGameOn] = 1);
        var (slot, before) = (game.Find<SlotGame>(), game.Coins);
        Assert.Equal(20, slot.Line);

        game.Click("Play 13 lines");
        game.Click("SPIN");
        game.Click("Play 2 lines");

        // The stake is lines times RealBet. The third click comes during the spin, so neither the
        // 13 lines nor the coins already taken change.
        Assert.Equal((13, before - 13 * slot.RealBet), (slot.Line, game.Coins));
    }

    [Fact]
    public void Machine_keeps_to_its_bands()
    {
        var odds = new KitMachineOdds().Measure(SceneNames.KitMachine, 300_000);

        // The measured odds are the failure message, so a miss reports its figures.
        Assert.True(odds.InBands, odds.ToString());
    }
}
