using Harlo.Game.Addons;
using Harlo.Game.Addons.Magic;
using Harlo.Game.ChipGames;
using Harlo.Game.Kit;
using Harlo.Game.SlotScene.BonusSymbols;
using Harlo.Game.SlotScene.HoldAndSpin;
using Harlo.Game.SlotScene.Variants;
using Harlo.Platform.Core;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Soak;

/// <summary>
/// The pages on which a numbered machine's features and its double-up end, showing what they paid. What is paid there
/// must not be paid again when the player leaves or closes the game while one is still open.
/// </summary>
static class ResultPages
{
    public static bool AnyOpen(HeadlessGame game) => Of(game.Game).Any(page => page.IsActive);

    static IEnumerable<SceneObject> Of(GameContext game)
    {
        if (game.Find<MagicBonus>() is { } magic) yield return magic.ResultPage.Root;
        if (game.Find<MultiplierBonus>() is { } multiplier) yield return multiplier.BonusResultPanel.Root;
        if (game.Find<AnimalFreeSpins>() is { } animals) yield return animals.BonusResultPanelFInal.Root;

        if (game.Find<CleoGame>() is { } chips)
        {
            yield return chips.Result.PlainResult.Root;
            yield return chips.Result.JackpotResult.Root;
            yield return chips.Result.JackpotPanel.Root;
            yield return chips.Cleopatra.Board.FinalWindow.Root;
        }

        if (game.Find<HoldAndSpinFeature>() is { } holdAndSpin) yield return holdAndSpin.BuffaloWindow.MainWindowpanel;
        if (game.Find<IconCHangerScript>() is { } gods) yield return gods.Total.Panel;
        if (game.Find<UIDoubleGame>() is { } doubleUp)
        {
            yield return doubleUp.ResultWindowPack;
            yield return doubleUp.LoseResultWindowPack;
        }
    }
}
