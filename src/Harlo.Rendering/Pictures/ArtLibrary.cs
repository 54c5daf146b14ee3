using Harlo.Platform.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Harlo.Rendering.Pictures;

/// <summary>The game's drawings, and their conversion to pixels. Any thread may use it.</summary>
public static class ArtLibrary
{
    const string Ending = ".svg";
    const int MostDownloadedPixels = 4096 * 4096;

    /// <summary>How far a blurred picture is smeared, as a share of its height.</summary>
    const float Smear = 0.055f;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "art");

    /// <summary>Every drawing, in the order of their paths.</summary>
    public static IEnumerable<Sprite> All =>
        Directory.EnumerateFiles(Folder, "*" + Ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^Ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(path => new Sprite(path));

    public static bool Has(Sprite sprite) => sprite.Bytes is not null || File.Exists(FileOf(sprite));

    /// <summary>Draws a sprite as large as fits a box of pixels, or stretched to fill it.</summary>
    public static SKImage Paint(Sprite sprite, int width, int height, bool stretch = false, bool blur = false)
    {
        while (sprite.Fallback is { } fallback && !IsUsable(sprite)) sprite = fallback;
        if (sprite.Bytes is { } bytes)
        {
            using var downloaded = Decode(bytes);
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            return Fit(downloaded.Info.Size, canvas => canvas.DrawImage(downloaded, 0, 0, sampling));
        }

        using var svg = new SKSvg();
        var picture = svg.Load(FileOf(sprite)) ?? throw new InvalidDataException($"{sprite.Path} is not a drawing.");
        return Fit(picture.CullRect.Size, canvas => canvas.DrawPicture(picture));

        SKImage Fit(SKSize own, Action<SKCanvas> draw)
        {
            var scale = Math.Min(width / own.Width, height / own.Height);
            var size = stretch ? new SKSize(width, height) : new SKSize(MathF.Round(own.Width * scale), MathF.Round(own.Height * scale));
            return Raster.Make(size.Width, size.Height, canvas =>
            {
                using var smear = blur ? SKImageFilter.CreateBlur(0, size.Height * Smear) : null;
                using var layer = new SKPaint { ImageFilter = smear };
                if (blur) canvas.SaveLayer(layer);
                canvas.Scale(size.Width / own.Width, size.Height / own.Height);
                draw(canvas);
                canvas.RestoreToCount(1);
            });
        }
    }

    /// <summary>Whether downloaded bytes are a picture of a size that can be shown.</summary>
    public static bool CanDecode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is not null && (long)codec.Info.Width * codec.Info.Height <= MostDownloadedPixels;
    }

    /// <summary>Decodes a download in full, since a sound header may be followed by anything.</summary>
    static bool IsUsable(Sprite sprite)
    {
        if (sprite.Bytes is not { } bytes) return Has(sprite);
        if (!CanDecode(bytes)) return false;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec.GetPixels(out _) == SKCodecResult.Success;
    }

    static SKImage Decode(byte[] bytes) =>
        CanDecode(bytes) ? SKImage.FromEncodedData(bytes) : throw new InvalidDataException("The download is not a usable picture.");

    static string FileOf(Sprite sprite) => Path.Combine(Folder, sprite.Path + Ending);
}
