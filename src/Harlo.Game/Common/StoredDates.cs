using System.Globalization;
using Harlo.Platform.Storage;

namespace Harlo.Game.Common;

/// <summary>
/// Dates in the store. They go in and come out as universal time, so no change of time zone moves them.
/// A text that is no date reads as a missing one.
/// </summary>
public static class StoredDates
{
    const long TickBits = (1L << 62) - 1;
    const long LocalKindBit = long.MinValue;
    const string RoundTrip = "O";

    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>Reads a date stored as one 64-bit number: its ticks, with its kind in the top two bits.</summary>
    public static DateTime? PackedDate(this Preferences prefs, TextKey key) =>
        long.TryParse(prefs[key], NumberStyles.Integer, Culture, out var packed) && (packed & TickBits) <= DateTime.MaxValue.Ticks
            ? new DateTime(packed & TickBits, DateTimeKind.Utc)
            : null;

    public static void SetPackedDate(this Preferences prefs, TextKey key, DateTime utc) =>
        prefs[key] = (utc.Ticks | LocalKindBit).ToString(Culture);

    /// <summary>Reads a date stored as ISO 8601 text.</summary>
    public static DateTime? IsoDate(this Preferences prefs, TextKey key) => Parse(prefs[key]);

    public static void SetIsoDate(this Preferences prefs, TextKey key, DateTime utc) => prefs[key] = utc.ToString(RoundTrip, Culture);

    /// <summary>Reads a date and time, taken as universal unless it names an offset; null for any other text.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, Culture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date) ? date : null;
}
