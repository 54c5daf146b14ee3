namespace Harlo.Game.Common;

/// <summary>A numbered machine as the lobby knows it: its title and the least balance that may enter.</summary>
/// <param name="RecentlyPlayedNumber">Its jackpot counter in the lobby, from 1. The first nine machines have one each; the rest share 10.</param>
public sealed record MachineEntry(int Id, string Title, double Minimum, int RecentlyPlayedNumber)
{
    /// <summary>The machines in the order of their lobby tiles.</summary>
    public static readonly IReadOnlyList<MachineEntry> All =
    [
        new(7, "Golden Frog Fortune", 900, 1),
        new(15, "Jungle Kings", 2_000, 2),
        new(16, "Spartan Glory", 5_000, 3),
        new(14, "High Life", 20_000, 4),
        new(17, "Lava Peak", 20_000, 5),
        new(19, "Moonlit Pack", 120_000, 6),
        new(18, "Prairie Thunder", 200_000, 7),
        new(21, "Pharaoh's Dawn", 150_000, 8),
        new(20, "Mermaid's Pearl", 200_000, 9),
        new(22, "Vault Breakers", 50_000, 10),
        new(23, "Frosthorn", 50_000, 10),
        new(24, "Crimson Count", 50_000, 10),
        new(25, "Witching Hour", 50_000, 10),
    ];

    public string SceneName => Numbers.Plain(Id);

    public static MachineEntry? OfScene(string sceneName) => All.FirstOrDefault(machine => machine.SceneName == sceneName);
}
