using Harlo.Game.Kit;
using Harlo.Game.Template;
using Harlo.Workbench.Headless;

namespace Harlo.Workbench.Bench;

/// <summary>Steps that suit every kind of machine.</summary>
static class Slots
{
    public static bool ReelsTurn(this HeadlessGame game) => game.Game.Find<SlotGame>()?.InSpin ?? game.Find<TemplateSlots>().IsBusy;

    /// <summary>Closes whatever has popped up, and decides that the next spin loses, so that only the reels run.</summary>
    public static void PrepareLoss(this HeadlessGame game)
    {
        game.ReachSpinButton();
        if (game.Game.Find<SlotGame>() is null) game.NextBoard(TemplateBoards.Losing);
        else game.NextDeck(Decks.Loss);
    }

    public static void ReachSpinButton(this HeadlessGame game)
    {
        const int mostTries = 20;
        for (var tries = 0; tries < mostTries && !game.CanClick("SPIN"); tries++)
        {
            game.Wait(1);
            if (game.CanClick("ENTER")) game.Click("ENTER");
            else if (!game.CanClick("SPIN")) game.PressBack();
        }
    }
}
