using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Social;

/// <summary>What the player tells others about the game.</summary>
public static class Invitations
{
    const string Subject = "Harlo Slots New : Join Live Tournament & Challenge Friends!";

    const string Pitch =
        "Harlo Slots New : Join live tournament now!, challenge your friends & worldwide top players. Win big prizes!  Get Harlo Slots on Google Play Store. ";

    /// <summary>The invitation that needs no account, under its subject line; without a store page it carries no link.</summary>
    public static string Letter(GameContext game)
    {
        var letter = $"{Subject}\n\n{Pitch}\nCheers!";
        return StorePage.Of(game.Settings) is { } page ? $"{letter}\n\n{page}" : letter;
    }

    public static SharedLink Post(GameContext game) => new(StorePage.Of(game.Settings) ?? "", "Harlo Slots", "Spin with me and join the live tournament!", PictureUrl: "");

    /// <summary>Sends an invitation through the social network.</summary>
    public static void AskFriends(GameContext game) =>
        game.Service<ISocialNetwork>().SendAppRequest("Come play this great game!", result => game.Log.Debug(result.RawResult, "RESELTOOOOOOOOOOOOPPSS"));
}
