using Harlo.Platform.Core;

namespace Harlo.Game.Lobby;

/// <summary>What another scene asks the lobby to open when the player next arrives there. It is never stored.</summary>
public sealed class LobbyArrival
{
    bool opensShop;

    public static LobbyArrival Of(GameContext game) => game.Shared(static _ => new LobbyArrival());

    /// <summary>Has the lobby open its coin shop as it starts.</summary>
    public void OpenShop() => opensShop = true;

    /// <summary>Whether the shop was asked for; the request is then used up.</summary>
    internal bool TakeShop()
    {
        var asked = opensShop;
        opensShop = false;
        return asked;
    }
}
