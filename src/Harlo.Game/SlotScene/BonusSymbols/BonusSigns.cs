using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene.BonusSymbols;

/// <summary>What a machine's bonuses share to tell that one is on, that it is over and what it has won.</summary>
/// <param name="SpecialDownBarObj">The bar that lies over the stake's controls during a bonus.</param>
/// <param name="SplashBlinkCommon">The blink that greets the player back at the reels.</param>
/// <param name="TournamentWinSignal">The gate by which the live tournament learns of a bonus win.</param>
public sealed record BonusSigns(SceneObject SpecialDownBarObj, SceneObject SplashBlinkCommon, SceneObject TournamentWinSignal)
{
    public void ReportToTournament(double win)
    {
        TournamentWinSignal.Game.Prefs[Keys.BonusWinForLive] = Numbers.ToInt(win);
        TournamentWinSignal.Show();
    }
}

/// <summary>A panel that shows what a bonus has paid.</summary>
public sealed record TotalPanel(SceneObject Root, Label Total)
{
    public void Show(double total)
    {
        Total.Text = Numbers.Grouped(total);
        Root.Show();
    }
}
