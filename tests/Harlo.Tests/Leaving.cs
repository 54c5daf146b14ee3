using Harlo.Game.Common;
using Harlo.Workbench.Headless;

namespace Harlo.Tests;

/// <summary>Leaves a machine, or closes the game, and tells what that paid and whether each payment settled an owed prize.</summary>
static class Leaving
{
    public static List<(CoinMove Move, bool Settles)> PaymentsOnLeaving(this HeadlessGame game, bool closes)
    {
        List<(CoinMove Move, bool Settles)> paid = [];
        game.Game.Wallet.Moved += move => paid.Add((move, game.Game.Prizes.IsSettling));
        if (closes) game.Dispose();
        else
        {
            game.Game.Scenes.Load(SceneNames.Launch);
            game.Step();
        }

        return paid;
    }
}
