using System.Globalization;

namespace Harlo.Game.Common;

/// <summary>How numbers are written and read: in one fixed culture and never with an exponent.</summary>
public static class Numbers
{
    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>With thousands separators and no decimals: 20,000,000.</summary>
    public static string Grouped(double value) => Format(value, "n0");

    /// <summary>Without separators or trailing zeros: 4500, 0.9.</summary>
    public static string Plain(double value) => Format(value, "0.####");

    /// <summary>The whole thousands, as on a chip: 25K for 25,600.</summary>
    public static string Thousands(double value) => $"{Plain(Math.Truncate(value / 1000))}K";

    public static string Format(double value, string format) => value.ToString(format, Culture);

    /// <summary>Reads a plain or grouped number; null for any other text.</summary>
    public static double? Parse(string? text) =>
        double.TryParse(text, NumberStyles.Number, Culture, out var value) && double.IsFinite(value) ? value : null;

    /// <summary>Reads a whole number; null for any other text.</summary>
    public static int? ParseWhole(string? text) => int.TryParse(text, NumberStyles.Integer, Culture, out var value) ? value : null;

    /// <summary>The whole part of an amount, stopping at the ends of the int range.</summary>
    public static int ToInt(double value) => int.CreateSaturating(value);
}
