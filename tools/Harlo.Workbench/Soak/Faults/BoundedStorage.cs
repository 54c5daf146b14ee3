using Harlo.Game.Common;
using Harlo.Platform.Storage;

namespace Harlo.Workbench.Soak.Faults;

/// <summary>
/// Passes a store's work on, keeps what the store holds, and notes the first number that the game stored past the bounds
/// of its type: a count or amount that wrapped round from one end of its range to the other, or a balance over the
/// ceiling.
/// </summary>
public sealed class BoundedStorage(IPreferenceStorage inner) : IPreferenceStorage
{
    /// <summary>
    /// A number that goes from beyond this on one side of zero to beyond it on the other has wrapped round: a count put
    /// back from an end of its range lands near zero, where an overflow lands near the other end.
    /// </summary>
    const double WrapsBeyond = 1 << 30;

    static readonly string[] Balances = [Keys.Coins.Name, Keys.MainBalance.Name];

    readonly Dictionary<string, StoredValue> held = new(inner.Load());

    /// <summary>What the store holds now, as this has passed it on.</summary>
    public IReadOnlyDictionary<string, StoredValue> Held => held;

    /// <summary>The first number stored out of bounds, told, or null.</summary>
    public string? Breach { get; private set; }

    public string? Trouble => inner.Trouble;

    public IReadOnlyDictionary<string, StoredValue> Load() => inner.Load();

    public void Write(Dictionary<string, StoredValue?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is not { } now)
            {
                held.Remove(key);
                continue;
            }

            if (held.TryGetValue(key, out var before)) Breach ??= Breaks(key, before, now);
            held[key] = now;
        }

        inner.Write(changes);
    }

    public Task Flush() => inner.Flush();

    public void Dispose() => inner.Dispose();

    static string? Breaks(string key, StoredValue before, StoredValue now)
    {
        if (!IsNumber(now)) return null;
        if (Balances.Contains(key) && now.Number > Wallet.Ceiling) return $"{key} was stored as {now.Number:g6}, over the ceiling of {Wallet.Ceiling:n0}.";
        var wrapped = IsNumber(before) && IsCount(before.Number) && IsCount(now.Number)
            && Math.Abs(before.Number) > WrapsBeyond && Math.Abs(now.Number) > WrapsBeyond
            && Math.Sign(before.Number) == -Math.Sign(now.Number);
        return wrapped ? $"{key} went from {before.Number:n0} to {now.Number:n0} in one write: it wrapped round." : null;
    }

    static bool IsNumber(StoredValue value) => value.Kind is ValueKind.Int or ValueKind.Float;

    /// <summary>A whole number wraps within the range of a count; a value beyond it, or no number at all, is damage put right.</summary>
    static bool IsCount(double number) => number is >= int.MinValue and <= int.MaxValue;
}
