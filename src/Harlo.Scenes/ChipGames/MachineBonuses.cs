/*
 * Assembles a machine's bonus features and decides what its BONUS symbols lead to. Add makes the
 * shared music and signs, has ChipGames build the Classy and Cleopatra games with their pots, and
 * then adds a BonusSymbolBonus whose follow-up is either the animal panels or those chip games.
 */
using Harlo.Game.ChipGames;
using Harlo.Game.ChipGames.Classy;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Scenes.Controls;
using Harlo.Scenes.Machines;

namespace Harlo.Scenes.ChipGames;

/// <summary>Gives a machine its pots, its BONUS-symbol bonus with the game that follows, and the Cleopatra bonus.</summary>
public static class MachineBonuses
{
    public static void Add(MachineScreen screen)
    {
        var music = screen.Controller.Object.Add(new BonusMusic());
        var title = BonusIntro.Title(screen);
        var signs = BonusIntro.Signs(screen);
        var hasAnimalSpins = AnimalFreeSpins.AnimalFreeSpinMachines.Contains(screen.Id);
        // Built on every machine, even one whose follow-up is the animal panels, because the pots
        // and the Cleopatra bonus are made in here too.
        var chipGames = ChipGames(screen, signs, hasChipBonus: !hasAnimalSpins);
        screen.Controller.Banner.BonusTotalDue += signs.SpecialDownBarObj.Hide;
        screen.AddFeature(new BonusSymbolBonus
        {
            FollowUp = hasAnimalSpins ? AnimalPanels.Build(screen, music, signs) : chipGames,
            Music = music,
            Signs = signs,
            Lights = screen.Lights,
            PassBonusFireText = title,
            WaitingSign = BonusIntro.Bar(screen, "Bonus waits", "BONUS UP NEXT!", Palette.Orange),
        });
    }

    static CleoGame ChipGames(MachineScreen screen, BonusSigns signs, bool hasChipBonus)
    {
        var host = screen.Controller.Object;
        // Comes before the menu is built, since its cards load the chip faces from the resources
        // filled here.
        ClassyLooks.Register(screen);
        var stage = new BonusStage(screen.Layers.Boards, "Classy board", screen.Theme);
        var board = ClassyBoardView.Build(stage, screen.Slot);
        // One set of pots drives two displays, over the frame and on the bonus board; only the
        // first is faded when the machine has no chip bonus.
        var pots = host.Add(new ProgressivePots { Displays = [screen.Layers.SidePanels.CaptionedPots(hasChipBonus), stage.Root.Pots()] });
        var counter = host.Add(new ClassyCoinCounter { Total = board.RunningTotal });
        var menu = new ClassyMenuView(screen);
        var cleopatra = CleopatraView.Build(screen, signs);
        var game = screen.AddFeature(new CleoGame
        {
            Cleopatra = cleopatra,
            Spins = host.Add(new ClassySpins { Board = board, Counter = counter, Pots = pots }),
            Result = ClassyResultView.Build(screen, board, pots, signs),
            Menu = menu.Menu,
        });
        // Last, because the menu's buttons call methods of the game, which in turn was created
        // with the menu.
        menu.Bind(game);
        return game;
    }
}
