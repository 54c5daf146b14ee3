namespace Harlo.Game.Common;

/// <summary>The names of the scenes other than the numbered machines, which go by their numbers.</summary>
public static class SceneNames
{
    public const string Launch = "Launch";
    public const string PreLoadStarting = "PreLoadStarting";
    public const string GameStarting = "GameStarting";

    /// <summary>The screen shown without a network, despite its name.</summary>
    public const string Offline = "BuyCoins";

    public const string MainMenu = "MainMenu";
    public const string Leaderboard = "Leaderboard";
    public const string LineMachine = "2";
    public const string VipClub = "VIPClub";

    /// <summary>The stop between the lobby and the five themed machines.</summary>
    public const string Relay = "InterGameMoods";

    public const string CherryPop = "CherryPop";
    public const string ReelRush = "ReelRush";
    public const string GoldDigger = "GoldDigger";
    public const string HarloLuck = "HarloLuck";
    public const string JackpotHunter = "jackpotHunter";
    public const string OlderLobby = "OlderLobby";
    public const string Carousel = "Carousel";
    public const string KitIntro = "Intro";
    public const string KitLobby = "Lobby";
    public const string KitMachine = "SlotGame";
    public const string AdView = "AdViewScene";
    public const string Live = "Live";
}
