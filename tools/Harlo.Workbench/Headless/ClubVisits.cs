using Harlo.Game.Lobby.Rooms;

namespace Harlo.Workbench.Headless;

/// <summary>Short cuts for scripts that play in the VIP club.</summary>
public static class ClubVisits
{
    /// <summary>Goes from the welcome through the curtains and the statistics to the machine.</summary>
    public static void EnterClub(this HeadlessGame game)
    {
        game.ClickWhenReady("ENTER");
        game.ClickWhenReady("LET'S PLAY");
    }

    public static void WaitForPowers(this HeadlessGame game)
    {
        var sign = game.Find<VipMain>().PowersReadyStatusPAck;
        game.WaitUntil(() => sign.IsShown, seconds: 200);
    }
}
