using System.Text;

namespace Harlo.Platform.Graphics;

/// <summary>A picture: a path under assets/art without its ending, or a downloaded file.</summary>
public sealed record Sprite(string Path)
{
    const int LongestReference = 100;

    /// <summary>The contents of a downloaded PNG or JPEG file.</summary>
    public byte[]? Bytes { get; init; }

    /// <summary>Drawn instead if this picture turns out to be unusable.</summary>
    public Sprite? Fallback { get; init; }

    static ReadOnlySpan<byte> PngMark => [0x89, 0x50, 0x4E, 0x47];
    static ReadOnlySpan<byte> JpegMark => [0xFF, 0xD8, 0xFF];
    static ReadOnlySpan<byte> ReferenceMark => "drawing:"u8;

    /// <summary>What a web host answers to name one of the game's own drawings instead of sending pixels.</summary>
    public static byte[] ReferenceTo(string path) => [.. ReferenceMark, .. Encoding.ASCII.GetBytes(path)];

    /// <summary>The picture in a reply. Whatever is no usable picture shows as the fallback.</summary>
    public static Sprite? Downloaded(byte[] bytes, Sprite? fallback)
    {
        var body = bytes.AsSpan();
        if (body.StartsWith(PngMark) || body.StartsWith(JpegMark)) return new Sprite("download") { Bytes = bytes, Fallback = fallback };
        if (!body.StartsWith(ReferenceMark) || body.Length > LongestReference) return fallback;

        var path = Encoding.ASCII.GetString(body[ReferenceMark.Length..]);
        var isPlain = path.Split('/').All(part => part.Length > 0 && part.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'));
        return isPlain ? new Sprite(path) { Fallback = fallback } : fallback;
    }
}
