/*
 * Turns a JSON file into a MachineTable whose sizes and indexes the reels can rely on. Read
 * deserializes the file under strict options, then takes the first complaint from Faults, if there
 * is one. Unreadable files, malformed JSON and unfit tables all reach the caller as a
 * MachineTableException. The checks in Faults run in order, and later ones index arrays whose
 * length earlier ones have established.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>A machine table that cannot be played. The message names the file and the reason.</summary>
public sealed class MachineTableException(string file, string reason) : Exception($"{file}: {reason}");

/// <summary>Reads machine tables and refuses those that do not fit the reels.</summary>
public static class MachineTableFile
{
    const int Reels = MachineTable.ReelCount;
    const int FewestRows = 3;
    const int MostRows = 7;

    /// <summary>
    /// Strict, so that a slip in a file is reported and not ignored: an unknown property, a number
    /// in place of a symbol type's name, or null for a property that does not allow it raises a
    /// JsonException.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new HexColor() },
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static MachineTable Read(string file)
    {
        try
        {
            var table = JsonSerializer.Deserialize<MachineTable>(File.ReadAllText(file), Options) ?? throw new JsonException("It holds no table.");
            // Faults is lazy and only its first result is taken, so no check runs after one that
            // fails. The exception thrown here passes the catch below, whose filter does not list
            // its type.
            return Faults(table).FirstOrDefault() is { } fault ? throw new MachineTableException(file, fault) : table;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new MachineTableException(file, error.Message);
        }
    }

    static IEnumerable<string> Faults(MachineTable table)
    {
        if (table.RowCount is < FewestRows or > MostRows) yield return $"RowCount must be from {FewestRows} to {MostRows}.";
        if (table.BetTable.Count == 0) yield return "BetTable is empty.";
        if (table.BetTable.Any(bet => bet <= 0)) yield return "BetTable holds a bet that is not above 0.";
        if (table.OpeningBet < 0 || table.OpeningBet >= table.BetTable.Count) yield return "OpeningBet is no index into BetTable.";
        // A table without lines fails here too, since no LineMin is both at least 1 and at most 0.
        if (table.LineMin < 1 || table.LineMin > table.Lines.Count) yield return $"LineMin must be from 1 to the {table.Lines.Count} lines.";

        foreach (var (index, line) in table.Lines.Index())
        {
            // The pattern also fails for a null entry, which the nullable option does not catch
            // inside a list. Slots beyond the fifth are allowed, but their rows are checked as
            // well.
            if (line is not { Slots.Length: >= Reels }) yield return $"Line {index} needs Slots for {Reels} reels.";
            else if (line.Slots.Any(row => row < 0 || row >= table.RowCount)) yield return $"Line {index} leaves the {table.RowCount} rows.";
        }

        foreach (var (index, symbol) in table.Symbols.Index())
        {
            if (symbol is not { frequency.Length: >= Reels }) yield return $"Symbol {index} needs a frequency for {Reels} reels.";
            else if (symbol.reward.Length < Reels) yield return $"Symbol {index} needs a reward for {Reels} reels.";
            else if (symbol.frequency.Concat(symbol.reward).Any(value => value < 0)) yield return $"Symbol {index} has a negative entry.";
        }

        // Must follow the symbol loop, which ensures that frequency[reel] exists. A KXChoice
        // filled from a reel without weights would have a total of 0 and give only -1. An empty
        // symbol list is caught here as well, because All is true of an empty list.
        for (var reel = 0; reel < Reels; reel++)
            if (table.Symbols.All(symbol => symbol.frequency[reel] == 0)) yield return $"No symbol has a weight on reel {reel}.";
        if (table.GetSymbolByType(SymbolType.WildFC) is not null && table.GetSymbolByType(SymbolType.Wild) is null)
            yield return "A WildFC symbol needs a Wild symbol to fill its reel with.";
    }

    sealed class HexColor : JsonConverter<Color>
    {
        /// <summary>
        /// A JsonException lets Read report a bad color with the file's name, like other malformed
        /// JSON.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Line.HexToColor(reader.GetString() ?? "") ?? throw new JsonException("A color must be six hexadecimal digits.");

        /// <summary>
        /// The base class demands this method, but tables are only read here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
