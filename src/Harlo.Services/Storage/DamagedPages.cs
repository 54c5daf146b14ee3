using System.Buffers.Binary;
using System.Text;

namespace Harlo.Services.Storage;

/// <summary>
/// Reads rows of a table without a row id from the pages of its file, one page at a time, so that a damaged page costs
/// only the rows on it, even the page at the top of the table through which SQLite reaches all the others. Pages that the
/// file lists as free are passed over, since they may hold rows that were since changed or deleted.
/// </summary>
static class DamagedPages
{
    const int HeaderBytes = 100;
    const int DefaultPageSize = 4096;
    const byte InteriorIndexPage = 0x02, LeafIndexPage = 0x0A;
    const int Utf16Le = 2, Utf16Be = 3;

    /// <summary>Rows of two columns with a text or blob first, as quoted keys with their key and value. Reading never fails.</summary>
    public static List<(string Quoted, object Key, object Value)> Read(byte[] file)
    {
        var header = file.AsSpan(0, Math.Min(file.Length, HeaderBytes));
        var pageSize = PageSize(header);
        var usable = pageSize - (header.Length > 20 ? header[20] : 0);
        var encoding = (header.Length > 59 ? BinaryPrimitives.ReadInt32BigEndian(header[56..]) : 0) switch
        {
            Utf16Le => Encoding.Unicode,
            Utf16Be => Encoding.BigEndianUnicode,
            _ => Encoding.UTF8,
        };
        var pages = new Pages(file, pageSize, usable);
        var free = pages.FreeList(header.Length >= 40 ? BinaryPrimitives.ReadUInt32BigEndian(header[32..]) : 0);

        List<(string, object, object)> rows = [];
        for (var number = 1u; number <= pages.Count; number++)
        {
            if (free.Contains(number)) continue;
            var start = number == 1 ? HeaderBytes : 0;
            var page = pages[number];
            if (page.Length <= start || page[start] is not (InteriorIndexPage or LeafIndexPage)) continue;
            foreach (var payload in pages.Cells(page, start))
                if (Record(payload, encoding) is { } row) rows.Add(row);
        }

        return rows;
    }

    static int PageSize(ReadOnlySpan<byte> header)
    {
        if (header.Length < 18) return DefaultPageSize;
        var size = BinaryPrimitives.ReadUInt16BigEndian(header[16..]) is 1 ? 65536 : BinaryPrimitives.ReadUInt16BigEndian(header[16..]);
        return size is >= 512 and <= 65536 && int.IsPow2(size) ? size : DefaultPageSize;
    }

    /// <summary>A record of a key and a value, as the table holds them; null if the payload is anything else.</summary>
    static (string, object, object)? Record(byte[] payload, Encoding encoding)
    {
        var at = 0;
        if (!Varint(payload, ref at, out var headerSize) || headerSize > payload.Length) return null;
        List<long> types = [];
        while (at < (int)headerSize)
        {
            if (!Varint(payload, ref at, out var type)) return null;
            types.Add(type);
        }

        if (types.Count != 2 || at != (int)headerSize) return null;
        var body = (int)headerSize;
        var key = Value(payload, types[0], ref body, encoding);
        var value = Value(payload, types[1], ref body, encoding);
        if (body != payload.Length || value is null) return null;
        return key switch
        {
            string text => ($"'{text.Replace("'", "''", StringComparison.Ordinal)}'", key, value),
            byte[] blob => ($"X'{Convert.ToHexString(blob)}'", key, value),
            _ => null,
        };
    }

    /// <summary>A column's value as SQLite hands it out; null if it runs past the record or has a type that no file holds.</summary>
    static object? Value(byte[] payload, long type, ref int at, Encoding encoding)
    {
        var length = type switch
        {
            0 or 8 or 9 => 0,
            >= 1 and <= 4 => (int)type,
            5 => 6,
            6 or 7 => 8,
            >= 12 and < int.MaxValue => (int)((type - 12) / 2),
            _ => -1,
        };
        if (length < 0 || at + length > payload.Length) return null;
        var bytes = payload.AsSpan(at, length);
        at += length;
        return type switch
        {
            0 => DBNull.Value,
            8 => 0L,
            9 => 1L,
            7 => BinaryPrimitives.ReadDoubleBigEndian(bytes),
            < 7 => Integer(bytes),
            _ when type % 2 == 0 => bytes.ToArray(),
            _ => encoding.GetString(bytes),
        };
    }

    static long Integer(ReadOnlySpan<byte> bytes)
    {
        var value = (long)(sbyte)bytes[0];
        foreach (var next in bytes[1..]) value = (value << 8) | next;
        return value;
    }

    static bool Varint(ReadOnlySpan<byte> bytes, ref int at, out long value)
    {
        value = 0;
        for (var index = 0; index < 9; index++)
        {
            if (at >= bytes.Length) return false;
            var next = bytes[at++];
            if (index == 8) value = (value << 8) | next;
            else value = (value << 7) | (next & 0x7Fu);
            if (index == 8 || next < 0x80) return true;
        }

        return true;
    }

    /// <summary>The file's pages by number, from 1, and what their cells hold.</summary>
    sealed class Pages(byte[] file, int size, int usable)
    {
        public uint Count => (uint)((file.Length + size - 1) / size);

        public ReadOnlySpan<byte> this[uint number] => file.AsSpan((int)((number - 1) * size), (int)Math.Min(size, file.Length - (number - 1) * size));

        /// <summary>The free pages, as far as their list can be followed.</summary>
        public HashSet<uint> FreeList(uint trunk)
        {
            HashSet<uint> free = [];
            while (trunk >= 1 && trunk <= Count && free.Add(trunk))
            {
                var page = this[trunk];
                if (page.Length < 8) break;
                var leaves = BinaryPrimitives.ReadUInt32BigEndian(page[4..]);
                for (var leaf = 0; leaf < leaves && 8 + 4 * (leaf + 1) <= page.Length; leaf++)
                    free.Add(BinaryPrimitives.ReadUInt32BigEndian(page[(8 + 4 * leaf)..]));
                trunk = BinaryPrimitives.ReadUInt32BigEndian(page);
            }

            return free;
        }

        /// <summary>The payload of every cell of an index page whose pointers lie within it, with what spilled onto other pages.</summary>
        public List<byte[]> Cells(ReadOnlySpan<byte> page, int start)
        {
            var interior = page[start] == InteriorIndexPage;
            var pointers = start + (interior ? 12 : 8);
            if (pointers > page.Length) return [];
            var count = BinaryPrimitives.ReadUInt16BigEndian(page[(start + 3)..]);
            var within = page[..Math.Min(usable, page.Length)];
            List<byte[]> cells = [];
            for (var cell = 0; cell < count && pointers + 2 * (cell + 1) <= page.Length; cell++)
            {
                int at = BinaryPrimitives.ReadUInt16BigEndian(page[(pointers + 2 * cell)..]);
                if (interior) at += 4;

                // A length that not even the whole file could hold is garbage.
                if (at >= within.Length || !Varint(within, ref at, out var length) || length < 1 || length > file.LongLength) continue;
                if (Payload(within, at, (int)length) is { } payload) cells.Add(payload);
            }

            return cells;
        }

        /// <summary>
        /// The part of a payload on its page, and the rest from the chain of pages that it spilled onto. SQLite keeps on the
        /// page as much as its rule allows, and the number of the first page of the chain after that.
        /// </summary>
        byte[]? Payload(ReadOnlySpan<byte> page, int at, int length)
        {
            var most = (usable - 12) * 64 / 255 - 23;
            var least = (usable - 12) * 32 / 255 - 23;
            var spill = least + (length - least) % (usable - 4);
            var local = length <= most ? length : spill <= most ? spill : least;
            if (at + local + (local < length ? 4 : 0) > page.Length) return null;

            var payload = new byte[length];
            page.Slice(at, local).CopyTo(payload);
            if (local == length) return payload;

            var next = BinaryPrimitives.ReadUInt32BigEndian(page[(at + local)..]);
            HashSet<uint> seen = [];
            for (var filled = local; filled < length;)
            {
                if (next < 1 || next > Count || !seen.Add(next)) return null;
                var overflow = this[next];
                var piece = Math.Min(length - filled, Math.Min(usable, overflow.Length) - 4);
                if (piece <= 0) return null;
                overflow.Slice(4, piece).CopyTo(payload.AsSpan(filled));
                filled += piece;
                next = BinaryPrimitives.ReadUInt32BigEndian(overflow);
            }

            return payload;
        }
    }
}
