/*
 * Plays the machines whose symbols fall, checking how wins follow one another and which controls
 * work between free spins. The boards and refills are fixed beforehand, so each payment and each
 * symbol's resting place can be foretold.
 */
using Harlo.Game.Common;
using Harlo.Game.Template;
using Harlo.Game.Template.Cascade;
using Harlo.Platform.Physics;
using Harlo.Workbench.Headless;
using static Harlo.Tests.Game.Template.TemplateGames;

namespace Harlo.Tests.Game.Template;

public class CascadeTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Wins_chain_until_nothing_pays_and_every_symbol_lands_in_its_cell(int framesPerSecond)
    {
        using var game = Enter(SceneNames.ReelRush);
        game.FrameSeconds = 1f / framesPerSecond;
        var machine = game.Find<DropSlots>();
        double ThreeOf(string name) => machine.iconInfo.Single(icon => icon.Name == name).xThree;

        // The bottom row pays 111, and the symbols above it drop by one. The refill 777 lands in
        // the top row and pays as well, and SSS then takes its place. That leaves SSS56 23467
        // 34575, with three scatters for three free spins.
        game.SpinTo("23456 34567 11175");
        game.NextRefill("777" + "SSS");
        game.WaitForIdle();

        Assert.Equal([-Stake, ThreeOf("First"), ThreeOf("Seventh")], game.Moves.Select(move => move.Amount));
        Assert.Equal(3, machine.scattersLeft);
        var bodies = machine.Gravity.Object.Subtree().Where(item => item.Get<FallingBody>() is not null);
        var expected = TemplateBoards.Read("SSS56 23467 34575", machine)
            .Select((id, cell) => (machine.iconInfo[id].Name, SlotWindow.PlaceOf(cell)));
        // Cells are counted down each reel in turn, so sorting by X and then Y gives the same
        // order. Positions are compared exactly, and a leftover or missing body fails the test as
        // well.
        Assert.Equal(expected, bodies.OrderBy(body => (body.Position.X, body.Position.Y)).Select(body => (body.Name, body.Position)));
    }

    [Fact]
    public void The_controls_are_off_between_free_spins_but_the_pay_table_opens()
    {
        using var game = Enter(SceneNames.CherryPop, coins: 100_000);
        game.Play(TemplateBoards.ThreeScatters);

        // The machine is idle here but has free spins to play, and those alone keep the controls
        // off.
        Assert.DoesNotContain((string[])["SPIN", "MAX BET", "Raise bet", "Fewer lines"], game.CanClick);
        game.Click("Pay table");

        Assert.Equal((100_000 - Stake, Stake), (game.Coins, game.Find<DropSlots>().TotalBet));
        Assert.Contains("PAY TABLE", game.Texts);
    }
}
