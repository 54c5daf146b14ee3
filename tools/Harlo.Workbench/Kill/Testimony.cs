using System.Diagnostics;
using System.Text.Json;
using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Workbench.Kill;

/// <summary>Everything that a purchase can change.</summary>
readonly record struct Holdings(double Coins, int VipPoints, int WheelChips)
{
    public static Holdings Of(Preferences prefs) => new(prefs[Keys.Coins], prefs[Keys.VipPoints], prefs[Keys.ChipsWhl]);
}

enum Happening
{
    /// <summary>The store has been read.</summary>
    Opened,
    Changed,

    /// <summary>The first stake has been taken, so the game is playable.</summary>
    Playing,
    PurchaseGranted,
    PurchaseComplete,
}

/// <summary>A line that the doomed game writes to its killer. The time is on a clock that both processes share.</summary>
sealed record Testimony(Happening What, Holdings Holdings, long Time)
{
    public static void Give(Happening what, Holdings holdings) =>
        Console.WriteLine(JsonSerializer.Serialize(new Testimony(what, holdings, Stopwatch.GetTimestamp())));

    /// <summary>Null for a line that the kill has cut short.</summary>
    public static Testimony? Read(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<Testimony>(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What the next start may find: what the game had in its last second, and nothing from before a completed purchase.</summary>
    public static HashSet<Holdings> Allowed(List<Testimony> life, long killTime)
    {
        var secondBefore = life.FindLastIndex(said => said.Time <= killTime - Stopwatch.Frequency);
        var complete = life.FindLastIndex(said => said.What == Happening.PurchaseComplete);
        var granted = complete < 0 ? 0 : life.FindLastIndex(complete, said => said.What == Happening.PurchaseGranted);
        return [.. life.Skip(Math.Max(secondBefore, granted)).Select(said => said.Holdings)];
    }
}
