using System.Globalization;

namespace Harlo.Platform.Storage;

/// <summary>
/// Reads a stored value as the type that its key declares. A file that was copied or edited by hand may hold a number
/// of another type, or as text, and that number is what the player saved; only a value that holds none is unreadable.
/// </summary>
static class StoredReading
{
    const NumberStyles NumberText = NumberStyles.Float;

    /// <summary>Whole numbers up to this size are exact in a double, so they are written without a fraction.</summary>
    const double LargestExactWhole = 9_007_199_254_740_992;

    public static int? AsInt(this StoredValue value) =>
        value.AsNumber() is { } number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    public static double? AsFloat(this StoredValue value) => value.AsNumber();

    public static string? AsText(this StoredValue value) => value.Kind switch
    {
        ValueKind.Text => value.Text,
        ValueKind.Int or ValueKind.Float when double.IsInteger(value.Number) && Math.Abs(value.Number) <= LargestExactWhole =>
            ((long)value.Number).ToString(CultureInfo.InvariantCulture),
        ValueKind.Float when double.IsFinite(value.Number) => value.Number.ToString("0.#################", CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>Whether the value can be read as the type of this key, within its bounds.</summary>
    public static bool Fits(this StoredValue value, PreferenceKey key) => key switch
    {
        IntKey => value.AsInt() is not null,
        FloatKey number => value.As(number) is not null,
        TextKey text => value.As(text) is not null,
        _ => false,
    };

    /// <summary>The value as the number that this key reads, if it holds one within the key's range.</summary>
    public static double? As(this StoredValue value, FloatKey key) => value.AsFloat() is { } number && key.Holds(number) ? number : null;

    /// <summary>The value as the text that this key reads, if it holds one of no more than the key's length.</summary>
    public static string? As(this StoredValue value, TextKey key) => value.AsText() is { } text && key.Holds(text) ? text : null;

    /// <summary>The value that a key of this type reads when nothing is stored.</summary>
    public static StoredValue DefaultOf(PreferenceKey key) => key switch
    {
        IntKey => StoredValue.Of(0),
        FloatKey => StoredValue.Of(0.0),
        _ => StoredValue.Of(""),
    };

    // A stored float may be NaN or infinite, as the game itself may have written it; text has to be a finite number.
    static double? AsNumber(this StoredValue value) => value.Kind switch
    {
        ValueKind.Int or ValueKind.Float => value.Number,
        ValueKind.Text when double.TryParse(value.Text, NumberText, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) => number,
        _ => null,
    };
}
