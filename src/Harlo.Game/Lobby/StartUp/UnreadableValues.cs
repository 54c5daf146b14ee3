using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Outside;

namespace Harlo.Game.Lobby.StartUp;

/// <summary>
/// Puts back, one by one, the keys of the game and of its services whose stored values hold nothing of their type within
/// the key's bounds, so that one bad value costs the player that value alone. What was put back is told once, in the log
/// and to the player.
/// </summary>
public static class UnreadableValues
{
    const int NamesShown = 4;

    /// <summary>Repairs the store and returns what to tell the player, or null if every value could be read.</summary>
    public static string? Repair(GameContext game)
    {
        game.Prefs.Declare(Keys.All);
        var repaired = game.Prefs.Repair();
        if (repaired.Count == 0) return null;

        game.Log.Warning($"The store held values that could not be read, now put back to their defaults: {string.Join(", ", repaired)}.");
        return $"Part of your saved game could not be read, so {Listed(repaired)} {(repaired.Count == 1 ? "was" : "were")} "
            + "put back to the start. Everything else is kept.";
    }

    static string Listed(IReadOnlyList<string> names)
    {
        var more = names.Count - NamesShown;
        var shown = more > 0 ? [.. names.Take(NamesShown), $"{more} more"] : names.ToList();
        return shown.Count == 1 ? shown[0] : $"{string.Join(", ", shown[..^1])} and {shown[^1]}";
    }
}
